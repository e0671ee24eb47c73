namespace Duskhold.Engine.Graphics;

public enum LightKind
{
    Sun,
    Point,
    Spot,
}

/// <summary>A light at its node; the sun and spots shine along the node's forward.</summary>
public sealed class Light : Component
{
    public static readonly Roster<Light> All = new();

    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>Street lamps and the like: fades with <see cref="Atmosphere.Night"/>.</summary>
    public bool NightOnly { get; set; }

    /// <summary>How much of the sun a shadow takes away, up to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>The width in metres of a glow drawn round the bulb.</summary>
    public float Halo { get; set; }

    /// <summary>How visible a spot's cone is in the air; about 0.15 suits a flashlight.</summary>
    public float Haze { get; set; }

    /// <summary>The intensity after <see cref="NightOnly"/>.</summary>
    public float Brightness => NightOnly ? Intensity * Maths.Clamp01(Atmosphere.Night) : Intensity;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
