/*
 * Builds the synthesis panel and adds it to the hub at a depth of its own. Build makes the stars,
 * the cost cells, the button and the copies list, stores them in the window component and only
 * then composes the dialog from those fields. List makes the side panel, with Cell as the template
 * of a copy and a set of empty plates already in its grid. The whole body starts hidden inside a
 * root layer, and the component's Window field is the node to show.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The synthesis panel over the bag: the base and its result with the result's gains, the two piece cells, and beside
/// it the list of the player's other copies.
/// </summary>
internal sealed class SynthesisWindowPack : IContentPack
{
    /// <summary>The copies a synthesis uses besides the base.</summary>
    public const int PieceCells = 2;

    /// <summary>
    /// Fills three rows of the three-column grid, which is the square that the list shows without
    /// scrolling.
    /// </summary>
    public const int Placeholders = 9;

    private const float ListCell = 96;

    public void Register() => HubInterface.Add(HubDepth.Windows + 50, Build);

    private static Component Build() =>
        new BagWidnow_SynthesisWindow().Driving(window =>
        {
            LineLayout stars = Stars(5, 22);
            // The toggles are read back from the finished row, inactive ones included, so
            // StartList holds the same stars that the dialog shows.
            window.StartList.AddRange(stars.Node.GetAllInChildren<Toggle>(includeInactive: true));
            window.StartEff = CraftingParts.StarGlow().Node;
            window.NameTxt = Title().Wrapping().Width(CraftingParts.LineWidth - 120);
            window.LevelTxt = Strong().Tinted(Theme.Amber).OneLine();
            AdditionalType first = CraftingParts.Line();
            // The same line goes into TypeList and, below, into the SynthesisLines column, so a
            // value written through the list appears in the dialog.
            window.TypeList.Add(first);
            window.CurrGrid = CraftingParts.CostCell("SynthesisBase");
            window.NextGrid = CraftingParts.CostCell("SynthesisResult");
            // Names count from one: i = 0 gives SynthesisPiece1 and i = 1 gives SynthesisPiece2.
            // The loop has to run before the dialog is composed, because the row there copies
            // UsePropList as it stands at that moment.
            for (int i = 0; i < PieceCells; i++)
                window.UsePropList.Add(CraftingParts.CostCell("SynthesisPiece" + (i + 1)));
            // The button holds the glow, so the glow keeps to the button's place wherever the row
            // puts it.
            Image glow = CraftingParts.ButtonGlow();
            window.SynthesisBtnEff = glow.Node;
            window.SynBtnBtn = PrimaryButton("SynthesisBtnText", "Upgrade")
                .AtLeast(240, 60)
                .Holding(glow)
                .Named("SynthesisBtn");
            window.PropList = List();

            LineLayout dialog = Dialog(
                    "SynthesisTitle",
                    Row(
                            16,
                            window.CurrGrid,
                            Icon("ArrowRight", 40).Tinted(Theme.Amber),
                            window.NextGrid,
                            Column(6, window.NameTxt, stars.Holding(window.StartEff), window.LevelTxt)
                        )
                        .Aligned(Align.Left),
                    Column(6, first).Stretch().Named("SynthesisLines"),
                    Heading("SynthesisPieces"),
                    Row(12, [.. window.UsePropList.Select(cell => (Piece)cell)]).Aligned(Align.Center).Stretch(),
                    Row(window.SynBtnBtn).Aligned(Align.Center).Stretch()
                )
                .Width(CraftingParts.LineWidth + 280)
                .Closable(out window.CloseBtn)
                .Named("SynthesisWindow");
            // The dimmer comes first so that it lies behind the row. Aligning the row to the top
            // keeps the heads of the dialog and the list level when their heights differ.
            UiRect body = Layer(
                    Dimmer(),
                    Row(16, dialog, window.PropList).Aligned(Align.Top).CenteredAt(Align.Center).Named("SynthesisArea")
                )
                .Hidden()
                .Named("SynthesisWindowBody");
            window.Window = body.Node;
            return Layer(body);
        });

    private static BagWidnow_SynthesisWindow_PropList List() =>
        new BagWidnow_SynthesisWindow_PropList().Driving(list =>
        {
            // The template sits in a hidden stack of no size at the end of the panel, so it exists
            // to be copied but neither shows nor takes room.
            list.Prefabs_PropGrid = Cell();
            // The plates are made before the grid because the grid takes its first children from
            // this list. Clickable turns each one into a button.
            list.NullGridList.AddRange(
                Repeat(Placeholders, _ => Plate(Theme.WellSkin).Size(ListCell, ListCell).Named("NullGrid").Clickable())
            );
            GridLayout grid = Grid(3, ListCell, ListCell, [.. list.NullGridList.Select(button => (Piece)button)])
                .Gap(10)
                .Named("SynthesisCopies");
            list.PropContent = grid.Node;
            list.Sele = Selection().Node;
            // Three cells and two gaps make 3 * 96 + 2 * 10 = 308, and 24 more gives 332. The
            // column count and the gap of 10 repeat those of the grid above, so they must change
            // together.
            const float side = 3 * ListCell + 2 * 10 + 24;
            // The note lies over the scroll view in the same square. It starts hidden, and
            // PassThrough keeps it from taking presses meant for the cells beneath.
            Label note = Body("SynthesisNoCopies")
                .Tinted(Theme.Muted)
                .Wrapping()
                .Aligned(Align.Center)
                .Width(side - 48)
                .PassThrough()
                .Hidden();
            list.EmptyNote = note.Node;
            return Panel(
                    Heading("SynthesisOwned"),
                    Stack(side, side, Scroll(grid).Size(side, side).At(Align.Center), note.At(Align.Center)),
                    list.Sele,
                    Stack(0, 0, list.Prefabs_PropGrid).Hidden().Named("Templates")
                )
                .Named("SynthesisCopiesPanel");
        });

    private static FactoryWindow_PropGrid Cell() =>
        new FactoryWindow_PropGrid().Driving(cell =>
        {
            cell.Icon = Icon(null, 66).At(Align.Center, 0, 2);
            cell.Level = Strong().Font(18).OneLine().Outlined(2).At(Align.BottomRight, -6, 4);
            cell.IsSele = Icon("Tick", 40).Tinted(Theme.Good).At(Align.Center).PassThrough().Hidden().Node;
            cell.IsEqu = Badge(Caption("BagEquipped").OneLine().Tinted(Theme.Text), Theme.Good)
                .At(Align.BottomLeft, 4, 6)
                .Hidden()
                .Node;
            // The frame itself is the Quality image, so it is stored from within the chain once it
            // exists. Its size has to stay that of the grid's cells, ListCell.
            return ItemFrame(ListCell, cell.Icon, cell.Level, cell.IsSele, cell.IsEqu)
                .Set(frame => cell.Quality = frame)
                .Named("SynthesisCopy")
                .Set(frame => frame.Clickable());
        });
}
