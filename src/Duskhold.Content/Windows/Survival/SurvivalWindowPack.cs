using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The survival window: one map at a time on a wide card, stepped through with the arrows, with its best score, its
/// lock and what it may pay; a new run or the saved one starts from the buttons at the bottom right.
/// </summary>
internal sealed class SurvivalWindowPack : IContentPack
{
    // Small enough that the map's picture clears the currency bar above it.
    private const float ArtWidth = 576,
        ArtHeight = 324;

    // Five cells show at once, inside the scroll's padding; more scroll sideways.
    private const float RewardCell = 72,
        ListWidth = 5 * RewardCell + 4 * 8 + 12,
        ListHeight = RewardCell + 18;

    // The maps' pictures are the key art of their themes, named after the maps' level ids.
    private static readonly (string Map, string Art)[] MapArt =
    [
        ("3001001", "KeyArtSuburb"),
        ("3001002", "KeyArtDocks"),
        ("3001003", "KeyArtHospital"),
        ("3001004", "KeyArtForest"),
    ];

    public void Register()
    {
        foreach ((string map, string art) in MapArt)
            Resources.Add("Sprites/" + map, () => Resources.Require<Sprite>("Sprites/" + art));
        HubInterface.Add(HubDepth.Windows, Build);
    }

    private static Component Build() =>
        new SurvivalWindow { windowType = MainCityWindowEnum.Survival }.Driving(window =>
        {
            window.BG = Plate(Theme.Flat(Theme.Night)).Fill().Named("SurvivalBackground");
            var info = new SurvivalInfo();
            var rewards = new SurvivalWindow_PropListWindow();
            var start = new SurvivalStartBtn();
            var load = new SurvivalLoadBtn();
            window.baseUIs.AddRange([info, start, load, rewards]);
            UiRect body = Layer(
                    window.BG,
                    info.Driving(Panel),
                    rewards.Driving(RewardList),
                    Edge(
                        Align.BottomRight,
                        70,
                        Layer(
                            start.Driving(button => RunButton(button, "SurvivalStart", "Play", Theme.Amber)),
                            load.Driving(button => RunButton(button, "SurvivalContinue", "Refresh", Theme.Steel))
                        )
                    ),
                    PageTitle("SurvivalTitle"),
                    BackButton()
                )
                .Named("Window")
                .Hidden();
            return Layer(body);
        });

    private static Button BackButton() =>
        IconButton("Back", 64)
            .Named("SurvivalBackBtn")
            .Escapes()
            .At(Align.TopLeft, 20, -12)
            .Set(button => button.Clicked += () => HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow));

    private static UiRect Panel(SurvivalInfo info)
    {
        info.BG_Icon = Backdrop(null).PassThrough().Named("MapBackdrop").Set(image => image.Alpha = 0.28f);
        info.Icon = Picture(null, ArtWidth, ArtHeight).Named("MapArt");
        info.Name = Headline().Font(40).OneLine();
        info.Title = Body().Font(20).Tinted(Theme.Muted).Width(ArtWidth - 40).Named("Title");
        info.Score = Title().Says("0").Font(28).Tinted(Theme.Gold).OneLine();
        info.UseEney = Strong().Font(20).OneLine().Outlined(2);
        info.LockTick = Strong().Font(22).Tinted(Theme.Amber).Width(ArtWidth - 120).Aligned(Align.Center);
        info.Lock = Plate(
                Theme.Flat(Theme.Night.WithAlpha(0.72f)),
                Column(12, Icon("Lock", 88), info.LockTick).At(Align.Center)
            )
            .Fill()
            .Named("MapLock")
            .Node;
        info.NewImg = Badge(Strong("SurvivalNew").Font(18), Theme.Danger).At(Align.TopLeft, 16, -16).Named("New").Node;
        Image art = Plate(Theme.CardSkin, info.Icon.At(Align.Center), info.Lock, info.NewImg)
            .Size(ArtWidth, ArtHeight)
            .Clipped()
            .Named("MapCard");
        LineLayout card = Column(
                10,
                art,
                info.Name,
                info.Title,
                Row(10, Icon("Trophy", 32), Caption("SurvivalBest").OneLine(), info.Score)
            )
            .Aligned(Align.Center)
            .At(Align.Center, 0, 40);
        info.LeftBtn = RoundButton("ArrowLeft", 84, "A").Named("SurvivalLeftBtn").At(Align.Center);
        info.RightBtn = RoundButton("ArrowRight", 84, "D").Named("SurvivalRightBtn").At(Align.Center);
        info.LeftBtn.Node.Add(BattleHudKeys(Key.A, Key.Left));
        info.RightBtn.Node.Add(BattleHudKeys(Key.D, Key.Right));
        UiRect panel = Layer(
            info.BG_Icon,
            card,
            Edge(Align.Left, 0, info.LeftBtn),
            Edge(Align.Right, 0, info.RightBtn),
            Row(8, Icon("9003", 28), info.UseEney).At(Align.BottomRight, -150, 124).PassThrough()
        );
        panel.Node.LocalPosition = new Vector3(0, 2 * Screen.ReferenceHeight, 0);
        return panel;
    }

    /// <summary>
    /// A point on an edge of the screen that holds a control, so that the control's own slide counts from that edge.
    /// </summary>
    private static UiRect Edge(Align edge, float y, Piece control) => Stack(0, 0, control).At(edge, 0, y);

    private static KeyHint BattleHudKeys(Key key, Key alternative) => new() { Key = key, Alternative = alternative };

    // The defence window's drop grid, laid in one row that scrolls sideways when a map may pay more than fits.
    private static LineLayout RewardList(SurvivalWindow_PropListWindow list) =>
        Column(6, Caption("SurvivalRewards").OneLine(), (list.PropList = new FuBenWindowDropPropList()).Driving(Drops))
            .Aligned(Align.Left)
            .At(Align.BottomLeft, 32, 28);

    private static UiRect Drops(FuBenWindowDropPropList drops)
    {
        LineLayout content = Row(8).Named("Content");
        drops.Content = content.Node;
        drops.sr = Scroll(content).Size(ListWidth, ListHeight);
        drops.Prefabs = AddPropWindowPack.Cell(RewardCell, icon: 52, count: 16).Hidden().Node;
        return Stack(ListWidth, ListHeight, drops.sr, drops.Prefabs.Rect);
    }

    // The buttons rest off the right edge and slide in as the window opens.
    private static Button RunButton(SurvivalRunButton button, string textId, string icon, Color color)
    {
        Label label = ButtonLabel(textId).Font(22);
        button.startTxt = label;
        button.Lock = Icon("Lock", 28).At(Align.TopRight, 8, 8).PassThrough().Node;
        Button face = ColorButton(color, Icon(icon, 30), label)
            .AtLeast(210, 64)
            .Named(textId + "Btn")
            .At(Align.Center, 300, 0);
        face.Holding(button.Lock);
        button.btn = face.Require<Image>();
        return face;
    }
}
