/*
 * Checks how targets are picked among several enemies. The first test calls the search functions
 * of EffectBase directly; the others spawn a chain or a rocket and read its choice from the
 * dummies' hits or from targetEnemy. Positions are chosen so that each enemy left out fails for
 * one reason.
 */
namespace Duskhold.Game.Tests.Combat;

/// <summary>The shots that choose whom to hit: the search in front, the lightning chain and the rocket.</summary>
public sealed class TargetingTests : ShotRange
{
    [Fact]
    public void TheSearchInFrontKeepsTheLivingWithinTheAngleInTheOrderTheyWereFound()
    {
        Dummy ahead = Zombie(0, 5);
        Zombie(0, -5);
        Zombie(5, 0);
        Dummy aslant = Zombie(3, 4);
        Dummy fallen = Zombie(-1, 4);
        Zombie(0, 25);
        fallen.curHp = 0;
        OilDrum(0.5f, 6);

        // The enemy at (3, 4) is about 37 degrees off the axis and is kept, so the 60 degrees
        // count to each side. The others drop out for being behind, at 90 degrees, dead or 25
        // away, and the drum is no enemy.
        List<EnemyBase> found = EffectBase.FindEnemyToForward(Shooter, 60, 20);

        // The one on the right stands at exactly 90 degrees, which is not less than 90.
        Assert.Equal([ahead, aslant], found);
        Assert.Equal(3, EffectBase.FindEnemyToForward(Shooter, 91, 20).Count);
        // This search has no angle, so the enemy behind is added to the three; the dead and the
        // distant one stay out.
        Assert.Equal(4, EffectBase.FindEnemys(Shooter, 20).Count);
    }

    [Fact]
    public void AChainStrikesAsOftenAsItPiercesAndNeverTheSameEnemyTwiceInARow()
    {
        Dummy[] crowd = [Zombie(0, 5), Zombie(2, 7), Zombie(-2, 7), Zombie(1, 10), Zombie(-1, 10)];
        PoolSub chains = Chain();

        Node chain = chains.Spawn(Shot(Shooter, 40, pierce: 3));
        var struck = new List<Dummy>();
        for (int frame = 0; frame < 180 && chain.ActiveSelf; frame++)
        {
            FrameLoop.Step(Tick);
            // Compares each dummy's hits with the times it is already listed, so a new hit adds it
            // once and the list keeps the order of the strikes. The loop gives up after 180
            // frames, three seconds.
            struck.AddRange(crowd.Where(dummy => dummy.Hits.Count > struck.Count(seen => seen == dummy)));
        }

        Assert.Equal(3, struck.Count);
        Assert.Same(crowd[0], struck[0]);
        Assert.NotEqual(struck[0], struck[1]);
        Assert.NotEqual(struck[1], struck[2]);
        Assert.False(chain.ActiveSelf);
    }

    [Fact]
    public void AChainEndsWhenItsTargetIsTheOnlyOneLeftStanding()
    {
        Dummy alone = Zombie(0, 5);
        Node chain = Chain().Spawn(Shot(Shooter, 40, pierce: 3));

        Run(1);

        // Two strikes remain of the three, but the chain may not strike the same enemy again at
        // once, so it ends.
        Assert.Single(alone.Hits);
        Assert.False(chain.ActiveSelf);
    }

    [Fact]
    public void ARocketPicksAnEnemyBeyondArmsLengthAndComesDownOnIt()
    {
        Dummy close = Zombie(0, 6);
        Dummy far = Zombie(4, 14);
        AutoRPG rocket = Pool(
                "TestEffect",
                node => node.Add(new AutoRPG { effectA = node.AddChild("Rocket"), effectB = node.AddChild("Blast") })
            )
            .Spawn(Shot(Shooter, 80))
            .Require<AutoRPG>();

        // The target is fixed during Spawn, before any frame has run.
        Assert.Same(far, rocket.targetEnemy);
        Run(0.6f);

        Assert.InRange(Vector3.Distance(rocket.Node.Position.Flat(), far.Node.Position), 0, 1.5f);
        Assert.Equal(80, Assert.Single(far.Hits).Damage);
        Assert.Empty(close.Hits);
    }

    private static PoolSub Chain()
    {
        // The chain's hit marks come from a pool of this fixed name, registered before the chain
        // is spawned.
        Pool(
            "FlashBallHitEffect",
            node =>
                node.Add(
                    new HitEffect
                    {
                        Name = "FlashBallHitEffect",
                        hitEffectA = node.AddChild("A"),
                        hitEffectB = node.AddChild("B"),
                        hitEffectC = node.AddChild("C"),
                    }
                )
        );
        return Pool(
            "TestEffect",
            node => node.Add(new LightningChain { effect = node.AddChild("Ball", new(0, 1.5f, 0.5f)), speed = 30 })
        );
    }
}
