/*
 * Draws labels and overlay lines as one textured rectangle per glyph. The private Draw picks a
 * raster scale and a sub-pixel phase, and Find returns the matching region from the cache or has
 * Rasterise paint it into the atlas. The cached regions are valid only as long as the atlas keeps
 * its contents, so the cache is emptied when the atlas is cleared, and also when the language
 * changes, since the same character may then need another face.
 */
using SkiaSharp;

namespace Duskhold.Engine.Desktop.UI;

/// <summary>Draws placed glyphs from the atlas, rasterising each at the size it is seen at.</summary>
internal sealed class TextPainter
{
    // Glyphs are rasterised at this many offsets within a pixel, which keeps letter spacing even.
    private const int Phases = 3;
    private const float LargestSize = 400;

    private readonly UiBatch batch;
    private readonly Atlas atlas;
    private readonly SystemFonts fonts;
    private readonly Dictionary<GlyphKey, (TextureRegion Region, Vector2 Offset)> cache = [];
    private string language = Fonts.Language;

    public TextPainter(UiBatch batch, Atlas atlas, SystemFonts fonts)
    {
        (this.batch, this.atlas, this.fonts) = (batch, atlas, fonts);
        atlas.Cleared += cache.Clear;
    }

    public void Draw(Label label, Pen pen)
    {
        ReadOnlySpan<Glyph> glyphs = label.GetGlyphs(out float shrink);
        pen.Alpha *= label.Color.A;
        if (label.OutlineWidth > 0)
        {
            // The outline sits a little low, so that it is a shadow as well.
            var drop = new Vector2(0, MathF.Round(label.OutlineWidth * 0.5f * pen.CanvasScale) / pen.CanvasScale);
            // All outlines go down before any face, so that none covers a neighbouring letter.
            foreach (Glyph glyph in glyphs)
                Draw(
                    glyph with
                    {
                        Position = glyph.Position - drop,
                    },
                    shrink,
                    label.OutlineWidth,
                    label.OutlineColor,
                    pen
                );
        }
        // The label's alpha is already in the pen; without WithAlpha(1) it would count twice, and
        // 0.5 would show as 0.25.
        foreach (ref readonly Glyph glyph in glyphs)
            Draw(glyph, shrink, 0, glyph.Color ?? label.Color.WithAlpha(1), pen);
    }

    /// <summary>One unstyled line, cut off at the end of its area.</summary>
    public void Draw(in OverlayItem item, in Pen pen)
    {
        float width = 0;
        foreach (var rune in item.Text.AsSpan().EnumerateRunes())
            width += fonts.Advance(rune.Value, bold: false) * item.FontSize;
        float x = item.Centered ? item.Area.Center.X - width / 2 : item.Area.Min.X;
        float baseline = item.Area.Center.Y + (Fonts.LineHeight / 2 - Fonts.Ascent) * item.FontSize;
        foreach (var rune in item.Text.AsSpan().EnumerateRunes())
        {
            // A glyph that starts inside the area is drawn whole, even if it runs past the edge.
            if (x > item.Area.Max.X)
                break;
            Draw(
                new Glyph
                {
                    CodePoint = rune.Value,
                    Size = item.FontSize,
                    Position = new Vector2(x, baseline),
                },
                1,
                0,
                item.Color,
                pen
            );
            x += fonts.Advance(rune.Value, bold: false) * item.FontSize;
        }
    }

    private void Draw(in Glyph glyph, float shrink, float outline, Color color, in Pen pen)
    {
        if (glyph.CodePoint <= ' ')
            return;
        bool exact = pen.IsExact;
        // Glyphs above the largest size are stretched: size 100 at a scale of 6 is rasterised at
        // 4, and the pen enlarges the rectangle.
        float scale = MathF.Min(exact ? pen.CanvasScale : pen.RasterScale, LargestSize / glyph.Size);
        Vector2 origin = glyph.Position;
        int phase = 0;
        if (exact)
        {
            Vector2 pixel = Vector2.Transform(origin, pen.ToScreen);
            // The bias keeps a baseline that lies exactly between two pixels from splitting its line.
            var whole = new Vector2(MathF.Floor(pixel.X), MathF.Floor(pixel.Y + 0.51f));
            // At x = 10.7 the whole pixel is 10 and the phase is 2, so the glyph is rasterised two
            // thirds of a pixel to the right and its rectangle is moved back to pixel 10.
            phase = (int)((pixel.X - whole.X) * Phases);
            origin += (whole - pixel) / pen.CanvasScale;
        }

        var key = new GlyphKey(
            glyph.CodePoint,
            glyph.Bold,
            Quarters(glyph.Size * shrink * scale),
            Quarters(outline * scale),
            phase
        );
        (TextureRegion region, Vector2 offset) = Find(key);
        Vector2 corner = origin + offset / scale;
        batch.Texture = atlas.Texture;
        batch.Rectangle(pen, new UiBounds(corner, corner + region.Size / scale), region.Uv, pen.Mix(color));
    }

    /// <summary>
    /// Rounding to quarter pixels lets nearly equal sizes share an entry: 17.1 becomes 17 and 17.2
    /// becomes 17.25.
    /// </summary>
    private static float Quarters(float value) => MathF.Round(value * 4) / 4;

    private (TextureRegion Region, Vector2 Offset) Find(GlyphKey key)
    {
        if (language != Fonts.Language)
        {
            language = Fonts.Language;
            cache.Clear();
        }
        // Rasterise may clear the atlas and with it this cache. The entry is stored only after it
        // returns, so it survives and points at the new contents.
        if (!cache.TryGetValue(key, out (TextureRegion, Vector2) entry))
            cache[key] = entry = Rasterise(key);
        return entry;
    }

    private (TextureRegion Region, Vector2 Offset) Rasterise(GlyphKey key)
    {
        string text = char.ConvertFromUtf32(key.CodePoint);
        using SKFont font = fonts.FontFor(key.CodePoint, key.Bold, key.Size);
        font.MeasureText(text, out SKRect ink);
        // The extra two pixels hold the margin that the atlas leaves out, and give room for smooth
        // edges and the phase shift.
        ink.Inflate(key.Outline + 2, key.Outline + 2);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);

        using SKBitmap bitmap = Atlas.NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        // A stroke is centred on the letter's edge, so it needs twice the outline's width to reach
        // that far outside.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawText(text, (float)key.Phase / Phases - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        // The offset leads from the glyph's origin to the region's lower left corner, without the
        // margin and with y turned upwards: a box bottom of 5 gives -4, four pixels below the
        // baseline.
        return (atlas.Add(bitmap), new Vector2(box.Left + 1, 1 - box.Bottom));
    }

    private readonly record struct GlyphKey(int CodePoint, bool Bold, float Size, float Outline, int Phase);
}
