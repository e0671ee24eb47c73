/*
 * Builds the settings window and registers it at the hub's window depth. One Options component
 * receives nearly all the controls: Build arranges them in two columns, and the helpers for
 * pictures, sounds and player store each control in its field while laying it out. The language
 * list and the name panel are components of their own, the latter placed after the settings so
 * that it lies over them. Presets and switches carry marks of their own, which the components turn
 * on and off.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The settings window: the picture and sound switches on the left, the language and the player's name and id on the
/// right, and the name panel over it all.
/// </summary>
internal sealed class SetWindowPack : IContentPack
{
    /// <summary>
    /// Two columns, two gaps of 32 and the dividing line of 2 take 2 * 452 + 64 + 2 = 970 across.
    /// </summary>
    private const float ColumnWidth = 452;
    /// <summary>
    /// The order gives each preset its index in selFlags and qualityBtns. Each name also forms the
    /// keys: Low leads to the icon PresetLow, the text PresetLowText and the node LowPresetBtn. The
    /// row of presets asks for three, so a change in length must be made there too.
    /// </summary>
    private static readonly string[] Presets = ["Low", "Medium", "High"];

    // The body is authored active: the panel applies every stored setting as the hub wakes, and the window then hides
    // it. The panel rests above the screen, 775 over its place, and slides down to it.
    public void Register() =>
        HubInterface.Add(
            HubDepth.Windows,
            () =>
                new SetWindow { windowType = MainCityWindowEnum.Set }.Driving(window =>
                {
                    // The same Options object goes into the window's field and its baseUIs before
                    // being built, so whichever way the window reaches it, it finds the controls
                    // that Build stores.
                    window.options = new Options();
                    window.baseUIs.Add(window.options);
                    Options panel = window.options.Driving(Build).CenteredAt(Align.Center);
                    // The stack carries the resting offset, so the panel's own position starts at
                    // 0 and it stands centred once it reaches ShownY. The name panel is outside
                    // that stack and does not slide along.
                    return Layer(Layer(Stack(0, 0, panel).CenteredAt(Align.Center, 0, -Options.ShownY), NamePanel()));
                })
        );

    /// <summary>
    /// As the close button is created by Closable, its handler is attached in the step after it.
    /// The handler sends the hub's close event rather than hiding the dialog.
    /// </summary>
    private static LineLayout Build(Options options) =>
        Dialog(
                "SetTitle",
                Row(
                        32,
                        Column(12, Pictures(options), Sounds(options)).Width(ColumnWidth),
                        Plate(Theme.Flat(Color.White.WithAlpha(0.08f))).Size(2, 0).Stretch(),
                        Column(12, Languages(), Player(options)).Width(ColumnWidth)
                    )
                    .Aligned(Align.Top)
            )
            .Closable(out Button close)
            .Set(_ => close.Clicked += () => HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow));

    private static LineLayout Pictures(Options options) =>
        Column(
                12,
                Heading("GraphicsText"),
                Row(12, Repeat(3, i => Preset(options, i))).Stretch(),
                Setting("Clock", "FpsLockText", options.fpsOptions = SwitchButton("FpsLock"))
            )
            .Stretch();

    /// <summary>
    /// Each switch is stored in its Options field within the argument itself, so the field is set
    /// before its row is built.
    /// </summary>
    private static LineLayout Sounds(Options options) =>
        Column(
                8,
                Heading("AudioText"),
                Setting("Music", "MusicText", options.musicToggle = SwitchButton("Music")),
                Setting("Sound", "SoundText", options.soundToggle = SwitchButton("Sound")),
                Setting("Blood", "BloodstainText", options.bloodstainToggle = SwitchButton("Bloodstain")),
                Setting("BossBar", "BossHPText", options.bossHPToggle = SwitchButton("BossHP"))
            )
            .Stretch();

    /// <summary>
    /// Builds the language list with no languages in it: a hidden template button and an empty grid
    /// handed over as trContens. Three buttons of 140 with two gaps of 8 take 436, which fits the
    /// column's 452; wider buttons would not.
    /// </summary>
    private static OptionsCountry Languages()
    {
        var list = new OptionsCountry();
        return list.Driving(countries =>
                Column(
                        12,
                        Heading("LanguageText"),
                        countries.template = LanguageButton(),
                        Grid(3, 140, 48).Gap(8).As(out countries.trContens)
                    )
                    .Stretch()
            )
            .Named("OptionsCountry");
    }

    /// <summary>
    /// Stacks the name with its edit button, the id with its copy button, and the way back to
    /// login. The name and id grow to take the free width, which pushes their buttons to the right
    /// edge, and a spacer does the same for the login button.
    /// </summary>
    private static LineLayout Player(Options options) =>
        Column(
                10,
                Heading("PlayerText"),
                Row(
                        10,
                        Icon("Player", 30),
                        options.nameID = Strong()
                            .Font(22)
                            .OneLine()
                            .Aligned(Align.Left)
                            .Set(label => label.Plain = true)
                            .Grow(),
                        options.SetNameBtn = SecondaryButton("SetNameText", "Edit").AtLeast(150, 48)
                    )
                    .Stretch()
                    .Named("NameRow"),
                Column(
                        4,
                        Caption("PlayerIdText").OneLine().Aligned(Align.Left),
                        Row(
                                10,
                                options.UniqueID = Caption()
                                    .Font(Theme.SmallestText)
                                    .OneLine()
                                    .Aligned(Align.Left)
                                    .Grow(),
                                options.CopyBtn = IconButton("Copy", 44)
                            )
                            .Stretch()
                    )
                    .Aligned(Align.Left)
                    .Stretch()
                    .Named("IdRow"),
                Row(Spacer(), options.ReturnToLoginBtn = DangerButton("ReturnToLoginText", "Exit")).Stretch()
            )
            .Stretch();

    private static LineLayout Preset(Options options, int index)
    {
        string name = Presets[index];
        Image chosen = Selection().Hidden();
        // The arrays are replaced by longer copies, one entry per call. The flag and the button of
        // a preset get the same index because both are added in the same call, with the calls made
        // in order.
        options.selFlags = [.. options.selFlags, chosen.Node];
        Button button = Column(4, Icon("Preset" + name, 44), ButtonLabel($"Preset{name}Text").Font(18).OneLine())
            .Pad(10, 8)
            .Skinned(Theme.CardSkin)
            .Holding(chosen)
            .Named(name + "PresetBtn")
            .Grow()
            .Clickable();
        options.qualityBtns = [.. options.qualityBtns, button];
        // Clickable gives back the button, but the row takes layouts, so the column on the same
        // node is fetched again. Require fits here because the button was made from that column.
        return button.Require<LineLayout>();
    }

    /// <summary>
    /// The caption grows to fill the row, so the switches line up at the right edge whatever the
    /// length of the text. The row takes its name from the text key, as in MusicTextRow.
    /// </summary>
    private static LineLayout Setting(string icon, string textId, SetWindow_SetBtn toggle) =>
        Row(12, Icon(icon, 30), Body(textId).OneLine().Aligned(Align.Left).Grow(), toggle.Node.Rect)
            .Stretch()
            .Height(44)
            .Named(textId + "Row");

    /// <summary>A switch whose mark the panel sets and flips itself, so that a press can be refused.</summary>
    private static SetWindow_SetBtn SwitchButton(string name)
    {
        var button = new SetWindow_SetBtn();
        return button
            .Driving(sw =>
            {
                // Of the two parts the track hands out, the on mark alone is kept, as IsSele; the
                // other is discarded.
                Image track = SwitchTrack(out Image on, out _);
                on.Named("IsSele").As(out sw.IsSele);
                track.Clickable();
                return track;
            })
            .Named(name + "Switch");
    }

    /// <summary>
    /// The pattern for a language button, hidden itself. Its caption is a sample, and its selection
    /// mark is left visible, unlike the mark on a preset, so each button made from it needs both
    /// set.
    /// </summary>
    private static SetWindow_SetLangueBtn LanguageButton() =>
        new SetWindow_SetLangueBtn().Driving(button =>
            Plate(
                    Theme.CardSkin,
                    button.IsSele = Selection().Named("IsSele").Node,
                    button.Title = ButtonLabel().Says("简体中文").Font(18).OneLine().CenteredAt(Align.Center)
                )
                .Size(140, 48)
                .Named("LangueBtn")
                .Hidden()
                .Set(plate => plate.Clickable())
        );

    private static SetWindow_SetNamePanel NamePanel() =>
        new SetWindow_SetNamePanel().Driving(panel =>
        {
            // Two nodes are handed over: BG is the dialog, and backBG is the dimmer around it.
            // Since the dimmer is the one hidden, showing the dialog alone would leave it unseen.
            // The outer layer stays active, so the panel's component is not hidden along with its
            // contents.
            LineLayout body = Dialog(
                    "SetNameTitle",
                    Caption("SetNameHint").Aligned(Align.Left),
                    panel.field = InputField("SetNamePlaceholder", 440),
                    Row(
                            16,
                            panel.escBtn = SecondaryButton("CancelNameText").Escapes(),
                            Spacer(),
                            panel.enterBtn = PrimaryButton("ConfirmNameText", "Tick")
                        )
                        .Stretch()
                )
                .Width(520)
                .CenteredAt(Align.Center)
                .As(out panel.BG);
            return Layer(Dimmer(body).Named("SetNameBackground").Hidden().As(out panel.backBG)).Named("SetNamePanel");
        });
}
