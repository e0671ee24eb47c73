using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>The glowing signs a level puts on its map: where to go, and where the dead are running to.</summary>
internal static class LevelMarkers
{
    /// <summary>A ring of light with a flare on a pole, seen from across the map.</summary>
    public static Mesh Destination { get; } = Beacon(Rgb(0x6BCB77));

    /// <summary>The same in red: the place the dead must not reach.</summary>
    public static Mesh Escape { get; } = Beacon(Alarm);

    private static Mesh Beacon(Color glow)
    {
        var m = new MeshBuilder();
        m.Glow(glow, 0.8f).Tube(Vector3.Zero, 4, 3.6f, 0.05f, 16);
        m.Glow(glow, 0.5f).Tube(Vector3.Zero, 2.2f, 2, 0.05f, 12);
        m.Paint(Steel).Cylinder(new(2.6f, 0, 2.6f), 0.08f, 3.2f, 5);
        m.Glow(glow).Sphere(new(2.6f, 3.4f, 2.6f), 0.28f, 6, 4);
        m.Paint(Iron).Block(new(2.6f, 0, 2.6f), new(0.5f, 0.12f, 0.5f), 0.03f);
        return m.Build();
    }
}
