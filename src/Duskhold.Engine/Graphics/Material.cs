namespace Duskhold.Engine.Graphics;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface is drawn. Its colours come from the mesh; what varies by instance is on the renderer.</summary>
public sealed record Material(Blend Blend = Blend.Opaque, bool Lit = true)
{
    public static readonly Material Standard = new();
    public static readonly Material Unlit = new(Lit: false);
    public static readonly Material Glass = new(Blend.Transparent);
    public static readonly Material Overlay = new(Blend.Transparent, Lit: false);
    public static readonly Material Glow = new(Blend.Additive, Lit: false);

    /// <summary>Multiplies the mesh's colours, laid on by its texture coordinates.</summary>
    public Texture? Texture { get; init; }

    /// <summary>For blended markers that walls must not hide.</summary>
    public bool OnTop { get; init; }

    /// <summary>Tints every renderer that shares this material. Change it only on a copy: <c>Standard with { }</c>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The strength of the sun's highlight, from 0 to 1. Like <see cref="Color"/>, change it on a copy.</summary>
    public float Gloss { get; set; }
}
