/*
 * Describes the suburban crossing to DefenceSite through overrides that return values or fill a
 * given Scenery. Corner gives the north-west its shop and leaves early; the other three corners
 * share a plan of two houses with gardens, drawn from the Random passed in. EdgePiece uses no
 * randomness and derives its houses and trees from the index.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Maple Heights: the crossing of two leafy streets, with houses behind picket fences on three corners and a corner shop on the fourth.</summary>
internal sealed class SuburbSite : DefenceSite
{
    public override int SceneIndex => 31;
    public override string Id => "2001";
    public override string Key => "2001001";
    public override Color Fog => Color.Hex(0xB9C4CF);
    protected override Color Ground => Grass;

    protected override SetPiece[] RoadClutter =>
        [
            Vehicles.Wreck(),
            Vehicles.Car(Blue),
            Vehicles.Estate(Cream),
            Litter.Bags(),
            Barriers.Trestle(),
            Litter.Bicycle(),
        ];

    protected override void Corner(Scenery s, int sx, int sz, Random random)
    {
        // Houses and garages north of the crossing are turned half round relative to those in the
        // south, so the two rows face opposite ways.
        float yaw = sz > 0 ? 180 : 0;
        // The shop corner returns before the shared plan, so it gets no hydrant, garage or fir,
        // and it takes nothing from random.
        if (sx < 0 && sz > 0)
        {
            s.Place(Buildings.Shop("GROCER", Cream, Red), -22, 22, 180);
            s.Place(Streets.Lot(20, 10, Asphalt), -22, 12);
            s.Place(Vehicles.Pickup(Red), -16, 12, 90);
            s.Place(Furniture.Dumpster(Green), -34, 16, 90);
            s.Place(Furniture.Billboard("MAPLE", "HEIGHTS", Teal), -40, 34, 135);
            return;
        }
        // Each pass lays out one plot. Only the plot's centre is mirrored by sx; the offsets
        // within it are not, so the mailbox is on the +x side of the house in every corner. With
        // sx = -1 and along = 16 the house stands at x -16, its mailbox at -13 and its tree at
        // -22.
        foreach (float along in (ReadOnlySpan<float>)[16, 34])
        {
            float x = sx * along;
            float z = sz * 24;
            s.Place(Buildings.House(random.Next(8)), x, z, yaw);
            for (float f = -6; f <= 6; f += 2.4f)
                s.Place(Barriers.Picket(), x + f, sz * 14, 0);
            s.Place(Furniture.Mailbox(), x + 3, sz * 13, yaw);
            // Arguments are evaluated left to right, so the foliage colour is drawn before the
            // tree variant. Reordering the draws would change the layout that a given seed
            // produces.
            s.Place(Plants.Tree(random.Next(2) == 0 ? Plants.Autumn : Leaf, random.Next(3)), x - 6, sz * 10);
            s.Place(Plants.Bush(Leaf, Pink), x + 5, sz * 16);
        }
        s.Place(Buildings.Garage(random.Next(4)), sx * 40, sz * 40, yaw);
        s.Place(Plants.Fir(random.Next(2)), sx * 12, sz * 40);
        s.Place(Furniture.Hydrant(), sx * 7, sz * 7);
        s.Place(Litter.Tyres(), sx * 26, sz * 8);
    }

    protected override (SetPiece Run, SetPiece Jamb, Color Floor) Walls =>
        (Barriers.Sandbags(), Barriers.Jersey(Red), Rgb(0x6E6A62));

    /// <summary>The neighbours' barricade: what they could carry out of their garages.</summary>
    protected override void Stores(Scenery s)
    {
        s.Place(Furniture.FireBarrel(), 2.5f, 2);
        s.Place(Freight.Crates(Wood), -3, 3, 20);
        s.Place(Litter.Pallet(), 3, -3.5f, 10);
        s.Place(Furniture.PicnicTable(Red), -8.5f, 4, 90);
        s.Place(Barriers.Boards(), 8.5f, 4, 90);
    }

    protected override void Landmark(Scenery s)
    {
        s.Place(Landmarks.WaterTower(Cream, "MAPLE HTS"), 38, -38);
        s.Place(Furniture.RoadSign("ELM ST", Green), -7.5f, -14, 315);
        s.Place(Vehicles.Police(), 20, 2.5f, 100);
        s.Place(Vehicles.Wreck(burning: true), -2.5f, 22, 20);
    }

    /// <summary>
    /// Expects an index of zero or more. Houses sit on multiples of 4, so index % 8 alternates
    /// between 0 and 4, while the maples at 1, 5 and 9 take variants 1, 2 and 0.
    /// </summary>
    protected override SetPiece? EdgePiece(int index) =>
        (index % 4) switch
        {
            0 => Buildings.House(index % 8),
            1 => Plants.Tree(Plants.Maple, index % 3),
            2 => Plants.Fir(index % 2),
            _ => Plants.Tree(Plants.Autumn, index % 3),
        };
}
