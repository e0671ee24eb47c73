/*
 * Builds the weapon panel and wires it to a ChangeWeaponUI component. Build makes a picture and a
 * clip count for each of two weapons and two round buttons, keeps them in the component's fields,
 * then lines them up in one skinned row at the bottom right. The buttons call the component's own
 * ChangeWeapon and ReloadOnClick, and are keyed to Q and R.
 */
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The weapon panel above the fire stick: the weapon in hand, the other one, swap and reload.</summary>
internal sealed class WeaponPanelPack : IContentPack
{
    public void Register() => Add(nameof(ChangeWeaponUI), Build);

    private static Component Build() =>
        new ChangeWeaponUI().Driving(panel =>
        {
            // Compact: the panel stands over the field beside the fire stick, so it shows no more than it must.
            panel.currectWeaponImage = Picture(null, 104, 44).Named("CurrentWeapon");
            panel.currectWeaponClipText = Title().Says("0/0").Font(22).Outlined(2).OneLine();
            panel.otherWeaponImage = Picture(null, 64, 28).Tinted(Color.White.WithAlpha(0.75f)).Named("OtherWeapon");
            panel.otherWeaponClipText = Strong().Says("0/0").Font(16).Outlined(2).OneLine().Tinted(Theme.Muted);
            panel.red = Disc(50, Theme.Amber.WithAlpha(0.45f)).Named("Red").Node;
            panel.gruy = Disc(50, Theme.Steel.WithAlpha(0.6f)).Hidden().Named("Grey").Node;
            // Both discs must exist by now, because Round takes them into the button. The amber
            // one starts shown and the grey one hidden.
            panel.btn = Round("Swap", 56, "Q", out panel.cdImage, panel.red, panel.gruy)
                .Calls(panel.ChangeWeapon)
                .Named("ChangeWeaponBtn")
                .With(Keyed(Key.Q));
            panel.reloadBtn = Round("Reload", 52, "R", out _)
                .Calls(panel.ReloadOnClick)
                .Hidden()
                .Named("ReloadBtn")
                .With(Keyed(Key.R));
            // The reload button starts hidden, so a fixed 52 by 52 stack keeps its place and the
            // row does not change width when it appears.
            return Row(
                    8,
                    Column(0, panel.currectWeaponImage, panel.currectWeaponClipText),
                    panel.btn,
                    Column(0, panel.otherWeaponImage, panel.otherWeaponClipText),
                    Stack(52, 52, panel.reloadBtn)
                )
                .Pad(new Insets(12, 12, 6, 6))
                .Skinned(Theme.GlassSkin.Rounded(16))
                .At(Align.BottomRight, -24, 342);
        });
}
