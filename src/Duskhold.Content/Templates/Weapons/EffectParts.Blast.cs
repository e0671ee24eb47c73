using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

// Blasts and splashes. Every part dies within the seconds its owner shows it for, because hiding an emitter wipes
// its particles at once: a cut-off cloud would vanish in one frame.
internal static partial class EffectParts
{
    private static readonly Color Hot = Color.Hex(0xFFF1C2);
    private static readonly Color Soot = Color.Hex(0x3A3632, 0.85f);
    private static readonly Color Scorch = Color.Hex(0x17130F, 0.75f);

    /// <summary>
    /// A blast: a white flash and a flicker of light, a ball of fire that billows up and darkens, smoke that rises
    /// and spreads, embers and debris thrown out, a shock ring along the ground and a scorch that fades.
    /// </summary>
    /// <param name="seconds">How long its owner shows it before hiding it; the slowest smoke is gone by then.</param>
    public static Node Blast(Node parent, string name, Vector3 at, float radius, Color fire, float seconds = 2)
    {
        Node blast = parent.AddChild(name, at);
        // Long parts shrink to fit a short showing; the flash and the fireball are quick enough for any.
        float fit = MathF.Min(1, (seconds - 0.1f) / 2.2f);
        Color core = Color.Lerp(Hot, fire, 0.35f);
        blast.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = 0.13f,
                Size = radius * 1.9f,
                Growth = 1.3f,
                Color = Hot.WithAlpha(0.85f),
                Look = EffectLook.Soft,
                Additive = true,
                FadeOut = 0.8f,
            }
        );
        blast.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = 0.1f,
                Size = radius * 1.2f,
                Growth = 1.5f,
                Color = core,
                Look = EffectLook.Star,
                Spin = 200,
                Additive = true,
            }
        );
        // The body of the fireball covers what is behind it, so it keeps its shape by day.
        blast.Add(
            new ParticleEmitter
            {
                Burst = 11,
                Shape = EmitterShape.Fountain(75, radius * 0.25f),
                Lifetime = Fit((0.45f, 0.8f)),
                Speed = (radius * 0.9f, radius * 2),
                Drag = 4,
                Gravity = -6,
                Size = (radius * 0.38f, radius * 0.6f),
                Growth = 2.1f,
                Color = core,
                EndColor = fire.Shaded(0.5f).WithAlpha(0.2f),
                Look = EffectLook.Puff,
                Spin = 140,
                FadeOut = 0.4f,
            }
        );
        // Its glowing heart adds light, so that the blast also burns at night.
        blast.Add(
            new ParticleEmitter
            {
                Burst = 6,
                Shape = EmitterShape.Sphere(radius * 0.15f),
                Lifetime = Fit((0.35f, 0.6f)),
                Speed = (radius * 0.4f, radius * 1.1f),
                Drag = 4,
                Gravity = -4,
                Size = (radius * 0.5f, radius * 0.7f),
                Growth = 1.7f,
                Color = fire.WithAlpha(0.5f),
                EndColor = Ember.WithAlpha(0),
                Look = EffectLook.Puff,
                Spin = 180,
                Additive = true,
            }
        );
        blast.Add(
            new ParticleEmitter
            {
                Burst = 9,
                Delay = 0.15f,
                Shape = EmitterShape.Fountain(55, radius * 0.3f),
                Lifetime = Fit((1.1f * fit, MathF.Min(2 * fit, seconds - 0.2f))),
                Speed = (radius * 0.5f, radius * 1.1f),
                Drag = 2.5f,
                Gravity = -3,
                Size = (radius * 0.4f, radius * 0.6f),
                Growth = 2.2f,
                Color = Soot.Mix(fire, 0.12f),
                EndColor = Ash.WithAlpha(0),
                Look = EffectLook.Puff,
                Spin = 40,
                FadeIn = 0.2f,
                FadeOut = 0.55f,
            }
        );
        blast.Add(
            new ParticleEmitter
            {
                Burst = 12,
                Shape = EmitterShape.Dome(0.1f),
                Lifetime = Fit((0.35f, 0.8f * MathF.Max(fit, 0.6f))),
                Speed = (radius * 2, radius * 4.5f),
                Drag = 1.6f,
                Gravity = 7,
                Size = (0.05f, 0.09f),
                Color = Color.Lerp(Hot, fire, 0.5f),
                EndColor = Ember,
                Look = EffectLook.Soft,
                Facing = ParticleFacing.Motion,
                Stretch = 0.05f,
                Additive = true,
                FadeOut = 0.3f,
            }
        );
        blast.Add(
            new ParticleEmitter
            {
                Burst = 8,
                Shape = EmitterShape.Fountain(60, radius * 0.2f),
                Lifetime = Fit((0.6f, 1.1f * MathF.Max(fit, 0.7f))),
                Speed = (radius * 1.3f, radius * 2.6f),
                Gravity = 18,
                Bounce = 0.3f,
                Spin = 540,
                Size = (0.1f, 0.22f),
                Color = Color.Hex(0x3E3630),
                Look = EffectLook.Chunk,
                FadeOut = 0.2f,
            }
        );
        Grounded(blast, 0.28f, radius * 0.5f, 3.2f, fire.WithAlpha(0.35f), EffectLook.Ring, additive: true);
        Grounded(blast, MathF.Min(seconds - 0.05f, 3.5f), radius * 1.4f, 1, Scorch, EffectLook.Soft);
        blast.Add(
            new Light
            {
                Color = fire.Mix(Hot, 0.3f),
                Intensity = 2.6f,
                Range = radius * 3.5f,
            }
        );
        blast.Add(new LightBlink { Seconds = 0.3f });
        blast.SetActive(false);
        return blast;

        Between Fit(Between life) => new(MathF.Min(life.Min, seconds - 0.1f), MathF.Min(life.Max, seconds - 0.05f));
    }

    /// <summary>A wet burst where a lob or a ball of venom lands: a glow, drops thrown up, a low mist and a ring.</summary>
    public static Node Splash(Node parent, string name, Color colour, float radius, float seconds)
    {
        Node splash = parent.AddChild(name);
        splash.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = 0.15f,
                Size = radius * 1.5f,
                Growth = 1.4f,
                Color = colour.Mix(Color.White, 0.3f).WithAlpha(0.7f),
                Look = EffectLook.Soft,
                Additive = true,
            }
        );
        splash.Add(
            new ParticleEmitter
            {
                Burst = 16,
                Shape = EmitterShape.Fountain(35, radius * 0.3f),
                Lifetime = (0.45f, MathF.Min(0.8f, seconds - 0.05f)),
                Speed = (1.5f + radius * 1.5f, 2.5f + radius * 3),
                Gravity = 14,
                Bounce = 0.05f,
                Size = (0.13f, 0.22f),
                Color = colour,
                EndColor = colour.Shaded(0.7f),
                Look = EffectLook.Disc,
                Facing = ParticleFacing.Motion,
                Stretch = 0.03f,
                FadeOut = 0.25f,
            }
        );
        splash.Add(
            new ParticleEmitter
            {
                Burst = 6,
                Shape = EmitterShape.Circle(radius * 0.3f),
                Lifetime = (0.5f, MathF.Min(1.3f, seconds - 0.1f)),
                Speed = (radius * 0.6f, radius * 1.2f),
                Drag = 3,
                Gravity = -0.7f,
                Size = (radius * 0.4f, radius * 0.6f),
                Growth = 2.2f,
                Color = colour.Mix(Ash, 0.45f).WithAlpha(0.5f),
                EndColor = colour.WithAlpha(0),
                Look = EffectLook.Puff,
                Spin = 60,
                FadeIn = 0.1f,
            }
        );
        splash.Add(
            new ParticleEmitter
            {
                Burst = 3,
                Shape = EmitterShape.Dome(radius * 0.2f),
                Lifetime = (0.25f, 0.4f),
                Speed = (0.5f, 1.5f),
                Size = (radius * 0.6f, radius * 0.9f),
                Growth = 1.7f,
                Color = colour,
                EndColor = colour.Shaded(0.8f),
                Look = EffectLook.Splat,
                Spin = 200,
            }
        );
        Grounded(splash, 0.3f, radius * 0.5f, 3, colour.WithAlpha(0.4f), EffectLook.Ring, additive: true);
        splash.SetActive(false);
        return splash;
    }

    /// <summary>
    /// A level mark on the ground under a burst, wherever the burst stands: it is thrown straight down and stops
    /// where it lands, unseen until it has.
    /// </summary>
    private static void Grounded(
        Node node,
        float seconds,
        float size,
        float growth,
        Color color,
        EffectLook look,
        bool additive = false
    ) =>
        node.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Shape = EmitterShape.Box(Vector3.Zero, -Vector3.UnitY),
                Speed = 90,
                Bounce = 0,
                Lifetime = seconds,
                Size = size,
                Growth = growth,
                Color = color,
                Look = look,
                Facing = ParticleFacing.Up,
                Spin = additive ? 0 : 1,
                Additive = additive,
                FadeIn = additive ? 0.12f : 0.04f,
                FadeOut = additive ? 0.5f : 0.7f,
            }
        );
}
