namespace Duskhold.Content.Windows;

public static partial class Widgets
{
    private const float HeaderHeight = 64;

    /// <summary>Dims the screen and blocks all that is behind; its children are centred.</summary>
    public static Image Dimmer(params ReadOnlySpan<Piece> children) =>
        Plate(Theme.Flat(Theme.Night.WithAlpha(0.76f)), children).Fill().Named("Dimmer");

    /// <summary>A panel with a title bar over a column of content.</summary>
    public static LineLayout Dialog(string titleId, params ReadOnlySpan<Piece> content) =>
        Dialog(Title(titleId), content);

    public static LineLayout Dialog(Label title, params ReadOnlySpan<Piece> content)
    {
        Skin band = new(Color.Hex(0x313D4E), new() { Radius = 12, Shade = 0.3f });
        Image header = Plate(
                band,
                Picture("HeaderStripes", 150, 60).At(Align.Left, 12),
                Picture("HeaderRule", 0, 4).Set(rule => rule.KeepAspect = false).Across(Align.Bottom)
            )
            .Size(0, HeaderHeight)
            .Across(Align.Top, margin: 2, y: -2)
            .Named("Header");
        header.Holding(title.Outlined(1.5f, Color.Black.WithAlpha(0.5f)).Fill(new Insets(64, 0)));
        return Panel(header)
            .Holding(content)
            .Pad(new Insets(24, 24, HeaderHeight + 24, 24))
            .AtLeast(480, 0)
            .Named("Dialog");
    }

    /// <summary>Puts a close button in a dialog's title bar.</summary>
    public static T Closable<T>(this T dialog, out Button close)
        where T : Component => dialog.Holding(close = CloseButton().At(Align.TopRight, -12, -11));
}
