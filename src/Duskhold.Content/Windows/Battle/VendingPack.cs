using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The vending machine's buy button, key E, which floats over the machine, and the vending panel: three paid
/// offers, the free item of the visit and the free ammunition with its confirmation.
/// </summary>
internal sealed class VendingPack : IContentPack
{
    private const float CellWidth = 188;
    private const float NameHeight = 50;
    private const float TitleHeight = 40;

    public void Register()
    {
        Add(nameof(AutoMatBuyButton), BuyButton);
        Add(nameof(ShopUI), Shop);
    }

    private static Component BuyButton() =>
        new AutoMatBuyButton().Driving(button =>
        {
            Image ring = Disc(92, Theme.Amber.WithAlpha(0.35f), 3, Theme.Amber);
            button.buyBtn = Round("Vending", 92, "E", out button.cdImage, ring)
                .Named("AutoMatBuyBtn")
                .CenteredAt(Align.BottomLeft);
            return Layer(button.buyBtn.With(Keyed(Key.E))).PassThrough();
        });

    private static Component Shop() =>
        new ShopUI().Driving(shop =>
        {
            shop.propShop1 = new AutoMatShopProp_GeneralMerchandise();
            shop.propShop2 = new AutoMatShopProp_GeneralMerchandise();
            shop.propShop5 = new AutoMatShopProp_GeneralMerchandise();
            shop.propShopSuiji = new AutoMatShopProp_FreeGoods();
            shop.ammoMax = new AutoMatShopProp_FreeAmmunitionSupply();
            shop.goldText = Strong().Says("0").OneLine();
            shop.ammoFull = Strong().Says("").OneLine().Tinted(Theme.Good).Named("AmmoFullText");
            LineLayout panel = Dialog(
                    "AutoMatTitle",
                    Row(12, Counter("9001", shop.goldText), Spacer(), shop.ammoFull).Stretch(),
                    Row(
                        12,
                        Paid(shop.propShop1, "Cell1"),
                        Paid(shop.propShop2, "Cell2"),
                        Paid(shop.propShop5, "Cell3"),
                        Free(shop.propShopSuiji, "FreeCell", "FreeGoodsTitle"),
                        Free(shop.ammoMax, "AmmoCell", "FreeAmmoTitle")
                    ),
                    Caption("AutoMatHint").Wrapping()
                )
                .Closable(out shop.exitBtn, escapes: false)
                .CenteredAt(Align.Center);
            // E opens the shop at the machine and closes it again; Esc stays with the pause button.
            shop.exitBtn.Named("ShopExitBtn").Holding(KeyCap("E").At(Align.Bottom, 0, -16)).With(Keyed(Key.E));
            shop.shopPlane = panel.Node;
            shop.buyAmmoBg = AmmoDialog(shop).Node;
            return Layer(panel, shop.buyAmmoBg).PassThrough();
        });

    private static LineLayout Paid(AutoMatShopProp_GeneralMerchandise cell, string name)
    {
        cell.priceText = Strong().Says("0").Font(22).OneLine();
        cell.price50 = Badge(Strong("HalfPrice").OneLine(), Theme.Danger).At(Align.TopLeft, -6, 6).Node;
        cell.buyPropBtn = PrimaryButton("VendBuy").AtLeast(144, 56).Named("BuyBtn");
        return Cell(cell, name, cell.buyPropBtn, cell.price50, IconText("9001", cell.priceText, 26));
    }

    private static LineLayout Free(AutoMatShopProp cell, string name, string title)
    {
        cell.buyPropBtn = PrimaryButton("FreeTake").AtLeast(144, 56).Named("BuyBtn");
        Node tag = Badge(Strong(title).OneLine(), Theme.Good).At(Align.TopLeft, -6, 6).Node;
        return Cell(
            cell,
            name,
            cell.buyPropBtn,
            tag,
            IconText("9001", Strong("FreeGoodsTitle").Tinted(Theme.Good).OneLine(), 26)
        );
    }

    /// <summary>An offer: its picture with the stock on it, its name, and the button or the reason it cannot be had.</summary>
    private static LineLayout Cell(AutoMatShopProp cell, string name, Button buy, Node tag, LineLayout price)
    {
        cell.propImage = Icon(null, 84);
        cell.propNumberText = Strong().Says("0").Font(22).Outlined(2).OneLine();
        // Some languages name an offer in more words than a card is wide: every name and what it does has room for
        // two lines, so the cards stay one height.
        cell.nameText = TwoLines(Strong(), NameHeight);
        cell.titleText = TwoLines(Caption(), TitleHeight);
        cell.fullText = Caption("BagFull").OneLine().Tinted(Theme.Danger).Node;
        cell.noBuyProp = Stack(144, 56, Body("CannotBuy").OneLine().Tinted(Theme.Muted).CenteredAt(Align.Center))
            .Named("NoBuy")
            .Skinned(Theme.WellSkin)
            .Node;
        return Card(
                Stack(CellWidth - 32, 112, cell.propImage.CenteredAt(Align.Center), tag.Rect)
                    .Holding(Row(2, Caption("StockLeft").OneLine(), cell.propNumberText).At(Align.BottomRight, -6, 4)),
                cell.nameText,
                cell.titleText,
                price,
                Stack(CellWidth - 32, 20, cell.fullText.Rect.CenteredAt(Align.Center)),
                Stack(144, 56, buy.CenteredAt(Align.Center), cell.noBuyProp.Rect.CenteredAt(Align.Center))
            )
            .Aligned(Align.Center)
            .Width(CellWidth)
            .Named(name)
            .With(cell);
    }

    private static Label TwoLines(Label label, float height) =>
        label.Says("").Wrapping().Aligned(Align.Center).Width(CellWidth - 24).AtLeast(CellWidth - 24, height);

    private static Image AmmoDialog(ShopUI shop)
    {
        // Esc answers no, as it closes every other question.
        shop.noAmmoBtn = SecondaryButton("AmmoSureNo").Escapes().Named("AmmoNoBtn");
        shop.sureAmmoBtn = PrimaryButton("AmmoSureYes", "Ammo").Named("AmmoYesBtn");
        return Dimmer(
                Dialog(
                        "FreeAmmoTitle",
                        Body("AmmoSureText").Wrapping().Width(432),
                        Row(16, shop.noAmmoBtn, shop.sureAmmoBtn).Aligned(Align.Center)
                    )
                    .CenteredAt(Align.Center)
            )
            .Named("BuyAmmoBg");
    }
}
