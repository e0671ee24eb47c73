/*
 * Builds small trees of emitters, trails and lights that the shot and warm-up templates hang on
 * their nodes. Flash, Tracer, Sparks and Blood add a child to the given parent and return it, so
 * the caller can place it or hand it to a component. SmokeTrail and Flames add one emitter
 * straight to the node they are given and return that emitter. Sparks and Blood come back inactive
 * and show nothing until something activates them, while Flash and Tracer come back active. The
 * colours below are shared, so changing one alters several effects at once.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>The pieces that shots are made of: flashes, tracers, impacts and blasts, each a small tree of emitters.</summary>
internal static partial class EffectParts
{
    private static readonly Color Smoke = Color.Hex(0x3B3935, 0.75f);
    /// <summary>
    /// Sparks uses this as it stands for its grit, while SmokeTrail replaces the alpha with 0, so
    /// the 0.6 here does not affect trails.
    /// </summary>
    private static readonly Color Ash = Color.Hex(0x6E6A62, 0.6f);
    /// <summary>
    /// Flames replaces the alpha with its strength, so only the hue set here reaches the fire.
    /// </summary>
    private static readonly Color Fire = Color.Hex(0xFFB347);
    /// <summary>
    /// The colour that hot particles cool to in Flash, Sparks and Flames. Flames also sets its
    /// alpha to 0.4 times the strength.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xE0451F);

    /// <summary>A short star of light with a flicker of the muzzle's glow on what stands near.</summary>
    public static Node Flash(Node parent, Vector3 at, Color color, float size)
    {
        Node flash = parent.AddChild("Flash", at);
        // The two stars have no shape or speed, so they stay at the muzzle, and the 20 percent
        // spread around size keeps them from matching exactly.
        flash.Add(
            new ParticleEmitter
            {
                Burst = 2,
                Lifetime = (0.05f, 0.08f),
                Size = (size * 0.8f, size * 1.2f),
                Growth = 1.4f,
                Color = color,
                Look = EffectLook.Star,
                Spin = 720,
                Additive = true,
                FadeOut = 0.6f,
            }
        );
        // Tongues of light shot forward in a narrow cone. Facing along the motion with some
        // stretch draws them as streaks, which round sprites at this size would not give.
        flash.Add(
            new ParticleEmitter
            {
                Burst = 5,
                Shape = EmitterShape.Cone(14),
                Lifetime = (0.05f, 0.1f),
                Speed = (6, 11),
                Size = (size * 0.18f, size * 0.3f),
                Color = color,
                EndColor = Ember,
                Look = EffectLook.Soft,
                Facing = ParticleFacing.Motion,
                Stretch = 0.03f,
                Additive = true,
            }
        );
        // The reach grows with the flash but keeps a base of 4, so even a tiny flash lights its
        // surroundings: size 0.5 gives 4 + 1.5 = 5.5.
        flash.Add(
            new Light
            {
                Color = color,
                Intensity = 2.2f,
                Range = 4 + 3 * size,
            }
        );
        // The 0.06 seconds match the particles, which live 0.05 to 0.1 seconds, so the glow does
        // not outlast the flash by much. Change them together.
        flash.Add(new LightBlink { Seconds = 0.06f });
        return flash;
    }

    /// <summary>A streak that the shot draws behind it as it flies.</summary>
    public static Node Tracer(Node parent, Vector3 at, Color color, float width, float seconds)
    {
        Node head = parent.AddChild("Tracer", at);
        // The trail narrows from 1.7 to 0.5 times the width, so a width of 0.1 runs from 0.17 to
        // 0.05. Its end colour is the same hue at alpha 0, which lets it fade without shifting in
        // tint.
        head.Add(
            new TrailRenderer
            {
                Lifetime = seconds,
                Width = width * 1.7f,
                EndWidth = width * 0.5f,
                Color = color,
                EndColor = color.WithAlpha(0),
                Look = EffectLook.Beam,
            }
        );
        // A single glowing particle marks the tip. It is Local, so it travels with the head
        // instead of staying where it was born. It lives three times as long as the trail, 0.18
        // seconds for a trail of 0.06, and is not renewed after that.
        head.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = seconds * 3,
                Size = width * 2.5f,
                Color = color.WithAlpha(0.8f),
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
                FadeOut = 0.2f,
            }
        );
        return head;
    }

    /// <summary>Sparks and a puff of grit, for bullets striking anything hard.</summary>
    public static Node Sparks(Node parent, string name, Color color, float size = 1)
    {
        Node sparks = parent.AddChild(name);
        // The count is cut down to a whole number: size 1.2 gives 10.8 and so 10 sparks, and a
        // size below about 0.11 gives none. Only the upper speed scales, so a size under 0.375
        // would put it below the lower bound of 3.
        sparks.Add(
            new ParticleEmitter
            {
                Burst = (int)(9 * size),
                Shape = EmitterShape.Sphere(0.05f),
                Lifetime = (0.15f, 0.35f),
                Speed = (3, 8 * size),
                Gravity = 12,
                Size = (0.04f, 0.08f),
                Color = color,
                EndColor = Ember,
                Look = EffectLook.Soft,
                Facing = ParticleFacing.Motion,
                Additive = true,
            }
        );
        // Here size scales the puffs but not their number: three at any size, 0.3 to 0.54 across
        // at size 1.2. Drag slows them so that the dust hangs near the hit while the sparks fly
        // on.
        sparks.Add(
            new ParticleEmitter
            {
                Burst = 3,
                Shape = EmitterShape.Sphere(0.1f),
                Lifetime = (0.35f, 0.6f),
                Speed = (0.4f, 1.2f),
                Drag = 2,
                Size = (0.25f * size, 0.45f * size),
                Growth = 2.2f,
                Color = Ash,
                Look = EffectLook.Puff,
                Spin = 90,
            }
        );
        // One brief star marks the exact point of impact before the sparks have spread.
        sparks.Add(
            new ParticleEmitter
            {
                Burst = 1,
                Lifetime = 0.07f,
                Size = 0.5f * size,
                Color = color,
                Look = EffectLook.Star,
                Additive = true,
            }
        );
        // Left off so that the burst is not spent while the template is being built. Whoever
        // receives the node must activate it, as Reach does for its bite.
        sparks.SetActive(false);
        return sparks;
    }

    /// <summary>A spray of drops and a splat, in the colour of what was hit.</summary>
    public static Node Blood(Node parent, string name, Color color)
    {
        Node blood = parent.AddChild(name);
        // Gravity pulls the drops down in an arc and the low bounce leaves them almost where they
        // land. The cone opens along the node's own direction, so turning the node turns the
        // spray.
        blood.Add(
            new ParticleEmitter
            {
                Burst = 12,
                Shape = EmitterShape.Cone(50, 0.05f),
                Lifetime = (0.3f, 0.55f),
                Speed = (1.5f, 4.5f),
                Gravity = 14,
                Bounce = 0.1f,
                Size = (0.06f, 0.13f),
                Color = color,
                Look = EffectLook.Disc,
                FadeOut = 0.3f,
            }
        );
        // The splat takes its colour from the drops with a shade factor of 1.15, so it stands
        // apart from them whatever colour is passed in. The random spin hides that the same
        // picture is used twice.
        blood.Add(
            new ParticleEmitter
            {
                Burst = 2,
                Lifetime = (0.2f, 0.3f),
                Size = (0.35f, 0.5f),
                Growth = 1.6f,
                Color = color.Shaded(1.15f),
                Look = EffectLook.Splat,
                Spin = 200,
            }
        );
        // Returned inactive like Sparks, to be switched on at the moment of a hit.
        blood.SetActive(false);
        return blood;
    }

    /// <summary>Smoke left along a flight path.</summary>
    public static ParticleEmitter SmokeTrail(Node node, float size, Color color) =>
        node.Add(
            new ParticleEmitter
            {
                RatePerMetre = 5,
                Lifetime = (0.5f, 0.9f),
                Speed = (0.1f, 0.4f),
                Gravity = -0.8f,
                Size = (size * 0.7f, size),
                Growth = 2.4f,
                Color = color,
                EndColor = Ash.WithAlpha(0),
                Look = EffectLook.Puff,
                Spin = 60,
                FadeIn = 0.05f,
            }
        );

    /// <summary>Flames that roll forward and rise; a lower <paramref name="strength"/> keeps a thick fire from burning white.</summary>
    public static ParticleEmitter Flames(Node node, float rate, float speed, float size, float strength = 1) =>
        node.Add(
            new ParticleEmitter
            {
                Rate = rate,
                Shape = EmitterShape.Cone(9, 0.05f),
                Lifetime = (0.35f, 0.55f),
                Speed = (speed * 0.8f, speed),
                Drag = 1.5f,
                Gravity = -3,
                Size = (size * 0.5f, size * 0.8f),
                Growth = 3.2f,
                Color = Fire.WithAlpha(strength),
                EndColor = Ember.WithAlpha(0.4f * strength),
                Look = EffectLook.Puff,
                Spin = 180,
                Additive = true,
                FadeIn = 0.05f,
            }
        );
}
