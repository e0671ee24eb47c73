/*
 * Follows a turret through firing, breaking, repair, recharge and upgrade. Row supplies the
 * settings and Turret builds a DefTower from them, while enemies come from the shared spawner;
 * tests call the turret directly or step frames and then read its data, loops and collider. The
 * recharge and upgrade tests use DefTowerData alone, with no node behind it, and RunTimers moves
 * its timers by hand.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class TurretTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;

    public TurretTests()
    {
        spawner = Spawner();
        // The player waits 340 units from the turret at x = 40, so a character gets into the
        // repair zone only through the OnEntered calls the tests make.
        Player.Node.Position = new(-300, 0, 0);
    }

    /// <summary>
    /// The defaults let a test name only what it changes. The repair argument fills
    /// UpgradeCostTime, which sets the length of a repair as well as that of an upgrade.
    /// </summary>
    private static TowerConfig Row(
        float delay = 1.5f,
        int charges = 3,
        int most = 3,
        int repair = 10,
        string? next = null,
        int perBattery = 2
    ) =>
        new()
        {
            Id = "T1",
            Level = "1",
            NextId = next,
            Damage = 5,
            AtkDelay = delay,
            AtkRange = 10,
            AtkTimes = charges,
            MaxAtkNum = most,
            ReplenishNums = perBattery,
            UpgradeCostTime = repair,
        };

    /// <summary>A turret standing on the first spawn area, with its muzzle, zone and three state loops.</summary>
    private static DefTower Turret(TowerConfig row)
    {
        var node = new Node("Tower") { Position = new(40, 0, 0) };
        // The node stays switched off until the body, collider and effect are in place, so that
        // DefTower does not become active half built.
        node.SetActive(false);
        Node body = node.AddChild("TowerBody");
        body.AddChild("Point", new(0, 1, 0));
        body.AddChild("PowerEffect");
        var tower = node.Add(
            new DefTower
            {
                towerBody = body,
                m_Collider = node.Add(new SphereCollider { Radius = 3, IsTrigger = true }),
                repEffect = node.AddChild("Rep"),
            }
        );
        node.SetActive(true);
        // The loop nodes are assigned only after Init, so Loops tells something only once a later
        // change of state has switched them.
        tower.Init(new Node("Widgets"), row, 0);
        (tower.audioTowerWorking, tower.audioTowerBrokening, tower.audioTowerRep) = (
            node.AddChild("Working"),
            node.AddChild("Broken"),
            node.AddChild("Repairing")
        );
        return tower;
    }

    private (bool Working, bool Broken, bool Repairing) Loops(DefTower tower) =>
        (tower.audioTowerWorking!.ActiveSelf, tower.audioTowerBrokening!.ActiveSelf, tower.audioTowerRep!.ActiveSelf);

    private static int Damaged(List<EnemyBase> enemies) => enemies.Count(enemy => enemy.curHp < 20);

    [Fact]
    public void AVolleyHitsTheFirstEnemiesOfTheRegistryOnceEachAndSpendsOneCharge()
    {
        DefTower tower = Turret(Row());
        List<EnemyBase> enemies = [.. Enumerable.Range(0, 6).Select(_ => Place(spawner, Walker))];
        // With at most 3 targets and 5 damage, the first three of six enemies drop from 20 to 15.
        // The volley costs one charge of the three, not one per enemy hit.
        tower.Attack(tower.Data!);
        Assert.Equal([15, 15, 15, 20, 20, 20], enemies.Select(enemy => enemy.curHp));
        Assert.Equal(2, tower.Data!.LeftAtkTime);
    }

    [Fact]
    public void VolleysComeEveryDelayCountedAfreshAndOnlyThoseThatFindSomebodySpendCharges()
    {
        DefTower tower = Turret(Row(charges: 3));
        // Nobody in range: no volley spends anything however long the turret waits.
        StepFor(5);
        // Five seconds hold three delays of 1.5 s, so volleys that cost a charge without a target
        // would have emptied the turret by now.
        Assert.Equal((3, TowerState.InUse), (tower.Data!.LeftAtkTime, tower.Data.State));

        // Zeroing the counter makes the first delay start with the enemy's arrival. Its 1000
        // health outlasts the volleys, so each one shows as a drop of 5.
        tower.atkDelta = 0;
        EnemyBase enemy = Place(spawner, Walker);
        enemy.curHp = 1000;
        int first = FramesUntil(() => enemy.curHp < 1000);
        int second = FramesUntil(() => enemy.curHp < 995);
        // 1.5 s at 30 frames a second is 45 frames; the overshoot of the first is not carried into the second.
        Assert.InRange(first, 45, 46);
        Assert.Equal(first, second);
        Assert.Equal(1, tower.Data.LeftAtkTime);

        // The third volley spends the last charge and breaks the turret, which opens the repair
        // zone. The 4 s that follow would cover two more delays, yet the enemy loses nothing.
        FramesUntil(() => tower.Data.State == TowerState.Broken);
        Assert.Equal(0, tower.Data.LeftAtkTime);
        Assert.True(tower.m_Collider!.Enabled);
        Assert.Equal((false, true, false), Loops(tower));
        int hp = enemy.curHp;
        StepFor(4);
        Assert.Equal(hp, enemy.curHp);
    }

    /// <summary>
    /// Steps before it asks, so the result is at least 1 and counts the frame in which the
    /// condition came true. A condition that stays false for 999 frames ends in an exception
    /// instead of an endless loop.
    /// </summary>
    private static int FramesUntil(Func<bool> happened)
    {
        for (int frames = 1; frames < 1000; frames++)
        {
            Step();
            if (happened())
                return frames;
        }
        throw new TimeoutException();
    }

    [Fact]
    public void RepairGoesOnOnlyWhileALivingCharacterStandsInTheZoneAndLetsThemGoWhenDone()
    {
        Player.currectHP = 100;
        DefTower tower = Turret(Row(charges: 1, repair: 10));
        // OnAttack uses up the only charge before TowerBad breaks the turret, so a finished repair
        // can be seen by the charge coming back.
        tower.Data!.OnAttack();
        tower.TowerBad();
        int repaired = Record.GetStatisticsValue(StatisticsKey.SK_RepTowerTimes);
        var zone = Player.Node.Require<SphereCollider>();

        tower.OnEntered(zone);
        Assert.True(Loops(tower).Repairing);
        StepFor(6);
        tower.OnLeft(zone);
        Assert.False(Loops(tower).Repairing);
        StepFor(3);
        // The 6 s of repair are kept when the character leaves, and the 3 s with nobody there add
        // nothing.
        Assert.InRange(tower.Data.RepairDeltaTime, 5.9f, 6.1f);

        // Standing there dead adds nothing.
        Player.currectHP = 0;
        tower.OnEntered(zone);
        StepFor(3);
        Assert.InRange(tower.Data.RepairDeltaTime, 5.9f, 6.1f);

        Player.currectHP = 100;
        // 6 s + 3.8 s = 9.8 s is still short of the 10 s needed; the next 0.3 s crosses it.
        StepFor(3.8f);
        Assert.Equal(TowerState.Broken, tower.Data.State);
        StepFor(0.3f);
        Assert.Equal((TowerState.InUse, 1, 0), (tower.Data.State, tower.Data.LeftAtkTime, tower.listRole.Count));
        Assert.Equal((true, false, false), Loops(tower));
        Assert.False(tower.m_Collider!.Enabled);
        Assert.Equal(repaired + 1, Record.GetStatisticsValue(StatisticsKey.SK_RepTowerTimes));

        // Breaking again, the turret is not repaired by the one who stood there before.
        tower.Data.OnAttack();
        tower.TowerBad();
        StepFor(11);
        Assert.Equal(TowerState.Broken, tower.Data.State);
    }

    [Fact]
    public void TheRepairWidgetStaysWhileSomebodyAliveIsLeftInTheZone()
    {
        Player.currectHP = 100;
        DefTower tower = Turret(Row(charges: 1));
        tower.Data!.OnAttack();
        tower.TowerBad();
        var other = new Node("Friend") { Tag = Tags.Player }.Add<StandInRole>();
        other.currectHP = 100;
        var otherZone = other.Node.Add(new SphereCollider { Radius = 0.4f });
        tower.OnEntered(Player.Node.Require<SphereCollider>());
        tower.OnEntered(otherZone);
        // One of two living characters leaves. The list must lose that one only, and repairing
        // goes on for the player who stays.
        tower.OnLeft(otherZone);
        Assert.True(Loops(tower).Repairing);
        Assert.Equal([Player], tower.listRole);
    }

    [Fact]
    public void InAStoryLevelAboutRepairingTurretsEveryTurretStartsBrokenWithItsZoneOpen()
    {
        // Mode and level row have to be set before Turret calls Init, which then starts the turret
        // broken with no charges although its row grants three.
        Run.Mode = GameMode.Film;
        DataCenter.Instance.m_UserArgs.levelXmlName = "1000106";
        DataCenter.Instance.FilmArgsDic["1000106"] = new FilmArgs { FunctionUnlockID = "1000106", Type = 6 };
        DefTower tower = Turret(Row());
        Assert.Equal((TowerState.Broken, 0), (tower.Data!.State, tower.Data.LeftAtkTime));
        Assert.True(tower.m_Collider!.Enabled);
        EnemyBase enemy = Place(spawner, Walker);
        // Two delays of 1.5 s pass with an enemy present, and the broken turret does not fire.
        StepFor(3);
        Assert.Equal(20, enemy.curHp);
    }

    /// <summary>
    /// Five missing charges at 2 a battery need 3 batteries. With 2 in hand, 4 charges are gained
    /// and none is left; with 5, the gain stops at the 5 missing and 2 remain. Without batteries,
    /// or with nothing missing, the call returns false and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2, true, 4, 0)]
    [InlineData(5, 2, 5, true, 5, 2)]
    [InlineData(5, 2, 0, false, 0, 0)]
    [InlineData(0, 2, 3, false, 0, 3)]
    public void ARechargeSpendsTheBatteriesNeededOrAllThereAre(
        int missing,
        int perBattery,
        int batteries,
        bool done,
        int gained,
        int left
    )
    {
        var data = new DefTowerData(0, Row(charges: 10, perBattery: perBattery));
        data.LeftAtkTime -= missing;
        Player.BatteryNum = batteries;
        Assert.Equal(done, data.Replenish());
        Assert.Equal((10 - missing + gained, left), (data.LeftAtkTime, Player.BatteryNum));
    }

    /// <summary>
    /// Advances the timers in ticks of 0.1 s without stepping frames. Callers ask for slightly more
    /// than the time they wait for, so rounding cannot leave a timer just short.
    /// </summary>
    private static void RunTimers(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.1f)
            TimerMgr.Instance.Update(0.1f);
    }

    [Fact]
    public void AnUpgradeTakesItsTimeThenCoolsDownAndIsRefusedAtTheTop()
    {
        TowerConfig top = Row(repair: 2);
        top.Id = "T2";
        DataCenter.Instance.towerCfgDic["T2"] = top;
        var data = new DefTowerData(0, Row(repair: 3, next: "T2"));
        // A single charge left makes it visible that the upgrade keeps the count and does not
        // refill it.
        data.LeftAtkTime = 1;
        Assert.True(data.Upgrade());
        // A second request is refused while the first is still running, and again further down
        // during the cooldown.
        Assert.False(data.Upgrade());
        Assert.Equal(TowerState.Upgrading, data.State);
        RunTimers(3.1f);
        Assert.Equal((TowerState.InUse, "T2", 1, true), (data.State, data.Cfg.Id, data.LeftAtkTime, data.inCd));
        Assert.False(data.Upgrade());
        RunTimers(2.1f);
        Assert.Equal((false, -1), (data.inCd, data.curTimerId));
        // The cooldown is over here, so this refusal comes from the T2 row having no next level.
        Assert.False(data.Upgrade());
    }
}
