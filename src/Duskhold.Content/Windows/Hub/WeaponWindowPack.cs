/*
 * Registers the weapon window with the hub and builds its widget tree. The builder lambda makes
 * the backdrop, has Chosen and List build the two main parts, and returns one layer that holds
 * them with the title and the back button. Chosen, List, Cell and TypeTab share a pattern: Driving
 * runs their lambda at once, the lambda stores the widgets it makes in the behaviour's fields, and
 * the behaviour then joins the finished widget's node. No weapon data is read here, so labels,
 * stars and bars start blank or at a default.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The armoury on its own backdrop: the chosen weapon large in the middle with what can be done with it, and the
/// row of every weapon along the bottom under the two carried-weapon tabs.
/// </summary>
internal sealed class WeaponWindowPack : IContentPack
{
    /// <summary>
    /// The height also sizes the list's scroll view: 196 + 40 = 236 of the 280 that ListHeight
    /// gives the whole strip.
    /// </summary>
    private const float CellWidth = 176,
        CellHeight = 196;
    /// <summary>
    /// Moves two things: the height of the list strip, and how far above the bottom the chosen
    /// weapon's panel sits.
    /// </summary>
    private const float ListHeight = 280;
    private const float Gap = 16;

    // The clear space over the weapon stand, and its centre from the screen's middle once the panel has risen.
    private const float ShowcaseSize = 320;
    /// <summary>
    /// X follows from the row in Chosen: 20 + 320 + 24 + 440 + 20 = 824 wide, with the clear space
    /// centred 20 + 160 = 180 from its left, and 180 - 412 = -232. Work it out again when a width,
    /// gap or padding there changes, or the backdrop's centre drifts off the stand.
    /// </summary>
    private const float ShowcaseX = -232,
        ShowcaseY = 93;

    public void Register() =>
        HubInterface.AddWindow<WeaponWindow>(
            MainCityWindowEnum.Weapon,
            window =>
            {
                // The room shows through round the weapon's stand and darkens towards the edges.
                Image bg = Picture("ArmouryBackdrop", 2600, 1400)
                    .Set(image => image.BlocksPointer = true)
                    .CenteredAt(Align.Center, ShowcaseX, ShowcaseY)
                    .Named("WeaponBG");
                window.BG = bg;
                // Must come before the stand link below: use.UseBtn is set while this call runs.
                WeaponWindow_RoleWeapon chosen = Chosen(out WeaponWindow_UseWeaponBtn use);
                WeaponWindow_WeaponList list = List();
                // The same object goes into baseUIs and onto the back button's node, so the
                // window's list and the widget tree share one behaviour.
                var back = new CloseBtn();
                var stand = new WeaponStandLink { Showcase = use.UseBtn };
                window.baseUIs.AddRange([chosen, list, back, stand]);
                // The panel starts SlideIn below its resting height of 280 + 24 = 304, which is 16
                // clear of the list strip's top at 8 + 280 = 288. The back button's offset places
                // its centre, so its left edge is at 52 - 28 = 24, in line with the type tabs.
                return Layer(
                        bg,
                        Stack(0, 0, chosen).At(Align.Bottom, 0, ListHeight + 24 - WeaponWindow_RoleWeapon.SlideIn),
                        Stack(0, ListHeight, list).Across(Align.Bottom, y: 8),
                        PageTitle("Main_Text_Weapon"),
                        Stack(56, 56, IconButton("Back", 56).Named("WeaponBackBtn").Escapes().With(back))
                            .CenteredAt(Align.TopLeft, 52, -44 - 200)
                    )
                    .With(use)
                    .With(stand);
            }
        );

    /// <summary>
    /// Hands out the second behaviour because the caller puts it on the window's root, not on this
    /// panel's node.
    /// </summary>
    private static WeaponWindow_RoleWeapon Chosen(out WeaponWindow_UseWeaponBtn use)
    {
        // A lambda cannot capture an out parameter, so it works through this local, which refers
        // to the same object.
        var showcase = new WeaponWindow_UseWeaponBtn();
        use = showcase;
        return new WeaponWindow_RoleWeapon().Driving(panel =>
        {
            // A clear space over the weapon on its stand, which opens the weapon's improvements when pressed.
            Button picture = Plate(Theme.Flat(Color.White.WithAlpha(0)))
                .Size(ShowcaseSize, ShowcaseSize)
                .Named("WeaponShowcase")
                .Clickable(false);
            showcase.UseBtn = picture;
            panel.ShowName = Title().Font(32).Outlined(2).OneLine();
            panel.ShowInfo = Caption().Wrapping();
            panel.UnlockTitle = Body().Font(18).Wrapping().Tinted(Theme.Amber);
            panel.FillImg = Bar(Theme.Amber, 300, 12).Filled(FillMode.FromLeft, 0);
            panel.FillNum = Strong().Font(16).OneLine();
            // Holds both the bar and its number, so switching this one node hides or shows the two
            // together.
            panel.Fill = Row(10, panel.FillImg, panel.FillNum).Named("Fill").Node;
            panel.EquipmentBtn = PrimaryButton("WeaponEquipText", "Tick").AtLeast(200, 60).Named("WeaponEquBtn");
            // At takes the lock out of the layout. Without it the button's row would line the lock
            // up beside the icon and text.
            panel.LockUp = Icon("Lock", 30).At(Align.TopLeft, -6, 6).Named("LockUp").Node;
            panel.Point = RedDot().Named("WeaponUpPoint").Node;
            panel.UpgradeBtn = SecondaryButton("WeaponUpgradeText", "Upgrade")
                .AtLeast(200, 60)
                .Holding(panel.LockUp, panel.Point)
                .Named("WeaponUpBtn");
            panel.UnlockPrice = ButtonLabel();
            panel.UnlockCurrency = Icon("9001", 30);
            // PriceButton sets its own least size of 144 by 56, so the 200 by 60 has to come after
            // it to win and match the other two buttons.
            panel.UnlockBtn = PriceButton(panel.UnlockCurrency, panel.UnlockPrice)
                .AtLeast(200, 60)
                .Named("WeaponUnlockBtn");
            // Pinned by its bottom edge, the panel grows upwards when wrapped text makes the
            // column taller, and stays clear of the list.
            return Row(
                    24,
                    picture,
                    Column(
                            10,
                            panel.ShowName.Stretch(),
                            panel.ShowInfo.Stretch(),
                            panel.UnlockTitle.Stretch(),
                            panel.Fill,
                            Row(12, panel.EquipmentBtn, panel.UpgradeBtn, panel.UnlockBtn)
                        )
                        .Width(440)
                        .Pad(20)
                        .Skinned(Theme.GlassSkin)
                )
                .Pad(20)
                .At(Align.Bottom)
                .Named("WeaponWindow_RoleWeapon");
        });
    }

    private static WeaponWindow_WeaponList List() =>
        new WeaponWindow_WeaponList().Driving(list =>
        {
            // Both templates end up under the inactive Templates node, which keeps them out of
            // sight while they stay active themselves.
            list.WeaponGridPrefabs = Cell();
            list.TypeGridBtnPrefabs = TypeTab();
            LineLayout owned = Row(Gap).Named("UnlockWeaponContent");
            LineLayout locked = Row(Gap).Named("LockWeaponContent");
            // Owned and locked weapons are separate rows inside one, so they scroll together and
            // the locked ones follow however many are owned.
            LineLayout all = Row(Gap, owned, locked).Named("AllContent");
            list.UnlockWeaponContent = owned.Rect;
            list.LockWeaponContent = locked.Rect;
            list.AllContent = all.Rect;
            list.AllLG = all;
            LineLayout tabs = Row(12).Named("TypeContent");
            list.TypeContent = tabs.Node;
            list.SeleUI = Selection().Node;
            // One badge serves the whole list, not one per cell. Its offset counts from its
            // parent's top left corner, 4 out to the left and 8 above. SecondUI uses the same
            // offset, so the two would overlap under one parent.
            list.MainUI = Badge(Caption("EquMainWeapon").OneLine().Tinted(Theme.Text), Theme.Amber)
                .At(Align.TopLeft, -4, 8)
                .Named("MainUI")
                .Node;
            list.SecondUI = Badge(Caption("EquSecondWeapon").OneLine().Tinted(Theme.Text), Theme.Gem)
                .At(Align.TopLeft, -4, 8)
                .Named("SecondUI")
                .Node;
            // The chosen cell grows and its dot stands out of its corner: the list leaves room for both.
            ScrollView view = Scroll(all).Across(Align.Bottom).Height(CellHeight + 40);
            list.View = view.Node.Rect;
            return Layer(
                    tabs.At(Align.TopLeft, 24, 0),
                    view,
                    list.SeleUI,
                    list.MainUI,
                    list.SecondUI,
                    Stack(0, 0, list.WeaponGridPrefabs, list.TypeGridBtnPrefabs).Hidden().Named("Templates")
                )
                .Named("WeaponWindow_WeaponList");
        });

    private static WeaponWindow_WeaponGridBtn Cell() =>
        new WeaponWindow_WeaponGridBtn().Driving(cell =>
        {
            LineLayout stars = Stars(5, 18);
            // The cell lights its last stars, so the list runs right to left and the lit stars fill from the left.
            cell.StartList.AddRange(stars.Node.GetAllInChildren<Toggle>(includeInactive: true));
            // With stars 1 to 5 from the left the list becomes 5, 4, 3, 2, 1, so lighting its last
            // three entries lights stars 3, 2 and 1.
            cell.StartList.Reverse();
            cell.Icon = Picture(null, 150, 96);
            cell.NameTxt = Strong().Font(17).OneLine().Aligned(Align.Center);
            cell.Level = Strong().Font(16).OneLine().Outlined(1.5f);
            cell.DpsText = Caption().OneLine();
            cell.AmmText = Caption().OneLine();
            cell.Lock = Icon("Lock", 32).At(Align.TopRight, -8, -8).Node;
            cell.newPos = Badge(Caption("BagNew").OneLine().Tinted(Theme.Text)).At(Align.TopRight, 6, 6).Node;
            cell.Point = RedDot().Node;
            // The column fills the plate and the lock, badge and dot come after it, as overlays
            // outside its layout. No click is wired here; a handler given to a template has to be
            // a component's method to survive copying.
            return Plate(
                    Theme.CardSkin,
                    Column(
                            2,
                            cell.Icon,
                            cell.NameTxt.Stretch(),
                            Row(8, cell.Level, stars),
                            cell.DpsText.Stretch(),
                            cell.AmmText.Stretch()
                        )
                        .Pad(8)
                        .Fill(),
                    cell.Lock,
                    cell.newPos,
                    cell.Point
                )
                .Size(CellWidth, CellHeight)
                .Named("WeaponGrid")
                .Set(plate => cell.myBtn = plate.Clickable());
        });

    /// <summary>
    /// The tab carries its caption twice, once on the plain plate and once on the amber one that
    /// covers it, so both labels need the same text.
    /// </summary>
    private static WeaponTypeGridBtn TypeTab() =>
        new WeaponTypeGridBtn().Driving(tab =>
        {
            tab.typeTxt = Strong().Font(18).OneLine();
            tab.IsSeleTypeTxt = ButtonLabel().Font(18).OneLine();
            // Covers the whole tab, so it must let pointers through for presses to reach the
            // button on the plate beneath.
            Image chosen = Plate(Theme.Raised(Theme.Amber), tab.IsSeleTypeTxt.CenteredAt(Align.Center))
                .Fill()
                .PassThrough()
                .Named("IsSele");
            // Left active here, so a tab looks chosen until this node is switched off.
            tab.IsSele = chosen.Node;
            tab.Point = RedDot().Node;
            return Plate(Theme.CardSkin, tab.typeTxt.CenteredAt(Align.Center), chosen, tab.Point)
                .Size(160, 48)
                .Named("WeaponTypeTab")
                .Set(plate => tab.myBtn = plate.Clickable());
        });
}
