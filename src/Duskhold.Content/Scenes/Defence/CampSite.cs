/*
 * Supplies the forest camp's share of a defence map: its identity, its colours and the pieces that
 * DefenceSite.Build asks for. The base class owns the layout and calls these overrides in a fixed
 * order: road clutter, the four corners, the walls and stores, the landmark, then the edge ring.
 * DefenceMaps builds the site once and pairs it by array position with its card and fire.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Camp Blackpine: the parade ground of a forest army camp, between the barracks tents, the motor pool and the radio hut.</summary>
internal sealed class CampSite : DefenceSite
{
    /// <summary>
    /// Also seeds the layout: Build uses 34 * 17 = 578, so a new index reshuffles the road clutter
    /// and the firs.
    /// </summary>
    public override int SceneIndex => 34;
    public override string Id => "2004";
    public override string Key => "2001004";
    public override Color Fog => Color.Hex(0x8FA08C);
    protected override Color Ground => Dirt;

    protected override SetPiece[] RoadClutter =>
        [
            Barriers.TankTrap(),
            Barriers.Sandbags(),
            Vehicles.Jeep(),
            Litter.Tyres(),
            Barriers.Gabions(),
            Freight.Crates(Olive),
        ];

    /// <summary>
    /// Runs once per corner with one shared Random, already advanced by the roads, so an extra draw
    /// here changes the firs of later corners.
    /// </summary>
    protected override void Corner(Scenery s, int sx, int sz, Random random)
    {
        if (sx < 0 && sz > 0)
        {
            for (int i = 0; i < 3; i++)
            {
                s.Place(Encampment.Tent(Olive, Cream), -14 - i * 10, 16, 180);
                s.Place(Encampment.Tent(Olive), -14 - i * 10, 32, 180);
            }
        }
        else if (sx > 0 && sz > 0)
        {
            s.Place(Vehicles.ArmyTruck(), 16, 16, 90);
            s.Place(Vehicles.ArmyTruck(), 16, 26, 90);
            s.Place(Vehicles.Tank(), 32, 22, 180);
            s.Place(Encampment.Netting(), 32, 36);
        }
        else if (sx > 0)
        {
            s.Place(Buildings.Hut(Olive, "RADIO"), 22, -20, 0);
            s.Place(Encampment.RadioMast(), 32, -14);
            s.Place(Encampment.Radar(), 36, -32);
            s.Place(Encampment.Generator(Olive), 14, -14);
        }
        else
        {
            s.Place(Encampment.Howitzer(), -18, -18, 225);
            s.Place(Encampment.Target(), -36, -36, 45);
            s.Place(Buildings.Bunker(), -30, -20, 90);
        }
        s.Place(Plants.Fir(random.Next(2)), sx * 44, sz * 10);
        s.Place(Plants.Fir(random.Next(2)), sx * 10, sz * 44);
        // Just outside the position's wall, which stands 11 from the centre.
        s.Place(Barriers.Sandbags(), sx * 8, sz * 12, 90);
    }

    protected override (SetPiece Run, SetPiece Jamb, Color Floor) Walls =>
        (Barriers.Gabions(), Barriers.TankTrap(), Rgb(0x6F6450));

    /// <summary>The last squad's post: ammunition crates, a generator and a campfire.</summary>
    protected override void Stores(Scenery s)
    {
        // DefenceMaps sets the crackling fire's sound at this same x and z, so move both together.
        s.Place(Encampment.Campfire(), 2.5f, 2);
        s.Place(Freight.Crates(Olive), -3, 3, 20);
        s.Place(Encampment.Cylinders(), 3, -3.5f);
        s.Place(Encampment.Generator(Olive), -8.5f, 4, 90);
        s.Place(Freight.Tarped(Olive), 8.5f, 4, 90);
    }

    protected override void Landmark(Scenery s)
    {
        s.Place(Encampment.Watchtower(), -40, 40);
        s.Place(Encampment.Flagpole(Green), 6, 14);
        s.Place(Vehicles.Helicopter(Olive, Black), 20, -40, 30);
    }

    /// <summary>
    /// The index skips road gaps and steps through north, south, east and west, so index % 4 also
    /// picks the side: boulders, at 3, 7 and 11, line the west as variants 0, 1 and 2.
    /// </summary>
    protected override SetPiece? EdgePiece(int index) =>
        (index % 4) switch
        {
            0 => Plants.Fir(index % 2),
            1 => Plants.Fir((index + 1) % 2),
            2 => Plants.Birch(index % 2),
            _ => Plants.Boulder(index % 3),
        };
}
