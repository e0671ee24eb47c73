using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The bag: the list of what the player owns down the right, with its tabs beside the grid of cells. The list rests
/// just past the right edge and slides in by its own width as the window opens.
/// </summary>
internal sealed class BagWindowPack : IContentPack
{
    /// <summary>The empty cells the grid always fills up to: four full rows.</summary>
    public const int Placeholders = 12;

    /// <summary>The cell size the bag's other panels share.</summary>
    public const float CellSize = 112;

    private const float CellGap = BagWindow_EquList.RowHeight - CellSize;
    private const float TabWidth = 112,
        TabHeight = 60;
    private const float GridWidth = 3 * CellSize + 2 * CellGap + 24;
    private const float ListWidth = TabWidth + GridWidth + 40;
    private const float ListHeight = 560;

    // Kept clear between the panel and the screen's right edge once it has slid in.
    private const float EdgeMargin = 16;

    public void Register() =>
        HubInterface.AddWindow<BagWindow>(
            MainCityWindowEnum.Bag,
            window =>
            {
                BagWindow_EquList list = List();
                BagWindow_RoleData role = BagRolePanels.RoleData();
                BagWindow_RoleEqu slots = BagRolePanels.Slots();
                Button closeBG = Plate(Theme.Flat(Color.White.WithAlpha(0)))
                    .Fill()
                    .Named("BagDetailBG")
                    .Clickable(false);
                BagWindow_EquData detail = BagDetailPanel.Build(closeBG);
                var back = new CloseBtn();
                window.baseUIs.AddRange([role, slots, list, back, detail]);
                Button backButton = IconButton("Back", 56).Named("BagBackBtn").Escapes();
                backButton.With(back);
                return Layer(
                    Plate(Theme.Flat(Theme.Night.WithAlpha(0.45f))).Fill().Named("BagShade"),
                    Stack(0, 0, role).At(Align.TopLeft, BagRolePanels.StatsRest, -112),
                    Stack(0, 0, slots).At(Align.Bottom, BagRolePanels.MiddleX, 24 - BagWindow_RoleEqu.SlideIn),
                    closeBG,
                    Stack(0, 0, detail).At(Align.Bottom, BagRolePanels.MiddleX, 24 - BagWindow_EquData.SlideIn),
                    Stack(0, ListHeight, list).At(Align.BottomRight, 0, 24),
                    PageTitle("Main_Text_Bag"),
                    Stack(56, 56, backButton).CenteredAt(Align.TopLeft, 52, -44 - 200)
                );
            }
        );

    /// <summary>The list's width, from which the panels beside it keep clear.</summary>
    public const float ListSpan = ListWidth + EdgeMargin;

    private static BagWindow_EquList List() =>
        new BagWindow_EquList().Driving(list =>
        {
            list.Prefabs_TypeGrid = TypeTab();
            list.Prefabs_PropGrid = EquCell();
            list.Prefabs_MaterialGrid = MaterialCell();

            GridLayout grid = Grid(
                    3,
                    CellSize,
                    CellSize,
                    Repeat(Placeholders, _ => Plate(Theme.WellSkin).Size(CellSize, CellSize).Named("NullGrid"))
                )
                .Gap(CellGap)
                .Named("PropGirdContent");
            list.PropGirdContent = grid.Node;
            LineLayout tabs = Column(8).Named("TypeContent");
            list.TypeContent = tabs.Node;
            list.Sele = Selection().Node;

            Image panel = Plate(
                    Theme.PanelSkin,
                    tabs.At(Align.TopLeft, 16, -16),
                    Scroll(grid).Size(GridWidth, ListHeight - 24).At(Align.TopRight, -12, -12).Named("BagGrid"),
                    Body("BagEmptyTab")
                        .Tinted(Theme.Muted)
                        .Wrapping()
                        .Aligned(Align.Center)
                        .Width(GridWidth - 48)
                        .At(Align.TopRight, -36, -60)
                        .PassThrough()
                        .As(out Node empty),
                    list.Sele,
                    Stack(0, 0, list.Prefabs_TypeGrid.Node, list.Prefabs_PropGrid.Node, list.Prefabs_MaterialGrid.Node)
                        .Hidden()
                        .Named("Templates")
                )
                .Size(ListWidth, ListHeight)
                .At(Align.BottomLeft);
            list.EmptyNote = empty;
            return Stack(ListWidth + EdgeMargin, ListHeight, panel).At(Align.BottomLeft).Named("BagWindow_EquList");
        });

    private static BagWindow_TypeGrid TypeTab() =>
        new BagWindow_TypeGrid().Driving(tab =>
        {
            Label name = Strong().Font(18).OneLine().Aligned(Align.Center);
            tab.TextList.Add(name);
            tab.SeleGo = Plate(Theme.Raised(Theme.Amber)).Fill().PassThrough().Hidden().Named("SeleGo").Node;
            return Plate(Theme.CardSkin, tab.SeleGo, name.CenteredAt(Align.Center))
                .Size(TabWidth, TabHeight)
                .Named("BagTypeTab")
                .Set(plate => plate.Clickable());
        });

    private static BagWindow_EquGrid EquCell() =>
        new BagWindow_EquGrid().Driving(cell =>
        {
            LineLayout stars = Stars(5, 16).At(Align.Top, 0, -6);
            cell.StartList.AddRange(stars.Node.GetAllInChildren<Toggle>(includeInactive: true));
            cell.IsEqu = Badge(Label("BagEquipped"), Theme.Good).At(Align.BottomLeft, 4, 6).Hidden().Node;
            // The stars run along the top, so the tag sits in the free corner below them; a worn item has been clicked
            // already, which retires its tag, so the worn tag never meets it.
            cell.NewImg = Badge(Label("BagNew")).At(Align.BottomLeft, 4, 6).Hidden().Node;
            return Frame(cell, stars, cell.IsEqu, cell.NewImg).Named("BagEquGrid");
        });

    private static BagMaterialGridBtn MaterialCell() =>
        new BagMaterialGridBtn().Driving(cell => Frame(cell).Named("BagMaterialGrid"));

    public static Image Frame(BagWindowGrid cell, params ReadOnlySpan<Piece> marks) =>
        ItemFrame(
                CellSize,
                cell.Icon = Icon(null, 76).At(Align.Center, 0, -2),
                cell.NumTxt = Strong().Font(18).OneLine().Outlined(2).At(Align.BottomRight, -8, 4)
            )
            .Holding(marks)
            .Set(frame => cell.Quality = frame)
            .Set(frame => frame.Clickable());

    private static Label Label(string textId) => Caption(textId).OneLine().Tinted(Theme.Text);
}
