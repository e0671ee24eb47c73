/*
 * Plays the three ways to make things in the hub, upgrading, combining equipment and turning cores
 * into products, along with the guide that teaches combining. Each test seeds the record and the
 * bag, opens a window by its event, presses the real buttons and then compares the window, the bag
 * and the record. Upgrades and syntheses take time to finish, so the waits after a press are part
 * of what is tested: some presses are made on purpose while one is still running.
 */
using static Duskhold.Game.Tests.Hub.BagFixture;

namespace Duskhold.Game.Tests.Hub;

public sealed class CraftingTests
{
    private const int Helmet = 20003,
        HelmetThread = 10003,
        GuidePiece = 20001,
        PurpleGlove = 23001,
        Core = 15101;

    /// <summary>
    /// Gold goes in through the record before the game loads, as the cost cells compare against it.
    /// </summary>
    private static PlayOptions Player(int gold = 0) =>
        Seeded.PastFirstLevel(new() { [(int)RecorderKey.IV_Gold] = gold });

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;
    private static BagWidnow_UpgradeWindow Upgrade => Scene.FindFirst<BagWidnow_UpgradeWindow>()!;
    private static BagWidnow_SynthesisWindow Synthesis => Scene.FindFirst<BagWidnow_SynthesisWindow>()!;

    [Fact]
    public void AnUpgradeWaitsForItsCostPaysItAndClosesAtTheTopLevel()
    {
        using var game = PlayedGame.InHub(Player(gold: 300));
        ClearBag();
        BagItem hat = Give(Helmet, 5);
        BagItem thread = Give(HelmetThread, 2);
        List<string> tips = [];
        Bus.AddListener<TipsType, string?>(Define.TipsMgr_OpenTips, (_, text) => tips.Add(text ?? ""));

        Bus.SendEvent(BagWidnow_UpgradeWindow.EvtId_OpenWindow, hat);
        game.Wait(0.2f);
        // Level 5 costs 380 gold and two of the helmet's first-tier thread.
        Assert.Equal("LV.5/10 >> <Color=#00FF00>6/10</Color>", Upgrade.LevelTxt.Text);
        // The cost cells are keyed by item id, with gold first. Gold is a cell like any other
        // here, though the record holds its amount.
        Assert.Equal([ItemIds.Gold, HelmetThread], Upgrade.addUsePropDic.Keys);
        FactoryWindow_UseGrid gold = Upgrade.addUsePropDic[ItemIds.Gold];
        Assert.Equal("300/380", gold.NumTxt.Text);
        Assert.True(gold.Lack.ActiveSelf);

        game.Click("UpgradeBtn");
        game.Wait(0.7f);
        // A refused upgrade must give one tip and change nothing, so the level is checked after
        // the time a real one would take.
        Assert.Equal([Language.Instance.GetText("UnableUpgradeTips")], tips);
        Assert.Equal(5, hat.NumPrame);
        game.Click("TipsOkBtn");

        // The cell follows the gold while the window shows, and a thread stack used up elsewhere makes it short again.
        game.Record.AddGold(100);
        Assert.True(gold.isCan && !gold.Lack.ActiveSelf);
        FactoryWindow_UseGrid threads = Upgrade.addUsePropDic[HelmetThread];
        Bag.RemoveItem(thread.Guid, 2);
        Assert.Equal("0/2", threads.NumTxt.Text);
        Assert.False(threads.isCan);
        // The cell must also let go of the stack it pointed at, because that guid is no longer in
        // the bag.
        Assert.Equal(0, threads.SeleGuid);
        Give(HelmetThread, 3);
        Assert.Equal("3/2", threads.NumTxt.Text);
        Assert.True(threads.isCan);

        game.Click("UpgradeBtn");
        // Pressed while the upgrade is still running, this must do nothing: the window is expected
        // to be open afterwards.
        game.Click("UpgradeWindow/CloseBtn");
        game.Wait(0.7f);
        Assert.Equal(6, hat.NumPrame);
        // 400 gold less the cost of 380 leaves 20, and three threads less two leave one, so the
        // cost was paid once.
        Assert.Equal(20, game.Record.GetGold());
        Assert.Equal(1, Bag.GetItemByMaterialID(HelmetThread)!.NumPrame);
        Assert.True(game.Shows("UpgradeWindow"));

        // One level below the top, the upgrade closes the window with its sound.
        hat.NumPrame = 9;
        game.Record.AddGold(1000);
        Give(HelmetThread, 5);
        Bus.SendEvent(BagWidnow_UpgradeWindow.EvtId_OpenWindow, hat);
        // Listening starts after the window has opened, so only the sounds of the upgrade and the
        // closing are collected, in that order.
        List<int> sounds = [];
        Bus.AddListener<int>(Define.EvtId_MainCity_PlaySound_0i, sounds.Add);
        game.Click("UpgradeBtn");
        game.Wait(0.7f);
        Assert.Equal(10, hat.NumPrame);
        Assert.False(game.Shows("UpgradeWindow"));
        Assert.Equal([39, 10], sounds);
    }

    [Fact]
    public void ThreeCopiesBecomeOneOfTheNextQualityAtTheHighestLevelStillWorn()
    {
        using var game = PlayedGame.InHub(Player());
        ClearBag();
        // The variables for the other two copies are named after their levels, 3 and 5. This copy
        // is at level 1 and worn, so it can show both what the result inherits and what it keeps.
        BagItem worn = Give(GuidePiece, 1);
        BagItem third = Give(GuidePiece, 3);
        BagItem fifth = Give(GuidePiece, 5);
        Bag.AddEqu(worn.Guid);
        game.Record.SetEquGuid((int)EquPosEnum.Glove, worn.Guid);

        Bus.SendEvent(BagWidnow_SynthesisWindow.EvtId_OpenWindow, worn);
        game.Wait(0.3f);
        BagWidnow_SynthesisWindow_PropList list = Synthesis.PropList;
        // The piece being improved is not offered as its own material, so two of the three copies
        // are listed.
        Assert.Equal(2, list.BagTypeDic[GuidePiece].Count(cell => cell.Node.ActiveSelf));
        Assert.Equal(SynthesisPlaceholders - 2, list.NullGridList.Count(button => button.Node.ActiveSelf));

        // Choosing both shows the result at the higher level; taking one out goes back to the base's.
        game.Click(list.GridGuidDic[third.Guid]);
        game.Click(list.GridGuidDic[fifth.Guid]);
        Assert.Contains(">> <Color=#FF9600>5/20</Color>", Synthesis.LevelTxt.Text);
        game.Click(list.GridGuidDic[third.Guid]);
        // The level 5 copy is still chosen here, yet the preview shows 1: the higher level counts
        // only once both places are filled.
        Assert.Contains(">> <Color=#FF9600>1/20</Color>", Synthesis.LevelTxt.Text);
        Assert.False(list.GridGuidDic[third.Guid].IsSele.ActiveSelf);
        game.Click(list.GridGuidDic[third.Guid]);
        Assert.True(Synthesis.GetCan());

        // Taking a piece out while the synthesis runs changes nothing.
        game.Click("SynthesisBtn");
        // Would take the copy out again if the running synthesis let it. The press on the close
        // button after it must not cancel the work either.
        Synthesis.SetProp(third);
        game.Click("SynthesisWindow/CloseBtn");
        game.Wait(1.3f);
        // The base object itself becomes the new item and keeps its guid. That is why the record's
        // glove slot stays right without being written again.
        Assert.Equal(21001, worn.ItemId);
        // The result takes the highest of the levels 1, 3 and 5, not their sum and not the base's.
        Assert.Equal(5, worn.NumPrame);
        Assert.Equal(worn.Guid, game.Record.GetEquGuid((int)EquPosEnum.Glove));
        Assert.Null(Bag.GetItemByGuid(third.Guid));
        Assert.Null(Bag.GetItemByGuid(fifth.Guid));
        // A result below the top quality leaves the window open on it.
        Assert.True(game.Shows("SynthesisWindow"));
        Assert.Equal(DataCenter.Instance.ItemCfgDic[21001].myName, Synthesis.NameTxt.Text);
        // The only 21001 in the bag is the base itself, so the refreshed list must offer nothing.
        Assert.Equal(0, list.BagTypeDic[21001].Count(cell => cell.Node.ActiveSelf));

        // Reopened on the same piece, it shows copies that came since.
        Give(21001, 2);
        Bus.SendEvent(BagWidnow_SynthesisWindow.EvtId_OpenWindow, worn);
        game.Wait(0.1f);
        // Two copies exist by now, and the base is again left out. Opening on the piece already
        // shown must still rebuild the list.
        Assert.Equal(1, list.BagTypeDic[21001].Count(cell => cell.Node.ActiveSelf));
    }

    [Fact]
    public void ASynthesisWithAnEmptyCellIsRefusedAndAnOrangeResultClosesTheWindow()
    {
        using var game = PlayedGame.InHub(Player());
        ClearBag();
        BagItem glove = Give(PurpleGlove, 2);
        Give(PurpleGlove, 4);
        Give(PurpleGlove, 1);
        List<string> tips = [];
        Bus.AddListener<TipsType, string?>(Define.TipsMgr_OpenTips, (_, text) => tips.Add(text ?? ""));

        Bus.SendEvent(BagWidnow_SynthesisWindow.EvtId_OpenWindow, glove);
        game.Wait(0.3f);
        // Fills one of the two places, so one stays empty and the press has to be refused.
        Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_MoveSeleGrid, PurpleGlove, 1);
        game.Click("SynthesisBtn");
        Assert.Equal([Language.Instance.GetText("UnableSynthesisTips")], tips);
        game.Click("TipsOkBtn");
        // All three gloves are still in the bag: a refusal uses up nothing.
        Assert.Equal(3, Bag.GuidDic[PurpleGlove].Count);

        // Fills the second place, after which the same button goes through.
        Bus.SendEvent(BagWidnow_SynthesisWindow_PropList.EvtId_MoveSeleGrid, PurpleGlove, 2);
        game.Click("SynthesisBtn");
        game.Wait(1);
        Assert.Equal(24001, glove.ItemId);
        // The highest of the levels 2, 4 and 1 is kept, this time from a material and not from the
        // base.
        Assert.Equal(4, glove.NumPrame);
        Assert.False(game.Shows("SynthesisWindow"));
    }

    [Fact]
    public void CoresAreMadeIntoTheirProductsWhileEnoughAreOwned()
    {
        using var game = PlayedGame.InHub(Player());
        ClearBag();
        Give(Core, 4);
        List<DropCfg> shown = [];
        // Collects the lines of the reward popup, to show that what was made is also what the
        // player is told.
        Bus.AddListener<List<DropCfg>, MainAddPropType>("AddPropWindow_Open", (lines, _) => shown.AddRange(lines));

        Bus.SendEvent(SynthesisMatWindow.EvtId_Open, Core);
        game.Wait(0.3f);
        SynthesisMatArea area = Scene.FindFirst<SynthesisMatArea>()!;
        Assert.Equal("X 4", area.NumText.Text);
        List<SynthesisMatGrid> recipes = [.. area.SynMatGridList.Where(cell => cell.Node.ActiveSelf)];
        Assert.Equal([15102, 11006], recipes.Select(cell => cell.myData!.ID));
        Assert.All(recipes, cell => Assert.True(cell.SynthersisBtn.Node.ActiveSelf));

        game.Click(recipes[0].SynthersisBtn);
        // The first recipe uses three cores, so 4 go down to 1. That is too few for it again but
        // enough for the second recipe, whose button stays.
        Assert.Equal("X 1", area.NumText.Text);
        Assert.False(recipes[0].SynthersisBtn.Node.ActiveSelf);
        Assert.True(recipes[1].SynthersisBtn.Node.ActiveSelf);
        Assert.Equal(1, Bag.GetItemByMaterialID(15102)!.NumPrame);
        Assert.Equal("15102", Assert.Single(shown).LinkId);
        // Closes the reward popup before the next recipe is pressed.
        game.Click("RewardsBackground");

        // Using up the whole stack leaves none, and nothing more to make.
        game.Click(recipes[1].SynthersisBtn);
        Assert.Null(Bag.GetItemByMaterialID(Core));
        Assert.Equal("X 0", area.NumText.Text);
        Assert.All(recipes, cell => Assert.False(cell.SynthersisBtn.Node.ActiveSelf));

        // Another core refills the strip from its start; one with a single recipe hides the rest.
        Bus.SendEvent(SynthesisMatWindow.EvtId_Open, 15104);
        game.Wait(0.1f);
        // Cells are reused between cores, so the second one from before must be switched off. The
        // recipe shows although the bag holds no core of this kind.
        Assert.Single(area.SynMatGridList, cell => cell.Node.ActiveSelf);
    }

    /// <summary>
    /// Runs once with enough copies and once with none. The guide must reach its end either way,
    /// since a player may have used the pieces up before it starts.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void TheSynthesisGuideDueAtLoadRunsToItsEnd(int copies)
    {
        var options = Player();
        // With this value in the record the guide starts by itself once the hub has loaded; no
        // event is sent.
        options.Record[(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Due;
        using var game = PlayedGame.InHub(options);
        ClearBag();
        for (int i = 0; i < copies; i++)
            Give(GuidePiece, i + 1);

        // Each button appears only after the step before it, so the test waits for it and then a
        // second more before pressing.
        foreach (string step in (string[])["SynGuideBagBtn", "SynGuidePieceBtn", "SynGuideOpenBtn"])
        {
            game.WaitFor(step);
            game.Wait(1);
            game.Click(step);
        }
        game.Wait(0.5f);
        game.Click("SynGuideFirstBtn");
        game.Click("SynGuideSecondBtn");
        game.Click("SynGuideMakeBtn");
        // The guide is recorded as done at the press itself, before the synthesis has finished and
        // even if it is refused.
        Assert.Equal(SynEquTips.Done, game.Record.GetIntVal(RecorderKey.IV_Tips_EquSyn));
        game.Wait(1.3f);
        // Without copies the synthesis is refused with a tip, which has to be closed before the
        // guide's last button.
        if (copies == 0)
            game.Click("TipsOkBtn");
        game.Click("SynGuideCloseBtn");
        game.Wait(0.6f);
        Assert.False(game.Shows("SynGuideShade"));
        Assert.False(game.Shows("SynthesisWindow"));
        // Three copies leave exactly one better piece. With none, the id may have no entry at all,
        // which counts as 0.
        Assert.Equal(copies == 3 ? 1 : 0, Bag.GuidDic.GetValueOrDefault(21001)?.Count ?? 0);
    }

    [Fact]
    public void TheGuideStartsAMomentAfterTheLastClaimUnlocksSynthesisAndWaitsForTheHubToSettle()
    {
        var options = Player();
        // One below the due value, so loading alone does not start the guide and the event below
        // has to.
        options.Record[(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Due - 1;
        using var game = PlayedGame.InHub(options);
        game.WaitFor("BagBtn");
        bool unlocked = false;
        Bus.AddListener("MainWindow_RightBtnGrid_BagSetIsLock", () => unlocked = true);

        Bus.SendEvent(SynEquTips.EvtId_Play);
        game.Wait(0.1f);
        // Neither part may come early: 0.1 seconds after the event there is no guide and no
        // unlocking, and by 0.3 seconds both are there.
        Assert.False(game.Shows("SynGuideShade") || unlocked);
        game.Wait(0.2f);
        Assert.True(game.Shows("SynGuideShade") && unlocked);

        // While a hub window moves, the guide's bag button does nothing.
        game.WaitFor("SynGuideBagBtn");
        game.Wait(0.5f);
        SynEquTips guide = Scene.FindFirst<SynEquTips>()!;
        UIMgr.Instance.SetIsMainUITween(1);
        // Called directly, so that the guide's own check is tested and not whether the button can
        // be pressed.
        guide.OpenWeapon();
        Assert.True(game.Shows("SynGuideBagBtn"));
        // Outlasts the lock of one second, after which the same step must work.
        game.Wait(1.1f);
        game.Click("SynGuideBagBtn");
        Assert.False(game.Shows("SynGuideBagBtn"));
    }

    /// <summary>
    /// How many empty places the synthesis list starts with; each copy on offer takes one, so two
    /// copies leave seven.
    /// </summary>
    private const int SynthesisPlaceholders = 9;
}
