using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The pieces the crafting panels share: the cost cell, the attribute line and the item's heading.</summary>
internal static class CraftingParts
{
    public const float CostCellSize = 88;
    public const float LineWidth = 400;

    /// <summary>One needed item: its frame, the have/need count under it, and the shortage mark.</summary>
    public static FactoryWindow_UseGrid CostCell(string name = "UseGrid") =>
        new FactoryWindow_UseGrid().Driving(cell =>
        {
            cell.IconImg = Icon(null, 60).At(Align.Center, 0, 2);
            cell.Lack = Icon("Warning", 26).Tinted(Theme.Danger).At(Align.TopRight, 6, 6).PassThrough().Node;
            cell.QualityImg = ItemFrame(CostCellSize, cell.IconImg, cell.Lack).At(Align.Top);
            cell.NumTxt = Strong().Font(18).OneLine().Outlined(2).At(Align.Bottom);
            return Stack(CostCellSize + 16, CostCellSize + 30, cell.QualityImg, cell.NumTxt)
                .Named(name)
                .Set(stack => stack.Clickable());
        });

    /// <summary>An attribute's name and value across the panel.</summary>
    public static AdditionalType Line() =>
        new AdditionalType().Driving(line =>
        {
            line.TypeNameTxt = Body().OneLine();
            line.TypeNumTxt = Strong().OneLine();
            return Row(8, line.TypeNameTxt, Spacer(), line.TypeNumTxt).Width(LineWidth).Named("AdditionalType");
        });

    /// <summary>The glow over a button while its craft runs.</summary>
    public static Image ButtonGlow() => Plate(Theme.SelectionSkin).Fill(-6).PassThrough().Hidden().Named("CraftGlow");

    /// <summary>The glow that lands on a star as a synthesis lifts the quality.</summary>
    public static Image StarGlow() => Icon("Glow", 44).Tinted(Theme.Amber).PassThrough().Hidden().Named("StarGlow");
}
