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

    // Gradients, arcs, curves, strokes and opacity: what the first screens' drawings are made of.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
        <defs><radialGradient id="g"><stop offset="0" stop-color="#f5a623"/><stop offset="1" stop-opacity="0"/></radialGradient>
        <linearGradient id="l" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient></defs>
        <ellipse cx="32" cy="32" rx="30" ry="24" fill="url(#g)" opacity="0.5"/>
        <rect x="4" y="4" width="20" height="12" rx="3" fill="url(#l)"/>
        <circle cx="48" cy="16" r="8" fill="none" stroke="#cfd6de" stroke-width="2"/>
        <path d="M10 40a12 12 0 0 1 24 0q8 10 0 16zM40 40L60 60H40z" fill="#f2ede4" stroke="#222" stroke-width="1.5"/>
        <polygon points="2,62 10,50 18,62" fill="#c33"/><line x1="0" y1="0" x2="64" y2="64" stroke="#fff"/>
        </svg>
        """;

    public SpriteCache(UiBatch batch, Atlas atlas)
    {
        (this.batch, this.atlas) = (batch, atlas);
        atlas.Cleared += small.Clear;
    }

    /// <summary>
    /// Reads and paints a small drawing on a worker, so that the first sprite the player sees, on the logo screen, does
    /// not wait a third of a second for the vector library to load and compile. Meant to run while the window opens.
    /// </summary>
    public static void WarmUp() =>
        ThreadPool.QueueUserWorkItem(_ =>
        {
            using var drawing = new SKSvg();
            if (drawing.FromSvg(Sample) is not { } picture)
                return;
            using SKBitmap bitmap = Atlas.NewBitmap(32, 32);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(0.5f);
            canvas.DrawPicture(picture);
        });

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
