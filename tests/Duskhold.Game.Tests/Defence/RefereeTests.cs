/*
 * Plays whole survival fights against a ModeMgr_Def without spawning an enemy: kills, spawner ends
 * and the settlement are all sent as events on the bus. The constructor puts one map row and four
 * wave rows into the tables and adds listeners that collect kill targets, scores, wins and
 * payouts. Start sets the difficulty and creates a referee, and Finish settles and removes it.
 * Tests adjust the shared map row before Start, since the referee takes its countdown and
 * thresholds from it.
 */
using Duskhold.Game.Tests.Economy;

namespace Duskhold.Game.Tests.Defence;

public sealed class RefereeTests : EconomyTest
{
    private const string Key = "2001001";
    private readonly List<int> killTargets = [];
    private readonly List<(int Score, int Target, int Reached)> scores = [];
    private readonly List<bool> wins = [];
    private readonly List<List<DropCfg>> paid = [];
    /// <summary>
    /// The fraction in Times is dropped, so the countdown starts at 90. ScoreList holds the score
    /// thresholds, and each one passed can pay a chest from Case.
    /// </summary>
    private readonly FuBen map = new()
    {
        FunctionUnlockID = Key,
        ID = "F1",
        GDKIndex = 0,
        Times = 90.7f,
        MaxCurrEnemyNum = 20,
        DropList = "Defense1",
        CaseProbability = 50,
        Case = "2001#60|2002#40",
        ScoreList = "100#300#600",
    };

    public RefereeTests()
    {
        Tables.FuBenDic[Key] = map;
        // Levels 1, 2 and 3; no wave can start, so nothing spawns.
        Tables.FuBenTypeDic["F1"] = [Wave(1, "4#2"), Wave(1, "3"), Wave(2, "10"), Wave(3, "20")];
        Tables.m_UserArgs.levelXmlName = Key;
        Bus.AddListener<int>(Define.EvtId_SetMaxEnemyNum, killTargets.Add);
        Bus.AddListener<int, int, int>(Define.EvtId_Def_UI_RefScore, (s, t, r) => scores.Add((s, t, r)));
        Bus.AddListener<bool>(Define.EvtId_PlayAccounts, wins.Add);
        Bus.AddListener<List<DropCfg>>(Define.EvtId_Accounts_InitProp, paid.Add);
    }

    private static DataCenter Tables => DataCenter.Instance;

    [Fact]
    public void EachDifficultyUpToTheChosenOneRunsItsOwnWaves()
    {
        ModeMgr_Def easy = Start(difficulty: 0);
        Assert.Equal((90, 1, false), (easy.CountTime, easy.InitEnemyList.Count, easy.isWX));
        // Only level 1 runs at difficulty 0: 4 + 2 from the first row and 3 from the second make 9
        // kills.
        Assert.Equal(9, killTargets.Single());
        Assert.Equal(2, easy.InitEnemyList[0].FuBenTypeList.Count);

        ModeMgr_Def top = Start(difficulty: 2);
        // At difficulty 2 each of the three levels has its own spawner, and a kill target of 0
        // marks the fight as endless.
        Assert.Equal((3, true, 0), (top.InitEnemyList.Count, top.isWX, killTargets[^1]));
        Assert.Equal([1, 2, 3], top.InitEnemyList.Select(spawner => spawner.FuBenTypeList[0].Level));
        Assert.All(top.InitEnemyList, spawner => Assert.True(spawner.isWX && spawner.MaxCurrEnemyNum == 20));

        // The endless fight ignores its spawners and ends only by the countdown.
        easy.Node.Destroy();
        // Both earlier referees must be gone before the timed one starts, or their own reactions
        // to the bus would end up in wins.
        top.Node.Destroy();
        Play(0.1f);
        map.Times = 2;
        ModeMgr_Def timed = Start(difficulty: 2);
        Bus.SendEvent(Define.EvtId_ModeMgr_Def_InitEnemyEnd);
        // 1.5 of the 2 seconds leave the fight running; 0.6 more take it past the end.
        Play(1.5f);
        Assert.False(timed.isFinsh);
        Play(0.6f);
        Assert.True(timed.isFinsh);
        Assert.Equal([true], wins);
    }

    [Fact]
    public void AKillPassesAtMostOneThreshold()
    {
        ModeMgr_Def referee = Start(difficulty: 0);
        foreach (int hp in (int[])[80, 50, 500, 1, 1])
            Bus.SendEvent(Define.EvtId_KillOneDefEnemy, hp);

        // The entry at 0 comes from the start. The kill that brings 630 passes only 300, although
        // 600 is reached as well; the next kill, at 631, passes 600. From then on the target is
        // -1, as no threshold is left.
        Assert.Equal([(0, 100, 0), (80, 100, 0), (130, 300, 1), (630, 600, 2), (631, -1, 3), (632, -1, 3)], scores);
        Assert.Equal(3, referee.scoreIndex);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 3, 3)]
    [InlineData(1, 3, 3)]
    public void AWinOnTheHighestOpenDifficultyOpensTheNext(int difficulty, int stored, int after)
    {
        Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1, stored);
        // With no time on the clock the fight is already won when Start returns.
        map.Times = 0;
        ModeMgr_Def referee = Start(difficulty);

        Assert.True(referee.isFinsh);
        Assert.Equal(after, Record.GetFuBenLevel(0));
        // A spawner ending after the win must not report another.
        Bus.SendEvent(Define.EvtId_ModeMgr_Def_InitEnemyEnd);
        Assert.Single(wins);
    }

    [Fact]
    public void TheLastSpawnerToEndWinsTheFight()
    {
        // Difficulty 1 has two spawners, so the first end decides nothing.
        ModeMgr_Def referee = Start(difficulty: 1);
        Bus.SendEvent(Define.EvtId_ModeMgr_Def_InitEnemyEnd);
        Assert.False(referee.isFinsh);
        Bus.SendEvent(Define.EvtId_ModeMgr_Def_InitEnemyEnd);
        Assert.True(referee.isFinsh);
    }

    [Fact]
    public void TheFirstWinPaysOnlyItsGroupAndLaterWinsRollPerThreshold()
    {
        ModeMgr_Def first = Start(difficulty: 0);
        // 350 passes only the 100 mark, and the extra point then passes 300: two thresholds from
        // two kills.
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 350);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 1);
        Finish(first);
        // The first win pays this fixed list whatever the thresholds; its chests add 2 and 1 to
        // the gift counts.
        Assert.Equal(["10006", "15101", "20004", "2001", "2002"], paid[0].Select(line => line.LinkId));
        Assert.Equal(
            (1, 2, 1),
            (Record.GetIntVal(RecorderKey.IV_DefFirstWin), Record.GetGiftNum(0), Record.GetGiftNum(1))
        );
        Assert.Equal(351, Record.GetDefMaxWave(0));

        // At 100 every threshold pays a chest: two more on top of the three already held make the
        // 5 below.
        map.CaseProbability = 100;
        ModeMgr_Def chests = Start(difficulty: 0);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 350);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 1);
        Finish(chests);
        Assert.Equal(2, paid[1].Count);
        Assert.All(paid[1], line => Assert.True(line.LinkId is "2001" or "2002" && line.myNum == 1));
        Assert.Equal(5, Record.GetGiftNum(0) + Record.GetGiftNum(1));

        // Below zero no roll can succeed, so this win pays ordinary drops and no chest.
        map.CaseProbability = -1;
        ModeMgr_Def drops = Start(difficulty: 0);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 100);
        Finish(drops);
        Assert.NotEmpty(paid[2]);
        Assert.DoesNotContain(paid[2], line => line.LinkId is "2001" or "2002");
    }

    [Fact]
    public void LeavingPaysTheThresholdsButNeitherUnlocksNorCountsAsAWin()
    {
        Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1, 1);
        // The kills below add up to exactly 500, which equals the stored best and so is not a new
        // one.
        Record.SetDefMaxWave(0, 500);
        int newBests = 0;
        Bus.AddListener<EveType, string>(
            Define.EvtId_FunctionUnlock_Eve2,
            (kind, _) => newBests += kind == EveType.DefWave ? 1 : 0
        );
        map.CaseProbability = 100;
        ModeMgr_Def referee = Start(difficulty: 0);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 150);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 350);

        // Sent twice, without a finish first, to show that leaving pays only once.
        Bus.SendEvent(Define.EvtId_Accounts);
        Bus.SendEvent(Define.EvtId_Accounts);
        map.Times = 0;
        // Longer than the 90 second countdown, so a clock still running would have produced a win
        // by now.
        Play(91);

        Assert.Equal(2, paid.Single().Count);
        Assert.Equal(
            (1, 0, 500),
            (Record.GetFuBenLevel(0), Record.GetIntVal(RecorderKey.IV_DefFirstWin), Record.GetDefMaxWave(0))
        );
        Assert.Equal(0, newBests);
        Assert.Empty(wins);
        Assert.False(referee.isFinsh);
    }

    [Fact]
    public void ThePanelFollowsTheTimeTheScoreAndTheKills()
    {
        map.Times = 12;
        ModeMgr_Def referee = Start(difficulty: 0);
        Def_UI panel = referee.Require<Def_UI>();
        Assert.True(panel.UI.ActiveSelf);
        Assert.Equal(
            ("Time left 12 s", "Kills: 0/9", "x0"),
            (panel.Txt_CountTime.Text, panel.MaxEnemyNumTxt.Text, panel.CaseNum.Text)
        );

        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 80);
        Bus.SendEvent(Define.EvtId_KillOneDefEnemy, 50);
        Play(2.05f);
        Assert.Equal(
            ("130/300", "x1", "Kills: 2/9"),
            (panel.Txt_Score.Text, panel.CaseNum.Text, panel.MaxEnemyNumTxt.Text)
        );
        // The bar measures progress between two thresholds: (130 - 100) / (300 - 100) = 0.15.
        Assert.Equal(0.15f, panel.Fill.FillAmount, 0.001f);
        Assert.Equal("Time left 10 s", panel.Txt_CountTime.Text);

        // 130 + 500 passes 300 and the extra point passes 600, so the bar is full and the target
        // turns endless.
        foreach (int hp in (int[])[500, 1])
            Bus.SendEvent(Define.EvtId_KillOneDefEnemy, hp);
        Play(0.5f);
        Assert.Equal(("631/∞", "x3", 1f), (panel.Txt_Score.Text, panel.CaseNum.Text, panel.Fill.FillAmount));

        Bus.SendEvent(Define.EvtId_Accounts);
        Assert.False(panel.UI.ActiveSelf);

        Tables.m_GameArgs.FuBenDifficulty = 2;
        Def_UI endless = Resources.Instantiate(UILevel.ModeMgrDefTemplate).Require<Def_UI>();
        // Only the referee is initialised here; the panel on the same node has to follow from
        // that.
        endless.Require<ModeMgr_Def>().Init();
        Assert.Equal("Kills: 0/∞", endless.MaxEnemyNumTxt.Text);
    }

    /// <summary>
    /// The counts are joined by '#', and their sum goes into the kill target.
    /// </summary>
    private static FuBenType Wave(int level, string counts) =>
        new()
        {
            ID = "F1",
            Level = level,
            Condition = "1#9999",
            IDNum = 1,
            MonsterID = "30001:1",
            InitNum = counts,
        };

    private ModeMgr_Def Start(int difficulty)
    {
        // Set before Init, which picks the spawners by it.
        Tables.m_GameArgs.FuBenDifficulty = difficulty;
        var referee = Resources.Instantiate(UILevel.ModeMgrDefTemplate).Require<ModeMgr_Def>();
        referee.Init();
        return referee;
    }

    /// <summary>
    /// Marks the fight finished before settling it, which is what separates a win from leaving. The
    /// node is then destroyed and a moment played, so that the next fight's events meet only its
    /// own referee.
    /// </summary>
    private void Finish(ModeMgr_Def referee)
    {
        referee.Accounts_isFinsh();
        Bus.SendEvent(Define.EvtId_Accounts);
        Bus.SendEvent(Define.EvtId_GameOver);
        referee.Node.Destroy();
        Play(0.1f);
    }
}
