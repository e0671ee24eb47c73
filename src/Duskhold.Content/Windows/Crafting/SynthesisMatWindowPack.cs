using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The core synthesis panel: the core on show with its count, over a strip of the recipes that use it.</summary>
internal sealed class SynthesisMatWindowPack : IContentPack
{
    // Two recipe cards side by side, as many as a core has; the dialog then fits beside the bag's list even at 4:3.
    private const float StripWidth = 392;

    public void Register() => HubInterface.Add(HubDepth.Windows + 60, Build);

    private static Component Build() =>
        new SynthesisMatWindow().Driving(window =>
        {
            // The bag's list stays in reach beside the panel: picking another item there closes it.
            var beside = new Insets(0, BagWindowPack.ListSpan, 0, 0);
            window.CloseBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.6f)))
                .Fill(beside)
                .Named("SynthesisMatBG")
                .Clickable(false);
            window.synMatArea = Area();
            // A close button as every dialog has: the shade around it is no sign of the way out.
            LineLayout dialog = Dialog("SynthesisMatTitle", window.synMatArea)
                .Closable(out window.CloseBtn)
                .Width(StripWidth + 48)
                .CenteredAt(Align.Center)
                .Named("SynthesisMatWindow");
            UiRect body = Layer(window.CloseBG, Layer(dialog).Fill(beside).Named("SynthesisMatPlace"))
                .Hidden()
                .Named("SynthesisMatBody");
            window.Window = body.Node;
            return Layer(body);
        });

    private static SynthesisMatArea Area() =>
        new SynthesisMatArea().Driving(area =>
        {
            area.Icon = Icon(null, 72).At(Align.Center);
            area.Quality = ItemFrame(96, area.Icon);
            area.NumText = Title().OneLine();
            area.NumSize = area.NumText.Require<SizeFitter>();
            area.Prefabs_Grid = Recipe();
            LineLayout strip = Row(16).Pad(new Insets(6, 6, 10, 12)).Named("SynthesisMatRecipes");
            area.hlg = strip;
            area.Content = strip.Node;
            return Column(
                    16,
                    Row(16, area.Quality, area.NumText).Aligned(Align.Left),
                    Caption("SynthesisMatHint").Wrapping().Width(StripWidth),
                    Scroll(strip).Size(StripWidth, 262),
                    Stack(0, 0, area.Prefabs_Grid).Hidden().Named("Templates")
                )
                .Named("SynthesisMatArea");
        });

    private static SynthesisMatGrid Recipe() =>
        new SynthesisMatGrid().Driving(cell =>
        {
            cell.propGrid = AddPropWindowPack.Cell();
            cell.UseIcon = Icon(null, 40).At(Align.Center);
            cell.UseQuality = ItemFrame(52, cell.UseIcon);
            cell.UseNum = Strong().OneLine();
            cell.useNumSize = cell.UseNum.Require<SizeFitter>();
            cell.SynthersisBtn = PrimaryButton("SynthesisMatMake").AtLeast(150, 52).Named("SynthesisMatMakeBtn");
            return Card(
                    cell.propGrid,
                    Row(6, cell.UseQuality, cell.UseNum).Aligned(Align.Center),
                    Stack(150, 52, cell.SynthersisBtn)
                )
                .Aligned(Align.Center)
                .Width(180)
                .Named("SynthesisMatRecipe");
        });
}
