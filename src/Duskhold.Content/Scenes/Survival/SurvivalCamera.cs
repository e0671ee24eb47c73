namespace Duskhold.Content.Scenes;

/// <summary>
/// A survival map's seven-second opening: from high over the map's middle, low across the first junction and the
/// block before the start, and round behind the player where the follow camera takes over.
/// </summary>
internal static class SurvivalCamera
{
    public const float Length = 7;

    private static readonly Vector3 Player = new(SurvivalMap.Birth.X, 0, SurvivalMap.Birth.Y);

    // Where the follow camera sits over the player, so that the hand-over does not jump.
    private static readonly Vector3 Follow = Player + new Vector3(0, 17, -12);

    private static readonly (float Time, Vector3 At, Vector3 Look)[] keys =
    [
        (0, Player + new Vector3(-60, 46, 90), Player + new Vector3(-30, 0, 30)),
        (2.5f, Player + new Vector3(-30, 22, 40), Player + new Vector3(-12, 1, 12)),
        (5, Player + new Vector3(-8, 16, 10), Player),
        (Length, Follow, Player + new Vector3(0, 1, 0)),
    ];

    public static Vector3 FirstPose => keys[0].At;

    public static Quaternion FirstTurn => Maths.Facing(keys[0].Look - keys[0].At);

    /// <summary>Waits on the first pose until the battle's "Start", then flies the opening and holds at the end.</summary>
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

    private static Vector3 Where(float time) => Sample(time, 0);

    private static Vector3 Look(float time) => Sample(time, 1);

    /// <summary>Eases in and out of each key, so the flight slows at every turn.</summary>
    private static Vector3 Sample(float time, int part)
    {
        int i = 0;
        while (i < keys.Length - 2 && time > keys[i + 1].Time)
            i++;
        var (from, to) = (keys[i], keys[i + 1]);
        float t = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
        t = t * t * (3 - 2 * t);
        return part == 0 ? Vector3.Lerp(from.At, to.At, t) : Vector3.Lerp(from.Look, to.Look, t);
    }
}
