/*
 * Plays the hub's reward popup and checks what its double pays, which buttons each kind of popup
 * offers and how its cells read. Show grants the lines through PropMgr and then sends the popup's
 * open event, so expected totals hold the first grant plus whatever the double adds. Counts reads
 * the result back from the active cells and PiecesOf from the bag, while told gathers event names
 * in the order they were raised. xUnit builds a new instance of the class for each test, so every
 * test plays its own game, which Dispose ends.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

/// <summary>The reward popup that boxes, deals, sign-in and the shop open once they have granted their lines.</summary>
public sealed class RewardPopupTests : IDisposable
{
    private const int Thread = 10001;
    private const int Gloves = 20001;

    private readonly PlayedGame game = PlayedGame.InHub();
    private readonly List<string> told = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh at each use, so a check made after a restart asks whichever instance is current
    /// then.
    /// </summary>
    private static BagMgr Bag => BagMgr.Instance;

    [Fact]
    public void ADoubleGrantsOnlyTheCurrentLinesOnceMoreAndSurvivesARestart()
    {
        int gold = game.Gold;
        // This popup is closed without a double. Its 5 energy, 1 thread and 7 gold must not be
        // paid again when the next popup is doubled.
        Show(MainAddPropType.Case0, (ItemIds.Energy, 5), (Thread, 1), (Gloves, 1), (Gloves, 1), (ItemIds.Gold, 7));
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropWindow/Area"));
        // Read only after the first popup has paid its energy, so a later rise could come only
        // from the second popup.
        int energy = game.Energy;

        Show(MainAddPropType.Case1, (ItemIds.Gold, 50), (Thread, 3), (Gloves, 1), (Gloves, 1));
        game.Click("AddPropDoubleBtn");
        // Each cell doubles its own line: 50 to 100, 3 to 6, and each glove from 1 to 2. The two
        // gloves keep separate cells.
        game.WaitUntil(() => Counts() == "100 6 2 2", seconds: 30, "the cells to double");

        // 7 from the first popup, then 50 granted and 50 more from the double.
        Assert.Equal(gold + 7 + 100, game.Gold);
        Assert.Equal(energy, game.Energy);
        // 1 from the first popup, then 3 granted and 3 doubled. For a stacked material NumPrame is
        // the amount held.
        Assert.Equal(7, Bag.GetItemByMaterialID(Thread)!.NumPrame);
        // Each piece keeps its own level: doubling two level-1 gloves gives two more, not one of level 2.
        Assert.Equal([1, 1, 1, 1, 1, 1], PiecesOf(Gloves));
        Assert.False(game.Shows("AddPropDoubleBtn"));

        game.Restart();
        Assert.Equal((gold + 107, 7), (game.Gold, Bag.GetItemByMaterialID(Thread)!.NumPrame));
        Assert.Equal(6, PiecesOf(Gloves).Count);
    }

    [Fact]
    public void OnlyBoxesAndDealsOfferTheDoubleAndAnEmptyBoxStillClosesItsChest()
    {
        HxEventCenter.Instance.AddListener("CloseCase2", () => told.Add("CloseCase2"));
        HxEventCenter.Instance.AddListener<bool>("Case_SetOpenCase", _ => told.Add("Case_SetOpenCase"));
        HxEventCenter.Instance.AddListener<bool>("GiftGrid_SetIsOpenTween", _ => told.Add("GiftGrid_SetIsOpenTween"));

        // No frame is stepped before the check, so all three events must go out, in this order,
        // while SendEvent is still running.
        HxEventCenter.Instance.SendEvent(AddPropWindow.EvtId_Open, new List<DropCfg>(), MainAddPropType.Case2);
        Assert.Equal(["CloseCase2", "Case_SetOpenCase", "GiftGrid_SetIsOpenTween"], told);
        Assert.False(game.Shows("AddPropWindow/Area"));

        Show(MainAddPropType.Sign, (ItemIds.Gold, 5));
        game.Wait(0.2f);
        Assert.True(game.Shows("AddPropClose"));
        Assert.False(game.Shows("AddPropDoubleBtn"));
        // An empty box rolled while the sign-in popup shows is let go at once, and not again when that popup closes.
        HxEventCenter.Instance.SendEvent(AddPropWindow.EvtId_Open, new List<DropCfg>(), MainAddPropType.Case2);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropWindow/Area"));
        // One close for each of the two empty boxes. A third would mean that closing the sign-in
        // popup had repeated the second.
        Assert.Equal(2, told.Count(name => name == "CloseCase2"));

        Show(MainAddPropType.Gift, (ItemIds.Gold, 5));
        // A gift offers the double first. The close button is still hidden after this short wait
        // and must be up 1.5 seconds later.
        game.Wait(0.2f);
        Assert.True(game.Shows("AddPropDoubleBtn"));
        Assert.False(game.Shows("AddPropClose"));
        game.Wait(1.5f);
        Assert.True(game.Shows("AddPropClose"));
    }

    [Fact]
    public void AGemDoubleShowsOnlyWhatTheServerPaid()
    {
        int gems = game.Gems;
        // Announces the message "gem reward has no transaction ID" beforehand; the line without a
        // gemKey below is the one that brings it up.
        game.Expect("钻石奖励没有交易ID");
        var paid = new DropCfg
        {
            LinkId = "9002",
            myNum = 20,
            gemKey = "gem_community",
        };
        var keyless = new DropCfg { LinkId = "9002", myNum = 20 };
        // Sent directly and not through Show, so nothing is granted first and the gem total can
        // rise only by the double's 20.
        HxEventCenter.Instance.SendEvent(
            AddPropWindow.EvtId_Open,
            new List<DropCfg> { paid, keyless },
            MainAddPropType.Gift
        );
        game.Click("AddPropDoubleBtn");
        // Only the line with a key is paid, so its cell goes from 20 to 40 while the other stays
        // at 20.
        game.WaitUntil(() => Counts() == "40 20", seconds: 30, "the paid cell to double");
        Assert.Equal(gems + 20, game.Gems);

        // The row pays once, so a second double is refused and shows nothing.
        HxEventCenter.Instance.SendEvent(AddPropWindow.EvtId_Open, new List<DropCfg> { paid }, MainAddPropType.Gift);
        game.WaitFor("AddPropDoubleBtn");
        game.WaitUntil(AdsAgent.GetVideo);
        game.Click("AddPropDoubleBtn");
        game.WaitUntil(() => !game.Shows("AddPropDoubleBtn"), seconds: 30);
        // The button goes away on a refusal too, so this extra second gives a late payment the
        // time to show up in the totals.
        game.Wait(1);
        Assert.Equal((gems + 20, "20"), (game.Gems, Counts()));
    }

    [Theory]
    [InlineData(0, "", false)]
    [InlineData(7, "7", true)]
    [InlineData(12_345_678, "12345678", true)]
    public void ACellShowsItsCountOnlyAboveNothing(int count, string shown, bool isShown)
    {
        var cell = Resources.Instantiate(@"Textures\UI\Prefabs\PropGrid").Require<PropGrid>();
        cell.Init(Thread, count, 0, "");
        // For a count of 0 the text is left out of the comparison and only the hidden label
        // matters. The largest case shows that digits are neither shortened nor grouped.
        Assert.Equal((shown, isShown), (count > 0 ? cell.Txt_Num.Text : "", cell.Txt_Num.Node.IsActive));
        // SetNumStr shows "#" as "-" and switches the label on, even after a count of 0 had hidden
        // it.
        cell.SetNumStr("2#5");
        Assert.Equal("2-5", cell.Txt_Num.Text);
        Assert.True(cell.Txt_Num.Node.IsActive);
    }

    [Fact]
    public void EveryItemsNameFitsUnderItsCellInEveryLanguage()
    {
        HxEventCenter.Instance.SendEvent(
            AddPropWindow.EvtId_Open,
            new List<DropCfg>
            {
                new() { LinkId = "9001", myNum = 1 },
            },
            MainAddPropType.Sign
        );
        game.WaitFor("AddPropClose");
        // One cell's name label serves for all items, so each name is measured at the width and
        // font the popup really uses.
        Label name = Scene.FindAll<PropGrid>().First(cell => cell.Node.IsActive).myName!;
        List<string> spilling = [];
        for (var language = LangugeType.Chinese; language < LangugeType.End; language++)
        {
            // Set before the items are walked, so that each myName is read under the language
            // being measured.
            Language.Instance.LanguageStr = language.ToString();
            foreach (ItemCfg item in DataCenter.Instance.ItemCfgDic.Values)
            {
                name.Text = item.myName;
                if (name.Overflows)
                    spilling.Add($"{language} {item.Id}: {name.Text}");
            }
        }
        // Checked after both loops, so a failure lists every name that spills and not just the
        // first.
        Assert.True(spilling.Count == 0, string.Join("\n", spilling));
    }

    private void Show(MainAddPropType type, params (int Id, int Count)[] rewards)
    {
        List<DropCfg> lines =
        [
            .. rewards.Select(reward => new DropCfg { LinkId = reward.Id.ToString(), myNum = reward.Count }),
        ];
        PropMgr.Instance.GetProps(lines);
        HxEventCenter.Instance.SendEvent(AddPropWindow.EvtId_Open, lines, type);
        game.WaitUntil(AdsAgent.GetVideo);
    }

    /// <summary>
    /// Joins the counts in the order FindAll yields the cells, leaving out inactive ones, so a cell
    /// left over from an earlier popup does not count.
    /// </summary>
    private static string Counts() =>
        string.Join(' ', Scene.FindAll<PropGrid>().Where(cell => cell.Node.IsActive).Select(cell => cell.Txt_Num.Text));

    /// <summary>
    /// Gives one number per bag entry. For gloves NumPrame is the piece's level, so the list's
    /// length is the number of pieces owned.
    /// </summary>
    private static List<int> PiecesOf(int id) =>
        [.. Bag.UesrBagDic.Values.Where(item => item.ItemId == id).Select(item => item.NumPrame)];
}
