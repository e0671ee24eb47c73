/*
 * Follows single shots from the pool to their end: a bolt that sticks and explodes, a rocket
 * without a target, a lightning chain without a victim, a hit mark and a muzzle effect. Each test
 * registers a small template through one of the helpers or Pool, spawns it with the arguments from
 * Shot, and lets frames pass with Run. The checks before and after a Run bracket the moment at
 * which a state has to change.
 */
namespace Duskhold.Game.Tests.Combat;

/// <summary>The bolt, the rocket, the chain and what every shot leaves at the muzzle and where it lands.</summary>
public sealed class ShotKindTests : ShotRange
{
    [Fact]
    public void ABoltInAWallBlowsUpOnceAfterItsFuse()
    {
        Wall(5);
        Dummy near = Zombie(1.5f, 4);
        BoomCrossbow bolt = Bolt().Spawn(Shot(Shooter, 60)).Require<BoomCrossbow>();

        // At speed 20 the bolt reaches the wall at z 5 in about a quarter of a second. At 0.8
        // seconds it is therefore stuck and still within the one second of reclyBoomTime, and the
        // enemy standing beside its path is unhurt.
        Run(0.8f);
        Assert.True(bolt.isBoom);
        Assert.Empty(near.Hits);
        Run(1);

        Assert.False(bolt.isBoom);
        Assert.Equal(60, Assert.Single(near.Hits).Damage);
        Assert.True(bolt.effectB.ActiveSelf);
    }

    [Fact]
    public void ABoltStuckInAnEnemyBlowsUpWhenItFallsWhereTheEnemyIs()
    {
        Dummy stuck = Zombie(0, 5);
        BoomCrossbow bolt = Bolt().Spawn(Shot(Shooter, 60)).Require<BoomCrossbow>();

        Run(0.4f);
        Assert.True(bolt.isBoom);
        // While the bolt is stuck, its effectA2 node hangs on the enemy's hitPos and moves along
        // with it.
        Assert.Same(stuck.hitPos, bolt.effectA2.Parent);
        // Death sets the bolt off without waiting for the fuse. The enemy is moved as well, so the
        // blast position tells whether the bolt follows the enemy or stays where it struck.
        stuck.curHp = 0;
        stuck.Node.Position = new(1, 0, 6);
        Run(0.05f);

        Assert.Same(stuck, bolt.eb);
        Assert.False(bolt.isBoom);
        Assert.Equal(new Vector3(1, 0, 6), bolt.effectB.Position);
        Assert.Single(stuck.Hits);
        // The borrowed node has to return to the bolt, or the pooled object would be incomplete at
        // its next use.
        Assert.Same(bolt.Node, bolt.effectA2.Parent);
    }

    [Fact]
    public void ARocketWithNoTargetComesDownFifteenToTwentyTwoMetresAhead()
    {
        // The landing point varies from shot to shot, so twenty are tried. The accepted range, 12
        // to 25 ahead and up to 3 aside, is wider than the distances in the test's name.
        for (int shot = 0; shot < 20; shot++)
        {
            AutoRPG rocket = Rocket().Spawn(Shot(Shooter)).Require<AutoRPG>();
            Run(0.6f);

            Assert.InRange(rocket.Node.Position.Z, 12, 25);
            Assert.InRange(MathF.Abs(rocket.Node.Position.X), 0, 3);
            Assert.Equal(0.3f, rocket.Node.Position.Y, 3);
            Assert.True(rocket.effectB.ActiveSelf);
            PoolBase.Instance.GetPool("TestEffect")!.Unspawn(rocket.Node);
        }
    }

    [Fact]
    public void AChainThatFindsNobodyFliesOnAndEndsAfterASecondAndAHalf()
    {
        Node chain = Pool(
                "TestEffect",
                node => node.Add(new LightningChain { effect = node.AddChild("Ball"), speed = 10 })
            )
            .Spawn(Shot(Shooter, pierce: 3));

        Run(1.4f);
        Assert.True(chain.ActiveSelf);
        Run(0.2f);

        Assert.False(chain.ActiveSelf);
    }

    /// <summary>
    /// The switch matters for colour 1, which shows B when it is on and A when it is off. Colour 2
    /// shows C either way.
    /// </summary>
    [Theory]
    // blood colour, blood switch, look shown
    [InlineData(0, 1, "A")]
    [InlineData(1, 0, "A")]
    [InlineData(1, 1, "B")]
    [InlineData(2, 0, "C")]
    [InlineData(2, 1, "C")]
    public void AHitShowsTheLookOfWhatWasHit(int blood, int stains, string look)
    {
        RecorderCenter.Instance.initSetting();
        RecorderCenter.Instance.SetBloodstain(stains);
        HitEffect mark = Marks().Spawn(null).Require<HitEffect>();

        mark.OpenEffect(0, blood);

        Assert.Equal([look], mark.Node.Children.Where(child => child.ActiveSelf).Select(child => child.Name));
        Run(0.7f);
        Assert.False(mark.Node.ActiveSelf);
        // The looks are switched off together with the mark, so a reused mark does not start with
        // the previous one showing.
        Assert.DoesNotContain(mark.Node.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void AMuzzleEffectHangsOnTheShooterAndTakesTheAimReversed()
    {
        PoolSub flashes = Pool(
            "TestSelfEffect",
            node => node.Add(new RoleSelfEffect { isAngle = true, currectRecycleTime = 0.1f })
        );
        EffectArgs args = Shot(Shooter);
        args.effectAngle = new(10, 90, 0);

        Node flash = flashes.Spawn(args);

        Assert.Same(Shooter, flash.Parent);
        // A quaternion and its negative describe the same rotation, so a dot product near 1 or
        // near -1 counts as equal.
        Assert.True(Quaternion.Dot(Maths.Euler(-10, -90, 0), flash.LocalRotation) is > 0.9999f or < -0.9999f);
        // The effect ends by its own currectRecycleTime of 0.1 seconds, although the arguments
        // from Shot say 5.
        Run(0.2f);
        Assert.False(flash.ActiveSelf);
    }

    private static PoolSub Bolt()
    {
        // Called only to register the TestHitEffect pool; the returned pool is not needed here.
        Marks();
        return Pool(
            "TestEffect",
            node =>
                node.Add(
                    new BoomCrossbow
                    {
                        effectA = node.AddChild("Flying"),
                        effectA2 = node.AddChild("Stuck"),
                        effectB = node.AddChild("Blast"),
                        dic = 3,
                        speed = 20,
                        flyTime = 1,
                        reclyBoomTime = 1,
                    }
                )
        );
    }

    private static PoolSub Rocket() =>
        Pool(
            "TestEffect",
            node => node.Add(new AutoRPG { effectA = node.AddChild("Rocket"), effectB = node.AddChild("Blast") })
        );

    private static PoolSub Marks() =>
        Pool(
            "TestHitEffect",
            node =>
                node.Add(
                    new HitEffect
                    {
                        Name = "TestHitEffect",
                        hitEffectA = Hidden(node.AddChild("A")),
                        hitEffectB = Hidden(node.AddChild("B")),
                        hitEffectC = Hidden(node.AddChild("C")),
                    }
                )
        );

    /// <summary>
    /// Returns the node so that it can be used inside an initializer. The looks must start hidden,
    /// because the test counts the active children.
    /// </summary>
    private static Node Hidden(Node node)
    {
        node.SetActive(false);
        return node;
    }
}
