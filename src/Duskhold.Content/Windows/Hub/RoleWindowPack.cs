/*
 * Builds the role window from four cooperating parts: the list of heads, the details, the action
 * buttons and the back button. Register creates them, adds them to the window's baseUIs and places
 * each in a stack of its own. The name label is the one piece shared across places: it is made in
 * Register, shown over the stand and driven by the details part. List, Details and Buttons each
 * fill their component's fields while building, and the first two keep a hidden sample of what
 * they repeat.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The roles, around the role on its stand: the heads down the left, the chosen role's name over the stand, its
/// details and what can be done with it down the right. Each part rests off screen and slides in.
/// </summary>
internal sealed class RoleWindowPack : IContentPack
{
    private const float CellSize = 96;
    /// <summary>
    /// The gap is whatever the cell leaves of RowHeight, so the step from one row to the next
    /// equals RowHeight even if CellSize changes. CellSize must stay below it, or the gap turns
    /// negative and the cells overlap.
    /// </summary>
    private const float CellGap = RoleWindow_RoleList.RowHeight - CellSize;
    /// <summary>
    /// Three cells and the two gaps between them, plus 36. The scroll view is 12 narrower than
    /// this, which still leaves 24 beyond what the cells need; a fourth column would need both this
    /// sum and the grids changed.
    /// </summary>
    private const float ListWidth = 3 * CellSize + 2 * CellGap + 36;
    private const float ListHeight = 600;
    private const float SideWidth = 380;
    private const float Margin = 24;
    private const float Top = 92;

    public void Register() =>
        HubInterface.AddWindow<RoleWindow>(
            MainCityWindowEnum.Role,
            window =>
            {
                RoleWindow_RoleList list = List();
                // The label is made here because it stands in its own stack, apart from the
                // details panel that receives it and sets it.
                var name = Title().Font(34).Outlined(2.5f).OneLine().Aligned(Align.Center);
                RoleWindow_RoleType details = Details(name);
                RoleWindow_Btn buttons = Buttons();
                var back = new CloseBtn();
                window.baseUIs.AddRange([list, details, buttons, back]);
                // Each offset is the final place less the distance of the slide. The list rests at
                // 24 - doMoveX, so a move by doMoveX ends at the margin of 24; the details end at
                // -24 from the right, the buttons at 24 from the bottom, and the name at 92 below
                // the top. Change a slide distance in its own class and the resting place follows.
                return Layer(
                    Stack(0, 0, list).At(Align.TopLeft, Margin - list.doMoveX, -Top),
                    Stack(0, 0, name.Size(300, 48).At(Align.Top)).At(Align.Top, 0, RoleWindow_RoleType.NameDrop - Top),
                    Stack(0, 0, details).At(Align.TopRight, RoleWindow_RoleType.SlideIn - Margin, -Top),
                    Stack(0, 0, buttons).At(Align.BottomRight, -Margin, Margin - RoleWindow_Btn.SlideIn),
                    PageTitle("Main_Text_Role"),
                    Stack(56, 56, IconButton("Back", 56).Named("RoleBackBtn").Escapes().With(back))
                        .CenteredAt(Align.TopLeft, 52, -44 - 200)
                );
            }
        );

    private static RoleWindow_RoleList List() =>
        new RoleWindow_RoleList().Driving(list =>
        {
            list.Prefabs_RoleGrid = Cell();
            // Owned and locked roles have separate grids of equal measures, with the dividing line
            // between them in one column, so a single scroll view moves all three together.
            GridLayout owned = Grid(3, CellSize, CellSize).Gap(CellGap).Stretch().Named("Content_UnlockRole");
            GridLayout locked = Grid(3, CellSize, CellSize).Gap(CellGap).Stretch().Named("Content_LockRole");
            UiRect line = Stack(0, 36, Heading("RoleLockedTitle").Fill(new Insets(4, 4, 8, 8)))
                .Stretch()
                .Named("DicidingLine");
            LineLayout all = Column(8, owned, line, locked).Named("Content_All");
            list.Content_UnlockRole = owned.Rect;
            list.Content_LockRole = locked.Rect;
            list.DicidingLine = line;
            list.Content_All = all.Rect;
            // There is one selection frame and one in-use badge for the whole list, not one per
            // cell. Both are built outside the scrolled column, next to the view.
            list.SeleUI = Selection().Node;
            list.UseUI = Badge(Caption("RoleInUse").OneLine().Tinted(Theme.Text), Theme.Good)
                .At(Align.Bottom, 0, -6)
                .Named("UseUI")
                .Node;
            // The view is 576 high, which leaves 12 free above and below it within the panel's
            // 600.
            ScrollView view = Scroll(all).Size(ListWidth - 12, ListHeight - 24).At(Align.Top, 0, -12);
            list.View = view.Node.Rect;
            return Plate(
                    Theme.PanelSkin,
                    view,
                    list.SeleUI,
                    list.UseUI,
                    Stack(0, 0, list.Prefabs_RoleGrid).Hidden().Named("Templates")
                )
                .Size(ListWidth, ListHeight)
                .At(Align.TopLeft)
                .Named("RoleWindow_RoleList");
        });

    private static RoleWindow_RoleGrid Cell() =>
        new RoleWindow_RoleGrid().Driving(cell =>
        {
            // No picture is given yet; the icon just reserves 96 - 8 = 88 for the head.
            cell.Head = Icon(null, CellSize - 8).At(Align.Center);
            cell.Lock = Icon("Lock", 36).At(Align.BottomRight, -4, 4).Node;
            cell.NewImg = Badge(Caption("BagNew").OneLine().Tinted(Theme.Text)).At(Align.TopRight, 6, 6).Node;
            // The button is taken inside Set so that the plate, not the button, is what the
            // builder returns.
            return Plate(Theme.CardSkin, cell.Head, cell.Lock, cell.NewImg)
                .Size(CellSize, CellSize)
                .Named("RoleGrid")
                .Set(plate => cell.myBtn = plate.Clickable());
        });

    private static RoleWindow_RoleType Details(Label name) =>
        new RoleWindow_RoleType().Driving(panel =>
        {
            // The label and its node are both handed over: one for the text, the other for moving
            // it. The label is left out of the column below, since it already has a place over the
            // stand.
            panel.roleName = name;
            panel.roleNameTr = name.Node;
            panel.Prefabs = BagRolePanels.Bar();
            LineLayout bars = Column(6).Stretch().Named("Conten");
            panel.Conten = bars.Node;
            panel.weapon = Strong().Font(18).OneLine().Tinted(Theme.Amber);
            panel.goodWeaponTips = Caption().Wrapping();
            panel.superPower = Body().Font(17).Wrapping();
            panel.Info = Caption().Wrapping();
            // The texts stretch over the width inside the padding, 380 - 2 * 20 = 340, and the
            // wrapping ones break there.
            return Column(
                    8,
                    panel.weapon.Stretch(),
                    panel.goodWeaponTips.Stretch(),
                    panel.superPower.Stretch(),
                    panel.Info.Stretch(),
                    Divider(),
                    bars,
                    Stack(0, 0, panel.Prefabs).Hidden().Named("Templates")
                )
                .Pad(20)
                .Skinned(Theme.PanelSkin)
                .Width(SideWidth)
                .At(Align.TopRight)
                .Named("RoleWindow_RoleType");
        });

    private static RoleWindow_Btn Buttons() =>
        new RoleWindow_Btn().Driving(panel =>
        {
            panel.Btn_UseRole = PrimaryButton("RoleUseText", "Tick").AtLeast(260, 60).Named("RoleUseBtn");
            panel.Btn_SetEqu = SecondaryButton("RoleEquipText", "Backpack").AtLeast(260, 60).Named("RoleEquBtn");
            panel.GemNum = ButtonLabel();
            panel.GemIcon = Icon("9001", 30);
            panel.Btn_UnLock = PriceButton(panel.GemIcon, panel.GemNum).AtLeast(260, 60).Named("RoleUnlockBtn");
            panel.LockTypeTxt = Body().Font(17).Wrapping();
            panel.FillNum = Strong().Font(16).OneLine();
            // The bar is 380 - 120 = 260 wide and starts empty. The card's padding leaves 352
            // inside, so after the gap of 10 there is 82 for the number beside it.
            panel.FillImg = Bar(Theme.Amber, SideWidth - 120, 12).Filled(FillMode.FromLeft, 0);
            LineLayout fill = Row(10, panel.FillImg, panel.FillNum).Named("Fill");
            panel.Fill = fill.Node;
            // The condition card holds the reason for the lock and the progress row. Fill and
            // LockType are stored separately, so the progress can be hidden while the reason
            // stays.
            LineLayout condition = Column(8, Row(8, Icon("Lock", 28), panel.LockTypeTxt.Grow()).Stretch(), fill)
                .Pad(14)
                .Skinned(Theme.CardSkin)
                .Width(SideWidth)
                .Named("LockType");
            panel.LockType = condition.Node;
            // The card and all three buttons are built visible; none is hidden here. The column is
            // held by its bottom right corner, so a taller set of parts grows upwards.
            return Column(10, condition, panel.Btn_UseRole, panel.Btn_SetEqu, panel.Btn_UnLock)
                .Aligned(Align.Bottom)
                .Width(SideWidth)
                .At(Align.BottomRight)
                .Named("RoleWindow_Btn");
        });
}
