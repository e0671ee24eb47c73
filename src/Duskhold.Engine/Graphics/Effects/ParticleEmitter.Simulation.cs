/*
 * Ages and moves an emitter's live particles each frame, then adds those due from its burst and
 * stream. Live particles fill the first slots of a growing array: moving packs the survivors to
 * the front, and emitting appends behind them. The start and stop times limit when anything new is
 * sent out.
 */
namespace Duskhold.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 2048;
    private const float GroundHeight = 0.08f;

    // A longer step in one frame is a jump, not a flight.
    private const float LongestStride = 15;

    private Particle[] particles = [];
    private int count;
    /// <summary>
    /// The fraction of a particle carried to the next frame: 1.5 due sends one now, and another 1.5
    /// then sends two.
    /// </summary>
    private float owed;
    private Vector3? lastPosition;

    /// <summary>In the node's space if <see cref="Local"/>, otherwise in the world's.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    internal void Advance(float delta)
    {
        // Comes before the delay check, so particles from an earlier play keep moving while a
        // restart waits.
        MoveParticles(delta);
        if (Time.Now < startsAt)
            return;
        for (int i = 0; burstDue && i < Burst; i++)
            Emit(Vector3.Zero);
        burstDue = false;

        // The part of this frame inside the stream's time: starting 0.04 s ago in a 0.1 s frame
        // gives 0.04. It is negative once the stream ended before the frame.
        float streamed = (float)(Math.Min(Time.Now, stopsAt) - Math.Max(Time.Now - delta, startsAt));
        if (streamed > 0)
            Stream(streamed);
    }

    private void Stream(float seconds)
    {
        Vector3 back = (lastPosition ?? Node.Position) - Node.Position;
        lastPosition = Node.Position;
        if (back.Length() > LongestStride)
            back = Vector3.Zero;

        owed += Rate * seconds + RatePerMetre * back.Length();
        int due = (int)owed;
        owed -= due;
        // Spread along the frame's travel, so that a fast emitter leaves a line and not clumps.
        for (int i = 0; i < due; i++)
            Emit(back * i / due);
    }

    private void MoveParticles(float delta)
    {
        // Exponential decay, so two half steps slow a particle as much as one whole step.
        float kept = MathF.Exp(-Drag * delta);
        int alive = 0;
        // Survivors keep their order: blended particles would flicker if it changed.
        for (int i = 0; i < count; i++)
        {
            Particle particle = particles[i];
            particle.Age += delta / particle.Lifetime;
            if (particle.Age >= 1)
                continue;
            particle.Velocity.Y -= Gravity * delta;
            particle.Velocity *= kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            // Only falling particles bounce, so one already on its way up is not turned back down.
            if (Bounce is { } bounce && !Local && particle.Position.Y < GroundHeight && particle.Velocity.Y < 0)
            {
                particle.Position.Y = GroundHeight;
                particle.Velocity *= new Vector3(bounce, -bounce, bounce);
                particle.Spin *= bounce;
            }
            // The write index never passes the read index, so no unread particle is overwritten.
            particles[alive++] = particle;
        }
        count = alive;
    }

    private void Emit(Vector3 worldOffset)
    {
        if (count == MostParticles)
            return;
        // With no burst the array grows 4, 8, 16 and so on up to the cap; a burst of 10 starts it
        // at 10.
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(Math.Max(Burst, 4), count * 2), MostParticles));

        (Vector3 point, Vector3 direction) = Shape.Draw();
        Vector3 velocity = direction * Speed.Draw();
        // The minimum lifetime keeps the division in the ageing step finite.
        particles[count++] = new Particle
        {
            Position = Local ? point : Node.ToWorld(point) + worldOffset,
            Velocity = Local ? velocity : Vector3.TransformNormal(velocity, Node.WorldMatrix),
            Size = Size.Draw() * (Local ? 1 : MathF.Abs(Node.Scale.X)),
            Angle = Spin > 0 ? Rng.Looks.Value * MathF.Tau : 0,
            Spin = Rng.Looks.Range(-Spin, Spin) * Maths.ToRadians,
            Lifetime = MathF.Max(Lifetime.Draw(), 1e-3f),
        };
    }
}
