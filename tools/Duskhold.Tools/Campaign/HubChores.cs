using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>What a player does in the hub between two levels: follows a guide that comes up, touches away what is
/// announced, and goes back to the hub's main screen.</summary>
internal static class HubChores
{
    // The guides that lead a new player through a first upgrade and a first synthesis, in the order of their steps.
    private static readonly string[] guideSteps = [.. GuideSteps.WeaponUp, .. GuideSteps.Synthesis];

    public static void Settle(PlayedGame game)
    {
        game.DismissAnnouncements();
        FollowGuides(game);
        Outings.GoHome(game, Outing.Hub);
    }

    /// <summary>Clicks each guide step as it comes up, until no step has shown for a while.</summary>
    private static void FollowGuides(PlayedGame game)
    {
        for (float quiet = 0; quiet < 1.5f; )
        {
            string? step = Array.Find(guideSteps, game.Shows);
            if (step is null)
            {
                game.Wait(0.25f);
                quiet += 0.25f;
                continue;
            }
            quiet = 0;
            game.Wait(0.5f);
            game.Click(step);
            game.Wait(0.5f);
            game.DismissAnnouncements(0.5f);
        }
    }
}
