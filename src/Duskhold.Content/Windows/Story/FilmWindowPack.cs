using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The story window: chapter pages side by side, each a scrolling column of level cells beside that chapter's
/// details; arrows page between chapters and the start button takes the chosen level.
/// </summary>
internal sealed class FilmWindowPack : IContentPack
{
    public const string PagePath = "Textures/UI/Prefabs/Film/FilmRegion";
    public const string CellPath = "Textures/UI/Prefabs/Film/FilmToogle";

    public void Register()
    {
        AddWidget(CellPath, FilmCell.Build);
        AddWidget(PagePath, FilmPage.Build);
        HubInterface.AddWindow<FilmWindow>(MainCityWindowEnum.Film, Build);
        // Over the story window, whose start button it points at, but under the dialogs and reward popups.
        HubInterface.Add(HubDepth.Windows + 50, FilmGuide.Build);
    }

    private static UiRect Build(FilmWindow window)
    {
        var pager = new FilmRegionList { FilmGrid = Resources.Require<Template>(PagePath) };
        var start = new FilmStartBtn();
        var back = new CloseBtn();
        LineLayout pages = Row(FilmPage.Gap).Aligned(Align.Left).Named("Pages");
        pages.Rect.SetAnchors(Vector2.UnitY * 0.5f, Vector2.UnitY * 0.5f, Vector2.UnitY * 0.5f);
        pager.Content = pages.Node;
        pager.AllLG = pages;
        pager.LeftBtn = IconButton("ArrowLeft", 64)
            .KeyedAs("A", Key.A, Key.Left)
            .At(Align.Left, 24, -10)
            .Named("FilmLeftBtn");
        pager.RightBtn = IconButton("ArrowRight", 64)
            .KeyedAs("D", Key.D, Key.Right)
            .At(Align.Right, -24, -10)
            .Named("FilmRightBtn");
        UiRect pagerArea = Layer(pages, pager.LeftBtn, pager.RightBtn)
            .Fill(new Insets(0, 0, 90, 90))
            .Named("FilmRegionList")
            .With(pager);

        Button startButton = PrimaryButton("FilmStartText", "Play").AtLeast(260, 64).Named("FilmStartBtn");
        start.startTxt = startButton.Node.GetInChildren<Label>();
        start.btn = startButton.Node.Get<Image>();
        start.Lock = Icon("Lock", 40).At(Align.Left, -20).Named("Lock").Hidden();
        startButton.Holding(start.Lock).With(start);
        // The button rests 200 to the left of its holder's centre, from where it slides in as the window opens.
        UiRect startHolder = Stack(260, 64, startButton)
            .CenteredAt(Align.BottomRight, 200 - 170, 56)
            .Named("StartHolder");

        Button backButton = IconButton("Back", 56).Named("FilmBackBtn").Escapes();
        backButton.With(back);
        window.BG = Plate(Theme.Flat(Theme.Night)).Fill().Named("FilmBG");
        window.baseUIs.AddRange([pager, start, back]);
        return Layer(
            window.BG,
            Backdrop("Rays").Tinted(Theme.Amber.WithAlpha(0.06f)),
            pagerArea,
            PageTitle("FilmWindowTitle"),
            Stack(56, 56, backButton).CenteredAt(Align.TopLeft, 52, -44 - 200),
            startHolder
        );
    }
}
