/*
 * Builds the two role panels of the bag: RoleData for the stat bars and Slots for the equipment
 * columns. Each method creates a component, fills its fields and returns it with its layout,
 * leaving the bag window to position it using MiddleX and StatsRest. Both panels begin with empty
 * containers plus one hidden template, made by Bar or Slot. The constants tie these positions to
 * the list's width in BagWindowPack, so changing that width also moves the role side.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The bag's role side: the stat panel resting past the left edge, and the slots in two columns either side of the
/// role, resting below the screen.
/// </summary>
internal static class BagRolePanels
{
    /// <summary>The centre of the space between the stat panel and the list, from the screen's centre.</summary>
    public const float MiddleX = (StatsRight - BagWindowPack.ListSpan) / 2;

    /// <summary>Where the stat panel rests, past the left edge by the distance it slides.</summary>
    public const float StatsRest = 24 - BagWindow_RoleData.SlideIn;

    private const float StatsWidth = 340;
    /// <summary>
    /// 24 + 340 = 364, the stat panel's right edge once it has slid in. MiddleX averages this with
    /// the list's left edge, and the screen width cancels out: with ListSpan at 528 plus two cell
    /// gaps, the result is -82 minus one gap.
    /// </summary>
    private const float StatsRight = 24 + StatsWidth;
    private const float SlotSize = 96;
    /// <summary>
    /// Two 96 columns at the outer edges leave 180 free between them for the role.
    /// </summary>
    private const float SlotsWidth = 372;

    public static BagWindow_RoleData RoleData() =>
        new BagWindow_RoleData().Driving(panel =>
        {
            panel.Prefabs = Bar();
            LineLayout bars = Column(10).Stretch().Named("Conten");
            // The bars column starts empty; the only bar made here is the hidden template in
            // panel.Prefabs.
            panel.Conten = bars.Node;
            panel.RoleName = Title().OneLine().Outlined();
            return Panel(panel.RoleName, Divider(), bars, Stack(0, 0, panel.Prefabs).Hidden().Named("Templates"))
                .Width(StatsWidth)
                .At(Align.TopLeft)
                .Named("BagWindow_RoleData");
        });

    public static BagWindow_RoleEqu Slots() =>
        new BagWindow_RoleEqu().Driving(panel =>
        {
            panel.Prefabs_Grid = Slot();
            LineLayout left = Column(12).At(Align.TopLeft).Named("LeftEqu");
            LineLayout right = Column(12).At(Align.TopRight).Named("RigthEqu");
            panel.LeftEqu = left.Node;
            panel.RigthEqu = right.Node;
            panel.SeleRoleBtn = SecondaryButton("Main_Text_Role", "Role").AtLeast(200, 56).Named("BagRoleBtn");
            // The height is 3 * 96 + 2 * 12 + 72 = 384: three slots with their gaps, then a strip
            // that holds the 56 high role button with 16 to spare. A fourth slot in a column would
            // run into that strip.
            return Stack(
                    SlotsWidth,
                    3 * SlotSize + 2 * 12 + 72,
                    left,
                    right,
                    panel.SeleRoleBtn.At(Align.Bottom),
                    Stack(0, 0, panel.Prefabs_Grid).Hidden().Named("Templates")
                )
                .At(Align.Bottom)
                .Named("BagWindow_RoleEqu");
        });

    public static TypeFill Bar() =>
        new TypeFill().Driving(bar =>
        {
            bar.Icon = Icon(null, 36);
            bar.Name = Body().OneLine();
            bar.Num = Strong().OneLine().Outlined(1);
            // The Widgets prefix is needed because a plain Bar would resolve to this class's own
            // parameterless method. The fill starts at 0, so the bar is empty until a value is
            // set.
            bar.MinFill = Widgets.Bar(Theme.Amber, 240, 10).Filled(FillMode.FromLeft, 0);
            return Row(10, bar.Icon, Column(4, Row(6, bar.Name, Spacer(), bar.Num).Stretch(), bar.MinFill).Grow())
                .Stretch()
                .Named("TypeFill");
        });

    private static BagWindow_RoleEquGrid Slot() =>
        new BagWindow_RoleEquGrid().Driving(slot =>
        {
            LineLayout stars = Stars(5, 14).At(Align.Top, 0, -5);
            // Collects inactive toggles too, so the list covers the full star row whatever its
            // initial state.
            slot.StartList.AddRange(stars.Node.GetAllInChildren<Toggle>(includeInactive: true));
            slot.IconImg = Icon(null, 64).At(Align.Center, 0, -2);
            slot.LevelTxt = Strong().Font(16).OneLine().Outlined(2).At(Align.BottomRight, -6, 3);
            slot.EquPosEnumTxt = Caption().OneLine().Aligned(Align.Center).CenteredAt(Align.Center);
            slot.Lock = Icon("Lock", 44).CenteredAt(Align.Center).Node;
            // The frame itself becomes QualityImg. Clickable returns a Button, so calling it
            // inside Set keeps the chain on the frame.
            return ItemFrame(SlotSize, slot.IconImg, stars, slot.LevelTxt, slot.EquPosEnumTxt, slot.Lock)
                .Set(frame => slot.QualityImg = frame)
                .Named("BagSlot")
                .Set(frame => frame.Clickable());
        });
}
