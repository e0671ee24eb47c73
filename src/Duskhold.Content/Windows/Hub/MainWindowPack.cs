using static Duskhold.Content.Windows.Widgets;
using static Duskhold.Game.Hub.MainCityWindowEnum;

namespace Duskhold.Content.Windows;

/// <summary>
/// The main menu over the safehouse: the profile and settings along the top, the currencies in the middle, tasks on
/// the left, the game modes and the collection on the right, and the links along the bottom.
/// </summary>
/// <remarks>
/// Every part that slides sits in a holder of no size whose origin lies off screen: closing a part moves it to that
/// origin, and opening moves it to the place the rules give.
/// </remarks>
internal sealed class MainWindowPack : IContentPack
{
    private const float Margin = 24;
    private const float ModeWidth = 312;
    private const float ModeGap = 6;
    private const float TipsTitleHeight = 44;
    private const float TipsHeight = 80;

    public void Register()
    {
        MainWindow_ResourcesList? bar = null;
        HubInterface.AddWindow<MainWindow>(
            Main,
            window =>
            {
                bar = MainMenuTop.ResourcesBar();
                return Build(window, bar);
            },
            HubDepth.Menu
        );
        // The bar lies over the other windows, which it stays in view above.
        HubInterface.Add(HubDepth.ResourcesBar, () => Layer(Stack(0, 0, bar!).Across(Align.Top, y: 60)));
    }

    private static UiRect Build(MainWindow window, MainWindow_ResourcesList bar)
    {
        MainWindow_SetList top = MainMenuTop.TopBar(window);
        MainWindow_ModeBtnList modes = ModeList();
        MainWindow_LeftBtnList left = LeftList();
        MainWindow_RightBtnList right = RightList();
        MainWindow_ChangeBtn fold = FoldButton();
        MainWindow_ListBottomList links = MainMenuLinks.Build();
        MainWindow_UnlockList teaser = MainMenuTeaser.Build();

        MainWindow_LeftBtnList shop = MainMenuShop.List();

        window.baseLists.AddRange([modes, left, right, shop]);
        window.baseUIs.AddRange([bar, top, modes, left, right, shop, fold, links, teaser]);
        // The lists place themselves sideways from the screen's edge when they start.
        return Layer(
            Stack(0, 0, top).Across(Align.Top, y: 60),
            Stack(0, 0, left).At(Align.TopLeft, 0, -SideTop),
            Stack(0, 0, shop).At(Align.TopLeft, SideColumns(left) * SideStep, -SideTop),
            Stack(0, 0, links).At(Align.BottomLeft),
            Stack(210, RecordsHeight, RecordsWindowPack.Opener()).At(Align.BottomLeft, 40, RecordsBottom),
            Stack(0, 0, modes).At(Align.Right, -Margin, -30),
            Stack(0, 0, right).At(Align.BottomRight, 0, 64),
            Stack(0, 0, fold).At(Align.BottomRight, -350, -82),
            Stack(0, 0, teaser).At(Align.TopRight, 0, -128)
        );
    }

    private static MainWindow_ModeBtnList ModeList() =>
        new MainWindow_ModeBtnList().Driving(list =>
        {
            // A level's name can be long, and in most languages the condition takes two lines under its caption:
            // the card is tall enough for both at the smallest readable size, and the column's gaps are kept small so
            // that the defence button still clears the bottom row.
            Label title = Strong().Font(16).Wrapping().Tinted(Theme.Text).Size(ModeWidth - 78, TipsTitleHeight);
            Image icon = Icon(null, 36);
            UiRect tips = Row(8, icon, Column(0, Caption("MainNextUnlock").OneLine().Tinted(Theme.Amber), title))
                .Pad(new Insets(12, 10, 4, 4))
                .Size(ModeWidth, TipsHeight)
                .Skinned(Theme.GlassSkin)
                .PassThrough()
                .Named("UnlockTips")
                .Node.Rect;
            (list.UnlockTips, list.UnlcokTipsIcon, list.UnlcokTipsTitle) = (tips.Node, icon, title);
            tips.Node.SetActive(false);

            MainWindow_ModeBtnGrid story = ModeButton(Film, "KeyArtSuburb", "ModeStory", 150, glows: true);
            MainWindow_ModeBtnGrid survival = ModeButton(Survival, "KeyArtForest", "ModeSurvival", 100);
            MainWindow_ModeBtnGrid defence = ModeButton(Def, "KeyArtDocks", "ModeDefence", 100);
            list.BtnGridList.AddRange([story, survival, defence]);
            // The teaser names a story level, so it hangs under the story's card rather than standing apart, where it
            // read as the next mode's lock.
            return Column(ModeGap, Column(0, story, tips).Aligned(Align.TopRight), survival, defence)
                .Aligned(Align.TopRight)
                .At(Align.Right);
        });

    private static MainWindow_ModeBtnGrid ModeButton(
        MainCityWindowEnum id,
        string art,
        string icon,
        float height,
        bool glows = false
    ) =>
        new MainWindow_ModeBtnGrid { windowType = id }.Driving(grid =>
        {
            Image glow = Plate(Theme.SelectionSkin).Fill(-3).PassThrough().Named("Glow");
            Image face = Plate(
                    Theme.CardSkin,
                    Picture(art, ModeWidth, ModeWidth * 9 / 16).At(Align.Center, 0, 10),
                    Plate(Theme.Flat(Theme.Night.WithAlpha(0.38f))).Fill().PassThrough(),
                    Plate(Theme.Flat(Theme.Amber, 2)).Size(6, height - 28).At(Align.Left, 10),
                    Icon(icon, 56).At(Align.Left, 26),
                    // A long mode name shrinks rather than run up to the arrow: 16 units are kept clear before it.
                    grid.TitleTxt = Title()
                        .Font(glows ? 32 : 26)
                        .Outlined(2.5f)
                        .OneLine()
                        .Width(ModeWidth - 158)
                        .Aligned(Align.Left)
                        .At(Align.Left, 96),
                    Icon("Play", 30).At(Align.Right, -16)
                )
                .Size(ModeWidth, height)
                .Clipped()
                .Named(id + "Btn");
            // A mode with no map open yet is shaded and locked, so that it does not look ready to play.
            grid.Locked = Stack(
                    0,
                    0,
                    Plate(Theme.Flat(Theme.Night.WithAlpha(0.62f))).Fill().PassThrough(),
                    Icon("Lock", 34).At(Align.Right, -14).PassThrough()
                )
                .Fill()
                .Named("Locked")
                .Hidden()
                .Node;
            face.Holding(glow, grid.Locked.Rect, grid.Point = RedDot().At(Align.TopRight, -4, -4).Hidden().Node);
            face.Clickable();
            grid.Icon = face;
            grid.eff = glows ? glow.Node : null;
            if (!glows)
                glow.Node.SetActive(false);
            return Stack(ModeWidth, height, face.CenteredAt(Align.Center));
        });

    // The side list starts under the top bar and stops above the records button, on the shortest interface. It takes
    // as few columns as let its buttons fit in the rows there, filled row by row, and the shop's column stands beside
    // the last of them, so a button added to the list never runs into its neighbours.
    private const float SideTop = 150,
        SideGap = 16,
        SideStep = MainMenuParts.FaceWidth + SideGap,
        RecordsBottom = 84,
        RecordsHeight = 52;
    private const int SideRows = (int)(
        (Screen.ReferenceHeight - SideTop - RecordsBottom - RecordsHeight) / (MainMenuParts.FaceHeight + SideGap)
    );

    private static int SideColumns(MainWindow_LeftBtnList list) => (list.BtnGridList.Count + SideRows - 1) / SideRows;

    private static MainWindow_LeftBtnList LeftList() =>
        new MainWindow_LeftBtnList().Driving(list =>
        {
            MainWindow_LeftBtnGrid tasks = SideButton(RenWu, "Tasks");
            MainWindow_LeftBtnGrid sign = SideButton(Sign, "Calendar");
            MainWindow_LeftBtnGrid catalogue = SideButton(Monstar, "Skull");
            MainWindow_LeftBtnGrid deal = MainMenuDeal.Button();
            list.BtnGridList.AddRange([tasks, sign, catalogue, deal]);
            return Grid(
                    SideColumns(list),
                    MainMenuParts.FaceWidth,
                    MainMenuParts.FaceHeight,
                    [.. list.BtnGridList.Select(button => (Piece)button)]
                )
                .Gap(SideGap)
                .At(Align.TopLeft);
        });

    private static MainWindow_LeftBtnGrid SideButton(MainCityWindowEnum id, string icon) =>
        new MainWindow_LeftBtnGrid { windowType = id }.Driving(grid =>
        {
            Image face = MainMenuParts.IconFace(id, icon, out grid.TitleTxt);
            grid.Icon = face.Filled(FillMode.FromBottom, 1);
            face.Holding(grid.Point = Icon("RedDot", 24).At(Align.TopRight, 6, 6));
            return Stack(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight, face);
        });

    private static MainWindow_RightBtnList RightList() =>
        new MainWindow_RightBtnList().Driving(list =>
        {
            MainWindow_RightBtnGrid[] buttons =
            [
                CollectionButton(Role, "Role"),
                CollectionButton(Weapon, "Rifle"),
                CollectionButton(Bag, "Backpack"),
                CollectionButton(Ranking, "Trophy"),
            ];
            list.BtnGridList.AddRange(buttons);
            return Row(12, buttons).At(Align.Right);
        });

    private static MainWindow_RightBtnGrid CollectionButton(MainCityWindowEnum id, string icon) =>
        new MainWindow_RightBtnGrid { windowType = id }.Driving(grid =>
        {
            Image face = MainMenuParts.IconFace(id, icon, out grid.TitleTxt);
            grid.Icon = face;
            face.Holding(grid.Point = RedDot().At(Align.TopRight, 6, 6).Hidden().Node);
            return Stack(MainMenuParts.FaceWidth, MainMenuParts.FaceHeight, face);
        });

    private static MainWindow_ChangeBtn FoldButton() =>
        new MainWindow_ChangeBtn().Driving(fold =>
            Plate(
                    Theme.GlassSkin.Rounded().Bordered(Color.White.WithAlpha(0.3f)),
                    fold.Icon = Icon("ArrowRight", 30).CenteredAt(Align.Center)
                )
                .Size(52, 52)
                .CenteredAt(Align.Center)
                .Named("FoldBtn")
                .Set(plate => plate.Clickable())
        );
}
