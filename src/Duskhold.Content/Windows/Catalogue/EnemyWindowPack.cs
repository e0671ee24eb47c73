/*
 * Registers the catalogue's entry widget and the window that lists the entries beside a
 * description. The window's builder creates one EnemyTitle, gives it the grid node as enemyGround,
 * then has Info fill in its texts and mark bars. Marked and Mark make those bars, and Entry makes
 * a single head for the grid. The builder also gives the window both panel nodes, each resting at
 * an offset taken from EnemyWindow's slide distances, so the window and this layout have to agree
 * on them.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The enemy catalogue: the monsters' heads down the right, the one on the stand described at the top left. Both
/// panels rest off screen, the list past the right edge and the description above the top, and slide in.
/// </summary>
internal sealed class EnemyWindowPack : IContentPack
{
    private const float EntrySize = 88;
    private const float EntryGap = 8;
    /// <summary>
    /// Three entries and two gaps take 3 * 88 + 2 * 8 = 280, and 18 more makes 298; the list panel
    /// is then 346 wide. The three here is the column count passed to Grid, so change both
    /// together.
    /// </summary>
    private const float GridWidth = 3 * EntrySize + 2 * EntryGap + 18;
    private const float ListWidth = GridWidth + 48;
    private const float ListHeight = 600;
    private const float InfoWidth = 400;
    private const float InfoHeight = 540;

    // Kept clear of the screen's edges, and of the page title above.
    private const float Margin = 24;
    private const float Top = 96;
    private const int Marks = 10;

    public void Register()
    {
        AddWidget(EnemyTitle.EntryPath, Entry);
        HubInterface.AddWindow<EnemyWindow>(
            MainCityWindowEnum.Monstar,
            window =>
            {
                var back = new CloseBtn();
                Button backButton = IconButton("Back", 56).Named("CatalogueBackBtn").Escapes();
                // The same CloseBtn goes on the button and into the window's baseUIs, so the
                // window holds the very component that the button carries.
                backButton.With(back);
                window.baseUIs.Add(back);
                window.enemyTitle = new EnemyTitle();
                GridLayout entries = Grid(3, EntrySize, EntrySize).Gap(EntryGap).Named("CatalogueEntries");
                window.enemyTitle.enemyGround = entries.Node;

                // Each panel is centred on a point of its own, from which it slides to where it shows.
                LineLayout list = Panel(Heading("CatalogueList"), Scroll(entries).Size(GridWidth, ListHeight - 100))
                    .Size(ListWidth, ListHeight)
                    .Named("CatalogueListPanel");
                window.EnemyList = list.Node;
                // Info fills the EnemyTitle that already holds enemyGround, so one component
                // serves both the list and the description.
                EnemyTitle info = window.enemyTitle.Driving(Info);
                window.EnemyInfo = info.Node;
                // A stack of no size is a bare point, and the list is centred on it. Without
                // ListSlide the point is 24 + 346 / 2 = 197 in from the right and 96 + 600 / 2 =
                // 396 down, which puts the panel's edges exactly on the margins; ListSlide moves
                // that point to the right.
                UiRect listRest = Stack(0, 0, list)
                    .At(Align.TopRight, EnemyWindow.ListSlide - Margin - ListWidth / 2, -Top - ListHeight / 2);
                // The same sum from the left: the centre is 24 + 400 / 2 = 224 across and 96 + 540
                // / 2 = 366 down, raised by InfoSlide.
                UiRect infoRest = Stack(0, 0, info)
                    .At(Align.TopLeft, Margin + InfoWidth / 2, EnemyWindow.InfoSlide - Top - InfoHeight / 2);
                return Layer(
                    listRest,
                    infoRest,
                    PageTitle("Main_Text_Monstar"),
                    Stack(56, 56, backButton).CenteredAt(Align.TopLeft, 52, -44 - 200)
                );
            }
        );
    }

    private static LineLayout Info(EnemyTitle title)
    {
        title.enemyName = Title().Wrapping().Aligned(Align.Left).Width(InfoWidth - 48);
        title.enemyType = Strong().Tinted(Theme.Amber).OneLine();
        title.score = Body().OneLine();
        title.killNumText = Body().OneLine();
        title.killYouNumber = Body().OneLine();
        title.address = Body().Tinted(Theme.Muted).Wrapping().Aligned(Align.Left).Width(InfoWidth - 48);
        return Panel(
                title.enemyName,
                title.enemyType,
                Divider(),
                Marked("CatalogueHp", "HP", out title.hpLV),
                Marked("CataloguePower", "DPS", out title.powerLV),
                Marked("CatalogueSpeed", "MoveSpeed", out title.speedLV),
                Divider(),
                title.score,
                title.killNumText,
                title.killYouNumber,
                title.address
            )
            .Aligned(Align.TopLeft)
            .Size(InfoWidth, InfoHeight);
    }

    // A bar of ten marks under its name.
    private static LineLayout Marked(string labelId, string icon, out ShowImage bar)
    {
        // Ten marks of 18 with nine gaps of 3 make 207. With the icon, the label and two gaps of
        // 10 the line comes to 365 of the panel's 400, so more or wider marks soon run out of
        // room.
        LineLayout marks = Row(3, Repeat(Marks, _ => Mark())).Named("Marks");
        // The toggles are collected from the finished row, so the bar has as many objs as there
        // are marks, inactive ones included.
        bar = new ShowImage { objs = [.. marks.Node.GetAllInChildren<Toggle>(includeInactive: true)] };
        marks.With(bar);
        return Row(10, Icon(icon, 28), Caption(labelId).OneLine().Width(110), marks).Aligned(Align.Left);
    }

    /// <summary>
    /// A mark is for display: its toggle is disabled and its plate lets presses through. The lit
    /// plate is tied to the toggle's InteractableLook, and ShowsState is off.
    /// </summary>
    private static Toggle Mark()
    {
        Image lit = Plate(Theme.Raised(Theme.Amber)).Fill().PassThrough().Named("Lit");
        var mark = new Toggle
        {
            InteractableLook = lit.Node,
            ShowsState = false,
            Enabled = false,
        };
        return Plate(Theme.WellSkin.Rounded(3), lit).Size(18, 14).PassThrough().Named("Mark").Node.Add(mark);
    }

    private static Component Entry() =>
        new EnemyToggle().Driving(entry =>
        {
            entry.enemyTou = Picture(null, EntrySize - 8, EntrySize - 8).CenteredAt(Align.Center);
            entry.wenhao = Headline().Says("?").Tinted(Theme.Muted).CenteredAt(Align.Center).Node;
            entry.On = Selection().Hidden().Node;
            // The plate has the size of a grid cell, and the picture leaves 4 free on each side.
            // Set keeps the chain on the plate, since Clickable itself returns the button.
            return Plate(Theme.CardSkin, entry.enemyTou, entry.wenhao, entry.On)
                .Size(EntrySize, EntrySize)
                .Named("EnemyToggle")
                .Set(plate => plate.Clickable());
        });
}
