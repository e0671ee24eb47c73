namespace Duskhold.Content.Scenes;

/// <summary>
/// A battle's opening flight: the camera waits on its first key until the battle's "Start", flies through the keys
/// and holds on the last, where the follow camera takes over without a jump.
/// </summary>
/// <param name="Keys">Times from 0, where the camera stands and what it looks at; the last key ends the flight.</param>
/// <param name="Curved">A smooth curve through the keys; otherwise straight legs, eased in and out of each key.</param>
internal sealed record CameraFlight((float Time, Vector3 At, Vector3 Look)[] Keys, bool Curved)
{
    public float Length => Keys[^1].Time;

    public Vector3 FirstPose => Keys[0].At;

    public Quaternion FirstTurn => Maths.Facing(Keys[0].Look - Keys[0].At);

    public AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        AnimationLayer layer = graph
            .AddLayer()
            .State("Wait", Still(Keys[0].At, Keys[0].Look))
            .State(
                "Opening",
                new Clip(Length).Move("", Where).Orient("", time => Maths.Facing(Look(time) - Where(time)))
            )
            .State("Held", Still(Keys[^1].At, Keys[^1].Look));
        layer.GoFromAny("Opening", fade: 0).On("Start");
        layer.Go("Opening", "Held", fade: 0).AtEnd();
        return graph;
    }

    private static Clip Still(Vector3 at, Vector3 look) =>
        new Clip(1, loops: true).Move("", (0, at), (1, at)).Orient("", _ => Maths.Facing(look - at));

    private Vector3 Where(float time) => Sample(time, look: false);

    private Vector3 Look(float time) => Sample(time, look: true);

    private Vector3 Sample(float time, bool look)
    {
        int i = 0;
        while (i < Keys.Length - 2 && time > Keys[i + 1].Time)
            i++;
        float t = Math.Clamp((time - Keys[i].Time) / (Keys[i + 1].Time - Keys[i].Time), 0, 1);
        Vector3 from = Part(i, look),
            to = Part(i + 1, look);
        if (!Curved)
            return Vector3.Lerp(from, to, t * t * (3 - 2 * t));
        Vector3 before = Part(Math.Max(i - 1, 0), look);
        Vector3 after = Part(Math.Min(i + 2, Keys.Length - 1), look);
        return CatmullRom(before, from, to, after, t);
    }

    private Vector3 Part(int key, bool look) => look ? Keys[key].Look : Keys[key].At;

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
