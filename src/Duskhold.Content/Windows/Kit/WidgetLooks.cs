namespace Duskhold.Content.Windows;

/// <summary>Changes how a widget looks. Each call returns the widget, so they chain.</summary>
public static class WidgetLooks
{
    /// <summary>Gives the widget a surface, or changes the one it has.</summary>
    public static T Skinned<T>(this T widget, Skin skin)
        where T : Component
    {
        Image image = widget.Node.GetOrAdd<Image>();
        (image.Color, image.Shape) = (skin.Color, skin.Shape);
        return widget;
    }

    public static T Tinted<T>(this T widget, Color color)
        where T : Component => widget.Set(_ => (widget as Visual ?? widget.Require<Visual>()).Color = color);

    public static T Clipped<T>(this T widget)
        where T : Component => widget.With(new ClipMask());

    public static Image Filled(this Image image, FillMode mode, float amount = 1) =>
        image.Set(_ => (image.FillMode, image.FillAmount) = (mode, amount));

    /// <summary>Rounds the corners of a sprite or a surface; by default to a disc.</summary>
    public static Image Rounded(this Image image, float radius = 999) =>
        image.Set(_ => image.Shape = image.Shape with { Radius = radius });

    /// <summary>Text that is the same in every language.</summary>
    public static Label Says(this Label label, string text) => label.Set(_ => label.Text = text);

    public static Label Font(this Label label, float size) => label.Set(_ => label.FontSize = size);

    public static Label Wrapping(this Label label) => label.Set(_ => label.Wraps = true);

    public static Label OneLine(this Label label) => label.Set(_ => label.Wraps = false);

    /// <summary>For text over the world or over a picture.</summary>
    public static Label Outlined(this Label label, float width = 2, Color? color = null) =>
        label.Set(_ => (label.OutlineWidth, label.OutlineColor) = (width, color ?? Theme.Night.WithAlpha(0.9f)));
}
