/*
 * Dresses one story map from fixed coordinates: GroundPaint lays the ground and ChapterScenery
 * takes the models that stand on it. Three constants place the main roads, and the lamps, the bus
 * stop and many of the open spots are measured from them; yards, paths and most props are plain
 * numbers that do not follow when a road moves. LevelRoute reads the spots to plan the levels, and
 * LevelPictures composes its images from the picture set without running the dressing step.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Mercy Quarter: the hospital across the north, its ambulance bay and car park, and a field clinic of tents on
/// the lawns where the city tried to hold the line.
/// </summary>
internal sealed class HospitalMap : StoryMap
{
    /// <summary>
    /// Road centre lines: Front is a z, West and East are x. At the default width of 9 a road
    /// reaches 4.5 to each side and its pavement 2.4 more, so it takes up 6.9 either side of its
    /// line.
    /// </summary>
    private const float Front = 8;
    private const float West = -36;
    private const float East = 34;

    protected override Color Land => Leaf.Shade(0.95f);

    public override int SceneIndex => 7;

    public override Color Fog => Color.Hex(0xB8BFC9);

    /// <summary>
    /// LevelPictures indexes both arrays by level number modulo their length, so neither may be
    /// empty. Number 7 gets landmark 7 % 5 = 2, the ambulance, and its front row starts at prop 7 %
    /// 6 = 1, the shroud.
    /// </summary>
    public override (Color Ground, SetPiece[] Landmarks, SetPiece[] Props) Picture =>
        (
            Leaf,
            [
                Buildings.Block(20, 14, 3, Palette.White, Crimson, "MERCY"),
                Encampment.Tent(Palette.White, Red),
                Vehicles.Ambulance(),
                Vehicles.Helicopter(Palette.White, Red),
                Landmarks.Memorial(),
            ],
            [
                Encampment.Gurney(Sky),
                Litter.Shroud(Palette.White),
                Barriers.Jersey(Red),
                Barriers.ChainLink(),
                Vehicles.Police(),
                Encampment.Cylinders(),
            ]
        );

    /// <summary>
    /// Order matters: LevelRoute starts level i at index i * 5 % 13 and sets the goal six places
    /// on, so level 1 runs from index 5 to index 11. Thirteen shares no factor with the stride of
    /// 5, which gives ten levels ten different starts; inserting or reordering entries reroutes
    /// them.
    /// </summary>
    public override Vector2[] Spots { get; } =
    [
        new(West, Front),
        new(0, -20),
        new(East, 30),
        new(-50, -40),
        new(0, Front),
        new(East, -40),
        new(West, 30),
        new(50, Front),
        new(-18, -40),
        new(East, Front),
        new(West, -20),
        new(18, -40),
        new(-54, Front),
    ];

    /// <summary>
    /// The inner tests vary a piece between rounds of seven. Case 4 sees 4, 11 and 18, and only 18
    /// divides by three, so the sign appears once in 21 indices.
    /// </summary>
    protected override SetPiece? EdgePiece(int index, float x, float z) =>
        (index % 7) switch
        {
            0 => Buildings.Block(16, 12, 3 + index % 2, index % 2 == 0 ? Paving : Cream, Teal),
            1 => Plants.Tree(Leaf, index % 3),
            2 => Buildings.Shop(index % 2 == 0 ? "PHARMACY" : "FLORIST", Mint, Teal),
            3 => Plants.Birch(index % 2),
            4 => Buildings.Block(14, 12, 2, Concrete, Crimson, index % 3 == 0 ? "CLINIC" : null),
            5 => Buildings.House(index),
            _ => Plants.Tree(Plants.Spring, index % 3),
        };

    /// <summary>
    /// Height, not call order, decides which paint shows: drifts lie at 0.002 to 0.005, paths at
    /// 0.012, yards at 0.015, asphalt at 0.02 or 0.023, stains at 0.028 and markings from 0.03.
    /// </summary>
    protected override void Dress(ChapterScenery scenery, GroundPaint paint)
    {
        // The fixed seed repeats the layout on each build. Tents, shrouds and both scatters share
        // this generator in turn, so an extra draw early on shifts everything after it.
        var random = new Random(7);
        paint.Patch(-Reach, -Reach, Reach, Reach, 0, Leaf.Shade(0.95f), 0.06f);
        paint.Drifts(Reach, Leaf.Shade(1.1f), Leaf.Shade(0.88f), Color.Lerp(Leaf, DryGrass, 0.5f));
        paint.Weather(-Reach, -Reach, Reach, Reach, 160, DryGrass, Mud);
        // Road only records kerbs and centre lines; Finish draws them with gaps at crossings, so
        // it has to come after all four roads.
        paint.Road(-Reach, Reach, Front, alongX: true);
        paint.Road(-Reach, Reach, West, alongX: false);
        paint.Road(-Reach, Reach, East, alongX: false);
        paint.Road(-Reach, Reach, -40, alongX: true);

        // The hospital itself, with its ambulance bay in front.
        scenery.Put(Buildings.Block(44, 18, 4, Palette.White, Crimson, "MERCY"), 0, 34, 180);
        paint.Patch(-14, 14, 14, 24, 0.015f, Concrete, 0.03f);
        paint.Bars(-12, 16, 8, 3.2f, 5, alongX: true, Red);
        scenery.Put(Vehicles.Ambulance(), -7, 19, 180);
        scenery.Put(Vehicles.Ambulance(), 9, 20, 170);
        scenery.Put(Vehicles.Police(), 22, 16, 200);
        scenery.Put(Barriers.Jersey(Red), -20, 18, 90);
        scenery.Put(Barriers.Jersey(Red), 20, 26, 90);

        // The car park to the south-west, the helipad to the south-east.
        paint.Patch(-58, -32, -42, -4, 0.015f, Asphalt.Shade(1.1f), 0.04f);
        paint.Bars(-58, -30, 9, 3, 5, alongX: false, Palette.White);
        for (int i = 0; i < 5; i++)
            scenery.Put(Vehicles.Car(Vehicles.Paints[(i * 3) % Vehicles.Paints.Length]), -54, -28 + i * 6, 90);
        // The rough edge shrinks to 0.7 of the radius at most, 5.6 here, which still holds the H,
        // whose corners lie about 4.7 from the centre.
        paint.Blob(50, -20, 8, 0.015f, Concrete, 12);
        paint.Patch(47.5f, -24, 48.5f, -16, 0.03f, Palette.White);
        paint.Patch(51.5f, -24, 52.5f, -16, 0.03f, Palette.White);
        paint.Patch(48.5f, -20.5f, 51.5f, -19.5f, 0.03f, Palette.White);
        scenery.Put(Vehicles.Helicopter(Palette.White, Red), 50, -20, 30);

        // Paths across the lawns meet at a plaza with planters, where the clinic was set up.
        paint.Patch(-30, -34, 28, -31, 0.012f, Paving, 0.03f);
        // Path ends tuck under the higher pavements: this one stops at z 2, past the pavement edge
        // at 1.1, so no grass shows between.
        paint.Patch(-2, -34, 2, 2, 0.012f, Paving, 0.03f);
        paint.Patch(-30, -7, 28, -2, 0.012f, Paving, 0.03f);
        paint.Blob(0, -18, 6, 0.014f, Concrete, 10);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-6, -12), (6, -12), (-6, -24), (6, -24)])
            scenery.Put(Plants.Planter(Leaf), x, z);
        for (int i = 0; i < 8; i++)
            paint.Blob(-26 + i * 7, -38 - i % 2 * 3, 1.4f, 0.013f, i % 2 == 0 ? Pink : Yellow, 6);

        // The field clinic: tents, cots, the covered dead and a fence that did not hold.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-22, -14), (-8, -26), (12, -14), (22, -28)])
            scenery.Put(Encampment.Tent(Palette.White, Red), x, z, random.Next(4) * 90);
        for (int i = 0; i < 6; i++)
        {
            float x = -28 + i * 10;
            scenery.Put(Encampment.Gurney(i % 2 == 0 ? Sky : Mint), x, -4, 90);
            scenery.Put(Litter.Shroud(Palette.White), x + 3, -34 + i % 3, random.Next(4) * 45);
        }
        Line(scenery, -30, -48, 1, 0, 0, Barriers.ChainLink(), Barriers.ChainLink(), Barriers.ChainLink());
        Line(scenery, 8, -48, 1, 0, 0, Barriers.ChainLink(), Barriers.ChainLink(), Barriers.ChainLink());
        scenery.Put(Landmarks.Memorial(), -50, 44);
        scenery.Put(Furniture.BusStop(), 44, Front + 7, 180);
        scenery.Put(Furniture.Billboard("GIVE", "BLOOD", Red), 56, 40, 225);

        foreach (float d in (float[])[-56, -26, 20, 48])
        {
            // An offset of 6.3 falls on the pavement, between 4.5 and 6.9. The four distances
            // clear every junction on all three roads, so one list serves them.
            scenery.Put(Furniture.StreetLamp(Palette.ColdLight), d, Front - 6.3f);
            scenery.Put(Furniture.StreetLamp(Palette.ColdLight), West - 6.3f, d, 90);
            scenery.Put(Furniture.StreetLamp(Palette.ColdLight), East + 6.3f, d, 90);
        }

        Scatter(
            scenery,
            random,
            new(-60, -58, 60, 22),
            80,
            Encampment.Cylinders(),
            Litter.Cartons(),
            Litter.Bags(),
            Litter.Suitcase(Blue),
            Litter.Cone(),
            Barriers.Trestle(),
            Furniture.Bench(),
            Furniture.Bin(Green),
            Plants.Bush(Leaf, Palette.White),
            Plants.Planter(Leaf),
            Plants.Tree(Leaf, 1),
            Vehicles.Wreck(burning: true),
            Vehicles.Van(Palette.White)
        );
        Scatter(
            scenery,
            random,
            new(-62, -62, 62, 22),
            140,
            Plants.Tuft(Grass),
            Plants.Flowers(Palette.White),
            Plants.Stones(),
            Litter.Bags(),
            Litter.Cartons()
        );
    }
}
