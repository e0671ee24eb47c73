/*
 * Builds the particle effects that are played on a role, chosen by a string id. Build first adds a
 * timer that hides the effect shortly before its listed time is up, then the switch adds one or
 * more emitters. Consumables go through Rise and blows through Blow, while the others are written
 * out in place; all of them end in Emit, which hangs an emitter on its own child node at a given
 * height. The table All and the switch must agree on the ids, so a new effect needs an entry in
 * both.
 */
using System.Globalization;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The common effects played on a role: revive, consumables, debuff markers and the blows it takes.</summary>
public static class RoleEffects
{
    public const string Folder = "Effect/Role/";

    /// <summary>How long before the pool takes an effect back it hides itself.</summary>
    private const float HideAhead = 0.1f;

    /// <summary>Every effect id with the seconds it stays in use.</summary>
    public static readonly (string Id, float Seconds)[] All =
    [
        ("RoleRevive", 4.5f),
        ("RoleUseDrug", 1.6f),
        ("RoleUseDrink", 1.4f),
        ("RoleUseFood", 1.4f),
        ("RolePoisoned", 8),
        ("RoleDizzy", 8),
        ("RoleSlowed", 8),
        ("RoleBlinded", 8),
        ("RoleTendon", 8),
        ("RoleRobbed", 8),
        .. Enumerable.Range(0, 10).Select(number => ("HitEffect" + number, 0.6f)),
    ];

    /// <summary>
    /// Expects an id from All. RoleRevive is listed with 4.5 seconds and so hides after 4.4; a blow
    /// with 0.6 hides after 0.5. An id missing from the table gets no timer and falls through to
    /// the default case.
    /// </summary>
    public static void Build(Node node, string id)
    {
        // The pool takes an effect back when its time is up but leaves it showing, so each one hides itself: a moment
        // before, so that a copy handed out again at once is shown afresh and not hidden by its last showing.
        foreach ((string each, float seconds) in All)
            if (each == id)
                node.Add(new ReclyEffect { ReclyTime = seconds - HideAhead });
        switch (id)
        {
            case "RoleRevive":
                // Stars are emitted for 3.5 seconds and live for up to 1.2 more, so the
                // longest-lived of the last ones are cut off when the effect hides at 4.4. They
                // are fading to transparent by then.
                Emit(
                    node,
                    1.1f,
                    new()
                    {
                        Rate = 40,
                        Shape = EmitterShape.Circle(0.7f),
                        Speed = (1.5f, 3),
                        Lifetime = (0.6f, 1.2f),
                        Size = (0.18f, 0.35f),
                        Color = Lamplight,
                        EndColor = Rgb(0xF5A623).WithAlpha(0),
                        Look = EffectLook.Star,
                        Additive = true,
                        Duration = 3.5f,
                    }
                );
                // A second emitter on its own node: flat rings at 0.05, just above the ground so
                // that the floor does not swallow them. They come as a single burst, unlike the
                // steady stream of stars.
                Emit(
                    node,
                    0.05f,
                    new()
                    {
                        Burst = 2,
                        Speed = 0,
                        Lifetime = 0.9f,
                        Size = 1.32f,
                        Growth = 6,
                        Color = Rgb(0xFFF2D0),
                        Look = EffectLook.Ring,
                        Facing = ParticleFacing.Up,
                        Additive = true,
                    }
                );
                break;
            case "RoleUseDrug":
                // Rate times seconds gives the number of particles: about 22 here, 24 for the
                // drink and 16 for the food.
                Rise(node, Rgb(0x6BCB77), EffectLook.Plus, 18, 1.2f);
                break;
            case "RoleUseDrink":
                Rise(node, Rgb(0x4CC9F0), EffectLook.Star, 24, 1);
                break;
            case "RoleUseFood":
                Rise(node, Rgb(0xF5A623), EffectLook.Soft, 16, 1);
                break;
            case "RolePoisoned":
                // The debuff markers set no Duration of their own; the timer added above hides
                // them after 7.9 seconds. At 10 a second and a life of 0.6 to 1 second, between 6
                // and 10 bubbles show at a time.
                Emit(
                    node,
                    1.3f,
                    new()
                    {
                        Rate = 10,
                        Shape = EmitterShape.Sphere(0.4f),
                        Speed = (0.3f, 0.7f),
                        Lifetime = (0.6f, 1),
                        Size = (0.18f, 0.35f),
                        Color = Rgb(0x8FD14F),
                        EndColor = Rgb(0x3E7D1E).WithAlpha(0),
                        Look = EffectLook.Disc,
                    }
                );
                break;
            case "RoleDizzy":
                // The highest emitter of the set, so that the stars circle at the head. Eight a
                // second living 0.8 seconds keeps about six in view.
                Emit(
                    node,
                    2.55f,
                    new()
                    {
                        Rate = 8,
                        Shape = EmitterShape.Circle(0.35f),
                        Speed = 0.1f,
                        Lifetime = 0.8f,
                        Size = 0.31f,
                        Spin = 360,
                        Color = Rgb(0xFFE066),
                        Look = EffectLook.Star,
                        Additive = true,
                    }
                );
                break;
            case "RoleSlowed":
                // Three rings a second, each living one second, overlap so that about three are
                // spreading at any moment. Facing up and without speed, they stay flat at the
                // feet.
                Emit(
                    node,
                    0.05f,
                    new()
                    {
                        Rate = 3,
                        Speed = 0,
                        Lifetime = 1,
                        Size = 2.42f,
                        Growth = 1.6f,
                        Color = Rgb(0x7FB8FF).WithAlpha(0.8f),
                        Look = EffectLook.Ring,
                        Facing = ParticleFacing.Up,
                        Additive = true,
                    }
                );
                break;
            case "RoleBlinded":
                // Not additive, because additive blending can only brighten, and this near-black
                // smoke would hardly show.
                Emit(
                    node,
                    2.4f,
                    new()
                    {
                        Rate = 6,
                        Shape = EmitterShape.Sphere(0.25f),
                        Speed = 0.2f,
                        Lifetime = 1.2f,
                        Size = (0.66f, 1.1f),
                        Color = Rgb(0x2A2633).WithAlpha(0.8f),
                        Look = EffectLook.Puff,
                    }
                );
                break;
            case "RoleTendon":
                // Placed at 0.4, low on the legs, where the dizzy and blinded markers sit at head
                // height.
                Emit(
                    node,
                    0.4f,
                    new()
                    {
                        Rate = 6,
                        Shape = EmitterShape.Circle(0.3f),
                        Speed = 0.2f,
                        Lifetime = 0.6f,
                        Size = 0.4f,
                        Color = Rgb(0xE5484D),
                        Look = EffectLook.Plus,
                    }
                );
                break;
            case "RoleRobbed":
                // Gravity pulls the gold discs down after they burst outwards, so they look like
                // coins dropping from the body.
                Emit(
                    node,
                    1.6f,
                    new()
                    {
                        Rate = 6,
                        Shape = EmitterShape.Sphere(0.3f),
                        Speed = (0.5f, 1),
                        Gravity = 4,
                        Lifetime = 0.7f,
                        Size = 0.26f,
                        Color = Rgb(0xF2C94C),
                        Look = EffectLook.Disc,
                    }
                );
                break;
            default:
                // Takes what follows the HitEffect prefix as the number, so HitEffect7 gives 7.
                // Anything that is not a whole number there throws, which is why other ids need a
                // case of their own above.
                Blow(node, int.Parse(id["HitEffect".Length..], CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>Each kind of blow has its own colour: blood, sparks, a blast, venom, hunger.</summary>
    private static void Blow(Node node, int number)
    {
        (Color color, EffectLook look) = number switch
        {
            2 => (Rgb(0xCFEBFF), EffectLook.Star),
            3 or 4 => (Rgb(0xFF8A3D), EffectLook.Puff),
            5 => (Rgb(0x8FD14F), EffectLook.Splat),
            7 => (Rgb(0x9B1C1C), EffectLook.Splat),
            _ => (Rgb(0xC81E1E), EffectLook.Splat),
        };
        // A single burst with no rate and no duration. The longest particle life is 0.5 seconds,
        // exactly when a blow's effect hides, so raising the life also means raising the 0.6 in
        // All. Numbers without an arm of their own, such as 0, 1 and 6, use the plain red splash.
        Emit(
            node,
            1.4f,
            new()
            {
                Burst = 18,
                Shape = EmitterShape.Sphere(0.15f),
                Speed = (1.5f, 3.5f),
                Gravity = 6,
                Lifetime = (0.25f, 0.5f),
                Size = (0.18f, 0.4f),
                Color = color,
                EndColor = color.WithAlpha(0),
                Look = look,
                Duration = 0,
            }
        );
    }

    private static void Rise(Node node, Color color, EffectLook look, float rate, float seconds)
    {
        // The end colour is the same colour at zero alpha, so particles fade out without shifting
        // in hue. The caller's seconds limit how long new ones appear, not how long the last ones
        // live.
        Emit(
            node,
            0.3f,
            new()
            {
                Rate = rate,
                Shape = EmitterShape.Circle(0.55f),
                Speed = (1, 2),
                Lifetime = (0.5f, 0.9f),
                Size = (0.26f, 0.48f),
                Color = color,
                EndColor = color.WithAlpha(0),
                Look = look,
                Additive = true,
                Duration = seconds,
            }
        );
    }

    /// <summary>
    /// A child node for each emitter lets one effect combine several at different heights, as the
    /// revive does.
    /// </summary>
    private static void Emit(Node node, float height, ParticleEmitter emitter) =>
        node.AddChild("Emitter", new Vector3(0, height, 0)).Add(emitter);
}
