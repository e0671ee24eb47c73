using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Lays pieces of scenery out on a map and bakes them into a few meshes, with the colliders that stop walkers and
/// shots and the lamps that come on at dusk.
/// </summary>
public sealed partial class Scenery
{
    // Pieces merge into square chunks, so that a chunk out of view is culled whole and a lamp lights only its neighbours.
    private const float ChunkSize = 24;

    private readonly Dictionary<(int, int), PieceBuilder> chunks = [];
    private readonly List<(int, int)> order = [];

    public int TriangleCount
    {
        get
        {
            var count = 0;
            foreach (var key in order)
                count += chunks[key].TriangleCount;
            return count;
        }
    }

    /// <summary>Places a piece with its foot at (x, y, z), turned by <paramref name="yaw"/> degrees.</summary>
    public Scenery Place(SetPiece piece, float x, float z, float yaw = 0, float scale = 1, float y = 0)
    {
        var centre = Vector3.Transform(
            (piece.Min + piece.Max) / 2 * scale,
            Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
        );
        ChunkAt(x + centre.X, z + centre.Z).Add(piece, x, y, z, yaw, scale);
        return this;
    }

    /// <summary>Makes the map's nodes under one root: a mesh per chunk, then the colliders, then the lamps.</summary>
    public Node Build(string name = "Scenery")
    {
        var root = new Node(name) { Layer = Layers.SceneCollider };
        foreach (var key in order)
        {
            var chunk = chunks[key];
            var node = root.AddChild($"Chunk {key.Item1} {key.Item2}");
            node.Add(new MeshRenderer { Mesh = new Mesh(chunk.ToVertices()) });
            foreach (var solid in chunk.Solids)
                AddSolid(node, solid);
            foreach (var lamp in chunk.Lamps)
                node.AddChild("Lamp", lamp.Position)
                    .Add(
                        new Light
                        {
                            Color = lamp.Color,
                            Range = lamp.Range,
                            NightOnly = true,
                            Halo = 0.6f,
                        }
                    );
        }
        BuildMap(root);
        return root;
    }

    private static void AddSolid(Node chunk, Solid solid)
    {
        var node = chunk.AddChild(solid.Metal ? "Metal" : "Wall", solid.Foot + new Vector3(0, solid.Size.Y / 2, 0));
        node.EulerAngles = new(0, solid.Yaw, 0);
        node.Layer = Layers.SceneCollider;
        node.Tag = solid.Metal ? Tags.ColliderMetal : Tags.Collider;
        node.Add(new BoxCollider { Size = solid.Size });
    }

    private PieceBuilder ChunkAt(float x, float z)
    {
        var key = ((int)MathF.Floor(x / ChunkSize), (int)MathF.Floor(z / ChunkSize));
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new PieceBuilder(key.Item1 * 7919 + key.Item2);
            order.Add(key);
        }
        return chunk;
    }
}
