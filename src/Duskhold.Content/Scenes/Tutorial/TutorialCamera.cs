using static Duskhold.Content.Scenes.TutorialRoute;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The tutorial's fifteen-second opening: from high over the iron door at the street's end, down and back along the
/// street past the lessons to come, and round to the player's shoulder where the follow camera takes over.
/// </summary>
internal static class TutorialCamera
{
    public const float Length = 15;

    // Where the follow camera sits over the player, so that the hand-over does not jump.
    private static readonly Vector3 Follow = Birth + new Vector3(0, 17, -12);

    private static readonly (float Time, Vector3 At, Vector3 Look)[] keys =
    [
        (0, new(160, 30, -26), new(146, 2, 0)),
        (3, new(140, 14, -16), new(128, 1, 0)),
        (6.5f, new(100, 9, -13), new(84, 1, 0)),
        (10, new(52, 11, -15), new(36, 1, 0)),
        (13, new(14, 15, -14), new(4, 1, 0)),
        (Length, Follow, Birth + new Vector3(0, 1, 0)),
    ];

    public static Vector3 FirstPose => keys[0].At;

    public static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        AnimationLayer layer = graph
            .AddLayer()
            .State("Wait", Still(keys[0].At, keys[0].Look))
            .State(
                "Opening",
                new Clip(Length).Move("", Where).Orient("", time => Maths.Facing(Look(time) - Where(time)))
            )
            .State("Held", Still(Follow, keys[^1].Look));
        layer.GoFromAny("Opening", fade: 0).On("Start");
        layer.Go("Opening", "Held", fade: 0).AtEnd();
        return graph;
    }

    private static Clip Still(Vector3 at, Vector3 look) =>
        new Clip(1, loops: true).Move("", (0, at), (1, at)).Orient("", _ => Maths.Facing(look - at));

    private static Vector3 Where(float time) => Sample(time, key => key.At);

    private static Vector3 Look(float time) => Sample(time, key => key.Look);

    /// <summary>A smooth curve through the keys, easing in and out of each.</summary>
    private static Vector3 Sample(float time, Func<(float Time, Vector3 At, Vector3 Look), Vector3> part)
    {
        int i = 0;
        while (i < keys.Length - 2 && time > keys[i + 1].Time)
            i++;
        var (from, to) = (keys[i], keys[i + 1]);
        float t = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        Vector3 before = part(keys[Math.Max(i - 1, 0)]);
        Vector3 after = part(keys[Math.Min(i + 2, keys.Length - 1)]);
        return CatmullRom(before, part(from), part(to), after, t);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
