/*
 * Exercises the fire stick with automatic, manual, sniper and flamethrower weapons. InitUI hands
 * the stick a weapon, pointer helpers then press, drag and release around its centre, and each
 * helper also advances a frame. Shots are counted from Role.Calls, while aim, sniper view and
 * weapon-button events land in Told in the order they were sent, which several assertions depend
 * on.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class FireStickTests : HudTest
{
    private const int Finger = 3;
    private readonly ShotUI stick;

    public FireStickTests()
    {
        stick = Widget<ShotUI>(nameof(ShotUI));
        Hear<Vector2>(Define.EvtId_PlayerShot);
        Hear<bool>(Define.EvtId_Camera_Sniper_0b);
        Hear(Define.EvtId_UI_CloseChangeWeaponBtn);
        Hear(Define.EvtId_UI_OpenChangeWeaponBtn);
    }

    /// <summary>
    /// Read afresh at each use, as the position comes from the laid-out background image.
    /// </summary>
    private Vector2 Centre => CentreOf(stick.bgImage.Node);

    private int Shots => Role.Calls.Count(call => call == "Shot");

    [Fact]
    public void HeldStillWithNoEnemyNearItFiresAtTheAutomaticRateWithoutTurning()
    {
        stick.InitUI(Weapon("5000004", "AT", 30, 90));
        Quaternion facing = Role.Node.Rotation;

        Press(Finger, Centre);
        Run(0.9f);

        // The first shot comes a buffer's time after the press, then one every 0.3 s.
        Assert.Equal(3, Shots);
        Assert.Equal(facing, Role.Node.Rotation);
        Assert.True(Role.isShot && Role.IsAutoAim);
        Release(Finger);
        Assert.False(Role.isShot || Role.IsAutoAim);
    }

    [Theory]
    [InlineData(0.29f, true, 1)]
    [InlineData(0.6f, true, 0.5f)]
    [InlineData(1.2f, false, 0)]
    public void DriftingFromTheCentreSlowsAutoFireAndLeavingTheCircleAimsByHand(
        float share,
        bool stillAuto,
        float timerPace
    )
    {
        WeaponBase rifle = Weapon("5000004", "AT", 30, 90);
        // An interval of 10 s keeps a shot from falling due between the two readings of
        // autoFireTimes.
        rifle.staticInfo.autoModeSpeed = rifle.staticInfo.speed = 10;
        stick.InitUI(rifle);
        Press(Finger, Centre);
        float before = stick.autoFireTimes;

        Drag(Finger, Centre + new Vector2(0, stick.EscAutoDis * share));

        Assert.Equal(stillAuto, stick.isAutoAim);
        if (stillAuto)
        {
            // Drag advances one frame, so the timer gains 1/30 s, about 0.033, at full pace and
            // about 0.017 at half pace.
            Assert.Equal(Tick * timerPace, stick.autoFireTimes - before, 0.001f);
            Assert.Equal("PlayerShot <0, 0>", Told[^1]);
        }
        else
            Assert.Equal($"PlayerShot {stick.thumb.Node.LocalPosition.AsVector2()}", Told[^1]);
    }

    /// <summary>
    /// With 30 rounds in reserve the shot starts a cool-down that closes the weapon button and
    /// opens it again. With none, the shot still goes off but neither event is sent.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(0, false)]
    public void AManualWeaponFiresOnceOnReleaseAndCoolsDownOnlyWithAReserveLeft(int reserve, bool coolsDown)
    {
        stick.InitUI(Weapon("5000005", "MT", 6, reserve));
        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(200, 0));
        Run(1);
        Assert.Equal(0, Shots);

        Release(Finger);
        Assert.Equal(1, Shots);
        Assert.Equal(coolsDown, stick.isStart);
        Assert.Equal(coolsDown, Told.Contains(Define.EvtId_UI_CloseChangeWeaponBtn));

        Told.Clear();
        // Outlasts the weapon's speed of 0.5 s, so the cool-down is over. The shot count must
        // still be 1 afterwards.
        Run(0.6f);
        Assert.Equal(coolsDown, Told.Contains(Define.EvtId_UI_OpenChangeWeaponBtn));
        Assert.Equal(1, Shots);
    }

    [Fact]
    public void EveryReleaseCentresTheAimAndASniperReleaseClosesTheSniperView()
    {
        stick.InitUI(Weapon("AWP", "MT", 5, 10));
        Press(Finger, Centre);
        Release(Finger);

        // Order matters here: the sniper view closes first, and the centred aim is the last thing
        // told.
        Assert.Equal(["Camera_Sniper_0b False", "PlayerShot <0, 0>"], Told[^2..]);
        Assert.Equal(Vector3.Zero, stick.thumb.Node.LocalPosition);
    }

    [Fact]
    public void SwappingAwayFromASniperWeaponMidAimClosesItsView()
    {
        // The template and its pool have to exist before the press, because aiming a weapon with
        // isPrewarm set takes its effect from them.
        Resources.Add(
            "Test/AWPPrewarmEffect",
            () => new Template("AWPPrewarmEffect", () => new Node().Add<WarmUp>().Node)
        );
        PoolBase.Instance.RegisterNewPool("Test/AWPPrewarmEffect", 1);
        WeaponBase sniper = Weapon("AWP", "MT", 5, 10);
        sniper.staticInfo.isPrewarm = 1;
        stick.InitUI(sniper);
        Press(Finger, Centre);
        Drag(Finger, Centre + new Vector2(0, 200));
        Assert.Contains("Camera_Sniper_0b True", Told);
        Assert.Equal(sniper.Node, stick.prewarmEffect?.Parent);
        Assert.Equal(1, stick.prewarmEffect?.Get<WarmUp>()?.Shown);

        stick.UpdateChangeWeapon(Weapon("5000004", "AT", 30, 90));

        // Looks for the last camera event rather than the last entry, since the swap may tell
        // other things after it.
        Assert.Equal("Camera_Sniper_0b False", Told.Last(told => told.StartsWith("Camera", StringComparison.Ordinal)));
        Assert.False(stick.isMT);
        Assert.True(stick.isAT);
    }

    [Fact]
    public void AnEmptyFlamethrowerPressedBeforeAnyFlameHasNoFlameToPutOutAndLightsOnceItIsLoaded()
    {
        Resources.Add(
            "Test/FlamethrowerPrewarmEffect",
            () => new Template("FlamethrowerPrewarmEffect", () => new Node().Add<WarmUp>().Node)
        );
        PoolBase.Instance.RegisterNewPool("Test/FlamethrowerPrewarmEffect", 1);
        // The clip is empty although 100 rounds are in reserve, so the press has nothing to burn
        // and no effect is taken.
        WeaponBase flame = Weapon("Flamethrower", "AT", 0, 100);
        flame.staticInfo.isPrewarm = 1;
        stick.InitUI(flame);

        Press(Finger, Centre);
        Step();
        Assert.Null(stick.prewarmEffect);
        Release(Finger);

        flame.CurClip = 30;
        Press(Finger, Centre);
        Step();
        Assert.Equal(1, stick.prewarmEffect?.Get<WarmUp>()?.Shown);
        // The flame hangs on the role, whereas the sniper's effect hangs on the weapon.
        Assert.Equal(Role.Node, stick.prewarmEffect?.Parent);
        Release(Finger);
    }

    /// <summary>
    /// Counts its showings, so an expected 1 catches both an effect that was never shown and one
    /// shown again while held.
    /// </summary>
    private sealed class WarmUp : Component, IReusable
    {
        public int Shown;

        public void OnShow() => Shown++;

        public void OnSpawn(object? args) { }

        public void OnUnSpawn() { }
    }
}
