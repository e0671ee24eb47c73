using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The obstacles a survival map draws at random onto its obstacle points: wrecks and barricades across the streets,
/// each baked with its colliders and its outline on the map.
/// </summary>
internal sealed class ObstaclePack : IContentPack
{
    private static readonly (string Name, Func<SetPiece[]> Pieces)[] kinds =
    [
        ("Wreck", () => [Vehicles.Wreck(), Litter.Tyres()]),
        ("Barricade", () => [Barriers.Boards(), Barriers.Trestle(), Litter.Planks()]),
        ("Roadblock", () => [Barriers.Jersey(Red), Barriers.Jersey(Red), Litter.Cone()]),
        ("CrateStack", () => [Freight.Crates(Wood), Litter.Pallet(), Freight.CableDrum()]),
        ("Sandbags", () => [Barriers.Sandbags(), Barriers.TankTrap(), Barriers.Sandbags()]),
    ];

    public void Register()
    {
        foreach (var (name, pieces) in kinds)
        {
            var make = pieces;
            Resources.AddTemplate(Define.P_Obstacle + name, node => Build(node, make()));
        }
    }

    /// <summary>The first piece stands in the middle; the others lie beside it, one to each side.</summary>
    private static void Build(Node node, SetPiece[] pieces)
    {
        var scenery = new ChapterScenery();
        for (int i = 0; i < pieces.Length; i++)
        {
            float side = i == 0 ? 0 : (i % 2 == 0 ? -1 : 1) * (2.2f + (pieces[0].Max.X - pieces[0].Min.X) / 2);
            scenery.Put(pieces[i], side, i == 0 ? 0 : 0.6f * i, i * 35);
        }
        Node baked = scenery.Bake("Obstacle");
        baked.SetParent(node, keepWorldPose: false);
        // A scene's plan lies on a plate of ground, which an obstacle laid on the map's own would blot out.
        baked.Find("MapPlan")?.SetActive(false);
        var plan = new MeshBuilder(7).Glow(MapColour);
        foreach (BoxCollider wall in baked.GetAllInChildren<BoxCollider>())
        {
            using (plan.At(wall.Node.LocalPosition.X, 0.35f, wall.Node.LocalPosition.Z, wall.Node.LocalEulerAngles.Y))
                plan.Tile(default, wall.Size.X, wall.Size.Z);
        }
        Node outline = node.AddChild("Plan");
        outline.Layer = Layers.Map;
        outline.Add(new MeshRenderer { Mesh = plan.Build(), CastsShadow = false });
    }

    private static readonly Color MapColour = Color.Hex(0x6F7A70);
}
