namespace Duskhold.Engine.Graphics;

/// <summary>The scene's ambient light and fog. Each scene starts from a clear day.</summary>
public static class Atmosphere
{
    static Atmosphere()
    {
        Restore();
        ProcessState.OnReset(Restore);
    }

    /// <summary>Ambient light on faces that look up.</summary>
    public static Color SkyLight { get; set; }

    /// <summary>Ambient light on faces that look down.</summary>
    public static Color GroundLight { get; set; }

    public static Color FogColor { get; set; }
    public static float FogStart { get; set; }
    public static float FogEnd { get; set; }

    /// <summary>0 by day, 1 at night: how far windows glow and lamps burn.</summary>
    public static float Night { get; set; }

    internal static void Restore()
    {
        SkyLight = Color.Hex(0x8FA6C8);
        GroundLight = Color.Hex(0x5C5650);
        FogColor = Color.Hex(0xB4C2CE);
        (FogStart, FogEnd) = (30, 130);
        Night = 0;
    }
}
