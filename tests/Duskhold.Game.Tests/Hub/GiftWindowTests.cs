/*
 * Plays the daily boxes from the tap on the television through opening, waiting, video and reload,
 * then checks the reward preview on its own. Most tests seed a record, start the hub, tap the
 * television and wait for GiftBoxes before they touch a cell. Results are read from three places
 * that must agree: the cell on screen, the player's record and GiftMgr's count of ready boxes. The
 * drop tables in DataCenter are extended in place, before the click or event that reads them.
 */
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

/// <summary>The daily boxes behind the safehouse's television and the reward preview.</summary>
public sealed class GiftWindowTests
{
    // The device clock of a played game starts at 10:00, so these waits are long over.
    private const string LongAgo = "2030-06-12 08:00:00";
    /// <summary>
    /// The key just below, 2001, is seeded along with it, so the two entries together make a player
    /// who is past the first level.
    /// </summary>
    private const int SecondLevelKey = 2002;

    /// <summary>
    /// Extra pairs are written through the indexer, so a pair with a key already present replaces
    /// the default instead of throwing. For example (6001, 3) leaves three of box 0 in the record.
    /// </summary>
    private static Dictionary<int, object> PastTheFirstLevel(params (int Key, object Value)[] more)
    {
        Dictionary<int, object> record = new() { [SecondLevelKey - 1] = 3, [SecondLevelKey] = 1 };
        foreach (var (key, value) in more)
            record[key] = value;
        return record;
    }

    /// <summary>
    /// Searches the scene on each call, so after a reload it returns the new scene's cell. A
    /// GiftGrid kept in a variable would still be the old one. The index relies on the order in
    /// which FindAll lists the cells.
    /// </summary>
    private static GiftGrid Cell(int box) => Scene.FindAll<GiftGrid>()[box];

    [Fact]
    public void TheTelevisionOpensTheBoxesOnlyOnceTheFirstLevelIsWon()
    {
        // The block disposes of the beginner's game before the second one starts, so the two never
        // run side by side.
        using (var beginner = PlayedGame.InHub())
        {
            beginner.WaitFor("RenWuBtn");
            beginner.TapTelevision();
            // Gives the boxes time to appear; checking at once would pass even if the tap had
            // worked.
            beginner.Wait(1);
            Assert.False(beginner.Shows("GiftBoxes"));
        }

        using var game = PlayedGame.InHub(new PlayOptions { Record = PastTheFirstLevel() });
        game.WaitFor("RenWuBtn");
        // A popup over the menu takes the tap for itself.
        HxEventCenter.Instance.SendEvent(
            AddPropWindow.EvtId_Open,
            new List<DropCfg>
            {
                new() { LinkId = "9001", myNum = 5 },
            },
            MainAddPropType.Sign
        );
        game.TapTelevision();
        game.Wait(1);
        Assert.False(game.Shows("GiftBoxes"));
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));

        game.TapTelevision();
        game.WaitFor("GiftBoxes", seconds: 3);
        game.Click("GiftBoxes/CloseBtn");
        game.WaitUntil(() => !game.Shows("GiftBoxes"), what: "the boxes to close");

        // A box that becomes ready as the lid rises must not cut the chest's opening short.
        game.TapTelevision();
        // Both events are sent right after the tap, before the window can show. If they broke off
        // the opening, the wait below would run out after three seconds.
        HxEventCenter.Instance.SendEvent("Case_Eve_SetCanOpen", true);
        HxEventCenter.Instance.SendEvent("Case_Eve_SetTips", true);
        game.WaitFor("GiftBoxes", seconds: 3);
    }

    [Fact]
    public void AReadyBoxOpensIntoItsPopupAndTheNextOpensOnlyOnceThatPopupHasClosed()
    {
        // Three boxes remain, and the wait began two hours before the device's clock, so it is
        // over. Only the next box counts as ready, hence a CanOpenNum of 1 and not 3.
        using var game = PlayedGame.InHub(new PlayOptions { Record = PastTheFirstLevel((6001, 3), (10012, LongAgo)) });
        Assert.Equal(1, GiftMgr.Instance.CanOpenNum);
        // The listener keeps the time of the first popup only, so a later one cannot shift the
        // measured delay.
        double? shownAt = null;
        HxEventCenter.Instance.AddListener<List<DropCfg>, MainAddPropType>(
            AddPropWindow.EvtId_Open,
            (_, _) => shownAt ??= Time.Now
        );
        game.WaitFor("RenWuBtn");
        game.TapTelevision();
        game.WaitFor("GiftBoxes");
        GiftGrid wooden = Cell(0);
        Assert.Equal(GiftType.CanOpen, wooden.myGiftType);

        int gold = game.Gold;
        game.Click(wooden.OpenGiftBtn);
        double pressedAt = Time.Now;
        // One box fewer, and the next one's whole wait shown at once.
        Assert.Equal(
            (2, GiftType.Start, "00:03:00"),
            (game.Record.GetGiftNum(0), wooden.myGiftType, wooden.VideoInformation.Text)
        );
        Assert.Equal(0, GiftMgr.Instance.CanOpenNum);
        Assert.Equal(1, game.Record.GetStatisticsValue(StatisticsKey.SK_OpenGiftBoxTimes));
        game.WaitFor("AddPropClose");
        // The popup is asked for well after the press, while the count and the cell have changed
        // at once. The range fails a popup that skips the delay as well as one that comes late.
        Assert.InRange(shownAt!.Value - pressedAt, 1.35, 1.5);
        Assert.True(game.Gold > gold);

        // A video ends the next wait while the popup still covers the boxes: the cell is ready, but waits for it.
        wooden.OpenVideo();
        game.WaitUntil(() => wooden.myGiftType == GiftType.CanOpen, what: "the video");
        // Called directly because the popup covers the button. The count must stay at 2 here and
        // drop to 1 only after the popup has closed, so the whole run goes 3, 2, 2, 1.
        wooden.OpenGift();
        Assert.Equal(2, game.Record.GetGiftNum(0));
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        game.Click(wooden.OpenGiftBtn);
        Assert.Equal(1, game.Record.GetGiftNum(0));
    }

    [Fact]
    public void ABoxThatRollsNothingLetsTheNextOneOpenAtOnce()
    {
        using var game = PlayedGame.InHub(new PlayOptions { Record = PastTheFirstLevel((6001, 3), (10012, LongAgo)) });
        game.Expect("没有东西");
        // A group without any lines, so a roll on it yields nothing and no popup follows.
        DataCenter.Instance.DropGroupDic["Nothing"] = new DropGroup { Id = "Nothing" };
        game.TapTelevision();
        game.WaitFor("GiftBoxes");
        GiftGrid wooden = Cell(0);
        // Keeps the ID, so the record still counts the same box, and sets the wait to zero, so
        // that only a leftover opening state could refuse the second click.
        wooden.myData = new DailyGift
        {
            ID = wooden.myData.ID,
            WaitingTimes = 0,
            Reward = "Nothing",
        };
        game.Click(wooden.OpenGiftBtn);
        // With no popup there is no closing to end the opening state, so the flag must already be
        // down when the click returns.
        Assert.False(wooden.isOpenTween);
        Assert.False(game.Shows("OpenCase"));
        game.Wait(0.5f);
        game.Click(wooden.OpenGiftBtn);
        // Three boxes less two clicks leaves one; a refused second click would leave two.
        Assert.Equal(1, game.Record.GetGiftNum(0));
    }

    [Fact]
    public void AWaitEndedByVideoStaysEndedAfterTheHubReloadsAndCountsTheBoxOnce()
    {
        // No start time is seeded, so the wait begins now and the cell is still counting when the
        // boxes open.
        using var game = PlayedGame.InHub(new PlayOptions { Record = PastTheFirstLevel((6001, 2)) });
        game.WaitFor("RenWuBtn");
        game.TapTelevision();
        game.WaitFor("GiftBoxes");
        Assert.Equal(GiftType.Start, Cell(0).myGiftType);
        game.Click(Cell(0).VideoBtn);
        game.WaitUntil(() => Cell(0).myGiftType == GiftType.CanOpen, what: "the video");
        Assert.Equal(1, GiftMgr.Instance.CanOpenNum);
        // The video has already counted this box as ready. Removing its timer afterwards must not
        // count it a second time.
        GiftMgr.Instance.RemoveTimer(0);
        Assert.Equal(1, GiftMgr.Instance.CanOpenNum);

        HxEventCenter.Instance.SendEvent("ChangeScene_0i", Define.SceneId_MainCity);
        // Waits until the hub is really left; otherwise ReachHub could find the old scene still
        // current and return too early.
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity);
        game.ReachHub();
        game.WaitFor("RenWuBtn");
        game.TapTelevision();
        game.WaitFor("GiftBoxes");
        Assert.Equal((GiftType.CanOpen, 1), (Cell(0).myGiftType, GiftMgr.Instance.CanOpenNum));

        // A reload keeps the process's managers, so this restart checks that the ended wait also
        // survives in what was saved.
        game.Restart();
        Assert.Equal(1, GiftMgr.Instance.CanOpenNum);
    }

    [Fact]
    public void ThePreviewListsAGroupsLinesBestFirstAndKeepsTheTableOrderWithinAQuality()
    {
        using var game = PlayedGame.InHub();
        // Holds one item for each quality from 0 to 4, so an index into the array is also the
        // item's quality.
        int[] byQuality = [.. Enumerable.Range(0, 5).Select(FirstOfQuality)];
        int otherCommon = DataCenter
            .Instance.ItemCfgDic.Values.First(item => item.Quality == 0 && item.Id > 10000 && item.Id != byQuality[0])
            .Id;
        // The qualities run 0, 0, 2, 4, 1 and are expected back as 4, 2, 1, 0, 0. Of the two items
        // of quality 0, the later line is expected first.
        int[] lines = [byQuality[0], otherCommon, byQuality[2], byQuality[4], byQuality[1]];
        var group = new DropGroup { Id = "PreviewOrder", RandomType = 0 };
        foreach (int id in lines)
            group.DropList.Add(
                new DropCfg
                {
                    Id = group.Id,
                    Type = 1,
                    LinkId = id.ToString(CultureInfo.InvariantCulture),
                    Num = "2#5",
                }
            );
        // The event carries only the group's id, so the group has to be in the dictionary before
        // it is sent.
        DataCenter.Instance.DropGroupDic[group.Id] = group;

        HxEventCenter.Instance.SendEvent(GiftWindow_RewardPreview.EvtId_Init, group.Id);
        game.WaitFor("PreviewPanel");
        var shown = Scene
            .FindFirst<GiftWindow_RewardPreview>()!
            .listPropGrid.Where(cell => cell.Node.IsActive)
            .ToList();
        Assert.Equal(
            [byQuality[4], byQuality[2], byQuality[1], otherCommon, byQuality[0]],
            shown.Select(cell => cell.itemCfg!.Id)
        );
        // A roll of 2#5 gives 2 to 4.
        Assert.All(shown, cell => Assert.Equal("2-4", cell.Txt_Num.Text));
        Assert.True(game.Shows("PreviewCloseTips") && !game.Shows("PreviewClaimBtn"));

        // First throws when no item above 10000 has the quality, so a gap in the table stops the
        // test here.
        static int FirstOfQuality(int quality) =>
            DataCenter.Instance.ItemCfgDic.Values.First(item => item.Quality == quality && item.Id > 10000).Id;
    }
}
