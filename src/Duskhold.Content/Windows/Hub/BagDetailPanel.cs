/*
 * Builds the bag's item detail panel and the item block inside it. Build fills a BagWindow_EquData
 * with the caller's background button, a PropData from Block and four action buttons, then stacks
 * the block over the button row. Block can also be called alone with another width, and it uses
 * Line to make the attribute row it keeps as a hidden template.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The bag's detail panel: the item's block over the buttons that act on it, rising from below the screen.</summary>
internal static class BagDetailPanel
{
    private const float Width = 420;
    /// <summary>
    /// 420 - 48 = 372. Build passes this to Block, and Line uses it directly for the attribute row.
    /// </summary>
    private const float TextWidth = Width - 48;

    public static BagWindow_EquData Build(Button closeBG) =>
        new BagWindow_EquData().Driving(panel =>
        {
            // The background button is only stored here; the caller has to place it in its own
            // layout, since the returned panel does not contain it.
            panel.CloseBG = closeBG;
            panel.propData = Block(TextWidth);
            panel.EquBtn = PrimaryButton("BagEquip").AtLeast(132, 56).Named("BagEquBtn");
            panel.RemoveBtn = DangerButton("BagRemove").AtLeast(132, 56).Named("BagRemoveBtn");
            panel.UpBtn = SecondaryButton("BagUpgrade").AtLeast(104, 56).Named("BagUpBtn");
            // Made before the synthesis button because Holding below needs it as a child, so the
            // lock moves with that button.
            panel.Lcok = Icon("Lock", 24).At(Align.TopRight, 8, 10).PassThrough().Node;
            panel.SynBtn = SecondaryButton("BagSynthesis").AtLeast(104, 56).Holding(panel.Lcok).Named("BagSynBtn");
            return Panel(
                    panel.propData,
                    Row(10, panel.EquBtn, panel.RemoveBtn, panel.UpBtn, panel.SynBtn).Stretch().Aligned(Align.Center)
                )
                .Width(Width)
                .At(Align.Bottom)
                .Named("BagWindow_EquData");
        });

    /// <summary>The detail block of one item, which the item popups share.</summary>
    public static PropData Block(float width) =>
        new PropData().Driving(block =>
        {
            block.AdditionalTypePrefabs = Line();
            LineLayout stars = Stars(5, 22);
            block.StartListTr = stars.Node;
            block.IconImg = Icon(null, 84).At(Align.Center);
            block.QualityImg = ItemFrame(112, block.IconImg);
            // Leaves room for the 112 frame and the 16 row gap; at a width of 372 the name wraps
            // at 244.
            block.NameTxt = Title().Wrapping().Width(width - 128);
            block.LevelTxt = Strong().Tinted(Theme.Amber).OneLine();
            block.BasicProperties = Heading("BagBasicProperties").Node;
            // This column starts empty, and BasicCSF gives the component its node. The template
            // row is kept apart from it under the hidden Templates stack, so it does not show up
            // among the real lines.
            LineLayout lines = Column(6).Stretch().Named("BasicCSF");
            block.BasicCSF = lines.Node;
            block.BasicEndLine = Divider().Node;
            block.Introduce = Body().Tinted(Theme.Muted).Wrapping().Width(width);
            LineLayout all = Column(
                    12,
                    Row(16, block.QualityImg, Column(6, block.NameTxt, stars, block.LevelTxt)).Aligned(Align.Left),
                    block.BasicProperties,
                    lines,
                    block.BasicEndLine,
                    block.Introduce,
                    Stack(0, 0, block.AdditionalTypePrefabs).Hidden().Named("Templates")
                )
                .Width(width)
                .Named("PropData");
            // Points at the root of the whole block, whereas BasicCSF points only at the column of
            // attribute lines.
            block.AllCSF = all.Node;
            return all;
        });

    private static AdditionalType Line() =>
        new AdditionalType().Driving(line =>
        {
            line.TypeNameTxt = Body().OneLine();
            line.TypeNumTxt = Strong().OneLine();
            return Row(8, line.TypeNameTxt, Spacer(), line.TypeNumTxt).Width(TextWidth).Named("AdditionalType");
        });
}
