/*
 * Plays the hub's menu, a rewarded video and the player's belongings through the same controls a
 * player would use. The menu journey compares counters with the game's own values and takes the
 * daily sign-in. The video journey listens to the ad reports while it closes the video early. The
 * restart journey reduces everything owned to one string with Owned, then expects the same string
 * after a restart and again after the local files are deleted.
 */
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The main menu with its counters and buttons, and what the player owns coming back after a restart.</summary>
public sealed class Rewards
{
    [Fact, Pictures("menu")]
    public void TheMainMenuShowsTheCurrenciesTheModesAndTheNextUnlockInEveryLanguage()
    {
        // Each language gets a game of its own, so the day's sign-in is still unclaimed in the
        // second round.
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(new PlayOptions { SystemLanguage = language });
            game.WaitUntil(() => game.Shows("FilmBtn") && game.Shows("Teaser"), what: "the menu to come in");
            game.Wait(1);
            game.Picture(language);

            Assert.Equal(game.Gold.ToString(CultureInfo.InvariantCulture), game.TextOf("GoldCounter"));
            Assert.Equal(game.Gems.ToString(CultureInfo.InvariantCulture), game.TextOf("GemCounter"));
            // Only the part before the slash is compared, so the limit after it may be anything.
            Assert.StartsWith(game.Energy + "/", game.TextOf("EnergyCounter"));
            foreach (string mode in (string[])["FilmBtn", "SurvivalBtn", "DefBtn", "RoleBtn", "WeaponBtn", "BagBtn"])
                Assert.DoesNotContain("Undefined", game.TextOf(mode));
            // The teaser must name something specific, not fall back on its general text.
            Assert.NotEqual(game.TextOf("Teaser"), Language.Instance.GetText("MainStillToWin"));

            // The day's sign-in pays through the reward popup.
            int gold = game.Gold;
            // The balance is taken just before the claim, so the difference is exactly what the
            // popup has to announce. If gold went from 100 to 150, the grid's text must start with
            // "50 ".
            game.Click("SignBtn");
            game.Click("SignWindow_Sign/SignTextBtn");
            game.WaitFor("AddPropClose");
            game.Wait(0.5f);
            game.Picture(language + "-reward");
            Assert.True(game.Gold > gold);
            Assert.StartsWith((game.Gold - gold).ToString(CultureInfo.InvariantCulture) + " ", game.TextOf("PropGrid"));
            Assert.False(game.Shows("AddPropDoubleBtn"));
            game.Click("RewardsBackground");
            game.WaitUntil(() => !game.Shows("AddPropClose"));
        }
    }

    [Fact]
    public void EscClosesARewardedVideoBeforeItsEndAndPaysNothing()
    {
        using var game = PlayedGame.InHub();
        bool rewarded = false;
        IAdMediation ads = Vendors.Ads!;
        // The handler is attached before the video starts, and the flag stays true once set, so a
        // reward reported at any moment up to the last check is caught.
        ads.Reported += report => rewarded |= report == AdEvent.VideoRewarded;
        ads.ShowRewardedVideo();
        game.WaitFor("RewardedVideo");
        Assert.Contains("Esc", game.TextOf("RewardedVideo"));

        game.Press(Key.Escape);
        // The short limit matters: the video has to close because of the key, not by running on.
        game.WaitUntil(() => !game.Shows("RewardedVideo"), seconds: 2, "the video to close");
        // Leaving early must not use the video up, so another can be offered at once.
        Assert.True(ads.IsRewardedVideoAvailable);
        Assert.False(rewarded);
    }

    [Fact]
    public void TheBagTasksUnlocksAndBoxesComeBackAfterARestartAndFromTheServerAlone()
    {
        // The bag starts with 3 of item 20001 and 12 of item 10001, written in the saved JSON
        // form, beside a few other progress values. Everything compared later therefore includes
        // more than a new player's defaults.
        var options = new PlayOptions
        {
            Record =
            {
                [10007] =
                    """{"BagItemList":[{"Guid":1,"ItemId":20001,"NumPrame":3},{"Guid":2,"ItemId":10001,"NumPrame":12}]}""",
                [12] = 2,
                [6001] = 1,
                [6003] = 2,
            },
        };
        using var game = PlayedGame.InHub(options);
        Assert.True(game.Shows("CommunityBtn/Badge"));
        game.Click("CommunityBtn");
        game.WaitUntil(() => !game.Shows("CommunityBtn/Badge"), what: "the community gems");
        // The gems are shown as they arrive, not added without a word.
        game.WaitFor("AddPropTitle");
        game.Wait(1);
        Assert.Contains("20", game.TextOf("AddPropWindow"), StringComparison.Ordinal);
        // Taken after the community gems have arrived, so they are part of what must come back.
        // The check for "20001x3" makes sure the bag was loaded, as two empty bags would also
        // compare equal.
        string before = Owned(game);
        Assert.Contains("20001x3", before);

        game.Restart();
        Assert.Equal(before, Owned(game));

        // Past a heartbeat the server holds it all, so a device that has only the profile gets the same.
        game.Wait(31);
        // The game has to be down before its files are deleted. The database's -wal and -shm
        // companions are kept with it, because SQLite may still hold recent writes in the -wal
        // file.
        game.Kill();
        foreach (string file in Directory.GetFiles(game.Folder))
        {
            if (Path.GetFileName(file) is not ("profiles.json" or "server.db" or "server.db-wal" or "server.db-shm"))
                File.Delete(file);
        }
        game.Launch();
        game.ReachHub();
        Assert.Equal(before, Owned(game));
        Assert.False(game.Shows("CommunityBtn/Badge"));
    }

    /// <summary>
    /// Builds one comparable string from the bag, task progress, unlock keys, box counts and
    /// balances. The bag above gives "1:20001x3 2:10001x12". Order counts too: the same items
    /// listed differently would make the strings unequal.
    /// </summary>
    private static string Owned(PlayedGame game)
    {
        var bag = BagMgr.Instance.myData.BagItemList.Select(item => $"{item.Guid}:{item.ItemId}x{item.NumPrame}");
        var tasks = (TaskType[])[TaskType.Daily, TaskType.Achievement];
        var progress = tasks
            .SelectMany(TaskMgr.Instance.GetCloneTaskList)
            .Select(task => $"{task.Id}={task.CurNum}/{task.State}");
        // Only the keys are compared, so a change in the values behind them would go unnoticed
        // here.
        var locked = FunctionUnlockingMgr.Instance.UnlockDic.Keys;
        var boxes = Enumerable.Range(0, GiftMgr.BoxKinds).Select(box => game.Record.GetGiftNum(box));
        return string.Join(
            " | ",
            string.Join(' ', bag),
            string.Join(' ', progress),
            string.Join(' ', locked),
            string.Join(' ', boxes),
            GiftMgr.Instance.CanOpenNum,
            game.Gems,
            game.Gold
        );
    }
}
