using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Journeys.Yard;

/// <summary>
/// What stands round the yard's concrete pad: a corner diner and a water tower for the eye to find, the near kerb's
/// lamps and bus stop, a fence and trees down the left, a dump of crates and sandbags on the right, parked wrecks
/// on the road. Everything keeps off the pad and blocks nothing, so that it changes no fight; the map still draws
/// its outlines, so the minimap shows where the player stands.
/// </summary>
internal static class YardScenery
{
    public static void Build()
    {
        var m = new PieceBuilder(11);
        var solids = new List<Solid>();
        var lamps = new List<Lamp>();
        void Put(SetPiece piece, float x, float z, float yaw = 0)
        {
            m.Add(piece, x, 0, z, yaw);
            Matrix4x4 turn =
                Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(x, 0, z);
            foreach (Solid solid in piece.Solids)
                solids.Add(solid.Moved(turn));
            foreach (Lamp lamp in piece.Lamps)
                lamps.Add(lamp with { Position = Vector3.Transform(lamp.Position, turn) });
        }

        // The two pieces a stranger names the place by.
        Put(Buildings.Shop("DINER", Cream, Crimson), 19, 3, -90);
        Put(Landmarks.WaterTower(Sky, "MAPLE"), -19, 13);

        // The near kerb, between the pad and the road.
        Put(Furniture.StreetLamp(Lamplight), -11.5f, 10);
        Put(Furniture.StreetLamp(Lamplight), 11.5f, 10);
        Put(Furniture.BusStop(), -5.5f, 10.6f, 180);
        Put(Furniture.Hydrant(), 4.5f, 10.1f);
        Put(Furniture.Bin(Green), 7.5f, 10.2f);
        Put(Furniture.Mailbox(), 14.5f, 10.3f);

        // Wrecks left where they stopped, and the far side's fence and trees along the top of the screen.
        Put(Vehicles.Van(Silver), -13, 15.5f, 95);
        Put(Vehicles.Wreck(), 9.5f, 17, -70);
        Put(Vehicles.Taxi(), 25, 15.5f, 88);
        for (float x = -30; x <= 30; x += 4)
            Put(Barriers.Picket(), x, 22.2f);
        float[] farTrees = [-24, -15, -4, 7, 16, 27];
        for (int i = 0; i < farTrees.Length; i++)
            Put(Plants.Tree(i % 2 == 0 ? Plants.Autumn : Leaf, i % 3), farTrees[i], 25.5f);

        // The left edge: a chain-link fence with trees and bushes behind it.
        for (float z = -12; z <= 6; z += 3)
            Put(Barriers.ChainLink(), -13.5f, z, 90);
        Put(Plants.Tree(Leaf, 1), -16.5f, -6);
        Put(Plants.Fir(), -17, 2);
        Put(Plants.Tree(Plants.Autumn, 2), -16, 8);
        Put(Plants.Bush(Leaf.Shade(0.9f)), -12.2f, -9.5f);
        Put(Litter.Tyres(), -11.4f, 2.5f);
        Put(Litter.Pallet(), -10.8f, -3, 20);

        // The right edge: a dump of freight and cover behind the diner's corner.
        Put(Barriers.Sandbags(), 12.2f, -6.5f, 90);
        Put(Freight.Crates(Wood), 12.8f, -2.5f, 15);
        Put(Freight.CableDrum(), 11.6f, 1.5f);
        Put(Furniture.Dumpster(Blue), 13.5f, 8.2f, -90);
        Put(Litter.Cone(), 1.2f, 9.2f);
        Put(Litter.Cone(), 2.6f, 9.5f);
        Put(Litter.Bags(), -11.6f, 6.4f);
        Put(Plants.Bush(Leaf, Yellow), 12, -10.5f);

        var root = new Node("Scenery");
        root.Add(new MeshRenderer { Mesh = m.Build() });
        foreach (Lamp lamp in lamps)
            root.AddChild("Lamp", lamp.Position)
                .Add(
                    new Light
                    {
                        Color = lamp.Color,
                        Range = lamp.Range,
                        NightOnly = true,
                        Halo = 0.6f,
                    }
                );
        MapPlan.Draw(root, solids);
    }
}
