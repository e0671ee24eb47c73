/*
 * Plays the sign-in calendar in a driven game: a test starts in the hub, notes a balance, opens
 * the calendar through Open, clicks buttons by path and compares balance and sign counter with the
 * start. The first day pays coins and can be doubled by a video; the third pays gems through the
 * server and counts as signed only once the server has paid. Tests that need a later day seed
 * record 6144, which reads back as SK_SignTimes. Rewards arrive some frames after a click, so
 * WaitUntil must come before the checks that depend on them.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Economy;

public sealed class SignInTests
{
    [Fact]
    public void ADaySignedPlainlyCanStillBeDoubledOnceAndStaysSignedAfterARestart()
    {
        using var game = PlayedGame.InHub();
        int gold = game.Gold;
        Open(game);
        Assert.True(game.Shows("SignWindow_Sign/DoubleTextBtn"));

        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitUntil(() => game.Gold == gold + 500, what: "the first day's coins");
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn"));
        Assert.Equal(1, game.Record.GetStatisticsValue(StatisticsKey.SK_SignTimes));

        // The day's reward shows in the popup over the calendar, which a click closes.
        game.Click("RewardsBackground");
        game.Click("SignWindow_Sign/DoubleTextBtn");
        // Doubling after a plain sign adds the same 500 again, so the total is 1000 above the
        // start, not 1500.
        game.WaitUntil(() => game.Gold == gold + 1000, seconds: 30, what: "the video's top-up");
        Assert.False(game.Shows("SignWindow_Sign/DoubleTextBtn"));
        Assert.True(Scene.FindFirst<SignWindow_Sign>()!.SignTips.IsActive);

        // After the restart the same gold, the signed mark and a count of 1 must come back from
        // the saved record; a count of 2 would mean the video had been booked as a second day.
        game.Restart();
        Open(game);
        Assert.Equal(gold + 1000, game.Gold);
        Assert.True(Scene.FindFirst<SignWindow_Sign>()!.SignTips.IsActive);
        Assert.Equal(1, game.Record.GetStatisticsValue(StatisticsKey.SK_SignTimes));
    }

    [Fact]
    public void AGemDayOffersNoVideoAndIsPaidByTheServer()
    {
        // Two days already signed make the third day the next one to claim.
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [6144] = 2 } });
        int gems = game.Gems;
        Open(game);
        Assert.False(game.Shows("SignWindow_Sign/DoubleTextBtn"));
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitUntil(() => game.Gems == gems + 30, what: "the third day's gems");
        Assert.True(Scene.FindFirst<SignWindow_Sign>()!.SignTips.IsActive);
    }

    [Fact]
    public void AGemDayIsBookedOnlyOnceTheServerHasPaidIt()
    {
        using (var game = PlayedGame.InHub(new PlayOptions { Record = { [6144] = 2 } }))
        {
            int gems = game.Gems;
            Open(game);
            // The list counts from zero, so index 2 is the third day. Changing its RewardId makes
            // the server refuse the claim while the calendar still looks normal.
            SignData day = Scene.FindFirst<SignWindow_Sign>()!.SignGridList[2].signData;
            string row = day.RewardId;
            day.RewardId = "unknown to the server";
            try
            {
                game.Click("SignWindow_Sign/SignTextBtn");
                game.WaitFor("TipsBG");
            }
            finally
            {
                // The second claim below needs the real id, and the finally block restores it even
                // if the dialog never appears.
                day.RewardId = row;
            }
            Assert.Equal(
                Language.Instance.GetText("SvrOptCode" + Protocol.OptCode.UnknownRow),
                game.TextOf("TipsText")
            );
            game.Click("TipsOkBtn");
            Assert.True(game.Shows("SignWindow_Sign/SignTextBtn"));
            // The refusal leaves the count at 2 and the button in place, so the day can be claimed
            // again.
            Assert.Equal((2, 0), (game.Record.GetStatisticsValue(StatisticsKey.SK_SignTimes), UIMgr.Instance.SignType));

            game.Click("SignWindow_Sign/SignTextBtn");
            game.WaitUntil(() => game.Gems == gems + 30, what: "the day's gems");
            Assert.Equal(3, game.Record.GetStatisticsValue(StatisticsKey.SK_SignTimes));
        }

        // A sign that the server paid but whose answer was lost finds the row used up, and the day is booked.
        using (var game = PlayedGame.InHub(new PlayOptions { Record = { [6144] = 2 } }))
        {
            int gems = game.Gems;
            // Pays the row directly with no callback, so the gems arrive but the calendar never
            // learns of it. The gems must be in before the calendar is opened, or the click below
            // could be the claim that gets paid.
            game.Record.DoIDRC("gem_sign_3", false, null);
            game.WaitUntil(() => game.Gems == gems + 30, what: "the lost sign's gems");
            Open(game);
            game.Click("SignWindow_Sign/SignTextBtn");
            game.WaitUntil(() => Scene.FindFirst<SignWindow_Sign>()!.SignTips.IsActive, what: "the day booked");
            // One payment of 30 and a count of 3: the used-up answer books the day without paying
            // twice.
            Assert.Equal((gems + 30, 3), (game.Gems, game.Record.GetStatisticsValue(StatisticsKey.SK_SignTimes)));
        }
    }

    [Fact]
    public void OnceEveryDayIsSignedTheCalendarStaysClosed()
    {
        const int Days = 12;
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [6144] = Days } });
        // Ties the seeded 12 to the real length of the list; with a longer list the test would no
        // longer cover a fully signed calendar.
        Assert.Equal(Days, DataCenter.Instance.signList.Count);
        Open(game);
        Assert.True(Scene.FindFirst<SignWindow_Sign>()!.SignTips.IsActive);
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn"));
        Assert.False(game.Shows("SignWindow_Sign/DoubleTextBtn"));
    }

    /// <summary>
    /// Returns once the calendar's node stands at X 0, so that callers click and look only when it
    /// is in place. It needs a SignWindow in the scene and has to be called again after a restart.
    /// </summary>
    private static void Open(PlayedGame game)
    {
        Scene.FindFirst<SignWindow>()!.Open();
        game.Wait(1.2f);
        game.WaitUntil(() => Scene.FindFirst<SignWindow_Sign>()!.Node.LocalPosition.X == 0, what: "the calendar");
    }
}
