/*
 * Gives one survival map its hospital look: landmarks, clutter, street pieces, fires and ground
 * paint. The base class's Build drives it, calling Paint first, then dressing the sixteen blocks,
 * lining the streets, setting the fires and ringing the edge. The cached arrays fill on first read
 * and are reused for every block, while the methods that take an index pick a piece from that
 * number alone, so the same index gives the same choice.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>The quarantine zone: hospital wings and clinics behind fences, field tents, ambulances left where they stopped.</summary>
internal sealed class HospitalSurvival : SurvivalMap
{
    public override string Key => "3001003";
    public override string Name => "1003";
    /// <summary>
    /// Also the seed of the scatter and the ground paint, so changing it rearranges the whole map.
    /// </summary>
    public override int SceneIndex => 23;
    /// <summary>
    /// The road blocks go at (18 + 2) % 24 = 20 and (18 + 14) % 24 = 8, the second after midnight.
    /// </summary>
    public override int StartHour => 18;
    public override Color Ground => Leaf;

    /// <summary>
    /// The order decides the block: column times four plus row. Entry 10, the LAB, lands on (27.5,
    /// 27.5) by the start, and entry (10 + 7) % 16 = 1, a tent, is tried as that block's second
    /// sight.
    /// </summary>
    protected override SetPiece[] Sights =>
        field ??= [
            Buildings.Block(20, 14, 3, Palette.White, Crimson, "MERCY"),
            Encampment.Tent(Palette.White, Red),
            Buildings.Block(18, 12, 2, Cream, Teal, "CLINIC"),
            Vehicles.Helicopter(Palette.White, Red),
            Buildings.Block(16, 12, 4, Paving, Teal),
            Landmarks.Memorial(),
            Encampment.Tent(Khaki, Red),
            Buildings.Block(20, 12, 3, Palette.White, Blue, "WARD B"),
            Buildings.Shop("PHARMACY", Palette.White, Green),
            Encampment.Tent(Palette.White, Red),
            Buildings.Block(18, 14, 2, Cream, Crimson, "LAB"),
            Vehicles.Bus(Palette.White),
            Buildings.Block(16, 12, 3, Paving, Red),
            Encampment.Tent(Palette.White),
            Buildings.Chapel(),
            Buildings.Block(20, 14, 5, Palette.White, Crimson, "EAST WING"),
        ];

    protected override SetPiece[] Clutter =>
        field ??= [
            Encampment.Gurney(Sky),
            Encampment.Gurney(Palette.White),
            Encampment.Cylinders(),
            Encampment.Generator(Green),
            Litter.Shroud(Palette.White),
            Litter.Shroud(Bone),
            Barriers.Jersey(Red),
            Barriers.ChainLink(),
            Barriers.Trestle(),
            Vehicles.Ambulance(),
            Plants.Tree(Leaf, 1),
            Furniture.Bench(),
            Plants.Bush(Leaf),
        ];

    protected override SetPiece[] Dressing =>
        field ??= [
            Plants.Tuft(Grass),
            Plants.Tuft(DryGrass),
            Litter.Bags(),
            Litter.Cartons(),
            Litter.Cone(),
            Plants.Stones(),
        ];

    /// <summary>
    /// Scattered after the clutter and before the dressing; a block gets fewer than eight if 80
    /// tries find no room.
    /// </summary>
    protected override (SetPiece[] Pieces, int Count) Filler =>
        ([Plants.Tree(Leaf), Plants.Bush(Leaf), Barriers.Hedge(), Plants.Tree(Plants.Maple, 1)], 8);

    protected override SetPiece StreetLamp => field ??= Furniture.StreetLamp(ColdLight);

    /// <summary>
    /// A wreck burns when index % 5 is 1 and index % 3 is 0, as at 21; at 11 it does not.
    /// </summary>
    protected override SetPiece Kerbside(int index) =>
        (index % 5) switch
        {
            0 => Vehicles.Ambulance(),
            1 => Vehicles.Wreck(burning: index % 3 == 0),
            2 => Vehicles.Police(),
            3 => Barriers.Jersey(Red),
            _ => Vehicles.Car(Vehicles.Paints[index % Vehicles.Paints.Length]),
        };

    /// <summary>
    /// Edge numbers its four sides in turn, so the +z and +x sides get even indices, hence
    /// buildings and walls, and the other two get trees and firs.
    /// </summary>
    protected override SetPiece EdgePiece(int index) =>
        (index % 6) switch
        {
            0 => Buildings.Block(16, 12, 3 + index % 2, index % 2 == 0 ? Paving : Cream, Teal),
            1 => Plants.Tree(Leaf, index % 3),
            2 => Buildings.Block(14, 12, 2, Palette.White, Crimson),
            3 => Plants.Fir(index % 2),
            4 => Barriers.Wall(Brick),
            _ => Plants.Tree(Plants.Maple, index % 3),
        };

    protected override SetPiece Fire(int index) => index % 2 == 0 ? Vehicles.Wreck(true) : Furniture.FireBarrel();

    protected override void Paint(GroundPaint paint, float reach)
    {
        paint.Patch(-reach, -reach, reach, reach, 0, Leaf.Shade(0.95f), 0.05f);
        paint.Drifts(reach, Leaf.Shade(1.1f), Leaf.Shade(0.88f), Color.Lerp(Leaf, DryGrass, 0.5f));
        paint.Weather(-reach, -reach, reach, reach, 360, DryGrass, Mud);
        foreach (float street in Streets)
        {
            paint.Road(-reach, reach, street, alongX: true);
            paint.Road(-reach, reach, street, alongX: false);
        }
        // Paved forecourts before the wings, with their ambulance bays.
        foreach (float x in Blocks)
        {
            // Only the row south of the middle street is paved: the block at 27.5 gets x from 15.5
            // to 39.5, starting a metre beyond the street's five-metre half-width.
            paint.Patch(x - 12, -14, x + 12, -6, 0.012f, Paving, 0.04f);
            paint.Bars(x - 10, -13, 6, 3.5f, 5, alongX: true, Red);
        }
    }
}
