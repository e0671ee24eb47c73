/*
 * Plays the weapon guide's three steps, each of which puts a button of its own over a real
 * control. One test compares the places of the two; the other leaves the guide at its last step
 * and checks that a second run does not pay the gift again. WalkTo presses the first two steps and
 * stops at the last without pressing it.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

public sealed class WeaponGuideTests
{
    [Fact]
    public void EachStepsButtonLiesOverTheControlItStandsFor()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [2004] = 2, [2005] = 1 }));
        game.DismissAnnouncements();
        (string Guide, string Control)[] steps =
        [
            ("WeaponGuideBtn1", MainCityWindowEnum.Weapon + "Btn"),
            ("WeaponGuideBtn2", "WeaponUpBtn"),
            ("WeaponGuideBtn3", "WeaponLevelUpBtn"),
        ];
        foreach (var (guide, control) in steps)
        {
            game.WaitFor(guide);
            // Lets the step settle first, since the centres below may differ by less than 2.
            game.Wait(0.6f);
            Vector2 over = Centre(guide),
                under = Centre(control);
            Assert.True(Vector2.Distance(over, under) < 2, $"{guide} at {over}, {control} at {under}");
            game.Click(guide);
        }
    }

    [Fact]
    public void AGuideLeftAtItsLastStepRunsAgainWithoutPayingForTheLevelAgain()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [2004] = 2, [2005] = 1 }));
        game.DismissAnnouncements();
        // Read before the walk. The gift has been paid by the time the third step shows, and the
        // total must be the same after the second walk.
        int gold = game.Gold;
        WalkTo(game, "WeaponGuideBtn3");
        Assert.Equal(gold + UpWeaponTips.Gift(), game.Gold);

        // The game is left before the level is bought; the next visit shows the guide from the start.
        game.Restart();
        game.DismissAnnouncements();
        WalkTo(game, "WeaponGuideBtn3");
        Assert.Equal(gold + UpWeaponTips.Gift(), game.Gold);
        game.Click("WeaponGuideBtn3");
        // Pressing the last step is what sets this entry to 1. The first visit never got that far,
        // so the guide ran again.
        game.WaitUntil(() => game.Record.GetIntVal(RecorderKey.IV_Tips_WeaponUp) == 1, what: "the guide's end");
    }

    private static void WalkTo(PlayedGame game, string last)
    {
        foreach (string step in (string[])["WeaponGuideBtn1", "WeaponGuideBtn2"])
        {
            game.WaitFor(step);
            game.Wait(0.6f);
            game.Click(step);
        }
        game.WaitFor(last);
        game.Wait(0.2f);
    }

    /// <summary>
    /// Takes the first visible control of that name, as hidden ones may share it, and throws if
    /// none is visible.
    /// </summary>
    private static Vector2 Centre(string name) =>
        Controls.Named(name).First(Controls.IsVisible).Rect.ScreenBounds.Center;
}
