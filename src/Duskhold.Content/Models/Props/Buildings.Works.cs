/*
 * Draws the working buildings: warehouse, open shed, cabin, lodge, hut and bunker. Each method
 * hands SetPiece.Make the values its drawing depends on and a lambda that paints walls, adds
 * collision with Blocks or through Shell, and sets a light with Shines. Wall callbacks run once
 * per side in that wall's own frame, with index 0 the front, towards +z. Ribs and SheetRoof give
 * the metal buildings their common look. Surfaces laid on others are lifted by a centimetre or so
 * to keep them from sharing a plane.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

public static partial class Buildings
{
    public static SetPiece Warehouse(float width, float depth, Color paint, string name) =>
        SetPiece.Make(
            (width, depth, paint, name),
            m =>
            {
                Shell(m, width, depth, 4.6f, paint, metal: true);
                m.OnWalls(
                    width,
                    depth,
                    (index, length) =>
                    {
                        // All the walls get ribs; only the front goes on to the shutters and door.
                        Ribs(m, length, 4.6f, paint);
                        if (index != 0)
                            return;
                        m.Mirror(() =>
                        {
                            // For a width of 20 the shutter is centred at 5.4 and spans 3.4 to
                            // 7.4, mirrored on the other side with the door between. Its outer
                            // edge is at width / 4 + 2.4, so a building narrower than 9.6 would
                            // have shutters past its corners.
                            m.Shutter(width / 4 + .4f, 4, 3.3f, Silver);
                            m.NightGlow(Lamplight).Box(new(width / 4 + .4f, 3.8f, .3f), new(.8f, .16f, .5f));
                        });
                        m.Door(0, Amber, Iron);
                    }
                );
                SheetRoof(m, 4.6f, width, depth, paint, name);
                m.Shines(new(0, 3.6f, depth / 2 + 2.5f), Lamplight, 11);
            }
        );

    /// <summary>A shed one can walk through, open at the front and both sides; 18 m by 11.</summary>
    public static SetPiece OpenShed(Color paint, string name) =>
        SetPiece.Make(
            (paint, name),
            m =>
            {
                m.Around(
                    4,
                    index =>
                    {
                        // Even sides are the 18 m front and back, 5.5 from the centre; odd ones
                        // are the 11 m sides, 9 from it. Each side is two mirrored pieces pushed
                        // to its ends. The back's two halves of 9 meet in the middle, the front's
                        // pieces of 4 leave 10 open, and the sides' pieces of 3.2 leave 4.6.
                        var (length, offset) = index % 2 == 0 ? (18f, 5.5f) : (11f, 9f);
                        var piece =
                            index == 2 ? length / 2
                            : index == 0 ? 4
                            : 3.2f;
                        m.Mirror(() =>
                        {
                            using (m.At((length - piece) / 2, 0, offset))
                            {
                                // Pieces overlap at the corners, so the odd sides are 0.01 lower
                                // to keep their tops from coinciding with the others.
                                m.Paint(paint).Block(default, new(piece + .28f, 3.6f - index % 2 * .01f, .3f));
                                m.Blocks(piece + .3f, .5f, 3.6f, metal: true);
                                // The back wall wears its ribs on the inner face, where they are
                                // seen through the open front; the others wear them outside.
                                using (m.At(0, 0, index == 2 ? -.15f : .15f, index == 2 ? 180 : 0))
                                    Ribs(m, piece, 3.6f, paint);
                            }
                        });
                    }
                );
                m.Paint(Concrete.Shade(1.1f))
                    .Tile(new(0, .05f, 0), 18, 11)
                    .Paint(Yellow)
                    .Mirror(() => m.Tile(new(4.6f, .06f, 0), .2f, 10));
                m.Add(Freight.Crates(Wood), -6.4f, 0, -4.2f);
                m.Add(Freight.Tarped(paint.Shade(.8f)), 6.8f, 0, -3.9f);
                // The roof goes to the Overhead builder, apart from the walls, because people walk
                // under it. Its 18.3 by 11.3 reaches the outer faces of the 0.3 thick walls.
                SheetRoof(m.Overhead, 3.6f, 18.3f, 11.3f, paint, name);
                m.Shines(new(0, 3.2f, 2), Lamplight, 11);
            }
        );

    /// <summary>A site office on blocks.</summary>
    public static SetPiece Cabin(Color paint) =>
        SetPiece.Make(
            paint,
            m =>
            {
                Shell(m, 7, 3.6f, 3.2f, paint, metal: true);
                // The frame moves to the front face, half of the 3.6 depth, so the door and window
                // are placed relative to the wall.
                using (m.At(0, 0, 1.8f))
                {
                    m.Door(2, Blue, Silver);
                    m.Window(-1.3f, 2, 2.6f, 1.1f, Silver);
                }
                m.Paint(Bone)
                    .Block(new(0, 3.2f, 0), new(7.3f, .2f, 3.9f), .08f)
                    .Paint(Steel)
                    .Block(new(-2, 3.4f, -.3f), new(1.2f, .6f, 1), .06f)
                    .Block(new(2, 0, 2.3f), new(1.8f, .25f, .9f));
                // Five seams from -0.6 to 3, starting clear of the box on the roof, which ends at
                // x -1.4.
                for (var x = -.6f; x < 3.2f; x += .9f)
                    m.Paint(Bone.Shade(.85f)).Tile(new(x, 3.41f, 0), .14f, 3.4f);
                m.Shines(new(0, 2.6f, 3.6f), Lamplight, 7);
            }
        );

    public static SetPiece Lodge() =>
        SetPiece.Make(m =>
        {
            Shell(m, 9, 6, 3.4f, DarkWood);
            m.OnWalls(
                9,
                6,
                (index, length) =>
                {
                    // Five logs a wall, at 0.8 to 3.2. Each overshoots the corner by 0.5, and odd
                    // walls sit 0.25 higher, so the ends cross in turn instead of running into
                    // each other.
                    for (var y = .8f; y < 3.4f; y += .6f)
                        m.Paint(Wood.Shade(m.Range(.75f, .95f)))
                            .Limb(
                                new(-length / 2 - .5f, y + index % 2 * .25f, -.1f),
                                new(length / 2 + .5f, y + index % 2 * .25f, -.1f),
                                .32f,
                                sides: 5
                            );
                    // The door and windows come forward by 0.22 so that the bulging logs do not
                    // swallow them.
                    using (m.At(0, 0, .22f))
                    {
                        if (index == 0)
                            m.Door(0, Green, DarkWood);
                        m.Mirror(() => m.Window(length * .3f, 2, 1.3f, 1.1f, Cream));
                    }
                }
            );
            m.Shingles(new(0, 3.5f, 0), 9, 6, 2, Rgb(0x55694A), DarkWood);
            m.Paint(Rock).Block(new(3, 4, -1), new(1.1f, 2.3f, 1.1f), .1f);
            m.Shines(new(0, 2.6f, 5), Lamplight, 8);
        });

    /// <summary>A half-round hut, door towards +z; 7 m wide and 10 long.</summary>
    public static SetPiece Hut(Color paint, string label) =>
        SetPiece.Make(
            (paint, label),
            m =>
            {
                // Nine points at steps of 22.5 degrees trace half an ellipse, from (3.5, 0) over
                // the crown at (0, 4) to (-3.5, 0).
                Vector2[] arch =
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector2(MathF.Cos(i * MathF.PI / 8) * 3.5f, MathF.Sin(i * MathF.PI / 8) * 4)),
                ];
                // Five hoops, each 2 long and centred at -4 to 4, cover the full 10. The odd ones
                // are 1.5% larger and a little darker, so the joints show as steps.
                for (var i = 0; i < 5; i++)
                {
                    using (m.Scaled(new(1 + i % 2 * .015f, 1 + i % 2 * .015f, 1)))
                        m.Paint(paint.Mix(Rust, m.Range(0, .22f)).Shade(1.1f - i % 2 * .1f))
                            .Plate(new(0, 0, (i - 2) * 2), 2, arch);
                }
                using (m.At(0, 0, 5))
                {
                    m.Door(0, Iron, Khaki);
                    m.Mirror(() => m.Window(2, 1.7f, .9f, .9f, Khaki));
                    m.Paint(Bone).Letters(label, new(0, 3.35f, .03f), .6f);
                }
                m.Paint(Charcoal)
                    .Lathe(new(1.2f, 3.6f, -2), 5, new(.16f, 0), new(.16f, 1.1f), new(.34f, 1.1f), new(0, 1.4f));
                m.Blocks(6.8f, 10, 3.6f, metal: true);
                m.Shines(new(0, 2.8f, 7), Lamplight, 8);
            }
        );

    public static SetPiece Bunker() =>
        SetPiece.Make(m =>
        {
            // The wall stops at 1.5 and the roof ring starts at 2. The narrower glowing drum drawn
            // next fills that gap and reads as a lit slit.
            m.Mottle(.04f)
                .Paint(Concrete)
                .Cylinder(default, 3.8f, 1.5f, 8, 3.5f)
                .Lathe(default, 8, new(3.7f, 2), new(3.7f, 2.5f), new(3.1f, 2.9f));
            m.NightGlow(Rgb(0x6B4A22))
                .Cylinder(new(0, 1.5f, 0), 3.1f, .5f)
                .Paint(Leaf)
                .Dome(new(-.4f, 2.85f, -.3f), new(2.4f, .45f, 2.2f), 7, 2, .1f);
            m.Paint(Gunmetal)
                .Limb(new(0, 1.75f, 2.8f), new(.3f, 1.8f, 4.6f), .1f)
                .Cylinder(new(1.8f, 2.9f, 1), .5f, .2f);
            m.Blocks(5.8f, 5.8f, 2.8f);
            // A second square turned by 45 degrees brings the collision nearer to the round wall:
            // flat sides lie 2.9 from the centre and corners about 4.1.
            using (m.At(default, 45))
                m.Blocks(5.8f, 5.8f, 2.8f);
        });

    /// <summary>
    /// Expects the frame on the wall's face. Ribs start 0.5 from the left end and step by 1, so a
    /// length of 4 gives -1.5, -0.5, 0.5 and 1.5; a length that is not whole leaves an uneven
    /// margin on the right.
    /// </summary>
    private static void Ribs(MeshBuilder m, float length, float height, Color paint)
    {
        for (var x = .5f - length / 2; x < length / 2; x += 1)
            m.Paint(paint.Shade(.85f)).Panel(new(x, height / 2, .01f), .25f, height);
    }

    /// <summary>
    /// Takes the plain mesh builder, so it can draw on a piece or on its Overhead. For 18.3 by 11.3
    /// the slope is about 13 degrees, the run 5.8 plus 0.35 of eaves, and 14 sheets lie about 1.34
    /// apart.
    /// </summary>
    private static void SheetRoof(MeshBuilder m, float y, float width, float depth, Color paint, string name)
    {
        const float rise = 1.3f;
        m.Paint(paint).Roof(new(0, y, 0), new(width, rise, depth));
        var slope = MathF.Atan2(rise, depth / 2);
        var run = depth / 2 / MathF.Cos(slope) + .35f;
        var sheets = (int)(width / 1.3f);
        var across = (width + .5f) / sheets;
        m.Around(
            2,
            side =>
            {
                // The frame sits at the ridge and tips down, so z measures the distance down the
                // slope and run / 2 is its middle. The slope is in radians but At takes degrees.
                using (m.At(0, y + rise + .05f, 0, pitch: float.RadiansToDegrees(slope)))
                {
                    m.Paint(Iron).Block(new(0, -.08f, run / 2), new(width + .6f, .1f, run));
                    for (var i = 0; i < sheets; i++)
                    {
                        // Centres the row on the ridge: with 14 sheets the first and last lie 6.5
                        // steps to either side.
                        var x = (i - (sheets - 1) / 2f) * across;
                        m.Paint(Steel.Mix(paint, .3f).Mix(Rust, m.Pick(0, 0, 0, .12f, .4f)).Shade(m.Range(1, 1.1f)))
                            .Tile(new(x, .04f, run / 2), across - .1f, run - .1f);
                        // Sheets 1, 5, 9 and so on carry a skylight that glows at night.
                        if (i % 4 == 1)
                            m.NightGlow(Rgb(0xC8DCD8), .5f).Tile(new(x, .06f, 1.1f), across - .3f, 1.3f);
                    }
                    // Only the front slope bears the name. Letters shrink to fit: 12 of them on a
                    // width of 18.3 come to 1.525 instead of 1.9.
                    if (side == 0)
                        m.Paint(White)
                            .FlatLetters(name, new(0, .08f, run * .66f), MathF.Min(1.9f, width / name.Length));
                }
            }
        );
        m.Paint(paint.Shade(.8f)).Roof(new(0, y + rise, 0), new(width + .7f, .25f, .8f));
    }
}
