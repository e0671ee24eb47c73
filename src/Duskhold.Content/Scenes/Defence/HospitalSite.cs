/*
 * Describes the hospital map to DefenceSite through overrides that either return values or place
 * pieces into a given Scenery. Corner holds most of the layout: both northern corners share one
 * mirrored ward plan, while the south-west and south-east corners have plans of their own. The one
 * random choice is the tree in each corner; EdgePiece varies its pieces by index instead.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Mercy Quarter: the hospital's front drive, with the wards to the north, a field clinic of tents and the ambulance bay.</summary>
internal sealed class HospitalSite : DefenceSite
{
    public override int SceneIndex => 33;
    public override string Id => "2003";
    public override string Key => "2001003";
    public override Color Fog => Color.Hex(0x9AA6B2);
    protected override Color Ground => Paving;

    protected override SetPiece[] RoadClutter =>
        [
            Vehicles.Ambulance(),
            Encampment.Gurney(White),
            Litter.Shroud(Bone),
            Vehicles.Wreck(),
            Barriers.Trestle(),
            Litter.Suitcase(Sky),
        ];

    /// <summary>
    /// The signs of sx and sz choose the plan. Coordinates multiplied by sx or sz are mirrored, so
    /// they rely on values of 1 and -1; a larger value would spread the pieces apart.
    /// </summary>
    protected override void Corner(Scenery s, int sx, int sz, Random random)
    {
        if (sz > 0)
        {
            s.Place(Buildings.Block(20, 14, 3, Cream, Sky, sx > 0 ? "WARD B" : "MERCY"), sx * 26, 30, 180);
            s.Place(Plants.Planter(Leaf), sx * 12, 16);
            s.Place(Plants.Planter(Leaf), sx * 20, 16);
            s.Place(Furniture.Bench(), sx * 16, 15, 180);
        }
        else if (sx < 0)
        {
            // Four tents stand where x -16 and -28 cross z -16 and -30. This plan serves a single
            // corner, so its coordinates are written with their final signs; multiplying them by
            // sx would throw the tents to the opposite side.
            foreach (float x in (ReadOnlySpan<float>)[-16, -28])
            foreach (float z in (ReadOnlySpan<float>)[-16, -30])
                s.Place(Encampment.Tent(White, Red), x, z, 90);
            s.Place(Encampment.Cylinders(), -10, -10);
            s.Place(Encampment.Gurney(Sky), -22, -10, 30);
        }
        else
        {
            s.Place(Buildings.Block(16, 12, 2, Rgb(0xC9C2B6), Red, "CLINIC"), 30, -30, 0);
            s.Place(Vehicles.Ambulance(), 14, -14, 90);
            s.Place(Vehicles.Ambulance(), 18, -20, 80);
        }
        s.Place(Barriers.Railing(), sx * 8, sz * 8, 45);
        s.Place(Plants.Tree(Leaf, random.Next(3)), sx * 42, sz * 12);
    }

    protected override (SetPiece Run, SetPiece Jamb, Color Floor) Walls =>
        (Barriers.Sheeting(White), Barriers.Jersey(Red), Rgb(0xB7B2A8));

    /// <summary>A triage post: gurneys, oxygen and a lamp to work by.</summary>
    protected override void Stores(Scenery s)
    {
        s.Place(Encampment.Gurney(Sky), -3, 3, 20);
        s.Place(Encampment.Cylinders(), 3, -3.5f);
        s.Place(Furniture.Lantern(), 2.5f, 2);
        s.Place(Encampment.Gurney(White), 8.5f, 4, 90);
        s.Place(Encampment.Generator(White), -8.5f, 4, 90);
    }

    protected override void Landmark(Scenery s)
    {
        s.Place(Landmarks.Memorial(), 40, 40);
        s.Place(Encampment.Flagpole(Red), -6, 14);
        s.Place(Vehicles.Police(), -20, -2.5f, 80);
    }

    /// <summary>
    /// The remainder of 4 picks the kind of piece and a second remainder varies it. Indices 0, 4
    /// and 8 give blocks with 2, 3 and 4 as their third argument, and indices 1, 5 and 9 give tree
    /// variants 1, 2 and 0.
    /// </summary>
    protected override SetPiece? EdgePiece(int index) =>
        (index % 4) switch
        {
            0 => Buildings.Block(12, 10, 2 + index % 3, Cream, Sky),
            1 => Plants.Tree(Leaf, index % 3),
            2 => Buildings.Block(10, 10, 3, Rgb(0xB8B0A2), Red),
            _ => Plants.Bush(Leaf),
        };
}
