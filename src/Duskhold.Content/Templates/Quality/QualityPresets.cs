using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>
/// The graphics preset's objects: the hub's copy, placed with the safehouse, and each battle level's, which the pause
/// panel makes as the battle is set up. The richer effects cost particles and a lamp; the scenery's surface follows
/// the preset in battle.
/// </summary>
public sealed class QualityPresets : IContentPack
{
    public const string Folder = @"Environment\Quality\";

    /// <summary>The names under which battle levels ask for their preset object.</summary>
    private static readonly string[] Levels =
    [
        "Film",
        "1000",
        "3001001",
        "3001002",
        "3001003",
        "3001004",
        // Defence fights ask by the map's id, not its level key.
        "2001",
        "2002",
        "2003",
        "2004",
    ];

    public void Register()
    {
        foreach (string level in Levels)
            Resources.AddTemplate(Folder + level + "Quality", Battle);
    }

    /// <summary>The hub's copy: sparks and a flickering glow over the fire barrel, or a few sparks on the low preset.</summary>
    public static void PlaceInHub(Vector3 fire)
    {
        var node = new Node("Quality");
        Node high = node.AddChild("High", fire);
        high.Add(Sparks(rate: 26, spread: 0.35f));
        high.AddChild("Smoke").Add(Smoke());
        high.AddChild("Fire Light", new Vector3(0, 1.1f, 0))
            .Add(
                new Light
                {
                    Color = Palette.Fire,
                    Range = 6,
                    Intensity = 0.9f,
                }
            );
        Node low = node.AddChild("Low", fire);
        low.Add(Sparks(rate: 5, spread: 0.25f));
        node.Add(new Quality { high = high, low = low });
    }

    // Instantiated once the battle's scene stands, so it can take the scenery's materials as its own.
    private static void Battle(Node node)
    {
        Camera? camera = Camera.Main;
        Node high = node.AddChild("High");
        if (camera is not null)
        {
            // Ash drifts in front of the camera wherever it goes, falling in the world rather than with the view.
            high.SetParent(camera.Node, keepWorldPose: false);
            high.LocalPosition = new(0, -8, 16);
        }
        high.Add(Ash());
        Node low = node.AddChild("Low");
        node.Add(
            new Quality
            {
                high = high,
                low = low,
                mainCamera = camera,
                sceneMat = OwnSceneryMaterials(),
            }
        );
    }

    /// <summary>
    /// Gives the scenery its own copies of the materials it shares, so that the preset's shade reaches the map and not
    /// the characters or the next scene.
    /// </summary>
    private static List<Material> OwnSceneryMaterials()
    {
        var copies = new Dictionary<Material, Material>(ReferenceEqualityComparer.Instance);
        foreach (Node root in Scene.Roots)
        {
            // Both scenery kits bake their map under a root of this name.
            if (root.Name != "Scenery" && root.Layer != Layers.SceneCollider)
                continue;
            foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Material.Blend != Blend.Opaque)
                    continue;
                if (!copies.TryGetValue(renderer.Material, out Material? copy))
                    copies[renderer.Material] = copy = renderer.Material with { };
                renderer.Material = copy;
            }
        }
        return [.. copies.Values];
    }

    private static ParticleEmitter Sparks(float rate, float spread) =>
        new()
        {
            Rate = rate,
            Shape = EmitterShape.Circle(spread),
            Lifetime = (1.2f, 2.4f),
            Speed = (0.6f, 1.6f),
            Gravity = -0.6f,
            Drag = 0.4f,
            Size = (0.04f, 0.09f),
            Color = Color.Hex(0xFFC05A),
            EndColor = Palette.Fire.WithAlpha(0),
            FadeOut = 0.6f,
            Look = EffectLook.Soft,
            Additive = true,
        };

    private static ParticleEmitter Smoke() =>
        new()
        {
            Rate = 4,
            Shape = EmitterShape.Circle(0.3f),
            Lifetime = (2.5f, 4f),
            Speed = (0.3f, 0.7f),
            Gravity = -0.2f,
            Size = (0.5f, 0.8f),
            Growth = 2.5f,
            Color = Color.Hex(0x3A3A40).WithAlpha(0.35f),
            FadeIn = 0.3f,
            FadeOut = 1.5f,
            Look = EffectLook.Puff,
        };

    private static ParticleEmitter Ash() =>
        new()
        {
            Rate = 40,
            Shape = EmitterShape.Box(new(44, 10, 30), -Vector3.UnitY),
            Lifetime = (4f, 7f),
            Speed = (0.2f, 0.6f),
            Gravity = 0.15f,
            Spin = 90,
            Size = (0.06f, 0.14f),
            Color = Color.Hex(0xC8C2B8).WithAlpha(0.7f),
            FadeIn = 0.8f,
            FadeOut = 1.2f,
            Look = EffectLook.Chunk,
        };
}
