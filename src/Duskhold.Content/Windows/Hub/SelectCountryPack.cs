/*
 * Registers the language screen as a template under Path, so it is built when the template is
 * instantiated and not at registration. Build makes one button per caption and a confirming
 * button, and connects them to the screen's Choose and Sure. A button's index ties everything
 * together: its caption, its entry in ons and the number passed to Choose.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The language screen: three languages, each captioned in its own words, and the way on to the hub.</summary>
public sealed class SelectCountryPack : IContentPack
{
    public const string Path = @"Textures\UI\Prefabs\SelectCountry";

    /// <summary>
    /// The position is what Choose receives: pressing the second button passes 1. Reordering these
    /// changes which language a button stands for.
    /// </summary>
    private static readonly string[] Captions = ["English", "简体中文", "繁體中文"];

    public void Register() =>
        Resources.Add(
            Path,
            () =>
                new Template(
                    "SelectCountry",
                    () =>
                        Surface(
                            50,
                            Dimmer(
                                new SelectCountry()
                                    .Driving(Build)
                                    .Set(screen => screen.Node.Add(new UISelectLanguage()))
                            )
                        ).Node
                )
        );

    private static LineLayout Build(SelectCountry screen)
    {
        Button[] choices = Repeat(Captions.Length, i => Choice(screen, i));
        for (int i = 0; i < choices.Length; i++)
            choices[i].Wired = Consts.HandlerClickEx(screen.Choose, i);
        Button sure = PrimaryButton("SureText", "Tick").AtLeast(240, 64).Named("SureBtn").Calls(screen.Sure);
        // The button builder makes its own caption, so the label is looked up among the children;
        // the screen needs it to change the text.
        screen.sureText = sure.Node.GetInChildren<Label>()!;
        return Panel(Icon("Globe", 72), screen.selectText = Title().OneLine(), Row(16, choices), sure)
            .Aligned(Align.Center)
            .Width(640)
            .CenteredAt(Align.Center);
    }

    private static Button Choice(SelectCountry screen, int index)
    {
        Image face = Plate(Theme.CardSkin).Fill().Named("On");
        // Appends one node per call, so ons matches the buttons as long as the choices are built
        // in order from 0. The node is the card plate covering the amber one: hiding it lets the
        // amber show.
        screen.ons = [.. screen.ons, face.Node];
        return Plate(
                Theme.Raised(Theme.Amber),
                face,
                ButtonLabel().Says(Captions[index]).Font(22).OneLine().CenteredAt(Align.Center)
            )
            .Size(176, 64)
            .Named("Choice" + index)
            .Clickable();
    }
}
