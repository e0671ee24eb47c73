namespace Duskhold.Game.Framework;

/// <summary>The game's physics and camera layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 8;
    public const int Pet = 9;
    public const int SceneCollider = 10;
    public const int CameraMask = 11;

    /// <summary>Enemies and oil drums. A revived player walks through this layer for a while.</summary>
    public const int Enemy = 12;
    public const int Supply = 13;
    public const int Building = 14;

    /// <summary>Projectiles, contact volumes, pick-ups and zones: they only ever act as triggers.</summary>
    public const int Sensor = 15;

    /// <summary>The flat picture of the map. Layers 18 to 27 are drawn by the map cameras alone.</summary>
    public const int Map = 18;

    /// <summary>What the battle and hub cameras draw.</summary>
    public const int WorldMask = ~(0x3FF << Map);

    public static int Named(string name) =>
        name switch
        {
            "L_Player" => Player,
            "L_Pet" => Pet,
            "L_SceneCollider" => SceneCollider,
            "L_CamerMask" => CameraMask,
            "L_Enemy" => Enemy,
            "L_Supply" => Supply,
            "L_Bulid" => Building,
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such layer."),
        };

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
