/*
 * Draws text as flat quads through a MeshBuilder, in its current colour and frame. Letters looks
 * up each character's polylines, Point turns digit pairs into grid offsets, and Stroke lays one
 * quad per segment. FlatLetters tips the frame over and reuses Letters. Text may hold only
 * characters in the table, since a lookup of any other, lower case included, throws.
 */
namespace Duskhold.Content.Models;

/// <summary>Stencilled capitals and digits for signs, roofs and roads, one quad to a stroke.</summary>
public static class Lettering
{
    // Each glyph is polylines of (column 0-4, row 0-6) digit pairs, rows counted from the bottom.
    private static readonly Dictionary<char, string> glyphs = new()
    {
        ['A'] = "000516364540 0343",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4616050110 1040",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "4616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "46160504133342413000",
        ['T'] = "2026 0646",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "063645443342413000 1333",
        ['4'] = "060242 3630",
        ['5'] = "4606033342413000",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['>'] = "0343 254321",
        ['<'] = "0343 250321",
        [' '] = "",
    };

    /// <summary>Centred upright text, read from +z.</summary>
    public static MeshBuilder Letters(this MeshBuilder m, string text, Vector3 centre, float height)
    {
        // Rows span six units between stroke centres; the seventh allows for the stroke's
        // thickness. Letters advance by six units, four of columns and two of gap.
        var unit = height / 7;
        for (var i = 0; i < text.Length; i++)
        {
            // Seen from +z, x runs to the reader's left.
            var origin = centre + new Vector3(text.Length * 3 - 1 - i * 6, -3, 0) * unit;
            // A space yields one empty line, so it draws nothing but still takes up its advance.
            foreach (var line in glyphs[text[i]].Split(' '))
            {
                // Joins each pair to the one before: L, "060040", gives (0,6) to (0,0), then (0,0)
                // to (4,0).
                for (var p = 2; p < line.Length; p += 2)
                    Stroke(m, origin + Point(line, p - 2) * unit, origin + Point(line, p) * unit, unit * 0.55f);
            }
        }
        return m;
    }

    /// <summary>Centred text lying flat, read by someone who stands at +z.</summary>
    public static MeshBuilder FlatLetters(this MeshBuilder m, string text, Vector3 centre, float height)
    {
        // The frame already sits at the centre, so the text is placed at zero within it.
        using (m.At(centre, pitch: -90))
            return m.Letters(text, Vector3.Zero, height);
    }

    /// <summary>
    /// The column is negated because x runs to the reader's left.
    /// </summary>
    private static Vector3 Point(string line, int at) => new('0' - line[at], line[at + 1] - '0', 0);

    private static void Stroke(MeshBuilder m, Vector3 from, Vector3 to, float half)
    {
        // The two ends must differ, or normalising a zero vector gives NaN.
        var along = Vector3.Normalize(to - from) * half;
        var across = new Vector3(-along.Y, along.X, 0);
        // Lengthens both ends so that strokes overlap at corners, less on diagonals. Exact
        // comparison works because equal columns or rows go through the same arithmetic.
        along *= from.X == to.X || from.Y == to.Y ? 0.8f : 0.35f;
        (from, to) = (from - along, to + along);
        m.FaceTowards(Vector3.UnitZ, from - across, from + across, to + across, to - across);
    }
}
