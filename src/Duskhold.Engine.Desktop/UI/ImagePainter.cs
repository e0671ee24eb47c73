/*
 * Turns an image into triangles in the batch, either from a sprite's pixels or as a plain rounded
 * box. Both ways fit and snap a box in the node's own units, choose the batch's texture and then
 * add the geometry, with the pen giving the place on screen and the inherited colour state. The
 * texture has to be set before the vertices that sample it, and ShapePainter.Begin has to come
 * before its other calls, which draw the outline chosen last. Overlay items take a shorter path
 * and become a single rectangle.
 */
namespace Duskhold.Engine.Desktop.UI;

/// <summary>Draws images: sprites whole, sliced or partly filled, and plain shapes.</summary>
internal sealed class ImagePainter(UiBatch batch, Atlas atlas, Func<Texture, uint> textureId)
{
    // Above this many pixels, skipping the texture look-up is worth an extra draw call.
    private const float LargeArea = 12_000;

    private readonly SpriteCache sprites = new(batch, atlas);
    private readonly ShapePainter shapes = new(batch);

    public void Draw(Image image, Pen pen)
    {
        if (image.FillAmount <= 0 || image.Color.A <= 0)
            return;
        // The pen is passed by value, so the grey stays with this image.
        if (image.Greyed)
            pen.Grey = 1;
        if (image.Sprite is { } sprite)
            DrawSprite(image, sprite, pen);
        else if (!image.NeedsSprite)
            DrawShape(image, pen);
    }

    public void Draw(in OverlayItem item, in Pen pen)
    {
        TextureRegion region = item.Sprite is { Svg: not null } sprite
            ? sprites.Find(sprite, item.Area.Size)
            : new TextureRegion(UiBatch.NoTexture, default, default);
        batch.Texture = region.Texture;
        batch.Rectangle(pen, item.Area, region.Uv, pen.Mix(item.Color));
    }

    private static UiBounds FilledPart(Image image, UiBounds box)
    {
        // The hidden share is cut from the side opposite the start: a box 200 wide, filled to 0.25
        // from the left, loses 150 on its right. Circular modes keep the whole box, as Sweep cuts
        // them.
        Vector2 hidden = box.Size * (1 - image.FillAmount);
        return box.Shrink(
            image.FillMode switch
            {
                FillMode.FromLeft => new Insets(0, hidden.X, 0, 0),
                FillMode.FromRight => new Insets(hidden.X, 0, 0, 0),
                FillMode.FromBottom => new Insets(0, 0, hidden.Y, 0),
                FillMode.FromTop => new Insets(0, 0, 0, hidden.Y),
                _ => default,
            }
        );
    }

    /// <summary>Darkens the weaker channels most, so that amber turns orange and not brown.</summary>
    private static Color Deepen(Color color, float amount)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        float strongest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        // With an amount of 0.3, (1, 0.6, 0.1) loses the shares (0.165, 0.405, 0.705) and becomes
        // about (0.84, 0.36, 0.03). An amount of 0 changes nothing.
        Vector3 loss = amount * (new Vector3(1 - 0.45f * strongest) + 2 * (new Vector3(strongest) - rgb));
        rgb *= Vector3.Max(Vector3.Zero, Vector3.One - loss);
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }

    private static bool Sweeps(Image image) =>
        image is { FillAmount: < 1, FillMode: FillMode.Clockwise or FillMode.Anticlockwise };

    private void DrawShape(Image image, in Pen pen)
    {
        UiBounds box = pen.Snap(FilledPart(image, image.Rect.Bounds));
        if (box.IsEmpty)
            return;
        ShapeStyle style = image.Shape;
        if (batch.Texture != UiBatch.NoTexture)
            batch.Texture =
                box.Size.X * box.Size.Y * pen.Scale * pen.Scale > LargeArea ? UiBatch.NoTexture : atlas.Texture;
        // Both corners of the texture box are the white point, so the colour comes from the brush
        // alone. A positive shade deepens the bottom and a negative one the top.
        var brush = new Brush(
            box,
            new UiBounds(atlas.White, atlas.White),
            pen.Mix(Deepen(image.Color, MathF.Max(0, style.Shade))),
            pen.Mix(Deepen(image.Color, MathF.Max(0, -style.Shade)))
        );

        shapes.Begin(pen, box, style.Radius);
        if (Sweeps(image))
        {
            Fill(image, brush);
            return;
        }
        if (style.ShadowSize > 0)
            shapes.Shadow(style.ShadowSize, style.ShadowDrop, brush.Solid(pen.Mix(style.ShadowColor) * image.Color.A));
        if (style.Lip > 0)
        {
            // The whole box is painted dark first, then the outline is begun again without its
            // lowest strip, so the face and border drawn next leave the lip showing. The shadow
            // comes earlier because it needs the full outline.
            shapes.Fill(brush.Solid(pen.Mix(Deepen(image.Color, 0.3f).Shaded(0.66f))));
            shapes.Begin(pen, pen.Snap(box.Shrink(new Insets(0, 0, 0, style.Lip))), style.Radius);
        }
        if (!style.Hollow)
            shapes.Fill(brush);
        if (style.BorderWidth > 0)
        {
            Vector4 color = pen.Mix(style.BorderColor) * image.Color.A;
            // A raised face catches the light along its top only.
            shapes.Border(style.BorderWidth, brush with { Top = color, Bottom = style.Lip > 0 ? color * 0.2f : color });
        }
    }

    private void DrawSprite(Image image, Sprite sprite, in Pen pen)
    {
        TextureRegion? rendered = sprite.Texture is { } texture
            ? TextureRegion.Whole(textureId(texture), texture.Width, texture.Height)
            : null;
        Vector2 native = rendered?.Size ?? sprites.NativeSize(sprite);
        UiBounds box = image.Rect.Bounds;
        bool sliced = sprite.Slices != default && image.FillAmount >= 1;
        if (image.KeepAspect && !sliced)
        {
            // A 64 by 32 drawing in a 100 by 100 box is fitted to 100 by 50 about the same centre.
            Vector2 half = native * MathF.Min(box.Size.X / native.X, box.Size.Y / native.Y) / 2;
            box = new UiBounds(box.Center - half, box.Center + half);
        }
        box = pen.Snap(box);
        if (box.IsEmpty)
            return;

        // Slices shrink with a rectangle smaller than the drawing, and never grow.
        float sliceScale = MathF.Min(1, MathF.Min(box.Size.X / native.X, box.Size.Y / native.Y));
        // A sliced drawing is rasterised near its native size, since its middle is stretched
        // afterwards; any other is rasterised for the box it fills.
        TextureRegion region =
            rendered ?? sprites.Find(sprite, (sliced ? native * sliceScale : box.Size) * pen.RasterScale);
        // This follows the look-up, which may flush quads that were queued for the previous
        // texture.
        batch.Texture = region.Texture;
        Vector4 color = pen.Mix(image.Color);
        if (sliced)
        {
            var whole = new UiBounds(Vector2.Zero, native);
            DrawSliced(pen, box, whole.Shrink(sprite.Slices), native, sliceScale, region.Uv, color);
            return;
        }
        // Only the outline is cropped. The brush keeps the full box, so a part-filled picture is
        // cut off and not squeezed.
        shapes.Begin(pen, FilledPart(image, box), image.Shape.Radius);
        Fill(image, new Brush(box, region.Uv, color, color));
    }

    private void Fill(Image image, in Brush brush)
    {
        if (Sweeps(image))
            shapes.Sweep(image.FillMode == FillMode.Clockwise ? image.FillAmount : -image.FillAmount, brush);
        else
            shapes.Fill(brush);
    }

    private void DrawSliced(
        in Pen pen,
        UiBounds box,
        UiBounds middle,
        Vector2 native,
        float scale,
        UiBounds uv,
        Vector4 color
    )
    {
        // Four points give the grid lines of nine cells. With 16-unit slices on a 64-unit drawing
        // at scale 1, a box 200 wide is cut at 0, 16, 184 and 200, and the texture at 0, 1/4, 3/4
        // and 1.
        ReadOnlySpan<Vector2> points =
        [
            box.Min,
            box.Min + middle.Min * scale,
            box.Max - (native - middle.Max) * scale,
            box.Max,
        ];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.At(middle.Min / native), uv.At(middle.Max / native), uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                batch.Rectangle(pen, Cell(points, column, row), Cell(uvs, column, row), color);
        }
    }

    private static UiBounds Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
