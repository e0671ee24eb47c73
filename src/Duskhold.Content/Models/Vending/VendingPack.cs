using Duskhold.Content.Windows;

namespace Duskhold.Content.Models;

/// <summary>The vending machine's template, the pictures of what it sells, and the machine places of a level.</summary>
public sealed class VendingPack : IContentPack
{
    public const string PlacesFolder = "Environment/AutoMat/";

    // One material for every machine: dimming it dims them all at once.
    private static readonly Lazy<Material> light = new(() => Material.Glow with { });
    private static readonly Lazy<Mesh> cabinet = new(VendingModels.Cabinet);
    private static readonly Lazy<Mesh> litFront = new(VendingModels.LitFront);
    private static readonly Lazy<Mesh> arrow = new(VendingModels.Arrow);
    private static readonly Lazy<Mesh> mark = new(VendingModels.MapMark);

    private static readonly (MaterialPropType Kind, string Sprite)[] pictures =
    [
        (MaterialPropType.Battery, "Battery"),
        (MaterialPropType.Grenade, "Grenade"),
        (MaterialPropType.Drug, "Medkit"),
        (MaterialPropType.Food, "Food"),
        (MaterialPropType.Drink, "Drink"),
        (MaterialPropType.Ammo, "Ammo"),
    ];

    public void Register()
    {
        Resources.AddTemplate(AutoMatManager.MachineTemplate, Machine);
        foreach ((MaterialPropType kind, string sprite) in pictures)
            Resources.Add(@"Prop\UI\" + kind, () => Resources.Require<Sprite>("Sprites/" + sprite));
    }

    /// <summary>
    /// Registers a level's machine places. The first place always gets a machine; <paramref name="everyPoint"/> puts
    /// one at each. Each place is (x, z, yaw), the machine's front turned by yaw from -z.
    /// </summary>
    public static void Places(string level, bool everyPoint, params (float X, float Z, float Yaw)[] points) =>
        Resources.AddTemplate(
            PlacesFolder + level + nameof(AutoMatManager),
            node =>
            {
                var manager = new AutoMatManager { isFilm = everyPoint };
                for (int i = 0; i < points.Length; i++)
                {
                    Node point = node.AddChild("Point" + i, new(points[i].X, 0, points[i].Z));
                    point.EulerAngles = new(0, points[i].Yaw, 0);
                    manager.points.Add(point);
                }
                node.Add(manager);
            }
        );

    private static void Machine(Node node)
    {
        node.Layer = Layers.Sensor;
        node.Add(
            new BoxCollider
            {
                Size = new(4.5f, 3, 4.5f),
                Center = new(0, 1.5f, -1.2f),
                IsTrigger = true,
            }
        );
        node.AddChild("Cabinet").Add(new MeshRenderer { Mesh = cabinet.Value });
        Node lit = node.AddChild("Light");
        lit.Add(new MeshRenderer { Mesh = litFront.Value, Material = light.Value });
        Node glow = node.AddChild("Glow", new(0, 1.6f, -1.1f));
        glow.Add(
            new Light
            {
                Color = Palette.ColdLight,
                Intensity = 1.2f,
                Range = 6,
                Halo = 0.4f,
            }
        );
        Node body = node.AddChild("Body", new(0, VendingModels.Height / 2, 0));
        body.Layer = Layers.SceneCollider;
        body.Tag = Tags.ColliderMetal;
        body.Add(new BoxCollider { Size = new(VendingModels.Width, VendingModels.Height, VendingModels.Depth) });
        Node hint = node.AddChild("TeachText", new(0, VendingModels.Height + 1.2f, 0));
        hint.Add(new MeshRenderer { Mesh = arrow.Value, CastsShadow = false });
        hint.Add(new PickupBob { Height = 0.3f, DegreesPerSecond = 90 });
        // The words float over the arrow on the battle's number layer, once the hint first shows.
        Label words = Widgets.Strong(AutoMat.TeachTextId).Outlined(2, Color.Black.WithAlpha(0.6f));
        words.Node.SetParent(hint, keepWorldPose: false);
        words.Node.Add(new OverheadLabel { high = 1.1f });
        hint.SetActive(false);
        Node map = node.AddChild("MinMap", new(0, 0.1f, 0));
        map.Layer = Layers.Map + 1;
        map.Add(new MeshRenderer { Mesh = mark.Value, CastsShadow = false });
        node.Add(
            new AutoMat
            {
                lightGo = lit,
                glow = glow.Require<Light>(),
                teachText = hint,
            }
        );
    }
}
