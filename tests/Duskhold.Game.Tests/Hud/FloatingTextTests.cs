/*
 * Covers the floating damage numbers, the crit banners and the kill score. Numbers and banners are
 * shown, run past their lifetime and then requested again, to prove that the same objects are
 * reused. The score tests send kill and task events over the bus and read the total from the
 * widget, from the event it sends and from the snapshot request.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class FloatingTextTests : HudTest
{
    private readonly Node numbers;

    public FloatingTextTests()
    {
        numbers = Widget<UiRect>("BattleFontPos").Node;
        UseBattleFont.Init(numbers);
    }

    /// <summary>
    /// Each style has its own run of letters for the digits 0 to 9: monster damage counts from A,
    /// player damage from O and healing from a, after a plus sign. So 305 becomes D, A, F and 12
    /// becomes P, Q. A crit keeps plain digits after an exclamation mark.
    /// </summary>
    [Theory]
    [InlineData(305, DPSType.MonsterOnHurt, "DAF", 100, 100)]
    [InlineData(12, DPSType.PlayerOnHurt, "PQ", -100, 100)]
    [InlineData(40, DPSType.AddHp, "+ea", 0, 50)]
    [InlineData(1200, DPSType.OnCrit, "!1200", 0, 150)]
    [InlineData(0, DPSType.MonsterOnHurt, "A", 100, 100)]
    [InlineData(0, DPSType.PlayerOnHurt, "O", -100, 100)]
    public void ANumberIsSpeltInItsStyleAndDriftsItsWay(int value, DPSType kind, string letters, float dx, float dy)
    {
        UseBattleFont.UseFont(value, Vector3.Zero, kind, 0.6f);
        // A new number is added as the last child.
        Node label = numbers.Children[^1];
        Vector3 start = label.LocalPosition;
        Step(3);
        // A crit's number swells, but never to a role's height.
        if (kind == DPSType.OnCrit)
            Assert.True(label.LocalScale.X is > 1.5f and < 2.01f);
        Run(0.4f);

        Assert.Equal(letters, label.Require<BattleFontFace>().Letters);
        Assert.Equal(new Vector2(dx, dy), (label.LocalPosition - start).AsVector2(), new Vector2Comparer(8));
        // About 0.5 s has passed by now, so this step crosses the 0.6 s lifetime and the label
        // must leave its parent.
        Run(0.15f);
        Assert.Empty(numbers.Children);
    }

    [Fact]
    public void AFinishedNumberIsReusedAndShowsItsDigits()
    {
        UseBattleFont.UseFont(7, Vector3.Zero, DPSType.AddHp, 0.6f);
        Node first = numbers.Children[0];
        Run(0.7f);
        UseBattleFont.UseFont(305, Vector3.Zero, DPSType.MonsterOnHurt, 0.6f);

        Assert.Same(first, numbers.Children.Single());
        // Text keeps the plain digits, while the font face holds the styled letters.
        Assert.Equal("305", first.Require<Label>().Text);
    }

    [Fact]
    public void CritBannersAreReusedOnceTheirSecondIsOver()
    {
        var crits = Widget<CritManager>(nameof(CritManager));
        Node a = new("EnemyA");
        Node b = new("EnemyB");
        Bus.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, a, new Vector3(0, 2, 0), 1.5f);
        Run(0.5f);
        Bus.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, b, new Vector3(0, 2, 0), 1f);
        Assert.Equal(2, crits.CritUIs.Count);
        Assert.Equal(1.5f, crits.CritUIs[0].Node.LocalScale.X);

        // The second banner started at 0.5 s and lasts a second, so at about 1.6 s both are over.
        Run(1.1f);
        Assert.All(crits.CritUIs, banner => Assert.False(banner.Node.IsActive));
        Bus.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, b, Vector3.Zero, 1f);
        Assert.Equal(2, crits.CritUIs.Count);
        Assert.True(crits.CritUIs[0].Node.IsActive);
    }

    [Fact]
    public void KillsScoreByTheEnemysLevelAndTheScoreReachesTheSnapshot()
    {
        var kills = Widget<KillStatistics>(nameof(KillStatistics));
        kills.Init();
        Hear<int>(Define.EvtId_LevelInfo_SetScire);
        foreach (int level in (int[])[9, 10, 0, 1])
            Bus.SendEvent(Define.EvtId_AddKillNumber_0i_1i, level, 0);
        // Adds 50 to the score but not to the kill count: the four kills alone make 2004.
        Bus.SendEvent(Define.EvtId_AddScoreBySurviveTask_0i, 50);

        Assert.Equal((4, 2054), (kills.GetKillNum(), kills.GetKillScore()));
        // A score of -1 would mean that nobody answered. No frame is stepped, so the answer has to
        // come during the send.
        int saved = -1;
        Bus.SendEvent<ProgFunc_GetScores>(Define.EvtId_Call_Prog_GetScores, score => saved = score);
        Assert.Equal(2054, saved);
    }

    [Fact]
    public void AContinuedRunStartsFromItsSavedScore()
    {
        DataCenter.Instance.CurBattleProgress = new BattleProgress { Scores = 350 };
        var kills = Widget<KillStatistics>(nameof(KillStatistics));
        // Has to listen before Init, which is what announces the saved score.
        Hear<int>(Define.EvtId_LevelInfo_SetScire);
        kills.Init();
        Assert.Equal(["LevelInfo_SetScire 350"], Told);
        Assert.Equal(350, kills.GetKillScore());
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which only a constant
        /// can promise.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
