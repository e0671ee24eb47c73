/*
 * Draws houses, shops, public blocks, a chapel and a fuel forecourt. Most follow one path: Shell
 * lays the footing, walls and collision, OnWalls then dresses each side in its own frame, a roof
 * goes on, and Shines sets a light before the front. Clapboard is Shell with painted boards added.
 * In the wall callbacks index 0 is the front, which gets the door where the others get rows of
 * windows. The values handed to SetPiece.Make ahead of the lambda are those the drawing depends
 * on.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Houses and shops. They are kept low so that they hide little from the battle camera.</summary>
public static partial class Buildings
{
    /// <summary>
    /// Must equal the number of rows in schemes, since a style is reduced by it and then used as
    /// the index. The remainder keeps its sign, so a style must not be negative.
    /// </summary>
    public const int HouseStyles = 6;

    private static readonly (Color Wall, Color Roof, Color Door)[] schemes =
    [
        (Cream, Rgb(0xA5503C), Teal),
        (Rgb(0x8FB2C9), Slate, Red),
        (Rgb(0xB9CBA0), Rgb(0x75584A), Amber),
        (Rgb(0xD9A58A), Rgb(0x4F6F72), Navy),
        (White, Rgb(0x5B6B8C), Crimson),
        (Rgb(0xE0C374), Rgb(0x86493F), Green),
    ];

    /// <summary>10 m wide and 7 m deep, with a wing that stands 2 m proud of the front.</summary>
    public static SetPiece House(int style) =>
        SetPiece.Make(
            style % HouseStyles,
            m =>
            {
                var (wall, roof, door) = schemes[style % HouseStyles];
                // Gives -1 for even styles and 1 for odd, which puts the wing left or right and
                // the door, chimney and porch opposite. Make receives only the reduced style, and
                // that agrees with the parity of the full one because HouseStyles is even: styles
                // 1 and 7 both give 1. An odd count would break this.
                var side = style % 2 * 2 - 1;
                Clapboard(m, 10, 7, 3.5f, wall);
                m.OnWalls(
                    10,
                    7,
                    (index, length) =>
                    {
                        if (index > 0)
                        {
                            m.Windows(length, 2.05f, White, 3.3f);
                            return;
                        }
                        m.Door(-side * .7f, door, White);
                        m.Window(-side * 3.3f, 2.05f, 1.7f, 1.3f, White);
                    }
                );
                m.Shingles(new(0, 3.5f, 0), 10, 7, 2.1f, roof, wall);
                // The wing is 2.2 deep and centred at 4.4, so it runs from 3.3 to 5.5: 0.2 inside
                // the main wall at 3.5, which leaves no gap, and 2 in front of it.
                using (m.At(side * 2.8f, 0, 4.4f))
                {
                    Clapboard(m, 4.2f, 2.2f, 3.5f, wall);
                    using (m.At(0, 0, 1.1f))
                    {
                        m.Window(0, 2.05f, 2.1f, 1.4f, White);
                        m.Paint(door).Mirror(() => m.Panel(new(1.48f, 2.05f, .03f), .45f, 1.6f));
                    }
                    // The quarter turn sets this ridge front to back. The roof is 4.8 long and
                    // shifted by -1.3, so it ends flush with the wing's face at 1.1 and runs back
                    // into the main roof.
                    using (m.At(0, 0, -1.3f, 90))
                        m.Shingles(new(0, 3.5f, 0), 4.8f, 4.2f, 1.35f, roof, wall);
                }
                // The stack starts at 4.4, under the surface of the roof, so the slope hides its
                // foot. The cap ends at 6.55, and the black opening lies just above it.
                m.Paint(Brick)
                    .Block(new(-side * 3, 4.4f, -.9f), new(.9f, 2, .9f))
                    .Paint(Concrete)
                    .Block(new(-side * 3, 6.4f, -.9f), new(1.1f, .15f, 1.1f));
                m.Paint(Black).Tile(new(-side * 3, 6.56f, -.9f), .6f, .6f);
                // The porch floor starts at the house wall, 3.5, and ends at 5.3. The mat lies
                // 0.01 above its boards.
                m.Paint(Wood)
                    .Block(new(-side * 2, 0, 4.4f), new(5.4f, .16f, 1.8f))
                    .Paint(door)
                    .Tile(new(-side * .7f, .17f, 4.2f), 1.2f, .7f);
                m.Add(Plants.Bush(Leaf, Pink), -side * 4.2f, .15f, 4.5f, scale: .7f);
                m.Shines(new(-side * .7f, 2.6f, 5.4f), Lamplight, 7);
            }
        );

    public static SetPiece Garage(int style) =>
        SetPiece.Make(
            style % HouseStyles,
            m =>
            {
                var (wall, roof, _) = schemes[style % HouseStyles];
                Clapboard(m, 5, 6, 3.1f, wall);
                using (m.At(0, 0, 3))
                    m.Shutter(0, 3.6f, 2.5f, Bone);
                // In the turned frame width and depth change places, hence 6 by 5 for a garage 5
                // wide and 6 deep; the gable faces the shutter side.
                using (m.At(default, 90))
                    m.Shingles(new(0, 3.1f, 0), 6, 5, 1.3f, roof, wall);
            }
        );

    /// <summary>12 m wide and 8 m deep, with a shop window, an awning and a lit sign.</summary>
    public static SetPiece Shop(string name, Color wall, Color accent) =>
        SetPiece.Make(
            (name, wall, accent),
            m =>
            {
                Shell(m, 12, 8, 4.4f, wall);
                m.OnWalls(
                    12,
                    8,
                    (index, length) =>
                    {
                        if (index > 0)
                        {
                            m.Windows(length, 2.4f, Bone, 3.6f);
                            return;
                        }
                        m.Door(0, accent, Bone);
                        // The windows span 1.55 to 5.25 and the awnings 1.2 to 5.6 on each side,
                        // which keeps the middle free for the door and stays within the half width
                        // of 6.
                        m.Mirror(() =>
                        {
                            m.Window(3.4f, 1.7f, 3.7f, 1.8f, Bone);
                            m.Awning(3.4f, 3.6f, 4.4f, accent);
                        });
                        m.Signboard(name, new(0, 4.7f, .45f), .9f, accent.Shade(.7f), White);
                    }
                );
                m.FlatRoof(4.4f, 12, 8, wall.Mix(White, .45f));
                m.Shines(new(0, 3, 6.5f), accent.Mix(Lamplight, .6f), 9);
            }
        );

    /// <summary>A flat-roofed block of any size: a ward, a school, an office.</summary>
    public static SetPiece Block(float width, float depth, int floors, Color wall, Color band, string? name = null) =>
        SetPiece.Make(
            (width, depth, floors, wall, band, name),
            m =>
            {
                // Two floors give 6.8. Each floor adds 2.9, and the extra 1 is shared between the
                // wall under the first windows and the top.
                var height = floors * 2.9f + 1;
                Shell(m, width, depth, height, wall);
                m.OnWalls(
                    width,
                    depth,
                    (index, length) =>
                    {
                        // Floor 0 has its band at 1.05 and windows at 2.3; floor 1 has them at
                        // 3.95 and 5.2. With no floors the walls stay bare.
                        for (var floor = 0; floor < floors; floor++)
                        {
                            m.Paint(band).Panel(new(0, floor * 2.9f + 1.05f, .015f), length, .4f);
                            // The back wall passes 4 where the others pass 2.8. The last argument
                            // is picked afresh for each wall and floor, either the pale colour or
                            // null, and the type is spelled out because null alone cannot supply
                            // one.
                            m.Windows(
                                length - 1,
                                floor * 2.9f + 2.3f,
                                Silver,
                                index == 2 ? 4 : 2.8f,
                                m.Pick<Color?>(Rgb(0xBFE6E0), null)
                            );
                        }
                        if (index == 0)
                            Entrance(m, band, name, height);
                    }
                );
                m.FlatRoof(height, width, depth, band.Mix(White, .35f));
                m.Shines(new(0, 3, depth / 2 + 3), ColdLight, 9);
            }
        );

    public static SetPiece Chapel() =>
        SetPiece.Make(m =>
        {
            Clapboard(m, 8, 11, 4, White);
            m.OnWalls(
                8,
                11,
                (index, length) =>
                {
                    // The front is left without windows because the tower stands against it.
                    if (index > 0)
                        m.Windows(length, 2.4f, Slate, 2.6f);
                }
            );
            using (m.At(default, 90))
                m.Shingles(new(0, 4, 0), 11, 8, 2.8f, Slate, White);
            // The tower spans 4.5 to 7.5, so it is sunk 1 m into the nave, whose front is at 5.5.
            using (m.At(0, 0, 6))
            {
                Clapboard(m, 3.2f, 3, 7, White);
                m.Paint(Slate).Block(new(0, 7, 0), new(3.8f, 2.6f, 3.6f), taper: .03f);
                m.Paint(Brass).Sphere(new(0, 9.7f, 0), .22f, 5, 3);
                using (m.At(0, 0, 1.5f))
                    m.Door(0, Crimson, Slate);
                // Discs and tiles lie flat, so the frame is pitched by 90 degrees to face them
                // forward. Height in this frame then points out of the wall, which stacks the rim,
                // the dial and the hands at 0, 0.02 and 0.04, while negative z points up, so the
                // long hand stands upright.
                using (m.At(0, 5.4f, 1.54f, pitch: 90))
                    m.Paint(Slate)
                        .Disc(default, .95f)
                        .NightGlow(Cream)
                        .Disc(new(0, .02f, 0), .78f)
                        .Paint(Black)
                        .Tile(new(0, .04f, -.25f), .1f, .6f)
                        .Tile(new(.2f, .04f, 0), .45f, .1f);
            }
            m.Shines(new(0, 3, 9.5f), Lamplight, 9);
        });

    /// <summary>Two pumps under a canopy that lifts away while the player is beneath it.</summary>
    public static SetPiece Forecourt() =>
        SetPiece.Make(m =>
        {
            m.Mirror(() =>
            {
                m.Paint(Bone).Block(new(3, 0, 0), new(1.5f, .2f, 4)).Block(new(3, 0, -.9f), new(.45f, 4.4f, .45f));
                m.Paint(Red)
                    .Block(new(3, .2f, .7f), new(1.1f, 1.9f, .7f), .1f)
                    .NightGlow(White)
                    .Panel(new(3, 1.55f, 1.06f), .7f, .55f);
                m.Paint(Black).Beam(new(3.6f, 1.6f, .7f), new(3.8f, .2f, 1.2f), .1f);
                // Called inside Mirror with x 3, so the collision goes with the pump it belongs
                // to. The canopy has none, which leaves the way beneath it open.
                m.Blocks(1.2f, 2.6f, x: 3, metal: true);
            });
            // Only the canopy goes to Overhead, so pumps and pillars stay in view when it lifts.
            // It starts at 4.35 and the pillars end at 4.4, so they join without a gap.
            m.Overhead.Paint(Red)
                .Box(new(0, 4.7f, 0), new(11, .7f, 5.5f), .12f)
                .Paint(White)
                .Tile(new(0, 5.06f, 0), 10.2f, 4.7f);
            m.Overhead.NightGlow(White)
                .Panel(new(0, 4.7f, 2.76f), 10.4f, .18f)
                .Paint(Red)
                .FlatLetters("FUEL", new(0, 5.08f, 0), 2);
            m.Shines(new(0, 3.8f, 1.5f), ColdLight, 11);
        });

    /// <summary>
    /// Expects the frame of the front wall. The porch front lies at 0.65 and the two glowing panes
    /// at 0.67, with 0.16 between them. A null name leaves out the sign; otherwise it hangs at 4.2
    /// on one floor, whose height is 3.9, and at 4.4 on taller blocks.
    /// </summary>
    private static void Entrance(MeshBuilder m, Color band, string? name, float height)
    {
        m.Paint(band)
            .Block(new(0, 0, .3f), new(4.6f, 3.3f, .7f), .08f)
            .NightGlow(Rgb(0xBFE6E0))
            .Mirror(() => m.Panel(new(.88f, 1.4f, .67f), 1.6f, 2.6f));
        if (name is not null)
            m.Signboard(name, new(0, MathF.Min(height + .3f, 4.4f), .75f), .85f, band.Shade(.7f), White);
    }

    /// <summary>
    /// The wall starts on top of the 0.55 footing and loses that much, so its top is still at
    /// height. The collision is 0.2 wider than the walls, enough to take in the footing, which
    /// sticks out by 0.08 a side.
    /// </summary>
    private static void Shell(PieceBuilder m, float width, float depth, float height, Color wall, bool metal = false)
    {
        m.Paint(Concrete.Shade(.9f)).Block(default, new(width + .16f, .55f, depth + .16f));
        m.Paint(wall).Block(new(0, .55f, 0), new(width, height - .55f, depth));
        m.Blocks(width + .2f, depth + .2f, height, metal: metal);
    }

    private static void Clapboard(PieceBuilder m, float width, float depth, float height, Color wall)
    {
        Shell(m, width, depth, height, wall);
        m.OnWalls(
            width,
            depth,
            (_, length) =>
            {
                // For a height of 3.5 this draws five lines, from 1 to 3.2. They lie at 0.008 and
                // the corner boards at 0.016, so the boards cover the line ends.
                for (var y = 1f; y < height; y += .55f)
                    m.Paint(wall.Shade(.86f)).Panel(new(0, y, .008f), length, .07f);
                // Each board starts at the top of the footing and ends at the eaves: a height of
                // 3.5 gives a board 2.95 tall centred at 2.02.
                m.Paint(White)
                    .Mirror(() => m.Panel(new(length / 2 - .12f, height / 2 + .27f, .016f), .26f, height - .55f));
            }
        );
    }
}
