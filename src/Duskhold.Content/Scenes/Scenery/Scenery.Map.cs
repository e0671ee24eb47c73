using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

// The scenery's picture on the map.
public sealed partial class Scenery
{
    private static readonly Color WayPlan = Color.Hex(0x3A4640);

    private readonly List<(Vector2 Centre, Vector2 Size)> ways = [];

    /// <summary>
    /// Marks a road on the map: a rectangle centred on (x, z). The map shows the ways between the blocks, not only
    /// the blocks, so a player can read where the streets run.
    /// </summary>
    public Scenery Way(float x, float z, float width, float depth)
    {
        ways.Add((new(x, z), new(width, depth)));
        return this;
    }

    private void BuildMap(Node root)
    {
        var solids = new List<Solid>();
        foreach (var key in order)
            solids.AddRange(chunks[key].Solids);
        MapPlan.Draw(root, solids);
        if (ways.Count == 0 || root.Find("MapPlan") is null)
            return;
        // Level with the plan's ground plate and drawn after it, under the solids that lie a little higher.
        var plan = new MeshBuilder(13).Glow(WayPlan);
        foreach (var (centre, size) in ways)
            plan.Tile(new(centre.X, 0.1f, centre.Y), size.X, size.Y);
        Node node = root.AddChild("WayPlan");
        node.Layer = Layers.Map;
        node.Add(new MeshRenderer { Mesh = plan.Build(), CastsShadow = false });
    }
}
