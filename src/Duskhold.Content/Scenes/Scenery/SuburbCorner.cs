using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>A crossroads on the edge of a suburb, the night after it fell: houses, a corner shop, wrecks and lamps.</summary>
public static class SuburbCorner
{
    private const float Road = 8;
    private const float Walk = 3;

    public static Scenery Lay()
    {
        var s = new Scenery();
        s.Place(Streets.Crossing(Road), 0, 0);
        foreach (var (yaw, sign) in new[] { (0f, 1f), (0f, -1f), (90f, 1f), (90f, -1f) })
        {
            var along = yaw == 0 ? new Vector2(0, sign) : new Vector2(sign, 0);
            var middle = along * (Road / 2 + 24);
            s.Place(Streets.Road(48, Road), middle.X, middle.Y, yaw);
        }
        s.Way(0, 0, Road, 2 * (Road / 2 + 48)).Way(0, 0, 2 * (Road / 2 + 48), Road);
        // Pavements and verges line each arm; the corners are left for the lots.
        foreach (var corner in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            var (cx, cz) = (corner.Item1, corner.Item2);
            var edge = Road / 2 + Walk / 2;
            s.Place(Streets.Pavement(48, Walk), cx * edge, cz * (Road / 2 + 24), cx > 0 ? 0 : 180);
            s.Place(Streets.Pavement(48, Walk), cx * (Road / 2 + 24), cz * edge, cz > 0 ? -90 : 90);
            s.Place(Streets.Pavement(Walk, Walk), cx * edge, cz * edge);
        }
        Lots(s);
        Props(s);
        return s;
    }

    private static void Lots(Scenery s)
    {
        const float Front = Road / 2 + Walk;
        // North-east: two houses with front gardens behind a picket fence.
        s.Place(Streets.Verge(40, 8), Front + 4, Front + 20);
        s.Place(Buildings.House(0), Front + 11, Front + 8, -90);
        s.Place(Buildings.House(3), Front + 11, Front + 22, -90);
        for (var z = Front + 1; z < Front + 40; z += 2.4f)
            s.Place(Barriers.Picket(), Front + 0.6f, z, 90);
        s.Place(Plants.Tree(Plants.Autumn), Front + 4, Front + 14);
        s.Place(Plants.Bush(Leaf, Plants.Blossom), Front + 3, Front + 4);
        s.Place(Landmarks.WashingLine(), Front + 6, Front + 29, 90);

        // North-west: the corner shop and its forecourt, its windows still lit.
        s.Place(Streets.Lot(24, 20, Concrete), -Front - 12, Front + 10);
        s.Place(Buildings.Shop("CORNER STORE", Rgb(0xD9C9A6), Red), -Front - 10, Front + 14, 90);
        s.Place(Furniture.Dumpster(Green), -Front - 3, Front + 24, 90);
        s.Place(Litter.Bags(), -Front - 2, Front + 21);
        s.Place(Litter.Cartons(), -Front - 4, Front + 5);
        s.Place(Furniture.Bin(Blue), -Front - 1, Front + 2);

        // South-east: a lawn with the town's water tower, the landmark seen from every street.
        s.Place(Streets.Verge(28, 28), Front + 14, -Front - 14);
        s.Place(Landmarks.WaterTower(Rgb(0x8FB2C9), "DUSKHOLD"), Front + 16, -Front - 16);
        s.Place(Plants.Fir(1), Front + 4, -Front - 6);
        s.Place(Plants.Tree(Plants.Maple, 1), Front + 7, -Front - 22);

        // South-west: a garage and a burnt-out yard behind a chain-link fence.
        s.Place(Streets.Lot(24, 24, Dirt), -Front - 12, -Front - 12);
        s.Place(Buildings.Garage(1), -Front - 14, -Front - 10, 90);
        for (var x = -Front - 1; x > -Front - 24; x -= 3)
            s.Place(Barriers.ChainLink(), x, -Front - 0.6f);
        s.Place(Litter.Tyres(), -Front - 4, -Front - 4);
        s.Place(Litter.Pallet(), -Front - 6, -Front - 8, 30);
    }

    private static void Props(Scenery s)
    {
        const float Lamp = Road / 2 + 0.6f;
        foreach (var z in new[] { -20f, 10f, 34f })
        {
            s.Place(Furniture.StreetLamp(Lamplight), Lamp, z, -90);
            s.Place(Furniture.StreetLamp(Lamplight), -Lamp, z + 12, 90);
        }
        s.Place(Furniture.TrafficLight(), Lamp, Lamp, -45);
        s.Place(Furniture.TrafficLight(), -Lamp, -Lamp, 135);
        s.Place(Furniture.Hydrant(), Lamp + 0.6f, 4);
        s.Place(Furniture.Mailbox(), -Lamp - 0.4f, 6);
        s.Place(Furniture.BusStop(), Lamp + 1.2f, -12, -90);
        s.Place(Furniture.Bench(), -Lamp - 0.8f, -9, 90);
        s.Place(Furniture.RoadSign("MAPLE AVE", Green), -Lamp, Lamp + 0.2f, 45);

        // The road itself: the crash that blocked it, and what the traffic left behind.
        s.Place(Vehicles.Wreck(burning: true), 1.5f, 18, 35);
        s.Place(Vehicles.Car(Vehicles.Paints[1]), -2.2f, 27, -8);
        s.Place(Vehicles.Police(), 14, -2, -100);
        s.Place(Vehicles.Van(Cream), -16, 2.2f, 95);
        s.Place(Vehicles.Estate(Vehicles.Paints[4]), 2.3f, -16, 170);
        s.Place(Barriers.Jersey(Red), -1, 12, 10);
        s.Place(Barriers.Jersey(Red), 3.4f, 11, -20);
        s.Place(Litter.Cone(), 1, 9);
        s.Place(Litter.Cone(), -2.5f, 10.5f);
        s.Place(Litter.Suitcase(Rgb(0x7A55A3)), 5.5f, 6, 40);
        s.Place(Litter.Bicycle(), -6.5f, -4, 70);
        s.Place(Litter.Shroud(Bone), -3, 4, 20);
        s.Place(Litter.Rubble(Brick), 8, 20);
        s.Place(Barriers.Sandbags(), -8, 16, 90);
    }
}
