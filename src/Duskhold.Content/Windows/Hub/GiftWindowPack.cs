/*
 * Builds the daily box window and, apart from it, a clear full-screen blocker that belongs to a
 * higher layer. The window's builder makes both and passes the blocker to the second builder
 * through a captured variable, so the window has to be built first. Build lays out the dialog and
 * attaches a DailyBox that holds the row of cells; Box makes one cell, in which the open button
 * and the video button share a place.
 */
using System.Globalization;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The daily boxes that the safehouse's television opens: one cell for each kind of box, with its count, its wait and
/// the buttons that open it, end its wait by video and preview its rewards.
/// </summary>
internal sealed class GiftWindowPack : IContentPack
{
    private const float CellWidth = 200,
        CellHeight = 330;

    public void Register()
    {
        // Shared by the two builders below: the first fills it and the second reads it.
        Node? openCase = null;
        HubInterface.Add(
            HubDepth.Dialogs,
            () =>
                new GiftWindow().Driving(window =>
                {
                    // The blocker lies over the boxes and under the reward popup, in a layer of its own.
                    openCase = window.OpenCase = Plate(Theme.Flat(Color.White.WithAlpha(0)))
                        .Fill()
                        .Named("OpenCase")
                        .Hidden()
                        .Node;
                    return Layer(Build(window));
                })
        );
        // HubInterface builds in order of depth, so the window at 500 has set openCase before this
        // part at 599 reads it. Giving this part a depth below the window's would pass null to
        // Layer.
        HubInterface.Add(HubDepth.Rewards - 1, () => Layer(openCase!).Named("OpenCaseLayer"));
    }

    private static UiRect Build(GiftWindow window)
    {
        window.CloseBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.72f)))
            .Fill()
            .Named("GiftCloseBG")
            .Clickable(showsState: false);
        // One DailyBox serves the whole row. It gets its Content here and joins the dialog's node
        // through With below.
        var boxes = new DailyBox();
        LineLayout cells = Row(14, Repeat(GiftMgr.BoxKinds, Box)).Named("Boxes");
        boxes.Content = cells.Node;
        LineLayout dialog = Dialog("GiftBoxTitle", Caption("GiftBoxHint").Aligned(Align.Left), cells)
            .Closable(out Button close)
            .With(boxes)
            .CenteredAt(Align.Center, 0, -20)
            .Named("GiftBoxes");
        close.Clicked += window.Btn_Close;
        window.DailyBG = dialog.Node;
        // The backdrop comes first so that it lies behind the dialog. Hiding the body leaves the
        // layer that Register wraps around it active.
        UiRect body = Layer(window.CloseBG, dialog).Named("GiftWindowBody").Hidden();
        window.Window = body.Node;
        return body;
    }

    private static Component Box(int index) =>
        new GiftGrid().Driving(cell =>
        {
            // The item id serves as both the sprite's name and the end of the title's text key.
            // For index 0 it is FirstBox itself, so the ids of the kinds must follow one another
            // without a gap.
            string box = (ItemIds.FirstBox + index).ToString(CultureInfo.InvariantCulture);
            // Colours start at the second quality: box 0 takes Qualities[1] and box 1 takes
            // Qualities[2]. The list must therefore be at least one longer than the highest index.
            Color tier = Theme.Qualities[index + 1];
            cell.giftState = Strong().Font(18).OneLine().Tinted(Theme.Amber);
            cell.Num = Caption().OneLine().Tinted(Theme.Text);
            cell.Information = ButtonLabel();
            cell.VideoInformation = ButtonLabel().Font(20);
            // This icon is laid over a dimmed copy of the same size, so hiding it uncovers the
            // copy and the card does not move.
            cell.Icon = Icon(box, 116);
            cell.OpenGiftBtn = ColorButton(Theme.Amber, cell.Information).AtLeast(168, 56).Named("GiftOpenBtn");
            cell.VideoBtn = ColorButton(Color.Hex(0x2F9BDB), Icon("VideoIcon", 28), cell.VideoInformation)
                .AtLeast(168, 56)
                .Named("GiftVideoBtn");
            cell.btnRewardPreview = IconButton("Info", 40).Named("GiftPreviewBtn");
            cell.BtnBG = Stack(CellWidth, 64, cell.OpenGiftBtn.CenteredAt(Align.Center)).At(Align.Bottom, 0, 14).Node;
            // Same size and place as BtnBG, and drawn after it, so showing both would put the
            // video button over the open button. This one starts hidden.
            cell.Video = Stack(CellWidth, 64, cell.VideoBtn.CenteredAt(Align.Center))
                .At(Align.Bottom, 0, 14)
                .Hidden()
                .Node;
            return Plate(
                    Theme.CardSkin,
                    Plate(Theme.Flat(tier.WithAlpha(0.85f), 10)).Size(CellWidth - 24, 6).At(Align.Top, 0, -10),
                    Strong("Item" + box).OneLine().At(Align.Top, 0, -24),
                    Stack(
                            136,
                            136,
                            Plate(Theme.Flat(tier.WithAlpha(0.16f), 999)).Fill(),
                            // A box not held still shows itself, dimmed, so the card never holds a blank shape.
                            Icon(box, 116).Tinted(Theme.Muted.WithAlpha(0.55f)),
                            cell.Icon
                        )
                        .At(Align.Top, 0, -54),
                    cell.btnRewardPreview.At(Align.TopRight, -8, -50),
                    cell.Num.At(Align.Top, 0, -194),
                    cell.giftState.At(Align.Top, 0, -218),
                    cell.BtnBG,
                    cell.Video
                )
                .Size(CellWidth, CellHeight)
                .Named("GiftGrid" + index);
        });
}
