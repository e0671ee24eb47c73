/*
 * Tests one cell of the weapon list, made from its template and bound to a rifle by Init.
 * UpdatePanel compares the cell's weapon with the carried and the chosen id, and ownership comes
 * from the recorded weapon level. The tests read which look nodes are active, the image's colour,
 * and the sound event sent by a tap.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class WeaponToggleTests : HudTest
{
    private readonly WeaponToggle cell;

    public WeaponToggleTests()
    {
        cell = Resources.Instantiate(WeaponToggle.TemplatePath, Surface).Require<WeaponToggle>();
        Step();
        WeaponBase rifle = Weapon("5000004", "AT", 30, 90);
        // The same index is used to record the weapon's level below; if the two differed, the
        // owned cases would fail.
        rifle.staticInfo.GDKIndex = 3;
        cell.Init(rifle);
    }

    /// <summary>
    /// The image is white only for a weapon that is owned and not carried. The isUnlock look
    /// appears for weapons not owned, except that one carried but not chosen shows only equdbg.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "currect", true)]
    [InlineData(false, true, false, "currect isUnlock", false)]
    [InlineData(true, true, true, "equdbg currect", false)]
    [InlineData(true, true, false, "isUnlock", false)]
    [InlineData(false, false, true, "falsebg", true)]
    [InlineData(false, false, false, "isUnlock", false)]
    [InlineData(true, false, true, "equdbg", false)]
    [InlineData(true, false, false, "equdbg", false)]
    public void TheCellShowsWhetherTheWeaponIsCarriedChosenAndOwned(
        bool carried,
        bool chosen,
        bool owned,
        string shown,
        bool white
    )
    {
        // Level 0 stands for not owned. It is set before UpdatePanel so that the refresh sees it.
        RecorderCenter.Instance.SetWeaponLevel(3, owned ? 1 : 0);
        cell.UpdatePanel(carried ? "5000004" : "5000001", chosen ? "5000004" : "5000002");

        (string Name, Node Look)[] looks =
        [
            ("equdbg", cell.equdbg),
            ("currect", cell.currect),
            ("falsebg", cell.falsebg),
            ("isUnlock", cell.isUnlock),
        ];
        // Names are joined in the order of the array, so the expected strings must list them in
        // that order too.
        Assert.Equal(shown, string.Join(' ', looks.Where(look => look.Look.ActiveSelf).Select(look => look.Name)));
        Assert.Equal(white ? Color.White : WeaponToggle.Grey, cell.weaponImage.Color);
    }

    [Fact]
    public void TheCellIsNamedAfterItsWeaponShowsItsNameAndSoundsOnlyWhenNotChosen()
    {
        Assert.Equal("5000004", cell.Node.Name);
        Assert.Equal(Language.Instance.GetText("Name5000004"), cell.weaponName.Text);
        Assert.NotNull(cell.weaponImage.Sprite);
        Hear<int>(Define.EvtId_MainCity_PlaySound_0i);

        Vector2 at = CentreOf(cell.Node);
        Press(1, at);
        Release(1);
        // Makes this cell the chosen one, so the second tap must add no sound to the single one in
        // Told.
        cell.UpdatePanel("", "5000004");
        Press(1, at);
        Release(1);
        Assert.Equal(["MainCity_PlaySound_0i 10"], Told);
    }
}
