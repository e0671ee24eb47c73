/*
 * Computes a greyscale picture with alpha for each effect look and stacks the pictures in one
 * texture, a cell per look. Paint turns a texture coordinate into a cell and a position from -1 to
 * 1 within it, and Sample evaluates that look's formula from the small shape functions below. Rows
 * gives drawing code the matching vertical range.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Paints every <see cref="EffectLook"/> into one column of cells, so that line looks can repeat sideways.</summary>
internal static class EffectAtlas
{
    private const int Cell = 96;
    /// <summary>
    /// Must stay above Texture, as static initialisers run in textual order and the texture's
    /// height needs this count. Cells are indexed by enum value, so the values must run from 0
    /// without gaps.
    /// </summary>
    private static readonly int cells = Enum.GetValues<EffectLook>().Length;

    public static PixelTexture Texture { get; } = new(Cell, Cell * cells, Paint) { Repeats = true };

    /// <summary>The cell's lower and upper texture coordinate, kept clear of its neighbours.</summary>
    public static (float Bottom, float Top) Rows(EffectLook look) =>
        (((int)look + 0.5f / Cell) / cells, ((int)look + 1 - 0.5f / Cell) / cells);

    private static Color Paint(float u, float v)
    {
        // The whole part picks the cell and the fraction the height in it: with 12 cells, v =
        // 0.3125 gives 3.75, so cell 3 and y = 0.5.
        int cell = (int)(v * cells);
        var (alpha, shade) = Sample((EffectLook)cell, u * 2 - 1, (v * cells - cell) * 2 - 1);
        // Some looks add a core to a glow and pass 1: the middle of Beam reaches about 1.51.
        return new Color(shade, shade, shade, Math.Clamp(alpha, 0, 1));
    }

    private static (float Alpha, float Shade) Sample(EffectLook look, float x, float y)
    {
        float radius = MathF.Sqrt(x * x + y * y);
        // Shifted to run from 0 to a full turn, so the remainders and sector numbers taken from it
        // are not negative.
        float angle = MathF.Atan2(y, x) + MathF.PI;
        float across = MathF.Abs(y);
        switch (look)
        {
            case EffectLook.Soft:
                return (Square(Inside(radius * radius, 0.96f, 1)), 1);
            case EffectLook.Disc:
                return (Inside(radius, 0.96f, 16), 1);
            case EffectLook.Puff:
                return (
                    Inside(Polygon(radius, angle, 7), 0.86f, 7),
                    Facet(angle, 7, Polygon(radius, angle, 7) < 0.45f, 0.16f)
                );
            case EffectLook.Chunk:
                // Weighting y flattens the pentagon to about 0.77 of its height.
                return (
                    Inside(Polygon(MathF.Sqrt(x * x + 1.7f * y * y), angle, 5), 0.76f, 14),
                    Facet(angle, 5, false, 0.45f)
                );
            case EffectLook.Ring:
                return (Inside(radius, 0.97f, 30) * MathF.Pow(Math.Clamp((radius - 0.55f) / 0.36f, 0, 1), 3), 1);
            case EffectLook.Star:
                // Peaks at every eighth of a turn. The cosine below makes the spikes alternate
                // between a reach of 0.96 and 0.56.
                float spike = MathF.Pow(MathF.Abs(angle * 8 / MathF.Tau % 1 * 2 - 1), 2.2f);
                float reach = 0.3f + spike * (0.46f + 0.2f * MathF.Cos(angle * 4));
                return (Inside(radius, reach, 7) + 0.45f * Square(Inside(radius, 0.96f, 1)), 1);
            case EffectLook.Splat:
                // Whole-number multiples of the angle make the outline meet itself after a full
                // turn.
                float edge =
                    0.62f
                    + 0.13f * MathF.Sin(angle * 3 + 1)
                    + 0.1f * MathF.Sin(angle * 7)
                    + 0.07f * MathF.Sin(angle * 11);
                return (Inside(radius, edge, 18), 0.8f + 0.25f * radius);
            case EffectLook.Plus:
                return (
                    Inside(MathF.Min(MathF.Abs(x), across), 0.3f, 16)
                        * Inside(MathF.Max(MathF.Abs(x), across), 0.9f, 16),
                    1
                );
            case EffectLook.Beam:
                return (0.55f * Square(Inside(across, 0.96f, 1)) + Inside(across, 0.38f, 3), 1);
            case EffectLook.Band:
                return (Inside(across, 0.96f, 10), 1);
            case EffectLook.Chevrons:
                // The bar's middle runs from x = 0.4 at the centre line back towards the edges,
                // which makes a point facing right. It stays clear of both sides, so repeats do
                // not touch.
                return (Inside(MathF.Abs(x + across * 0.8f - 0.4f), 0.3f, 16) * Inside(across, 0.94f, 16), 1);
            default:
                // Both waves fit a whole number of periods into the cell's width of 2, so the bolt
                // joins up when repeated.
                float path = 0.35f * Zigzag(x) + 0.22f * Zigzag(x * 3 + 0.4f);
                float off = MathF.Abs(y - path);
                return (Inside(off, 0.2f, 7) + 0.5f * Square(Inside(off, 0.7f, 1.4f)) * Inside(across, 0.96f, 4), 1);
        }
    }

    /// <summary>
    /// 1 well inside the edge, falling to 0 at it over a distance of 1 / sharpness. Edge 0.96 with
    /// sharpness 16 starts to fade at 0.8975.
    /// </summary>
    private static float Inside(float distance, float edge, float sharpness) =>
        Math.Clamp((edge - distance) * sharpness, 0, 1);

    /// <summary>
    /// Distance measured square to the side of the sector the angle falls in, so comparing it with
    /// one edge value gives straight sides.
    /// </summary>
    private static float Polygon(float radius, float angle, int sides) =>
        radius * MathF.Cos(angle % (MathF.Tau / sides) - MathF.PI / sides);

    /// <summary>
    /// One flat shade per sector, between 1 - contrast and 1, with a fixed one for the middle.
    /// </summary>
    private static float Facet(float angle, int sides, bool isMiddle, float contrast) =>
        1
        - contrast * (isMiddle ? 0.3f : 0.5f + 0.5f * MathF.Sin((int)(angle * sides / MathF.Tau) * MathF.Tau / sides));

    /// <summary>
    /// Triangle wave of period 2: 1 at x = 0 and -1 at x = 1. Adding 8 keeps the remainder positive
    /// for x above -8.
    /// </summary>
    private static float Zigzag(float x) => MathF.Abs((x + 8) % 2 - 1) * 2 - 1;

    private static float Square(float value) => value * value;
}
