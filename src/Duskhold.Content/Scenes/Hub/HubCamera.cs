/*
 * Keeps the hub camera's poses in one table and turns them into an animation graph. Graph adds an
 * opening flight, one holding state per table row and a trigger of the same name for each. PoseOf
 * reads the same table, so its answer matches where the graph puts the camera.
 */
namespace Duskhold.Content.Scenes;

/// <summary>The hub camera's poses: an opening move, then one pose per window, each eased into.</summary>
internal static class HubCamera
{
    /// <summary>
    /// The first row must stay Start, since Graph takes the end of the opening flight from
    /// poses[0]. Each name serves as both state and trigger, so it must be unique and match what
    /// callers send.
    /// </summary>
    private static readonly (string Window, Vector3 From, Vector3 At)[] poses =
    [
        ("Start", new(0, 3.4f, -9.5f), new(0, 1.6f, 3)),
        ("Main", new(1.3f, 2.1f, -4.6f), new(0.7f, 1.5f, 2)),
        ("Role", new(0.27f, 2.37f, -3.06f), new(0, 1.83f, 1.5f)),
        ("Bag", new(0.3f, 1.45f, -3.7f), new(0.3f, 1.3f, 1.5f)),
        ("Set", new(2.6f, 2.2f, -1.5f), new(7, 1.2f, 5)),
        ("RenWu", new(-0.8f, 2.6f, -2.4f), new(-2.4f, 1.8f, 7)),
        ("Monstar", new(1.7f, 1.8f, 0.8f), new(1.3f, 1.15f, 5)),
        ("GaiZao", new(-2.6f, 2.5f, -0.6f), new(-7, 1, 4.5f)),
    ];

    /// <summary>Where the camera stands and what it looks at in a window's pose.</summary>
    public static (Vector3 From, Vector3 At) PoseOf(string window)
    {
        // The match is exact and case-sensitive, and an unknown name throws instead of falling
        // back to a default pose.
        foreach (var (name, from, at) in poses)
        {
            if (name == window)
                return (from, at);
        }
        throw new ArgumentException("No camera pose for " + window, nameof(window));
    }

    /// <summary>Seconds that a change of pose takes.</summary>
    private const float Ease = 0.9f;

    /// <summary>
    /// The flight aims from the same eased position that it moves to, so the view stays on the
    /// Start target throughout. At 1.6 of 3.2 seconds the camera is halfway, at (0, 4.45, -12.75).
    /// </summary>
    public static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        var (_, start, startAt) = poses[0];
        Vector3 outside = new(0, 5.5f, -16);
        AnimationLayer layer = graph
            .AddLayer()
            .State(
                "Opening",
                new Clip(3.2f)
                    .Move("", time => Vector3.Lerp(outside, start, Smooth(time / 3.2f)))
                    .Orient("", time => Maths.Facing(startAt - Vector3.Lerp(outside, start, Smooth(time / 3.2f))))
            );
        foreach (var (window, from, at) in poses)
            layer.State(window, Pose(from, at));
        layer.Go("Opening", "Start", fade: 0).AtEnd();
        // Idle cuts straight to the Start pose, while the Start trigger added below eases there.
        layer.GoFromAny("Start", fade: 0).On("Idle");
        foreach (var (window, _, _) in poses)
            layer.GoFromAny(window, Ease).On(window);
        return graph;
    }

    private static Clip Pose(Vector3 from, Vector3 at) =>
        new Clip(1, loops: true).Move("", (0, from), (1, from)).Orient("", _ => Maths.Facing(at - from));

    /// <summary>
    /// Eases in and out between 0 and 1: 0.25 gives about 0.156 and 0.5 gives 0.5. The input is not
    /// clamped, so callers must keep it within that range.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
