/*
 * Lays out the defence map window and wires its controls into a FuBenWindow. Register hands Build
 * to the hub under MainCityWindowEnum.Def; Build creates a mode list and a start button component,
 * adds both to the window's baseUIs, and lets ModeList and StartButton fill their fields while
 * producing their layout. ModeList in turn drives the card, the drops panel and one button for
 * each difficulty. Apart from the back button, which sends a close event, no click handlers are
 * attached here.
 */
using Duskhold.Game.Modes;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The hub window of the defence maps: the map's card between two arrows, its description and possible drops, the
/// four difficulties and the start button.
/// </summary>
internal sealed class DefenceWindowPack : IContentPack
{
    /// <summary>
    /// Sets how many difficulty components ModeList creates, and so how many buttons stand in the
    /// bottom row.
    /// </summary>
    private const int Difficulties = 4;
    /// <summary>
    /// The height is shared with the drops panel, so the two stay level in their row.
    /// </summary>
    private const float CardWidth = 420,
        CardHeight = 300;

    public void Register() => HubInterface.AddWindow<FuBenWindow>(MainCityWindowEnum.Def, Build);

    private static UiRect Build(FuBenWindow window)
    {
        window.BG = Backdrop("KeyArtDocks").Named("BG");
        var list = new FuBenWindow_ModeList();
        var start = new FuBenWindow_StartBtn();
        // These are the same instances that are driven below, so the window's list and the visible
        // controls refer to one set of components.
        window.baseUIs.Add(list);
        window.baseUIs.Add(start);
        return Layer(
            window.BG,
            Plate(Theme.Flat(Theme.Night.WithAlpha(0.55f))).Fill().PassThrough(),
            PageTitle("DefWindowTitle"),
            list.Driving(ModeList).At(Align.Center, 0, -10),
            // The button rests past the right edge and slides in as the window opens.
            Stack(0, 0, start.Driving(StartButton).CenteredAt(Align.Center, 230, 0)).At(Align.BottomRight, 0, 84),
            CloseToMenu()
        );
    }

    /// <summary>
    /// The button has no reference to the window: it sends MainCity.EvtId_CloseWindow through the
    /// event center, and whatever listens for that does the closing.
    /// </summary>
    private static Button CloseToMenu() =>
        IconButton("Back", 56)
            .Named("DefBackBtn")
            .Escapes()
            .At(Align.TopLeft, 24, -16)
            .Set(back => back.Clicked += () => HxEventCenter.Instance.SendEvent(MainCity.EvtId_CloseWindow));

    private static LineLayout ModeList(FuBenWindow_ModeList list)
    {
        list.Grid = new FuBenGrid();
        list.DropPropList = new FuBenWindowDropPropList();
        // Only the components are made here. Their buttons are built by the Select at the end,
        // which keeps the list's order, so DifficultyList[0] is the first button in the row.
        for (int i = 0; i < Difficulties; i++)
            list.DifficultyList.Add(new FuBenWindow_Difficulty());
        list.LeftBtn = IconButton("ArrowLeft", 64).KeyedAs("A", Key.A, Key.Left);
        list.RightBtn = IconButton("ArrowRight", 64).KeyedAs("D", Key.D, Key.Right);
        // The 860 text width leaves 20 on either side within the 900 panel that holds it.
        list.FuBenInfoText = Body().Wrapping().Aligned(Align.Left).Width(860);
        // The top row adds up to 64 + 24 + 420 + 24 + 350 + 24 + 64 = 970, a little wider than the
        // 900 panel under it.
        return Column(
            18,
            Row(24, list.LeftBtn, list.Grid.Driving(Card), list.DropPropList.Driving(Drops), list.RightBtn),
            Panel(list.FuBenInfoText).Width(900),
            Row(14, [.. list.DifficultyList.Select(difficulty => (Piece)difficulty.Driving(DifficultyButton))])
        );
    }

    private static Image Card(FuBenGrid card)
    {
        // The picture starts with no image and fills the whole card; the texts, lock plate and dot
        // are listed after it as further children.
        card.Icon = Picture(null, CardWidth, CardHeight).Fill().Named("Icon");
        card.Name = Title().Font(30).Outlined(2.5f).OneLine();
        card.LockTips = Strong().Wrapping().Aligned(Align.Center).Width(CardWidth - 60);
        card.UseEney = Strong().OneLine().Outlined(2).Tinted(Theme.Amber);
        // The card clips what leaves it, so the dot sits inside the free corner rather than over the edge.
        card.NewImg = RedDot().At(Align.TopLeft, 10, -10).Node;
        // Shade, lock icon and tips are grouped under one node, so toggling card.Lock switches the
        // whole locked look. The field keeps the node, and the plate below takes its Rect.
        card.Lock = Plate(Theme.Flat(Theme.Night.WithAlpha(0.72f)), Column(10, Icon("Lock", 64), card.LockTips))
            .Fill()
            .Named("Lock")
            .Node;
        return Plate(
                Theme.CardSkin,
                card.Icon,
                Row(8, Icon("9003", 28), card.UseEney).At(Align.TopRight, -14, -12),
                card.Name.At(Align.Bottom, 0, 16),
                card.Lock.Rect,
                card.NewImg.Rect
            )
            .Size(CardWidth, CardHeight)
            .Clipped();
    }

    private static Image Drops(FuBenWindowDropPropList drops)
    {
        // Three 96 cells with two gaps of 8 take 304, which fits the 330 wide scroll area.
        GridLayout content = Grid(3, 96, 96).Gap(8).Named("Content");
        drops.Content = content.Node;
        drops.sr = Scroll(content).Size(330, 250);
        // The hidden cell sits beside the scroll area and not inside Content, so it is never one
        // of the grid's own children.
        drops.Prefabs = AddPropWindowPack.Cell().Hidden().Node;
        return Plate(
                Theme.CardSkin,
                Column(6, Strong("DefDropsTitle").Tinted(Theme.Muted), drops.sr, drops.Prefabs.Rect)
            )
            .Size(350, CardHeight);
    }

    private static Button DifficultyButton(FuBenWindow_Difficulty difficulty)
    {
        difficulty.myText = ButtonLabel().OneLine();
        // The selection mark starts hidden, while the isUnlock node, which carries the dark plate
        // and the lock icon, is left showing.
        difficulty.isSele = Selection().Hidden().Node;
        // The lock rides in the corner, clear of the longest name centred under it.
        difficulty.isUnlock = Plate(
                Theme.Flat(Theme.Night.WithAlpha(0.7f)),
                Icon("Lock", 22).At(Align.TopRight, -6, -6)
            )
            .Fill()
            .PassThrough()
            .Named("Locked")
            .Node;
        difficulty.myButton = ColorButton(Theme.Steel, difficulty.myText)
            .AtLeast(200, 60)
            .Holding(difficulty.isSele.Rect, difficulty.isUnlock.Rect);
        return difficulty.myButton;
    }

    private static Button StartButton(FuBenWindow_StartBtn start)
    {
        start.startTxt = ButtonLabel("DefStart").Font(28);
        start.Lock = Icon("Lock", 34).Named("Lock");
        Button button = ColorButton(Theme.Amber, start.Lock, start.startTxt).AtLeast(280, 72);
        // start.btn holds the Image found on the button's node, not the Button itself; Require
        // needs that Image to be there.
        start.btn = button.Node.Require<Image>();
        return button;
    }
}
