/*
 * Builds the supply crate as one node tree and wires its parts into the components that run it.
 * The look node carries the box, lid, parachute, solid collider and beacon, while the ground ring,
 * landing effect and content places hang from the root and so do not follow the look when it
 * moves. Three concentric triggers serve opening, drawing and the sound hint. Supply is added last
 * because it holds references to nearly everything built before it.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Sounds;

namespace Duskhold.Content.Templates;

/// <summary>
/// The supply crate: an olive box that comes down under an orange parachute, lands in a puff of dust with green signal
/// smoke, glows with a beacon until opened, and lays its contents out in a ring.
/// </summary>
internal sealed class SupplyCrateTemplate : IContentPack
{
    /// <summary>
    /// Each radius belongs to a trigger sphere on a different node, the innermost on the root.
    /// </summary>
    private const float OpenRadius = 3;
    private const float DrawRadius = 14;
    private const float HintRadius = 24;

    /// <summary>
    /// Built when the first crate needs them, then shared by later crates, so a change to one of
    /// these meshes would show on all of them.
    /// </summary>
    private static readonly Lazy<Mesh> body = new(CrateModels.Body);
    private static readonly Lazy<Mesh> lid = new(CrateModels.Lid);
    private static readonly Lazy<Mesh> chute = new(CrateModels.Parachute);
    private static readonly Lazy<Mesh> marker = new(CrateModels.Marker);

    public void Register() => Resources.AddTemplate(Define.P_SupplyPrefab, Build);

    private static void Build(Node node)
    {
        node.Layer = Layers.Supply;
        // The same collider is handed to both SupplyDrop and Supply, so either one switching it
        // affects the other.
        var zone = node.Add(
            new SphereCollider
            {
                Radius = OpenRadius,
                IsTrigger = true,
                Center = new(0, 0.5f, 0),
            }
        );
        Node look = node.AddChild("Look");
        look.Add(new MeshRenderer { Mesh = body.Value });
        // The node sits at the box's rear upper edge, so turning it swings the lid about that edge
        // instead of its middle.
        Node hinge = look.AddChild("Lid", new(0, 0.95f, -0.62f));
        hinge.Add(new MeshRenderer { Mesh = lid.Value });
        Node parachute = look.AddChild("Parachute");
        parachute.Add(new MeshRenderer { Mesh = chute.Value });
        parachute.SetActive(false);
        // A separate, non-trigger box gives the crate its solid body. With a height of 1 and its
        // centre at 0.5, its base rests at the look node's origin.
        Node solid = look.AddChild("Solid");
        solid.Layer = Layers.Supply;
        solid.Add(new BoxCollider { Size = new(1.7f, 1, 1.2f), Center = new(0, 0.5f, 0) });

        Node range = node.AddChild("RangeEff");
        range.Add(new MeshRenderer { Mesh = marker.Value, CastsShadow = false });
        // Shown with the ground ring, so the map drops an opened crate.
        MapMarks.Crate(range);
        Node tips = Beacon(look);
        Node landing = Landing(node);

        Node places = node.AddChild("PropPos");
        // Places stand 2.1 m out, 45 degrees apart, starting at 20. The first is at about (0.72,
        // 0, 1.97) and the third, at 110 degrees, at about (1.97, 0, -0.72). The circle has eight
        // such places; a ninth would coincide with the first.
        for (int i = 0; i < Supply.MostContents; i++)
        {
            float a = float.DegreesToRadians(i * 45 + 20);
            places.AddChild("Pos" + i, new(MathF.Sin(a) * 2.1f, 0, MathF.Cos(a) * 2.1f));
        }

        // The two outer triggers get nodes of their own, because they use the Sensor layer while
        // the root keeps the Supply layer.
        var listen = node.AddChild("Listen").Add(new SupplyListen());
        listen.Node.Layer = Layers.Sensor;
        listen.spCollider = listen.Node.Add(new SphereCollider { Radius = DrawRadius, IsTrigger = true });

        Node hint = node.AddChild("Sound");
        hint.Layer = Layers.Sensor;
        var sound = hint.Add(new SupplySound());
        sound.spCollider = hint.Add(new SphereCollider { Radius = HintRadius, IsTrigger = true });
        // SupplySound and Supply both hold the beacon node, so hiding it through one is seen by
        // the other.
        sound.effect = tips;
        sound.Tisi = hint.AddChild("Tisi").Add(new SoundSource { Clip = SoundBank.Clip("SFX_Battle_Supply_Hint_pfb") });

        var drop = node.Add(
            new SupplyDrop
            {
                body = look,
                parachute = parachute,
                landing = landing,
                zone = zone,
            }
        );
        node.Add(
            new Supply
            {
                m_Collider = zone,
                PropPosTr = places,
                listen = listen,
                sluSound = sound,
                RangeEff = range,
                TipsEff = tips,
                lid = hinge,
                drop = drop,
            }
        );
    }

    /// <summary>A glowing amber lamp on the lid that pulses until the crate is opened.</summary>
    private static Node Beacon(Node look)
    {
        // Hung from the look node, so the lamp comes down with the box. Three glows a second, each
        // lasting 0.9 s, overlap enough to leave hardly a gap between pulses.
        Node tips = look.AddChild("TipsEff", new(0.55f, 1.25f, 0.3f));
        tips.Add(
            new ParticleEmitter
            {
                Rate = 3,
                Lifetime = 0.9f,
                Size = (1.1f, 1.3f),
                Growth = 1.6f,
                Color = Color.Hex(0xF5A623, 0.8f),
                Look = EffectLook.Soft,
                Local = true,
                Additive = true,
            }
        );
        tips.Add(
            new Light
            {
                Color = Color.Hex(0xF5A623),
                Intensity = 1.4f,
                Range = 6,
            }
        );
        tips.Add(
            new LightFlicker
            {
                isFire = true,
                interval = 0.9f,
                speed = 0.4f,
                value = 0.4f,
            }
        );
        return tips;
    }

    /// <summary>Dust thrown up on touching down, and green smoke that marks the spot from afar.</summary>
    private static Node Landing(Node node)
    {
        Node landing = EffectParts.Touchdown(node, "Landing");
        Node smoke = landing.AddChild("Signal", new(0.9f, 0.2f, 0.7f));
        // Puffs are emitted for 12 s and live up to 3.5 s, so the signal is gone about 15.5 s
        // after it starts.
        smoke.Add(
            new ParticleEmitter
            {
                Rate = 10,
                Duration = 12,
                Shape = EmitterShape.Sphere(0.2f),
                Lifetime = (2.5f, 3.5f),
                Speed = (1.2f, 2),
                Gravity = -0.4f,
                Drag = 0.3f,
                Size = (0.6f, 0.9f),
                Growth = 3,
                Color = Color.Hex(0x6BCB77, 0.7f),
                EndColor = Color.Hex(0x9AD9A2, 0),
                Look = EffectLook.Puff,
                Spin = 30,
            }
        );
        // Hidden along with the smoke beneath it, so that neither plays before the node is
        // switched on.
        landing.SetActive(false);
        return landing;
    }
}
