/*
 * Opens the hub's one item popup on a piece of gear, a role and a weapon in turn, and compares its
 * panels and bars with the data tables. The popup is not closed in between, so each step also
 * checks that the panel of the item before has been put away. Events open it, and a click on its
 * background closes it at the end.
 */
namespace Duskhold.Game.Tests.Hub;

public sealed class ItemPopupTests
{
    // A player whom the story's first guide no longer leads, so that nothing covers the hub.

    private const int Role = 4000024,
        Weapon = 5000012,
        HardHat = 20003;

    [Fact]
    public void APopupShowsTheItemAndOnlyThePanelOfWhatItStandsFor()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        PropTypeWindow popup = Scene.FindFirst<PropTypeWindow>()!;

        Open(game, HardHat);
        Assert.True(popup.Window.IsActive);
        Assert.False(popup.theRole.Node.ActiveSelf || popup.theWeapon.Node.ActiveSelf);
        Assert.StartsWith("LV:1/", popup.propData.LevelTxt.Text, StringComparison.Ordinal);

        Open(game, Role);
        RoleArgs row = DataCenter.Instance.RoleArgsDic["4000024"];
        Assert.True(popup.theRole.Node.ActiveSelf);
        Assert.False(popup.theWeapon.Node.ActiveSelf || popup.propData.BasicCSF.ActiveSelf);
        Assert.Equal(row.Hp, popup.theRole.TypeFillList[AdditionalTypeEnum.HP].currNum);
        Assert.Equal(row.Weight, popup.theRole.TypeFillList[AdditionalTypeEnum.Weight].currNum);
        // A row whose Weapon is "NO" names no favoured weapon, and the hint must then be hidden.
        Assert.Equal(row.Weapon != "NO", popup.theRole.goodWeaponTips.Node.ActiveSelf);
        // Spaced after the colon as the role window writes it.
        Assert.StartsWith(Language.Instance.GetText("GoodWaponText") + ": ", popup.theRole.weapon.Text);

        Open(game, Weapon);
        WeaponStaticArgs weapon = DataCenter.Instance.WeaponStaticArgsDic["5000012"];
        Assert.True(popup.theWeapon.Node.ActiveSelf);
        Assert.False(popup.theRole.Node.ActiveSelf);
        // The bar holds whole hundredths, rounded down: a weight of 1.25 becomes 125.
        Assert.Equal(
            (int)MathF.Floor(weapon.weight * 100),
            popup.theWeapon.TypeFillList[AdditionalTypeEnum.WeaponWeight].currNum
        );
        // Copied into a list now, so that the second opening is compared with the bars of the
        // first and not with itself.
        List<TypeFill> bars = [.. popup.theWeapon.TypeFillList.Values];

        // The bars are made once; a touch on the background closes the popup.
        Open(game, Weapon);
        Assert.Equal(bars, popup.theWeapon.TypeFillList.Values);
        // A second set of bars would raise this count above six.
        Assert.Equal(6, popup.theWeapon.Conten.Children.Count);
        game.Click("PropTypeBG");
        Assert.False(popup.Window.IsActive);
    }

    private static void Open(PlayedGame game, int id)
    {
        HxEventCenter.Instance.SendEvent(PropTypeWindow.EvtId_Open, DataCenter.Instance.ItemCfgDic[id], 1f);
        // Lets the popup settle before its panels are read or its background is clicked.
        game.Wait(0.3f);
    }
}
