/*
 * Gives the docks survival arena its pieces, colours and ground as overrides of SurvivalMap;
 * nothing here places a piece. The lists kept with field ??= are built at their first read and
 * then shared by later reads, while Filler, Kerbside, EdgePiece and Fire call their builders each
 * time. Kerbside and EdgePiece choose by remainders of the index alone, so the same index gives
 * the same choice of piece. Paint lays the ground and a street grid over it.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>The container maze: freight docks of stacked boxes, gantries and warehouses, lanes of oil and pallets.</summary>
internal sealed class DocksSurvival : SurvivalMap
{
    public override string Key => "3001002";
    public override string Name => "1002";
    public override int SceneIndex => 22;
    public override int StartHour => 16;
    public override Color Ground => Concrete;

    // The harbour opens beyond the yards to the north.
    protected override Func<float, float, Color>? CountrysideAt => static (_, z) => z > Half + 40 ? Water : Concrete;

    /// <summary>
    /// Repeated calls such as the two gantries are separate entries, so the list holds sixteen, as
    /// the forest's does.
    /// </summary>
    protected override SetPiece[] Sights =>
        field ??= [
            Vehicles.Tanker(),
            Freight.Stack(Red, Blue),
            Freight.Gantry(),
            Freight.Silo(Silver, "RUSTWATER"),
            Freight.Stack(Teal, Orange),
            Buildings.OpenShed(Rust, "BAY 2"),
            Freight.Stack(Yellow, Green),
            Buildings.Warehouse(20, 12, Rust, "PIER 7"),
            Freight.Gantry(),
            Freight.Stack(Blue, Blue),
            Buildings.Warehouse(20, 12, Blue, "PIER 4"),
            Buildings.Hut(Yellow, "OFFICE"),
            Freight.Stack(Red, Teal),
            Buildings.OpenShed(Gunmetal, "BAY 5"),
            Freight.Silo(Rust, "GRAIN"),
            Freight.Stack(Orange, Red),
        ];

    protected override SetPiece[] Clutter =>
        field ??= [
            Freight.Container(Teal),
            Freight.Container(Red),
            Freight.Crates(Wood),
            Freight.Tarped(Green),
            Freight.CableDrum(),
            Freight.Bollard(),
            Freight.Pipes(),
            Vehicles.Forklift(),
            Barriers.Jersey(Yellow),
            Litter.Pallet(),
            Furniture.Dumpster(Blue),
            Furniture.FireBarrel(),
            Vehicles.Lorry(Blue, Rust),
        ];

    protected override SetPiece[] Dressing =>
        field ??= [
            Litter.Pallet(),
            Litter.Planks(),
            Litter.Tyres(),
            Litter.Cone(),
            Litter.Rubble(Concrete),
            Litter.Cartons(),
        ];

    protected override (SetPiece[] Pieces, int Count) Filler =>
        ([Freight.Container(Blue), Freight.Container(Orange), Freight.Crates(Wood), Litter.Pallet()], 8);

    protected override SetPiece StreetLamp => field ??= Furniture.Floodlight();

    /// <summary>
    /// A wreck burns only where the index divides by both 5 and 4: 0, 20 and 40 burn, while 5, 10
    /// and 15 do not. The index must not be negative, or the paint lookup can fall outside its
    /// array.
    /// </summary>
    protected override SetPiece Kerbside(int index) =>
        (index % 5) switch
        {
            0 => Vehicles.Wreck(burning: index % 4 == 0),
            1 => Vehicles.Van(Vehicles.Paints[index % Vehicles.Paints.Length]),
            2 => Vehicles.Forklift(),
            3 => Freight.Crates(Wood),
            _ => Vehicles.Pickup(Vehicles.Paints[(index + 3) % Vehicles.Paints.Length]),
        };

    /// <summary>
    /// Warehouses come at 1, 5, 9, 13 and read DOCK 2, 6, 1, 5, going through all nine numbers
    /// before one repeats. Of the silos at 3, 7, 11, 15, every third is silver: 3, then 15.
    /// </summary>
    protected override SetPiece EdgePiece(int index) =>
        (index % 4) switch
        {
            0 => Freight.Stack(
                Freight.Liveries[index % Freight.Liveries.Length],
                Freight.Liveries[(index + 3) % Freight.Liveries.Length]
            ),
            1 => Buildings.Warehouse(16, 10, index % 2 == 0 ? Slate : Rust, "DOCK " + (index % 9 + 1)),
            2 => Freight.Container(Freight.Liveries[(index + 1) % Freight.Liveries.Length]),
            _ => Freight.Silo(index % 3 == 0 ? Silver : Rust, ""),
        };

    protected override SetPiece Fire(int index) => index % 2 == 0 ? Furniture.FireBarrel() : Vehicles.Wreck(true);

    protected override void Paint(GroundPaint paint, float reach)
    {
        paint.Patch(-reach, -reach, reach, reach, 0, Concrete.Shade(0.92f), 0.05f);
        paint.Drifts(reach, Concrete.Shade(1.04f), Concrete.Shade(0.9f), Color.Lerp(Concrete, Rust, 0.18f));
        paint.Weather(-reach, -reach, reach, reach, 300, Concrete.Shade(0.8f), Rust.Shade(0.6f));
        // Each value serves as both a z and an x, so the grid is the same along either axis and n
        // streets make n * n crossings.
        foreach (float street in Streets)
        {
            paint.Road(-reach, reach, street, alongX: true, paint: Yellow);
            paint.Road(-reach, reach, street, alongX: false, paint: Yellow);
        }
        // One set of bars for each x, all at z = -14, so they mark a single row and not the whole
        // grid.
        foreach (float x in Blocks)
            paint.Bars(x - 14, -14, 8, 3.5f, 5, alongX: true, Yellow.Shade(0.9f));
    }
}
