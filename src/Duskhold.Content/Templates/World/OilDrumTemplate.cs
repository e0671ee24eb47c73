using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>
/// The pooled oil drum: a red drum inside a dashed red ring that marks the blast's reach, and a blast of flash, fire,
/// debris and a column of black smoke that burns on until the drum is taken back.
/// </summary>
internal sealed class OilDrumTemplate : IContentPack
{
    private static readonly Lazy<Mesh> drum = new(DrumModels.Drum);
    private static readonly Lazy<Mesh> ring = new(() => DrumModels.DangerRing(OilBase.BlastRadius));
    private static readonly Lazy<Mesh> scorch = new(DrumModels.Scorch);

    public void Register() => Resources.AddTemplate(Define.P_OilPrefab, Build);

    private static void Build(Node node)
    {
        node.Tag = Tags.Oil;
        node.Layer = Layers.Enemy;
        // Taller than the drum itself: straight shots travel at gun height, above its lid, and must still meet it.
        var body = node.Add(
            new CapsuleCollider
            {
                Radius = 0.45f,
                Height = 1.9f,
                Center = new(0, 0.95f, 0),
            }
        );
        var obstacle = node.Add(new NavObstacle { Radius = 0.7f });

        Node intact = node.AddChild("A");
        intact.Add(new MeshRenderer { Mesh = drum.Value });
        intact.AddChild("DangerRing").Add(new MeshRenderer { Mesh = ring.Value, CastsShadow = false });
        MapMarks.Hazard(intact);

        Node blast = node.AddChild("B");
        EffectParts.Blast(blast, "Blast", new(0, 0.6f, 0), OilBase.BlastRadius, Color.Hex(0xFF9A3C));
        blast.AddChild("Scorch").Add(new MeshRenderer { Mesh = scorch.Value, CastsShadow = false });
        Node fire = blast.AddChild("Fire", new(0, 0.3f, 0));
        fire.LocalEulerAngles = new(-90, 0, 0);
        EffectParts.Flames(fire, 40, 3, 1.2f, strength: 0.28f).Duration = 2.8f;
        fire.Add(
            new Light
            {
                Color = Color.Hex(0xFF8A3C),
                Intensity = 1.6f,
                Range = 9,
            }
        );
        fire.Add(
            new LightFlicker
            {
                isFire = true,
                interval = 0.1f,
                speed = 0.12f,
                value = 0.9f,
            }
        );
        Node smoke = blast.AddChild("Smoke", new(0, 1.2f, 0));
        smoke.Add(
            new ParticleEmitter
            {
                Rate = 14,
                Duration = 3,
                Shape = EmitterShape.Sphere(0.5f),
                Lifetime = (1.6f, 2.4f),
                Speed = (1.5f, 2.6f),
                Gravity = -0.6f,
                Drag = 0.4f,
                Size = (1, 1.6f),
                Growth = 2.6f,
                Color = Color.Hex(0x1E1C1A, 0.75f),
                EndColor = Color.Hex(0x4A4642, 0),
                Look = EffectLook.Puff,
                Spin = 40,
                FadeIn = 0.1f,
            }
        );
        blast.SetActive(false);

        node.Add(
            new OilBase
            {
                A = intact,
                B = blast,
                cc = body,
                nmo = obstacle,
            }
        );
        node.SetActive(false);
    }
}
