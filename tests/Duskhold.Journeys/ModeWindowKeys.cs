/*
 * Opens a mode's window from the hub, closes it with Esc alone, and opens it again to prove that
 * nothing is left covering the hub's buttons.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The survival and defence windows are left with Esc, as their back button shows.</summary>
public sealed class ModeWindowKeys
{
    /// <summary>
    /// Each row pairs a hub button with a control that shows only while its window is open.
    /// </summary>
    [Theory]
    [InlineData("SurvivalBtn", "SurvivalStartBtn")]
    [InlineData("DefBtn", "DefBackBtn")]
    public void EscClosesTheWindowAndTheHubAnswersAgain(string opener, string inWindow)
    {
        // The hub is entered with the first level behind the player and a value of 1 under record
        // key 3001.
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [3001] = 1 }));
        game.WaitFor(opener);
        game.Wait(1);
        game.Click(opener);
        game.WaitFor(inWindow);
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the window to open");
        game.Wait(1);

        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.False(game.Shows(inWindow));
        game.Click(opener);
        game.WaitFor(inWindow);
    }
}
