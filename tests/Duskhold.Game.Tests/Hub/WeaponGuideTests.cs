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
            game.Wait(0.6f);
            Vector2 over = Centre(guide),
                under = Centre(control);
            Assert.True(Vector2.Distance(over, under) < 2, $"{guide} at {over}, {control} at {under}");
            game.Click(guide);
        }
    }

    private static Vector2 Centre(string name) =>
        Controls.Named(name).First(Controls.IsVisible).Rect.ScreenBounds.Center;
}
