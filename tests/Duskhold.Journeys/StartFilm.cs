using Duskhold.Game.Modes;

namespace Duskhold.Journeys;

/// <summary>The opening film's shots: two flashes from the rifle on the bus roof, and a zombie that bleeds and drops.</summary>
public sealed class StartFilm
{
    [Fact]
    public void TheFilmFiresTwiceAndDrawsBloodBeforeTheTitleAndASpaceStillSkipsItAfterwards()
    {
        using var game = new PlayedGame();
        game.WaitFor("IntroFilm");
        double start = Time.RealNow;
        var shots = Scene.FindFirst<XuzhangEffect>()!;
        Node[] effects = [shots.effect1!, shots.effect2!, shots.bloodEffect!];
        double[] firstSeen = [-1, -1, -1];
        int[] framesSeen = new int[effects.Length];

        game.WaitUntil(
            () =>
            {
                for (int i = 0; i < effects.Length; i++)
                {
                    if (!effects[i].ActiveSelf)
                        continue;
                    framesSeen[i]++;
                    if (firstSeen[i] < 0)
                        firstSeen[i] = Time.RealNow - start;
                }
                return Time.RealNow - start > 5.9;
            },
            seconds: 7
        );

        // Each effect comes once, in the order of the shots, and all before the title at 6 s.
        Assert.All(firstSeen, seen => Assert.InRange(seen, 1, 6));
        Assert.True(firstSeen[0] < firstSeen[1] && firstSeen[1] <= firstSeen[2], string.Join(" ", firstSeen));
        // A muzzle flash lasts a few frames; the blood a little longer; all are gone again before the title.
        Assert.InRange(framesSeen[0], 2, 8);
        Assert.InRange(framesSeen[1], 2, 8);
        Assert.InRange(framesSeen[2], framesSeen[1], 60);
        Assert.All(effects, effect => Assert.False(effect.ActiveSelf, effect.Path));

        game.Press(Key.Space);
        game.WaitFor("UILogin", seconds: 1);
        Assert.False(game.Shows("IntroFilm"));
    }
}
