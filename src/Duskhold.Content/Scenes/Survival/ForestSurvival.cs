/*
 * Gives the forest survival arena its pieces, colours and ground as overrides of SurvivalMap;
 * nothing here places a piece. Sights, Clutter, Dressing and StreetLamp are built at their first
 * read and kept, so treat them as shared and do not alter them after that. Kerbside, EdgePiece and
 * Fire choose by the index alone and call a builder each time. Paint covers the ground first and
 * then runs a grid of tracks across it.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>The blackpine wilds: a fallen army camp cut into the pines, tracks between tent lines, towers and guns.</summary>
internal sealed class ForestSurvival : SurvivalMap
{
    public override string Key => "3001004";
    public override string Name => "1004";
    public override int SceneIndex => 24;
    public override int StartHour => 12;
    public override Color Ground => Olive;

    // Beyond the camp's clearing the pines close up: from the air the land reads as their dark canopy.
    protected override Color Countryside => Color.Lerp(Pine, Olive, 0.3f);

    protected override SetPiece[] Sights =>
        field ??= [
            Encampment.Watchtower(),
            Encampment.Howitzer(),
            Vehicles.Tank(),
            Encampment.Tent(Khaki, Crimson),
            Buildings.Bunker(),
            Buildings.Lodge(),
            Encampment.RadioMast(),
            Vehicles.Helicopter(Olive, Khaki),
            Encampment.Tent(Olive),
            Buildings.Cabin(DarkWood),
            Encampment.Radar(),
            Encampment.Watchtower(),
            Buildings.Hut(Olive, "HQ"),
            Vehicles.ArmyTruck(),
            Encampment.Tent(Khaki),
            Buildings.Bunker(),
        ];

    protected override SetPiece[] Clutter =>
        field ??= [
            Plants.Fir(0),
            Plants.Fir(1),
            Plants.Birch(0),
            Plants.DeadTree(),
            Plants.Boulder(1),
            Barriers.Sandbags(),
            Barriers.TankTrap(),
            Encampment.PupTent(Olive),
            Encampment.Campfire(),
            Encampment.Netting(),
            Plants.LogPile(2),
            Vehicles.Jeep(),
            Encampment.Generator(Olive),
        ];

    protected override SetPiece[] Dressing =>
        field ??= [
            Plants.Fern(),
            Plants.Tuft(DryGrass),
            Plants.Stump(),
            Plants.Stones(),
            Plants.Tuft(Pine),
            Litter.Planks(),
        ];

    /// <summary>
    /// Fir(0) is listed twice and so holds two of the five places. The count is 34 against the
    /// docks' 8. Both arrays and pieces are asked for anew at each read.
    /// </summary>
    protected override (SetPiece[] Pieces, int Count) Filler =>
        ([Plants.Fir(0), Plants.Fir(1), Plants.Birch(1), Plants.Fir(0), Plants.Bush(Pine)], 34);

    protected override float EdgeStep => 6;

    protected override SetPiece StreetLamp => field ??= Furniture.Floodlight();

    /// <summary>
    /// Boulders fall on 3, 8, 13, whose remainders by 2 are 1, 0, 1, so the two kinds take turns.
    /// </summary>
    protected override SetPiece Kerbside(int index) =>
        (index % 5) switch
        {
            0 => Vehicles.ArmyTruck(),
            1 => Barriers.Sandbags(),
            2 => Vehicles.Jeep(),
            3 => Plants.Boulder(index % 2),
            _ => Barriers.TankTrap(),
        };

    /// <summary>
    /// The pattern repeats every twelve indexes: six Fir(0), two Fir(1), two birches, one
    /// watchtower and one dead tree. The tower comes at 2, 14, 26 and the dead tree right after it
    /// at 3, 15, 27. Changing either remainder changes how rare they are.
    /// </summary>
    protected override SetPiece EdgePiece(int index) =>
        (index % 4) switch
        {
            0 => Plants.Fir(index % 2),
            1 => Plants.Fir((index + 1) % 2),
            2 => index % 12 == 2 ? Encampment.Watchtower() : Plants.Birch(index % 2),
            _ => index % 3 == 0 ? Plants.DeadTree() : Plants.Fir(index % 2),
        };

    protected override SetPiece Fire(int index) => index % 2 == 0 ? Encampment.Campfire() : Furniture.FireBarrel();

    protected override void Paint(GroundPaint paint, float reach)
    {
        paint.Patch(-reach, -reach, reach, reach, 0, Olive, 0.07f);
        // The last two tints are blends from the base olive, 0.45 of the way to leaf and 0.55 to
        // dirt, so they shift with Olive if it changes.
        paint.Drifts(reach, Olive.Shade(1.1f), Color.Lerp(Olive, Leaf, 0.45f), Color.Lerp(Olive, Dirt, 0.55f));
        paint.Weather(-reach, -reach, reach, reach, 420, Leaf.Shade(0.85f), Mud);
        // Each value is used once for each axis, giving a square grid of tracks that run the full
        // reach.
        foreach (float street in Streets)
        {
            paint.Track(-reach, reach, street, alongX: true, width: 9);
            paint.Track(-reach, reach, street, alongX: false, width: 9);
        }
    }
}
