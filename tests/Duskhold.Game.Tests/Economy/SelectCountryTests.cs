/*
 * Opens the language screen over a hub that is already running, picks a language and follows the
 * game back to the hub. The choice is compared in the record, in Language and on the screen's own
 * text, because it applies before it is confirmed.
 */
using Duskhold.Content.Windows;
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Economy;

public sealed class SelectCountryTests
{
    [Fact]
    public void TheScreenStartsInEnglishAppliesEachChoiceAtOnceAndGoesOnToTheHub()
    {
        using var game = PlayedGame.InHub(new PlayOptions { SystemLanguage = "ja", Record = { [2001] = 3 } });
        Resources.Instantiate(SelectCountryPack.Path);
        game.Step(2);
        SelectCountry screen = Scene.FindFirst<SelectCountry>()!;
        // The device is set to ja, so English here shows that the system language is not taken
        // over.
        Assert.Equal("English", game.Record.GetSettingCurLanguage());

        game.Click("Choice2");
        Assert.Equal(("HongKong", "HongKong"), (game.Record.GetSettingCurLanguage(), Language.Instance.LanguageStr));
        Assert.Equal(Language.Instance.GetText("SelectLangueText"), screen.selectText.Text);
        Assert.Equal([true, true, false], screen.ons.Select(face => face.ActiveSelf));

        // There are only three choices, so 7 is out of range and must leave the last one standing.
        screen.Choose(7);
        Assert.Equal("HongKong", screen.currectLangue);

        game.Click("SureBtn");
        // The game is still in the hub when the button is pressed. Without waiting for it to
        // leave, ReachHub could be satisfied by the old scene.
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity);
        game.ReachHub();
        Assert.Equal("HongKong", game.Record.GetSettingCurLanguage());
    }
}
