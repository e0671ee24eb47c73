using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>
/// The marks of things the map shows only once the radar perk reaches them: unopened supply crates, and the traps and
/// oil drums that hurt whoever walks into them; and the destination of a level that is about reaching one, which the
/// map shows from the start. Only the map cameras draw their layers.
/// </summary>
public static class MapMarks
{
    public static readonly Color CrateColour = Lime;
    public static readonly Color HazardColour = Red;
    public static readonly Color DestinationColour = Rgb(0x6BCB77);

    private static readonly Lazy<Mesh> crate = new(() =>
        new MeshBuilder(24)
            .Glow(CrateColour)
            .Tile(default, 3.2f, 2.4f)
            .Glow(Olive)
            .Tile(new(0, 0.02f, 0), 3.2f, 0.5f)
            .Build()
    );

    // A warning triangle pointing north, with a dark heart so that it reads apart from the zombies' red dots.
    private static readonly Lazy<Mesh> hazard = new(() =>
        new MeshBuilder(24)
            .Glow(HazardColour)
            .Face(new(0, 0, 2.2f), new(1.9f, 0, -1.2f), new(-1.9f, 0, -1.2f))
            .Glow(Black)
            .Face(new(0, 0.02f, 0.9f), new(0.75f, 0.02f, -0.5f), new(-0.75f, 0.02f, -0.5f))
            .Build()
    );

    // A green ring round a dot, larger than any other mark, so that the way to go reads at a glance on either map.
    private static readonly Lazy<Mesh> destination = new(() =>
        new MeshBuilder(64)
            .Glow(DestinationColour)
            .Tube(default, 5.2f, 3.6f, 0.05f, 16)
            .Disc(new(0, 0.02f, 0), 2, 10)
            .Build()
    );

    /// <summary>An unopened crate's mark, under <paramref name="parent"/>, which hides it once the crate is opened.</summary>
    public static Node Crate(Node parent) => Mark(parent, MinMap.Supplies, crate.Value);

    /// <summary>A trap's or drum's mark, under the part of it that is gone once it has gone off.</summary>
    public static Node Hazard(Node parent) => Mark(parent, MinMap.Hazards, hazard.Value);

    /// <summary>The destination's mark, on the layer the maps draw over their picture, as the player's arrow is.</summary>
    public static Node Destination(Node parent) => Mark(parent, MinMap.Marker, destination.Value);

    private static Node Mark(Node parent, int layer, Mesh mesh)
    {
        Node mark = parent.AddChild("MinMap", new(0, 0.1f, 0));
        mark.Layer = layer;
        mark.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return mark;
    }
}
