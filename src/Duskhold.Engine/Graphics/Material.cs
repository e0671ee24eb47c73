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
}
