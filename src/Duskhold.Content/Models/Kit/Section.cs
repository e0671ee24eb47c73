namespace Duskhold.Content.Models;

/// <summary>A level slice of a lofted solid: its height, half its width and depth, and how far forward it sits.</summary>
public readonly record struct Section(float Y, float HalfWidth, float HalfDepth, float Z = 0)
{
    /// <summary>The share of the width that a slice keeps flat at the front and back.</summary>
    public const float Flat = 0.62f;

    public Section(float y, float radius)
        : this(y, radius, radius) { }

    public Section Grown(float by) => this with { HalfWidth = HalfWidth + by, HalfDepth = HalfDepth + by };

    /// <summary>The slice at a height, from slices listed bottom to top.</summary>
    public static Section At(ReadOnlySpan<Section> shape, float y)
    {
        int next = 1;
        while (next < shape.Length - 1 && shape[next].Y < y)
            next++;
        var (low, high) = (shape[next - 1], shape[next]);
        float t = Math.Clamp((y - low.Y) / (high.Y - low.Y), 0, 1);
        return new(
            y,
            float.Lerp(low.HalfWidth, high.HalfWidth, t),
            float.Lerp(low.HalfDepth, high.HalfDepth, t),
            float.Lerp(low.Z, high.Z, t)
        );
    }

    /// <summary>The part of a shape between two heights, thickened all round.</summary>
    public static Section[] Slice(Section[] shape, float from, float to, float grow = 0) =>
        [
            At(shape, from).Grown(grow),
            .. shape.Where(s => s.Y > from && s.Y < to).Select(s => s.Grown(grow)),
            At(shape, to).Grown(grow),
        ];
}
