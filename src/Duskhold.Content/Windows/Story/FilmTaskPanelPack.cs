using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The story level's task panel for the fighting HUD: the objective with its counter and the three star tasks on
/// a glass plate that folds to its title bar, the hint line of levels whose goal lies on the map, and the warning
/// that the dead are getting away.
/// </summary>
internal sealed class FilmTaskPanelPack : IContentPack
{
    private const float PanelWidth = 420;

    // Two lines of the goal, inside the title bar.
    private const float GoalHeight = 48;

    public void Register() => BattleHud.Add(nameof(UI_FilmType), Build);

    private static Component Build()
    {
        var referee = new UI_FilmType();
        // A long goal takes a second line rather than running under its counter.
        referee.targetText = Strong()
            .Font(18)
            .Wrapping()
            .Aligned(Align.Left)
            .Height(GoalHeight)
            .Set(label => label.MinFontSize = 16);
        referee.numberText = Strong().Says("0").Font(34).Outlined(2).OneLine();
        referee.filmType1 = KindIcon("Skull");
        referee.filmType2 = KindIcon("Gift");
        referee.filmType5 = KindIcon("Target");
        referee.filmType6 = KindIcon("Shield");
        referee.filmType7 = KindIcon("Warning");
        referee.filmType8 = KindIcon("ArrowRight");
        referee.mFilmStartTasks = [.. Enumerable.Range(0, 3).Select(_ => TaskRow())];
        Image arrow = Icon("ArrowLeft", 26).Named("FoldArrow");
        referee.tickFx = arrow.Node;
        referee.ShouqiBtn = Plate(Theme.Flat(Color.Clear), arrow).Size(44, 44).Named("FoldBtn").Clickable();
        LineLayout header = Row(
                8,
                Stack(
                    40,
                    40,
                    referee.filmType1,
                    referee.filmType2,
                    referee.filmType5,
                    referee.filmType6,
                    referee.filmType7,
                    referee.filmType8
                ),
                referee.targetText.Grow(),
                referee.numberText,
                referee.ShouqiBtn
            )
            .Pad(12, 6)
            .Height(60)
            .Across(Align.Top);
        referee.tickImg = Plate(
                Theme.GlassSkin.Rounded(14).Bordered(Color.White.WithAlpha(0.3f), 2),
                header,
                Column(6, [.. referee.mFilmStartTasks]).Across(Align.Top, 10, -64)
            )
            .Size(PanelWidth, 200)
            .Clipped()
            .At(Align.TopLeft, 24, -150)
            .Named("FilmTaskPanel");
        // Between the clock and the task panel, so that a long hint runs over neither.
        referee.infoText = Title().Outlined(2).OneLine().At(Align.Top, 0, -96).Named("FilmHint");
        referee.EnemyEscapeTips = Row(10, Icon("Warning", 36), Strong("FilmEscapeTips").Outlined(1.5f))
            .Pad(20, 8)
            .Skinned(Theme.Raised(Theme.Danger))
            .At(Align.Top, 0, -180)
            .Named("EscapeTips")
            .Hidden()
            .Node;
        return Layer(referee.tickImg, referee.infoText, referee.EnemyEscapeTips).Named("UI_FilmType").With(referee);
    }

    private static Node KindIcon(string sprite) => Icon(sprite, 36).Hidden().Node;

    private static FilmStartTask TaskRow()
    {
        var task = new FilmStartTask
        {
            mTitle = Body().Font(17).OneLine().Aligned(Align.Left),
            mTitleBG = Plate(Theme.Flat(Color.White.WithAlpha(0.15f), 6)).Fill(),
        };
        return Stack(0, 36, task.mTitleBG, Row(8, Icon("StarFull", 22), task.mTitle.Grow()).Pad(10, 0).Fill())
            .Stretch()
            .Named("FilmStartTask")
            .With(task)
            .Node.Get<FilmStartTask>()!;
    }
}
