/*
 * Tests how an explosion weakens with the number of colliders it reaches. The private Blast sets
 * one off at the origin, and the dummies and drums placed around it record what hits them. Drums
 * count towards that number as enemies do.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class BlastTests : ShotRange
{
    /// <summary>
    /// The power is 99, so shares of 70, 50 and 20 percent come to 69.3, 49.5 and 19.8, and the
    /// fraction is dropped.
    /// </summary>
    [Theory]
    // colliders reached, share of the power each enemy takes
    [InlineData(1, 99)]
    [InlineData(3, 99)]
    [InlineData(4, 69)]
    [InlineData(5, 69)]
    [InlineData(6, 49)]
    [InlineData(10, 49)]
    [InlineData(11, 19)]
    public void TheMoreABlastReachesTheLessEachTakes(int reached, int each)
    {
        Dummy[] dummies = [.. Enumerable.Range(0, reached).Select(i => Zombie(i * 0.3f, 0))];

        Blast(99, radius: 5);

        Assert.All(dummies, dummy => Assert.Equal(each, Assert.Single(dummy.Hits).Damage));
    }

    [Fact]
    public void DrumsWeakenTheBlastAndBlowUpWhileInactiveEnemiesAreSpared()
    {
        Drum[] drums = [OilDrum(1, 0), OilDrum(-1, 0), OilDrum(0, 1)];
        Dummy near = Zombie(0, -1);
        Dummy hidden = Zombie(0.5f, 0.5f);
        Dummy far = Zombie(0, 20);
        FrameLoop.Step(Tick);
        hidden.Node.SetActive(false);

        Blast(100, radius: 3);

        Assert.All(drums, drum => Assert.Equal(1, drum.Blasts));
        // Three drums and one enemy make four colliders, hence 70 of 100.
        Assert.Equal((70, 150), (near.Hits[0].Damage, near.Hits[0].CritDps));
        Assert.Empty(hidden.Hits);
        Assert.Empty(far.Hits);
    }

    [Fact]
    public void ABlastOfDrumsAloneHurtsNobody()
    {
        Drum drum = OilDrum(0, 0);

        Blast(100, radius: 3);

        Assert.Equal(1, drum.Blasts);
    }

    private void Blast(int power, float radius)
    {
        var blast = new Node("Blast").Add(new Probe());
        // The arguments must be set before DoDamage, which takes the power from them.
        blast.effectArgs = Shot(Shooter, power);
        blast.DoDamage(blast.Node, radius);
    }

    private sealed class Probe : EffectBase;
}
