/*
 * Checks particle emitters and trails by stepping frames and reading their points, with nothing
 * drawn. The static Simulated switch decides whether particles exist at all, so the constructor
 * turns it on and Dispose turns it off again.
 */
namespace Duskhold.Engine.Tests.Graphics;

public sealed class EffectTests : EngineTest, IDisposable
{
    public EffectTests() => VisualEffects.Simulated = true;

    /// <summary>
    /// The base Dispose is not virtual. Naming IDisposable again on this class maps the interface
    /// to this method, so a call through the interface lands here. The switch goes back first
    /// because the base call may throw.
    /// </summary>
    public new void Dispose()
    {
        VisualEffects.Simulated = false;
        base.Dispose();
    }

    [Fact]
    public void APooledBurstAppearsWhereItIsPlacedAndLeavesNothingBehind()
    {
        var node = new Node();
        ParticleEmitter emitter = node.Add(new ParticleEmitter { Burst = 5 });
        Step();
        node.SetActive(false);

        node.SetActive(true);
        // Moved only after it is switched on: a burst emitted at activation would sit at the
        // origin.
        node.Position = new(7, 0, 0);
        Step(2);

        Assert.Equal(5, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(node.Position, particle.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedStreamPlaysUntilItsLastParticleDiesWithOrWithoutAWindow(bool simulated)
    {
        VisualEffects.Simulated = simulated;
        ParticleEmitter parent = new Node().Add<ParticleEmitter>();
        ParticleEmitter child = parent.Node.AddChild("Smoke").Add(new ParticleEmitter { Rate = 20, Lifetime = 1 });
        Step(100);
        Assert.InRange(child.Particles.Length, simulated ? 19 : 0, simulated ? 21 : 0);

        parent.Stop();
        // The newest particle is at most 1/20 s old at the stop, so the stream lasts 0.95 to 1 s
        // more: alive after 45 frames (0.9 s), over after 55 (1.1 s).
        Step(45);
        Assert.True(child.IsPlaying);
        Step(10);
        Assert.False(child.IsPlaying);
        Assert.True(child.Particles.IsEmpty);
    }

    [Fact]
    public void ATrailReachesBackItsLifetimeAndForgetsWhenSwitchedOff()
    {
        TrailRenderer trail = new Node().Add(new TrailRenderer { Lifetime = 1 });
        for (int frame = 0; frame < 200; frame++)
        {
            trail.Node.Position += Vector3.UnitX * 10 * Tick;
            Step();
        }
        // At 10 m/s a lifetime of 1 s leaves a tail 10 m long; the last point is the oldest.
        Assert.Equal(trail.Node.Position.X - 10, trail.PointAt(trail.PointCount - 1).Position.X, tolerance: 0.05f);

        trail.Enabled = false;
        trail.Enabled = true;
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void RunningEffectsAllocateNothing()
    {
        var node = new Node();
        node.Add<TrailRenderer>();
        ParticleEmitter emitter = node.Add(
            new ParticleEmitter
            {
                Rate = 100,
                Lifetime = 0.2f,
                Speed = 3,
            }
        );
        emitter.Play();
        // Five particle lifetimes of warm-up let buffers grow and code compile before counting
        // starts.
        Step(50);

        long before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Play();
        Step(50);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
