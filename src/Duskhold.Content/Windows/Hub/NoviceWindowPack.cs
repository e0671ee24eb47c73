/*
 * Builds the welcome pack's popup for a hub layer 20 above the dialogs. Register hands the hub a
 * factory, and Build makes the tree for the window it is given, storing in that window the cells,
 * buttons and nodes it works with.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The welcome pack's popup: what it holds and the button that claims it.</summary>
internal sealed class NoviceWindowPack : IContentPack
{
    private const int Cells = 4;

    public void Register() => HubInterface.Add(HubDepth.Dialogs + 20, () => new NoviceWindow().Driving(Build));

    private static UiRect Build(NoviceWindow window)
    {
        // The cells must be in the window's list before the dialog is built, since the row below
        // is spread from that list and would otherwise come out empty.
        for (int i = 0; i < Cells; i++)
            window.mPropGridList.Add(ShopNovicePack.Item());
        window.btnBuy = PrimaryButton("NoviceClaim", "Gift").AtLeast(260, 64).Named("NoviceClaimBtn");
        LineLayout dialog = Dialog(
                "GiftTitle1001",
                Caption("NoviceHint").OneLine(),
                Row(16, [.. window.mPropGridList]).Named("NoviceCells"),
                Stack(0, 72, window.btnBuy.CenteredAt(Align.Center)).Stretch()
            )
            .Closable(out window.btnClose)
            .Aligned(Align.Top)
            .CenteredAt(Align.Center)
            .Named("NovicePanel");
        window.trArea = dialog.Node;
        // The body alone is hidden and handed over as goWindow; the layer returned around it is
        // not.
        UiRect body = Layer(Dimmer(), dialog).Named("NoviceBody").Hidden();
        window.goWindow = body.Node;
        return Layer(body);
    }
}
