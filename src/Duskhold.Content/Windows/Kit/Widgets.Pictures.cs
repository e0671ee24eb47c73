namespace Duskhold.Content.Windows;

public static partial class Widgets
{
    /// <summary>A square sprite that lets pointers through. Without a name it is blank until the code gives it one.</summary>
    public static Image Icon(string? sprite = null, float size = 40) => Picture(sprite, size, size);

    /// <summary>A sprite fitted into a box without distortion.</summary>
    public static Image Picture(string? sprite, float width, float height)
    {
        var image = new Image
        {
            Sprite = sprite == null ? null : Resources.Require<Sprite>("Sprites/" + sprite),
            NeedsSprite = true,
            KeepAspect = true,
            BlocksPointer = false,
        };
        return Make(image, sprite ?? "Icon").Size(width, height);
    }

    /// <summary>A sprite stretched over the whole of its parent.</summary>
    public static Image Backdrop(string? sprite) => Picture(sprite, 0, 0).Fill().Set(image => image.KeepAspect = false);

    /// <summary>A bare surface, which blocks pointers.</summary>
    public static Image Plate(Skin skin, params ReadOnlySpan<Piece> children) =>
        Make(new Image { Color = skin.Color, Shape = skin.Shape }, "Plate").Holding(children);

    /// <summary>A bar in its track; the image that comes back is the filling. Children are drawn over it.</summary>
    public static Image Bar(Color color, float width = 200, float height = 16, params ReadOnlySpan<Piece> children)
    {
        Skin track = Theme.WellSkin.Rounded(height / 2).Bordered(Color.White.WithAlpha(0.14f), 1);
        var shape = new ShapeStyle
        {
            Radius = height / 2,
            Shade = 0.32f,
            BorderWidth = 1,
            BorderColor = Color.White.WithAlpha(0.3f),
        };
        Node node = Plate(track, children).Size(width, height).PassThrough().Named("Bar").Node;
        return node.Add(
            new Image
            {
                Color = color,
                Shape = shape,
                BlocksPointer = false,
            }
        );
    }

    /// <summary>A dark disc that sweeps over its parent as its fill changes.</summary>
    public static Image Cooldown() =>
        Plate(Theme.Flat(Color.Black.WithAlpha(0.62f), 999))
            .Fill()
            .PassThrough()
            .Filled(FillMode.Anticlockwise, 0)
            .Named("Cooldown");

    /// <summary>An item's frame; the code sets its sprite to "Quality" and the number.</summary>
    public static Image ItemFrame(float size, params ReadOnlySpan<Piece> children) =>
        Icon("Quality0", size).Holding(children).Named("ItemFrame");

    /// <summary>The mark for something new, on its parent's top-right corner.</summary>
    public static Image RedDot() => Icon("RedDot", 24).At(Align.TopRight, 8, 8);

    /// <summary>The glowing outline of the chosen cell; it covers whatever it is put under.</summary>
    public static Image Selection() => Plate(Theme.SelectionSkin).Fill(-2).PassThrough().Named("Selection");

    /// <summary>A star that is lit while its toggle is interactable.</summary>
    public static Toggle Star(float size = 24)
    {
        Image lit = Backdrop("StarFull");
        var star = new Toggle
        {
            InteractableLook = lit.Node,
            ShowsState = false,
            Enabled = false,
        };
        return Icon("StarEmpty", size).Holding(lit).Named("Star").Node.Add(star);
    }

    /// <summary>A row whose children are all stars.</summary>
    public static LineLayout Stars(int count, float size = 24) => Row(0, Repeat(count, _ => Star(size))).Named("Stars");

    /// <summary>An icon on a dark pill with its amount, as in the hub's top bar.</summary>
    public static LineLayout Counter(string sprite, Label amount, params ReadOnlySpan<Piece> after) =>
        Row(6, Icon(sprite, 34), amount.Grow())
            .Holding(after)
            .Pad(new Insets(4, after.IsEmpty ? 14 : 4, 0, 0))
            .Size(160, 40)
            .Skinned(Theme.GlassSkin.Rounded())
            .Named("Counter");
}
