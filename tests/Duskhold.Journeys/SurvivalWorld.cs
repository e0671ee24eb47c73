using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// What stands on a survival map and can be used in a real run: a vending machine, an oil drum and the turrets, with
/// the side mission that sends the player to repair one.
/// </summary>
public sealed class SurvivalWorld : IDisposable
{
    private const int FirstMapUnlockKey = 3001;
    private const int ChosenRoleKey = 10003;

    private PlayedGame? game;

    private PlayedGame Game => game!;

    private static RoleBase Player => FightingObjectsManager.Instance.TheMainRole!;

    public void Dispose() => game?.Dispose();

    /// <summary>Starts a new run on the first map with the role given, and waits for its opening to end.</summary>
    private void StartRun(string role = "4000005")
    {
        var options = new PlayOptions { Record = { [ChosenRoleKey] = role, [FirstMapUnlockKey] = 1 } };
        game = PlayedGame.InHub(options);
        Game.StartSurvival();
        // The controls slide in from the screen's edges as the fight starts; a picture taken before they settle
        // shows the status bar cut off at the top.
        Game.WaitUntil(
            () => Scene.FindFirst<UIAnimator>()!.UIList.All(group => group.Node.LocalPosition.LengthSquared() < 0.01f),
            seconds: 5,
            "the controls to slide in"
        );
    }

    [Fact]
    public void AnAirDropLandsInViewRatherThanUnderTheMoveStick()
    {
        StartRun();
        SupplyFactory factory = Scene.FindFirst<SupplyFactory>()!;
        MoveArea stick = Scene.FindFirst<MoveArea>()!;
        SupplyBronPoit point = factory.spbps.Find(open => open.AreaIndex == 0 && open.points.Length > 1)!;
        // The point's next crate takes sub-point 0, and the player stands where the stick covers that spot.
        point.lastIndex = 1;
        StandSoTheStickCovers(stick, point.points[0].Position);
        Assert.True(point.Hidden(stick, 0));

        Supply crate = factory.suplys.Find(spare => !spare.Node.ActiveSelf)!;
        int sub = point.AirdropSuply(crate, showMsg: true);
        Game.WaitUntil(() => crate.drop!.HasLanded, seconds: SupplyDrop.FallSeconds + 2, "the landing");
        Assert.NotEqual(0, sub);
        Assert.Same(point.points[sub], crate.Node.Parent);
        Assert.False(stick.Hides(crate.Node.Position + new Vector3(0, 0.5f, 0)));
    }

    /// <summary>Moves the player, and the camera with it, until the middle of the drawn stick looks onto the spot.</summary>
    private void StandSoTheStickCovers(MoveArea stick, Vector3 spot)
    {
        Vector3 target = spot + new Vector3(0, 0.5f, 0);
        for (int pass = 0; pass < 3; pass++)
        {
            (Vector3 from, Vector3 along) = Camera.Main!.ScreenToRay(stick.MoveBG.Rect.ScreenBounds.Center);
            Vector3 seen = from + along * ((target.Y - from.Y) / along.Y);
            Player.Node.Position += (target - seen) with { Y = 0 };
            Game.Wait(1);
        }
    }

    [Fact, Pictures("survival-vending")]
    public void AVendingMachineChargesThePriceGivesTheItemAndCoolsDownForTwoMinutes()
    {
        StartRun();
        Game.Record.AddGold(1000 - Game.Gold);
        AutoMat machine = Scene.FindFirst<AutoMatManager>()!.GetAutoMats()[0];
        Player.Node.Position = machine.Node.Position + new Vector3(0, 0, -1.5f);
        Game.WaitFor("AutoMatBuyBtn");
        Game.Click("AutoMatBuyBtn");
        Game.WaitFor("ShopExitBtn");
        Game.Wait(0.5f);
        Game.Picture("shop");

        ShopUI shop = Scene.FindFirst<ShopUI>()!;
        AutoMatShopProp_GeneralMerchandise drinks = shop.propShop2;
        Assert.Equal(MaterialPropType.Drink, drinks.currectPropType);
        var (price, stock, carried) = (drinks.price, drinks.canBuyNum, Player.DrinkNum);
        Assert.Equal(200, price);
        Game.Click(drinks.buyPropBtn);
        Assert.Equal((1000 - price, stock - 1, carried + 1), (Game.Gold, drinks.canBuyNum, Player.DrinkNum));
        Game.Wait(1.5f);
        Assert.Equal((1000 - price).ToString(System.Globalization.CultureInfo.InvariantCulture), shop.goldText.Text);

        Game.Click("ShopExitBtn");
        Game.Wait(1);
        Assert.False(shop.IsOpen);
        AutoMatBuyButton button = Scene.FindFirst<AutoMatBuyButton>()!;
        Assert.Equal(120, button.CdTime);
        Assert.False(button.buyBtn.Interactable);
        double closed = Time.Now;
        Game.WaitUntil(() => button.buyBtn.Interactable, seconds: 140, "the cooldown's end");
        Assert.InRange(Time.Now - closed, 118, 121);
        Assert.Equal(1000 - price, Game.Gold);
    }

    [Fact]
    public void APauseOverTheOpenShopResumesIntoTheShopAndTheFightWaitsForItsClose()
    {
        StartRun();
        AutoMat machine = Scene.FindFirst<AutoMatManager>()!.GetAutoMats()[0];
        Player.Node.Position = machine.Node.Position + new Vector3(0, 0, -1.5f);
        Game.WaitFor("AutoMatBuyBtn");
        Game.Wait(1);
        Game.Press(Key.E);
        Game.WaitFor("ShopExitBtn");
        Game.Wait(0.5f);
        ShopUI shop = Scene.FindFirst<ShopUI>()!;

        Game.Press(Key.Escape);
        Game.Wait(0.5f);
        Game.Press(Key.Escape);
        Game.Wait(1);
        Assert.True(shop.IsOpen);
        Assert.Equal(0, Time.Scale);
        Assert.False(Game.Shows("ShotBG"), "the fire stick shows behind the open shop");

        // The faded pause panel must be gone, not lie unseen over the shop and swallow its clicks.
        Game.Click(shop.ammoMax.buyPropBtn);
        Game.WaitFor("AmmoNoBtn");
        Game.Click("AmmoNoBtn");
        Assert.False(Game.Shows("AmmoNoBtn"));
        // Esc answers the question no, and leaves the shop open.
        Game.Click(shop.ammoMax.buyPropBtn);
        Game.WaitFor("AmmoNoBtn");
        Game.Hold(Key.Escape, 0.1f);
        Game.Wait(0.5f);
        Assert.False(Game.Shows("AmmoNoBtn"));
        Assert.True(shop.IsOpen);
        Assert.False(Game.Shows("LevelOptions"));

        Game.Press(Key.E);
        Game.Wait(1);
        Assert.False(shop.IsOpen);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("4000005", true)]
    [InlineData(OilBase.ImmuneRole, false)]
    public void ADrumHurtsTheEnemiesAndThePlayerNearItButNotTheFireproofRole(string role, bool playerHurt)
    {
        StartRun(role);
        OilBase drum = Scene.FindAll<OilBase>().Find(oil => oil.Node.IsActive)!;
        Game.WaitUntil(() => EnemyMgr.Instance.activedEnemyList.Count > 0, seconds: 60, "an enemy");
        EnemyBase enemy = EnemyMgr.Instance.activedEnemyList[0];
        int enemyHp = enemy.curHp;
        enemy.Node.Position = drum.Node.Position + new Vector3(2, 0, 0);
        Player.Node.Position = drum.Node.Position + new Vector3(-3, 0, 0);
        Player.isInvincible = false;
        float health = Player.HPScale;
        Game.Step();

        drum.DoDamageBoom();
        drum.DoDamageBoom();
        Game.Step(2);
        Assert.True(enemy.curHp <= enemyHp - OilBase.EnemyDamage || !enemy.IsAlive);
        Assert.Equal(playerHurt, Player.HPScale < health);
    }

    [Fact, Pictures("survival-turrets")]
    public void TheMapsTurretsShootAndTheRepairMissionIsWonByMendingABrokenOne()
    {
        StartRun();
        List<DefTower> turrets = Scene.FindAll<DefTower>();
        Assert.NotEmpty(turrets);
        Assert.All(turrets, turret => Assert.Equal(TowerState.InUse, turret.Data!.State));

        // A turret fires at an enemy brought into its range.
        Game.WaitUntil(() => EnemyMgr.Instance.activedEnemyList.Count > 0, seconds: 60, "an enemy");
        DefTower turret = turrets[0];
        EnemyBase enemy = EnemyMgr.Instance.activedEnemyList[0];
        int enemyHp = enemy.curHp;
        int charges = turret.Data!.LeftAtkTime;
        enemy.Node.Position = turret.Node.Position + new Vector3(2, 0, 2);
        Game.WaitUntil(() => enemy.curHp < enemyHp || !enemy.IsAlive, seconds: 5, "the turret's shot");
        Assert.True(turret.Data.LeftAtkTime < charges);
        Game.Picture("firing");

        // Only the repair missions are left to draw; the fourth hour starts one.
        SurviveTaskMgr missions = SurviveTaskMgr.Instance;
        missions.notUsableList.RemoveAll(row => row.Type != 4);
        for (int hour = 1; hour <= 8; hour++)
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, hour);
        SurviveTaskItem task = missions.curTask!;
        Assert.Equal(4, task.Cfg.Type);

        // The mission's card leaves with the controls while the pause panel is up, and comes back with them.
        Game.Wait(1);
        Node card = Scene.FindFirst<SurviveTaskUI>()!.TweenAnim.Node;
        Vector3 shown = card.LocalPosition;
        Game.Click("PauseBtn");
        Game.WaitFor("LevelOptions");
        Game.Wait(1);
        Assert.True(card.LocalPosition.X < shown.X - 300, $"the card stayed at {card.LocalPosition}");
        Game.Click("ResumeBtn");
        Game.Wait(1);
        Assert.Equal(shown, card.LocalPosition);

        // The turret's last charge breaks it; standing in its zone mends it. The clock waits meanwhile, so that no hour's
        // score mixes with the reward.
        Scene.FindFirst<TimeSystemUI>()!.isStart = false;
        turret.Data.LeftAtkTime = 1;
        turret.Data.OnAttack();
        turret.TowerBad();
        Assert.Equal(TowerState.Broken, turret.Data.State);
        int gold = Game.Gold;
        int score = Scene.FindFirst<KillStatistics>()!.scoreNumber;
        Player.Node.Position = turret.Node.Position + new Vector3(1, 0, 0);
        Game.WaitUntil(
            () => turret.Data.State == TowerState.InUse,
            seconds: turret.Data.Cfg.UpgradeCostTime + 5,
            "the repair"
        );
        Assert.Equal(SurviveTaskItem.Succeeded, task.State);
        Game.Wait(2);
        int amount = int.Parse(task.Reward.Num, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(task.Reward.Type is 1 or 3);
        if (task.Reward.Type == 1)
            Assert.Equal(gold + amount, Game.Gold);
        else
            Assert.Equal(score + amount, Scene.FindFirst<KillStatistics>()!.scoreNumber);
    }
}
