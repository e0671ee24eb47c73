/*
 * Tests two effects that hurt through trigger colliders. Beam and Reach each build a pool from a
 * small hand-made template; a test spawns a shot from it, calls Run to let time pass, and reads
 * the hits recorded by dummies and drums. A beam flies ahead by itself, while a reach becomes a
 * child of the shooter and moves along with him.
 */
namespace Duskhold.Game.Tests.Combat;

/// <summary>The shots that hurt by touch: the beam and the reach carried by the shooter.</summary>
public sealed class ContactTests : ShotRange
{
    [Theory]
    [InlineData(Tags.Collider)]
    [InlineData(Tags.ColliderMetal)]
    [InlineData(Tags.Metal)]
    public void ABeamStopsAtAnyWallAndHurtsNothingBehindIt(string wall)
    {
        Wall(4, wall);
        Dummy behind = Zombie(0, 6);
        LaserEffect beam = Beam().Spawn(Shot(Shooter)).Require<LaserEffect>();

        // At speed 20 for 0.5 seconds the beam could cover 10, so without the wall at 4 it would
        // get to the enemy at 6.
        Run(1);

        Assert.Empty(behind.Hits);
        Assert.True(beam.hitEffect.ActiveSelf);
        Assert.InRange(beam.Node.Position.Z, 3, 4.5f);
    }

    [Fact]
    public void ABeamHurtsTheFirstEnemyItTouchesAndGoesBackAtTheEndOfItsFlight()
    {
        Dummy first = Zombie(0, 5);
        Dummy second = Zombie(0, 7);
        PoolSub beams = Beam();

        beams.Spawn(Shot(Shooter, 40));
        Run(0.5f);
        // This shooter faces the other way, so the beam meets nobody and has to end by its time
        // alone.
        Node missed = beams.Spawn(Shot(new Node { LocalEulerAngles = new(0, 180, 0) }));
        Run(1.1f);

        Assert.Equal((40, 200), (Assert.Single(first.Hits).Damage, first.Hits[0].CritDps));
        Assert.Empty(second.Hits);
        Assert.False(missed.ActiveSelf);
    }

    [Theory]
    // piercing, enemies hurt of three that walk in
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    public void AReachHurtsOneEnemyFewerThanItsPiercingAndEveryDrum(int pierce, int hurt)
    {
        Dummy[] dummies = [Zombie(0, 1), Zombie(0.4f, 1.2f), Zombie(-0.4f, 1.2f)];
        Drum drum = OilDrum(0, 1.5f);

        Reach().Spawn(Shot(Shooter, 25, pierce));
        Run(0.1f);

        // The drum goes up even at a piercing of 1, which hurts no enemy.
        Assert.Equal(hurt, dummies.Count(dummy => dummy.Hits.Count == 1));
        Assert.Equal(1, drum.Blasts);
    }

    [Fact]
    public void AReachMovesWithTheShooter()
    {
        Node reach = Reach().Spawn(Shot(Shooter, pierce: 2));
        // The shooter moves after the spawn: the enemy at (3, 4) is within the box from the new
        // place and out of it from the old.
        Shooter.Position = new(3, 0, 3);
        Dummy met = Zombie(3, 4);

        Run(0.1f);

        Assert.Same(Shooter, reach.Parent);
        Assert.Single(met.Hits);
    }

    private static PoolSub Beam() =>
        Pool(
            "TestEffect",
            node =>
            {
                var box = node.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = new(0, 1.56f, 0),
                        Size = new(0.4f, 0.4f, 0.8f),
                    }
                );
                node.Add(
                    new LaserEffect
                    {
                        boxCollide = box,
                        hitEffect = node.AddChild("Strike"),
                        speed = 20,
                        flyTime = 0.5f,
                    }
                );
                // The strike starts hidden, so finding it active later shows that the beam hit
                // something.
                node.Find("Strike")!.SetActive(false);
            }
        );

    private static PoolSub Reach() =>
        Pool(
            "TestEffect",
            node =>
            {
                // The box spans z from 0.3 to 1.8 and x from -0.75 to 0.75 around the shooter,
                // which takes in the three dummies and the drum of the piercing test.
                node.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = new(0, 1.2f, 1.05f),
                        Size = new(1.5f, 1.6f, 1.5f),
                    }
                );
                node.Add<ContinuedEffect>();
            }
        );
}
