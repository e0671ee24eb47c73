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
        s.Place(Streets.Lot(Width, Depth + 4, Rgb(0x8E8A80)), 0, 1);
        Walls(s);
        Workshop(s);
        Quarters(s);
        Outside(s);
        return s;
    }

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
        s.Place(Barriers.Sheeting(Rgb(0x6F7A82)), 0, Depth / 2 + 0.3f);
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
        s.Place(Encampment.Gurney(Rgb(0x5F7A4E)), 7.4f, 4.6f, 90);
        s.Place(Encampment.Gurney(Rgb(0x8E5B3E)), 7.4f, 1.8f, 90);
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
