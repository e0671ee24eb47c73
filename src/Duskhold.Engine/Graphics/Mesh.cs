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
}
