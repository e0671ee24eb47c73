/*
 * Adds the shared parts of buildings to a MeshBuilder as extension methods: wall fittings, roofs
 * and the clutter on flat roofs. OnWalls moves the frame to each wall in turn, so a fitting drawn
 * inside its callback needs only a position along the wall and a height. Fittings are thin layers
 * at rising z, and a layer moved behind its neighbour disappears. Chance, Range and Pick vary
 * boards, shades and roof plant from one building to the next. Nothing here calls Blocks or
 * Shines, so footprints and lamps are left to the caller.
 */
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The parts that buildings share. Wall fittings lie in the frame's plane z = 0 and face +z.</summary>
internal static class Joinery
{
    private static readonly Color blinds = Rgb(0xF0C880);

    /// <summary>Calls <paramref name="fit"/> in the frame of each wall (front, side, back, side) with its length.</summary>
    public static void OnWalls(this MeshBuilder m, float width, float depth, Action<int, float> fit) =>
        m.Around(
            4,
            wall =>
            {
                // Front and back lie half the depth from the centre and run along the width; the
                // sides swap the two. With width 10 and depth 6, walls 0 and 2 are 3 out and 10
                // long, walls 1 and 3 are 5 out and 6 long.
                using (m.At(0, 0, (wall % 2 == 0 ? depth : width) / 2))
                    fit(wall, wall % 2 == 0 ? width : depth);
            }
        );

    /// <summary>A window that is lit, dark or boarded up.</summary>
    public static void Window(
        this MeshBuilder m,
        float x,
        float y,
        float width,
        float height,
        Color frame,
        Color? light = null
    )
    {
        m.Paint(frame).Panel(new(x, y, .02f), width + .26f, height + .26f);
        // The result is kept because it also sets the odds of boards below: 15% for a lit window
        // and 50% for a dark one, about 31% of windows overall. A null light falls back to the
        // blinds colour.
        var lit = m.Chance(.55f);
        (lit ? m.NightGlow(light ?? blinds) : m.Paint(Glass)).Panel(new(x, y, .04f), width, height);
        m.Paint(frame).Panel(new(x, y, .06f), .09f, height);
        if (!m.Chance(lit ? .15f : .5f))
            return;
        for (var i = 0; i < 2; i++)
        {
            // The boards sit .225 of the height below and above the middle, and the second lies
            // .02 further out so that the two do not share a plane where they cross.
            using (m.At(x, y + (i - .5f) * height * .45f, .08f + i * .02f, roll: m.Range(-16, 16)))
                m.Paint(Wood.Shade(m.Range(.9f, 1.2f))).Panel(default, width + .5f, .3f);
        }
    }

    public static void Windows(
        this MeshBuilder m,
        float length,
        float y,
        Color frame,
        float pitch = 3,
        Color? light = null
    )
    {
        // Takes as many whole pitches as fit, but at least one, and centres the row on x = 0. A
        // length of 10 with pitch 3 gives windows at -3, 0 and 3; a length of 2 gives one in the
        // middle. The pitch must be positive.
        var count = Math.Max(1, (int)(length / pitch));
        for (var i = 0; i < count; i++)
            m.Window((i - (count - 1) / 2f) * pitch, y, pitch * .48f, 1.3f, frame, light);
    }

    public static void Door(this MeshBuilder m, float x, Color leaf, Color frame)
    {
        // Heights are fixed from the frame's y = 0: the surround spans 0 to 2.9, so the frame must
        // stand at the foot of the wall.
        m.Paint(frame).Panel(new(x, 1.45f, .03f), 1.7f, 2.9f).Paint(leaf).Panel(new(x, 1.38f, .06f), 1.35f, 2.7f);
        m.NightGlow(blinds)
            .Panel(new(x, 2.1f, .08f), .7f, .6f)
            .Paint(Brass)
            .Panel(new(x + .45f, 1.3f, .08f), .14f, .14f);
    }

    public static void Shutter(this MeshBuilder m, float x, float width, float height, Color paint)
    {
        m.Paint(paint.Shade(.65f)).Panel(new(x, height / 2, .02f), width + .3f, height + .3f);
        // Slats are .43 high on a .5 step, so the darker backing shows as lines between them. A
        // height of 3 gives six slats, the last ending at 2.975.
        for (var y = .26f; y < height; y += .5f)
            m.Paint(paint.Shade(m.Range(.95f, 1.05f))).Panel(new(x, y, .05f), width, .43f);
    }

    public static void Awning(this MeshBuilder m, float x, float y, float width, Color stripe)
    {
        // Setting the lowest bit makes the count odd, so both ends have the stripe colour, and
        // keeps it at least 1 for the division below. Width 3.8 gives 5 stripes of .76; width 4.5
        // gives 6, raised to 7.
        var count = (int)(width / .7f) | 1;
        for (var i = 0; i < count; i++)
        {
            float left = x + width * (i / (float)count - .5f),
                right = left + width / count;
            m.Paint(i % 2 == 0 ? stripe : White)
                .Sheet(new(left, y, 0), new(right, y, 0), new(right, y - .4f, 1), new(left, y - .4f, 1));
            // Hangs the front flap from the sheet's lower edge: .26 high around y - .53 puts its
            // top at y - .4. It takes the paint of the stripe above it.
            m.Panel(new((left + right) / 2, y - .53f, 1), right - left, .26f);
        }
    }

    public static void Signboard(
        this MeshBuilder m,
        string text,
        Vector3 centre,
        float height,
        Color board,
        Color letters
    )
    {
        using (m.At(centre, pitch: -16))
        {
            // The board is sized from the letter count: three letters at height .5 give 1.69 by
            // .85. Its face is at z = .12, so the letters at .14 stand clear.
            m.Paint(board).Box(default, new(text.Length * height * .86f + height * .8f, height * 1.7f, .24f), .06f);
            m.NightGlow(letters).Letters(text, new(0, 0, .14f), height);
        }
    }

    /// <summary>A pitched roof, ridge along x, laid in courses of slightly different tiles.</summary>
    public static void Shingles(
        this MeshBuilder m,
        Vector3 eaves,
        float width,
        float depth,
        float rise,
        Color tile,
        Color gable
    )
    {
        using (m.At(eaves))
        {
            m.Paint(gable).Roof(default, new(width, rise, depth));
            var slope = MathF.Atan2(rise, depth / 2);
            // The sloping length from ridge to eaves plus .6 of overhang. With depth 8 and rise 3
            // it is 5 + .6 = 5.6, which makes 6 courses of about .93.
            var run = depth / 2 / MathF.Cos(slope) + .6f;
            var courses = (int)(run / .85f);
            var columns = (int)(width / 2.2f) + 1;
            // Courses and columns are whole numbers, so the tile size is stretched to fill the
            // slope exactly, including the .8 by which the roof exceeds the width.
            var (across, down) = ((width + .8f) / columns, run / courses);
            m.Around(
                2,
                _ =>
                {
                    // The frame starts at the ridge and tips by the slope, so +z runs down the
                    // roof; the half turn of Around serves the other side.
                    using (m.At(0, rise + .06f, 0, pitch: float.RadiansToDegrees(slope)))
                    {
                        m.Paint(tile.Shade(.72f)).Block(new(0, -.06f, run / 2), new(width + .8f, .16f, run));
                        m.Paint(White)
                            .Mirror(() => m.Block(new(width / 2 + .42f, -.12f, run / 2), new(.16f, .3f, run)));
                        // A tile covers nine tenths of its course from the upper edge, since its
                        // centre is at .45. The darker slab beneath, whose top is .02 lower, shows
                        // through the rest as a shadow line.
                        for (var row = 0; row < courses; row++)
                        for (var column = 0; column < columns; column++)
                            m.Paint(tile.Shade(m.Range(.93f, 1.07f)))
                                .Tile(
                                    new((column - (columns - 1) / 2f) * across, .12f, (row + .45f) * down),
                                    across,
                                    down * .9f
                                );
                    }
                }
            );
            m.Paint(tile.Shade(.85f)).Roof(new(0, rise + .1f, 0), new(width + .9f, .22f, .6f));
        }
    }

    /// <summary>A flat roof with its parapet and plant; from the battle camera this is most of a building.</summary>
    public static void FlatRoof(this MeshBuilder m, float y, float width, float depth, Color trim)
    {
        var felt = Rgb(0x777A80);
        // Lays five strips across the depth. Stopping .1 short keeps rounding in the repeated
        // addition from starting a sixth strip at the far edge.
        for (var z = -depth / 2; z < depth / 2 - .1f; z += depth / 5)
            m.Paint(felt.Shade(m.Range(.92f, 1.08f))).Tile(new(0, y + .02f, z + depth / 10), width, depth / 5);
        m.Paint(felt.Shade(.82f)).Disc(new(m.Range(-.2f, .2f) * width, y + .04f, 0), 1.4f, 9, .3f);
        // The side walls' trim is .02 shorter and lower than that of front and back, so the
        // overlapping tops at the corners are not in one plane.
        m.OnWalls(
            width,
            depth,
            (wall, length) =>
                m.Paint(trim)
                    .Block(new(0, y - .2f, -.1f), new(length + .3f - wall % 2 * .02f, .6f - wall % 2 * .02f, .5f))
        );
        // A random start followed by counting on makes neighbouring slots step through the kinds
        // in order. Width 12 gives three slots, at -3.8, -.4 and 3; a roof narrower than about 4
        // gets none.
        var slot = m.Pick(0, 1, 2);
        for (var x = 2.2f - width / 2; x < width / 2 - 1.8f; x += 3.4f)
        {
            using (m.At(x, y, m.Range(-.26f, .1f) * depth))
                RoofPlant(m, slot++ % 4);
        }
    }

    /// <summary>
    /// Draws one item standing on the current frame's origin, which FlatRoof has put at roof
    /// height. Kinds 0 and 3 share the unit with two fans, so it fills two of each four slots; any
    /// other value than 1 ends in the last branch.
    /// </summary>
    private static void RoofPlant(MeshBuilder m, int kind)
    {
        if (kind is 0 or 3)
        {
            m.Paint(Silver).Block(default, new(2, .9f, 1.3f), .07f);
            m.Mirror(() =>
                m.Paint(Gunmetal).Disc(new(.48f, .91f, 0), .4f, 8).Paint(Steel).Tile(new(.48f, .93f, 0), .7f, .12f)
            );
        }
        else if (kind == 1)
            m.Paint(Bone)
                .Block(default, new(1.9f, .25f, 2.4f))
                .NightGlow(Sky, .6f)
                .Block(new(0, .25f, 0), new(1.6f, .35f, 2.1f), taper: .6f);
        else
        {
            m.Paint(Steel).Lathe(default, 6, new(.25f, 0), new(.25f, .8f), new(.48f, .8f), new(0, 1.15f));
            m.Paint(Silver).Block(new(.9f, 0, .4f), new(.5f, .4f, 2.2f));
        }
    }
}
