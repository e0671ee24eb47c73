using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

// The map's own picture of the scenery, on the layer only the map cameras draw: the ground as a plate, and every
// solid seen from above, buildings light, low cover darker, metal in steel blue.
public sealed partial class Scenery
{
    private const float MapMargin = 12;
    private const float LowCover = 2.2f;

    private static readonly Color MapGround = Color.Hex(0x1E2A24);
    private static readonly Color MapBuilding = Color.Hex(0xC9C2B2);
    private static readonly Color MapCover = Color.Hex(0x6F7A70);
    private static readonly Color MapMetal = Color.Hex(0x6D8AA6);

    private void BuildMap(Node root)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var plan = new MeshBuilder(3);
        foreach (var key in order)
        {
            foreach (var solid in chunks[key].Solids)
            {
                var foot = new Vector2(solid.Foot.X, solid.Foot.Z);
                float reach = MathF.Max(solid.Size.X, solid.Size.Z) / 2;
                (min, max) = (Vector2.Min(min, foot - new Vector2(reach)), Vector2.Max(max, foot + new Vector2(reach)));
                Color color =
                    solid.Metal ? MapMetal
                    : solid.Size.Y < LowCover ? MapCover
                    : MapBuilding;
                using (plan.At(solid.Foot.X, 0.3f + MathF.Min(solid.Size.Y, 6) * 0.02f, solid.Foot.Z, solid.Yaw))
                    plan.Glow(color).Tile(default, solid.Size.X, solid.Size.Z);
            }
        }
        if (min.X > max.X)
            return;
        min -= new Vector2(MapMargin);
        max += new Vector2(MapMargin);
        Vector2 middle = (min + max) / 2;
        plan.Glow(MapGround).Tile(new(middle.X, 0.1f, middle.Y), max.X - min.X, max.Y - min.Y);
        Node map = root.AddChild("MapPlan");
        map.Layer = Layers.Map;
        map.Add(new MeshRenderer { Mesh = plan.Build(), CastsShadow = false });
    }
}
