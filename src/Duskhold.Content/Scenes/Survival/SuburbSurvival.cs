/*
 * Gives one survival map its suburban look, answering the base class's questions about what to
 * place while the shared street plan settles where. Build calls Paint before any scenery is put
 * down, then reads the arrays block by block and asks Kerbside, Fire and EdgePiece for pieces by
 * running number. Those methods hold no state, so variety comes only from remainders of the index.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>The silent suburb: leafy streets of houses and shops round a park, the water tower over all of it.</summary>
internal sealed class SuburbSurvival : SurvivalMap
{
    public override string Key => "3001001";
    public override string Name => "1001";
    public override int SceneIndex => 21;
    /// <summary>
    /// The road blocks go at hours 10 and 22, two and fourteen hours after this.
    /// </summary>
    public override int StartHour => 8;
    /// <summary>
    /// Countryside falls back to this, so the land beyond the painted edge takes the same colour
    /// that Paint lays as its base.
    /// </summary>
    public override Color Ground => Grass;

    /// <summary>
    /// Sixteen entries for sixteen blocks, so each is the main landmark of one block; a seventeenth
    /// would never be reached as one. Entry 10, House(6), stands by the start.
    /// </summary>
    protected override SetPiece[] Sights =>
        field ??= [
            Landmarks.WaterTower(Cream, "SILENT"),
            Buildings.House(0),
            Buildings.Shop("GROCER", Cream, Red),
            Buildings.House(3),
            Buildings.Chapel(),
            Buildings.House(5),
            Buildings.Garage(1),
            Buildings.Shop("DINER", Sky, Amber),
            Buildings.House(2),
            Buildings.Forecourt(),
            Buildings.House(6),
            Landmarks.Fountain(),
            Buildings.House(1),
            Buildings.Shop("PHARMACY", Palette.White, Green),
            Buildings.House(4),
            Buildings.House(7),
        ];

    /// <summary>
    /// Each try draws evenly from the list, so the three Tree entries make a tree three times as
    /// likely to be drawn as a bench, before the spacing tests turn some away.
    /// </summary>
    protected override SetPiece[] Clutter =>
        field ??= [
            Plants.Tree(Plants.Autumn),
            Plants.Tree(Leaf, 1),
            Plants.Tree(Plants.Maple, 2),
            Plants.Fir(1),
            Barriers.Picket(),
            Furniture.Bench(),
            Furniture.Bin(Blue),
            Furniture.Mailbox(),
            Landmarks.Swings(),
            Landmarks.WashingLine(),
            Furniture.PicnicTable(Red),
            Litter.Bicycle(),
            Litter.Suitcase(Red),
            Plants.Bush(Leaf, Pink),
            Vehicles.Wreck(),
        ];

    /// <summary>
    /// Scattered last, so these only take gaps left by the sights, clutter and filler.
    /// </summary>
    protected override SetPiece[] Dressing =>
        field ??= [
            Plants.Tuft(DryGrass),
            Plants.Tuft(Grass),
            Plants.Flowers(Yellow),
            Plants.Flowers(Pink),
            Plants.Stones(),
            Litter.Bags(),
            Litter.Cartons(),
        ];

    protected override (SetPiece[] Pieces, int Count) Filler =>
        ([Plants.Tree(Plants.Autumn, 1), Plants.Bush(Leaf), Plants.Tree(Leaf, 2), Barriers.Hedge()], 8);

    protected override SetPiece StreetLamp => field ??= Furniture.StreetLamp(Lamplight);

    /// <summary>
    /// Index 20 gives a burning wreck, as 20 % 4 is 0, while 5 and 10 give cold ones. The added 2
    /// and 4 shift the paint, so index 2 takes paint 4, wrapped to the list's length.
    /// </summary>
    protected override SetPiece Kerbside(int index) =>
        (index % 5) switch
        {
            0 => Vehicles.Wreck(burning: index % 4 == 0),
            1 => Vehicles.Estate(Vehicles.Paints[index % Vehicles.Paints.Length]),
            2 => Vehicles.Pickup(Vehicles.Paints[(index + 2) % Vehicles.Paints.Length]),
            3 => Vehicles.Police(),
            _ => Vehicles.Car(Vehicles.Paints[(index + 4) % Vehicles.Paints.Length]),
        };

    /// <summary>
    /// Every fifth piece is a house, and index / 5 % 8 steps through the eight kinds: 0 gives house
    /// 0, 35 gives house 7 and 40 starts again.
    /// </summary>
    protected override SetPiece EdgePiece(int index) =>
        (index % 5) switch
        {
            0 => Buildings.House(index / 5 % 8),
            1 => Plants.Tree(index % 2 == 0 ? Plants.Autumn : Leaf, index % 3),
            2 => Plants.Fir(index % 2),
            3 => Buildings.Garage(index),
            _ => Plants.Tree(Plants.Maple, index % 3),
        };

    /// <summary>
    /// Of the six fire places, 0, 2 and 4 get wrecks and the others barrels.
    /// </summary>
    protected override SetPiece Fire(int index) =>
        index % 2 == 0 ? Vehicles.Wreck(burning: true) : Furniture.FireBarrel();

    protected override void Paint(GroundPaint paint, float reach)
    {
        paint.Patch(-reach, -reach, reach, reach, 0, Grass, 0.06f);
        paint.Drifts(reach, Grass.Shade(1.07f), Grass.Shade(0.91f), Color.Lerp(Grass, DryGrass, 0.55f));
        paint.Weather(-reach, -reach, reach, reach, 420, DryGrass, Mud);
        foreach (float street in Streets)
        {
            paint.Road(-reach, reach, street, alongX: true);
            paint.Road(-reach, reach, street, alongX: false);
        }
        // Outside the loop, so only the middle street gets these bars, just south of the central
        // junction.
        paint.Bars(-3, -12, 6, 1.1f, 4, alongX: true, Palette.White);
    }
}
