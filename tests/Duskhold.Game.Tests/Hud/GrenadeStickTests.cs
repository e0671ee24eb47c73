/*
 * Tests the grenade stick from press to throw: dragging, cancelling, cool-downs, the choice of
 * grenade level, an empty stock, death in mid-aim and the tutorial's automatic throw. The
 * constructor leaves the stick loaded with three grenades of five, so a test can press at once.
 * Throws are counted from Role.Calls. Told collects the aim, tutorial and message events, and a
 * finished or abandoned aim is expected to end there with a zero vector.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class GrenadeStickTests : HudTest
{
    private const int Finger = 4;
    private readonly GrenadeUI stick;

    public GrenadeStickTests()
    {
        stick = Widget<GrenadeUI>(nameof(GrenadeUI));
        stick.Init(6000001);
        stick.InitUI();
        // Keeps the row that was already loaded, if there is one, and otherwise supplies a grenade
        // so that the stick has something to throw.
        stick.grenadeData ??= AGrenade;
        Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0iMax, 5);
        Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0i, 3);
        Hear<bool>(Define.EvtId_UseGrenade_Use);
        Hear<Vector2>(Define.EvtId_PlayerGrenade);
        Bus.AddListener<MessagInfoParams>(
            Define.EvtId_ShowMessage_0o,
            message => Told.Add(FormattableString.Invariant($"{message.txtId} {message.showTime} {message.type}"))
        );
    }

    private Vector2 Centre => CentreOf(stick.Node);

    private int Throws => Role.Calls.Count(call => call.StartsWith("UseGrenade", StringComparison.Ordinal));

    /// <summary>
    /// The line between a tap and a drag lies between 28 and 29 units. Both throw, and only the
    /// flag sent to the tutorial differs.
    /// </summary>
    [Theory]
    [InlineData(28, false)]
    [InlineData(29, true)]
    public void AReleaseThrowsAndTellsTheTutorialWhetherItWasDragged(float distance, bool dragged)
    {
        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(distance, 0));
        Release(Finger);

        Assert.Contains($"UseGrenade_Use {dragged}", Told);
        Assert.Equal(1, Throws);
        Assert.Equal("PlayerGrenade <0, 0>", Told[^1]);
    }

    [Fact]
    public void DraggingPastTheRimKeepsTheMarkerWithinReach()
    {
        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(-600, 600));

        // The drag is about 849 units long, yet the marker stops at disMax times FanWeiNum. The
        // length is taken from the world's origin, so this holds only while the role stands there.
        Assert.Equal(stick.disMax * stick.FanWeiNum, stick.aimUI!.Position.Length(), 0.01f);
        Assert.True(stick.aimUI.IsActive);
        Release(Finger);
        Assert.False(stick.aimUI.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheAimRingIsAsWideAsTheBlastOfTheGrenadeInHand(int level)
    {
        stick.grenadeData = DataCenter.Instance.GetGrenadeData(6000001, level);
        Assert.NotNull(stick.grenadeData);

        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(40, 0));

        Assert.True(stick.aimUI!.IsActive);
        // The marker's scale times its unscaled radius gives the ring's real radius, which has to
        // match the blast range.
        Assert.Equal(stick.grenadeData.Range, stick.aimUI.Scale.X * GrenadeUI.AimMarkerRadius, 0.01f);
        Release(Finger);
    }

    [Fact]
    public void ACancelCostsHalfASecondAndAThrowThreeSeconds()
    {
        Press(Finger, Centre);
        Drag(Finger, CentreOf(stick.NoGrende));
        Assert.True(stick.isCancel);
        Release(Finger);
        Assert.Equal(0, Throws);
        Assert.Contains("CancelThrow 0.8 2", Told);
        Assert.Equal("StopGrenade", Role.Calls[^1]);

        // After the cancel, a press at 0.4 s is refused and one at about 0.6 s is taken. After the
        // throw, the same pair falls at 2.9 s and 3.1 s.
        Assert.False(PressAfter(0.4f));
        Assert.True(PressAfter(0.2f));
        Release(Finger);
        Assert.Equal(1, Throws);
        Assert.False(PressAfter(2.9f));
        Assert.True(PressAfter(0.2f));
    }

    [Theory]
    [InlineData("9999999", GameMode.Wifi, 1)]
    [InlineData("3001003", GameMode.Survival, 3)]
    [InlineData("6001001", GameMode.Survival, 4)]
    [InlineData("5001", GameMode.Film, 5)]
    [InlineData("2001002", GameMode.Defense, 2)]
    [InlineData("1000105", GameMode.Film, 1)]
    public void TheLevelKeyChoosesTheGrenade(string key, GameMode mode, int level) =>
        Assert.Equal(level, GrenadeUI.LevelForKey(key, mode, 1));

    /// <summary>
    /// The level is the index divided by five, rounded down and kept within 1 to 10: 4 gives 0 and
    /// is raised to 1, 54 gives 10, and 60 gives 12 and is cut to 10.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(54, 10)]
    [InlineData(60, 10)]
    public void AStoryLevelGrowsItsGrenadeEveryFiveLevels(int index, int level)
    {
        stick.LVFilm(index);
        Assert.Equal(level, stick.level);
    }

    [Fact]
    public void GrenadePowerOnAnUnlistedSurvivalMapGoesOneTwoFour()
    {
        DataCenter.Instance.m_UserArgs.levelXmlName = "3001009";
        // The constructor already ran Init under the earlier level name, so it is repeated once
        // the name has changed.
        stick.Init(6000001);
        stick.LV1();
        Assert.Equal(1, stick.level);
        stick.LV2();
        Assert.Equal(2, stick.level);
        stick.LV3();
        Assert.Equal(4, stick.level);
    }

    [Fact]
    public void NoGrenadesLeftShowsTheCountInRedAndRefusesPresses()
    {
        Bus.SendEvent(Define.EvtId_UpdateGrenadeNum_0i, 0);
        Assert.Equal("0/5", stick.grenadeNumber.Text);
        Assert.Equal(stick.customRed, stick.grenadeNumber.Color);
        Assert.True(stick.gruy.IsActive);
        Assert.False(PressAfter(0));
    }

    [Fact]
    public void ReleasingAfterDeathThrowsNothingAndPutsThePoseAway()
    {
        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(60, 0));
        // The role dies while the finger is still down, so the release has to check for death
        // itself and still clear the pose and the aim.
        Role.Kill();
        Release(Finger);

        Assert.Equal(0, Throws);
        Assert.Equal("StopGrenade", Role.Calls[^1]);
        Assert.Equal("PlayerGrenade <0, 0>", Told[^1]);
        Assert.Equal(Vector3.Zero, stick.thumb.Node.LocalPosition);
    }

    [Fact]
    public void ThePickerPutsAnAimedGrenadeAwayWithItsAimCleared()
    {
        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(0, 60));
        stick.CloseJoyStick();

        Assert.False(stick.isUse || stick.isStart);
        Assert.Equal("PlayerGrenade <0, 0>", Told[^1]);
        Assert.Equal(Vector3.Zero, stick.thumb.Node.LocalPosition);
        // The finger was still down when the picker closed the stick, so its late release must not
        // throw.
        Release(Finger);
        Assert.Equal(0, Throws);
    }

    [Fact]
    public void TheTutorialThrowSlidesTheKnobRightThenThrowsAndEndsTheStep()
    {
        Hear(Define.EvtId_EndEven);
        Bus.SendEvent(Define.EvtId_GrenadeUI_NoviceDowm);
        Run(1);
        Assert.True(stick.isUse);
        // At about one second the knob is near the middle of its slide. The grenade leaves only
        // after about two.
        Assert.InRange(stick.thumb.Node.LocalPosition.X, stick.disMax * 0.4f, stick.disMax * 0.6f);
        Assert.Equal(0, Throws);

        Run(1.1f);
        Assert.Equal(1, Throws);
        Assert.Equal(Define.EvtId_EndEven, Told[^1]);
        // That event reports a player's own release, so the scripted throw must not send it.
        Assert.DoesNotContain(Told, told => told.StartsWith("UseGrenade_Use", StringComparison.Ordinal));
    }

    /// <summary>
    /// Leaves the finger down, so a caller that wants the throw has to release it. The wait comes
    /// before the press, and zero seconds steps no frames.
    /// </summary>
    private bool PressAfter(float seconds)
    {
        Run(seconds);
        Press(Finger, Centre);
        return stick.isUse;
    }
}
