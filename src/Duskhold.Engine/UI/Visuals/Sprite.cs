namespace Duskhold.Engine.UI;

/// <summary>A picture for an <see cref="Image"/>: vector art, or a texture that the renderer fills.</summary>
public sealed class Sprite
{
    public Sprite(string name, string svg) => (Name, Svg) = (name, svg);

    public Sprite(string name, Texture texture) => (Name, Texture) = (name, texture);

    public string Name { get; }
    public string? Svg { get; }
    public Texture? Texture { get; }

    /// <summary>Edges, in the drawing's own units, that keep their size while the middle stretches.</summary>
    public Insets Slices { get; init; }

    /// <summary>The sprite registered as "Sprites/<paramref name="name"/>", if any.</summary>
    public static Sprite? Find(string name) => Resources.Load<Sprite>("Sprites/" + name);
}
