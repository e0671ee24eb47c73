/*
 * Checks how an enemy's controller searches, turns, strikes, is knocked back, changes state, dies
 * and is used again. Wake builds a real enemy that is already started; a test then calls
 * controller methods or steps the frame loop and looks at position, target, flags or recorded
 * blows. Where mode or day matter they are set before Wake, and the row is altered through its
 * change callback, which runs before InitController receives the row.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class ControllerTests : EnemyArena
{
    [Fact]
    public void TheSearchTakesTheFirstOfEquallyNearCollidersAndOnlyEverAPlayer()
    {
        Target(new(0, 0, -6));
        Player.Node.Position = new(0, 0, 6);
        AI_EnemyAbs enemy = Wake("30001", Vector3.Zero);
        // Both stand 6 metres away; the player was made first, in the base constructor, and wins
        // the tie.
        Assert.True(enemy.FindPlayer(null));
        Assert.Same(Player.Node, enemy.roleTarget);

        // The pet shares the player's layer; when it is the nearest, the enemy waits for a later search.
        var pet = new Node("Pet")
        {
            Position = new(0, 0, 2),
            Tag = Tags.Pet,
            Layer = Layers.Player,
        };
        pet.Add<SphereCollider>();
        enemy.ResetTarget();
        enemy.FindPlayer(null);
        Assert.Null(enemy.roleTarget);
    }

    /// <summary>
    /// With EndDay 3 the enemy still stays on day 4 and leaves on day 5.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void AnEnemyPastItsLastDayLeavesAtItsNextSearch(int day, bool gone)
    {
        Run.GameDay = day;
        AI_EnemyAbs enemy = Wake("30001", new(0, 0, 5), change: row => row.EndDay = 3);

        enemy.FindPlayer(null);
        Step(Tick);

        Assert.Equal(gone, enemy.Node.IsDestroyed);
    }

    [Theory]
    // Outside story levels a corpse goes back to its pool only before its last day; a bomber goes for good in story
    // levels too, a thrower is kept.
    [InlineData("30001", GameMode.Survival, 2, false)]
    [InlineData("30001", GameMode.Survival, 3, true)]
    [InlineData("30001", GameMode.Film, 9, false)]
    [InlineData("30013", GameMode.Film, 9, true)]
    [InlineData("30006", GameMode.Film, 9, false)]
    public void ACorpseSinksAndIsKeptOrDestroyedByItsDays(string kind, GameMode mode, int day, bool destroyed)
    {
        (Run.Mode, Run.GameDay) = (mode, day);
        AI_EnemyAbs enemy = Wake(kind, new(0, 0, 30), change: row => row.EndDay = 3);

        enemy.Dead();
        Step(3);
        // Read about half-way, while the body is sinking; by the end of the later steps it has
        // been kept or destroyed.
        float sinking = enemy.Node.Position.Y;
        Step(3.2f);

        Assert.True(sinking < -0.3f && enemy.Node.Require<Animator>().Enabled);
        Assert.Equal(destroyed, enemy.Node.IsDestroyed);
    }

    [Fact]
    public void AStrikeHurtsOnlyTheFirstPlayerInItsConeForItsShareOfThePower()
    {
        // The target it hunts stands behind it, so this shows that the blow goes where the enemy
        // faces, not to its roleTarget.
        Player.Node.Position = new(0, 0, -1.2f);
        Target ahead = Target(new(0, 0, 1.2f)),
            beside = Target(new(0.5f, 0, 1.1f));
        AI_EnemyAbs enemy = Wake("30001", Vector3.Zero, change: row => row.Power = 7);
        enemy.enemyskills[0].multiple = 1.5f;
        enemy.roleTarget = Player.Node;

        enemy.Attack(0);

        Assert.Empty(Player.Blows);
        // 7 times 1.5 is 10.5, cut to 10.
        Assert.Equal([(10, "30001", 0)], ahead.Blows);
        Assert.Empty(beside.Blows);
    }

    [Fact]
    public void AnEnemyTurnsTowardsItsTargetUntilItFacesIt()
    {
        Player.Node.Position = new(6, 0, 0);
        AI_EnemyAbs enemy = Wake("30001", Vector3.Zero);
        enemy.roleTarget = Player.Node;

        Assert.False(enemy.AttackAngle());
        // The target is 90 degrees to the side; one call turns by angleSpeed.
        Assert.Equal(enemy.angleSpeed, Maths.Heading(enemy.Node.Forward), 2);
        // The condition does the turning, so the body is empty; 60 calls bound the loop.
        for (int i = 0; i < 60 && !enemy.AttackAngle(); i++) { }

        Assert.InRange(enemy.angle, 0, enemy.enemyInfo.AttackAngle);
    }

    [Fact]
    public void AKnockBackTakesNoSecondBlowAndStillCarriesACorpse()
    {
        AI_EnemyAbs enemy = Wake("30001", new(0, 0, 20));

        enemy.Repel(new(0, 0, 19), 2);
        // This blow comes from the side and would push along X, so a drift there would betray it.
        enemy.Repel(new(5, 0, 20), 9);
        enemy.Dead();
        Step(0.3f);

        Vector3 moved = enemy.Node.Position - new Vector3(0, 0, 20);
        Assert.InRange(moved.Z, 0.6f, 1.1f);
        Assert.InRange(moved.X, -0.05f, 0.05f);
        Assert.False(enemy.Node.Require<CharacterMover>().Enabled);
    }

    [Fact]
    public void TheStatesTriggerTheirNumberedVariants()
    {
        AI_EnemyAbs enemy = Wake("50010", new(0, 0, 30));
        Animator animator = enemy.Node.Require<Animator>();
        animator.Enabled = false;

        enemy.ChangeState(StateTypeEnum.EA, 2);
        enemy.ChangeState(StateTypeEnum.ED, 0);

        // The variant number is part of the trigger name, and 0 leaves it out: EA with 2 sets
        // Attack2, ED with 0 sets Dead.
        Assert.True(
            animator.GetFloat("Attack2") > 0 && animator.GetFloat("Dead") > 0 && animator.GetFloat("Attack") == 0
        );
        Assert.Equal(StateTypeEnum.ED, enemy.GetCurrectType());
        enemy.PopState();
        // EI, not EA: the death had taken the strike's place instead of lying on top of it.
        Assert.Equal(StateTypeEnum.EI, enemy.GetCurrectType());
    }

    [Fact]
    public void TheDeadDoNotEscapeAndAPooledEnemyComesBackWithNothingOfItsLastLife()
    {
        int reports = 0;
        HxEventCenter.Instance.AddListener<EnemyBase>("EnemyMgr_OnEnemyDead", _ => reports++);
        Run.Mode = GameMode.Film;
        Run.EnemyTargetPos = new Node("Exit") { Position = new(0, 0, 40) };
        AI_EnemyAbs enemy = Wake("30002", new(0, 0, 10));
        enemy.SetIsEscape();
        enemy.Repel(new(0, 0, 9), 3);
        enemy.Dead();

        enemy.Escape();
        Step(0.05f);
        // Zero covers Dead as well as Escape: neither call has sent the event here.
        Assert.Equal(0, reports);
        Assert.True(enemy.Node.Position.Y > -1);

        // Taken again from the pool while the blow's knock-back still runs.
        enemy.InitController(enemy.enemyInfo);
        Vector3 placed = enemy.Node.Position;
        Assert.False(enemy.isDead || enemy.isEscape || enemy.isRepel || enemy.isAttackMove);
        Assert.True(enemy.isStart && enemy.Node.Require<CharacterMover>().Enabled);
        Step(0.1f);
        // Bounds the drift, so that a strong push left over from the last life would show.
        Assert.True(Vector3.Distance(placed, enemy.Node.Position) < 0.6f);
    }

    [Fact]
    public void AHamstrungEnemyStandsStillUntilTheSnareLetsGo()
    {
        Player.Node.Position = new(0, 0, 20);
        AI_EnemyAbs enemy = Wake("30002", Vector3.Zero);
        enemy.FindPlayer(null);
        Step(0.5f);

        enemy.Node.Require<EnemyBase>().addBuff(BuffType.BrokenTendon);
        Vector3 caught = enemy.Node.Position;
        // The hold must last at least these 2.5 seconds and end early enough for a metre's walk
        // within the next 1.5.
        Step(2.5f);
        Assert.True(Vector3.Distance(caught, enemy.Node.Position) < 0.05f);
        Step(1.5f);

        Assert.True(enemy.Node.Position.Z > caught.Z + 1);
    }
}
