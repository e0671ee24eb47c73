/*
 * Builds the node tree that an Accounts component drives at the end of a battle, storing in its
 * fields the nodes and labels it needs. Build puts the closing message and countdown beside the
 * results window rather than inside it, so they can show while the window stays hidden. Page
 * stacks a section for each mode, the rewards and the buttons. The mode sections start hidden, and
 * showing the window alone does not reveal them.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The closing message and countdown over the battle, then the results page of the mode and its rewards.</summary>
internal static class ResultsWindow
{
    /// <summary>
    /// Window is the Dimmer with the page inside, so showing it brings up both, while WindowTween
    /// sits on the page alone and leaves the dimming out of the scaling. The message is centred at
    /// 120 and the countdown at 40, which puts their centres 80 apart.
    /// </summary>
    public static UiRect Build() =>
        new Accounts()
            .Driving(window =>
                Layer(
                    window.TaskText = Headline("FilmClearText")
                        .Tinted(Theme.Gold)
                        .OneLine()
                        .CenteredAt(Align.Center, 0, 120)
                        .With(
                            new TweenPreset
                            {
                                FromScale = 0.4f,
                                Fades = true,
                                Duration = 0.3f,
                            }
                        )
                        .Hidden(),
                    window.CountDownText = Title()
                        .Font(30)
                        .OneLine()
                        .Outlined(2.5f)
                        .CenteredAt(Align.Center, 0, 40)
                        .Hidden(),
                    Dimmer(Page(window).With(window.WindowTween = new TweenPreset { FromScale = 0.8f, Fades = true }))
                        .Named("Window")
                        .Hidden()
                        .As(out window.Window)
                )
            )
            .Node.Rect.Named("Accounts");

    /// <summary>
    /// FilmAcc, Mode_Level and Mode_Def are each a whole section to reveal. The button row is at
    /// least 56 high, so it keeps its place while both of its buttons are hidden, and the Spacer
    /// holds them at opposite ends.
    /// </summary>
    private static LineLayout Page(Accounts window) =>
        Dialog(
                "ResultsTitle",
                Story(window).Hidden().As(out window.FilmAcc),
                Survival(window).Named("Mode_Level").Hidden().As(out window.Mode_Level),
                Row(
                        12,
                        Body("DefScoreText"),
                        window.Def_Score = Headline().Says("0").Tinted(Theme.Amber).OneLine().Named("Def_Score")
                    )
                    .Named("Mode_Def")
                    .Hidden()
                    .As(out window.Mode_Def),
                Rewards(window),
                Row(
                        16,
                        window.DoubleBtn = VideoButton("DoubleRewardText").Hidden(),
                        Spacer(),
                        window.GoManCityBtn = PrimaryButton("BackToHubText", "Home").Named("GoManCityBtn").Hidden()
                    )
                    .Stretch()
                    .AtLeast(0, 56)
            )
            .Width(640);

    /// <summary>
    /// Hiding is nested here: a win shows only when both FilmAcc and FilmFinish are visible, and
    /// StoryEnd needs a third step inside FilmFinish. FilmFaild is the other outcome, hidden on its
    /// own in the same column.
    /// </summary>
    private static LineLayout Story(Accounts window) =>
        Column(
            12,
            Column(
                    10,
                    Headline("FilmWinText").Tinted(Theme.Good).OneLine(),
                    Column(6, Title("StoryEndTitle").Tinted(Theme.Gold).OneLine(), Body("StoryEndText"))
                        .Named("StoryEnd")
                        .Hidden()
                        .As(out window.StoryEnd),
                    Caption("StarTasksText"),
                    Row(12, Repeat(3, i => StarMark(window, i)))
                )
                .Named("FilmFinish")
                .Hidden()
                .As(out window.FilmFinish),
            Column(10, Headline("FilmLoseText").Tinted(Theme.Danger).OneLine(), Body("FilmLoseTip"))
                .Named("FilmFaild")
                .Hidden()
                .As(out window.FilmFaild)
        );

    private static Image StarMark(Accounts window, int index)
    {
        Image lit = Backdrop("StarFull").Named("StarLit" + index).Hidden();
        // Appended in the order Repeat asks for the stars, so StartList[0] should go with
        // "StarLit0". The spread needs a list that is not null.
        window.StartList = [.. window.StartList, lit.Node];
        // The empty star stays in place and holds the lit one, so showing the lit node is enough
        // to fill it and hiding it empties it again.
        return Icon("StarEmpty", 56).Holding(lit);
    }

    /// <summary>
    /// Each value label is stored on the window as it is passed in, and Figure hands back the node
    /// of that row's record badge, which gives score and time separate flags.
    /// </summary>
    private static LineLayout Survival(Accounts window) =>
        Column(
            12,
            Figure(
                "SurviveScoreText",
                window.Txt_AllScore = Headline().Says("0").Tinted(Theme.Amber).OneLine().Named("Txt_AllScore"),
                out window.Level_NewScore
            ),
            Figure(
                "SurviveTimeText",
                window.Txt_SurvivalTime = Title().Says("0H").OneLine().Named("Txt_SurvivalTime"),
                out window.Level_NewTime
            )
        );

    /// <summary>
    /// The caption takes at least 160, so values line up between rows as long as both captions fit
    /// in that width; a longer one pushes its value to the right. The badge starts hidden and
    /// newBest is its node, to be shown by whoever holds it.
    /// </summary>
    private static LineLayout Figure(string textId, Label value, out Node newBest) =>
        Row(
            12,
            Body(textId).AtLeast(160, 0),
            value,
            Badge(Strong("NewRecordText"), Theme.Danger).Hidden().As(out newBest)
        );

    /// <summary>
    /// PropListConten is the grid inside the scroll area, built here with no items, and is the
    /// parent for the reward entries. PropList is the whole section, so hiding it takes the heading
    /// away as well. The scroll area is 592 wide in a dialog of 640, which leaves 48 for the sides.
    /// </summary>
    private static LineLayout Rewards(Accounts window) =>
        Column(
                8,
                Heading("RewardsText"),
                Scroll(Grid(0, 104, 104).Named("PropListConten").As(out window.PropListConten)).Size(592, 128)
            )
            .Stretch()
            .Named("PropList")
            .As(out window.PropList);
}
