/*
 * Plays through the hub's rewards by clicks and checks them against the gold and the counts the
 * game stores. The first test tours the reward windows once per language and takes pictures on the
 * way; the other two restart the game partway, to show that a hurried box and a paid achievement
 * survive in the record. Gold is read just before a reward is taken, so what was earned earlier
 * doesn't disturb the comparison. A reward popup lies over the window that gave it, so it is
 * closed before the journey goes on beneath it.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// The daily boxes behind the safehouse's television, the daily deal, the tasks, the welcome pack and the unlock
/// announcements.
/// </summary>
public sealed class Gifts
{
    [Fact, Pictures("gifts")]
    public void BoxesOpenFromTheTelevisionTheDealPaysAndTasksAndUnlocksShowInEveryLanguage()
    {
        // Both rounds seed a new game, which is disposed at the end of its round, so the boxes and
        // gold spent in one language don't carry into the next. The language also prefixes the
        // picture names, which keeps the two sets apart.
        foreach (string language in (string[])["en", "zh"])
        {
            // Key 6001 holds the number of boxes of the first kind, the one read back below as
            // GetGiftNum(0).
            using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [6001] = 3, [6003] = 1 }, language));
            game.WaitFor("DailyDealBtn");
            game.Wait(1);
            game.Picture(language + "-menu");

            game.TapTelevision();
            game.WaitFor("GiftBoxes");
            game.Wait(0.5f);
            game.Picture(language + "-boxes");

            // The first box of a kind waits; a video ends the wait, and the box opens behind its popup.
            GiftGrid wooden = Scene.FindAll<GiftGrid>()[0];
            Assert.Equal(GiftType.Start, wooden.myGiftType);
            game.Click(wooden.VideoBtn);
            game.WaitUntil(() => wooden.myGiftType == GiftType.CanOpen, what: "the video to end the wait");
            int gold = game.Gold;
            game.Click(wooden.OpenGiftBtn);
            // Three boxes were seeded and one is opened, so two remain. Because some are left, the
            // cell goes back to Start and the next box has its own wait.
            Assert.Equal(2, game.Record.GetGiftNum(0));
            Assert.Equal(GiftType.Start, wooden.myGiftType);
            game.WaitFor("AddPropClose");
            game.Wait(0.5f);
            game.Picture(language + "-opened");
            Assert.True(game.Gold > gold);
            game.Click("RewardsBackground");
            game.WaitUntil(() => !game.Shows("AddPropClose"));

            game.Click(wooden.btnRewardPreview);
            game.WaitFor("PreviewPanel");
            game.Wait(0.3f);
            game.Picture(language + "-preview");
            game.Click("PreviewBG");
            game.Click("GiftBoxes/CloseBtn");
            game.WaitUntil(() => !game.Shows("GiftBoxes"), what: "the boxes to close");

            game.Click("DailyDealBtn");
            game.WaitFor("PreviewPanel");
            game.Wait(0.3f);
            game.Picture(language + "-deal");
            game.Click("PreviewPanel/CloseBtn");

            game.Click("RenWuBtn");
            game.WaitFor("TaskItemUI");
            game.Wait(1);
            game.Picture(language + "-tasks");
            game.Click("TaskAchievementTab");
            game.Wait(0.5f);
            game.Picture(language + "-achievements");
            game.Click("TaskUI/CloseBtn");
            game.WaitFor("DailyDealBtn");

            // The welcome pack, as the shop's button opens it, pays once.
            HxEventCenter.Instance.SendEvent(NoviceWindow.EvtId_Open);
            game.WaitFor("NoviceClaimBtn");
            game.Picture(language + "-novice");
            // Read again because the box opened earlier has already raised the gold; the pack's
            // 600 is measured from here.
            gold = game.Gold;
            game.Click("NoviceClaimBtn");
            game.WaitFor("AddPropClose");
            Assert.Equal(gold + 600, game.Gold);
            Assert.Equal(1, game.Record.GetGiftRecord(NoviceWindow.NoviceGiftId));
            game.Click("RewardsBackground");
            game.WaitUntil(() => !game.Shows("AddPropClose"));

            // A won level that opens a map and a weapon announces both.
            HxEventCenter.Instance.SendEvent("FunctionUnlock", "1#1000115");
            // The first event carries what was unlocked and the second, sent without an argument,
            // follows it; keep them in this order.
            HxEventCenter.Instance.SendEvent(FunctionUnlockingWindow.EvtId_Try);
            game.Wait(0.5f);
            game.Picture(language + "-unlock");
            game.Click("NewFunctionBG");
            game.Wait(0.8f);
            // The second card goes on Esc as the first went on a tap.
            game.Press(Key.Escape);
            game.WaitUntil(() => !game.Shows("NewFunctionBG"), what: "the announcements to end");
        }
    }

    [Fact]
    public void ABoxWaitsIsHurriedByVideoIsStillReadyAfterARestartAndOpens()
    {
        // With a single box held, opening it must leave the cell at NotOwned, where the tour's
        // three boxes led back to Start.
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [6001] = 1 }));
        game.TapTelevision();
        game.WaitFor("GiftBoxes");
        GiftGrid wooden = Scene.FindAll<GiftGrid>()[0];
        Assert.Equal(GiftType.Start, wooden.myGiftType);
        game.Click(wooden.VideoBtn);
        game.WaitUntil(() => wooden.myGiftType == GiftType.CanOpen, what: "the video to end the wait");

        // The chest that glows for a ready box opens the boxes too.
        game.Restart();
        // The next click goes to a bare screen pixel, so the camera and menu must have come to
        // rest and the boxes must accept being opened.
        game.WaitUntil(
            () => Scene.FindFirst<GiftWindow>()?.isCanOpen == true && !UIMgr.Instance.IsMainUITween,
            what: "the menu to settle"
        );
        // The chest is an object in the scene and has no button to name. A point 0.4 above its
        // origin is projected through the camera to find the pixel to tap.
        Node chest = Scene.FindByTag(Tags.MainCityCase)!;
        Vector3 pixel = Camera.Main!.WorldToScreen(chest.Position + new Vector3(0, 0.4f, 0));
        game.ClickAt(new Vector2(pixel.X, pixel.Y));
        game.WaitFor("GiftBoxes");
        // The restart built a new scene, so the cell found before it is stale and has to be looked
        // up again.
        wooden = Scene.FindAll<GiftGrid>()[0];
        Assert.Equal(GiftType.CanOpen, wooden.myGiftType);
        game.Click(wooden.OpenGiftBtn);
        game.WaitFor("AddPropClose");
        Assert.Equal((0, GiftType.NotOwned), (game.Record.GetGiftNum(0), wooden.myGiftType));
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        Assert.True(game.Shows("GiftBoxes"));
    }

    [Fact]
    public void TheFirstWinCountsTowardsAnAchievementThatPaysOnceAndHandsOnToTheNextOfItsChain()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Click("FilmGuideStartBtn");
        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 90, what: "the fight to start");
        Assert.True(new Fighter(game).FightUntil(() => game.Shows("GoManCityBtn")), "The level is still undecided.");
        game.WaitFor("GoManCityBtn", seconds: 30);
        game.Click("GoManCityBtn");
        game.ReachHub();
        // After the win the hub comes back with the story window open, which has to be closed to
        // reach the tasks button.
        game.WaitFor("FilmBackBtn");
        game.Click("FilmBackBtn");

        game.WaitFor("RenWuBtn");
        game.Click("RenWuBtn");
        game.WaitFor("TaskAchievementTab");
        game.Click("TaskAchievementTab");
        game.WaitFor("TaskClaimBtn");
        int gold = game.Gold;
        game.Click("TaskClaimBtn");
        TaskUI tasks = Scene.FindFirst<TaskUI>()!;
        // Only active rows count as shown; the list can also hold rows that are switched off,
        // which would upset the checks below.
        List<TaskItemUI> rows = [.. tasks.itemList.Where(row => row.Node.ActiveSelf)];
        Assert.Equal(gold + 200, game.Gold);
        // The single win also counts towards the next achievement, which needs two, so it reads
        // 1/2 as soon as it takes the place of the paid one.
        Assert.Equal("1/2", rows.Single(row => row.data!.Id == "2010001").Progress.Text);
        Assert.DoesNotContain(rows, row => row.data!.Id == "2010000");

        game.Restart();
        // The same total after loading shows that the payment was stored and that the restart did
        // not pay it again.
        Assert.Equal(gold + 200, game.Gold);
        TaskItem next = TaskMgr.Instance.GetCloneTaskList(TaskType.Achievement).Single(task => task.Id == "2010001");
        // One win of the two needed keeps the task Running, not yet claimable.
        Assert.Equal((1, ETaskStatus.Running), (next.CurNum, next.State));
    }
}
