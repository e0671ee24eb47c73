/*
 * Builds what a weapon shows around its shots: an aiming line, hot barrels, a jet of fire or a
 * ring on the ground. Build picks one by look.WarmUp, and each builder makes its nodes first and
 * then adds the component that receives them. The sight works in the weapon's space and so uses
 * MuzzleOf, while heat and flame work in the figure's space and use AimedMuzzleOf. Mixing up the
 * two would put the effect away from the barrel.
 */
using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>What weapons show while they fire. Sights hang on the weapon, the others on the figure.</summary>
internal static class WarmUpTemplates
{
    public static void Build(Node node, WeaponLook look)
    {
        switch (look.WarmUp)
        {
            case WarmUp.Sight:
                Sight(node, look);
                break;
            case WarmUp.Spin:
                Spin(node, look);
                break;
            case WarmUp.Flame:
                Flame(node, look);
                break;
            // Takes every value without its own case, None included, so a look that should show
            // nothing must not be passed in.
            default:
                LockRing(node, look);
                break;
        }
    }

    /// <summary>Hung on the weapon itself, so in the weapon's space.</summary>
    private static void Sight(Node node, WeaponLook look)
    {
        Vector3 muzzle = WeaponModels.MuzzleOf(look.Name);
        Node from = node.AddChild("From", muzzle);
        // A child of From, 30 ahead along its z, so the two nodes give the line both a start and a
        // direction that turn with the weapon.
        Node to = from.AddChild("To", new Vector3(0, 0, 30));
        // Starts disabled and without points. Infrared receives it together with both end nodes.
        var line = node.Add(
            new LineRenderer
            {
                Width = 0.035f,
                Color = Color.Hex(0xFF3B30, 0.9f),
                EndColor = Color.Hex(0xFF3B30, 0.15f),
                Look = EffectLook.Beam,
                Enabled = false,
            }
        );
        // Hung on the root and not on To, so that it can be placed nearer than the full 30. Local
        // keeps its particles on the dot as it moves.
        Node dot = node.AddChild("Dot");
        dot.Add(
            new ParticleEmitter
            {
                Rate = 12,
                Lifetime = 0.1f,
                Size = 0.25f,
                Color = Color.Hex(0xFF3B30),
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
            }
        );
        node.Add(new SoundOnShow { audioId = "SFX_Weapon_Infrared_Prewarm_pfb" });
        node.Add(
            new Infrared
            {
                line = line,
                aGo = from,
                bGo = to,
                dot = dot,
            }
        );
    }

    private static void Spin(Node node, WeaponLook look)
    {
        Node glow = node.AddChild("Heat", WeaponModels.AimedMuzzleOf(look.Name));
        // Thin smoke that rises because the gravity is negative. With 14 a second living 0.3 to
        // 0.5 seconds, about four to seven puffs are there at once.
        glow.Add(
            new ParticleEmitter
            {
                Rate = 14,
                Shape = EmitterShape.Cone(20),
                Lifetime = (0.3f, 0.5f),
                Speed = (0.3f, 0.8f),
                Gravity = -1.5f,
                Size = (0.15f, 0.25f),
                Growth = 2.5f,
                Color = Color.Hex(0x9A958C, 0.35f),
                Look = EffectLook.Puff,
            }
        );
        // Tinted like the weapon's tracer, so barrel and bullets match.
        glow.Add(
            new Light
            {
                Color = look.Tracer,
                Intensity = 0.8f,
                Range = 3,
            }
        );
        node.Add(new SoundOnShow { audioId = "SFX_Weapon_M134_Prewarm_pfb" });
        node.Add(new PrewarmEffect { effect = glow });
    }

    private static void Flame(Node node, WeaponLook look)
    {
        Vector3 muzzle = WeaponModels.AimedMuzzleOf(look.Name);
        Node jet = node.AddChild("Jet", muzzle);
        // The flame's speed follows the shot's. A look.Speed of 10 gives 5.5, which Flames spreads
        // from 4.4 to 5.5, so the jet reaches further when the shots are faster.
        EffectParts.Flames(jet, 90, look.Speed * 0.55f, 0.55f);
        jet.Add(
            new Light
            {
                Color = look.Tracer,
                Intensity = 2.4f,
                Range = 8,
            }
        );
        jet.SetActive(false);
        // Smoke at the same muzzle, in a node of its own so that it can go on after the jet is
        // switched off.
        Node dying = node.AddChild("Dying", muzzle);
        dying.Add(
            new ParticleEmitter
            {
                Rate = 18,
                Shape = EmitterShape.Cone(15),
                Lifetime = (0.6f, 1),
                Speed = (1, 2),
                Gravity = -1.2f,
                Size = (0.3f, 0.5f),
                Growth = 2.5f,
                Color = Color.Hex(0x4A4640, 0.6f),
                Look = EffectLook.Puff,
                Spin = 60,
            }
        );
        dying.SetActive(false);
        // The small blue flame at the nozzle. Local holds it there while the figure moves.
        Node pilot = node.AddChild("Pilot", muzzle);
        pilot.Add(
            new ParticleEmitter
            {
                Rate = 20,
                Lifetime = 0.15f,
                Size = 0.12f,
                Color = Color.Hex(0x6FB7FF),
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
            }
        );
        pilot.SetActive(false);
        // All three nodes are inactive at this point, and the controller gets each one separately.
        // The weapon's name goes along as well.
        node.Add(
            new FlamethrowerController
            {
                effectA = jet,
                effectB = dying,
                hideGo = pilot,
                time = 0.15f,
                weaponName = look.Name,
                audioPath = "SFX_Weapon_Flamethrower_Loop_pfb",
            }
        );
    }

    /// <summary>A red ring on the ground ahead: where the rockets will come down.</summary>
    private static void LockRing(Node node, WeaponLook look)
    {
        // 15 ahead of the figure and raised by 0.05, which keeps the flat ring from flickering
        // against the ground.
        Node ring = node.AddChild("Ring", new(0, 0.05f, 15));
        // At 2.5 a second and 0.8 seconds of life, about two rings overlap at any time, so the
        // growing pulse has no gaps. Facing up lays them flat.
        ring.Add(
            new ParticleEmitter
            {
                Rate = 2.5f,
                Lifetime = 0.8f,
                Size = 3,
                Growth = 2.2f,
                Color = Color.Hex(0xE5484D, 0.8f),
                Look = EffectLook.Ring,
                Facing = ParticleFacing.Up,
                Local = true,
                Additive = true,
                FadeIn = 0.2f,
            }
        );
        // The same component as for the hot barrels, here with the ring as its effect and no sound
        // beside it.
        node.Add(new PrewarmEffect { effect = ring });
    }
}
