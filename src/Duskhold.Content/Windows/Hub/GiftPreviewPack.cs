/*
 * Builds the reward preview once and leaves it hidden, handing GiftWindow_RewardPreview the nodes
 * and measures it works with. The grid starts empty beside a hidden cell from AddPropWindowPack.
 * Both action buttons and the wait text are made here whatever is being previewed, so choosing
 * between them is left to the window.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// What a box or the daily deal can give, best first, over the hub; for the deal also the claim button, or the video
/// button with the wait beside it.
/// </summary>
internal sealed class GiftPreviewPack : IContentPack
{
    private const float CellSize = 104,
        Gap = 14;

    public void Register() =>
        HubInterface.Add(HubDepth.Dialogs + 10, () => new GiftWindow_RewardPreview().Driving(Build));

    private static UiRect Build(GiftWindow_RewardPreview preview)
    {
        preview.btnBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.7f)))
            .Fill()
            .Named("PreviewBG")
            .Clickable(showsState: false);
        GridLayout cells = Grid(5, CellSize, CellSize).Gap(Gap).Aligned(Align.Top).Named("PreviewCells");
        preview.Content = cells.Node;
        preview.propGrid = AddPropWindowPack.Cell();
        preview.goTxtCloseTips = Caption("PreviewCloseTips").OneLine().Node;
        preview.txtVideoTimes = Strong().Font(22).OneLine().Tinted(Theme.Amber);
        preview.btnClaim = PrimaryButton("ReceiveText").AtLeast(220, 60).Named("PreviewClaimBtn");
        preview.btnVideo = VideoButton("GiftSkipWait").AtLeast(220, 60).Named("PreviewVideoBtn");
        preview.goBtnList = Row(16, preview.btnClaim, preview.btnVideo, preview.txtVideoTimes).Height(64).Node;
        LineLayout dialog = Dialog(
                "PreviewTitle",
                Scroll(cells).Size(5 * CellSize + 4 * Gap + 24, 2.4f * (CellSize + Gap)).As(out Node list),
                Stack(0, 24, preview.goTxtCloseTips).Stretch(),
                preview.goBtnList
            )
            .Closable(out preview.btnBack)
            .Aligned(Align.Top)
            .CenteredAt(Align.Center)
            .Named("PreviewPanel");
        (preview.listView, preview.rowHeight, preview.listPadding) = (list.Rect, CellSize + Gap, 12);
        UiRect area = Layer(preview.btnBG, dialog, Stack(0, 0, preview.propGrid).Hidden())
            .Named("PreviewArea")
            .Hidden();
        preview.goArea = area.Node;
        // Only the inner area is hidden; the root around it stays active.
        return Layer(area);
    }
}
