using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// The hint of a level whose goal lies on the map, played from a chapter's first level: its opening dialogue runs to
/// the end and the player weighs the boost offer before setting off, as a returning player does.
/// </summary>
public sealed class StoryHint
{
    [Fact]
    public void TheMapHintComesAsTheFightStartsAndRunsOverNeitherTheClockNorTheTaskPanel()
    {
        using PlayedGame game = AtTheLastChaptersStart();
        game.WaitFor("FilmSkipTextBtn", seconds: 90);
        game.WaitUntil(() => game.Shows("AddBuffGrid"), seconds: 60, "the boost offer after the dialogue");
        game.Wait(6);
        game.Click("Dialog/CloseBtn");
        game.WaitUntil(() => UILevel.s_Singleton is { IsStop: false }, what: "the fight to start");
        game.Wait(1.5f);

        Node hint = Controls.Named("FilmHint").Single();
        Label line = hint.Get<Label>()!;
        Assert.Equal(Language.Instance.GetText("OpenMapText1"), line.Text);
        Assert.True(line.Color.A > 0.9f, $"The hint has faded to {line.Color.A} as the fight starts.");
        UiBounds shown = hint.Rect.ScreenBounds;
        foreach (string other in (string[])["FilmTaskPanel", "ClockPanel"])
        {
            foreach (Node node in Controls.Named(other).Where(Controls.IsVisible))
            {
                UiBounds panel = node.Rect.ScreenBounds;
                Assert.False(Controls.Overlap(panel, shown), $"The hint at {shown} runs over {other} at {panel}.");
            }
        }

        // The map holds what the hint promises, and the hint gives way to it.
        MinMap map = Scene.FindFirst<MinMap>()!;
        Node destination = Scene.FindFirst<FilmEnv>()!.Node.FindDeep("Destination")!;
        Assert.Contains(
            destination.Children,
            mark => (map.minMapCamera!.CullingMask & map.bigMapCamera!.CullingMask & Layers.Mask(mark.Layer)) != 0
        );
        game.Press(Key.M);
        game.WaitFor("DestinationEntry");
        game.Wait(0.5f);
        Assert.True(line.Color.A < 0.05f, $"The hint lies across the open map at {line.Color.A}.");
    }

    /// <summary>The third chapter's boss beaten, so the last chapter's first level opens with its dialogue.</summary>
    private static PlayedGame AtTheLastChaptersStart()
    {
        const int won = 30;
        PlayedGame game = PlayedGame.InHub(Seeded.StoryWon(won));
        for (int i = 0; i < 10 && !Controls.Named("FilmBtn").Any(node => Controls.AimAt(node) is not null); i++)
            game.DismissAnnouncements(1);
        game.Click("FilmBtn");
        game.WaitFor("FilmStartBtn");
        game.Wait(1.5f);
        game.Click("FilmStartBtn");
        return game;
    }
}
