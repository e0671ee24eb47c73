namespace Duskhold.Engine.Desktop.UI;

/// <summary>A picture inside a texture: the coordinates of its bottom-left and top-right corners, and its size in pixels.</summary>
internal readonly record struct TextureRegion(uint Texture, UiBounds Uv, Vector2 Size)
{
    /// <summary>The whole of a texture that was rendered to, whose first row is its bottom one.</summary>
    public static TextureRegion Whole(uint texture, int width, int height) =>
        new(texture, new UiBounds(Vector2.Zero, Vector2.One), new Vector2(width, height));
}
