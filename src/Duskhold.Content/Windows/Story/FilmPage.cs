/*
 * Builds the page from a scrolling, still empty column of cells, a details panel and a mask over
 * both. Build creates the FilmRegion and its FilmInfo first, Details fills the latter with the
 * widgets it lays out, and the finished region goes on the root node. The cell template must be
 * registered before Build looks it up.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>A chapter's page: a column of level cells that scrolls a cell at a time, beside the chapter's details.</summary>
internal static class FilmPage
{
    /// <summary>
    /// The list takes 380 + 24 = 404 and the details 740, which leaves 16 between them.
    /// </summary>
    public const float Width = 1160;
    public const float Height = 560;
    public const float Gap = 80;

    public static Component Build()
    {
        var page = new FilmRegion { Prefabs = Resources.Require<Template>(FilmWindowPack.CellPath) };
        // With cells 92 high, the gap of 8 makes one step of the list 100.
        LineLayout cells = Column(8).Named("Cells");
        page.Contenr = cells.Node;
        page.myInfo = new FilmInfo();
        // Goes last into the stack so that it covers the list and the details; as a plate it also
        // blocks pointers while shown.
        page.MaskBG = Plate(Theme.Flat(Theme.Night.WithAlpha(0.55f))).Fill().Named("PageMask").Node;
        // The player can also drag or wheel the column; choosing a level scrolls it by whole cells.
        ScrollView list = Scroll(cells).Size(FilmCell.Width + 24, Height).At(Align.Left).Named("CellList");
        return Stack(Width, Height, list, Details(page.myInfo).At(Align.Right), page.MaskBG)
            .Named("FilmRegion")
            .Node.Add(page);
    }

    private static Component Details(FilmInfo info)
    {
        info.BGIcon = Backdrop(null).Tinted(Color.White.WithAlpha(0.22f)).Named("ChapterBanner");
        // Matches the well below, 364 by 210, less 6 on each side.
        info.Icon = Picture(null, 352, 198).Named("LevelPicture");
        info.FilmNameTxt = Caption().OneLine();
        info.FilmTitle = Body().Font(18).Aligned(Align.TopLeft);
        info.FilmTarget = Strong().Font(20).Aligned(Align.Left);
        info.StartTickList = [.. Enumerable.Range(0, 3).Select(_ => Body().Font(18).Aligned(Align.Left))];
        // Building a row also adds its star to StartList, so the rows are made once, into an
        // array; star and text then share an index.
        LineLayout[] rows =
        [
            .. info.StartTickList.Select(line =>
                Row(10, Star(28).As(out Toggle star), line.Grow()).Stretch().Set(_ => info.StartList.Add(star))
            ),
        ];
        info.UseEney = Strong().Font(18).Tinted(Theme.Muted).OneLine();
        info.First = Badge(Strong("FilmGemHint"), Theme.Gem).Node;
        return Panel(
                Row(
                        16,
                        Plate(Theme.WellSkin, info.BGIcon, info.Icon.Fill(6)).Size(364, 210),
                        Column(8, info.FilmNameTxt, info.FilmTitle.Width(300)).Aligned(Align.TopLeft)
                    )
                    .Aligned(Align.Top),
                Heading("FilmGoalHead"),
                info.FilmTarget,
                Heading("FilmStarsHead"),
                Column(6, rows).Stretch(),
                Row(12, IconText("9003", info.UseEney), Spacer(), info.First)
            )
            .Size(740, Height)
            .Named("FilmInfo")
            .With(info);
    }
}
