using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Cargo and the machinery that moves it.</summary>
public static class Freight
{
    public static readonly Color[] Liveries =
    [
        Rgb(0xB5483A),
        Rgb(0x3B6E9E),
        Rgb(0xD58A32),
        Rgb(0x3E8C7E),
        Rgb(0xBDB8AA),
        Rgb(0x7A4336),
        Rgb(0x5C8547),
    ];
    private static readonly string[] lines = ["NORVA", "KELP", "ORBIS", "TIDE", "HALO", "BRIG", "ANKO"];

    /// <summary>A shipping container, 8 m along x.</summary>
    public static SetPiece Container(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                m.Paint(paint).Block(default, new(7.9f, 2.85f, 2.9f));
                m.Paint(paint.Shade(.72f))
                    .Around(
                        2,
                        _ =>
                        {
                            m.Block(new(3.88f, 0, 0), new(.24f, 2.96f, 3.04f))
                                .Block(new(0, 2.75f, 1.44f), new(7.6f, .2f, .16f));
                            for (var x = -3.3f; x < 3.4f; x += .6f)
                                m.Paint(paint.Shade(.84f)).Panel(new(x, 1.4f, 1.46f), .22f, 2.6f);
                            m.Paint(White)
                                .Letters(lines[Math.Max(0, Array.IndexOf(Liveries, paint))], new(0, 1.7f, 1.475f), .9f);
                            m.Paint(Silver).Block(new(4.02f, .1f, .4f), new(.06f, 2.7f, .08f));
                        }
                    );
                for (var x = -3.3f; x < 3.4f; x += .6f)
                    m.Paint(paint.Shade(.86f)).Tile(new(x, 2.86f, 0), .22f, 2.6f);
                m.Paint(paint.Mix(Rust, .6f)).Disc(new(m.Range(-3, 3), 2.87f, m.Range(-.4f, .4f)), .7f, 7, .35f);
                m.Blocks(8, 3, 3, metal: true);
            }
        );

    public static SetPiece Stack(Color lower, Color upper) =>
        SetPiece.Make(
            (lower, upper),
            m =>
            {
                m.Append(Container(lower).Vertices);
                m.Add(Container(upper), m.Range(-.4f, .4f), 2.96f, 0, m.Range(-3, 3));
                m.Blocks(8, 3, 5.9f, metal: true);
            }
        );

    public static SetPiece Crates(Color boards) =>
        SetPiece.Make(
            boards,
            m =>
            {
                Crate(m, new(-.8f, 0, 0), 1.5f, 0, boards);
                Crate(m, new(.8f, 0, .1f), 1.4f, 8, boards.Shade(.88f));
                Crate(m, new(-.3f, 1.5f, 0), 1.1f, 24, boards.Shade(1.1f));
                m.Blocks(3.1f, 1.6f);
            }
        );

    public static SetPiece Tarped(Color tarp) =>
        SetPiece.Make(
            tarp,
            m =>
            {
                m.Paint(Wood)
                    .Block(default, new(2.7f, .2f, 2.3f))
                    .Mottle(.05f)
                    .Paint(tarp)
                    .Block(new(0, .2f, 0), new(2.6f, 1.6f, 2.2f), .25f, .9f);
                m.Paint(Sand).Mirror(() => m.Tapered(new(.6f, .2f, 0), new(.08f, 1.62f, 2.26f), new(.08f, 1.9f)));
                m.Blocks(2.6f, 2.2f);
            }
        );

    public static SetPiece Pipes() =>
        SetPiece.Make(m =>
        {
            foreach (var (x, y) in new[] { (-.65f, .6f), (.65f, .6f), (0, 1.68f) })
            {
                using (m.At(x, y, -2.5f + m.Range(-.3f, .3f), pitch: 90))
                    m.Paint(Steel.Mix(Rust, m.Range(0, .7f))).Tube(default, .65f, .52f, 5);
            }
            m.Blocks(2.6f, 5, metal: true);
        });

    public static SetPiece CableDrum() =>
        SetPiece.Make(m =>
        {
            using (m.At(.7f, 1.05f, 0, roll: 90))
                m.Paint(Wood)
                    .Cylinder(default, 1.1f, .14f, 9)
                    .Cylinder(new(0, 1.26f, 0), 1.1f, .14f, 9)
                    .Paint(Charcoal)
                    .Cylinder(default, .75f, 1.3f, 9);
            m.Blocks(1.4f, 2);
        });

    public static SetPiece Bollard() =>
        SetPiece.Make(m =>
            m.Paint(Charcoal)
                .Lathe(default, 6, new(.42f, 0), new(.26f, .2f), new(.26f, .55f))
                .Paint(Yellow)
                .Cylinder(new(0, .55f, 0), .42f, .22f, 6, .3f)
        );

    public static SetPiece Silo(Color paint, string label) =>
        SetPiece.Make(
            (paint, label),
            m =>
            {
                m.Paint(Concrete)
                    .Cylinder(default, 3.8f, .4f, 14)
                    .Paint(paint)
                    .Lathe(default, 14, new(3.5f, .4f), new(3.5f, 4.4f), new(3.3f, 4.5f), new(.6f, 5.2f));
                m.Paint(Red)
                    .Cylinder(new(0, 3.5f, 0), 3.54f, .45f, 14)
                    .Paint(Iron)
                    .Cylinder(new(0, 5.1f, 0), .6f, .4f, 6);
                m.Paint(Charcoal).Letters(label, new(0, 2.3f, 3.46f), 1.3f);
                using (m.At(default, 50))
                    m.Paint(Yellow)
                        .Beam(new(0, 5.3f, .5f), new(0, 4.65f, 3.6f), .7f, .1f)
                        .Block(new(0, 0, 3.6f), new(.7f, 4.7f, .1f));
                m.Around(2, _ => m.Paint(Steel).Limb(new(3.4f, .7f, 0), new(4.1f, .7f, 0), .25f));
                for (var yaw = 0; yaw < 90; yaw += 30)
                {
                    using (m.At(default, yaw))
                        m.Blocks(5.6f, 5.6f, 5, metal: true);
                }
            }
        );

    /// <summary>A portal crane that spans 16 m along x; one can walk beneath it.</summary>
    public static SetPiece Gantry() =>
        SetPiece.Make(m =>
        {
            m.Mirror(() =>
            {
                m.Paint(Amber)
                    .Beam(new(8, .8f, 2.2f), new(8, 8, .4f), .55f)
                    .Beam(new(8, .8f, -2.2f), new(8, 8, -.4f), .55f)
                    .Box(new(8, 4, 0), new(.35f, .35f, 2.8f));
                for (var i = 0; i < 7; i++)
                    m.Paint(i % 2 == 0 ? Charcoal : Yellow).Block(new(8, 0, (i - 3) * .8f), new(1, 1.1f, .8f));
                m.Blocks(1, 5.6f, PieceBuilder.Waist, 8, metal: true);
            });
            m.Paint(Amber).Box(new(0, 8.2f, .5f), new(18, .6f, .3f)).Box(new(0, 8.2f, -.5f), new(18, .6f, .3f));
            m.Paint(Bone)
                .Box(new(3, 8.3f, 0), new(2, 1.2f, 1.8f), .12f)
                .NightGlow(ColdLight)
                .Panel(new(3, 8.3f, .91f), 1.5f, .6f);
            m.Paint(Charcoal)
                .Box(new(3, 6.4f, 0), new(.08f, 3, .08f))
                .Paint(Red)
                .Box(new(3, 4.7f, 0), new(.5f, .7f, .3f), taper: 1.4f);
            m.Shines(new(0, 6, 2), ColdLight, 14);
        });

    /// <summary>A coaster moored along x, her waterline at the height of the harbour.</summary>
    public static SetPiece Ship(Color hull) =>
        SetPiece.Make(
            hull,
            m =>
            {
                Vector2[] plan =
                [
                    new(-22, -4),
                    new(-20, -5.5f),
                    new(14, -5.5f),
                    new(20, -3.5f),
                    new(25, 0),
                    new(20, 3.5f),
                    new(14, 5.5f),
                    new(-20, 5.5f),
                    new(-22, 4),
                ];
                m.Paint(Crimson)
                    .Extrude(new(0, -1.6f, 0), 1.3f, plan)
                    .Paint(hull)
                    .Extrude(new(0, -.3f, 0), 2.5f, plan)
                    .Paint(White)
                    .Extrude(new(0, 2.2f, 0), .3f, plan);
                m.Paint(Rgb(0x7A4A3C)).Ground(2.52f, [.. plan.Select(point => point * new Vector2(.98f, .92f))]);
                m.Paint(White)
                    .Letters("MARIGOLD", new(8, 1.1f, 5.52f), 1.1f)
                    .Block(new(-16, 2.5f, 0), new(7, 3, 8.5f), .2f)
                    .Block(new(-15.5f, 5.5f, 0), new(5, 2.2f, 9.5f), .2f);
                m.NightGlow(Sky)
                    .Block(new(-15.5f, 6.3f, 0), new(4.2f, .8f, 9.56f))
                    .Paint(Amber)
                    .Cylinder(new(-19, 5.5f, 0), 1, 3.4f, 8, .85f);
                for (var x = -18; x < -13; x += 2)
                    m.NightGlow(Lamplight).Panel(new(x, 4.2f, 4.27f), .7f, .7f);
                for (var i = 0; i < 7; i++)
                    m.Add(
                        Container(Liveries[i * 3 % Liveries.Length]),
                        i % 3 * 8.3f - 7,
                        2.52f + i / 6 * 2.96f,
                        i / 3 % 2 * -3.2f + 2
                    );
            }
        );

    public static SetPiece Boat(Color hull) =>
        SetPiece.Make(
            hull,
            m =>
            {
                Vector2[] plan = [new(-1.3f, -3), new(-1.5f, .8f), new(0, 3.8f), new(1.5f, .8f), new(1.3f, -3)];
                m.Paint(hull)
                    .Extrude(default, 1.1f, plan)
                    .Paint(White)
                    .Extrude(new(0, 1.1f, 0), .16f, plan)
                    .Paint(Wood)
                    .Ground(1.27f, [.. plan.Select(point => point * .86f)]);
                m.Paint(White)
                    .Block(new(0, 1.27f, -.6f), new(1.7f, 1.5f, 1.8f), taper: .9f)
                    .Paint(Glass)
                    .Block(new(0, 2, -.6f), new(1.66f, .5f, 1.76f));
                m.Paint(hull)
                    .Block(new(0, 2.77f, -.6f), new(1.9f, .12f, 2.1f))
                    .Paint(Orange)
                    .Tube(new(0, 1.28f, 1.5f), .42f, .22f, .14f, 7);
                m.Blocks(2.8f, 6);
            }
        );

    /// <summary>4 m of railway along x.</summary>
    public static SetPiece Rails() =>
        SetPiece.Make(m =>
        {
            for (var x = -1.5f; x < 2; x += 1)
                m.Paint(DarkWood.Shade(m.Range(1, 1.3f))).Tile(new(x, .055f, 0), .42f, 3);
            m.Paint(Silver).Around(2, _ => m.Block(new(0, 0, .95f), new(4, .15f, .13f)));
        });

    private static void Crate(MeshBuilder m, Vector3 foot, float size, float yaw, Color boards)
    {
        using (m.At(foot, yaw, scale: size))
        {
            m.Paint(boards.Shade(.75f)).Block(default, Vector3.One);
            for (var i = -1; i <= 1; i++)
                m.Paint(boards.Shade(m.Range(1, 1.15f))).Tile(new(i * .28f, 1.01f, 0), .25f, .8f);
            m.Around(4, _ => m.Paint(boards).Panel(new(0, .3f, .505f), .8f, .36f).Panel(new(0, .7f, .505f), .8f, .36f));
        }
    }
}
