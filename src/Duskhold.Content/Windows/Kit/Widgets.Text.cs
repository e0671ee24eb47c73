namespace Duskhold.Content.Windows;

public static partial class Widgets
{
    /// <summary>A large outlined line for banners and results.</summary>
    public static Label Headline(string? textId = null) => MakeLabel(textId, 44, Theme.Text, bold: true).Outlined(3);

    /// <summary>One bold line. A label made from a text id is named after it and follows the language.</summary>
    public static Label Title(string? textId = null) => MakeLabel(textId, 28, Theme.Text, bold: true);

    /// <summary>One smaller bold line, for names and figures.</summary>
    public static Label Strong(string? textId = null) => MakeLabel(textId, 20, Theme.Text, bold: true);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string? textId = null) => MakeLabel(textId, 20, Theme.Text, bold: false);

    /// <summary>Small, muted text, which wraps.</summary>
    public static Label Caption(string? textId = null) =>
        MakeLabel(textId, Theme.SmallestText, Theme.Muted, bold: false);

    /// <summary>The lettering of a button, readable on any face.</summary>
    public static Label ButtonLabel(string? textId = null) =>
        MakeLabel(textId, 22, Color.White, bold: true).Outlined(1.5f, Color.Black.WithAlpha(0.55f));

    /// <summary>A section's name, with an accent and a rule across its column.</summary>
    public static LineLayout Heading(string textId) =>
        Row(10, Plate(Theme.Flat(Theme.Amber, 2)).Size(4, 20), Strong(textId), Divider().Stretch(false).Grow())
            .Stretch()
            .Named("Heading");

    /// <summary>An icon with a figure or a word beside it.</summary>
    public static LineLayout IconText(string sprite, Label label, float iconSize = 28) =>
        Row(6, Icon(sprite, iconSize), label);

    /// <summary>A small coloured tag such as "New" or "50% off".</summary>
    public static LineLayout Badge(Label label, Color? color = null) =>
        Row(label.Font(Theme.SmallestText).Outlined(1, Color.Black.WithAlpha(0.4f)))
            .Pad(9, 1)
            .Skinned(
                new Skin(color ?? Theme.Danger, new() { Radius = 999, Shade = 0.2f }).Bordered(
                    Color.White.WithAlpha(0.35f),
                    1
                )
            )
            .PassThrough()
            .Named("Badge");

    /// <summary>The key that works a control.</summary>
    public static LineLayout KeyCap(string key) =>
        Row(Strong().Says(key).Font(Theme.SmallestText).Tinted(Theme.Dark))
            .Pad(new Insets(7, 7, 0, 3))
            .AtLeast(26, 26)
            .Skinned(
                new Skin(
                    Theme.Text,
                    new()
                    {
                        Radius = 5,
                        Shade = 0.12f,
                        Lip = 3,
                        ShadowSize = 3,
                        ShadowColor = Color.Black.WithAlpha(0.6f),
                    }
                )
            )
            .PassThrough()
            .Named("KeyCap");

    private static Label MakeLabel(string? textId, float size, Color color, bool bold)
    {
        var label = new Label
        {
            FontSize = size,
            MinFontSize = Theme.SmallestText,
            Color = color,
            Bold = bold,
            Wraps = !bold,
        };
        Make(label, textId ?? "Label").With(new SizeFitter());
        return textId == null ? label : label.With(new NamedText());
    }
}
