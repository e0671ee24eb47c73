using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// A boarded-up garage lit by lanterns and a fire barrel: the workbench, the bunks, the map wall and the radio inside,
/// the street behind the open roller door. The camera looks in from the front, so that wall is left out.
/// </summary>
internal static class Safehouse
{
    public const float Width = 18;
    public const float Depth = 14;

    public static Scenery Lay()
    {
        var s = new Scenery();
        s.Place(Floor(), 0, 0);
        Walls(s);
        Workshop(s);
        Quarters(s);
        Outside(s);
        return s;
    }

    /// <summary>Cast concrete in bays, stained by oil and boots, with a worn rug where the survivors gather.</summary>
    private static SetPiece Floor() =>
        SetPiece.Make(m =>
        {
            const float Bay = 3;
            for (var x = -Width / 2; x < Width / 2 - 0.01f; x += Bay)
            for (var z = -Depth / 2 - 2; z < Depth / 2 - 0.01f; z += Bay)
            {
                m.Paint(m.Pick(Rgb(0x77746D), Rgb(0x6F6C66), Rgb(0x7C7870))).Mottle(0.04f);
                m.Tile(new(x + Bay / 2, 0.004f, z + Bay / 2), Bay - 0.06f, Bay - 0.06f);
            }
            m.Paint(Rgb(0x4A4843)).Tile(new(0, 0.002f, -1), Width, Depth + 4);
            for (var i = 0; i < 16; i++)
                m.Paint(m.Pick(Rgb(0x3F3D39), Rgb(0x56524C), Mud))
                    .Disc(
                        new(m.Range(-Width / 2 + 1, Width / 2 - 1), 0.008f, m.Range(-Depth / 2, Depth / 2 - 1)),
                        m.Range(0.3f, 1.1f),
                        9,
                        0.35f
                    );
            // The rug under the table and the bunks: a warm patch in a grey room.
            m.Paint(Rgb(0x6E3B2E)).Tile(new(5.2f, 0.01f, 3.4f), 4.2f, 5.6f);
            m.Paint(Rgb(0xB9894A)).Tile(new(5.2f, 0.012f, 3.4f), 3.6f, 0.12f).Tile(new(5.2f, 0.012f, 3.4f), 0.12f, 5);
        });

    private static void Walls(Scenery s)
    {
        var brick = Brick.Shade(0.85f);
        for (var x = -Width / 2 + 2; x <= Width / 2 - 2; x += 4)
            if (MathF.Abs(x) > 3)
                s.Place(Barriers.Wall(brick), x, Depth / 2);
        for (var z = -Depth / 2 + 2; z <= Depth / 2 - 2; z += 4)
        {
            s.Place(Barriers.Wall(brick), -Width / 2, z, 90);
            s.Place(Barriers.Wall(brick), Width / 2, z, 90);
        }
        // The back wall's gap is the roller door, half up, with the street beyond it.
        s.Place(RollerDoor.HalfUp(8, 1.3f, Rgb(0x6F7A82)), -1, Depth / 2 + 0.1f);
        s.Place(Barriers.Boards(), -Width / 2 + 0.3f, 2, 90);
        s.Place(Barriers.Boards(), Width / 2 - 0.3f, -2, -90);
    }

    private static void Workshop(Scenery s)
    {
        // Left: the bench where gear is refitted, under a lantern.
        s.Place(Freight.Crates(Wood), -7, 4.5f, 90);
        s.Place(Litter.Planks(), -6.2f, 2.2f, 15);
        s.Place(Encampment.Generator(Red), -7.6f, 0.2f, 90);
        s.Place(Encampment.Cylinders(), -7.8f, -2.4f);
        s.Place(Furniture.Lantern(), -6.6f, 5.8f);
        s.Place(Litter.Tyres(), -4.6f, 5.9f);
        s.Place(Vehicles.Pickup(Rgb(0x5C7A8C)), -5.2f, -3.8f, 12);
        s.Place(Litter.Cone(), -3.2f, -5.6f);
    }

    private static void Quarters(Scenery s)
    {
        // Right: where the survivors sleep, eat and listen to the radio.
        s.Place(Bunk.Double(Rgb(0x5F7A4E), Rgb(0x8E5B3E)), 7.6f, 4.8f, -90);
        s.Place(Bunk.Double(Rgb(0x46628A), Rgb(0x7A55A3)), 7.6f, 1.9f, -90);
        s.Place(Furniture.PicnicTable(), 4.6f, 4.6f, 90);
        s.Place(Furniture.FireBarrel(), 4.4f, 2.4f);
        s.Place(Furniture.Lantern(), 5.8f, 6.2f);
        s.Place(Encampment.RadioMast(), 8.2f, 6.3f, 0, 0.35f);
        s.Place(Freight.Crates(DarkWood), 7.6f, -1.6f);
        s.Place(Barriers.Sandbags(), 6.8f, -4.6f, 90);
        s.Place(Litter.Bags(), 8, -3.2f);
    }

    private static void Outside(Scenery s)
    {
        s.Place(Streets.Road(40, 8), 0, Depth / 2 + 6, 90);
        s.Place(Streets.Pavement(40, 3), 0, Depth / 2 + 1.5f, 90);
        s.Place(Streets.Lot(40, 10, Dirt), 0, Depth / 2 + 15);
        s.Place(Furniture.StreetLamp(Lamplight), -4.5f, Depth / 2 + 2.2f, 180);
        s.Place(Vehicles.Wreck(), 6, Depth / 2 + 6, 80);
        s.Place(Buildings.House(2), -9, Depth / 2 + 17, 180);
        s.Place(Buildings.House(4), 8, Depth / 2 + 17, 180);
        s.Place(Barriers.ChainLink(), 3, Depth / 2 + 10);
        s.Place(Litter.Shroud(Bone), 2.5f, Depth / 2 + 7, 60);
    }
}
