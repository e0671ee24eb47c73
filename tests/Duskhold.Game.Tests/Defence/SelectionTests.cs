/*
 * Exercises the map selection window inside a running hub, with its list of maps replaced by three
 * known rows. The tests write unlock counts or energy to the record, refresh the list and read
 * back the buttons, marks and chosen difficulty. Starting a fight is judged by the tips and scene
 * changes heard on the event centre and by the data left for the fight. The hub badge is built
 * apart from the window, on a node of its own.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Defence;

public sealed class SelectionTests : IDisposable
{
    private readonly PlayedGame game = PlayedGame.InHub();
    private readonly List<(TipsType, string?)> tips = [];
    private readonly List<int> scenes = [];
    private readonly FuBenWindow_ModeList list;
    private readonly FuBenWindow_StartBtn start;

    public SelectionTests()
    {
        HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, MainCityWindowEnum.Def);
        // The list and the start button are looked up only after the opening animation is over.
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
        list = Scene.FindFirst<FuBenWindow_ModeList>()!;
        start = Scene.FindFirst<FuBenWindow_StartBtn>()!;
        list.FuBenList = [Map("2001001", 0, "Defense1"), Map("2001002", 1, "Defense2"), Map("2001003", 2, "Defense3")];
        // Listening starts after the window is open, so tips and scene changes from opening it are
        // not recorded.
        HxEventCenter.Instance.AddListener<TipsType, string?>(
            Define.TipsMgr_OpenTips,
            (kind, text) => tips.Add((kind, text))
        );
        HxEventCenter.Instance.AddListener<int>(Define.EvtId_ChangeScene_0i, scenes.Add);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(9, 3, true)]
    public void AMapOpensItsUnlockedDifficultiesAndSelectsTheHighest(int unlocked, int selected, bool startable)
    {
        game.Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1, unlocked);
        list.CurrIndex = 0;
        // The list does not watch the record, so it is refreshed after the count is written.
        list.RefData();

        Assert.Equal(
            [.. Enumerable.Range(0, 4).Select(i => i < unlocked)],
            list.DifficultyList.Select(difficulty => difficulty.myButton.Interactable)
        );
        // Despite its name, isUnlock is shown on the difficulties still closed: with two open, on
        // indexes 2 and 3.
        Assert.Equal(
            [.. Enumerable.Range(0, 4).Select(i => i >= unlocked)],
            list.DifficultyList.Select(difficulty => difficulty.isUnlock.ActiveSelf)
        );
        Assert.Equal(selected, DataCenter.Instance.m_GameArgs.FuBenDifficulty);
        // With nothing open no difficulty is marked, although index 0 is the one stored.
        Assert.Equal(
            [.. Enumerable.Range(0, 4).Select(i => startable && i == selected)],
            list.DifficultyList.Select(difficulty => difficulty.isSele.ActiveSelf)
        );
        Assert.Equal((!startable, startable), (list.Grid.Lock.ActiveSelf, start.myBtn.Interactable));
        Assert.Equal("Maple Heights", list.Grid.Name.Text);
        Assert.Contains(list.DropPropList.GridList, cell => cell.Node.ActiveSelf);
    }

    [Fact]
    public void TheArrowsWrapAroundTheMaps()
    {
        list.CurrIndex = 0;
        list.Step(-1);
        // One step back from index 0 lands on index 2, and one forward returns to 0. The second
        // check reads the start button, which must follow the list.
        Assert.Equal("2001003", list.myData!.FunctionUnlockID);
        list.Step(1);
        Assert.Equal("2001001", start.myData!.FunctionUnlockID);
    }

    [Fact]
    public void StartingNeedsTheEnergyAndThenLeavesTheMapForTheFight()
    {
        // Unlock counts are stored per map at the first key plus the map's GDKIndex, so + 1 is the
        // second map.
        game.Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1 + 1, 2);
        list.CurrIndex = 1;
        list.RefData();
        // One short of the cost of 5, so the start must be refused with a tip, no scene change and
        // nothing counted as spent.
        game.Record.SetIntVal(RecorderKey.IV_Energy, 4);
        // Energy use is compared with this starting value, so the record need not begin at 0.
        int spent = game.Record.GetStatisticsValue(StatisticsKey.SK_EnergyConsumption);

        start.Sele();
        Assert.Equal([(TipsType.Custom, "Not enough energy: 5 needed")], tips);
        Assert.Empty(scenes);
        Assert.Equal(spent, game.Record.GetStatisticsValue(StatisticsKey.SK_EnergyConsumption));

        game.Record.SetIntVal(RecorderKey.IV_Energy, 30);
        start.Sele();
        Assert.Equal([Define.SceneId_Fighting], scenes);
        DataCenter data = DataCenter.Instance;
        // Scene 11 is the row's 10 + 1, and difficulty 1 is the highest of the two opened above.
        Assert.Equal(
            ("2001002", 11, 1, "2001002"),
            (
                data.m_UserArgs.levelXmlName,
                data.m_UserArgs.selcetLevelSceneID,
                data.m_GameArgs.FuBenDifficulty,
                data.m_GameArgs.FuBenConfig.FunctionUnlockID
            )
        );
        Assert.Equal(spent + 5, game.Record.GetStatisticsValue(StatisticsKey.SK_EnergyConsumption));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheHubBadgeReadsTheFirstMapWhateverLevelWasPlayedLast(int unlocked, bool locked)
    {
        // A story level played last has no survival-map row to look the badge up by.
        DataCenter.Instance.m_UserArgs.levelXmlName = "1000001";
        game.Record.SetIntVal(RecorderKey.IV_DefMapsUnlock1, unlocked);
        var badge = new Node("DefRegion");
        Node lockText = badge.AddChild("LockText");
        Node score = badge.AddChild("ScorePos");
        // The children are handed over with the component, because the check follows at once, with
        // no frame step between.
        badge.Add(new DefRegion { LockText = lockText, ScorePos = score });

        Assert.Equal((locked, !locked), (lockText.ActiveSelf, score.ActiveSelf));
    }

    /// <summary>
    /// The index sets three fields: 1 gives ID F2, GDKIndex 1 and SceneIndex 11.
    /// </summary>
    private static FuBen Map(string key, int index, string drops) =>
        new()
        {
            FunctionUnlockID = key,
            ID = "F" + (index + 1),
            GDKIndex = index,
            SceneIndex = 10 + index,
            Icon = "KeyArtDocks",
            TipsText = "DefWindowTitle",
            DropList = drops,
        };
}
