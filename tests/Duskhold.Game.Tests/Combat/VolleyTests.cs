/*
 * Fires volleys of one or more pellets and checks what they hit, how often and with which damage.
 * Volley registers two pools under a weapon's name, one for the hit marks and one for the volley,
 * and returns the second; Fire spawns from it with the arguments from Shot. The weapon name given
 * to Volley and the one given to Shot have to agree, as the flame test shows.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class VolleyTests : ShotRange
{
    /// <summary>
    /// The number hit is the smaller of the piercing and the enemies in line: piercing 3 hits 3 of
    /// 5, but 2 of 2.
    /// </summary>
    [Theory]
    // piercing, enemies in a line, how many are hit
    [InlineData(1, 3, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(3, 5, 3)]
    public void AProjectileGoesThroughOneEnemyFewerThanItsPiercing(int pierce, int inLine, int hit)
    {
        Dummy[] line = [.. Enumerable.Range(0, inLine).Select(i => Zombie(0, 5 + 2 * i))];

        Fire(Volley("Test", speed: 40), Shot(Shooter, 30, pierce));
        Run(1);

        Assert.Equal(hit, line.Count(dummy => dummy.Hits.Count == 1));
        // An ordinary hit reports 200 as its critical damage, not the 150 that Shot sets; that
        // value arrives only with a critical hit.
        Assert.All(line.Take(hit), dummy => Assert.Equal((30, false, 200), FirstHit(dummy)));
    }

    [Fact]
    public void ACriticalHitCarriesTheShotsCriticalDamage()
    {
        Dummy dummy = Zombie(0, 6);
        EffectArgs args = Shot(Shooter, 30);
        args.critRate = 100;

        Fire(Volley("Test", speed: 40), args);
        Run(0.5f);

        Assert.Equal((30, true, 150), FirstHit(dummy));
    }

    [Fact]
    public void AWallStopsAPiercingShotButFlamesLickOverIt()
    {
        Wall(4);
        Dummy behind = Zombie(0, 8);
        PoolSub bullets = Volley("Test", speed: 20);
        PoolSub flames = Volley("Flamethrower", speed: 20);

        Fire(bullets, Shot(Shooter, 30, pierce: 3));
        // At speed 20 the bullet meets the wall after about 0.2 seconds. The marks are counted
        // soon afterwards, while the bullet's mark is still active.
        Run(0.3f);
        int wallMarks = Scene.FindAll<HitEffect>().Count(mark => mark.Name == "TestHitEffect" && mark.Node.IsActive);
        Run(0.7f);
        Fire(flames, Shot(Shooter, 30, pierce: 3, weapon: "Flamethrower"));
        Run(0.5f);

        Assert.Empty(behind.Hits);
        Assert.Equal(1, wallMarks);
        // One flame volley leaves more than three marks on the wall, where the bullet left one.
        // Marks that are no longer active are counted here too.
        Assert.True(Scene.FindAll<HitEffect>().Count(mark => mark.Name == "FlamethrowerHitEffect") > 3);
    }

    [Fact]
    public void APiercingShotBlowsADrumOnceAndGoesOnToTheEnemyBehindIt()
    {
        Drum drum = OilDrum(0, 4);
        Dummy behind = Zombie(0, 8);

        Fire(Volley("Test", speed: 30), Shot(Shooter, 30, pierce: 2));
        Run(1);

        Assert.Equal(1, drum.Blasts);
        Assert.Single(behind.Hits);
    }

    [Fact]
    public void AFanTurnsWithTheShooterAndEachPelletHitsItsOwnEnemy()
    {
        Shooter.LocalEulerAngles = new(0, 90, 0);
        Dummy ahead = Zombie(8, 0);
        // The shooter faces +x after its turn. A pellet 20 degrees further round flies towards
        // (cos 20, -sin 20), so this enemy stands at about (7.5, -2.7), clear of the first
        // pellet's path.
        Dummy aside = Zombie(8 * MathF.Cos(20 * Maths.ToRadians), -8 * MathF.Sin(20 * Maths.ToRadians));

        Fire(Volley("Test", speed: 40, fan: [0, 20]), Shot(Shooter, 30));
        Run(1);

        Assert.Single(ahead.Hits);
        Assert.Single(aside.Hits);
    }

    private static (int, bool, int) FirstHit(Dummy dummy) =>
        (dummy.Hits[0].Damage, dummy.Hits[0].Crit, dummy.Hits[0].CritDps);

    private void Fire(PoolSub pool, EffectArgs args) => pool.Spawn(args);

    /// <summary>A volley and its hit marks, pooled under the weapon's name.</summary>
    private static PoolSub Volley(string weapon, float speed, float[]? fan = null)
    {
        Pool(
            weapon + "HitEffect",
            node =>
                node.Add(
                    new HitEffect
                    {
                        Name = weapon + "HitEffect",
                        hitEffectA = node.AddChild("A"),
                        hitEffectB = node.AddChild("B"),
                        hitEffectC = node.AddChild("C"),
                    }
                )
        );
        return Pool(
            weapon + "Effect",
            node =>
            {
                // Without a fan the volley is a single pellet flying straight ahead.
                fan ??= [0];
                // The pellets and startAngle share an index: pellet i leaves at the yaw fan[i], so
                // both arrays must have the same length.
                var shots = new NoPenetrateRemoteEffect[fan.Length];
                for (int i = 0; i < fan.Length; i++)
                    shots[i] = node.AddChild("Shot" + i).Add(new NoPenetrateRemoteEffect());
                node.Add(
                    new ManyRemoteEffect
                    {
                        effects = shots,
                        startAngle = Array.ConvertAll(fan, yaw => new Vector3(0, yaw, 0)),
                        speed = speed,
                        flyTime = 0.8f,
                    }
                );
            }
        );
    }
}
