using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>What the army and the medics set up, and left behind.</summary>
public static class Encampment
{
    private const float Waist = PieceBuilder.Waist;

    /// <summary>5.4 m wide and 7 long, flap towards +z.</summary>
    public static SetPiece Tent(Color canvas, Color? emblem = null) =>
        SetPiece.Make(
            (canvas, emblem),
            m =>
            {
                for (var i = 0; i < 4; i++)
                {
                    var ridge = 3.5f - i % 2 * .06f;
                    m.Paint(canvas.Shade(1.08f - i % 2 * .08f))
                        .Plate(
                            new(0, 0, (i - 1.5f) * 1.75f),
                            1.75f,
                            new(-2.7f, 0),
                            new(-2.4f, 2),
                            new(0, ridge),
                            new(2.4f, 2),
                            new(2.7f, 0)
                        );
                }
                m.NightGlow(Rgb(0x8A6430)).Face(new(.9f, 0, 3.52f), new(0, 2.7f, 3.52f), new(-.9f, 0, 3.52f));
                m.Mirror(() =>
                {
                    m.Paint(canvas.Shade(.8f)).Sheet(new(0, 2.7f, 3.54f), new(.9f, 0, 3.54f), new(1.35f, .5f, 3.9f));
                    for (var z = -3; z <= 3; z += 3)
                        m.Paint(Sand)
                            .Sheet(new(2.4f, 2, z), new(2.4f, 2, z + .06f), new(3.6f, 0, z + .06f), new(3.6f, 0, z));
                    if (emblem is not { } paint)
                        return;
                    using (m.At(1.2f, 2.78f, 0, roll: -32))
                        m.Paint(paint).Tile(default, 1.8f, .6f).Tile(new(0, .005f, 0), .6f, 1.8f);
                });
                m.Blocks(5.2f, 7, 3);
                m.Shines(new(0, 1.8f, 5), Lamplight, 6);
            }
        );

    /// <summary>
    /// A two-man ridge tent: a steep canvas ridge under a fly sheet that overhangs both ends, its poles showing at
    /// the ends, the door flap tied back from a dark opening, and guy lines out to pegs.
    /// </summary>
    public static SetPiece PupTent(Color nylon) =>
        SetPiece.Make(
            nylon,
            m =>
            {
                const float ridge = 1.6f,
                    half = 1.4f,
                    length = 2.8f;
                m.Mottle(.05f)
                    .Paint(nylon.Shade(.9f))
                    .Plate(
                        default,
                        length,
                        new(-half, 0),
                        new(-half + .15f, .2f),
                        new(0, ridge),
                        new(half - .15f, .2f),
                        new(half, 0)
                    );
                // The fly: two sheets a hand above the canvas, longer than the tent, each side its own shade.
                float fly = length / 2 + .35f;
                m.Paint(nylon.Shade(1.1f))
                    .Sheet(
                        new(0, ridge + .08f, -fly),
                        new(0, ridge + .08f, fly),
                        new(-half - .1f, .35f, fly),
                        new(-half - .1f, .35f, -fly)
                    );
                m.Paint(nylon.Shade(.98f))
                    .Sheet(
                        new(0, ridge + .08f, fly),
                        new(0, ridge + .08f, -fly),
                        new(half + .1f, .35f, -fly),
                        new(half + .1f, .35f, fly)
                    );
                m.Mottle(0);
                m.Paint(nylon.Shade(.7f)).Block(new(0, ridge + .06f, 0), new(.08f, .05f, fly * 2));
                // The door: a dark opening and its flap tied back to one side.
                float front = length / 2 + .01f;
                m.Paint(Charcoal).Face(new(.55f, 0, front), new(0, ridge - .2f, front), new(-.55f, 0, front));
                m.Paint(nylon.Shade(.8f))
                    .Sheet(
                        new(0, ridge - .2f, front + .01f),
                        new(-.55f, 0, front + .01f),
                        new(-.95f, .05f, front + .25f)
                    );
                foreach (float z in (ReadOnlySpan<float>)[-fly + .05f, fly - .05f])
                {
                    m.Paint(DarkWood).Block(new(0, 0, z), new(.06f, ridge + .3f, .06f));
                    // Guy lines from the pole's tip out to a peg in line with the ridge.
                    float peg = z + MathF.Sign(z) * 1.1f;
                    m.Paint(Sand).Beam(new(0, ridge + .25f, z), new(0, .05f, peg), .025f);
                    m.Paint(Steel).Block(new(0, 0, peg), new(.06f, .12f, .06f));
                }
                m.Mirror(() =>
                {
                    for (var z = -1; z <= 1; z += 2)
                    {
                        m.Paint(Sand).Beam(new(half - .1f, .5f, z), new(half + .6f, .04f, z * 1.1f), .02f);
                        m.Paint(Steel).Block(new(half + .6f, 0, z * 1.1f), new(.05f, .1f, .05f));
                    }
                });
                m.Blocks(2.8f, 3, 1.7f);
            }
        );

    public static SetPiece Watchtower() =>
        SetPiece.Make(m =>
        {
            m.Stilts(1.5f, 1.2f, 4, DarkWood, metal: false);
            m.Paint(Wood).Block(new(0, 3.9f, 0), new(3.2f, .2f, 3.2f));
            m.Around(
                4,
                _ =>
                    m.Paint(Olive)
                        .Block(new(0, 4.1f, 1.5f), new(3.1f, .9f, .12f))
                        .Paint(DarkWood)
                        .Block(new(1.5f, 4.1f, 1.5f), new(.18f, 2.2f, .18f))
            );
            m.Mottle(.05f).Paint(Olive.Shade(1.1f)).Block(new(0, 6.3f, 0), new(3.8f, .9f, 3.8f), taper: .1f);
            m.NightGlow(ColdLight).Limb(new(.7f, 5.3f, 1.4f), new(.7f, 5.15f, 2), .22f, .36f);
            m.Shines(new(0, 4.5f, 4.5f), ColdLight, 13);
        });

    public static SetPiece RadioMast() =>
        SetPiece.Make(m =>
        {
            m.Paint(Concrete).Block(default, new(2.6f, .4f, 2.6f));
            for (var tier = 0; tier < 5; tier++)
            {
                float low = 1 - tier * .18f,
                    high = low - .18f,
                    y = .4f + tier * 1.9f;
                m.Paint(tier % 2 == 0 ? Red : White)
                    .Around(
                        3,
                        _ =>
                            m.Beam(new(0, y, low), new(0, y + 1.9f, high), .14f)
                                .Beam(new(0, y, low), new(high * .87f, y + 1.9f, -high / 2), .08f)
                    );
            }
            m.Glow(Alarm).Sphere(new(0, 10.1f, 0), .25f, 5, 3);
            m.Blocks(2.4f, 2.4f, Waist, metal: true);
        });

    public static SetPiece Radar() =>
        SetPiece.Make(m =>
        {
            m.Paint(Olive)
                .Block(default, new(2.6f, 1.8f, 2.6f), .15f, .8f)
                .Paint(Iron)
                .Cylinder(new(0, 1.8f, 0), .35f, .9f, 6);
            using (m.At(0, 2.7f, 0, 25, 40))
                m.Paint(Bone)
                    .Lathe(default, 10, new(.3f, 0), new(1.4f, .3f), new(2.2f, .9f), new(1.35f, .42f), new(0, .2f))
                    .Paint(Red)
                    .Cylinder(default, .07f, 1.9f, 4, .14f);
            m.Blocks(2.6f, 2.6f, metal: true);
        });

    /// <summary>
    /// A site generator on a steel skid: louvred on both long sides, its controls and hour meter at the front, a door
    /// at one end, lifting eyes, a hazard band and an exhaust on its roof, so it reads as a machine from any side.
    /// </summary>
    public static SetPiece Generator(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                m.Paint(Charcoal)
                    .Block(new(0, 0, .55f), new(3.1f, .22f, .22f))
                    .Block(new(0, 0, -.55f), new(3.1f, .22f, .22f))
                    .Block(new(0, 0, 0), new(3, .12f, 1.3f))
                    .Mirror(() => m.Block(new(1.42f, .22f, 0), new(.16f, .1f, 1.5f)));
                m.Mottle(.04f).Paint(paint).Block(new(0, .25f, 0), new(2.8f, 1.5f, 1.4f), .12f);
                m.Paint(paint.Shade(.85f)).Block(new(0, 1.75f, 0), new(2.95f, .1f, 1.55f), .04f);
                m.Mottle(0);
                // Louvres on both long sides, and the hazard band along the foot of the casing.
                for (var side = 0; side < 2; side++)
                {
                    using (m.At(0, 0, 0, yaw: side * 180))
                    {
                        for (var i = 0; i < 5; i++)
                            m.Paint(Charcoal).Panel(new(side == 0 ? -.7f : .1f, .62f + i * .2f, .711f), 1.1f, .09f);
                        for (var i = 0; i < 7; i++)
                            m.Paint(i % 2 == 0 ? Yellow : Charcoal).Panel(new(-1.2f + i * .4f, .36f, .712f), .4f, .14f);
                    }
                }
                // The front's control panel with its lit hour meter, and the door at the far end.
                m.Paint(Steel).Panel(new(.75f, 1.2f, .712f), .8f, .5f);
                m.Glow(Toxic).Panel(new(.6f, 1.28f, .715f), .3f, .16f);
                m.Paint(Red).Panel(new(.95f, 1.12f, .715f), .12f, .12f);
                using (m.At(1.41f, 0, 0, yaw: 90))
                {
                    m.Paint(paint.Shade(.9f)).Panel(new(0, .95f, .001f), 1, 1.1f);
                    m.Paint(Steel).Panel(new(.35f, .95f, .005f), .08f, .26f);
                }
                for (var i = 0; i < 4; i++)
                    m.Paint(Charcoal).Tile(new(-.9f + i * .3f, 1.86f, 0), .14f, .9f);
                m.Paint(Steel)
                    .Mirror(() =>
                        m.Block(new(1.3f, 1.85f, .6f), new(.14f, .14f, .08f))
                            .Block(new(1.3f, 1.85f, -.6f), new(.14f, .14f, .08f))
                    );
                m.Paint(Charcoal)
                    .Cylinder(new(1, 1.85f, -.3f), .11f, .6f, 6)
                    .Cylinder(new(1, 2.45f, -.3f), .17f, .06f, 6);
                m.Paint(Red).Cylinder(new(-1.1f, 1.85f, .4f), .09f, .08f, 6);
                // A cable off to whatever it powers.
                m.Paint(Charcoal).Beam(new(-1.4f, .9f, .3f), new(-1.9f, .03f, .8f), .07f);
                m.Blocks(3, 1.6f, 1.9f, metal: true);
            }
        );

    public static SetPiece Campfire() =>
        SetPiece.Make(m =>
        {
            m.Paint(Charcoal)
                .Disc(new(0, .06f, 0), 1.1f, 8)
                .Mottle(.1f)
                .Around(8, _ => m.Paint(Rock).Dome(new(0, 0, 1.05f), new(.38f, .32f, .28f), 5, 1, .1f));
            m.Around(3, _ => m.Paint(Bark).Beam(new(0, .08f, .8f), new(0, .55f, 0), .2f));
            m.Burns(new(0, .2f, 0), 1.2f);
            m.Blocks(1.6f, 1.6f, Waist);
        });

    public static SetPiece Flagpole(Color flag) =>
        SetPiece.Make(
            flag,
            m =>
            {
                m.Paint(Concrete)
                    .Block(default, new(1, .35f, 1), taper: .7f)
                    .Paint(Silver)
                    .Cylinder(default, .08f, 6, 5);
                for (var i = 0; i < 4; i++)
                {
                    Vector3 near = new(i * .6f, 5.9f - i * .08f, i % 2 * .25f),
                        far = new(i * .6f + .6f, 5.82f - i * .08f, (i + 1) % 2 * .25f),
                        drop = new(0, -1.3f, .5f);
                    m.Paint(i == 1 ? White : flag).Sheet(near, far, far + drop, near + drop);
                }
                m.Blocks(.6f, .6f, Waist);
            }
        );

    public static SetPiece Target() =>
        SetPiece.Make(m =>
        {
            m.Paint(DarkWood).Block(new(0, 0, -.1f), new(.18f, 1.4f, .14f));
            using (m.At(0, 1.6f, 0, pitch: 72))
                m.Paint(White)
                    .Cylinder(default, .75f, .08f, 10)
                    .Paint(Red)
                    .Disc(new(0, .09f, 0), .52f)
                    .Paint(White)
                    .Disc(new(0, .1f, 0), .34f)
                    .Paint(Red)
                    .Disc(new(0, .11f, 0), .17f);
            m.Blocks(1.2f, .4f);
        });

    public static SetPiece Howitzer() =>
        SetPiece.Make(m =>
        {
            m.Mirror(() =>
                m.Paint(Rubber)
                    .Limb(new(.9f, .7f, 0), new(1.3f, .7f, 0), .72f, sides: 8)
                    .Paint(Olive)
                    .Beam(new(.3f, .7f, 0), new(1.3f, .12f, -3), .26f)
                    .Beam(new(.65f, .5f, .6f), new(.65f, 2, .3f), .9f, .1f)
            );
            m.Paint(Olive.Shade(1.15f))
                .Limb(new(0, .8f, -.9f), new(0, 1.7f, 1.2f), .32f)
                .Limb(new(0, 1.7f, 1.2f), new(0, 2.8f, 3.8f), .17f, .13f);
            m.Blocks(2.6f, 3, 2, z: -.6f, metal: true);
        });

    /// <summary>A camouflage net on poles, 9 m by 7, hidden while the player is under it.</summary>
    public static SetPiece Netting() =>
        SetPiece.Make(m =>
        {
            m.Around(2, _ => m.Paint(DarkWood).Mirror(() => m.Block(new(4.4f, 0, 3.4f), new(.16f, 3.3f, .16f))));
            for (var x = -4.5f; x < 4; x += 1)
            for (var z = -3.5f; z < 3; z += 1)
            {
                m.Overhead.Paint(m.Pick(Olive, Pine, Khaki.Mix(Olive, .4f), Leaf))
                    .Sheet(Knot(x, z), Knot(x, z + 1), Knot(x + 1, z + 1));
                if (m.Chance(.75f))
                    m.Overhead.Paint(m.Pick(Olive, Leaf)).Sheet(Knot(x, z), Knot(x + 1, z + 1), Knot(x + 1, z));
            }

            static Vector3 Knot(float x, float z) =>
                new(x, 4.1f - x * x * .02f - z * z * .03f + MathF.Sin(x * 5 + z * 3) * .1f, z);
        });

    public static SetPiece Gurney(Color blanket) =>
        SetPiece.Make(
            blanket,
            m =>
            {
                m.Paint(Steel)
                    .Beam(new(0, 0, -.9f), new(0, .8f, .7f), .8f, .07f)
                    .Beam(new(0, 0, .9f), new(0, .8f, -.7f), .8f, .07f);
                m.Paint(White)
                    .Block(new(0, .8f, 0), new(1, .18f, 2.4f))
                    .Block(new(0, .98f, -.9f), new(.7f, .14f, .42f))
                    .Paint(blanket)
                    .Block(new(0, .82f, .4f), new(1.06f, .22f, 1.4f));
                m.Paint(Silver)
                    .Block(new(.75f, 0, -1), new(.05f, 2.2f, .05f))
                    .Paint(Crimson)
                    .Box(new(.75f, 1.9f, -.9f), new(.24f, .36f, .1f));
                m.Blocks(1, 2.4f, Waist, metal: true);
            }
        );

    public static SetPiece Cylinders() =>
        SetPiece.Make(m =>
        {
            m.Paint(Iron).Block(default, new(2.2f, .15f, 1.3f)).Block(new(0, 1.1f, 0), new(2.15f, .08f, 1.2f));
            for (var i = 0; i < 6; i++)
                m.Paint(i % 4 == 0 ? White : Teal)
                    .Lathe(
                        new((i % 3 - 1) * .66f, .15f, i / 3 * .6f - .3f),
                        6,
                        new(.28f, 0),
                        new(.28f, 1.4f),
                        new(.08f, 1.75f)
                    );
            m.Blocks(2.2f, 1.3f, 1.9f, metal: true);
        });
}
