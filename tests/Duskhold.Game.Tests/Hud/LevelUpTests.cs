namespace Duskhold.Game.Tests.Hud;

public sealed class LevelUpTests : HudTest
{
    private readonly LevelUp picker;
    private readonly StandIn hud;
    private readonly StandIn minimap;
    private readonly GrenadeUI grenade;

    public LevelUpTests()
    {
        picker = Widget<LevelUp>(nameof(LevelUp));
        grenade = Widget<GrenadeUI>(nameof(GrenadeUI));
        hud = new Node("UILevel").Add(new StandIn());
        minimap = new Node("MinMap").Add(new StandIn());
        Hear<int>(Define.EvtId_Flashligh_SetLevel);
        Hear<int>(Define.EvtId_SupplyUI_SetLevel);
    }

    /// <summary>
    /// Filters btns afresh at each read and keeps their order, so it reflects whatever the last
    /// Show or pick left active.
    /// </summary>
    private LevelupBtn[] Shown => [.. picker.btns.Where(button => button.Node.ActiveSelf)];

    private void Init() => picker.Init(hud, Role, minimap, null, grenade, null);

    [Fact]
    public void AnOfferShowsTwoAbilitiesAtTheirNextLevelAndOpensOnlyOnceItHasGrown()
    {
        Init();
        Assert.All(picker.btns2, button => Assert.False(button.Node.ActiveSelf));
        // The scale stays at zero through Step(7), so the buttons have to grow and become
        // clickable while the game is paused.
        Time.Scale = 0;
        picker.Show();

        Assert.Equal(2, Shown.Length);
        Assert.NotEqual(Shown[0], Shown[1]);
        Assert.All(Shown, button => Assert.Equal(("LV.1", false), (button.lvText.Text, button.btn.Interactable)));
        // The text id is InfoId followed by the level on offer, which is 1 for an ability still at
        // level 0.
        Assert.All(Shown, button => Assert.Equal(Language.Instance.GetText(button.InfoId + "1"), button.info.Text));
        Step(7);
        Assert.All(Shown, button => Assert.True(button.btn.Interactable));
    }

    [Fact]
    public void TheLastAbilityThatCanGrowIsOfferedAlone()
    {
        Init();
        // Level 3 is the top. With the first five there, only btns[5] can grow, so one button
        // shows instead of two.
        for (int i = 0; i < 5; i++)
            picker.btns[i].lv = 3;
        picker.Show();
        Assert.Equal([picker.btns[5]], Shown);
    }

    [Fact]
    public void PickingSendsTheLevelsAndClosesThePicker()
    {
        Init();
        for (int i = 0; i < 3; i++)
        {
            picker.AddBattery();
            picker.AddOpenSpeed();
            picker.AddHunger();
        }

        // The two events count differently: the first pick sends 0 to the flashlight but 1 to the
        // supply UI, and the third sends 2 and 3.
        Assert.Equal(
            [
                "Flashligh_SetLevel 0",
                "SupplyUI_SetLevel 1",
                "Flashligh_SetLevel 1",
                "SupplyUI_SetLevel 2",
                "Flashligh_SetLevel 2",
                "SupplyUI_SetLevel 3",
            ],
            Told
        );
        Assert.Equal(["Resist 1", "Resist 2", "Resist 3"], Role.Calls);
        // Each pick closes the picker by itself, so three rounds of three picks give nine calls.
        Assert.Equal(9, hud.Calls.Count(call => call == "CloseLevelUp"));
        Assert.False(picker.Node.ActiveSelf);
    }

    [Fact]
    public void AContinuedRunReappliesItsLevelsAndSavesThemAgain()
    {
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Survival;
        // Slot i holds the level of btns[i]: the first ability is at 2 and the fourth at 1.
        DataCenter.Instance.CurBattleProgress = new BattleProgress { AbiliteLevels = [2, 0, 0, 1, 0, 0] };
        Init();

        // A saved level is replayed step by step, so level 2 reaches the minimap as LV1 and then
        // LV2.
        Assert.Equal(["LV1", "LV2"], minimap.Calls);
        Assert.Equal(["Resist 1"], Role.Calls);
        picker.btns[0].Open();
        Assert.Equal(Language.Instance.GetText("LevelupGps3"), picker.btns[0].info.Text);
        List<int>? saved = null;
        // The event carries a callback that the picker fills during the send, so saved is ready on
        // the next line.
        Bus.SendEvent<ProgFunc_GetAbiliteLevels>(Define.EvtId_Call_Prog_GetAbiliteLevels, levels => saved = levels);
        Assert.Equal([2, 0, 0, 1, 0, 0], saved);
    }

    [Fact]
    public void AnOfferWithNothingLeftToGrowLetsTheGameGoOn()
    {
        DataCenter.Instance.CurBattleProgress = new BattleProgress { AbiliteLevels = [3, 3, 3, 3, 3, 3] };
        Init();
        picker.Show();
        Assert.False(picker.Node.ActiveSelf);
        Assert.Equal(["CloseLevelUp"], hud.Calls);
    }

    [Fact]
    public void GrenadePowerRaisesTheGrenadeStick()
    {
        DataCenter.Instance.m_UserArgs.levelXmlName = "3001002";
        grenade.Init(6000001);
        Init();
        picker.AddGreadePower();
        picker.AddGreadePower();
        // The stick's level ends one above the number of picks: two picks give 3.
        Assert.Equal(3, grenade.level);
    }

    /// <summary>Hears what the picker asks of the HUD root and the minimap, by name.</summary>
    private sealed class StandIn : Component
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The lookup goes by method name, so renaming one of these methods would lose its call.
        /// </summary>
        public void CloseLevelUp() => Calls.Add("CloseLevelUp");

        public void LV1() => Calls.Add("LV1");

        public void LV2() => Calls.Add("LV2");

        public void LV3() => Calls.Add("LV3");
    }
}
