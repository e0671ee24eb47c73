/*
 * Plays the hub with a bag filled by the test and checks the bag's item list: which cells show and
 * in what order, which one is selected, and which events a click sends. Each test starts its own
 * game, empties the bag, fills it and only then opens the window. The helpers at the end read the
 * scene, so the tests compare what is on show and not the bag's own data.
 */
using static Duskhold.Game.Tests.Hub.BagFixture;

namespace Duskhold.Game.Tests.Hub;

public sealed class BagListTests
{
    // A player whom the story's first guide no longer leads, so that nothing covers the hub.

    private const int Gloves = 20001,
        BetterGloves = 21001,
        HardHat = 20003,
        Thread = 10001,
        Core = 15104;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;
    private static BagWindow_EquList List => Scene.FindFirst<BagWindow_EquList>()!;

    [Fact]
    public void CellsFollowTheBagsOrderTabsAndPlaceholdersAndNewPiecesFindTheirPlace()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        BagItem hat = Give(HardHat);
        Give(Gloves);
        Give(BetterGloves);
        Give(Thread, 3);
        // The bag and the player's record each keep what is worn, so the test tells both.
        Bag.AddEqu(hat.Guid);
        game.Record.SetEquGuid((int)EquPosEnum.Helmet, hat.Guid);
        Open(game);

        // The order is not that of the ids: the better glove 21001 leads, 20001 and 20003 follow,
        // and the material comes last. The worn hat keeps its place.
        Assert.Equal([BetterGloves, Gloves, HardHat, Thread], ShownItems());
        Assert.Equal(List.NullGridList.Count - 4, ShownPlaceholders());
        Assert.True(CellOf(hat).IsEqu.IsActive);
        Assert.Equal("LV.1", CellOf(hat).NumTxt.Text);

        // Under the helmet tab a new glove arrives hidden; back under All it stands between its neighbours.
        game.Click(Tab(EquPosEnum.Helmet));
        Assert.Equal([HardHat], ShownItems());
        // The tab hides three of the four items, and each hidden one gives its place back to a
        // placeholder.
        Assert.Equal(List.NullGridList.Count - 1, ShownPlaceholders());
        BagItem middle = Give(Gloves);
        // The cell is made even though the tab hides it; otherwise this lookup by guid would fail.
        Assert.False(CellOf(middle).Node.ActiveSelf);
        game.Click(Tab(EquPosEnum.End));
        Assert.Equal([BetterGloves, Gloves, Gloves, HardHat, Thread], ShownItems());

        // An upgrade shows at once; a used-up stack leaves, and a placeholder takes its place.
        Bag.Upgrade(hat.Guid);
        Assert.Equal("LV.2", CellOf(hat).NumTxt.Text);
        BagItem thread = Bag.GetItemByMaterialID(Thread)!;
        game.Click(Cell(thread));
        Bag.RemoveItem(thread.Guid, 3);
        // Gives the list a frame to catch up with the removal before it is read.
        game.Step();
        Assert.Equal([BetterGloves, Gloves, Gloves, HardHat], ShownItems());
        Assert.Equal(List.NullGridList.Count - 4, ShownPlaceholders());
        Assert.Null(List.CurrEquGrid);
        Assert.False(List.Sele.ActiveSelf);

        // Two pieces leaving in one frame, as a synthesis uses them, give back a placeholder each.
        Bag.RemoveItem(middle.Guid, 1);
        // The hat is at level 2 by now, yet removing one takes the whole piece, since the number
        // on equipment is a level and not a count.
        Bag.RemoveItem(hat.Guid, 1);
        game.Step();
        Assert.Equal([BetterGloves, Gloves], ShownItems());
        Assert.Equal(List.NullGridList.Count - 2, ShownPlaceholders());
    }

    [Fact]
    public void ClickingOneNewCopyClearsTheMarkOfEveryCopy()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        BagItem first = Give(HardHat),
            second = Give(HardHat);
        Open(game);
        Assert.True(CellOf(first).NewImg.IsActive && CellOf(second).NewImg.IsActive);

        game.Click(CellOf(second));
        Assert.False(CellOf(first).NewImg.IsActive || CellOf(second).NewImg.IsActive);
        // The mark is kept under the item's id, not the copy's guid, which is why one click clears
        // both cells.
        Assert.False(RedDotMgr.Instance.IsNew(RedDotOnce.Equip, "20003"));
        Assert.Same(CellOf(second), List.CurrEquGrid);
        Assert.Same(CellOf(second).Node, List.Sele.Parent);
    }

    [Fact]
    public void WeaponCoresOpenTheirSynthesisAndOtherItemsTheDetailPanel()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        BagItem core = Give(Core, 2),
            thread = Give(Thread, 2),
            hat = Give(HardHat);
        Open(game);
        // The listeners join after the window has opened, so the list holds only what the three
        // clicks send.
        List<string> heard = [];
        Bus.AddListener("BagWindow_EquData_Close", () => heard.Add("close detail"));
        Bus.AddListener<int>("SynthesisMatWindow_Open", id => heard.Add("synthesis " + id));
        Bus.AddListener<BagItem>("BagWindow_EquData_SeleGrid", item => heard.Add("detail " + item.ItemId));
        Bus.AddListener("SynthesisMatWindow_Close", () => heard.Add("close synthesis"));

        game.Click(Cell(core));
        game.Click(Cell(thread));
        game.Click(CellOf(hat));
        // Each click opens one panel and closes the other: the core gives the first two entries,
        // the thread the next two, the hat the last two.
        Assert.Equal(
            ["close detail", "synthesis 15104", "detail 10001", "close synthesis", "detail 20003", "close synthesis"],
            heard
        );
    }

    [Fact]
    public void TheGuideFiltersToItsPieceAndWithoutOneShowsNothingUntilItCloses()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        Give(HardHat);
        Give(Thread, 2);
        Open(game);

        Bus.SendEvent("SynEquTips_OpenWeapon");
        Assert.Empty(ShownItems());
        Bus.SendEvent("SynEquTips_EquBtn");
        // With no piece to pick, the guide's next step must leave the selection empty and not fall
        // back to the hat.
        Assert.Null(List.CurrEquGrid);
        Bus.SendEvent("BagWindow_EquList_SynTips3");
        Assert.Equal([HardHat, Thread], ShownItems());

        BagItem gloves = Give(Gloves);
        Bus.SendEvent("SynEquTips_OpenWeapon");
        Assert.Equal([Gloves], ShownItems());
        Bus.SendEvent("SynEquTips_EquBtn");
        Assert.Same(CellOf(gloves), List.CurrEquGrid);
    }

    /// <summary>
    /// Offsets come in steps of 125 but do not grow evenly with the index: cell 4 already asks for
    /// 250, while cell 9 asks for only 375.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 125)]
    [InlineData(4, 250)]
    [InlineData(9, 375)]
    public void UnderAllTheGridScrollsToTheSelectedCellsRow(int index, float y)
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        ClearBag();
        // Enough rows that the grid can scroll as far as the rule asks.
        for (int i = 0; i < 24; i++)
            Give(HardHat);
        Open(game);
        BagWindowGrid cell = List.PropGirdContent.Children[index].Require<BagWindowGrid>();
        Bus.SendEvent(BagWindow_EquList.EvtId_SeleRoleEqu, cell.BagData!.Guid);
        // Leaves time for the scroll to finish; the half unit of tolerance below covers what is
        // left of the movement.
        game.Wait(0.3f);
        Assert.Equal(y, List.PropGirdContent.LocalPosition.Y, 0.5f);
    }

    /// <summary>
    /// Reads the ids in the order of the grid's children, which is the order on screen. A child
    /// without a cell or without an item counts as 0 and is dropped, so placeholders do not appear.
    /// </summary>
    private static List<int> ShownItems() =>
        [
            .. List
                .PropGirdContent.Children.Where(child => child.IsActive)
                .Select(child => child.Get<BagWindowGrid>()?.BagData?.ItemId ?? 0)
                .Where(id => id != 0),
        ];

    private static int ShownPlaceholders() => List.NullGridList.Count(node => node.ActiveSelf);

    private static BagWindowGrid Cell(BagItem item) => List.EquGuidDic[item.Guid];

    /// <summary>
    /// For equipment only: the cast throws for a cell of another class, so materials go through
    /// Cell.
    /// </summary>
    private static BagWindow_EquGrid CellOf(BagItem item) => (BagWindow_EquGrid)Cell(item);

    private static Node Tab(EquPosEnum position) =>
        List.TypeContent.Children.First(child => child.Require<BagWindow_TypeGrid>().MyEquPosEnum == position);
}
