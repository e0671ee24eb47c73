namespace Duskhold.Content.Models;

public partial class MeshBuilder
{
    /// <summary>A solid through slices listed bottom to top, each a rectangle with its corners cut.</summary>
    public MeshBuilder Loft(params ReadOnlySpan<Section> sections) => OpenLoft(true, true, sections);

    /// <summary>As <see cref="Loft(ReadOnlySpan{Section})"/>, leaving off an end that sits inside another piece.</summary>
    public MeshBuilder OpenLoft(bool capBottom, bool capTop, params ReadOnlySpan<Section> sections)
    {
        const float flat = Section.Flat;
        ReadOnlySpan<Vector2> corners =
        [
            new(flat, 1),
            new(1, flat),
            new(1, -flat),
            new(flat, -1),
            new(-flat, -1),
            new(-1, -flat),
            new(-1, flat),
            new(-flat, 1),
        ];
        Span<Vector3> rings = stackalloc Vector3[corners.Length * sections.Length];
        var count = 0;
        foreach (var section in sections)
        foreach (var corner in corners)
            rings[count++] = new(corner.X * section.HalfWidth, section.Y, section.Z + corner.Y * section.HalfDepth);
        return Skin(rings, corners.Length, capBottom, capTop);
    }
}
