/*
 * Lays flat ground pieces for a town, each built by a callback that SetPiece.Make is given along
 * with the sizes. A callback covers its area with a grid of base tiles centred on the origin, then
 * scatters markings, stains or wear over it by chance. Road and Crossing share AsphaltSlabs and
 * Wear. Overlapping layers are kept apart by small steps in height, not by the order they are
 * drawn in, so a new layer needs a height of its own.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The ground of a town: roads, crossings, pavements and verges, worn and stained. Each runs along +z.</summary>
public static class Streets
{
    private const float Mark = 0.012f;
    private const float Kerb = 0.14f;
    private static readonly Color Line = Rgb(0xE4DFCF);
    private static readonly Color Patch = Rgb(0x3F424A);
    private static readonly Color Crack = Rgb(0x34363D);

    /// <summary>A two-lane road, with dashes down its middle, worn edge lines, patches, cracks and puddles.</summary>
    public static SetPiece Road(float length, float width = 8) =>
        SetPiece.Make(
            (length, width),
            m =>
            {
                AsphaltSlabs(m, length, width);
                m.Paint(Line);
                // Dashes are 2 long with gaps of 2. For a length of 20 they are centred at -8.5,
                // -4.5, -0.5, 3.5 and 7.5; the 1.5 margin keeps them off the ends.
                for (var z = -length / 2 + 1.5f; z < length / 2 - 1.5f; z += 4)
                    if (m.Chance(0.9f))
                        m.Tile(new(0, Mark, z), 0.16f, 2f);
                // Mirror runs this twice and each run draws its own chances, so the two edges wear
                // differently.
                m.Mirror(() =>
                {
                    for (var z = -length / 2; z < length / 2 - 2; z += 2)
                        if (m.Chance(0.8f))
                            m.Tile(new(width / 2 - 0.35f, Mark, z + 1), 0.12f, 1.8f);
                });
                Wear(m, length, width);
            }
        );

    /// <summary>A square where two roads meet, with a zebra crossing on each side.</summary>
    public static SetPiece Crossing(float width = 8) =>
        SetPiece.Make(
            width,
            m =>
            {
                AsphaltSlabs(m, width, width);
                m.Paint(Line);
                // Quarter turns fit because the piece is square. At width 8 the bars are centred
                // at x = -2.1, -1.2, -0.3, 0.6 and 1.5, and reach from z = 2.35 to 3.85.
                m.Around(
                    4,
                    side =>
                    {
                        // Each crossing keeps clear of the corners, where the next one runs the other way.
                        for (var x = -width / 2 + 1.9f; x < width / 2 - 1.8f; x += 0.9f)
                            if (m.Chance(0.92f))
                                m.Tile(new(x, Mark, width / 2 - 0.9f), 0.45f, 1.5f);
                    }
                );
                Wear(m, width, width);
            }
        );

    /// <summary>A raised pavement of slabs behind a kerb, which faces -x.</summary>
    public static SetPiece Pavement(float length, float width = 3) =>
        SetPiece.Make(
            (length, width),
            m =>
            {
                m.Paint(Concrete).Block(new(-width / 2 + 0.12f, 0, 0), new(0.24f, Kerb, length), bevel: 0.03f);
                for (var z = -length / 2; z < length / 2 - 0.01f; z += 1.2f)
                for (var x = -width / 2 + 0.24f; x < width / 2 - 0.01f; x += 1.2f)
                {
                    // The last slab across is cut to what is left: at width 3 the columns start at
                    // -1.26, -0.06 and 1.14, and the third is 0.36 wide.
                    var slab = MathF.Min(1.2f, width / 2 - x);
                    m.Paint(m.Chance(0.2f) ? Rgb(0xA59D8F) : Paving).Mottle(0.04f);
                    m.Tile(new(x + slab / 2, Kerb, z + 0.6f), slab - 0.05f, 1.15f);
                }
                // The bed lies 0.01 below the slabs and shows through the 0.05 joints between
                // them. Its offset and width make it start where the kerb ends.
                m.Paint(Rgb(0x8C857A)).Tile(new(0.12f, Kerb - 0.01f, 0), width - 0.24f, length);
                for (var i = 0; i < length / 6; i++)
                    if (m.Chance(0.5f))
                        m.Paint(Mud)
                            .Disc(
                                new(m.Range(-width / 3, width / 3), Kerb + Mark, m.Range(-length / 2, length / 2)),
                                m.Range(0.2f, 0.5f),
                                7,
                                0.3f
                            );
            }
        );

    /// <summary>A strip of rough grass with darker tufts and bare patches.</summary>
    public static SetPiece Verge(float length, float width = 4) =>
        SetPiece.Make(
            (length, width),
            m =>
            {
                for (var z = -length / 2; z < length / 2 - 0.01f; z += 2)
                for (var x = -width / 2; x < width / 2 - 0.01f; x += 2)
                {
                    var cell = MathF.Min(2, width / 2 - x);
                    // Grass is listed twice to weight the pick towards it.
                    m.Paint(m.Pick(Grass, Grass, Rgb(0x7A9A4E), Rgb(0x66873F))).Mottle(0.05f);
                    m.Tile(new(x + cell / 2, 0.005f, z + 1), cell, 2);
                }
                // One disc for each 6 square units, rounded up: 10 by 4 gives 7. The 0.4 margin
                // needs both sizes above 0.8, or the ranges would run backwards.
                for (var i = 0; i < length * width / 6; i++)
                    m.Paint(m.Pick(DryGrass, Dirt, Rgb(0x58773A)))
                        .Disc(
                            new(
                                m.Range(-width / 2 + 0.4f, width / 2 - 0.4f),
                                Mark,
                                m.Range(-length / 2 + 0.4f, length / 2 - 0.4f)
                            ),
                            m.Range(0.2f, 0.6f),
                            6,
                            0.35f
                        );
            }
        );

    /// <summary>A yard, car park or field of bare ground in one colour, broken up by stains.</summary>
    public static SetPiece Lot(float width, float depth, Color ground) =>
        SetPiece.Make(
            (width, depth, ground),
            m =>
            {
                for (var z = -depth / 2; z < depth / 2 - 0.01f; z += 4)
                for (var x = -width / 2; x < width / 2 - 0.01f; x += 4)
                {
                    // Cells are cut on both axes, so a lot of 10 by 6 has columns of 4, 4 and 2
                    // and rows of 4 and 2.
                    var (cellX, cellZ) = (MathF.Min(4, width / 2 - x), MathF.Min(4, depth / 2 - z));
                    m.Paint(ground).Mottle(0.06f).Tile(new(x + cellX / 2, 0.004f, z + cellZ / 2), cellX, cellZ);
                }
                // The margin of 1 needs both sizes above 2 for the ranges to run from low to high.
                for (var i = 0; i < width * depth / 20; i++)
                    m.Paint(m.Pick(Mud, Rgb(0x595B5F), Rgb(0x6E6A62)))
                        .Disc(
                            new(m.Range(-width / 2 + 1, width / 2 - 1), Mark, m.Range(-depth / 2 + 1, depth / 2 - 1)),
                            m.Range(0.3f, 1.1f),
                            8,
                            0.35f
                        );
            }
        );

    private static void AsphaltSlabs(MeshBuilder m, float length, float width)
    {
        // The 0.01 keeps rounding error in z from adding a sliver of a slab at the end. A length
        // of 10 gives slabs of 4, 4 and 2, each as wide as the road.
        for (var z = -length / 2; z < length / 2 - 0.01f; z += 4)
        {
            var slab = MathF.Min(4, length / 2 - z);
            m.Paint(m.Chance(0.25f) ? Rgb(0x474A52) : Asphalt).Mottle(0.03f);
            m.Tile(new(0, 0.003f, z + slab / 2), width, slab);
        }
    }

    private static void Wear(MeshBuilder m, float length, float width)
    {
        // Wear grows with area, and each count rounds up: a road of 20 by 8 gets 4 patches, 7
        // cracks and 3 puddles or dark stains.
        var area = length * width;
        for (var i = 0; i < area / 40; i++)
            m.Paint(Patch)
                .Tile(
                    new(m.Range(-width / 3, width / 3), Mark * 0.6f, m.Range(-length / 2 + 1, length / 2 - 1)),
                    m.Range(0.8f, 2),
                    m.Range(0.6f, 1.6f)
                );
        for (var i = 0; i < area / 25; i++)
        {
            // A crack is two thin beams that meet at bend, the second a little narrower. Both ends
            // of a beam share one height, so it lies flat.
            var start = new Vector3(m.Range(-width / 2, width / 2), Mark * 0.8f, m.Range(-length / 2, length / 2));
            var bend = start + new Vector3(m.Range(-0.7f, 0.7f), 0, m.Range(-0.7f, 0.7f));
            m.Paint(Crack)
                .Beam(start, bend, 0.05f, 0.001f)
                .Beam(bend, bend + new Vector3(m.Range(-0.6f, 0.6f), 0, m.Range(-0.6f, 0.6f)), 0.04f, 0.001f);
        }
        for (var i = 0; i < area / 60; i++)
            m.Paint(m.Chance(0.6f) ? Water : Rgb(0x2B2C31))
                .Disc(
                    new(
                        m.Range(-width / 2 + 0.5f, width / 2 - 0.5f),
                        Mark * 1.2f,
                        m.Range(-length / 2 + 0.5f, length / 2 - 0.5f)
                    ),
                    m.Range(0.3f, 0.9f),
                    9,
                    0.3f
                );
    }
}
