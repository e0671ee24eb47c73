/*
 * Builds the ranking window and registers it with the hub under its window type. One RankingUI
 * holds the whole dialog: Build sets two tabs over two pages, Boards for the survival lists and
 * Records for the player's own data, which starts hidden. BoardRow makes both the hidden row
 * template and the player's own bar, so the two share one layout. The builders store the nodes
 * they make in the panel's fields, and the panel works through those.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The ranking window: the survival boards of kills, hours and score with the player's own bar under them, and the
/// player's records on a second tab.
/// </summary>
internal sealed class RankingWindowPack : IContentPack
{
    private const float Width = 900;
    private const float RowHeight = 52;
    /// <summary>
    /// This comes to 52 * 4.5 + 12 = 246. With gaps of 6, four rows take 226 and a fifth brings
    /// them to 284, so from five rows on the list has to scroll.
    /// </summary>
    private const float ListHeight = RowHeight * 4.5f + 12;
    /// <summary>
    /// The heading row and the board rows both use these widths and the same side padding of 16,
    /// which keeps the headings over their columns. Together they take 120 + 276 + 240 + 150 = 786,
    /// or 818 with the padding, and must stay within the window's 900.
    /// </summary>
    private const float RankColumn = 120,
        NameColumn = 276,
        MapColumn = 240,
        ValueColumn = 150;

    private static readonly Color Mine = Theme.Good;

    // The panel rests below the screen, 750 under its place, and slides up to it as the window opens.
    public void Register() =>
        HubInterface.AddWindow<RankingWindow>(
            MainCityWindowEnum.Ranking,
            window =>
            {
                var panel = new RankingUI();
                window.baseUIs.Add(panel);
                RankingUI body = panel.Driving(Build).CenteredAt(Align.Center);
                // The offset sits on the zero-sized stack and not on the panel. The panel's own
                // position therefore starts at 0, and reaching ShownY cancels the offset and puts
                // it in the middle of the screen.
                return Layer(Stack(0, 0, body).CenteredAt(Align.Center, 0, -RankingUI.ShownY));
            }
        );

    /// <summary>
    /// The close button does not hide the dialog itself: it sends the hub's close event, so closing
    /// takes the same route as for other senders of that event.
    /// </summary>
    private static LineLayout Build(RankingUI panel) =>
        Dialog(
                "RankingTitle",
                Row(
                    12,
                    panel.rankBut = TabButton("RankingTab", "Trophy", out panel.rankSel),
                    panel.mydateBut = TabButton("MyDataTab", "Player", out panel.mydateSel)
                ),
                Boards(panel),
                Records(panel)
            )
            .Width(Width)
            .Closable(out Button close)
            .Set(_ => close.Clicked += () => HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow));

    private static LineLayout Boards(RankingUI panel)
    {
        // The column starts with no rows; it is handed over as itemRoot, and the template is kept
        // beside the list, hidden, rather than inside it, so it takes no place among the rows.
        LineLayout rows = Column(6).Named("RankingRows").As(out panel.itemRoot);
        panel.itemTemplate = BoardRow(normal: true).Hidden();
        // The note for an empty board lies over the scroll list in the same stack, and passes
        // presses through so that it does not get in the list's way. It is caught as a plain node
        // first and then stored in emptyNote.
        return Column(
                10,
                Row(
                        10,
                        panel.survivalTimeBut = TabButton("RankSurvivalTime", "Clock", out panel.timeMask),
                        panel.survivalMonBut = TabButton("RankSurvivalKills", "Skull", out panel.monMask),
                        panel.survivalIntBut = TabButton("RankSurvivalScore", "StarFull", out panel.intMask)
                    )
                    .Named("RankBoards"),
                Row(
                        0,
                        HeadCell("RankHeadRank", RankColumn).Aligned(Align.Center),
                        HeadCell("RankHeadPlayer", NameColumn),
                        HeadCell("RankHeadMap", MapColumn),
                        Strong()
                            .Tinted(Theme.Muted)
                            .Font(18)
                            .OneLine()
                            .Width(ValueColumn)
                            .Aligned(Align.Right)
                            .Named("RankValueHead")
                            .As(out panel.souseText)
                    )
                    .Pad(16, 0),
                Stack(
                        0,
                        ListHeight,
                        Scroll(rows).Fill().Skinned(Theme.WellSkin).Named("RankingList"),
                        Body("RankEmptyBoard")
                            .Tinted(Theme.Muted)
                            .OneLine()
                            .At(Align.Center)
                            .PassThrough()
                            .As(out Node empty)
                    )
                    .Stretch()
                    .Set(_ => panel.emptyNote = empty),
                panel.itemTemplate,
                panel.myRankingData = BoardRow(normal: false).Named("MyRanking")
            )
            .Stretch()
            .Named("Boards")
            .As(out panel.itemGO);
    }

    private static UiRect Records(RankingUI panel)
    {
        // The records page belongs to the records window; without it the tab shows an empty well.
        UiRect holder = Stack(0, ListHeight + 152).Stretch().Named("MyDataPage").Hidden();
        Node? page = Resources.Load<Template>(RecordsWindowPack.CounterPage)?.Instantiate();
        // With no template at that path the page stays null and nothing is put in the holder. The
        // holder is still stored and returned, so the second tab has a node to show in either
        // case.
        if (page is not null)
            holder.Holding(Well(page).CenteredAt(Align.Center));
        panel.myDateUI = holder.Node;
        return holder;
    }

    /// <summary>
    /// Builds one row of the board. Both pairs of colours are stored in the item whichever kind is
    /// asked for; the flag decides just the back plate's first colour, slate for a listed row and
    /// green for the player's own.
    /// </summary>
    private static RankingItemUI BoardRow(bool normal) =>
        new RankingItemUI().Driving(item =>
        {
            item.normalColor = Theme.Text;
            item.playerColor = Mine;
            item.normalTint = Theme.Slate;
            item.playerTint = Color.Hex(0x24452D);
            // The order matters: index 0 holds the medal for rank 1, so the medal for rank 3 is at
            // index 2.
            item.rankIconList = [Medal(1), Medal(2), Medal(3)];
            // The skin is white so that the colour set on the next line shows as it is, without
            // being mixed with a colour of the skin.
            item.Icon = Plate(new Skin(Color.White, new() { Radius = 8, Shade = 0.14f })).Fill().Named("RowBack");
            item.Icon.Color = normal ? Theme.Slate : Color.Hex(0x24452D);
            item.rankIconImage = Icon("Medal1", 40).CenteredAt(Align.Center);
            // A rank is a number, but the player's own bar may say in words that the player is not on the board:
            // it shrinks within its column, short of the column's edge, rather than run into the name.
            item.rankIcon = Strong().Font(22).OneLine().Width(RankColumn - 24).CenteredAt(Align.Center);
            item.playerName = Strong().Font(20).OneLine().Set(label => label.Plain = true);
            item.senceName = Body().Font(18).OneLine();
            item.integralName = Strong().Font(22).OneLine().Aligned(Align.Right).Tinted(Theme.Gold);
            // The back plate comes first and fills the row, so the cells lie over it. The medal
            // and the rank number share the middle of the first column.
            return Row(
                    0,
                    item.Icon,
                    Stack(RankColumn, RowHeight, item.rankIconImage, item.rankIcon),
                    item.playerName.Width(NameColumn).Aligned(Align.Left),
                    item.senceName.Width(MapColumn).Aligned(Align.Left),
                    item.integralName.Width(ValueColumn)
                )
                .Pad(16, 0)
                .Height(RowHeight)
                .Stretch();
        });

    /// <summary>
    /// The rank is appended to the name, so Medal(2) asks for Sprites/Medal2. A new medal needs a
    /// sprite named the same way.
    /// </summary>
    private static Sprite Medal(int rank) => Resources.Require<Sprite>("Sprites/Medal" + rank);

    /// <summary>
    /// Aligns to the left by default. The rank heading aligns itself again afterwards, to the
    /// centre, because the numbers under it are centred.
    /// </summary>
    private static Label HeadCell(string textId, float width) =>
        Caption(textId).Font(18).OneLine().Width(width).Aligned(Align.Left);

    /// <summary>A tab that the panel marks itself.</summary>
    private static Button TabButton(string textId, string icon, out Node mark)
    {
        // The amber plate starts hidden behind the icon and caption. Its node goes out through
        // mark, so the panel can show which tab is chosen without touching the button.
        Image chosen = Plate(Theme.Raised(Theme.Amber)).Fill().Named("Chosen").Hidden();
        mark = chosen.Node;
        return Row(chosen, Icon(icon, 28), ButtonLabel(textId).Font(20).OneLine())
            .Pad(new Insets(16, 16, 0, 3))
            .AtLeast(150, 48)
            .Skinned(Theme.CardSkin)
            .Named(textId + "Btn")
            .Clickable();
    }
}
