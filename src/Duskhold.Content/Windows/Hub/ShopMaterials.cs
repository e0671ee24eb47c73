/*
 * Lays out the material shop: a bar with a hint and the refresh button, and below it a grid of
 * offers. Area leaves the grid empty and hands it to the area component together with one hidden
 * offer from Offer, the template for its cells. Offer reuses the item cell of AddPropWindowPack
 * and adds the name, price and badges around it.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The material shop: the day's eight offers in two rows, under the free refresh.</summary>
internal static class ShopMaterials
{
    /// <summary>
    /// Four cells and three gaps of 16 take 4 * 224 + 48 = 944, just inside the area's width of
    /// 948.
    /// </summary>
    private const float CellWidth = 224,
        CellHeight = 212;

    public static ShopArea_MatShop Area() =>
        new ShopArea_MatShop().Driving(area =>
        {
            area.PropGrid = Offer();
            GridLayout grid = Grid(4, CellWidth, CellHeight).Gap(16).Named("ShopOffers");
            area.content = grid.Node;
            area.RefBtn = SecondaryButton("ShopRefresh", "Refresh").AtLeast(220, 52);
            return Layer(
                Row(16, Caption("ShopMatHint").OneLine().Tinted(Theme.Muted).Aligned(Align.Left).Grow(), area.RefBtn)
                    .Width(ShopWindowPack.AreaWidth)
                    .Height(56)
                    .At(Align.Top),
                grid.At(Align.Top, 0, -72),
                Stack(0, 0, area.PropGrid).Hidden().Named("Templates")
            );
        });

    private static ShopPropGrid Offer() =>
        new ShopPropGrid().Driving(cell =>
        {
            cell.propGrid = AddPropWindowPack.Cell();
            // The name is made here and handed to the item cell, but it is laid out in the offer's
            // own box. The picture ends at 10 + 104 = 114 and the button starts at 212 - 58 = 154,
            // which leaves the name exactly 40.
            Label name = Caption().Tinted(Theme.Text).Wrapping().Aligned(Align.Top).Fill().Named("Name");
            cell.propGrid.AddMyName(name);
            cell.Icon = Icon("9001", 28);
            cell.NumTxt = ButtonLabel().OneLine();
            cell.BuyBtn = PriceButton(cell.Icon, cell.NumTxt).Size(176, 48).Named("ShopBuyBtn");
            cell.OffText = Strong().Font(Theme.SmallestText).OneLine().Says("30%Off");
            Node badge = Badge(cell.OffText, Theme.Danger).At(Align.TopRight, -8, -8).Named("ShopOff").Node;
            cell.OffTag = badge;
            // Placed after the buy button in the plate, so that it lies over the price.
            Node sold = Badge(Strong("SoldText").OneLine(), Theme.Steel).At(Align.Bottom, 0, 20).Named("ShopSold").Node;
            cell.SoldText = sold;
            return Plate(
                    Theme.CardSkin,
                    Stack(104, 104, cell.propGrid.At(Align.Center)).At(Align.Top, 0, -10),
                    // Two lines of name fit between the picture and the price, touching neither.
                    Stack(CellWidth - 16, 40, name).At(Align.Top, 0, -114),
                    cell.BuyBtn.At(Align.Bottom, 0, 10),
                    sold,
                    badge
                )
                .Size(CellWidth, CellHeight)
                .Named("ShopOffer");
        });
}
