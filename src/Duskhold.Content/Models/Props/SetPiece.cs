using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Duskhold.Content.Models;

/// <summary>A finished piece of scenery: its triangles, what it blocks and what it lights. Its front faces +z.</summary>
public sealed class SetPiece
{
    // Pieces never change once made, so they outlive a restart of the game.
    private static readonly ConcurrentDictionary<(string, object?), SetPiece> made = new();

    private SetPiece(PieceBuilder builder)
    {
        Vertices = builder.DarkenNearGround(1.1f, 0.26f).ToVertices();
        Solids = [.. builder.Solids];
        Lamps = [.. builder.Lamps];
        Fires = [.. builder.Fires];
        Canopy = builder.Canopy?.ToVertices();
        foreach (var vertex in Vertices.Concat(Canopy ?? []))
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }

    /// <summary>A roof that can be walked under, which the battle camera cuts away round the player.</summary>
    public Vertex[]? Canopy { get; }
    public Solid[] Solids { get; }
    public Lamp[] Lamps { get; }
    public Vector3[] Fires { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Builds a piece the first time its name and variant are asked for.</summary>
    public static SetPiece Make(object? variant, Action<PieceBuilder> build, [CallerMemberName] string name = "") =>
        made.GetOrAdd(
            (name, variant),
            _ =>
            {
                // String hashes differ between runs; this sum does not.
                var builder = new PieceBuilder($"{name}{variant}".Aggregate(7, (sum, letter) => sum * 31 + letter));
                build(builder);
                return new(builder);
            }
        );

    public static SetPiece Make(Action<PieceBuilder> build, [CallerMemberName] string name = "") =>
        Make(null, build, name);
}
