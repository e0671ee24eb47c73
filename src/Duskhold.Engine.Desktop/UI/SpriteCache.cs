using SkiaSharp;
using Svg.Skia;

namespace Duskhold.Engine.Desktop.UI;

/// <summary>Rasterises vector sprites on demand: small ones into the atlas, large ones into textures of their own.</summary>
internal sealed unsafe class SpriteCache
{
    private const int LargestInAtlas = 320;
    private const int LargestTexture = 4096;
    private const int KeptLarge = 12;

    private readonly UiBatch batch;
    private readonly Atlas atlas;
    private readonly Dictionary<Sprite, SKSvg> drawings = [];
    private readonly Dictionary<(Sprite, int, int), TextureRegion> small = [];

    // The most recently drawn comes last.
    private readonly List<(Sprite Sprite, TextureRegion Region)> large = [];

    public SpriteCache(UiBatch batch, Atlas atlas)
    {
        (this.batch, this.atlas) = (batch, atlas);
        atlas.Cleared += small.Clear;
    }

    /// <summary>The size the drawing declares.</summary>
    public Vector2 NativeSize(Sprite sprite) =>
        Picture(sprite) is { CullRect: { IsEmpty: false } area } ? new Vector2(area.Width, area.Height) : Vector2.One;

    public TextureRegion Find(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestTexture));
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        if (Math.Max(width, height) > LargestInAtlas)
            return FindLarge(sprite, pixels);
        if (small.TryGetValue((sprite, width, height), out TextureRegion region))
            return region;
        using SKBitmap bitmap = Rasterise(sprite, width, height, margin: 1);
        region = atlas.Add(bitmap);
        return small[(sprite, width, height)] = region;
    }

    private TextureRegion FindLarge(Sprite sprite, Vector2 pixels)
    {
        for (int i = 0; i < large.Count; i++)
        {
            (Sprite owner, TextureRegion kept) = large[i];
            // Near enough will do: a window being resized must not redraw its backdrop in every frame.
            if (owner != sprite || kept.Size / pixels is not { X: > 0.92f and < 1.3f, Y: > 0.92f and < 1.3f })
                continue;
            large.RemoveAt(i);
            large.Add((owner, kept));
            return kept;
        }

        if (large.Count >= KeptLarge)
        {
            batch.Flush();
            Gl.Delete(Gl.DeleteTextures, large[0].Region.Texture);
            large.RemoveAt(0);
        }
        using SKBitmap bitmap = Rasterise(sprite, (int)pixels.X, (int)pixels.Y, margin: 0);
        uint texture = Atlas.NewTexture(bitmap.Width, bitmap.Height, bitmap.GetPixels());
        large.Add((sprite, new TextureRegion(texture, new UiBounds(Vector2.UnitY, Vector2.UnitX), pixels)));
        return large[^1].Region;
    }

    private SKBitmap Rasterise(Sprite sprite, int width, int height, int margin)
    {
        SKBitmap bitmap = Atlas.NewBitmap(width + 2 * margin, height + 2 * margin);
        if (Picture(sprite) is not { } picture)
            return bitmap;
        using var canvas = new SKCanvas(bitmap);
        Vector2 scale = new Vector2(width, height) / NativeSize(sprite);
        canvas.Translate(margin, margin);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private SKPicture? Picture(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out SKSvg? drawing))
            return drawing.Picture;
        drawings[sprite] = drawing = new SKSvg();
        try
        {
            drawing.FromSvg(sprite.Svg!);
        }
        catch (System.Xml.XmlException error)
        {
            Log.Error($"The sprite {sprite.Name} cannot be read: {error.Message}");
        }
        return drawing.Picture;
    }
}
