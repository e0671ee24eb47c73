/*
 * Builds the hound's mesh and its animation graph on one four-legged rig, Dog. Model hangs each
 * piece on a bone of that rig and Graph has the rig turn pose functions into clips, so the two fit
 * only while they share it. Nothing is cached: each call builds a new mesh or graph.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>
/// The feral hound: a lean, mangy dog with its ribs showing, and its clips. It is larger than life and its coat a warm
/// tan, or from the battle camera it would be a brown speck on the road.
/// </summary>
public static class HoundModel
{
    public static readonly Quadruped Dog = new(size: 1.4f);

    /// <summary>
    /// Idle and both Hurt clips copy this pose and replace only some fields, Idle the head and jaw,
    /// Hurt the body, so a change here reaches all three.
    /// </summary>
    private static readonly QuadrupedPose Crouched = new()
    {
        Shift = new(0, -0.06f, 0),
        Body = new(6, 0, 0),
        Head = new(14, 0, 0),
        Jaw = 14,
        Legs = new(14, 14, -10, -10),
    };

    public static Mesh Model()
    {
        Color coat = Rgb(0x8F6B4C),
            raw = Rgb(0x9A4A42);
        var m = new MeshBuilder(5);
        // The raw patch is outside Mirror, so it shows on the +x flank alone, reaching x = 0.165
        // past the body's 0.15. The ribs at 0.168 clear both.
        m.Bone(Dog.Body)
            .Paint(coat)
            .Box(new(0, 0.47f, -0.03f), new(0.3f, 0.3f, 0.78f), 0.08f, 0.85f)
            .Paint(raw)
            .Box(new(0.1f, 0.45f, 0.05f), new(0.13f, 0.2f, 0.3f))
            .Paint(Bone)
            .Mirror(() =>
            {
                // Ribs painted on the flank: from 21 m a bar's ends and edges are lost.
                foreach (float z in (float[])[0.1f, -0.02f])
                    m.FaceTowards(
                        Vector3.UnitX,
                        new(0.168f, 0.39f, z - 0.02f),
                        new(0.168f, 0.39f, z + 0.02f),
                        new(0.168f, 0.57f, z + 0.02f),
                        new(0.168f, 0.57f, z - 0.02f)
                    );
            });
        m.Bone(Dog.Head)
            .Paint(coat)
            .Box(new(0, 0.72f, 0.4f), new(0.28f, 0.26f, 0.3f), 0.06f, 0.9f)
            .Box(new(0, 0.68f, 0.6f), new(0.16f, 0.12f, 0.24f), 0.03f)
            .Paint(Black)
            .Box(new(0, 0.7f, 0.72f), new(0.07f, 0.05f, 0.04f));
        // The eyes sit at z = 0.552 because the head box reaches 0.55; further back they would be
        // buried.
        m.Mirror(() =>
            m.Glow(Alarm)
                .Panel(new(0.075f, 0.77f, 0.552f), 0.05f, 0.035f)
                .Paint(coat.Shade(0.8f))
                .Tapered(new(0.09f, 0.83f, 0.36f), new(0.1f, 0.16f, 0.06f), new(0.02f, 0.02f), new(0.03f, 0))
        );
        // The teeth are on the jaw bone and overlap the muzzle, whose underside is at y = 0.62,
        // until the jaw swings open.
        m.Bone(Dog.Jaw)
            .Paint(coat.Shade(0.9f))
            .Box(new(0, 0.6f, 0.58f), new(0.14f, 0.05f, 0.22f))
            .Paint(Bone)
            .Box(new(0, 0.635f, 0.62f), new(0.12f, 0.03f, 0.16f));
        m.Bone(Dog.Tail).Paint(coat).Limb(new(0, 0.55f, -0.38f), new(0, 0.5f, -0.7f), 0.05f, 0.02f, 4);
        // Zeroing Y puts each leg's frame on the ground below its joint, so heights here count
        // from the road.
        foreach (int leg in Dog.Legs)
            using (m.At(Dog.Rig.PositionOf(leg) with { Y = 0 }))
                m.Bone(leg)
                    .Paint(coat)
                    .Cylinder(new(0, 0.06f, 0), 0.045f, 0.36f, 5, 0.08f)
                    .Paint(coat.Shade(0.6f))
                    .Block(new(0, 0, 0.02f), new(0.1f, 0.07f, 0.14f));
        return m.DarkenNearGround(0.5f, 0.2f).Build();
    }

    public static AnimationGraph Graph()
    {
        var graph = new AnimationGraph();
        // The "Attack" call at 0.45 has to fall inside the move, which runs from 0.25 to 0.5.
        AnimationLayer layer = graph
            .AddLayer()
            .State(
                "Idle",
                Dog.Animate(
                    1.6f,
                    true,
                    t =>
                        Crouched with
                        {
                            Head = new(14 + 6 * Wave(t, 1), 12 * Wave(t, 0.5f), 0),
                            Jaw = 10 + 8 * Wave(t, 3),
                        }
                )
            )
            .State("Move", Dog.Gallop(0.42f))
            .State(
                "Attack",
                Dog.Animate(0.9f, false, Pounce)
                    .Call(0.1f, "PlayReadySound", 0)
                    .Call(0.25f, "AttackMoveStart", 7f)
                    .Call(0.45f, "Attack", 0)
                    .Call(0.5f, "AttackMoveEnd")
            )
            .State(
                "Hurt",
                Dog.Animate(0.4f, false, t => Crouched with { Body = new(-20 * Wave(t, 0.5f), 0, 14 * Wave(t, 0.5f)) })
            )
            .State(
                "Hurt1",
                Dog.Animate(0.4f, false, t => Crouched with { Body = new(-20 * Wave(t, 0.5f), 0, -14 * Wave(t, 0.5f)) })
            )
            .State("Dead", Dog.Animate(0.8f, false, t => Fallen(t, 1)))
            .State("Dead1", Dog.Animate(0.8f, false, t => Fallen(t, -1)));
        EnemyMoves.Wire(layer, attacks: 1);
        return graph;
    }

    private static QuadrupedPose Pounce(float t)
    {
        // A half sine: 0 at t = 0, 1 near t = 0.56, and held at 0 past t = 1.11. At leap = 0.5 the
        // body pitch is -7.5.
        float leap = MathF.Max(0, Wave(t * 0.9f, 0.5f));
        return new()
        {
            Shift = new(0, 0.25f * leap, 0.3f * leap),
            Body = new(-25 * leap + 10 * (1 - leap), 0, 0),
            Head = new(-10 * leap, 0, 0),
            Jaw = 40 * leap,
            Legs = new Vector4(-45, -45, 35, 35) * leap,
        };
    }

    private static QuadrupedPose Fallen(float t, int side)
    {
        // Reaches 1 at t = 0.625 and stays there, so the fallen body then lies still. The sign of
        // side picks the way it rolls.
        float down = MathF.Min(1, t * 1.6f);
        return new()
        {
            Shift = new(0, -0.28f * down, 0),
            Body = new(0, 0, side * 88 * down),
            Head = new(20 * down, 0, 0),
            Jaw = 25 * down,
            Legs = new Vector4(30, -20, 25, -30) * down,
        };
    }

    /// <summary>
    /// With times = 0.5 the result goes 0, 1, 0 as phase runs from 0 to 1.
    /// </summary>
    private static float Wave(float phase, float times) => MathF.Sin(phase * times * MathF.Tau);
}
