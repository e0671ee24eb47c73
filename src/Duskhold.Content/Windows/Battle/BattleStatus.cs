/*
 * Builds the status card and the pause button as one layer, and stores the pieces that change
 * during play in the UILevel passed in: the three bars, the hidden hunger warning and the Esc key
 * cap. FightingHud calls Build while it fills that same UILevel, so these fields are set before
 * the component joins the canvas.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The top of the battle's screen: the player's bars and the pause button.</summary>
internal static class BattleStatus
{
    public static UiRect Build(UILevel hud) =>
        Layer(
                Card(
                        BarRow("Heart", hud.HP = Bar(Theme.Danger, 260, 20).Filled(FillMode.FromLeft).Named("HP"), 30),
                        BarRow("Stamina", hud.Vit = Bar(Theme.Amber, 220, 12).Filled(FillMode.FromLeft).Named("Vit")),
                        BarRow(
                            "Hunger",
                            hud.Hunger = Bar(Theme.Good, 220, 12).Filled(FillMode.FromLeft).Named("Hunger"),
                            26,
                            Icon("Warning", 26).Named("HungerWarning").Hidden().As(out hud.hungerWarring)
                        )
                    )
                    .Gap(4)
                    .Pad(14, 10)
                    .Skinned(Theme.GlassSkin)
                    .PassThrough()
                    .Named("PlayerStatus")
                    .At(Align.TopLeft, 16, -16),
                IconButton("Pause", 64)
                    .Holding(KeyCap("Esc").At(Align.Bottom, 0, -14).As(out hud.pauseKey))
                    .Named("PauseBtn")
                    .With(BattleHud.Keyed(Key.Escape))
                    .Calls(hud.PashAndOptionOnClick)
                    .At(Align.TopRight, -20, -18)
            )
            .Named("BattleStatus");

    /// <summary>
    /// Puts the icon, the bar and then any extra pieces in one left-aligned row. Without extras the
    /// span is empty and the row ends at the bar, as for stamina; hunger passes its warning icon.
    /// </summary>
    private static LineLayout BarRow(string icon, Image bar, float iconSize = 26, params ReadOnlySpan<Piece> after) =>
        Row(10, Icon(icon, iconSize), bar).Holding(after).Aligned(Align.Left);
}
