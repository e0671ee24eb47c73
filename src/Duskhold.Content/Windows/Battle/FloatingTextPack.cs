/*
 * Registers the layers that hold floating text and the templates of the single pieces: numbers,
 * messages and one crit banner per language. The message layer is built with four messages already
 * in it, made by the same method that serves as the message template. KillStatistics is only a
 * component on an empty layer.
 */
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The layers of floating numbers, messages and crit banners, and the kill counter behind them.</summary>
internal sealed class FloatingTextPack : IContentPack
{
    // The banner of each language, under the name of the language setting.
    private static readonly (string Language, string Text)[] crits =
    [
        ("Chinese", "暴击!"),
        ("HongKong", "暴擊!"),
        ("English", "CRIT!"),
        ("Japanese", "会心!"),
        ("Korean", "치명타!"),
        ("Spanish", "¡CRÍTICO!"),
    ];

    public void Register()
    {
        Add("BattleFontPos", () => Layer().Named("BattleFontPos"));
        AddWidget(UseBattleFont.TemplatePath, Number);
        Add(nameof(PlayerInfoManager), Messages);
        AddWidget(PlayerInfoManager.LabelPath, Message);
        Add(nameof(CritManager), () => Layer().With(new CritManager()));
        // The loop variables are new in each pass, so each lambda keeps its own text. The path is
        // made from the language name: "Korean" gives "KoreanCrit" in the crit folder, so a
        // renamed language changes the path.
        foreach ((string language, string text) in crits)
            AddWidget(CritManager.Folder + language + "Crit", () => Banner(text));
        Add(nameof(KillStatistics), () => Layer().With(new KillStatistics()));
    }

    private static Component Number() =>
        Headline().Says("").Font(34).Outlined(3).OneLine().CenteredAt(Align.BottomLeft).With(new BattleFontFace());

    private static Component Messages() =>
        new PlayerInfoManager().Driving(layer =>
        {
            // The list keeps the InfoMessage components, and the layer below takes those same
            // components as its children, so both refer to the same four messages.
            for (int i = 0; i < 4; i++)
                layer.ifms.Add(Message().Require<InfoMessage>());
            return Layer(layer.ifms.ConvertAll(label => (Component)label).ToArray());
        });

    /// <summary>
    /// The stack has no size, so the text is centred on a single point, measured from the
    /// bottom-left corner, however long it is.
    /// </summary>
    private static Component Message()
    {
        Label text = Strong().Says("").Font(22).Outlined(2.5f).OneLine().CenteredAt(Align.Center);
        var message = new InfoMessage { messageText = text };
        return Stack(0, 0, text).CenteredAt(Align.BottomLeft).Named("playInfoMessage").With(message);
    }

    /// <summary>
    /// The rays come first so that they are drawn behind the text.
    /// </summary>
    private static Component Banner(string text) =>
        Stack(
                0,
                0,
                Icon("Rays", 150).Tinted(Theme.Amber.WithAlpha(0.55f)).CenteredAt(Align.Center),
                Headline()
                    .Says(text)
                    .Font(36)
                    .Tinted(Color.Hex(0xFF9330))
                    .Outlined(3)
                    .OneLine()
                    .CenteredAt(Align.Center)
            )
            .CenteredAt(Align.BottomLeft)
            .Named("Crit")
            .With(new CritUI());
}
