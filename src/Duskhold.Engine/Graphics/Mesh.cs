namespace Duskhold.Engine.Graphics;

/// <summary>An unchanging list of triangles. A face looks towards Cross(b - a, c - a): clockwise, seen from outside.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices)
    {
        Vertices = vertices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (Vertex vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public int TriangleCount => Vertices.Length / 3;

    /// <summary>A white square, one metre wide, that lies level and shows a whole texture with its top towards +z.</summary>
    public static Mesh Tile { get; } = Square(Vector3.UnitZ);

    /// <summary>Like <see cref="Tile"/> but upright, for a viewer who looks along +z.</summary>
    public static Mesh Card { get; } = Square(Vector3.UnitY);

    private static Mesh Square(Vector3 up)
    {
        Vertex Corner(float u, float v) =>
            new(
                Vector3.UnitX * (u - 0.5f) + up * (v - 0.5f),
                Vector3.Cross(up, Vector3.UnitX),
                Color.White,
                Uv: new(u, v)
            );
        return new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(0, 0), Corner(1, 1), Corner(1, 0)]);
    }
}
