using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The enemy catalogue from the main menu: a monster the player has killed, and one still unknown.</summary>
public sealed class Catalogue
{
    [Fact, Pictures("catalogue")]
    public void TheCatalogueShowsAKilledMonsterOnItsStandAndHidesTheRestInEveryLanguage()
    {
        foreach (string language in (string[])["en", "zh"])
        {
            // One shambler killed: the first entry, whose catalogue index is 0.
            using var game = PlayedGame.InHub(
                new PlayOptions
                {
                    SystemLanguage = language,
                    Record =
                    {
                        [2001] = 3,
                        [2002] = 1,
                        [4001] = 1,
                    },
                }
            );
            game.WaitFor("MonstarBtn");
            game.Wait(1);
            game.Click("MonstarBtn");
            game.WaitFor("EnemyTitle");
            game.Wait(2);
            EnemyTitle title = Scene.FindFirst<EnemyTitle>()!;
            Assert.DoesNotContain("???", title.enemyName.Text);
            game.Picture(language + "-known");

            game.Click(title.enemybtns[3].Node);
            game.Wait(1);
            Assert.Contains("???", title.enemyName.Text);
            game.Picture(language + "-unknown");

            game.Click("CatalogueBackBtn");
            game.WaitUntil(() => !game.Shows("EnemyTitle"), what: "the catalogue to close");
        }
    }
}
