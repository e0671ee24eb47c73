/*
 * Builds the pause dialog and fills the fields of a LevelOptions with its controls as the tree is
 * put together. Build lays out the rows, Preset makes the graphics cards and Setting the switch
 * rows. Preset appends to two arrays on the panel that are matched by index, so it must run once
 * for each preset, in ascending order.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The pause panel: graphics preset, sound switches, and the ways back to the fight or out of it.</summary>
internal static class PausePanel
{
    /// <summary>
    /// The position here is the preset's index in selFlags and qualityBtns. Build asks Repeat for
    /// three cards, so a longer or shorter list needs that count changed as well.
    /// </summary>
    private static readonly string[] Presets = ["Low", "Medium", "High"];

    /// <summary>
    /// The caller gets, through made, the same object whose fields the Driving callback fills.
    /// SaveBtn takes the whole save row, button and tip together, while SaveExitBtn is the button
    /// alone. Escape is keyed to the resume button, so Closable is told escapes: false; its own
    /// button is wired to panel.Close at the end of the chain, once close has been assigned.
    /// </summary>
    public static UiRect Build(out LevelOptions made)
    {
        var options = new LevelOptions();
        made = options;
        return options
            .Driving(panel =>
                Layer(
                        Dialog(
                                "PauseTitle",
                                Heading("GraphicsText"),
                                Row(16, Repeat(3, i => Preset(panel, i))).Stretch(),
                                Heading("AudioText"),
                                Setting("Music", "MusicText", panel.musicToggle = Switch()),
                                Setting("Sound", "SoundText", panel.soundToggle = Switch()),
                                Setting("Clock", "FpsLockText", panel.fpsOptions = Switch()),
                                Divider(),
                                Row(
                                        16,
                                        panel.LeaveBtn = DangerButton("LeaveFightText", "Exit"),
                                        Spacer(),
                                        panel.CloseBtn = PrimaryButton("ResumeText", "Play")
                                            .Holding(KeyCap("Esc").At(Align.TopRight, 8, 8))
                                            .Named("ResumeBtn")
                                            .With(BattleHud.Keyed(Key.Escape))
                                    )
                                    .Stretch(),
                                Row(
                                        12,
                                        panel.SaveExitBtn = SecondaryButton("SaveExitText", "Save"),
                                        (panel.SaveTip = Caption("SaveExitTip")).Grow()
                                    )
                                    .Stretch()
                                    .Named("SaveRow")
                                    .As(out panel.SaveBtn)
                            )
                            .Width(620)
                            .Closable(out Button close, escapes: false)
                            .With(
                                panel.dta = new TweenPreset
                                {
                                    FromScale = 0.85f,
                                    Fades = true,
                                    Duration = 0.25f,
                                }
                            )
                            .Set(_ => close.Wired = panel.Close)
                    )
                    .Named("LevelOptions")
            )
            .Node.Rect;
    }

    private static LineLayout Preset(LevelOptions panel, int index)
    {
        string name = Presets[index];
        Image chosen = Selection().Hidden();
        // Spreading makes a new array on each call, so a reference taken earlier misses later
        // cards. The field must not be null at the first call.
        panel.selFlags = [.. panel.selFlags, chosen.Node];
        // For index 1 the name "Medium" gives the icon "PresetMedium", the label text
        // "PresetMediumText" and the node name "MediumPresetBtn".
        Button button = Column(6, Icon("Preset" + name, 52), ButtonLabel($"Preset{name}Text").Font(18))
            .Pad(12, 10)
            .Skinned(Theme.CardSkin)
            .Holding(chosen)
            .Named(name + "PresetBtn")
            .Grow()
            .Clickable();
        panel.qualityBtns = [.. panel.qualityBtns, button];
        // Clickable leaves a Button in hand, so the layout is fetched back from it for the row
        // that holds the cards.
        return button.Require<LineLayout>();
    }

    /// <summary>
    /// The label grows to take the spare width, which pushes the toggle to the row's far end. The
    /// row is named after the text id, not the icon: "FpsLockText" gives "FpsLockTextRow".
    /// </summary>
    private static LineLayout Setting(string icon, string textId, Toggle toggle) =>
        Row(12, Icon(icon, 30), Body(textId).Aligned(Align.Left).Grow(), toggle).Stretch().Named(textId + "Row");
}
