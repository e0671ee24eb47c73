/*
 * Checks how traps are laid, sprung and taken back. Factory sets up trap points 20 m apart, and
 * StartCreatTrap lays traps over the following steps, so the tests must step before they look at
 * the counts. An enemy walking onto a trap springs it; the player is hurt if near but does not set
 * it off. The constructor builds the spawner that the enemies come from.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class TrapTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;

    public TrapTests()
    {
        spawner = Spawner();
        // The player waits far from the trap points, so that none is blocked until a test moves
        // him there.
        Player.Node.Position = new(-100, 0, 0);
    }

    private static TrapFactoryManager Factory(int points, int most = 6, int atOnce = 3)
    {
        var node = new Node("1testTrapFactory");
        node.SetActive(false);
        for (int i = 0; i < points; i++)
            node.AddChild("Point" + i, new(20 * i, 0, 20)).Add<TrapBornPoint>();
        var factory = node.Add(new TrapFactoryManager { maxNumber = most, rateNumber = atOnce });
        node.SetActive(true);
        factory.Init();
        return factory;
    }

    /// <summary>
    /// The number laid is the smaller of atOnce and the room left: min(4, 6 - 3) = 3, min(2, 6 - 0)
    /// = 2, and 0 when 6 already lie.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 3, 3)]
    [InlineData(6, 2, 0, 2)]
    [InlineData(6, 4, 6, 0)]
    public void ALayingFillsUpToTheMostAtOnce(int most, int atOnce, int laid, int expected)
    {
        TrapFactoryManager factory = Factory(points: 0, most, atOnce);
        // With no points in the factory, the count can be set by hand and the sum checked alone.
        factory.currectTrapNumber = laid;
        Assert.Equal(expected, factory.UpdateTrap());
    }

    [Fact]
    public void TrapsGoOnlyOnFreePointsAwayFromThePlayerAndComeBackAfterSpringing()
    {
        // Six traps are allowed but there are three points, and the player stands on one, so two
        // get laid.
        TrapFactoryManager factory = Factory(points: 3, most: 6, atOnce: 6);
        Player.Node.Position = factory.points[0].Node.Position;
        Step();
        factory.StartCreatTrap();
        Step(5);
        Assert.Equal(2, factory.currectTrapNumber);
        Assert.True(factory.points[0].isNoUse);

        EnemyBase walker = Place(spawner, Walker);
        walker.Node.Position = factory.points[1].Node.Position;
        // The sprung trap keeps its point at 3.3 s and has freed it by 3.5 s, which also lowers
        // the count from 2 to 1.
        StepFor(3.3f);
        Assert.False(factory.points[1].isNoUse);
        StepFor(0.2f);
        Assert.True(factory.points[1].isNoUse);
        Assert.Equal(1, factory.currectTrapNumber);
    }

    [Fact]
    public void ASpringingTrapHurtsEveryoneInReachButTheInvincibleAndTheEmerging()
    {
        TrapFactoryManager factory = Factory(points: 1);
        factory.StartCreatTrap();
        Step(3);
        Vector3 trap = factory.points[0].Node.Position;
        // The distances bracket the reach: 1.4 m is hit and 3 m is not. The shielded and the
        // emerging enemy stand at 1.2 m, so it is their state that spares them.
        EnemyBase caught = Place(spawner, Walker);
        EnemyBase beside = Place(spawner, Walker);
        EnemyBase shielded = Place(spawner, Walker);
        EnemyBase emerging = Place(spawner, Walker);
        EnemyBase away = Place(spawner, Walker);
        shielded.SetInvincible(true);
        emerging.Require<StandInEnemy>().Showing = true;
        (beside.Node.Position, shielded.Node.Position, emerging.Node.Position, away.Node.Position) = (
            trap + new Vector3(1.4f, 0, 0),
            trap - new Vector3(1.2f, 0, 0),
            trap - new Vector3(0, 0, 1.2f),
            trap + new Vector3(3, 0, 0)
        );
        Player.Node.Position = trap + new Vector3(0, 0, 1.2f);
        Step();
        // The trap is still unsprung, though the player and three enemies stand near it. Moving
        // the caught one onto its centre sets it off.
        Assert.Empty(Player.Hurt);
        caught.Node.Position = trap;
        Step(2);

        Assert.Equal(
            [10, 10, 0, 0, 0],
            new[] { caught, beside, shielded, emerging, away }.Select(enemy => 20 - enemy.curHp)
        );
        Assert.True(caught.HasBuff(BuffType.BrokenTendon) && beside.HasBuff(BuffType.BrokenTendon));
        Assert.False(emerging.HasBuff(BuffType.BrokenTendon));
        (int damage, string by, int attack) = Assert.Single(Player.Hurt);
        Assert.Equal(("Trap", EnemyBase.TrapAttack), (by, attack));
        // Enemies lose exactly 10, while the player's damage may be anything from 5 to 10.
        Assert.InRange(damage, 5, 10);
    }
}
