namespace Duskhold.Game.World;

/// <summary>One lighting preset of a map: the sun, the sky light and the fog at a time of day.</summary>
public sealed class LightArgs
{
    public Vector3 lightAngle;
    public Color lightColor = Color.White;
    public float lightIntensity = 1;
    public float shadowStrength = 1;
    public Color ambientColor = Color.White;
    public bool isFog = true;
    public Color fogColor = Color.White;
    public float fogStart = 30;
    public float fogEnd = 130;
    public int hours = 2;

    /// <summary>How far the windows glow and the street lamps burn: 0 by day, 1 at night.</summary>
    public float night;
}
