/*
 * Plays the rewards and purchases of the hub from start to finish: daily tasks, the achievements
 * tab, signing in, material offers and a pack with a daily limit. Each test opens a session on a
 * seeded record, works the interface by clicks and compares gold, gems or materials with a balance
 * read earlier in the same test. Days pass by moving the session's clock forward, and a restart
 * after that shows what was kept and what was renewed. Windows, rows and grids are looked up again
 * after a restart, while balances read before it stay the baseline for later sums.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The day's sign-in and the daily tasks, as the days go by on the device's clock.</summary>
public sealed class Economy
{
    // The test clock's day, with a level and a zombie short of two of its tasks.
    private const string TodaysTasks = """
        {"Date":"2030-06-12","TaskList":[{"Id":"1010000","CurNum":2,"State":0},{"Id":"1030000","CurNum":59,"State":0}]}
        """;

    [Fact, Pictures("economy")]
    public void DailyTasksCountARealFightPayOnceAndRenewAfterMidnight()
    {
        using var game = PlayedGame.InHub(
            Seeded.PastFirstLevel(new() { [(int)RecorderKey.SV_DailyTasks] = TodaysTasks })
        );
        game.StartFirstStoryLevel();
        // Entering the level is enough for this task: its state is read before the fight begins.
        Assert.Equal(ETaskStatus.HasReward, Daily("1010000").State);
        // The seeded count is 59, so the first kill should complete the task. The condition reads
        // the task list afresh each time it is asked, and running out of the 120 seconds fails the
        // test.
        Assert.True(
            new Fighter(game).FightUntil(() => Daily("1030000").State == ETaskStatus.HasReward, seconds: 120),
            "No zombie fell."
        );
        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Click("GoManCityBtn");
        game.ReachHub();

        game.WaitFor("RenWuBtn");
        game.Click("RenWuBtn");
        game.WaitFor("TaskClaimBtn");
        game.Wait(0.5f);
        game.Picture("daily-tasks-done");
        // Read only after the fight, so that gold picked up in the level doesn't count towards the
        // 300 paid for the task.
        int gold = game.Gold;
        // Found by its task id and not by its place, because the other seeded task has a reward
        // waiting too.
        TaskItemUI kills = Scene.FindFirst<TaskUI>()!.itemList.First(row => row.data?.Id == "1030000");
        game.Click(kills.rewardBtn);
        game.Wait(0.5f);
        Assert.Equal(gold + 300, game.Gold);
        Assert.Equal(ETaskStatus.Finished, Daily("1030000").State);
        // A button that is hidden and one that is shown but can't be pressed both pass; only a
        // second chance to claim fails.
        Assert.False(kills.rewardBtn.Node.IsActive && kills.rewardBtn.Interactable);
        game.Click("TaskUI/CloseBtn");
        game.Wait(0.5f);

        // A session begun just before midnight keeps the day's tasks; the first heartbeat after it deals the new
        // day's, with nothing counted or paid.
        DateTimeOffset now = game.Clock.GetUtcNow();
        game.Clock.Advance(now.Date.AddDays(1) - now - TimeSpan.FromMinutes(2));
        game.Restart();
        Assert.Equal(gold + 300, game.Gold);
        Assert.Equal(ETaskStatus.Finished, Daily("1030000").State);
        // Asks the manager again on every call, so that the wait below sees the new day's list
        // once it is dealt.
        List<TaskItem> Tasks() => TaskMgr.Instance.GetCloneTaskList(TaskType.Daily);
        // The kill task was just seen as Finished, so this can't pass before the list changes. The
        // limit has to be longer than the two minutes left over above.
        game.WaitUntil(
            () => !Tasks().Exists(task => task.State == ETaskStatus.Finished),
            seconds: 240,
            what: "the new day's tasks"
        );
        Assert.Equal("2030-06-13", HxDateTimeUtil.Instance.GetTodayDate());
        // An empty list would satisfy both the wait before this and the check of all tasks after
        // it, so it is ruled out here.
        Assert.NotEmpty(Tasks());
        Assert.All(Tasks(), task => Assert.Equal((0, ETaskStatus.Running), (task.CurNum, task.State)));
        game.Click("RenWuBtn");
        game.WaitFor("TaskItemUI");
        game.Wait(0.5f);
        Assert.False(game.Shows("TaskClaimBtn"));
        game.Picture("daily-tasks-renewed");
    }

    [Fact]
    public void TheAchievementsTabShowsItsOwnListFromTheTopWithoutTheDailyRenewalNote()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        game.Click("RenWuBtn");
        game.WaitFor("TaskItemUI");
        game.Wait(0.5f);
        TaskUI tasks = Scene.FindFirst<TaskUI>()!;
        // Shows that the note is there on the daily tab, without which its absence on the other
        // tab would prove nothing.
        Assert.True(game.Shows("TaskHint"));
        // Scrolled down the daily list, as a player who read it to the end.
        tasks.scroll!.VerticalPosition = 0;
        game.Step(2);
        // Confirms that the list really moved; with a list too short to scroll, the final check
        // for an offset of zero would pass by itself.
        Assert.NotEqual(0, tasks.scroll.Offset.Y);

        game.Click("TaskAchievementTab");
        game.Step(2);
        Assert.False(game.Shows("TaskHint"));
        Assert.Equal(0, tasks.scroll.Offset.Y, precision: 1);
    }

    [Fact, Pictures("economy")]
    public void ADaySignedAndDoubledByVideoPaysOnceMoreThenTheNextDayPaysTheNextRow()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [6001] = 1 }));
        game.WaitFor("SignBtn");
        game.Wait(1);
        // The baseline for the whole test: 500 more after signing, 1000 more after the doubling,
        // and unchanged from then on.
        int gold = game.Gold;
        game.Click("SignBtn");
        game.WaitFor("SignWindow_Sign/SignTextBtn");
        game.Wait(0.5f);
        game.Picture("sign-in");
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitFor("AddPropClose");
        Assert.Equal(gold + 500, game.Gold);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn"));

        game.Click("SignWindow_Sign/DoubleTextBtn");
        game.WaitFor("AddPropClose");
        // The video pays the same 500 once more, not twice the new total.
        Assert.Equal(gold + 1000, game.Gold);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        game.Wait(0.5f);
        game.Picture("signed");
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn") || game.Shows("SignWindow_Sign/DoubleTextBtn"));
        Assert.True(game.Shows("SignTips"));

        // A later video, for a box, is no second doubling.
        game.Click("SignWindow_Sign/CloseBtn");
        game.Wait(1);
        game.TapTelevision();
        game.WaitFor("GiftBoxes");
        GiftGrid wooden = Scene.FindAll<GiftGrid>()[0];
        game.Click(wooden.VideoBtn);
        game.WaitUntil(() => wooden.myGiftType == GiftType.CanOpen, what: "the video to end the wait");
        game.Wait(0.5f);
        // The video for the box may only open the box: no reward window comes up and the gold
        // stays at two payments of 500.
        Assert.False(game.Shows("AddPropClose"));
        Assert.Equal((gold + 1000, 2), (game.Gold, game.Record.GetIntVal(RecorderKey.IV_SignType)));

        // The day stays signed across a restart.
        game.Restart();
        Assert.Equal(gold + 1000, game.Gold);
        game.WaitFor("SignBtn");
        game.Click("SignBtn");
        // Neither button is expected, so there is none to wait for and the window gets a fixed
        // second instead.
        game.Wait(1);
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn") || game.Shows("SignWindow_Sign/DoubleTextBtn"));

        // The next day's row is the second: five of its material.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        // Read after the restart and before signing; a material missing from the bag counts as
        // zero.
        int materials = BagMgr.Instance.GetItemByMaterialID(10006)?.NumPrame ?? 0;
        game.WaitFor("SignBtn");
        game.Click("SignBtn");
        game.WaitFor("SignWindow_Sign/SignTextBtn");
        game.Wait(0.5f);
        // The first row still bears yesterday's signature and the second is open, so the payment
        // that follows belongs to the second row.
        Assert.True(Scene.FindFirst<SignWindow_Sign>()!.SignGridList[0].IsSgin);
        Assert.False(Scene.FindFirst<SignWindow_Sign>()!.SignGridList[1].IsSgin);
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitFor("AddPropClose");
        Assert.Equal(materials + 5, BagMgr.Instance.GetItemByMaterialID(10006)!.NumPrame);
        Assert.Equal(gold + 1000, game.Gold);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
    }

    [Fact, Pictures("economy")]
    public void ADiscountedGoldOfferAndADoubleClickedGemOfferArePaidOnceAndStaySoldAfterARestart()
    {
        // Three common threads at 70 percent of 100 gold, and five epic threads whose transaction row costs 20 gems, offered
        // earlier on the test clock's day.
        using var game = PlayedGame.InHub(
            Seeded.PastFirstLevel(
                new()
                {
                    [(int)RecorderKey.IV_Gold] = 500,
                    [(int)RecorderKey.SV_DailyGiftDayTimes] = "2030-06-12 09:00:00",
                    [(int)RecorderKey.SV_ShopPropData] = """
                    {"ShopPropList":[{"PropID":10001,"PropNum":3,"Type":0,"UseNum":70,"isBuy":false,"Off":0.3},
                    {"PropID":13001,"PropNum":5,"Type":1,"UseNum":20,"isBuy":false,"Off":1}]}
                    """,
                }
            )
        );
        int gems = game.Gems;
        List<ShopPropGrid> offers = game.OpenMaterials();
        game.Picture("offers");
        // UseNum is the price already reduced: an Off of 0.3 only gives the label, and 70 is what
        // is shown and charged.
        Assert.Equal(("30% OFF", "70"), (offers[0].OffText.Text, offers[0].NumTxt.Text));
        game.Click(offers[0].BuyBtn);
        // 500 - 70 = 430, checked without a wait; the gem offer below has to wait for the server's
        // answer.
        Assert.Equal(430, game.Gold);
        game.WaitFor("AddPropClose");
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));

        // The point is worked out once, so that the second click lands on the same spot whatever
        // the first has done to the button.
        Vector2 buy = Controls.AimAt(offers[1].BuyBtn.Node)!.Value;
        game.ClickAt(buy);
        game.ClickAt(buy);
        game.WaitUntil(() => game.Gems == gems - 20, what: "the server to take the gems");
        game.WaitFor("AddPropClose");
        // The wait for the gems ends at the first charge. This second gives another charge time to
        // arrive, which the repeated check of the gems below would then catch.
        game.Wait(1);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        Assert.Equal(gems - 20, game.Gems);
        // A second delivery of the gem offer would make its count 10 instead of 5.
        Assert.Equal((3, 5), (Count(10001), Count(13001)));
        game.Picture("offers-sold");

        game.Restart();
        offers = game.OpenMaterials();
        Assert.True(offers[0].SoldText.IsActive && offers[1].SoldText.IsActive);
        Assert.Equal((430, gems - 20, 3, 5), (game.Gold, game.Gems, Count(10001), Count(13001)));
    }

    [Fact, Pictures("economy")]
    public void APackOfTwoADaySellsOutAndReturnsTheNextDay()
    {
        // The parts pouch among the weapon packs: two a day at 40 gems.
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [(int)RecorderKey.IV_Gem] = 1000 }));
        int gems = game.Gems;
        ShopGiftGrid pouch = game.OpenPacks(ShopType.WeaponGift, 1007);
        for (int bought = 1; bought <= 2; bought++)
        {
            game.Click(pouch.myBtn);
            // The charge is measured from the start: 40 gems less after the first pouch, 80 after
            // the second.
            game.WaitUntil(() => game.Gems == gems - 40 * bought, what: "the pouch's charge");
            game.WaitFor("AddPropClose");
            game.Click("RewardsBackground");
            // The mask has to be gone as well as the reward window before the next round clicks
            // the pouch again.
            game.WaitUntil(() => !game.Shows("AddPropClose") && !game.Shows("ShopMask"), what: "the shop again");
        }
        Assert.False(pouch.myBtn.Interactable);
        Assert.Equal(Language.Instance.GetText("SoldText"), pouch.txtPrice.Text);
        game.Picture("pack-sold-out");

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        pouch = game.OpenPacks(ShopType.WeaponGift, 1007);
        Assert.True(pouch.myBtn.Interactable);
        game.Click(pouch.myBtn);
        // Two pouches yesterday and one today: 3 × 40 = 120.
        game.WaitUntil(() => game.Gems == gems - 120, what: "the next day's charge");
    }

    private static int Count(int material) => BagMgr.Instance.GetItemByMaterialID(material)?.NumPrame ?? 0;

    /// <summary>
    /// Throws unless exactly one daily task has the id, so a missing or doubled task fails the test
    /// at once.
    /// </summary>
    private static TaskItem Daily(string id) =>
        TaskMgr.Instance.GetCloneTaskList(TaskType.Daily).Single(task => task.Id == id);
}
