/*
 * Registers two widgets by path, a weapon cell and a scrolling list whose column starts empty.
 * Cell makes the parts, stores them in a WeaponToggle and attaches that to a clickable frame; List
 * attaches a SelectWeaponTouch to the scroll view and gives it the column's rect. No weapon is
 * filled in here: the picture and the name start blank.
 */
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>The scrolling weapon list and its cells: a picture of the weapon, its name, and marks for carried, chosen and locked.</summary>
internal sealed class WeaponListPack : IContentPack
{
    public const string ListPath = @"Textures\UI\Prefabs\Battle\SelectWeaponTouch";

    public void Register()
    {
        AddWidget(WeaponToggle.TemplatePath, Cell);
        AddWidget(ListPath, List);
    }

    private static WeaponToggle Cell()
    {
        Label carriedText = Caption("WeaponCarried")
            .OneLine()
            .Tinted(Theme.Amber)
            .At(Align.TopLeft, 10, -8)
            .PassThrough();
        // The lock icon holds this label, so it is placed from the icon's right edge: the icon is
        // 28 wide, and -34 ends the text 6 to the left of it.
        Label lockedText = Caption("WeaponLocked").OneLine().Tinted(Theme.Muted).At(Align.Right, -34, 0).PassThrough();
        Image carried = Plate(Theme.Raised(Theme.Amber.WithAlpha(0.35f))).Fill(4).PassThrough().Named("Carried");
        Image locked = Icon("Lock", 28).At(Align.TopRight, -6, -6).PassThrough().Named("Lock");
        var cell = new WeaponToggle
        {
            falsebg = Plate(Theme.CardSkin).Fill(4).PassThrough().Named("Owned").Node,
            equdbg = carried.Holding(carriedText).Node,
            weaponImage = Picture(null, 180, 90).At(Align.Top, 0, -4).PassThrough().Named("Picture"),
            weaponName = Caption().OneLine().At(Align.Bottom, 0, 6).PassThrough().Named("WeaponName"),
            qyudText = carriedText,
            text = lockedText,
            currect = Selection().Node,
            isUnlock = locked.Holding(lockedText).Node,
        };
        // The parts marked PassThrough leave the press to this frame, which is what is made
        // clickable.
        Image frame = Plate(Theme.WellSkin)
            .Size(210, 110)
            .Named("weaponToggle")
            .Holding(cell.falsebg, cell.equdbg, cell.weaponImage, cell.weaponName, cell.currect, cell.isUnlock);
        frame.Clickable();
        return frame.Node.Add(cell);
    }

    private static SelectWeaponTouch List()
    {
        // With no gap between them, cells 110 high show four at a time in the view's 440.
        LineLayout column = Column(0).Named("Cells");
        ScrollView scroll = Scroll(column).Size(226, 440).Named("SelectWeaponTouch");
        return scroll.Node.Add(new SelectWeaponTouch { pos = column.Rect });
    }
}
