using Duskhold.Content.Templates;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

// The moving parts of the enemies' attacks: blasts and splashes made of particles, and the trails that make a
// projectile readable in flight against any ground.
public static partial class EnemyEffects
{
    /// <summary>A blast that hides itself after <paramref name="seconds"/>; the camera shake is the attack's own.</summary>
    public static Node Blast(Node parent, string name, Color colour, float radius, float seconds)
    {
        Node blast = EffectParts.Blast(parent, name, default, radius, colour, seconds);
        blast.Add<EffectLife>().Seconds = seconds;
        return blast;
    }

    /// <summary>A pool that spreads where a lob lands, with its splash, hiding itself after <paramref name="seconds"/>.</summary>
    public static Node Landing(Node parent, string name, Color colour, float radius, float seconds)
    {
        Node landing = parent.AddChild(name);
        landing.SetActive(false);
        Node pool = landing.AddChild("Pool");
        pool.Add(new MeshRenderer { Mesh = Puddle(colour, radius), CastsShadow = false });
        EffectParts.Splash(landing, "Burst", colour, radius, seconds).SetActive(true);
        EffectLife life = landing.Add<EffectLife>();
        (life.Seconds, life.GrowFrom, life.Grown) = (seconds, 0.4f, pool);
        return landing;
    }

    /// <summary>Sparks in the shot's colour where it strikes, hiding themselves after <paramref name="seconds"/>.</summary>
    public static Node Strike(Node parent, string name, Color colour, float seconds, float size = 1.2f)
    {
        Node strike = EffectParts.Sparks(parent, name, colour, size);
        strike.Add<EffectLife>().Seconds = seconds;
        return strike;
    }

    /// <summary>A small wet splash where a ball of venom bursts, hiding itself after <paramref name="seconds"/>.</summary>
    public static Node Spatter(Node parent, string name, Color colour, float seconds)
    {
        Node spatter = EffectParts.Splash(parent, name, colour, 0.6f, seconds);
        spatter.Add<EffectLife>().Seconds = seconds;
        return spatter;
    }

    /// <summary>A glowing streak and drips behind a lobbed ball of venom or slime.</summary>
    public static void Dripping(Node ball, Color colour, float radius)
    {
        ball.Add(
            new TrailRenderer
            {
                Lifetime = 0.22f,
                Width = radius * 1.4f,
                Color = colour.WithAlpha(0.7f),
                EndColor = colour.WithAlpha(0),
                Look = EffectLook.Soft,
            }
        );
        ball.Add(
            new ParticleEmitter
            {
                RatePerMetre = 2.5f,
                Shape = EmitterShape.Sphere(radius * 0.6f),
                Lifetime = (0.35f, 0.6f),
                Speed = (0.2f, 0.6f),
                Gravity = 9,
                Size = (radius * 0.3f, radius * 0.55f),
                Growth = 0.6f,
                Color = colour,
                EndColor = colour.Shade(0.6f),
                Look = EffectLook.Disc,
                FadeOut = 0.3f,
            }
        );
        Halo(ball, colour, radius * 3.2f);
    }

    /// <summary>A streak of light behind a bolt, and a glow round it that shows where it flies.</summary>
    public static void Streaking(Node bolt, Color colour, float width)
    {
        bolt.Add(
            new TrailRenderer
            {
                Lifetime = 0.16f,
                Width = width,
                EndWidth = width * 0.2f,
                Color = colour.Mix(Color.White, 0.35f).WithAlpha(0.9f),
                EndColor = colour.WithAlpha(0),
                Look = EffectLook.Beam,
            }
        );
        Halo(bolt, colour, width * 3.5f);
    }

    /// <summary>A flame and a plume of smoke behind a rocket's tail.</summary>
    public static void Exhaust(Node rocket)
    {
        Node tail = rocket.AddChild("Exhaust", new(0, 0, -0.55f));
        tail.LocalEulerAngles = new(0, 180, 0);
        EffectParts.SmokeTrail(tail, 0.3f, Color.Hex(0x8F8A80, 0.55f));
        EffectParts.Flames(tail, 20, 1.5f, 0.22f, strength: 0.6f);
    }

    /// <summary>Sparks spitting from a planted bomb's fuse while it waits.</summary>
    public static void Fizzing(Node bomb) =>
        bomb.AddChild("Fuse", new(0, 0.36f, 0))
            .Add(
                new ParticleEmitter
                {
                    Rate = 26,
                    Shape = EmitterShape.Fountain(50),
                    Lifetime = (0.15f, 0.35f),
                    Speed = (1, 2.5f),
                    Gravity = 6,
                    Size = (0.04f, 0.08f),
                    Color = Lamplight,
                    EndColor = Fire,
                    Look = EffectLook.Soft,
                    Facing = ParticleFacing.Motion,
                    Additive = true,
                }
            );

    /// <summary>Motes rising through a column of light.</summary>
    public static void Rising(Node beam, Color colour) =>
        beam.Add(
            new ParticleEmitter
            {
                Rate = 14,
                Shape = EmitterShape.Circle(0.8f),
                Lifetime = (0.7f, 1.1f),
                Speed = (0.05f, 0.2f),
                Gravity = -4,
                Size = (0.08f, 0.16f),
                Color = colour.Mix(Color.White, 0.4f),
                EndColor = colour.WithAlpha(0),
                Look = EffectLook.Soft,
                Additive = true,
            }
        );

    /// <summary>Earth thrown up round thorns as they burst out.</summary>
    public static void Upheaval(Node thorns, float radius) =>
        EffectParts.Upheaval(thorns, "Earth", radius).SetActive(true);

    /// <summary>A splash in a venom's colour, for a landing the attack hides itself.</summary>
    public static void Splashing(Node landing, Color colour, float radius, float seconds) =>
        EffectParts.Splash(landing, "Burst", colour, radius, seconds).SetActive(true);

    private static void Halo(Node node, Color colour, float size) =>
        node.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = 30,
                Size = size,
                Color = colour.WithAlpha(0.45f),
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
                FadeOut = 0,
            }
        );
}
