/*
 * Opens the enemy catalogue from the main menu and checks which monsters it names. The first test
 * seeds one kill and compares a known entry with an unknown one in two languages. The second earns
 * its kill by playing the first level, then returns to the hub and looks for that monster, which
 * ties the fight's record to the catalogue.
 */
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
            using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [4001] = 1 }, language));
            game.WaitFor("MonstarBtn");
            game.Wait(1);
            game.Click("MonstarBtn");
            game.WaitFor("EnemyTitle");
            game.Wait(2);
            EnemyTitle title = Scene.FindFirst<EnemyTitle>()!;
            Assert.DoesNotContain("???", title.enemyName.Text);
            game.Picture(language + "-known");

            // The seed holds a kill for the first entry alone, so the entry at index 3 must keep
            // its name hidden.
            game.Click(title.enemybtns[3].Node);
            game.Wait(1);
            Assert.Contains("???", title.enemyName.Text);
            game.Picture(language + "-unknown");

            game.Click("CatalogueBackBtn");
            game.WaitUntil(() => !game.Shows("EnemyTitle"), what: "the catalogue to close");
        }
    }

    [Fact]
    public void AMonsterKilledInTheFirstLevelIsNamedInTheCatalogueBack()
    {
        using var game = PlayedGame.InHub();
        game.WaitFor("FilmGuideOpenBtn");
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Click("FilmGuideStartBtn");
        // The pattern fails while the level is null as well as while it is stopped, so the wait
        // covers loading too.
        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, seconds: 90, what: "the fight to start");
        // GoManCityBtn ends a lost fight as well as a won one, so the test needs no victory, only
        // one kill.
        Assert.True(new Fighter(game).FightUntil(() => game.Shows("GoManCityBtn")), "The level is still undecided.");
        game.WaitFor("GoManCityBtn", seconds: 30);
        game.Click("GoManCityBtn");
        game.ReachHub();
        game.WaitFor("FilmStartBtn");
        game.Wait(2);
        // The story window is open on the return to the hub and has to be closed before the
        // catalogue's button is used.
        game.Click("FilmBackBtn");
        game.WaitFor("MonstarBtn");
        game.Wait(1);

        game.Click("MonstarBtn");
        game.WaitFor("EnemyTitle");
        game.Wait(2);
        EnemyTitle title = Scene.FindFirst<EnemyTitle>()!;
        // First throws when no entry is known, so a fight without a recorded kill fails here.
        EnemyToggle killed = title.enemybtns.First(entry => entry.IsKnown);
        Assert.Contains(title.enemybtns, entry => !entry.IsKnown);
        game.Click(killed.Node);
        // The expected title is built from the language table, so a change of wording does not
        // break the test.
        Assert.Equal(
            Language.Instance.GetText("CatalogueName") + ": " + Language.Instance.GetText("Name" + killed.eb!.Name),
            title.enemyName.Text
        );
        Assert.True(title.enemys[killed.indexa].Node.ActiveSelf);
    }
}
