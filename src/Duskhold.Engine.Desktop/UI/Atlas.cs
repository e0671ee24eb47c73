/*
 * Packs small bitmaps into a single 2048 by 2048 GPU texture, so that glyphs and sprites can be
 * drawn without switching textures. Add asks Reserve for a place on a shelf, uploads the pixels
 * and returns the region to sample. When there is no room left, Clear draws what is queued, starts
 * again from the top and raises Cleared, on which caches that hold regions must forget them.
 * NewBitmap and NewTexture also serve callers that need pixels or a texture outside the atlas.
 */
using SkiaSharp;

namespace Duskhold.Engine.Desktop.UI;

/// <summary>One texture that glyphs and sprites are packed into on shelves, and that starts afresh when it is full.</summary>
internal sealed unsafe class Atlas
{
    private const int Side = 2048;
    private const int ShelfStep = 8;

    private readonly UiBatch batch;
    private readonly List<(int Top, int Height, int Used)> shelves = [];

    public Atlas(UiBatch batch)
    {
        this.batch = batch;
        Texture = NewTexture(Side, Side, 0);
        AddWhite();
    }

    /// <summary>Every region handed out so far has become void.</summary>
    public event Action? Cleared;

    public uint Texture { get; }

    /// <summary>Where to sample for a plain colour.</summary>
    public Vector2 White { get; private set; }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static uint NewTexture(int width, int height, nint pixels)
    {
        uint texture = Gl.Create(Gl.GenTextures);
        Gl.Bind(0, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, (void*)pixels);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        return texture;
    }

    /// <summary>The bitmap's outermost pixels are a margin: they keep neighbours from bleeding in and are not part of the region.</summary>
    public TextureRegion Add(SKBitmap bitmap)
    {
        (int x, int y) = Reserve(bitmap.Width, bitmap.Height);
        Gl.Bind(0, Texture);
        Gl.TexSubImage2D(
            Gl.Texture2D,
            0,
            x,
            y,
            bitmap.Width,
            bitmap.Height,
            Gl.Rgba,
            Gl.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        var size = new Vector2(bitmap.Width - 2, bitmap.Height - 2);
        // The vertical axis is flipped, as bitmap rows run down and the interface runs up: a 34 by
        // 34 bitmap at (0, 0) gives a 32 by 32 region from (1, 33) / 2048 to (33, 1) / 2048.
        var uv = new UiBounds(new Vector2(x + 1, y + 1 + size.Y) / Side, new Vector2(x + 1 + size.X, y + 1) / Side);
        return new TextureRegion(Texture, uv, size);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        // Heights go up to a multiple of eight, so that bitmaps of nearly equal height share a
        // shelf: 21 becomes 24.
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (int i = 0; i < shelves.Count; i++)
        {
            (int top, int shelfHeight, int used) = shelves[i];
            if (shelfHeight != height || used + width > Side)
                continue;
            shelves[i] = (top, height, used + width);
            return (used, top);
        }

        int bottom = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (bottom + height > Side)
        {
            Clear();
            return Reserve(width, height);
        }
        shelves.Add((bottom, height, width));
        return (0, bottom);
    }

    private void Clear()
    {
        // Queued quads still sample the old texels, so they must be drawn before anything is
        // packed over them.
        batch.Flush();
        shelves.Clear();
        AddWhite();
        Cleared?.Invoke();
    }

    private void AddWhite()
    {
        using SKBitmap bitmap = NewBitmap(4, 4);
        bitmap.Erase(SKColors.White);
        White = Add(bitmap).Uv.Center;
    }
}
