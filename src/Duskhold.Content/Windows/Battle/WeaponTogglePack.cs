/*
 * Builds one weapon cell by storing the look of each state as a separate node in a WeaponToggle
 * and stacking those nodes on one plate, so that a state can be shown or hidden without rebuilding
 * the cell.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>One cell of the weapon list: the weapon's picture and name on the look of its state.</summary>
internal sealed class WeaponTogglePack : IContentPack
{
    public void Register() => AddWidget(WeaponToggle.TemplatePath, Build);

    private static Component Build() =>
        new WeaponToggle().Driving(cell =>
        {
            cell.falsebg = Plate(Theme.CardSkin).Fill().Named("Owned").Node;
            cell.equdbg = Plate(Theme.Raised(Theme.Amber.WithAlpha(0.35f))).Fill().Named("Carried").Node;
            cell.currect = Selection().Named("Chosen").Node;
            // Raised 12 from the centre of a plate 148 high, the 84-high picture runs from 44 to
            // 128 above the bottom edge and leaves the strip below it to the name.
            cell.weaponImage = Picture(null, 176, 84).At(Align.Center, 0, 12);
            cell.weaponName = Strong().Says("").OneLine().At(Align.Bottom, 0, 10);
            cell.qyudText = Strong("WeaponCarried").Font(16).Tinted(Theme.Amber);
            cell.text = Strong("WeaponLockedText").Font(16).Tinted(Theme.Muted);
            // equdbg is kept as a node, so Require fetches its Image again to hold the label. As a
            // child of the carried plate, the label shows and hides with it.
            cell.equdbg.Require<Image>().Holding(cell.qyudText.At(Align.TopLeft, 10, -6));
            cell.isUnlock = Row(4, Icon("Lock", 24), cell.text).At(Align.TopRight, -8, -6).Named("Locked").Node;
            return Plate(
                    Theme.WellSkin,
                    cell.falsebg,
                    cell.equdbg,
                    cell.weaponImage,
                    cell.weaponName,
                    cell.isUnlock,
                    cell.currect
                )
                .Size(208, 148);
        });
}
