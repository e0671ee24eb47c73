/*
 * Runs the main menu in a played hub: its resource counters, its folding lists, its red dots and
 * its unlock teasers. The counters depend on the Old values in the shared UserArgs, which hold
 * what the player last saw, while the record holds what the player owns. Most steps change the
 * record or send an event, let frames run, and then read the screen, because the menu catches up
 * only as frames pass.
 */
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

public sealed class MainMenuTests
{
    /// <summary>
    /// The step stays at 0.05 for few buttons, zero included, and shrinks for many: ten buttons at
    /// 0.04 spread over 0.4 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05f)]
    [InlineData(3, 0.05f)]
    [InlineData(10, 0.04f)]
    public void ACascadeSpreadsItsButtonsOverMostOfAMove(int buttons, float step) =>
        Assert.Equal(step, MenuMotion.CascadeStep(buttons), 4);

    [Fact]
    public void TheCountersRememberTheirFirstValueAndCountInWholeNumbers()
    {
        using var game = PlayedGame.InHub();
        UserArgs args = DataCenter.Instance.m_UserArgs;
        // On the first showing there is nothing to count up from, so the Old values must equal
        // what the player owns.
        Assert.Equal((game.Gold, game.Gems, game.Energy), (args.OldGold, args.OldGem, args.OldEnergy));

        int gold = game.Gold;
        // A sum this large would show any exponent, fraction or separator in the text, all of
        // which the digits-only pattern below rejects.
        game.Record.AddGold(20_000_000);
        List<string> shown = [];
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            shown.Add(game.TextOf("GoldCounter"));
        }
        Assert.All(shown, text => Assert.Matches("^[0-9]+$", text));
        // At least one earlier frame must differ from the last, which proves that the counter runs
        // up and does not jump.
        Assert.Contains(shown, text => text != shown[^1]);
        Assert.Equal((gold + 20_000_000).ToString(CultureInfo.InvariantCulture), shown[^1]);
        Assert.Equal(gold + 20_000_000, args.OldGold);
    }

    [Fact]
    public void GoldBroughtBackFromABattleIsCountedInWhenItsFlightLands()
    {
        using var game = PlayedGame.InHub();
        int before = game.Gold;
        // The record has the gold before the hub reloads, so from here on only the counter lags
        // behind.
        game.Record.AddGold(500);
        // As a battle's results leave them.
        UserArgs args = DataCenter.Instance.m_UserArgs;
        (args.IsGold, args.OldGold) = (true, before);
        HxEventCenter.Instance.SendEvent("ChangeScene_0i", Define.SceneId_MainCity);
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity);
        game.ReachHub();
        game.WaitFor("GoldCounter");
        // The flag and the old value hold the counter back: it still shows the sum from before,
        // although the record is 500 higher.
        Assert.Equal(before.ToString(CultureInfo.InvariantCulture), game.TextOf("GoldCounter"));

        // Stands in for the landing of the flying gold; the wait after it covers the counting.
        HxEventCenter.Instance.SendEvent("RefMainCityPosEnumGold");
        game.Wait(0.4f);
        Assert.Equal((before + 500).ToString(CultureInfo.InvariantCulture), game.TextOf("GoldCounter"));
    }

    [Fact]
    public void TheFoldButtonHidesTheModesAndTheCollectionUntilPressedAgainAndTakesOnePressAtATime()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmBtn");
        game.Wait(1);
        // The point is taken once, before the button can move, so both clicks hit the same spot.
        // Were the second accepted, it would unfold the lists again and the check below would
        // fail.
        Vector2 fold = Controls.AimAt(Controls.Named("MainWindow_ChangeBtn").Single())!.Value;
        game.ClickAt(fold);
        game.ClickAt(fold);
        game.Wait(1);
        Assert.False(game.Shows("FilmBtn") || game.Shows("RoleBtn"));
        Assert.True(game.Shows("RenWuBtn"));

        // Folded lists stay folded when the menu comes back from another window; the sign-in badge goes with signing.
        Assert.True(game.Shows("SignBtn/RedDot"));
        game.Click("SignBtn");
        game.Click("SignWindow_Sign/SignTextBtn");
        game.Click("RewardsBackground");
        game.Click("SignWindow/CloseBtn");
        game.WaitFor("SignBtn");
        game.Wait(1);
        Assert.False(game.Shows("FilmBtn") || game.Shows("RoleBtn"));
        Assert.False(game.Shows("SignBtn/RedDot"));

        game.Click("MainWindow_ChangeBtn");
        game.WaitFor("FilmBtn");
        game.WaitFor("RoleBtn");
    }

    [Fact]
    public void DotsMarkWhatIsNewUntilItIsSeenButNeverOnTheRanking()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("RoleBtn");
        game.Wait(1);
        var bus = HxEventCenter.Instance;
        // Each kind of news lights its own button: Equip the bag's, FuBenMap the one named DefBtn.
        // The other buttons checked must stay dark.
        bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Equip, "20001");
        bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.FuBenMap, "2001002");
        // The dots are read from the screen, so a frame has to pass after each change.
        game.Step();
        Assert.True(game.Shows("BagBtn/RedDot") && game.Shows("DefBtn/RedDot"));
        Assert.False(
            game.Shows("RoleBtn/RedDot") || game.Shows("RankingBtn/RedDot") || game.Shows("SurvivalBtn/RedDot")
        );

        RedDotMgr.Instance.SetOld(RedDotOnce.Equip, "20001");
        game.Step();
        Assert.False(game.Shows("BagBtn/RedDot"));
        Assert.True(game.Shows("DefBtn/RedDot"));
        // Seen once, it is never new again.
        bus.SendEvent("RedDotOnce_0e_1s", RedDotOnce.Equip, "20001");
        game.Step();
        Assert.False(game.Shows("BagBtn/RedDot"));

        // Three of a piece can be synthesised, which the bag's button shows too.
        for (int i = 0; i < BagMgr.CopiesToSynthesise; i++)
            BagMgr.Instance.AddItem(new BagItem { ItemId = 20002, NumPrame = 1 });
        // Marks the piece as seen, so that the dot left on the bag can come only from the three
        // copies.
        RedDotMgr.Instance.SetOld(RedDotOnce.Equip, "20002");
        game.Step();
        Assert.True(game.Shows("BagBtn/RedDot"));
    }

    [Fact]
    public void TheUnlockTeasersKeepTheirConditionsInsideTheirCardsInEveryLanguage()
    {
        using var game = PlayedGame.InHub();
        // Both teasers must be up before they are measured; Single then fails if the scene holds
        // more than one of either list.
        game.WaitUntil(() => game.Shows("UnlockTips") && game.Shows("Teaser"), what: "both teasers");
        MainWindow_ModeBtnList modes = Scene.FindAll<MainWindow_ModeBtnList>().Single();
        MainWindow_UnlockList corner = Scene.FindAll<MainWindow_UnlockList>().Single();
        game.Wait(1);
        // End only closes the enum and is not a language, so the loop stops before it.
        for (var language = LangugeType.Chinese; language < LangugeType.End; language++)
        {
            Language.Instance.UserSetLanguage(language.ToString());
            // Lets the labels take their new text and layout before their bounds are read.
            game.Step(3);
            // The corner shows either a role or a weapon, and only the title in use is worth
            // measuring.
            Label shown = corner.RoleTitle.Node.IsActive ? corner.RoleTitle : corner.WeaponTitle;
            foreach (
                (Label title, Node card) in (ReadOnlySpan<(Label, Node)>)
                    [(modes.UnlcokTipsTitle, modes.UnlockTips), (shown, corner.BG)]
            )
            {
                // With upright rectangles, both corners of the title lying inside the card place
                // all of it inside. Overflows is checked as well, since text can spill out of a
                // label whose own bounds fit.
                UiBounds outer = card.Rect.ScreenBounds;
                UiBounds inner = title.Node.Rect.ScreenBounds;
                Assert.False(title.Overflows, $"{language}: {title.Text}");
                Assert.True(outer.Contains(inner.Min) && outer.Contains(inner.Max), $"{language}: {title.Text}");
            }
        }
    }
}
