using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The main menu with its counters and buttons, and what the player owns coming back after a restart.</summary>
public sealed class Rewards
{
    [Fact, Pictures("menu")]
    public void TheMainMenuShowsTheCurrenciesTheModesAndTheNextUnlockInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            using var game = PlayedGame.InHub(new PlayOptions { SystemLanguage = language });
            game.WaitUntil(() => game.Shows("FilmBtn") && game.Shows("Teaser"), what: "the menu to come in");
            game.Wait(1);
            game.Picture(language);

            Assert.Equal(game.Gold.ToString(CultureInfo.InvariantCulture), game.TextOf("GoldCounter"));
            Assert.Equal(game.Gems.ToString(CultureInfo.InvariantCulture), game.TextOf("GemCounter"));
            Assert.StartsWith(game.Energy + "/", game.TextOf("EnergyCounter"));
            foreach (string mode in (string[])["FilmBtn", "SurvivalBtn", "DefBtn", "RoleBtn", "WeaponBtn", "BagBtn"])
                Assert.DoesNotContain("Undefined", game.TextOf(mode));
            Assert.NotEqual(game.TextOf("Teaser"), Language.Instance.GetText("MainStillToWin"));
        }
    }
}
