/*
 * Registers the buff shop's template: a dialog over a dimmer that starts hidden. Build fills the
 * fields of an AddBuffUI with the cells, the purse labels, the close button and the window, and
 * Offer does the same for each AddBuffGrid, so each component holds the parts it needs.
 */
using static Duskhold.Content.Windows.BattleHud;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The in-level buff shop before a story level: three offers, the purse and a way to skip.</summary>
internal sealed class BuffShopPack : IContentPack
{
    private const int Offers = 3;

    public void Register() => Add(nameof(AddBuffUI), Build);

    private static Component Build() =>
        new AddBuffUI().Driving(shop =>
        {
            // The cells are made before the dialog, because the same array fills the row of cards
            // below.
            shop.addBuffGridList = Repeat(Offers, _ => new AddBuffGrid());
            shop.GoldNum = Strong().Says("0");
            shop.GemNum = Strong().Says("0");
            LineLayout dialog = Dialog(
                    "AddBuffTitle",
                    Caption("AddBuffHint").Width(640).Aligned(Align.Center),
                    Row(16, Array.ConvertAll(shop.addBuffGridList, Offer)),
                    Row(16, Counter("9001", shop.GoldNum), Counter("9002", shop.GemNum))
                )
                .Aligned(Align.Center)
                .Closable(out shop.CloseBtn, escapes: false);
            // The dialog sets CloseBtn through its out argument, so this must follow it. Closable
            // gets escapes: false, and Esc is tied to the button here.
            shop.CloseBtn.Holding(KeyCap("Esc").At(Align.Bottom, 0, -16)).With(Keyed(Key.Escape));
            shop.Window = Dimmer(dialog).Named("Window").Hidden().Node;
            return Layer(shop.Window);
        });

    private static Component Offer(AddBuffGrid cell) =>
        cell.Driving(_ =>
        {
            // Built without an offer's data: no sprite, a blank title and a price of 0.
            cell.BuffIcon = Icon(null, 84);
            cell.Title = Strong().Says("").Width(200).Aligned(Align.Center).Wrapping();
            cell.Icon = Icon("9001", 30);
            cell.NumTxt = ButtonLabel().Says("0");
            cell.btn = PriceButton(cell.Icon, cell.NumTxt).Named("BuyBtn");
            return Card(ItemFrame(112, cell.BuffIcon.At(Align.Center)), cell.Title, Spacer(), cell.btn)
                .Aligned(Align.Center)
                .Size(232, 300)
                .Named("AddBuffGrid");
        });
}
