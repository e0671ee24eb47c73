using System.Runtime.InteropServices;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>A mesh as the driver holds it: indexed, with the triangles that lie on the ground last.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float FloorHeight = 0.07f;

    // The corners of one face are neighbours in a mesh, so a short look back finds nearly every repeat.
    private const int LookBack = 4;

    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int indexCount;
    private readonly int standingCount;

    public GpuMesh(Mesh mesh)
    {
        List<Corner> corners = new(mesh.Vertices.Length);
        List<int> standing = new(mesh.Vertices.Length);
        List<int> floor = [];
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            ReadOnlySpan<Vertex> triangle = mesh.Vertices.AsSpan(i * 3, 3);
            bool isFloor = IsOnFloor(triangle[0]) && IsOnFloor(triangle[1]) && IsOnFloor(triangle[2]);
            foreach (ref readonly Vertex vertex in triangle)
                (isFloor ? floor : standing).Add(IndexOf(vertex, corners));
        }
        standingCount = standing.Count;
        indexCount = standingCount + floor.Count;
        standing.AddRange(floor);

        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Upload<Corner>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(corners), Gl.StaticDraw);
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        Gl.Upload<int>(Gl.ElementBuffer, CollectionsMarshal.AsSpan(standing), Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 24);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Corner), 28);
        Gl.Attribute(4, 2, Gl.Float, sizeof(Corner), 36);
    }

    /// <param name="withFloor">Ground shadows nothing, and filling the shadow map with it is the pass's largest cost.</param>
    public void Draw(bool withFloor = true)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, withFloor ? indexCount : standingCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    private static bool IsOnFloor(in Vertex vertex) => vertex.Position.Y < FloorHeight && vertex.Normal.Y > 0.9f;

    private static int IndexOf(in Vertex vertex, List<Corner> corners)
    {
        var corner = new Corner(
            vertex.Position,
            vertex.Normal,
            Shades.Pack(vertex.Color.ToVector()),
            vertex.Uv,
            vertex.Bone,
            vertex.Glow
        );
        for (int i = corners.Count - 1; i >= Math.Max(corners.Count - LookBack, 0); i--)
        {
            if (corners[i] == corner)
                return i;
        }
        corners.Add(corner);
        return corners.Count - 1;
    }

    private readonly record struct Corner(
        Vector3 Position,
        Vector3 Normal,
        uint Color,
        Vector2 Uv,
        float Bone,
        float Glow
    );
}
