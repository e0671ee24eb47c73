using System.Runtime.InteropServices;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>A mesh as the driver holds it: indexed, with the triangles that lie on the ground last.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float FloorHeight = 0.07f;

    // The corners of one face are neighbours in a mesh, so a short look back finds nearly every repeat.
    private const int LookBack = 4;

    // A mesh wider than this, such as a baked stretch of scenery, is cut into squares of about this size, each culled
    // and lit by its own few lamps: one lamp list for a whole street paints every lamp on every pixel of it.
    private const float CellSize = 11;

    // A separate piece no longer than this, such as a finger, a claw, a button or an eye, is too small to see in a
    // shadow or on a distant figure; leaving it out there saves the single thread that prepares the geometry.
    private const float SmallPart = 0.1f;

    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint shapeArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint shapeIndexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly int indexCount;
    private readonly int standingCount;
    private readonly int largeCount;
    private readonly MeshCell[] cells;

    public GpuMesh(Mesh mesh)
    {
        List<Corner> corners = new(mesh.Vertices.Length);
        (int across, int deep) = Grid(mesh);
        var standing = new List<int>[across * deep];
        var floor = new List<int>[across * deep];
        for (int i = 0; i < standing.Length; i++)
            (standing[i], floor[i]) = ([], []);
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            ReadOnlySpan<Vertex> triangle = mesh.Vertices.AsSpan(i * 3, 3);
            bool isFloor = IsOnFloor(triangle[0]) && IsOnFloor(triangle[1]) && IsOnFloor(triangle[2]);
            int cell = CellOf(
                mesh,
                (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3,
                across,
                deep
            );
            foreach (ref readonly Vertex vertex in triangle)
                (isFloor ? floor : standing)[cell].Add(IndexOf(vertex, corners));
        }

        int[] place = Places(corners);
        List<int> small = standing.Length == 1 ? SmallParts(standing[0], corners, place) : [];

        // Every standing triangle first, cell by cell, then every floor triangle, so that the shadow pass can still
        // leave the ground out with one draw; the small parts of a mesh of one cell come last, so that a plain draw
        // of the rest is one draw as well.
        List<int> indices = new(mesh.Vertices.Length);
        var ranges = new (int Start, int Count)[standing.Length * 2];
        for (int i = 0; i < standing.Length; i++)
        {
            ranges[i] = (indices.Count, standing[i].Count);
            indices.AddRange(standing[i]);
        }
        standingCount = indices.Count;
        for (int i = 0; i < floor.Length; i++)
        {
            ranges[standing.Length + i] = (indices.Count, floor[i].Count);
            indices.AddRange(floor[i]);
        }
        largeCount = indices.Count;
        indices.AddRange(small);
        indexCount = indices.Count;
        cells = CutIntoCells(indices, corners, ranges, standing.Length);

        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.Upload<Corner>(Gl.ArrayBuffer, CollectionsMarshal.AsSpan(corners), Gl.StaticDraw);
        Gl.BindBuffer(Gl.ElementBuffer, indexBuffer);
        Gl.Upload<int>(Gl.ElementBuffer, CollectionsMarshal.AsSpan(indices), Gl.StaticDraw);
        DescribeCorners();

        Gl.BindVertexArray(shapeArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementBuffer, shapeIndexBuffer);
        Gl.Upload<int>(Gl.ElementBuffer, Welded(indices, place), Gl.StaticDraw);
        DescribeCorners();
    }

    /// <summary>The squares a wide mesh is cut into, each with its bounds in the mesh's own space; empty for a small mesh.</summary>
    public ReadOnlySpan<MeshCell> Cells => cells;

    /// <summary>Whether the mesh has small parts that <see cref="Draw(bool)"/> can leave out.</summary>
    public bool HasSmallParts => largeCount < indexCount;

    /// <summary>The number of triangles a draw of the whole mesh, or of it without its small parts, hands over.</summary>
    public int TrianglesOf(bool withSmallParts) => (withSmallParts ? indexCount : largeCount) / 3;

    /// <param name="withSmallParts">False for a figure too small on screen to show its fingers and buttons.</param>
    public void Draw(bool withSmallParts = true)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, withSmallParts ? indexCount : largeCount, Gl.UnsignedInt, 0);
    }

    /// <summary>Draws one run of triangles of a cell.</summary>
    public void Draw(int start, int count)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int));
    }

    /// <summary>The whole mesh but its small parts, for a pass that needs only where the triangles lie.</summary>
    /// <param name="withFloor">Ground shadows nothing, and filling the shadow map with it is the pass's largest cost.</param>
    public void DrawShape(bool withFloor)
    {
        Gl.BindVertexArray(shapeArray);
        Gl.DrawElements(Gl.Triangles, withFloor ? largeCount : standingCount, Gl.UnsignedInt, 0);
    }

    /// <summary>Like <see cref="Draw(int, int)"/>, for a pass that needs only where the triangles lie.</summary>
    public void DrawShape(int start, int count)
    {
        Gl.BindVertexArray(shapeArray);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, start * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
        Gl.Delete(Gl.DeleteVertexArrays, shapeArray);
        Gl.Delete(Gl.DeleteBuffers, shapeIndexBuffer);
    }

    private static (int Across, int Deep) Grid(Mesh mesh)
    {
        Vector3 size = mesh.Max - mesh.Min;
        if (MathF.Max(size.X, size.Z) < CellSize * 1.5f)
            return (1, 1);
        return (Math.Max(1, (int)MathF.Round(size.X / CellSize)), Math.Max(1, (int)MathF.Round(size.Z / CellSize)));
    }

    private static int CellOf(Mesh mesh, Vector3 point, int across, int deep)
    {
        Vector3 size = Vector3.Max(mesh.Max - mesh.Min, new Vector3(1e-3f));
        Vector3 along = (point - mesh.Min) / size;
        int x = Math.Clamp((int)(along.X * across), 0, across - 1);
        int z = Math.Clamp((int)(along.Z * deep), 0, deep - 1);
        return x * deep + z;
    }

    private static MeshCell[] CutIntoCells(
        List<int> indices,
        List<Corner> corners,
        (int Start, int Count)[] ranges,
        int count
    )
    {
        if (count == 1)
            return [];
        var cells = new List<MeshCell>(count);
        for (int i = 0; i < count; i++)
        {
            ((int standingStart, int standingCount), (int floorStart, int floorCount)) = (ranges[i], ranges[count + i]);
            if (standingCount + floorCount == 0)
                continue;
            Vector3 min = new(float.MaxValue);
            Vector3 max = new(float.MinValue);
            foreach (
                var (start, length) in (ReadOnlySpan<(int, int)>)
                    [(standingStart, standingCount), (floorStart, floorCount)]
            )
            {
                for (int at = start; at < start + length; at++)
                {
                    Vector3 position = corners[indices[at]].Position;
                    (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
                }
            }
            cells.Add(new MeshCell(standingStart, standingCount, floorStart, floorCount, Box.Spanning(min, max)));
        }
        return [.. cells];
    }

    private static void DescribeCorners()
    {
        Gl.Attribute(0, 3, Gl.Float, sizeof(Corner), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Corner), 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Corner), 24);
        Gl.Attribute(3, 2, Gl.Float, sizeof(Corner), 28);
        Gl.Attribute(4, 2, Gl.Float, sizeof(Corner), 36);
    }

    /// <summary>
    /// For each corner, the first corner in the same place on the same bone. Flat faces give every place several
    /// corners, one for each face that meets there.
    /// </summary>
    private static int[] Places(List<Corner> corners)
    {
        var first = new Dictionary<(Vector3, float), int>(corners.Count);
        var place = new int[corners.Count];
        for (int i = 0; i < corners.Count; i++)
        {
            (Vector3, float) key = (corners[i].Position, corners[i].Bone);
            if (!first.TryGetValue(key, out place[i]))
                first[key] = place[i] = i;
        }
        return place;
    }

    /// <summary>
    /// Moves out of the list the triangles of every piece that is small and does not glow, and returns them. A piece is
    /// a set of triangles joined by shared places; a glowing one stays, since an eye lit in the dark is seen from afar.
    /// </summary>
    private static List<int> SmallParts(List<int> indices, List<Corner> corners, int[] place)
    {
        var piece = new int[corners.Count];
        for (int i = 0; i < piece.Length; i++)
            piece[i] = i;
        for (int i = 0; i < indices.Count; i += 3)
        {
            int root = Root(piece, place[indices[i]]);
            piece[Root(piece, place[indices[i + 1]])] = root;
            piece[Root(piece, place[indices[i + 2]])] = root;
        }

        var min = new Vector3[corners.Count];
        var max = new Vector3[corners.Count];
        var keeps = new bool[corners.Count];
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        foreach (int index in indices)
        {
            int root = Root(piece, place[index]);
            Corner corner = corners[index];
            (min[root], max[root]) = (Vector3.Min(min[root], corner.Position), Vector3.Max(max[root], corner.Position));
            keeps[root] |= corner.Glow != 0;
        }

        List<int> large = new(indices.Count);
        List<int> small = [];
        for (int i = 0; i < indices.Count; i += 3)
        {
            int root = Root(piece, place[indices[i]]);
            Vector3 size = max[root] - min[root];
            bool isSmall = !keeps[root] && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallPart;
            List<int> into = isSmall ? small : large;
            into.Add(indices[i]);
            into.Add(indices[i + 1]);
            into.Add(indices[i + 2]);
        }
        indices.Clear();
        indices.AddRange(large);
        return small;
    }

    private static int Root(int[] piece, int at)
    {
        while (piece[at] != at)
            at = piece[at] = piece[piece[at]];
        return at;
    }

    /// <summary>The same triangles, each corner pointing at its place: a depth pass need move each place only once.</summary>
    private static int[] Welded(List<int> indices, int[] place)
    {
        var welded = new int[indices.Count];
        for (int i = 0; i < welded.Length; i++)
            welded[i] = place[indices[i]];
        return welded;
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
