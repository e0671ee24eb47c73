/*
 * Tests the flashlight button of the battle HUD: its charge, its spare batteries, the beam it
 * switches and its place in a saved run. The charge and battery count live on Role, while the
 * widget drains them as time runs and shows them as segments and text. The constructor prepares a
 * light that is off, with one spare battery of at most five, and each test continues from there
 * through button presses, bus events and elapsed time.
 */
using Duskhold.Game.Tests.Hud;

namespace Duskhold.Game.Tests.World;

public sealed class FlashlightTests : HudTest
{
    private readonly Flashligh light;
    private readonly Node beam;

    public FlashlightTests()
    {
        // The beam hangs under the player's node and starts inactive; it is in place before the
        // widget's Init, and the tests watch it to see whether the light is on.
        beam = new Node("Flashligh", Role.Node);
        beam.SetActive(false);
        Role.BatteryNum = 1;
        DataCenter.Instance.m_GameArgs.isStart = true;
        light = Widget<Flashligh>(nameof(Flashligh));
        Bus.SendEvent(Define.EvtId_AddBatteryNumberMax, 5);
        light.Init();
        Hear(Define.EvtId_Light_Dowm);
    }

    private int Lit => light.powerList.Count(segment => segment.ActiveSelf);

    [Fact]
    public void AFullChargeLastsTwoHoursOfRunningBattleThenTheSpareBatteryRefillsIt()
    {
        // timePower is the seconds that one point of charge lasts: 100 × 0.2 = 20 seconds, two
        // hours of 10 seconds.
        Assert.Equal(0.2f, light.timePower, 0.001f);
        Assert.Equal("1/5", light.batteryNumberText.Text);
        light.Btn_LightSwitch();
        Assert.True(beam.ActiveSelf);
        Assert.Equal(["Light_Dowm"], Told);

        // While the battle is not running the light stays on but uses no charge.
        DataCenter.Instance.m_GameArgs.isStart = false;
        Run(2);
        Assert.Equal(100, Role.LightPower);

        DataCenter.Instance.m_GameArgs.isStart = true;
        Run(19.9f);
        Assert.InRange(Role.LightPower, 1, 2);
        Assert.Equal(1, Lit);
        // Passes the 20 seconds, so the charge runs out and the only spare battery is spent on a
        // new one.
        Run(0.5f);
        Assert.Equal(0, Role.BatteryNum);
        Assert.Equal(5, Lit);
        Assert.Equal("0/5", light.batteryNumberText.Text);
        Assert.Equal(Flashligh.Red, light.batteryNumberText.Color);
        Assert.True(beam.ActiveSelf);

        // The second charge runs out with no battery left, which switches off the beam and
        // disables the button. The press below therefore adds nothing to Told.
        Run(20.5f);
        Assert.Equal(0, Role.LightPower);
        Assert.False(beam.ActiveSelf);
        Assert.False(light.openImage.ActiveSelf);
        Assert.False(light.myBtn.Interactable);
        light.Btn_LightSwitch();
        Assert.Equal(["Light_Dowm"], Told);

        // A battery from a vending machine makes the button worth pressing again.
        Role.BatteryNum = 1;
        Bus.SendEvent(Define.EvtId_UpdateBatteryNumber_0i, 1);
        Assert.True(light.myBtn.Interactable);
    }

    /// <summary>
    /// Rounding up keeps a segment lit down to the last point: 21 / 20 gives 2, and 1 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 5)]
    [InlineData(21, 2)]
    [InlineData(20, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void EachSegmentStandsForTwentyChargeRoundedUp(int charge, int segments)
    {
        Role.LightPower = charge;
        Bus.SendEvent(Define.EvtId_UpdateFlashlight);
        Assert.Equal(segments, Lit);
    }

    [Fact]
    public void TheBatteryPerkStretchesAChargeToThreeThenFourHours()
    {
        // Levels count from 0, so 0 is the perk's first step: 0.3 × 100 is 30 seconds or three
        // hours, and 0.4 makes it four.
        Bus.SendEvent(Define.EvtId_Flashligh_SetLevel, 0);
        Assert.Equal(0.3f, light.timePower, 0.001f);
        Bus.SendEvent(Define.EvtId_Flashligh_SetLevel, 1);
        Assert.Equal(0.4f, light.timePower, 0.001f);
    }

    [Fact]
    public void AContinuedRunGetsItsLightBackOnAndDrainingAndShowsItsChargeAtOnce()
    {
        light.SetLightSwitch(true);
        Run(1);
        ProgFlashLight? saved = null;
        Bus.SendEvent<ProgFunc_GetFlashLightInfo>(Define.EvtId_Call_Prog_GetFlashLightInfo, record => saved = record);
        Assert.NotNull(saved);
        Assert.True(saved.on_off);
        saved.batteryNumber = 3;

        DataCenter.Instance.CurBattleProgress = new BattleProgress
        {
            FlashLightInfo = saved,
            RoleInfo = new ProgRoleInfo { LightPower = 35 },
        };
        // Switched off by hand, so that finding it active afterwards proves that Init turned it on
        // from the saved state.
        beam.SetActive(false);
        light.Init();
        // The saved charge of 35 shows as two segments before any time has run.
        Assert.Equal(2, Lit);
        Assert.Equal("3/5", light.batteryNumberText.Text);
        Assert.True(beam.ActiveSelf);
        Run(1);
        // One second at 0.2 seconds a point takes 5 from the 35.
        Assert.InRange(Role.LightPower, 29, 31);
    }

    /// <summary>
    /// A drain step of zero or less gives no usable interval, so loading replaces it with 0.2; the
    /// charge then falls from 50 to about 45 in a second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-50)]
    public void ASavedDrainStepOfNoLengthBecomesAFifthOfASecond(double saved)
    {
        DataCenter.Instance.CurBattleProgress = new BattleProgress
        {
            FlashLightInfo = new ProgFlashLight
            {
                on_off = true,
                timehourLength = 10,
                timePower = saved,
                hours = 2,
            },
            RoleInfo = new ProgRoleInfo { LightPower = 50 },
        };
        light.Init();
        Assert.Equal(0.2f, light.timePower, 0.001f);
        Run(1);
        Assert.InRange(Role.LightPower, 44, 46);
    }

    [Fact]
    public void TheTipShowsOnRequestAndAPressClosesIt()
    {
        Hear(Define.EvtId_CloseLightTips);
        Bus.SendEvent(Define.EvtId_Light_OpenTips);
        Assert.True(light.Tips.ActiveSelf);
        light.Btn_LightSwitch();
        Assert.False(light.Tips.ActiveSelf);
        // The press still switches the light while it closes the tip, and the switch is announced
        // first.
        Assert.Equal(["Light_Dowm", "CloseLightTips"], Told);
    }
}
