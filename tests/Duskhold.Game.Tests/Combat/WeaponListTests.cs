/*
 * Checks the weapon list of the battle screen, built from its real prefab and the shipped tables.
 * The constructor loads the tables and places the list under a canvas. Each test fills it through
 * Init with the weapons made by Weapons, then reads the cells in wts, the scroll position or the
 * marks of one cell.
 */
using Duskhold.Content;

namespace Duskhold.Game.Tests.Combat;

public sealed class WeaponListTests : IDisposable
{
    private readonly SelectWeaponTouch list;

    public WeaponListTests()
    {
        ShippedTables.Load();
        // Must be the first root node, because the list is attached to Scene.Roots[0].
        new Node("Canvas").Add(new Canvas());
        list = Resources
            .Instantiate(@"Textures\UI\Prefabs\Battle\SelectWeaponTouch", Scene.Roots[0])
            .Require<SelectWeaponTouch>();
    }

    public void Dispose() => ProcessState.Reset();

    [Fact]
    public void TheListHasACellPerWeaponNamedAfterIt()
    {
        list.Init(Weapons("5000001", "5000006", "5000010", "5000015"));

        Assert.Equal(new Vector2(210, 440), list.pos.Size);
        // The cells carry the name from the weapon's row, which equals the id only for the first
        // of these; the text shown to the player is a different one.
        Assert.Equal(["5000001", "AWP", "Flamethrower", "RPG"], list.wts.Select(cell => cell.Node.Name));
        Assert.Equal("Wasp SMG", list.wts[0].weaponName.Text);
        Assert.NotNull(list.wts[0].weaponImage.Sprite);
    }

    [Theory]
    // weapons in the list, cell, where the list scrolls to (1 the top)
    [InlineData(10, 0, 1)]
    [InlineData(10, 1, 0.8f)]
    [InlineData(10, 9, 0)]
    [InlineData(20, 2, 1)]
    public void OpeningAtACellScrollsItIntoView(int count, int index, float scrolled)
    {
        list.Init(Weapons([.. Enumerable.Repeat("5000001", count)]));
        FrameLoop.Step(0.02f);

        list.OpenAutoSelect(index);

        Assert.Equal(scrolled, list.sr!.VerticalPosition, 3);
    }

    /// <summary>
    /// Carrying a weapon hides the lock unless it is also chosen, and an unowned weapon shows no
    /// chosen mark if it is carried. The picture is lit only for an owned weapon that is not
    /// carried.
    /// </summary>
    [Theory]
    // carried, chosen, owned: carried mark, chosen mark, owned look, lock, picture lit
    [InlineData(false, true, true, "-C--L")]
    [InlineData(false, true, false, "-C-K-")]
    [InlineData(true, true, true, "EC---")]
    [InlineData(true, true, false, "---K-")]
    [InlineData(false, false, true, "--O-L")]
    [InlineData(false, false, false, "---K-")]
    [InlineData(true, false, true, "E----")]
    [InlineData(true, false, false, "E----")]
    public void ACellShowsWhetherItIsCarriedChosenAndOwned(bool carried, bool chosen, bool owned, string marks)
    {
        list.Init(Weapons("5000004"));
        WeaponToggle cell = list.wts[0];
        // Ownership is read from the recorded level, so it has to be set before UpdatePanel; level
        // 0 means not owned.
        RecorderCenter.Instance.SetWeaponLevel(cell.gdkIndex, owned ? 1 : 0);

        cell.UpdatePanel(carried ? "5000004" : "AWP", chosen ? "5000004" : "AWP");

        string shown = string.Concat(
            cell.equdbg.ActiveSelf ? "E" : "-",
            cell.currect.ActiveSelf ? "C" : "-",
            cell.falsebg.ActiveSelf ? "O" : "-",
            cell.isUnlock.ActiveSelf ? "K" : "-",
            cell.weaponImage.Color == Color.White ? "L" : "-"
        );
        Assert.Equal(marks, shown);
    }

    /// <summary>
    /// Only staticInfo is filled in, which is enough for the list. An id may occur more than once.
    /// </summary>
    private static List<WeaponBase> Weapons(params string[] ids) =>
        [
            .. ids.Select(id =>
            {
                var weapon = new Node().Add(new WeaponBase());
                weapon.staticInfo = DataCenter.Instance.GetWeaponStaticInfo(id)!;
                return weapon;
            }),
        ];
}
