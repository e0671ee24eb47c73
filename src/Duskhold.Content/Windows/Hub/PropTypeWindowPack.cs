/*
 * Builds the item popup for the hub, 50 above the reward depth. Build lays the item's block, a
 * role panel and a weapon panel side by side over a dark backdrop, all inside one hidden layer.
 * Role and Weapon each make a component of their own, with an empty column for stat bars and one
 * bar kept out of sight as Prefabs. All three parts are stored in the window, which can then
 * address them separately.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The item popup over the hub: the item's block, with a role's or a weapon's stats beside it.</summary>
internal sealed class PropTypeWindowPack : IContentPack
{
    private const float BlockWidth = 380;
    private const float StatsWidth = 340;

    // The popup opens over whatever showed the item: a window, the welcome pack, a box's contents or a reward.
    public void Register() => HubInterface.Add(HubDepth.Rewards + 50, Build);

    private static Component Build() =>
        new PropTypeWindow().Driving(window =>
        {
            // Made first because two places need the same label: the backdrop's Escapes call and
            // the TapAnywhere line under the panels.
            Label closeCaption = Caption("AddPropClose").OneLine();
            window.bg = Plate(Theme.Flat(Theme.Night)).Fill().Named("PropTypeBG");
            // The backdrop and the close button are one plate, so a change to bg also touches what
            // closes the popup.
            window.CloseBG = window.bg.Clickable(showsState: false).Escapes(closeCaption);
            window.propData = BagDetailPanel.Block(BlockWidth);
            window.theRole = Role();
            window.theWeapon = Weapon();
            LineLayout block = Panel(window.propData).Named("PropTypeItem");
            return Layer(
                Layer(
                        window.bg,
                        Column(
                                16,
                                Row(16, block, window.theRole, window.theWeapon)
                                    .Aligned(Align.Top)
                                    .Named("PropTypeArea"),
                                TapAnywhere(closeCaption)
                            )
                            .CenteredAt(Align.Center)
                    )
                    .Hidden()
                    .Named("PropTypeWindow")
            );
        });

    private static PropTypeRole Role() =>
        new PropTypeRole().Driving(role =>
        {
            role.Prefabs = BagRolePanels.Bar();
            LineLayout bars = Column(10).Stretch().Named("Conten");
            role.Conten = bars.Node;
            // The three texts wrap at 340 - 48 = 292, which keeps their lines narrower than the
            // panel; a new StatsWidth moves both together.
            role.weapon = Strong().Wrapping().Width(StatsWidth - 48);
            role.goodWeaponTips = Caption().Tinted(Theme.Good).Wrapping().Width(StatsWidth - 48);
            role.superPower = Body().Tinted(Theme.Muted).Wrapping().Width(StatsWidth - 48);
            LineLayout panel = Panel(
                    bars,
                    Divider(),
                    role.weapon,
                    role.goodWeaponTips,
                    role.superPower,
                    Stack(0, 0, role.Prefabs).Hidden().Named("Templates")
                )
                .Width(StatsWidth)
                .Named("PropTypeRole");
            role.LayoutRoot = panel.Node;
            return panel;
        });

    private static PropTypeWeapon Weapon() =>
        new PropTypeWeapon().Driving(weapon =>
        {
            // The bar goes into a hidden stack, so it belongs to the tree without being seen,
            // while the column handed over as Conten starts empty.
            weapon.Prefabs = BagRolePanels.Bar();
            LineLayout bars = Column(10).Stretch().Named("Conten");
            weapon.Conten = bars.Node;
            return Panel(bars, Stack(0, 0, weapon.Prefabs).Hidden().Named("Templates"))
                .Width(StatsWidth)
                .Named("PropTypeWeapon");
        });
}
