/*
 * Builds two separate pieces: the currency counters and the bar with profile, help and settings.
 * MainWindowPack places them in different layers, so the counters stay over other windows while
 * the bar belongs to the menu. TopBar needs the MainWindow because the profile button fills its
 * UserName and calls its DoUserCenter.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The top of the main menu: the currencies, and the bar with the profile, help and settings.</summary>
internal static class MainMenuTop
{
    public static MainWindow_ResourcesList ResourcesBar() =>
        new MainWindow_ResourcesList().Driving(_ =>
            Row(
                    16,
                    Counter(RecorderKey.IV_Gold, "9001", "GoldCounter"),
                    Counter(RecorderKey.IV_Gem, "9002", "GemCounter"),
                    Counter(RecorderKey.IV_Energy, "9003", "EnergyCounter")
                )
                .CenteredAt(Align.Center)
        );

    public static MainWindow_SetList TopBar(MainWindow window) =>
        new MainWindow_SetList().Driving(set =>
            set.mHlg = Row(12, Profile(window), Spacer(), HelpButton(), SettingsButton())
                .Pad(new Insets(Margin, Margin, 0, 0))
                .Height(60)
                .Across(Align.Center)
        );

    private const float Margin = 24;

    private static MainWindow_ResourcesGrid Counter(RecorderKey key, string sprite, string name) =>
        new MainWindow_ResourcesGrid { myType = key }
            .Driving(cell =>
            {
                Image dim = Icon(sprite, 36).Tinted(Color.Black.WithAlpha(0.45f));
                // The bright icon fills the dim one and lies over it. At 1 it covers it fully; at
                // 0.5 the upper half would show the dim copy.
                cell.IconImg = Icon(sprite, 36).Fill().Filled(FillMode.FromBottom, 1);
                dim.Holding(cell.IconImg);
                cell.Txt_Num = Strong().Font(22).OneLine().Aligned(Align.Left);
                // The plus is only a picture: it lets taps through to the row, so the whole
                // counter is one button.
                Image plus = Plate(Theme.Raised(Theme.Good).Rounded(), Icon("Plus", 20)).Size(28, 28).PassThrough();
                // Of the 184 units, 14 go to padding, 36 to the icon, 28 to the plus and 16 to
                // gaps, which leaves 90 for the number.
                return Row(8, dim, cell.Txt_Num.Grow(), plus)
                    .Pad(new Insets(6, 8, 0, 0))
                    .Size(184, 44)
                    .Skinned(Theme.GlassSkin.Rounded().Bordered(Color.White.WithAlpha(0.2f)))
                    .Set(row => row.Clickable());
            })
            .Named(name);

    private static Button Profile(MainWindow window)
    {
        Image avatar = Plate(
                new Skin(Theme.Slate, new() { Radius = 999, Shade = 0.3f }).Bordered(Theme.Amber, 2),
                Icon("Player", 34)
            )
            .Size(48, 48);
        // The label is handed to the window, which can then set the name; no text is given to it
        // here.
        window.UserName = Strong().Font(20).OneLine().Outlined(1.5f).Set(label => label.Plain = true);
        return Row(10, avatar, Column(0, window.UserName, Caption("MainProfile").OneLine()).Aligned(Align.Left))
            .Pad(new Insets(4, 18, 0, 0))
            .AtLeast(220, 56)
            .Skinned(Theme.GlassSkin.Rounded())
            .Named("ProfileBtn")
            .Clickable()
            .Calls(window.DoUserCenter);
    }

    private static MainWindow_KeFuBtn HelpButton() =>
        new MainWindow_KeFuBtn().Driving(_ => RoundButton("Help", 52)).Named("HelpBtn");

    private static MainWindow_SetBtn SettingsButton() =>
        new MainWindow_SetBtn { windowType = MainCityWindowEnum.Set }
            .Driving(_ => RoundButton("Settings", 52))
            .Named("SettingsBtn");
}
