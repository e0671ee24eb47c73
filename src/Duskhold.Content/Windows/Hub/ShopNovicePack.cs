using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The novice gift: its picture, its items and the button that claims it.</summary>
internal static class ShopNovicePack
{
    public const int Cells = 4;

    public static ShopArea_NovGift Area() =>
        new ShopArea_NovGift().Driving(area =>
        {
            LineLayout cells = Row(16, Repeat(Cells, _ => Item())).Named("NoviceItems");
            area.content = cells.Node;
            area.buyBtn = PrimaryButton("ShopClaim", "Gift").AtLeast(240, 60).Named("ShopNoviceClaimBtn");
            return Column(
                    20,
                    Picture("PackWelcome", 440, 220),
                    Title("GiftTitle1001"),
                    Caption("ShopNoviceHint").OneLine(),
                    cells,
                    area.buyBtn
                )
                .CenteredAt(Align.Center);
        });

    /// <summary>One item of the novice gift, as the shop and the novice popup show it.</summary>
    public static Shop_NovGiftPropGrid Item() =>
        new Shop_NovGiftPropGrid().Driving(cell =>
        {
            cell.Icon = Icon(null, 72).At(Align.Center, 0, 4);
            cell.Txt_Num = Strong().Font(20).OneLine().Outlined(2).At(Align.BottomRight, -8, 4);
            return ItemFrame(104, cell.Icon, cell.Txt_Num)
                .Set(frame => cell.Frame = frame)
                .Set(frame => frame.Clickable());
        });
}
