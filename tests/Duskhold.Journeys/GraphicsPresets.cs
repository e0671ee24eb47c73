/*
 * Switches the graphics presets through the game's own buttons and checks what each does to the
 * detail level, the camera's effects and the scenery. One test uses the settings window in the
 * hub, the other the pause panel during the first level. Both read the scene's Quality component,
 * whose high and low nodes are switched with the preset.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The three graphics presets in the first story level, chosen on the pause panel.</summary>
public sealed class GraphicsPresets : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so each gets its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InHub(new PlayOptions { Record = { [10003] = "4000001" } });

    public void Dispose() => game.Dispose();

    [Fact, Pictures("quality-hub")]
    public void TheHubTakesThePresetChosenInTheSettingsAtOnce()
    {
        Quality quality = Scene.FindFirst<Quality>()!;
        foreach (
            var (button, detail) in new[] { ("LowPresetBtn", DetailLevel.Low), ("HighPresetBtn", DetailLevel.High) }
        )
        {
            game.Click("SettingsBtn");
            game.Click(button);
            Assert.Equal((detail, detail == DetailLevel.High), (Detail.Level, Camera.Main!.Bloom));
            Assert.Equal(detail == DetailLevel.High, quality.high!.ActiveSelf);
            // Exactly one of the two scenery nodes is active at a time.
            Assert.NotEqual(quality.high.ActiveSelf, quality.low!.ActiveSelf);
            game.Click("SetWindow/CloseBtn");
            game.WaitUntil(() => !UIMgr.Instance.IsMainUITween && !game.Shows("Options"));
            game.Wait(2);
            game.Picture(detail.ToString().ToLowerInvariant());
        }
    }

    [Fact, Pictures("quality")]
    public void EachPresetChangesTheEffectsTheCameraAndTheScenery()
    {
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmGuideStartBtn");
        game.Click("FilmGuideStartBtn");
        game.WaitFor("DialogueBG", seconds: 60);
        // The skip button takes a press once the box has slid in; the lines would take a while to read out.
        game.Wait(1);
        game.Click("FilmSkipTextBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(3);

        Quality quality = Scene.FindFirst<Quality>()!;
        // Assert.All passes on an empty list, so without this check the shade test below could
        // succeed without looking at any material.
        Assert.NotEmpty(quality.sceneMat);
        // Medium differs from Low only in its scenery: it shows the high node, yet keeps the
        // effects off and the 0.65 shade.
        var presets = new (string Button, DetailLevel Detail, bool Effects, float Grey)[]
        {
            ("LowPresetBtn", DetailLevel.Low, false, 0.65f),
            ("MediumPresetBtn", DetailLevel.Default, false, 0.65f),
            ("HighPresetBtn", DetailLevel.High, true, 0.84f),
        };
        foreach (var (button, detail, effects, grey) in presets)
        {
            game.Click("PauseBtn");
            game.WaitFor("LevelOptions");
            game.Click(button);
            game.Click("ResumeBtn");
            game.Wait(1.5f);
            game.Picture(detail.ToString().ToLowerInvariant());
            Camera camera = Camera.Main!;
            Assert.Equal((detail, effects, effects), (Detail.Level, camera.Bloom, camera.Vignette));
            Assert.Equal(detail != DetailLevel.Low, quality.high!.ActiveSelf);
            Assert.All(quality.sceneMat, material => Assert.Equal(grey, material.Color.R));
        }
        // The scenery's shade is the level's own: the characters keep the shared material.
        Assert.Equal(Color.White, Material.Standard.Color);
    }
}
