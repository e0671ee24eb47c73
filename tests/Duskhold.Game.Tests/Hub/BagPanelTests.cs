/*
 * Checks what the bag's side panels do with a selected item: equipping and unequipping, which
 * buttons show, the synthesis lock, and how attributes are listed and written. Most tests fill the
 * bag, open it, select through the list and then read the detail panel, the role slots, the bag's
 * totals and the player's record, which have to agree. Others call the number rules directly or
 * listen on the event bus to see which window was asked for.
 */
using System.Globalization;
using static Duskhold.Game.Tests.Hub.BagFixture;

namespace Duskhold.Game.Tests.Hub;

public sealed class BagPanelTests
{
    // A player whom the story's first guide no longer leads, so that nothing covers the hub.

    private const int Belt = 20002,
        BetterBelt = 21002,
        HardHat = 20003,
        OrangeShoes = 24005,
        Thread = 10001;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;
    private static BagWindow_EquList List => Scene.FindFirst<BagWindow_EquList>()!;
    private static BagWindow_EquData Detail => Scene.FindFirst<BagWindow_EquData>()!;

    [Fact]
    public void EquippingSwapsTheWornBeltAndASecondUnequipPressTakesNothingOffAgain()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        BagItem old = Give(Belt),
            better = Give(BetterBelt);
        Open(game);

        Select(game, old);
        game.Click("BagEquBtn");
        game.Wait(0.3f);
        Select(game, better);
        game.Click("BagEquBtn");
        game.Wait(0.3f);
        Assert.Equal(better.Guid, game.Record.GetEquGuid((int)EquPosEnum.Belt));
        // Equality with the better belt's values alone shows that the old belt's bonuses were
        // taken off in the swap and not added to.
        Assert.Equal(DataCenter.Instance.ItemDataDic[BetterBelt].AttributesAt(1), Bag.AddTypeDic);
        Assert.False(Cell(old).IsEqu.ActiveSelf);
        Assert.True(Cell(better).IsEqu.ActiveSelf);
        BagWindow_RoleEquGrid slot = Slot(EquPosEnum.Belt);
        Assert.Same(better, slot.myBagTtem);

        // The worn piece offers only the unequip button; pressing it twice takes its bonuses off once.
        Bus.SendEvent(BagWindow_EquList.EvtId_SeleRoleEqu, better.Guid);
        game.Wait(0.3f);
        Assert.True(game.Shows("BagRemoveBtn") && !game.Shows("BagEquBtn"));
        // The method is called directly because the button need not be there for a second press.
        Detail.RemoveEqu();
        Detail.RemoveEqu();
        // A second removal that took the bonuses off again would leave negative totals here, not
        // empty ones.
        Assert.Equal(new AttributeTotals(), Bag.AddTypeDic);
        // A guid of 0 in the record means that the slot is empty.
        Assert.Equal(0, game.Record.GetEquGuid((int)EquPosEnum.Belt));
        Assert.Null(slot.myBagTtem);
        Assert.True(slot.EquPosEnumTxt.Node.ActiveSelf);
        Assert.False(slot.myBtn.Interactable);
        Assert.False(Cell(better).IsEqu.ActiveSelf);
    }

    [Fact]
    public void TheButtonsFollowTheItemItsLevelItsQualityAndTheSynthesisLock()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        BagItem hat = Give(HardHat),
            orange = Give(OrangeShoes),
            thread = Give(Thread, 4);
        Open(game);
        // The hat's presses, in order, must give a tip while locked, then the synthesis request,
        // then the upgrade request. The list is compared only at the end, so anything the later
        // steps sent by mistake would show up there.
        List<string> heard = [];
        Bus.AddListener<TipsType, string?>(Define.TipsMgr_OpenTips, (_, text) => heard.Add("tip " + text));
        Bus.AddListener<BagItem>("BagWidnow_SynthesisWindow_OpenWindow", item => heard.Add("synthesis " + item.ItemId));
        Bus.AddListener<BagItem>("BagWidnow_UpgradeWindow_OpenWindow", item => heard.Add("upgrade " + item.ItemId));

        Select(game, hat);
        Assert.True(game.Shows("BagUpBtn") && game.Shows("BagSynBtn") && game.Shows("BagEquBtn"));
        Assert.True(Detail.isLock && Detail.Lcok.ActiveSelf);
        game.Click("BagSynBtn");
        game.Click("TipsOkBtn");
        // This event lifts the synthesis lock, so the same button now opens the window instead of
        // the tip.
        Bus.SendEvent("MainWindow_RightBtnGrid_BagSetIsLock");
        game.Click("BagSynBtn");
        game.Click("SynthesisWindow/CloseBtn");
        game.Click("BagUpBtn");
        game.Click("UpgradeWindow/CloseBtn");

        Select(game, orange);
        Assert.False(game.Shows("BagSynBtn"));
        // Asks for synthesis past the hidden button. Orange shoes cannot be combined, so nothing
        // may be added to the list.
        Bus.SendEvent("SynEquTips_OpenSynWindow");

        Select(game, thread);
        Assert.False(game.Shows("BagSynBtn") || game.Shows("BagUpBtn") || game.Shows("BagEquBtn"));
        Assert.False(game.Shows("BagRemoveBtn"));

        // At the highest level the upgrade button goes, as soon as the piece reaches it.
        Select(game, hat);
        // Set just below the top so that one upgrade reaches it. The hat stops at level 10, so it
        // goes from 9 to 10 and the label reads LV:10/10.
        hat.NumPrame = DataCenter.Instance.ItemDataDic[HardHat].MaxLevel - 1;
        Bag.Upgrade(hat.Guid);
        game.Step();
        Assert.False(game.Shows("BagUpBtn"));
        Assert.Contains(
            $"LV:{hat.NumPrame}/{hat.NumPrame}",
            Scene.FindFirst<PropData>()!.LevelTxt.Text,
            StringComparison.Ordinal
        );

        // The lock names the achievements that open combining, which a player can go and earn.
        string tip = heard[0];
        // The tip must hold the text of each listed task's kind, looked up through its SubType, so
        // a change to the guide's tasks has to reach the tip as well.
        foreach (string id in TaskMgr.SynthesisGuideTasks)
        {
            string kind = TaskMgr.Instance.GetCfg(id)!.SubType.ToString(CultureInfo.InvariantCulture);
            Assert.Contains(Language.Instance.GetText("TaskDesc2_" + kind), tip, StringComparison.Ordinal);
        }
        Assert.Equal(["tip " + BagWindow_EquData.LockedText(), "synthesis 20003", "upgrade 20003"], heard);
    }

    [Fact]
    public void TheGuidesSynthesisRequestWithNothingShownDoesNothing()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        Open(game);
        bool opened = false;
        Bus.AddListener<BagItem>("BagWidnow_SynthesisWindow_OpenWindow", _ => opened = true);
        // The lock is lifted first, so that the empty selection is the only thing left to stop the
        // request.
        Bus.SendEvent("MainWindow_RightBtnGrid_BagSetIsLock");
        Bus.SendEvent("SynEquTips_OpenSynWindow");
        Assert.False(opened);
    }

    [Fact]
    public void TheDetailBlockListsTheKindsInOrderAtTheLevelAndReusesItsLines()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        BagItem hat = Give(HardHat, 3);
        Open(game);
        Select(game, hat);
        PropData block = Scene.FindFirst<PropData>()!;
        ItemData row = DataCenter.Instance.ItemDataDic[HardHat];
        // Kinds in the order they first appear, the base values before the gains per level.
        AttributeTotals totals = row.AttributesAt(3);
        // Distinct keeps the first appearance, so a kind found in both tables stays at its base
        // position. Kinds that total zero at this level get no line.
        List<AdditionalTypeEnum> order =
        [
            .. Duskhold
                .Game.Data.Cell.Pairs(row.EquData)
                .Concat(Duskhold.Game.Data.Cell.Pairs(row.LevelData))
                .Select(pair => (AdditionalTypeEnum)pair.Id)
                .Distinct()
                .Where(kind => totals[kind] != 0),
        ];
        // The lines are reused, so TypeList can hold more than are in use; only the first
        // typeIndex belong to the item shown.
        Assert.Equal(order, block.TypeList.Take(block.typeIndex).Select(line => line.myType));
        Assert.All(
            block.TypeList.Take(block.typeIndex),
            line =>
                Assert.Equal(
                    totals[line.myType],
                    line.myNum * (AdditionalType.IsPercentKind(line.myType) ? 10 : 1),
                    0.01f
                )
        );

        // A material shows no attribute section; an item outside the bag is shown at level 1.
        block.OpenUI(DataCenter.Instance.ItemCfgDic[Thread], 0);
        Assert.False(block.BasicCSF.ActiveSelf || block.LevelTxt.Node.ActiveSelf);
        // The guid 0 stands for no bag item, so the level falls back to 1 although a level 3 hat
        // is in the bag.
        block.OpenUI(DataCenter.Instance.ItemCfgDic[HardHat], 0);
        Assert.StartsWith("LV:1/", block.LevelTxt.Text, StringComparison.Ordinal);
        // Counts the active lines to make sure that those left over from the level 3 hat are
        // hidden again.
        Assert.Equal(
            row.AttributesAt(1).Count(pair => pair.Value != 0),
            block.TypeList.Count(line => line.Node.ActiveSelf)
        );
    }

    /// <summary>
    /// HP adds its bonus whole. The other kinds add a tenth of it as points and then drop the
    /// fraction: 350 + 2.5 gives 352. The tenth must be added before the fraction is dropped, as
    /// 300 - 0.5 gives 299, while cutting -0.5 to 0 first would give 300.
    /// </summary>
    [Theory]
    [InlineData(AdditionalTypeEnum.Vit, 100, 55, 105)]
    [InlineData(AdditionalTypeEnum.VitRecovery, 10, 50, 15)]
    [InlineData(AdditionalTypeEnum.RunSpeed, 350, 25, 352)]
    [InlineData(AdditionalTypeEnum.MoveSpeed, 300, -5, 299)]
    [InlineData(AdditionalTypeEnum.HP, 100, 34, 134)]
    public void TheRolePanelAppliesTheWornTotalsAsEachKindRequires(
        AdditionalTypeEnum kind,
        int baseValue,
        int equipment,
        int shown
    ) => Assert.Equal(shown, BagWindow_RoleData.Shown(kind, baseValue, equipment));

    [Fact]
    public void PercentKindsShowTenthsAndGainsInTheirColours()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        // The line is built by hand with its two labels, so the text rules are tested without any
        // item.
        var line = new Node().Add<AdditionalType>();
        line.TypeNameTxt = line.Node.AddChild("Name").Add<Label>();
        line.TypeNumTxt = line.Node.AddChild("Num").Add<Label>();
        line.SetType(AdditionalTypeEnum.Clip, 125);
        Assert.Equal("12.5%", line.TypeNumTxt.Text);
        line.SetUpType(15);
        Assert.Equal("12.5%<Color=#00FF00> +1.5%</Color>", line.TypeNumTxt.Text);
        // Setting a kind writes the text afresh, so the green gain from above must be gone before
        // the orange one is added.
        line.SetType(AdditionalTypeEnum.HP, 40);
        line.SetSynType(12);
        Assert.Equal("40<Color=#FF9600> +12</Color>", line.TypeNumTxt.Text);
    }

    /// <summary>
    /// Clicks the item's cell and gives the panel time to follow. The cell must be on show under
    /// the current tab.
    /// </summary>
    private static void Select(PlayedGame game, BagItem item)
    {
        game.Click(List.EquGuidDic[item.Guid]);
        game.Wait(0.3f);
    }

    private static BagWindow_EquGrid Cell(BagItem item) => (BagWindow_EquGrid)List.EquGuidDic[item.Guid];

    /// <summary>
    /// Finds the role panel's slot for one body position; First throws if the scene has none.
    /// </summary>
    private static BagWindow_RoleEquGrid Slot(EquPosEnum position) =>
        Scene.FindAll<BagWindow_RoleEquGrid>().First(slot => slot.myEquPosEnum == position);
}
