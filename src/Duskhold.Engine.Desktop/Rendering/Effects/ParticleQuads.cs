/*
 * Walks the emitters of one blend kind and adds a sprite to the batch for each particle in view. A
 * sprite is aligned to the particle's motion, laid level, or turned to the camera, and tinted by
 * the emitter's colour and the daylight. Lift is shared with the light halos.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Turns particles into quads.</summary>
internal static class ParticleQuads
{
    public static void AddParticles(this QuadBatch batch, in View view, in Daylight light, bool additive)
    {
        // Additive particles count as giving off their own light, so daylight does not dim them.
        Vector3 overall = additive ? Vector3.One : light.Overall;
        var shade = new Color(overall.X, overall.Y, overall.Z);
        foreach (ParticleEmitter emitter in ParticleEmitter.All)
        {
            if (emitter.Additive == additive && !emitter.Particles.IsEmpty && view.Shows(emitter.Node))
                Add(batch, emitter, view, shade);
        }
    }

    private static void Add(QuadBatch batch, ParticleEmitter emitter, in View view, Color shade)
    {
        Matrix4x4 toWorld = emitter.Local ? emitter.Node.WorldMatrix : Matrix4x4.Identity;
        // The length of the first axis stands for the whole scale, so sizes follow uniform
        // scaling.
        float scale = toWorld.X.Length();
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 centre = Vector3.Transform(particle.Position, toWorld);
            float radius = emitter.SizeOf(particle) * scale / 2;
            if (!view.Frustum.Touches(new Box(centre, new Vector3(radius + 1))))
                continue;

            Vector3 right,
                up;
            if (emitter.Facing == ParticleFacing.Motion)
            {
                Vector3 travel = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Square to both the travel and the line of sight, which turns the streak's flat
                // side to the camera.
                up = Vector3.Cross(travel, centre - view.Eye).Normalized() * radius;
                // Half the length: Stretch is the time of travel added in all. At speed 4 and
                // stretch 0.1 the streak is 0.4 longer than the particle is wide.
                right = travel.Normalized() * radius + travel * (emitter.Stretch / 2);
            }
            else
            {
                bool isLevel = emitter.Facing == ParticleFacing.Up;
                (Vector3 x, Vector3 y) = isLevel ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
                (float sin, float cos) = MathF.SinCos(particle.Angle);
                (right, up) = ((x * cos + y * sin) * radius, (y * cos - x * sin) * radius);
                if (!isLevel)
                    Lift(ref centre, ref right, ref up, radius, view);
            }
            batch.AddSprite(
                centre,
                right,
                up,
                emitter.Look,
                QuadBatch.Paint(emitter.ColorOf(particle) * shade, emitter.Additive)
            );
        }
    }

    /// <summary>Brings a quad nearer without changing its picture, so the ground or a wall does not slice through it.</summary>
    public static void Lift(ref Vector3 centre, ref Vector3 right, ref Vector3 up, float metres, in View view)
    {
        // The share of the distance that remains. Lifting by 1 at distance 10 keeps 0.9, and size
        // shrinks alike, so the picture on screen is unchanged. The floor of 0.5 stops a close
        // quad from reaching or passing the eye.
        float kept = MathF.Max(1 - metres / MathF.Max(Vector3.Distance(centre, view.Eye), 0.01f), 0.5f);
        // An orthographic view does not shrink things with distance, so scaling there would show.
        if (!view.IsOrthographic)
            (centre, right, up) = (Vector3.Lerp(view.Eye, centre, kept), right * kept, up * kept);
    }
}
