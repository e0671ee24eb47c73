/*
 * Builds the shop's gift pack page as a tree of widgets and hands the parts to the components that
 * drive them. Area fills a page with cards from Card, and Card takes one item cell from Item as a
 * template. The layout rests on fixed sizes that start from ShopWindowPack.AreaHeight, so a change
 * to one height must be checked against the others. No pack data is read here, and the cards leave
 * with empty contents.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>A page of four gift packs, with arrows to the pages before and after.</summary>
internal static class ShopGiftPacks
{
    /// <summary>
    /// The height is 508 - 8 = 500. From the top, 96 of art, a gap of 12 and 316 of contents end at
    /// 424, and the button, 52 high and 12 above the bottom, starts at 436.
    /// </summary>
    private const float CardWidth = 206,
        CardHeight = ShopWindowPack.AreaHeight - 8;
    private const float ArtHeight = 96;
    private const float RowGap = 12;
    private const float ContentsWidth = CardWidth - 16;

    // Three large cells in a column, the most that a pack of large cells shows.
    private const float ContentsHeight = 3 * 100 + 2 * 8;

    public static ShopArea_GiftShop Area() =>
        new ShopArea_GiftShop().Driving(area =>
        {
            // The cards must be in the list before the row is built, because the row takes the
            // list as it stands then.
            area.dicGiftGrid.AddRange(Repeat(ShopArea_GiftShop.PageSize, _ => Card()));
            // With four packs to a page the row is 4 * 218 - 12 = 860 wide, which leaves 44 of the
            // area's 948 on either side for the arrows.
            area.PrevBtn = IconButton("ArrowLeft", 44).Named("ShopPrevBtn");
            area.NextBtn = IconButton("ArrowRight", 44).Named("ShopNextBtn");
            return Layer(
                // As wide as a full page, so that the packs of a short page keep their places.
                Row(RowGap, [.. area.dicGiftGrid])
                    .Width(ShopArea_GiftShop.PageSize * (CardWidth + RowGap) - RowGap)
                    .Aligned(Align.Left)
                    .At(Align.Center),
                area.PrevBtn.CenteredAt(Align.Left, 18),
                area.NextBtn.CenteredAt(Align.Right, -18)
            );
        });

    private static ShopGiftGrid Card() =>
        new ShopGiftGrid().Driving(card =>
        {
            // Parked in the hidden Templates holder below and not in trContent, so that the
            // template does not count as one of the pack's items.
            card.PropGrid = Item();
            card.imgBG = Picture("PackMaterial", CardWidth, ArtHeight)
                .Set(image => image.KeepAspect = false)
                .At(Align.Top);
            card.txtGiftName = Strong().Font(20).OneLine().Outlined(2).Width(CardWidth - 16).Aligned(Align.Center);
            card.trContent = Grid(0, 100, 100).Gap(8).Aligned(Align.Top).Named("PackContents");
            card.trContent.Rect.Size = new Vector2(ContentsWidth, ContentsHeight);
            card.trContentSize = card.trContent.Require<SizeFitter>();
            // The width stays at the 190 set above. Two cells of 100 with their gap need 208, so
            // large cells fall into one column.
            card.trContentSize.Horizontal = false;
            card.GemIcon = Icon("9002", 30).Node;
            card.txtPrice = ButtonLabel().OneLine();
            card.txtFree = ButtonLabel("ShopClaim").OneLine().Node;
            card.hlg = Row(6, card.GemIcon, card.txtPrice, card.txtFree).Named("PackPrice");
            card.txtLimit = Strong().OneLine();
            card.limitTag = Badge(card.txtLimit, Theme.Steel).At(Align.TopRight, -6, -6).Named("PackLimit").Node;
            card.myBtn = ColorButton(Theme.Good, card.hlg).Size(CardWidth - 24, 52).Named("PackBuyBtn");
            return Plate(
                    Theme.CardSkin,
                    card.imgBG,
                    Plate(Theme.Flat(Theme.Night.WithAlpha(0.5f)))
                        .Size(CardWidth, 34)
                        .At(Align.Top, 0, -62)
                        .PassThrough(),
                    card.txtGiftName.At(Align.Top, 0, -66),
                    card.trContent.At(Align.Top, 0, -ArtHeight - 12),
                    card.myBtn.At(Align.Bottom, 0, 12),
                    card.limitTag,
                    Stack(0, 0, card.PropGrid).Hidden().Named("Templates")
                )
                .Size(CardWidth, CardHeight)
                .Clipped()
                .Named("ShopGiftGrid");
        });

    private static Shop_Gift_PropGrid Item() =>
        new Shop_Gift_PropGrid().Driving(cell =>
        {
            cell.eff = Picture("Glow", 6.25f, 6.25f).Tinted(Theme.Amber.WithAlpha(0.5f)).CenteredAt(Align.Center).Node;
            cell.Icon = Icon().Fill(new Insets(12, 12));
            cell.Txt_Num = Strong().Font(18).OneLine().Outlined(2).At(Align.BottomRight, -6, 2);
            return ItemFrame(100, cell.eff, cell.Icon, cell.Txt_Num)
                .Set(frame => cell.Frame = frame)
                .Set(frame => frame.Clickable());
        });
}
