using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Collects the pieces of a map and bakes them into square chunks: one mesh each, so a chunk costs one draw and
/// takes its own nearest lamps; what blocks becomes a wall collider; what lights becomes a lamp that wakes at dusk.
/// </summary>
public sealed class ChapterScenery(float chunkSize = 32)
{
    private readonly Dictionary<(int, int), PieceBuilder> chunks = [];
    private readonly List<Solid> solids = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<Vector3> fires = [];

    /// <summary>The child of a baked map that marks where its pieces burn, for the crackle the ambience plays there.</summary>
    public const string FirePoints = "FirePoints";

    /// <summary>Places a piece with its front turned by <paramref name="yaw"/> degrees.</summary>
    public void Put(SetPiece piece, float x, float z, float yaw = 0, float scale = 1)
    {
        PieceBuilder chunk = ChunkAt(x, z);
        var turn =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw))
            * Matrix4x4.CreateTranslation(x, 0, z);
        using (chunk.At(x, 0, z, yaw, scale: scale))
            chunk.Append(piece.Vertices);
        foreach (Solid solid in piece.Solids)
            solids.Add(solid.Moved(turn));
        foreach (Lamp lamp in piece.Lamps)
            lamps.Add(lamp with { Position = Vector3.Transform(lamp.Position, turn) });
        foreach (Vector3 fire in piece.Fires)
            fires.Add(Vector3.Transform(fire, turn));
    }

    /// <summary>
    /// Places a piece only to be seen: no walls, lamps or fires come with it, for scenery out of anybody's reach.
    /// </summary>
    public void Backdrop(SetPiece piece, float x, float z, float yaw = 0)
    {
        using (ChunkAt(x, z).At(x, 0, z, yaw))
            ChunkAt(x, z).Append(piece.Vertices);
    }

    /// <summary>Draws straight onto the ground of the chunk that holds the point.</summary>
    public MeshBuilder Ground(float x, float z) => ChunkAt(x, z);

    /// <summary>An invisible wall, for the edges of the walkable ground.</summary>
    public void Wall(float x, float z, float width, float depth, float yaw = 0) =>
        solids.Add(new Solid(new Vector3(x, 0, z), new Vector3(width, PieceBuilder.Cover, depth), yaw, false));

    public Node Bake(string name)
    {
        var root = new Node(name);
        foreach (var ((cx, cz), builder) in chunks)
        {
            var chunk = root.AddChild($"Chunk{cx}_{cz}");
            chunk.Add(new MeshRenderer { Mesh = builder.Build() });
        }
        Node walls = root.AddChild("Walls");
        walls.Layer = Layers.SceneCollider;
        foreach (Solid solid in solids)
        {
            var wall = new Node(solid.Metal ? "Metal" : "Wall", walls)
            {
                Tag = solid.Metal ? Tags.ColliderMetal : Tags.Collider,
                Layer = Layers.SceneCollider,
                Position = solid.Foot + new Vector3(0, solid.Size.Y / 2, 0),
                EulerAngles = new Vector3(0, solid.Yaw, 0),
            };
            wall.Add(new BoxCollider { Size = solid.Size });
        }
        MapPlan.Draw(root, solids);
        Node lights = root.AddChild("Lamps");
        foreach (Lamp lamp in lamps)
            new Node("Lamp", lights) { Position = lamp.Position }.Add(
                new Light
                {
                    Color = lamp.Color,
                    Range = lamp.Range,
                    Intensity = 1.5f,
                    Halo = 1.6f,
                    NightOnly = true,
                }
            );
        Node burning = root.AddChild(FirePoints);
        foreach (Vector3 fire in fires)
            burning.AddChild("Fire", fire);
        return root;
    }

    private PieceBuilder ChunkAt(float x, float z)
    {
        var key = ((int)MathF.Floor(x / chunkSize), (int)MathF.Floor(z / chunkSize));
        if (!chunks.TryGetValue(key, out PieceBuilder? chunk))
            chunks[key] = chunk = new PieceBuilder(key.Item1 * 73 + key.Item2 * 31 + 5);
        return chunk;
    }
}
