/*
 * Builds the safehouse yard as one tree of nodes and sets the night colours it is seen under.
 * Build makes the root, lays flat ground tiles, stands the set pieces on them and finishes with a
 * fire light and a dim moon. Each piece gets its own node and mesh, with its lamps as child
 * lights, and no colliders are added here. Night is separate: it writes the static Atmosphere
 * settings and Build does not call it, so a caller that wants the dark has to call both.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The walled yard of the safehouse at night, seen from the hub's camera: a fire, lamps, tents and the stores of a camp
/// that has held out. The middle stays open for whoever stands on show there.
/// </summary>
internal static class SafehouseYard
{
    /// <summary>
    /// Positions are local to the returned root, so the whole yard can be moved by moving that
    /// node.
    /// </summary>
    public static Node Build()
    {
        var yard = new Node("SafehouseYard");
        Ground(yard);

        // Along the back, left to right.
        for (int i = -3; i <= 3; i++)
            Place(yard, Barriers.Wall(i % 2 == 0 ? Concrete.Shade(0.8f) : Brick.Shade(0.75f)), new(i * 4f, 0, 15), 180);
        // The wall above runs from x = -12 to 12 in steps of 4. Even steps are concrete (-8, 0, 8)
        // and odd ones brick, negative odd numbers included, since their remainder is -1 and not
        // 0.
        Place(yard, Buildings.House(1), new(-11, 0, 24), 180);
        Place(yard, Buildings.House(3), new(10, 0, 26), 200);
        Place(yard, Encampment.Watchtower(), new(8.5f, 0, 12.5f), 200);
        Place(yard, Plants.Fir(1), new(-15, 0, 19), 0);
        Place(yard, Plants.DeadTree(), new(15, 0, 18), 40);

        // The camp itself.
        Place(yard, Encampment.Tent(Olive, Red), new(-6.5f, 0, 9), 105);
        Place(yard, Encampment.Generator(Yellow.Shade(0.8f)), new(5.5f, 0, 8.5f), 250);
        Place(yard, Freight.Crates(Wood), new(4.6f, 0, 7.6f), 20);
        Place(yard, Furniture.FireBarrel(), new(-2.8f, 0, 6.8f), 0);
        Place(yard, Encampment.Campfire(), new(2.4f, 0, 5.6f), 0);
        Place(yard, Plants.LogPile(2), new(-4.2f, 0, 5), 70);
        Place(yard, Litter.Pallet(), new(6.8f, 0, 5.2f), 30);
        Place(yard, Furniture.Lantern(), new(-4.6f, 0, 4.2f), 160);
        Place(yard, Furniture.Lantern(), new(5.2f, 0, 3.6f), 200);
        Place(yard, Furniture.StreetLamp(Lamplight), new(-9, 0, 12), 150);
        Place(yard, Barriers.Sandbags(), new(-8.5f, 0, 4.5f), 80);
        Place(yard, Barriers.Sandbags(), new(8.8f, 0, 3.8f), 100);
        Place(yard, Litter.Tyres(), new(-7, 0, 1.6f), 0);
        Place(yard, Vehicles.Pickup(Denim.Shade(0.8f)), new(11, 0, 9), 230);

        // The fire lights the open middle, where the player's role will stand.
        var fire = new Node("FireLight", yard) { LocalPosition = new(2.4f, 1.1f, 5.6f) };
        fire.Add(
            new Light
            {
                Color = Color.Hex(0xFF9A4A),
                Intensity = 2.2f,
                Range = 9,
                Halo = 0.5f,
            }
        );
        var moon = new Node("Moon", yard) { EulerAngles = new(50, 150, 0) };
        moon.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0x9DB8FF),
                Intensity = 0.32f,
            }
        );
        return yard;
    }

    /// <summary>Sets the night that the yard is lit for: deep blue, and still readable.</summary>
    public static void Night()
    {
        // These values are static, so they outlast the yard until something else writes them.
        Atmosphere.SkyLight = Color.Hex(0x3E5088);
        Atmosphere.GroundLight = Color.Hex(0x23283C);
        Atmosphere.FogColor = Color.Hex(0x141C36);
        Atmosphere.Night = 1;
    }

    private static void Ground(Node yard)
    {
        // Heights rise in small steps so that overlapping tiles do not flicker: gravel at 0.005
        // lies under the yard at 0.01 where they meet between z = 0 and 1, and under the track at
        // 0.02. The puddle and stain can share 0.03 because they never overlap.
        Tile(yard, "Earth", Color.Hex(0x4A4438), new(0, 0, 10), new(80, 1, 60));
        Tile(yard, "Yard", Concrete.Shade(0.62f), new(0, 0.01f, 5), new(14, 1, 10));
        Tile(yard, "Track", Asphalt.Shade(0.8f), new(10, 0.02f, 8), new(5, 1, 22));
        Tile(yard, "Puddle", Glass.Shade(0.7f), new(-3, 0.03f, 2.2f), new(2.2f, 1, 1.2f));
        Tile(yard, "Stain", Charcoal, new(2.4f, 0.03f, 5.6f), new(2.6f, 1, 2.6f));
        Tile(yard, "Gravel", Color.Hex(0x3B3A36), new(0, 0.005f, -3), new(40, 1, 8));
    }

    private static void Tile(Node yard, string name, Color colour, Vector3 at, Vector3 size) =>
        new Node(name, yard) { LocalPosition = at, LocalScale = size }.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Tile,
                Tint = colour,
                CastsShadow = false,
            }
        );

    private static void Place(Node yard, SetPiece piece, Vector3 at, float yaw)
    {
        var node = new Node("Piece", yard) { LocalPosition = at, LocalEulerAngles = new(0, yaw, 0) };
        node.Add(new MeshRenderer { Mesh = new Mesh(piece.Vertices) });
        // Lamps hang under the piece's node, so their positions turn with its yaw. Colour and
        // range come from the piece, while intensity and halo are the same for all.
        foreach (Lamp lamp in piece.Lamps)
        {
            var light = new Node("Lamp", node) { LocalPosition = lamp.Position };
            light.Add(
                new Light
                {
                    Color = lamp.Color,
                    Range = lamp.Range,
                    Intensity = 1.4f,
                    Halo = 0.35f,
                }
            );
        }
    }
}
