namespace Duskhold.Content.Models;

/// <summary>
/// The map's own picture of a scene, on the layer only the map cameras draw: the ground as a plate, and every solid
/// seen from above, buildings light, low cover darker, metal in steel blue.
/// </summary>
public static class MapPlan
{
    private const float Margin = 12;
    private const float LowCover = 2.2f;

    /// <summary>
    /// The height of the marks the map lays over its plan: above the ground, the streets and the tallest solid, so a
    /// crate on a road or a trap beside a car is drawn on top rather than level with the plan and lost under it.
    /// </summary>
    public const float MarkHeight = 0.6f;

    private static readonly Color Ground = Color.Hex(0x1E2A24);
    private static readonly Color Building = Color.Hex(0xC9C2B2);
    private static readonly Color Cover = Color.Hex(0x6F7A70);
    private static readonly Color Metal = Color.Hex(0x6D8AA6);

    /// <summary>Adds the plan under <paramref name="root"/>; a scene with no solids gets none.</summary>
    public static void Draw(Node root, IEnumerable<Solid> solids)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var plan = new MeshBuilder(3);
        foreach (Solid solid in solids)
        {
            var foot = new Vector2(solid.Foot.X, solid.Foot.Z);
            var reach = new Vector2(MathF.Max(solid.Size.X, solid.Size.Z) / 2);
            (min, max) = (Vector2.Min(min, foot - reach), Vector2.Max(max, foot + reach));
            Color color =
                solid.Metal ? Metal
                : solid.Size.Y < LowCover ? Cover
                : Building;
            // Taller solids lie a little higher, so a building is never hidden under the cover beside it.
            using (plan.At(solid.Foot.X, 0.3f + MathF.Min(solid.Size.Y, 6) * 0.02f, solid.Foot.Z, solid.Yaw))
                plan.Glow(color).Tile(default, solid.Size.X, solid.Size.Z);
        }
        if (min.X > max.X)
            return;
        (min, max) = (min - new Vector2(Margin), max + new Vector2(Margin));
        Vector2 middle = (min + max) / 2;
        plan.Glow(Ground).Tile(new(middle.X, 0.1f, middle.Y), max.X - min.X, max.Y - min.Y);
        Node map = root.AddChild("MapPlan");
        map.Layer = Layers.Map;
        map.Add(new MeshRenderer { Mesh = plan.Build(), CastsShadow = false });
    }
}
