/*
 * Tests the panel that shows the weapon in hand and the other one, swaps them, and offers a
 * reload. Each test hands both weapons over with the init event, changes their clip and reserve
 * directly, and sends an update event, since the panel is refreshed by events. Results are read
 * from the panel's texts, colours and buttons and from the calls the role recorded.
 */
namespace Duskhold.Game.Tests.Hud;

public sealed class WeaponPanelTests : HudTest
{
    private readonly ChangeWeaponUI panel;
    private readonly WeaponBase rifle;
    private readonly WeaponBase shotgun;

    public WeaponPanelTests()
    {
        rifle = Weapon("5000004", "AT", 30, 90);
        // The clip starts empty but 30 rounds are in reserve, so this weapon is not yet empty
        // through.
        shotgun = Weapon("5000005", "MT", 0, 30, maxClip: 6);
        Widget<ShotUI>(nameof(ShotUI));
        panel = Widget<ChangeWeaponUI>(nameof(ChangeWeaponUI));
    }

    /// <summary>
    /// The cooldown follows the current role: 2 seconds for the first and 6 for the second.
    /// </summary>
    [Theory]
    [InlineData("4000005", 2)]
    [InlineData("4000001", 6)]
    public void ASwapLocksTheButtonForTheRolesCooldown(string roleId, float seconds)
    {
        RecorderCenter.Instance.SetStringVal((int)RecorderKey.SV_CurRole, roleId);
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        Assert.Equal("30/90", panel.currectWeaponClipText.Text);

        panel.btn.Click();
        Assert.Equal("ChangeWeapon 5000005", Role.Calls[^1]);
        Assert.True(shotgun.Node.IsActive && !rifle.Node.IsActive);
        Assert.False(panel.btn.Interactable);
        // Stops 0.1 seconds before the end; the next run goes 0.05 past it.
        Run(seconds - 0.1f);
        Assert.False(panel.btn.Interactable);
        Run(0.15f);
        Assert.True(panel.btn.Interactable);
    }

    [Fact]
    public void AnEmptyWeaponSwapsAtOnceEvenDuringTheCooldownButNeverToAnotherEmptyOne()
    {
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        // Puts the shotgun in hand and starts the cooldown, which the automatic swap below has to
        // ignore.
        panel.btn.Click();
        (shotgun.CurClip, shotgun.CurAmmo) = (0, 0);

        Bus.SendEvent(Define.EvtId_AutoChangeWeapon);
        Assert.Equal(rifle, panel.currectWeapon);

        (rifle.CurClip, rifle.CurAmmo) = (0, 0);
        // Both weapons are now at 0/0, so there is nothing worth swapping to and the rifle stays.
        Bus.SendEvent(Define.EvtId_AutoChangeWeapon);
        Assert.Equal(rifle, panel.currectWeapon);
    }

    [Fact]
    public void TheOtherWeaponTurnsRedOnlyWhenItIsEmptyThrough()
    {
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        // At 0/30 the count still has the image's colour: an empty clip alone is no reason for
        // red.
        Assert.Equal(panel.otherWeaponImage.Color, panel.otherWeaponClipText.Color);

        shotgun.CurAmmo = 0;
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponAllUI);
        Assert.Equal("0/0", panel.otherWeaponClipText.Text);
        Assert.NotEqual(panel.otherWeaponImage.Color, panel.otherWeaponClipText.Color);
    }

    /// <summary>
    /// The first three rows each break one condition: the clip is already full, the reserve is
    /// empty, or a reload is pending. Only the last meets them all.
    /// </summary>
    [Theory]
    [InlineData(30, 90, false, false)]
    [InlineData(12, 0, false, false)]
    [InlineData(12, 90, true, false)]
    [InlineData(12, 90, false, true)]
    public void TheReloadButtonShowsOnlyWhenAReloadCanStart(int clip, int reserve, bool pending, bool shows)
    {
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        (rifle.CurClip, rifle.CurAmmo) = (clip, reserve);
        Role.NeedReload = pending;
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        Assert.Equal(shows, panel.reloadBtn.Node.IsActive);
    }

    /// <summary>
    /// Clip and reserve count together: 1 + 30 = 31 stays white, 0 + 30 = 30 is amber, and only a
    /// total of 0 is red.
    /// </summary>
    [Theory]
    // clip, reserve: the rifle's full load is 120 rounds, low from 30 down
    [InlineData(30, 90, "white")]
    [InlineData(1, 30, "white")]
    [InlineData(0, 30, "amber")]
    [InlineData(12, 0, "amber")]
    [InlineData(0, 0, "red")]
    public void TheCountInHandTurnsAmberWhenLowAndRedWhenEmpty(int clip, int reserve, string shown)
    {
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        (rifle.CurClip, rifle.CurAmmo) = (clip, reserve);
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        // Attribute arguments must be constants, so the rows name the colour and it is looked up
        // here.
        Color expected = shown switch
        {
            "white" => Color.White,
            "amber" => ChangeWeaponUI.Low,
            _ => Color.Hex(0xE5484D),
        };
        Assert.Equal(expected, panel.currectWeaponClipText.Color);
    }

    [Theory]
    [InlineData(GameMode.Film, 2)]
    [InlineData(GameMode.Defense, 2)]
    [InlineData(GameMode.Wifi, 0)]
    public void RunningLowTellsWhereAmmoIsOnceEachTimeTheWeaponRunsDown(GameMode mode, int tips)
    {
        DataCenter.Instance.m_GameArgs.Mode = mode;
        List<string> shown = [];
        Bus.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage_0o, message => shown.Add(message.txtId));
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        // The totals run 40, 30, 5, 0, 3, 120, 10. The first tip comes at 30; 5, 0 and 3 stay
        // silent because the weapon is still low. Refilling to 120 arms the tip again, and 10
        // brings the second.
        foreach ((int clip, int reserve) in new[] { (30, 10), (20, 10), (5, 0), (0, 0), (3, 0), (30, 90), (10, 0) })
        {
            (rifle.CurClip, rifle.CurAmmo) = (clip, reserve);
            Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        }
        Assert.Equal(Enumerable.Repeat(ChangeWeaponUI.LowAmmoTip, tips), shown);
    }

    [Fact]
    public void TheReloadButtonStartsAReloadAndHides()
    {
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, rifle, shotgun);
        // Three of 30 rounds with 90 in reserve makes the button appear, so that the click has
        // something to act on.
        rifle.CurClip = 3;
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        panel.reloadBtn.Click();

        Assert.True(Role.NeedReload);
        Assert.Equal("StartReload", Role.Calls[^1]);
        // No update event is sent after the click, so the click itself must hide the button.
        Assert.False(panel.reloadBtn.Node.IsActive);
    }
}
