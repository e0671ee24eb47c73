/*
 * Describes the docks for StoryMap: its colours, its sample pieces, its spots, the harbour beyond
 * the edge, and the dressing of the yard. The map is split at z = Quay, with concrete and lanes on
 * the landward side and water with moored ships on the other. Dress paints the ground, fills the
 * blocks between lanes with containers, lines the quay, and scatters loose goods last. Its Random
 * is seeded, so the yard comes out the same each time.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Rustwater Docks: container rows between yard lanes, a quay with a moored freighter, silos and sheds.</summary>
internal sealed class DocksMap : StoryMap
{
    /// <summary>
    /// The z at which land ends. The paint, wall, bollards and ships follow it, but the gantry, the
    /// quayside floodlights and the upper limit of the scatter are plain numbers and must be moved
    /// by hand.
    /// </summary>
    private const float Quay = 46;

    protected override Color Land => Concrete;

    public override int SceneIndex => 6;

    public override Color Fog => Color.Hex(0xA7B3BC);

    public override (Color Ground, SetPiece[] Landmarks, SetPiece[] Props) Picture =>
        (
            Concrete,
            [
                Freight.Gantry(),
                Freight.Silo(Silver, "RUSTWATER"),
                Freight.Stack(Red, Blue),
                Buildings.Warehouse(22, 12, Blue, "PIER 4"),
                Freight.Container(Teal),
            ],
            [
                Freight.Crates(Wood),
                Vehicles.Forklift(),
                Freight.Bollard(),
                Freight.CableDrum(),
                Barriers.Jersey(Yellow),
                Litter.Pallet(),
            ]
        );

    /// <summary>
    /// Each spot lies on a lane painted in Dress, and eight of them are crossings, such as (40, 4).
    /// The middle crossing is left out for (0, -6), a little south of it. A lane that moves must
    /// take its spots along.
    /// </summary>
    public override Vector2[] Spots { get; } =
    [
        new(-40, -36),
        new(0, 30),
        new(40, 4),
        new(-40, 30),
        new(0, -6),
        new(40, -36),
        new(-20, 4),
        new(40, 30),
        new(-40, 4),
        new(20, -36),
        new(-20, -36),
        new(20, 30),
        new(0, -36),
    ];

    // The harbour goes on past the quay.
    protected override Func<float, float, Color>? Countryside => static (_, z) => z > Quay ? Water : Concrete;

    /// <summary>
    /// Nothing stands past the quay, where the countryside is water. On land the index picks the
    /// kind by its remainder of 4 and the colour by wrapping round the liveries: index 13 leaves 1,
    /// so it is a warehouse, with the sign RW4 from 13 % 9.
    /// </summary>
    protected override SetPiece? EdgePiece(int index, float x, float z) =>
        z > Quay
            ? null
            : (index % 4) switch
            {
                0 => Freight.Stack(
                    Freight.Liveries[index % Freight.Liveries.Length],
                    Freight.Liveries[(index + 3) % Freight.Liveries.Length]
                ),
                1 => Buildings.Warehouse(14, 10, Freight.Liveries[index % Freight.Liveries.Length], "RW" + index % 9),
                2 => Freight.Container(Freight.Liveries[(index + 1) % Freight.Liveries.Length]),
                _ => Barriers.ChainLink(),
            };

    protected override void Dress(ChapterScenery scenery, GroundPaint paint)
    {
        // The container colours are drawn before the scatter, two for each row, so a changed
        // number of rows also changes what is scattered.
        var random = new Random(6);
        paint.Patch(-Reach, -Reach, Reach, Quay, 0, Concrete, 0.05f);
        // Starts exactly where the concrete stops, so the two meet along the quay's edge.
        paint.Patch(-Reach, Quay, Reach, Reach, -0.02f, Water, 0.08f);
        // A yellow warning strip, 1.2 units deep, on the landward side of the edge.
        paint.Patch(-Reach, Quay - 1.2f, Reach, Quay, 0.03f, Yellow.Shade(0.9f));
        paint.Patchwork(
            -Reach,
            -Reach,
            Reach,
            Quay - 2,
            30,
            0.002f,
            Concrete.Shade(1.05f),
            Concrete.Shade(0.88f),
            Color.Lerp(Concrete, Rust, 0.2f)
        );
        paint.Weather(-Reach, -Reach, Reach, Quay - 4, 160, DryGrass, Rust);
        foreach (float z in (float[])[-36, 4, 30])
            paint.Road(-Reach, Reach, z, alongX: true, paint: Yellow);
        // The cross lanes end at z 38, eight units short of the edge, which leaves the quay itself
        // free of them.
        foreach (float x in (float[])[-40, 0, 40])
            paint.Road(-Reach, Quay - 8, x, alongX: false, paint: Yellow);
        scenery.Put(Freight.Rails(), -56, 17, 90);
        scenery.Put(Freight.Rails(), 56, 17, 90);

        // Container rows fill the blocks between the lanes.
        foreach (
            var (x0, z0) in (ReadOnlySpan<(float, float)>)
                [(-34, -28), (6, -28), (-34, 12), (6, 12), (-34, -20), (6, -20)]
        )
        {
            // Rows lie 3.2 units apart: a block that starts at z 12 has them at 12, 15.2 and 18.4,
            // between the lanes at 4 and 30.
            for (int row = 0; row < 3; row++)
            {
                Color lower = Freight.Liveries[random.Next(Freight.Liveries.Length)];
                Color upper = Freight.Liveries[random.Next(Freight.Liveries.Length)];
                // The outer rows have stacks at both ends and a single container between them. The
                // middle row is single throughout, so the block's outline is uneven.
                SetPiece piece = row == 1 ? Freight.Container(lower) : Freight.Stack(lower, upper);
                Line(scenery, x0, z0 + row * 3.2f, 1, 0, 90, piece, Freight.Container(upper), piece);
            }
        }

        // The quay: bollards, a gantry over the lane, a freighter and a tug alongside.
        for (float x = -60; x <= 60; x += 12)
            scenery.Put(Freight.Bollard(), x, Quay - 2.2f);
        scenery.Put(Freight.Gantry(), -20, 40, 90);
        scenery.Put(Freight.Ship(Crimson), 24, Quay + 14, 90);
        scenery.Put(Freight.Boat(Teal), -48, Quay + 6, 80);
        // The wall is one unit deep and centred half a unit out, so its near face stands right on
        // the quay's edge. It stops anyone from walking onto the water; the ship and the boat lie
        // behind it.
        scenery.Wall(0, Quay + 0.5f, 2 * Half, 1);

        // Silos and sheds along the landward side.
        scenery.Put(Freight.Silo(Silver, "RUSTWATER"), -56, -54);
        scenery.Put(Freight.Silo(Cream, "GRAIN 2"), -46, -56);
        scenery.Put(Buildings.Warehouse(22, 12, Blue, "PIER 4"), 24, -54);
        scenery.Put(Buildings.OpenShed(Rust, "CUSTOMS"), -12, -52);
        scenery.Put(Vehicles.Lorry(Red, Blue), 54, -12, 10);
        scenery.Put(Vehicles.Tanker(), -54, -12, 350);
        scenery.Put(Furniture.Floodlight(), -30, 36);
        scenery.Put(Furniture.Floodlight(), 30, 36);
        scenery.Put(Furniture.Floodlight(), 52, -30);
        scenery.Put(Furniture.Floodlight(), -52, -30);

        // The area ends at z 40, short of the quay, and begins at -48, which keeps it north of the
        // points where the silos and sheds are placed.
        Scatter(
            scenery,
            random,
            new(-60, -48, 60, 40),
            80,
            Freight.Crates(Wood),
            Freight.Tarped(Blue),
            Freight.Pipes(),
            Freight.CableDrum(),
            Vehicles.Forklift(),
            Litter.Pallet(),
            Litter.Planks(),
            Litter.Tyres(),
            Litter.Cone(),
            Barriers.Jersey(Yellow),
            Furniture.FireBarrel(),
            Furniture.Dumpster(Blue),
            Vehicles.Wreck()
        );
    }
}
