using Duskhold.Content.Models;
using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

/// <summary>
/// The enemies against the real player on the test yard, placed by the level's own spawner: the chase round a wall,
/// the blows, the death, the coin and the pet, the pool, every kind's attacks, a boss's banner and its marks, and a
/// crowd closing in.
/// </summary>
public sealed class Enemies : IDisposable
{
    private const string Zombie = "30001";

    private readonly TestBattle battle = new();
    private PlayedGame? played;

    public static TheoryData<string> Kinds => [.. EnemyKinds.Names];

    private PlayedGame Game => played ?? throw new InvalidOperationException("The fight has not started.");

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static RoleBase Player => FightingObjectsManager.Instance.TheMainRole!;

    private static EnemyFactoryManager Spawner => UILevel.s_Singleton!.EnemyFactoryMgr!;

    [Fact, Pictures("enemies-zombie")]
    public void AZombieWalksRoundAWallStrikesForItsPowerDiesToShotsAndItsCoinIsFetchedByThePet()
    {
        Fight();
        Vector3 me = Player.Node.Position;
        // A wall square across the straight way, so the zombie has to go round one of its ends.
        var wall = new Node("Wall") { Position = me + new Vector3(0, 1.5f, 6) };
        wall.Add(new BoxCollider { Size = new(8, 3, 1) });
        foreach (float x in (ReadOnlySpan<float>)[-3, -1, 1, 3])
            new Node("Boards", wall) { LocalPosition = new(x, -1.5f, 0) }.Add(
                new MeshRenderer { Mesh = new Mesh(Content.Models.Barriers.Boards().Vertices) }
            );
        Game.Step();

        EnemyBase zombie = Place(Zombie, me + new Vector3(0, 0, 12));
        Node body = zombie.Node;
        AI_EnemyAbs brain = body.Require<AI_EnemyAbs>();
        int hp = Player.currectHP;
        bool throughWall = false;
        Game.WaitUntil(
            () =>
            {
                Vector3 at = body.Position - me;
                throughWall |= MathF.Abs(at.X) < 3.6f && MathF.Abs(at.Z - 6) < 0.5f;
                return Player.currectHP < hp;
            },
            seconds: 20
        );
        Game.Picture("strike");
        Assert.False(throughWall, "the zombie walked through the wall");
        Assert.Equal(brain.enemyskills[0].Damage(zombie.monsterArgs.Power), hp - Player.currectHP);

        // A few steps back, so that the coin falls out of the player's own reach and is left to the pet.
        Player.Node.Position = me + new Vector3(0, 0, -5);
        Game.Step();
        DataCenter.Instance.GetMonsterDropItem(zombie.monsterArgs.DropId)!.Rate = 100;
        int gold = Game.Gold;
        Keyboard.Press(Key.Space);
        Game.WaitUntil(() => !zombie.IsAlive, seconds: 10);
        Keyboard.Release(Key.Space);
        Assert.True(brain.isDead);
        Gold coin = Assert.Single(Spawner.goldList);
        int worth = coin.GoldNum;
        Assert.True(Vector3.Distance(coin.Node.Position, Player.Node.Position) > 2);
        Game.WaitUntil(() => Spawner.goldList.Count == 0, seconds: 15);
        Game.Picture("fetched");
        Assert.Equal(gold + worth, Game.Gold);
        // The pick-up layer tells what the pet brought.
        InfoMessage told = Assert.Single(Scene.FindFirst<PickInfoManager>()!.ifms, label => !label.IsCanUse());
        Assert.EndsWith(" + " + worth, told.messageText.Text);

        // Sunk and back in its pool, the same body comes out with none of its last life.
        Game.WaitUntil(() => !body.ActiveSelf, seconds: 10);
        EnemyBase again = Place(Zombie, me + new Vector3(8, 0, 12));
        Assert.Same(body, again.Node);
        Assert.Equal(again.monsterArgs.Hp, again.curHp);
        Assert.False(brain.isDead);
        Assert.Null(again.enemyHp);
        Vector3 start = body.Position;
        Game.Wait(2);
        Assert.True(Vector3.Distance(body.Position, start) > 2, "the reused zombie did not walk");
        Assert.False(body.Require<Animator>().GetBool("IsDead"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindComesReachesThePlayerHurtsItWithEveryAttackAndDies(string name)
    {
        Fight();
        EnemyKind kind = EnemyKinds.Of(name);
        // Enough life for a boss's every blow.
        (Player.MaxHp, Player.currectHP) = (1_000_000, 1_000_000);
        MonsterArgs stats = MonsterArgs.Clone(DataCenter.Instance.GetMonsterArgs(name, 1)!);
        EnemyBase enemy = Place(name, Player.Node.Position + new Vector3(3, 0, 11), stats);
        AI_EnemyAbs brain = enemy.Node.Require<AI_EnemyAbs>();
        if (kind.IsBoss)
            Assert.True(Scene.FindFirst<BossWarningUI>()!.warningGo.IsActive, "no boss banner");

        // Left to itself, it comes and attacks.
        int untouched = Player.currectHP;
        Game.WaitUntil(() => Player.currectHP < untouched, seconds: 30);
        // From now on the test chooses the attacks, so the kind's own timer never comes due.
        stats.AttackRate = 999;
        Game.Wait(3);
        Game.WaitUntil(() => InReach(brain), seconds: 25);
        var missed = new List<int>();
        for (int variant = 0; variant < kind.Blows.Length; variant++)
        {
            int before = Player.currectHP;
            Game.Wait(0.5f);
            brain.ChangeState(StateTypeEnum.EA, variant);
            for (float waited = 0; waited < 4 && Player.currectHP == before; waited += PlayedGame.FrameTime)
                Game.Step();
            if (Player.currectHP == before)
                missed.Add(variant);
        }
        Assert.True(missed.Count == 0, $"{name} missed with {string.Join(" ", missed)}");

        enemy.curHp = Math.Min(enemy.curHp, 60);
        Keyboard.Press(Key.Space);
        Game.WaitUntil(() => !enemy.IsAlive, seconds: 10);
        Keyboard.Release(Key.Space);
        Game.WaitUntil(() => !enemy.Node.ActiveSelf || enemy.Node.IsDestroyed, seconds: 10);
    }

    [Fact, Pictures("enemies-boss")]
    public void ABossShowsItsBannerAndItsBarAndAPlayerWhoWalksOnDodgesItsMarkedThorns()
    {
        Fight();
        (Player.MaxHp, Player.currectHP) = (100_000, 100_000);
        MonsterArgs stats = MonsterArgs.Clone(DataCenter.Instance.GetMonsterArgs("51010", 1)!);
        stats.AttackRate = 999;
        var king = (AI_Enemy_A)
            Place("51010", Player.Node.Position + new Vector3(0, 0, 9), stats).Node.Require<AI_EnemyAbs>();
        Game.Step();
        Node banner = Scene.FindFirst<BossWarningUI>()!.warningGo;
        Assert.True(banner.IsActive);
        Game.Picture("banner");
        Game.Wait(3.5f);
        Assert.False(banner.IsActive);

        // Standing still, the marks find the player.
        int hp = Player.currectHP;
        king.Attack3_50010();
        Game.Wait(0.3f);
        Assert.Contains(king.EffectJinCiUI_50001, mark => mark.IsActive);
        Game.Picture("thorns");
        Game.Wait(4);
        Assert.True(Player.currectHP < hp, "the thorns missed a player who stood still");

        // Walking on from each mark, the player is already gone when its thorn comes up.
        hp = Player.currectHP;
        king.Attack3_50010();
        Keyboard.Press(Key.D);
        Game.Wait(2.5f);
        Keyboard.Release(Key.D);
        Keyboard.Press(Key.A);
        Game.Wait(2.5f);
        Keyboard.Release(Key.A);
        Assert.Equal(hp, Player.currectHP);

        // Its bar comes up with the first shots under its name and follows what is left of it.
        BossHp bar = Scene.FindFirst<BossHp>()!;
        Assert.False(bar.hpGo.IsActive);
        Keyboard.Press(Key.Space);
        Game.WaitUntil(() => bar.hpGo.IsActive, seconds: 3);
        Game.Wait(1);
        Keyboard.Release(Key.Space);
        Game.Picture("bar");
        Assert.Equal(Language.Instance.GetText("Name51010"), Game.TextOf("BossName"));
        Assert.Equal((float)king.Node.Require<EnemyBase>().curHp / stats.Hp, bar.fill, 0.001f);
    }

    [Fact, Pictures("enemies-crowd")]
    public void ACrowdSpreadsRoundThePlayerInsteadOfQueueingOnOneSpot()
    {
        Fight();
        (Player.MaxHp, Player.currectHP) = (1_000_000, 1_000_000);
        Vector3 me = Player.Node.Position;
        var crowd = new List<EnemyBase>();
        // All from the same side, so any spreading is the crowd's own doing.
        for (int i = 0; i < 12; i++)
            crowd.Add(Place(Zombie, me + new Vector3(-3 + i % 4 * 2, 0, 14 + i / 4 * 2)));
        Game.Wait(10);
        Game.Picture("surrounded");

        int close = 0;
        Span<bool> sides = stackalloc bool[8];
        foreach (EnemyBase zombie in crowd)
        {
            Vector3 off = zombie.Node.Position - me;
            off.Y = 0;
            if (off.Length() > 3)
                continue;
            close++;
            float turn = MathF.Atan2(off.Z, off.X);
            sides[(int)((turn + MathF.PI) / MathF.Tau * 8) & 7] = true;
        }
        int taken = 0;
        foreach (bool side in sides)
            taken += side ? 1 : 0;
        Assert.True(close >= 8, $"only {close} zombies came close");
        Assert.True(taken >= 4, $"the crowd stands on {taken} of 8 sides");
        for (int i = 0; i < crowd.Count; i++)
        for (int j = i + 1; j < crowd.Count; j++)
            Assert.True(
                Vector3.Distance(crowd[i].Node.Position, crowd[j].Node.Position) > 0.4f,
                $"{i} and {j} overlap"
            );
    }

    public void Dispose()
    {
        Keyboard.Release(Key.Space);
        Keyboard.Release(Key.A);
        Keyboard.Release(Key.D);
        Bus.RemoveListener(Define.EvtId_PlayEven, TestBattle.SkipPlot);
        played?.Dispose();
        battle.Dispose();
    }

    private static bool InReach(AI_EnemyAbs enemy) =>
        enemy.roleTarget is not null
        && enemy.dic > 0
        && enemy.dic <= enemy.enemyInfo.AttackRange
        && enemy.angle <= enemy.enemyInfo.AttackAngle;

    /// <summary>One enemy placed by the level's spawner at a spot of its own, hunting the player.</summary>
    private static EnemyBase Place(string name, Vector3 at, MonsterArgs? stats = null)
    {
        EnemyFactoryManager spawner = Spawner;
        if (!spawner.enemyInitInfoDic.ContainsKey(name))
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + name, 1);
        spawner.enemyInitInfoDic[name] = stats ?? DataCenter.Instance.GetMonsterArgs(name, 1)!;
        var area = new Node("EnemyBormPoint") { Position = at };
        spawner.enemyBormPoint = [area.Add<EnemyBormPoint>()];
        return spawner.spawnEnemy(0, name, true) ?? throw new InvalidOperationException("no " + name);
    }

    private void Fight()
    {
        played = TestBattle.Fight();
    }
}
