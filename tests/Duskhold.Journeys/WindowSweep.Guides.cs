namespace Duskhold.Journeys;

// The hub's one-time guides: the first weapon upgrade once the fourth level is won, and the first synthesis once a
// piece has copies to take in.
public sealed partial class WindowSweep
{
    private const string CopiesBag = """
        {"BagItemList":[{"Guid":1,"ItemId":20001,"NumPrame":1},{"Guid":2,"ItemId":20001,"NumPrame":3},
        {"Guid":3,"ItemId":20001,"NumPrame":5}]}
        """;

    /// <summary>A player whose fourth level is won and whose weapon has never been improved.</summary>
    private static Dictionary<int, object> FourthLevelWon() =>
        new()
        {
            [Seeded.FirstStoryLevelKey] = 3,
            [Seeded.FirstStoryLevelKey + 1] = 3,
            [Seeded.FirstStoryLevelKey + 2] = 3,
            [Seeded.FirstStoryLevelKey + 3] = 2,
            [Seeded.FirstStoryLevelKey + 4] = 1,
        };

    /// <summary>A player past the first level with three copies of a glove, one worn, and the synthesis guide due.</summary>
    private static Dictionary<int, object> CopiesToCombine() =>
        new()
        {
            [Seeded.FirstStoryLevelKey] = 3,
            [Seeded.FirstStoryLevelKey + 1] = 1,
            [(int)RecorderKey.IV_Gold] = 5000,
            [(int)RecorderKey.IV_BagGuidIndex] = 3,
            [(int)RecorderKey.SV_BagData] = CopiesBag,
            // The first copy is worn.
            [(int)RecorderKey.IV_Equ_Start] = 1,
            [(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Due,
        };

    /// <summary>
    /// Every hub window a player may open while the first-story guide waits over the story button, before following
    /// it: the guide's lit spot and words must not show through any of them.
    /// </summary>
    private void StoryGuideUnderWindows(PlayedGame game)
    {
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(1);
        Look(game, "story-guide");
        foreach (var (name, opener, shown, closer) in HubGallery.windows)
        {
            // The story window is where the guide leads, and the modes a new player has not opened show their lock.
            if (name is "story" or "survival" or "defence")
                continue;
            game.Click(opener);
            game.WaitFor(shown);
            game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: name + " to open");
            game.Wait(0.5f);
            Look(game, "story-guide-under-" + name);
            game.Click(closer);
            game.WaitUntil(() => !game.Shows(shown), what: name + " to close");
            HubGallery.Settle(game);
        }
    }

    private void WeaponGuide(PlayedGame game)
    {
        game.WaitFor("NewFunctionBG");
        game.Wait(1);
        Look(game, "new-function");
        // What the levels opened is announced on a card of its own, not in lines over the hub's.
        foreach (var (width, height) in shapes)
        {
            Screen.Resize(width, height);
            game.Step(2);
            foreach (string fault in ScreenFaults.ThroughTheDim())
                Add(fault, $"{width}x{height} new-function");
        }
        Screen.Resize(home.Width, home.Height);
        game.Step(2);
        game.DismissAnnouncements();
        for (int step = 1; step <= 3; step++)
        {
            game.WaitFor("WeaponGuideBtn" + step);
            game.Wait(1);
            Look(game, "weapon-guide-" + step);
            game.Click("WeaponGuideBtn" + step);
        }
        game.Wait(1.2f);
    }

    private void SynthesisGuide(PlayedGame game)
    {
        foreach (string step in GuideSteps.Synthesis)
        {
            game.WaitFor(step);
            game.Wait(1);
            Look(game, "synthesis-guide-" + step["SynGuide".Length..^"Btn".Length].ToLowerInvariant());
            game.Click(step);
        }
        game.WaitUntil(() => !game.Shows("SynthesisWindow"), what: "the synthesis to close");
    }
}
