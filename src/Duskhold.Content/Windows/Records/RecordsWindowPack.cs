/*
 * Registers a page of lifetime counters under its own path and, for the hub, a records window that
 * holds another instance of that page beside two tables of maps. Each builder creates its value
 * labels, stores them in the members of a page component and lays the same labels out in rows, so
 * code that writes to a member changes what is on screen. Opener makes the button that sends the
 * window's open event; the window itself is built hidden.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The records window: the lifetime counters on the left, the best kills, hours and score of each survival map in
/// the middle, and the best score of each defence map on the right. A click beside the panel closes it.
/// </summary>
public sealed class RecordsWindowPack : IContentPack
{
    /// <summary>The counter page, also the personal page of the ranking window.</summary>
    public const string CounterPage = @"Textures\UI\Prefabs\Records\DaytaUI";

    private const float ValueWidth = 84;

    // Between a map's columns, so that headings as wide as their column still read apart.
    private const float ColumnGap = 12;
    /// <summary>
    /// The map names and the blank above them share this width, so the headings sit over their
    /// values. A survival row is 178 + 3 × (12 + 84) = 466 wide, a defence row 178 + 12 + 84 = 274.
    /// </summary>
    private const float MapWidth = 178;

    /// <summary>
    /// Each id is the end of a text id, as in Name3001001, and its index picks the row of cells
    /// that Survival stores in that map's members, so the order here must match the order there.
    /// </summary>
    private static readonly string[] SurvivalMaps = ["3001001", "3001002", "3001003", "3001004"];
    private static readonly string[] DefenceMaps = ["2001001", "2001002", "2001003", "2001004"];

    public void Register()
    {
        AddWidget(CounterPage, Counters);
        HubInterface.Add(HubDepth.Windows, Build);
    }

    /// <summary>The hub's button that opens the records.</summary>
    public static Button Opener() =>
        ColorButton(Theme.Slate, Icon("StarFull", 30), ButtonLabel("RecordsButton").Font(18).OneLine())
            .AtLeast(210, 52)
            .Named("RecordsBtn")
            .Set(button => button.Clicked += () => HxEventCenter.Instance.SendEvent(DaytaWindow.EvtId_Open));

    private static Component Build() =>
        new DaytaWindow().Driving(window =>
        {
            window.DaytaUI = Counters();
            LineLayout panel = Dialog(
                    "RecordsTitle",
                    Row(28, window.DaytaUI, Divider().Width(2), Survival(), Divider().Width(2), Defence())
                        .Aligned(Align.Top)
                )
                .Closable(out Button close);
            // Closable hands the button over while the dialog is built, so the handler can only be
            // attached afterwards. Esc works the button too, by Closable's default.
            close.Clicked += window.CloseWidnow;
            Image background = Dimmer(panel).Named("RecordsBackground");
            window.CloseBG = background.Clickable();
            // Only the inner layer starts hidden; the outer one, which is returned, stays shown.
            return Layer(Layer(background).Named("Window").Hidden());
        });

    /// <summary>
    /// An assignment is also an expression, so each label is stored on the page and placed in its
    /// row at once. A row takes 28 + 10 + 230 + 10 + 84 = 362, just inside the width of 364.
    /// </summary>
    private static DaytaUI Counters() =>
        new DaytaUI().Driving(page =>
            Column(
                    10,
                    Strong("RecordsCounters").Tinted(Theme.Amber),
                    Line("Heart", "RecordRevives", page.LineNumText = Value()),
                    Line("Skull", "RecordDeaths", page.DeathNumText = Value()),
                    Line("Hunger", "RecordStarved", page.StarveNumText = Value()),
                    Line("Target", "RecordKills", page.KillMonsterNumText = Value()),
                    Line("OilDrum", "RecordDrums", page.KillJerricanText = Value()),
                    Line("ModeSurvival", "RecordSurvivalRuns", page.SurvivalModeText = Value()),
                    Line("ModeDefence", "RecordDefenceRuns", page.GuardModeText = Value())
                )
                .Aligned(Align.Left)
                .Width(364)
        );

    private static Dayta_Survival Survival()
    {
        var page = new Dayta_Survival();
        // One row for each map, with kills, hours and score in the order of the headings below.
        Label[][] cells = Widgets.Repeat(4, _ => Widgets.Repeat(3, _ => Value()));
        (page.title3001001Kill, page.title3001001Time, page.title3001001Integral) = (
            cells[0][0],
            cells[0][1],
            cells[0][2]
        );
        (page.title3001002Kill, page.title3001002Time, page.title3001002Integral) = (
            cells[1][0],
            cells[1][1],
            cells[1][2]
        );
        (page.title3001003Kill, page.title3001003Time, page.title3001003Integral) = (
            cells[2][0],
            cells[2][1],
            cells[2][2]
        );
        (page.title3001004Kill, page.title3001004Time, page.title3001004Integral) = (
            cells[3][0],
            cells[3][1],
            cells[3][2]
        );
        return page.Driving(_ =>
            Column(
                    10,
                    [
                        Strong("RecordsSurvival").Tinted(Theme.Amber),
                        Row(
                            ColumnGap,
                            Stack(MapWidth, 24),
                            Heading("RecordKillsShort"),
                            Heading("RecordHours"),
                            Heading("RecordScore")
                        ),
                        .. SurvivalMaps.Select((map, i) => (Piece)MapRow(map, cells[i])),
                    ]
                )
                .Aligned(Align.Left)
        );
    }

    private static Dayta_Defend Defence()
    {
        var page = new Dayta_Defend();
        Label[] cells = Widgets.Repeat(4, _ => Value());
        (page.title2001001, page.title2001002, page.title2001003, page.title2001004) = (
            cells[0],
            cells[1],
            cells[2],
            cells[3]
        );
        return page.Driving(_ =>
            Column(
                    10,
                    [
                        Strong("RecordsDefence").Tinted(Theme.Amber),
                        Row(ColumnGap, Stack(MapWidth, 24), Heading("RecordScore")),
                        .. DefenceMaps.Select((map, i) => (Piece)MapRow(map, [cells[i]])),
                    ]
                )
                .Aligned(Align.Left)
        );
    }

    private static LineLayout MapRow(string map, Label[] values) =>
        Row(
                ColumnGap,
                [
                    Body("Name" + map).Font(18).OneLine().Width(MapWidth).Aligned(Align.Left),
                    .. values.Select(v => (Piece)v),
                ]
            )
            .Height(34);

    // Room for the longest counter's name in every language at the size of the others, rather than shrunk.
    private static LineLayout Line(string icon, string textId, Label value) =>
        Row(10, Icon(icon, 28), Body(textId).Font(18).OneLine().Width(230).Aligned(Align.Left), value).Height(34);

    /// <summary>
    /// Inside this class the name Heading means this right-aligned caption and hides the section
    /// heading of Widgets, because a class's own members win over those brought in by using static.
    /// </summary>
    private static Label Heading(string textId) => Caption(textId).OneLine().Width(ValueWidth).Aligned(Align.Right);

    /// <summary>
    /// Made without a text id, so the label gets no NamedText and shows 0 until a figure is written
    /// to it.
    /// </summary>
    private static Label Value() =>
        Strong().Says("0").Font(20).Tinted(Theme.Gold).OneLine().Width(ValueWidth).Aligned(Align.Right);
}
