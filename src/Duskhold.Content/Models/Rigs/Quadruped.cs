/*
 * Sets up a fixed skeleton of body, head, jaw, tail and four legs, and turns functions of phase
 * into clips for it. Trot and Gallop supply such functions to Animate, which gives each bone a
 * track that samples the pose and picks out its own part. The order of Legs ties everything
 * together: entry i is driven by component i of the pose's Legs vector.
 */
namespace Duskhold.Content.Models;

/// <summary>A four-legged rig, 0.9 m tall at the ears before its size. Model on it in the space its positions give.</summary>
public sealed class Quadruped
{
    public Quadruped(float size = 1)
    {
        Rig = new Rig("Rig", size);
        // Parents are added first because each child needs its parent's index, and Rig.Attach
        // looks up parent nodes it has already made.
        Body = Rig.Add("Body", Rig.Root, new(0, 0.45f, -0.2f));
        Head = Rig.Add("Head", Body, new(0, 0.6f, 0.3f));
        Jaw = Rig.Add("Jaw", Head, new(0, 0.62f, 0.46f));
        Tail = Rig.Add("Tail", Body, new(0, 0.55f, -0.36f));
        Legs =
        [
            Leg("FrontRight", 1, 0.22f),
            Leg("FrontLeft", -1, 0.22f),
            Leg("HindRight", 1, -0.26f),
            Leg("HindLeft", -1, -0.26f),
        ];

        int Leg(string name, int side, float z) => Rig.Add(name, Body, new(side * 0.14f, 0.4f, z));
    }

    public Rig Rig { get; }
    public int Body { get; }
    public int Head { get; }
    public int Jaw { get; }
    public int Tail { get; }

    /// <summary>Front right, front left, hind right, hind left.</summary>
    public int[] Legs { get; }

    /// <summary>A clip from a function of its phase, 0 to 1.</summary>
    public Clip Animate(float length, bool loops, Func<float, QuadrupedPose> poseAt)
    {
        // Every track calls poseAt for itself, so the function should depend on phase alone or the
        // bones will disagree. Length must not be zero.
        QuadrupedPose At(float time) => poseAt(time / length);
        // The track sets the body's local position outright, so its rest offset is added back; a
        // zero Shift then leaves it at its rest height of 0.45.
        Clip clip = new Clip(length, loops)
            .Move(Rig.PathOf(Body), time => Rig.OffsetOf(Body) + At(time).Shift)
            .Turn(Rig.PathOf(Body), time => At(time).Body)
            .Turn(Rig.PathOf(Head), time => At(time).Head)
            .Turn(Rig.PathOf(Jaw), time => new(At(time).Jaw, 0, 0))
            .Turn(Rig.PathOf(Tail), time => new(0, 0, At(time).Wag));
        // Positive x dips the nose, which carries a hanging leg backwards, so the forward swing is
        // negated.
        foreach (var (index, leg) in Legs.Index())
            clip.Turn(Rig.PathOf(leg), time => new(-At(time).Legs[index], 0, 0));
        return clip;
    }

    public Clip Trot(float period = 0.4f) =>
        Animate(
            period,
            true,
            phase =>
            {
                var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
                // Diagonal pairs move together, front right with hind left. Squaring the cosine
                // makes the body bob twice a cycle, from 0.01 up with the legs upright to 0.04
                // down at full swing.
                return new()
                {
                    Shift = new(0, 0.05f * cos * cos - 0.04f, 0),
                    Head = new(4 * sin * cos, 0, 0),
                    Jaw = 12,
                    Wag = 20 * sin,
                    Legs = new Vector4(1, -1, -1, 1) * 38 * sin,
                };
            }
        );

    public Clip Gallop(float period = 0.36f) =>
        Animate(
            period,
            true,
            phase =>
            {
                var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
                // Front and hind pairs swing in opposition, and the cosine term sets left and
                // right apart: at phase 0 they stand at -12 and 12, at a quarter all are at 55 or
                // -55 and the body is highest.
                Vector4 legs = new Vector4(1, 1, -1, -1) * 55 * sin + new Vector4(1, -1, 1, -1) * 12 * cos;
                return new()
                {
                    Shift = new(0, 0.05f + 0.07f * sin, 0),
                    Body = new(-11 * cos, 0, 0),
                    Head = new(9 * cos, 0, 0),
                    Jaw = 22,
                    Wag = 10 * cos,
                    Legs = legs,
                };
            }
        );
}
