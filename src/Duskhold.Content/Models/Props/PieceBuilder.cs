namespace Duskhold.Content.Models;

/// <summary>A mesh builder that also records a piece's colliders, lamps, fires and removable roof.</summary>
public sealed class PieceBuilder(int seed) : MeshBuilder(seed)
{
    /// <summary>Tall enough to stop a shot, which flies at 1.56 m.</summary>
    public const float Cover = 2.2f;

    /// <summary>Stops walkers while shots pass over.</summary>
    public const float Waist = 1.1f;

    private static readonly Color FireLight = Palette.Rgb(0xFF9436);

    internal List<Solid> Solids { get; } = [];
    internal List<Lamp> Lamps { get; } = [];
    internal List<Vector3> Fires { get; } = [];
    internal MeshBuilder? Canopy { get; private set; }

    /// <summary>The builder of a roof the player can walk under, which the battle camera cuts away round him.</summary>
    public MeshBuilder Overhead => Canopy ??= new();

    public void Blocks(float width, float depth, float height = Cover, float x = 0, float z = 0, bool metal = false) =>
        Solids.Add(new Solid(new(x, 0, z), new(width, height, depth), 0, metal).Moved(Transform));

    public void Shines(Vector3 position, Color color, float range) =>
        Lamps.Add(new(Vector3.Transform(position, Transform), color, range));

    /// <summary>Tongues of flame, with their light and their crackle.</summary>
    public void Burns(Vector3 foot, float size)
    {
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
            var root = foot + new Vector3(sin, 0, cos) * size * 0.26f;
            Glow(i % 2 == 0 ? Palette.Fire : Palette.Rgb(0xF2571E))
                .Cone(root, size * 0.24f, size * Range(0.5f, 0.9f), 4);
        }
        Glow(Palette.Rgb(0xFFD24A)).Cone(foot, size * 0.28f, size * 1.2f, 5);
        // A short pool of yellowish orange: a row of fires would otherwise wash a whole yard with a fringe the moon turns mauve.
        Shines(foot + new Vector3(0, size + 0.8f, 0), FireLight, 4.5f + 2 * size);
        Fires.Add(Vector3.Transform(foot, Transform));
    }

    /// <summary>Makes another piece part of this one.</summary>
    public void Add(SetPiece piece, float x, float y, float z, float yaw = 0, float scale = 1)
    {
        using (At(x, y, z, yaw, scale: scale))
        {
            Append(piece.Vertices);
            // The battle camera cuts a roof away round a player under it, so the roof is baked with the rest.
            if (piece.Canopy is { } roof)
                Append(roof);
            Lamps.AddRange(
                piece.Lamps.Select(lamp => lamp with { Position = Vector3.Transform(lamp.Position, Transform) })
            );
            Fires.AddRange(piece.Fires.Select(fire => Vector3.Transform(fire, Transform)));
            if (y < Waist)
                Solids.AddRange(piece.Solids.Select(solid => solid.Moved(Transform)));
        }
    }
}
