/*
 * Registers a builder for the upgrade dialog, adding it to the hub 50 above the base depth for
 * windows. Build creates each control, stores it in a field or list of a BagWidnow_UpgradeWindow,
 * then nests those same objects in the dialog, so the component and the layout share one set of
 * nodes. A control therefore has to be assigned before the Dialog call that places it.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The upgrade panel over the bag: the piece, its attributes with the next level's gains, and the cost.</summary>
internal sealed class UpgradeWindowPack : IContentPack
{
    public void Register() => HubInterface.Add(HubDepth.Windows + 50, Build);

    private static Component Build() =>
        new BagWidnow_UpgradeWindow().Driving(window =>
        {
            LineLayout stars = Stars(5, 22);
            // Inactive toggles are included, so a star that is switched off at this point still
            // gets its place in the list.
            window.StartList.AddRange(stars.Node.GetAllInChildren<Toggle>(includeInactive: true));
            window.IconImg = Icon(null, 84).At(Align.Center);
            window.QualityImg = ItemFrame(112, window.IconImg);
            // The 128 taken off is the 112 frame plus the 16 gap of the row that sets them side by
            // side.
            window.NameTxt = Title().Wrapping().Width(CraftingParts.LineWidth - 128);
            window.LevelTxt = Strong().Tinted(Theme.Amber).OneLine();
            AdditionalType first = CraftingParts.Line();
            window.TypeList.Add(first);
            FactoryWindow_UseGrid cost = CraftingParts.CostCell();
            window.UsePropList.Add(cost);
            Image glow = CraftingParts.ButtonGlow();
            window.UpgradeBtnEff = glow.Node;
            window.UpBtn = PrimaryButton("UpgradeBtnText", "Upgrade")
                .AtLeast(240, 60)
                .Holding(glow)
                .Named("UpgradeBtn");
            LineLayout dialog = Dialog(
                    "UpgradeTitle",
                    Row(16, window.QualityImg, Column(6, window.NameTxt, stars, window.LevelTxt)).Aligned(Align.Left),
                    Heading("BagBasicProperties"),
                    Column(6, first).Stretch().Named("UpgradeLines"),
                    Heading("UpgradeCost"),
                    Row(12, cost).Aligned(Align.Center).Stretch().Named("UpgradeCosts"),
                    Row(window.UpBtn).Aligned(Align.Center).Stretch()
                )
                .Width(CraftingParts.LineWidth + 48)
                .Closable(out window.CloseBtn)
                // A little below the middle: with a two-line name the dialog would reach the currency bar.
                .CenteredAt(Align.Center, 0, -20)
                .Named("UpgradeWindow");
            // Only this inner layer is hidden, and window.Window points at it, so showing that one
            // node brings up dimmer and dialog together while the returned outer layer is left
            // alone.
            UiRect body = Layer(Dimmer(), dialog).Hidden().Named("UpgradeWindowBody");
            window.Window = body.Node;
            return Layer(body);
        });
}
