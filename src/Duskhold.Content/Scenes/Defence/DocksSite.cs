/*
 * Describes the dock map to DefenceSite through overrides. Corner, Stores and Landmark place
 * pieces into the Scenery they receive, while the other overrides hand colours, ids or pieces back
 * to the caller. Container colours come from the Boxes table: Corner picks from it with the Random
 * it is given, and EdgePiece picks by index, so an edge piece's colours depend on its index alone.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Rustwater Docks: a yard between container stacks and warehouses, under a crane, with the quay to the north.</summary>
internal sealed class DocksSite : DefenceSite
{
    public override int SceneIndex => 32;
    public override string Id => "2002";
    public override string Key => "2001002";
    public override Color Fog => Color.Hex(0xA9B4BC);
    protected override Color Ground => Concrete;

    private static readonly Color[] Boxes = [Rust, Blue, Teal, Red, Olive, Orange];

    protected override SetPiece[] RoadClutter =>
        [
            Freight.Crates(Wood),
            Litter.Pallet(),
            Freight.Pipes(),
            Vehicles.Forklift(),
            Freight.CableDrum(),
            Litter.Tyres(),
        ];

    protected override void Corner(Scenery s, int sx, int sz, Random random)
    {
        if (sz > 0)
        {
            s.Place(
                Buildings.Warehouse(18, 14, sx > 0 ? Teal : Rust, sx > 0 ? "PIER 4" : "RUSTWATER"),
                sx * 26,
                30,
                180
            );
            s.Place(Freight.Tarped(Olive), sx * 14, 14, 0);
            s.Place(Vehicles.Lorry(Red, Cream), sx * 36, 14, 90);
        }
        else
        {
            // With sx = -1 the stacks stand at x -16, -26 and -36 and at z -18 and -32. The z
            // values carry their own minus sign because this branch handles only the southern
            // corners. Each stack draws two colours, so changing the number of stacks also shifts
            // later draws from the same Random, such as the lone container's colour below.
            for (int row = 0; row < 3; row++)
            for (int col = 0; col < 2; col++)
                s.Place(
                    Freight.Stack(Boxes[random.Next(Boxes.Length)], Boxes[random.Next(Boxes.Length)]),
                    sx * (16 + row * 10),
                    -18 - col * 14,
                    90
                );
            s.Place(Freight.Bollard(), sx * 8, -8);
        }
        s.Place(Freight.Container(Boxes[random.Next(Boxes.Length)]), sx * 42, sz * 44, 0);
        s.Place(Furniture.FireBarrel(), sx * 10, sz * 10);
    }

    protected override (SetPiece Run, SetPiece Jamb, Color Floor) Walls =>
        (Freight.Crates(DarkWood), Barriers.Jersey(Yellow), Rgb(0x7C7A74));

    /// <summary>The dockers' yard office: cable drums, pallets and a brazier.</summary>
    protected override void Stores(Scenery s)
    {
        s.Place(Furniture.FireBarrel(), 2.5f, 2);
        s.Place(Freight.CableDrum(), -3, 3);
        s.Place(Litter.Pallet(), 3, -3.5f, 10);
        s.Place(Freight.Bollard(), -8.5f, 4);
        s.Place(Freight.Pipes(), 8.5f, 4, 90);
    }

    protected override void Landmark(Scenery s)
    {
        s.Place(Freight.Gantry(), 0, 40, 90);
        s.Place(Freight.Silo(Cream, "RUSTWATER"), -40, -40);
        s.Place(Vehicles.Tanker(), 20, -2.5f, 95);
    }

    /// <summary>
    /// The index must not be negative, as it also subscripts Boxes. The offset of 2 keeps the two
    /// colours of a stack on different entries: index 4 takes entries 4 and 0. Dock numbers stay
    /// within 1 to 9, so index 10 gives DOCK 2.
    /// </summary>
    protected override SetPiece? EdgePiece(int index) =>
        (index % 4) switch
        {
            0 => Freight.Stack(Boxes[index % Boxes.Length], Boxes[(index + 2) % Boxes.Length]),
            1 => Freight.Container(Boxes[(index + 1) % Boxes.Length]),
            2 => Buildings.Warehouse(14, 10, Boxes[index % Boxes.Length], "DOCK " + (index % 9 + 1)),
            _ => Freight.Crates(DarkWood),
        };
}
