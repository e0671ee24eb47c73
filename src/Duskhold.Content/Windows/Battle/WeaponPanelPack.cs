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
            panel.currectWeaponImage = Picture(null, 150, 64).Named("CurrentWeapon");
            panel.currectWeaponClipText = Title().Says("0/0").Font(26).Outlined(2).OneLine();
            panel.otherWeaponImage = Picture(null, 84, 36).Tinted(Color.White.WithAlpha(0.75f)).Named("OtherWeapon");
            panel.otherWeaponClipText = Strong().Says("0/0").Font(17).Outlined(2).OneLine().Tinted(Theme.Muted);
            panel.red = Disc(62, Theme.Amber.WithAlpha(0.45f)).Named("Red").Node;
            panel.gruy = Disc(62, Theme.Steel.WithAlpha(0.6f)).Hidden().Named("Grey").Node;
            panel.btn = Round("Swap", 72, "Q", out panel.cdImage, panel.red, panel.gruy)
                .Calls(panel.ChangeWeapon)
                .Named("ChangeWeaponBtn")
                .With(Keyed(Key.Q));
            panel.reloadBtn = Round("Reload", 64, "R", out _)
                .Calls(panel.ReloadOnClick)
                .Hidden()
                .Named("ReloadBtn")
                .With(Keyed(Key.R));
            return Row(
                    12,
                    Column(2, panel.currectWeaponImage, panel.currectWeaponClipText),
                    panel.btn,
                    Column(2, panel.otherWeaponImage, panel.otherWeaponClipText),
                    Stack(64, 64, panel.reloadBtn)
                )
                .Pad(new Insets(16, 16, 10, 10))
                .Skinned(Theme.GlassSkin.Rounded(18))
                .At(Align.BottomRight, -24, 330);
        });
}
