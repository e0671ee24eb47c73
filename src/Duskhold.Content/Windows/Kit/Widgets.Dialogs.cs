namespace Duskhold.Content.Windows;

public static partial class Widgets
{
    private const float HeaderHeight = 64;

    /// <summary>
    /// A hub window, closed. Unless <paramref name="build"/> lists its panels, they are the outermost ones of its body.
    /// </summary>
    public static T Window<T>(MainCityWindowEnum type, Func<T, Component> build)
        where T : BaseWindow, new() =>
        new T { windowType = type }.Driving(window =>
        {
            UiRect body = Layer(build(window)).Named("Window").Hidden();
            if (window.baseUIs.Count == 0)
                window.baseUIs.AddRange(OutermostPanels(body.Node));
            return Layer(body);
        });

    /// <summary>The name of a full-screen page, on a band in the top-left corner that leaves room for a back button.</summary>
    public static LineLayout PageTitle(string titleId) =>
        Row(Backdrop("PageBand"), Title(titleId).Font(32).Outlined())
            .Pad(new Insets(96, 120, 0, 2))
            .Height(HeaderHeight)
            .AtLeast(420, 0)
            .Aligned(Align.Left)
            .At(Align.TopLeft, 0, -12)
            .Named("PageTitle");

    /// <summary>Dims the screen and blocks all that is behind; its children are centred.</summary>
    public static Image Dimmer(params ReadOnlySpan<Piece> children) =>
        Plate(Theme.Flat(Theme.Night.WithAlpha(0.76f)), children).Fill().Named("Dimmer");

    /// <summary>A panel with a title bar over a column of content.</summary>
    public static LineLayout Dialog(string titleId, params ReadOnlySpan<Piece> content) =>
        Dialog(Title(titleId), content);

    public static LineLayout Dialog(Label title, params ReadOnlySpan<Piece> content)
    {
        // The band reaches below the header, which clips it, so that only its top corners are round.
        Skin band = new(Color.Hex(0x344154), new() { Radius = 12, Shade = 0.45f });
        UiRect header = Stack(
                0,
                HeaderHeight,
                Plate(band).Fill(new Insets(0, 0, 0, -12)),
                Picture("HeaderStripes", 160, HeaderHeight).At(Align.Left, 12),
                Backdrop("HeaderRule").Across(Align.Bottom).Height(3)
            )
            .Across(Align.Top, margin: 2, y: -2)
            .Clipped()
            .Named("Header");
        header.Holding(title.Outlined(1.5f, Color.Black.WithAlpha(0.5f)).Fill(new Insets(64, 0)));
        return Panel(header)
            .Holding(content)
            .Pad(new Insets(24, 24, HeaderHeight + 24, 24))
            .AtLeast(480, 0)
            .Named("Dialog");
    }

    /// <summary>
    /// Puts a close button in a dialog's title bar, worked by Esc. In a battle Esc belongs to the pause button, so
    /// the battle's dialogs leave the key to it.
    /// </summary>
    public static T Closable<T>(this T dialog, out Button close, bool escapes = true)
        where T : Component
    {
        close = CloseButton().At(Align.TopRight, -12, -11);
        if (escapes)
            close.Escapes();
        return dialog.Holding(close);
    }

    private static IEnumerable<BaseUI> OutermostPanels(Node node) =>
        node.Get<BaseUI>() is { } panel ? [panel] : node.Children.SelectMany(OutermostPanels);
}
