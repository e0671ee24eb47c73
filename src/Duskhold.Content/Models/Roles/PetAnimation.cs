/*
 * Builds the pet's animation graph from pose functions that map a clip's phase, 0 to 1, to a
 * quadruped pose. Idle and Attack each blend between several one-shot clips by the shared
 * IdleBlend parameter, and every such clip ends by calling OnAnimClipPlayOver with its state's
 * number. The other states are single clips, the grieving and reviving ones made by altering the
 * sitting and tail-chasing poses.
 */
namespace Duskhold.Content.Models;

/// <summary>The pet's graph: four ways to pass the time, three to bark, its gaits, and grief and joy.</summary>
internal static class PetAnimation
{
    // The pet's states, as its end-of-clip call numbers them.
    private const int InAttack = 7;
    private const int Idle = 8;

    private static readonly QuadrupedPose Sitting = new()
    {
        Shift = new(0, -0.24f, 0),
        Body = new(-34, 0, 0),
        Head = new(28, 0, 0),
        Legs = new(-30, -30, 48, 48),
    };

    /// <summary>
    /// Casual spaces its clips evenly over the blend parameter: four ways sit at 0, 1/3, 2/3 and 1,
    /// three at 0, 0.5 and 1. It needs at least two, as it divides by one less than their number.
    /// </summary>
    public static AnimationGraph Graph(Quadruped dog)
    {
        var graph = new AnimationGraph();
        AnimationLayer layer = graph
            .AddLayer()
            .Blend("Idle", "IdleBlend", Casual(Idle, 2.6f, Pant, Sniff, Sit, ChaseTail))
            .Blend("Attack", "IdleBlend", Casual(InAttack, 1.6f, Bark, Growl, Rear))
            .State("Move", dog.Trot(0.32f))
            .State("Run", dog.Gallop())
            .State("RoleDead", dog.Animate(3, true, t => Sitting with { Head = new(52 + 4 * Wave(t, 1), 0, 8) }))
            .State(
                "RoleRevive",
                dog.Animate(1.25f, true, t => ChaseTail(t) with { Shift = new(0, 0.4f * MathF.Abs(Wave(t, 1)), 0) })
            );
        // Each name serves both as the state and as the parameter that starts it, so it must match
        // a state added above.
        foreach (string state in (string[])["Idle", "Attack", "Move", "Run", "RoleDead", "RoleRevive"])
            layer.GoFromAny(state, fade: 0.15f).On(state);
        return graph;

        (float, Clip)[] Casual(int state, float length, params Func<float, QuadrupedPose>[] ways) =>
            [
                .. ways.Select(
                    (way, i) =>
                        (
                            i / (ways.Length - 1f),
                            dog.Animate(length, false, way).Call(length, "OnAnimClipPlayOver", state)
                        )
                ),
            ];
    }

    /// <summary>
    /// Any multiple of one half for times brings the wave back to zero at the end of the clip, so
    /// the pose finishes where it began.
    /// </summary>
    private static float Wave(float phase, float times) => MathF.Sin(phase * times * MathF.Tau);

    private static QuadrupedPose Pant(float t) =>
        new()
        {
            Shift = new(0, 0.008f * Wave(t, 7), 0),
            Head = new(-6, 25 * Wave(t, 1), 10 * Wave(t, 1)),
            Jaw = 18 + 6 * Wave(t, 7),
            Wag = 30 * Wave(t, 8),
        };

    private static QuadrupedPose Sniff(float t) =>
        new()
        {
            Body = new(12, 0, 0),
            Head = new(42 + 4 * Wave(t, 9), 28 * Wave(t, 1.5f), 0),
            Wag = 18 * Wave(t, 5),
            Legs = new(42, 42, 12, 12),
        };

    private static QuadrupedPose Sit(float t) =>
        Sitting with
        {
            Head = new(22, 0, 20 * Wave(t, 1)),
            Jaw = 12,
            Wag = 25 * Wave(t, 6),
        };

    /// <summary>
    /// One full turn, eased at both ends: 56 degrees at a quarter of the clip, 180 at half, and 360
    /// at the end, which matches the start and lets the revival loop without a jump.
    /// </summary>
    private static QuadrupedPose ChaseTail(float t) =>
        new()
        {
            Body = new(0, 360 * t * t * (3 - 2 * t), 0),
            Head = new(0, 40 * Wave(t, 0.5f), 0),
            Jaw = 20,
            Wag = 30 * Wave(t, 8),
            Legs = new Vector4(1, -1, -1, 1) * 25 * Wave(t, 6),
        };

    private static QuadrupedPose Bark(float t)
    {
        // Cutting off the negative halves leaves four barks with equal pauses; over 1.6 seconds
        // each lasts 0.2 and rests 0.2.
        float bark = MathF.Max(0, Wave(t, 4));
        return new()
        {
            Shift = new(0, 0.04f * bark, 0.08f * bark),
            Head = new(-20 * bark, 0, 0),
            Jaw = 38 * bark,
            Legs = new Vector4(14, 14, -14, -14) - new Vector4(12 * bark),
        };
    }

    private static QuadrupedPose Growl(float t) =>
        new()
        {
            Body = new(18, 0, 0),
            Head = new(-14, 14 * Wave(t, 5), 0),
            Jaw = 14,
            Wag = 8 * Wave(t, 9),
            Legs = new(68, 68, 12, 12),
        };

    private static QuadrupedPose Rear(float t)
    {
        // The absolute value gives two rises per clip, touching down halfway. The legs are scaled
        // by it too, so they come back to rest together with the body.
        float up = MathF.Abs(Wave(t, 1));
        return new()
        {
            Body = new(-42 * up, 0, 0),
            Head = new(22 * up, 0, 0),
            Jaw = 32 * up,
            Wag = 20 * Wave(t, 6),
            Legs = new Vector4(20 + 25 * Wave(t, 5), 20 - 25 * Wave(t, 5), -42, -42) * up,
        };
    }
}
