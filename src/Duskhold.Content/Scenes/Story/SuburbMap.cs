/*
 * Supplies the look and the open places of one chapter's map, while StoryMap.Build does the
 * assembling. Build calls Dress once to paint the ground and put down the buildings and props,
 * then asks EdgePiece for the ring outside the walls and the land beyond. Dress hands one seeded
 * Random through Kerbside and Scatter, so the order of those calls decides what stands where.
 * Those two keep the Spots free through IsClear; pieces put at fixed coordinates are not tested,
 * so a new one must be kept off the Spots by hand.
 */
using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>Maple Heights: a grid of leafy streets round a park, with shops to the west and a chapel to the east.</summary>
internal sealed class SuburbMap : StoryMap
{
    /// <summary>
    /// Centre lines of the four roads. Gardens, kerbs and most Spots follow them, but the park,
    /// shops and chapel use plain numbers, so moving a road means checking those too; the park's
    /// patch now lies 8 to 10 units inside all four lines.
    /// </summary>
    private const float South = -30;
    private const float North = 22;
    private const float West = -24;
    private const float East = 30;

    protected override Color Land => Grass;

    /// <summary>
    /// Also seeds the ground paint (5 * 101 = 505) and the outskirts (5 * 89 = 445) in Build, so a
    /// new index changes their pattern as well.
    /// </summary>
    public override int SceneIndex => 5;

    public override Color Fog => Color.Hex(0xB9C4CF);

    /// <summary>
    /// Each read calls the piece builders again and makes new arrays, unlike Spots, which is filled
    /// once per map.
    /// </summary>
    public override (Color Ground, SetPiece[] Landmarks, SetPiece[] Props) Picture =>
        (
            Grass,
            [
                Buildings.House(0),
                Buildings.House(3),
                Landmarks.WaterTower(Cream, "MAPLE HTS"),
                Buildings.Chapel(),
                Buildings.Shop("GROCER", Cream, Red),
            ],
            [
                Vehicles.Wreck(true),
                Vehicles.Car(Blue),
                Barriers.Picket(),
                Plants.Tree(Plants.Autumn),
                Furniture.StreetLamp(Lamplight),
                Litter.Bags(),
            ]
        );

    /// <summary>
    /// These lie on the road lines, save (3, -14) in the park. A piece of reach r is refused within
    /// r + 6 of any of them, so adding a spot also thins the cars, lamps and litter near it.
    /// </summary>
    public override Vector2[] Spots { get; } =
    [
        new(West, South),
        new(3, North),
        new(East, -4),
        new(-50, North),
        new(3, -14),
        new(East, South),
        new(West, North),
        new(50, South),
        new(West, -4),
        new(-50, South),
        new(East, North),
        new(3, South),
        new(50, North),
    ];

    /// <summary>
    /// The position is ignored; only the index chooses. Edge deals indexes to four sides in turn,
    /// so one side sees 0, 4, 8, 12, 16, whose remainders by 5 are 0, 4, 3, 2, 1: every side gets
    /// all five kinds. Houses step through their styles, as index 0, 5, 10 gives 0, 1, 2.
    /// </summary>
    protected override SetPiece? EdgePiece(int index, float x, float z) =>
        (index % 5) switch
        {
            0 => Buildings.House(index / 5),
            1 => Plants.Tree(index % 2 == 0 ? Plants.Autumn : Leaf, index % 3),
            2 => Plants.Fir(index % 2),
            3 => Buildings.Garage(index),
            _ => Plants.Tree(Plants.Maple, index % 3),
        };

    protected override void Dress(ChapterScenery scenery, GroundPaint paint)
    {
        // The fixed seed gives the same street on every load. Adding or removing a draw changes
        // everything drawn after it.
        var random = new Random(5);
        paint.Patch(-Reach, -Reach, Reach, Reach, 0, Grass, 0.06f);
        paint.Drifts(Reach, Grass.Shade(1.07f), Grass.Shade(0.91f), Color.Lerp(Grass, DryGrass, 0.55f));
        paint.Weather(-Reach, -Reach, Reach, Reach, 220, DryGrass, Mud);
        paint.Road(-Reach, Reach, South, alongX: true);
        paint.Road(-Reach, Reach, North, alongX: true);
        paint.Road(-Reach, Reach, West, alongX: false);
        paint.Road(-Reach, Reach, East, alongX: false);
        paint.Bars(West - 3, South - 8, 6, 1.1f, 4, alongX: true, Palette.White);
        paint.Bars(East - 3, North + 5, 6, 1.1f, 4, alongX: true, Palette.White);

        // Houses face the roads across their front gardens.
        foreach (float x in (float[])[-58, -44, -10, 6, 44, 58])
        {
            Garden(scenery, paint, x, North + 14, 180, (int)x);
            Garden(scenery, paint, x, South - 14, 0, (int)x + 3);
        }

        // The park: a fountain, a playground and a ring of trees.
        paint.Patch(-14, -22, 20, 14, 0.01f, Leaf.Shade(1.08f), 0.05f);
        paint.Patchwork(-12, -20, 18, 12, 24, 0.011f, Leaf.Shade(1.18f), Leaf.Shade(0.96f));
        // The path is centred on x = 3, the line shared by the fountain and the park's open spot,
        // with a bench 5 units to either side.
        paint.Patch(1.5f, -22, 4.5f, 14, 0.018f, Dirt);
        scenery.Put(Landmarks.Fountain(), 3, 4);
        scenery.Put(Landmarks.Swings(), -8, 9, 90);
        scenery.Put(Landmarks.Slide(), 13, 9, 270);
        scenery.Put(Furniture.Bench(), -2, -6, 90);
        scenery.Put(Furniture.Bench(), 8, -6, 270);
        scenery.Put(Furniture.PicnicTable(Red), -9, -12);
        // The mask keeps the variant from 0 to 3 even for a negative sum: (18, -20) gives -2 & 3 =
        // 2, where a remainder would give -2.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-12, -20), (18, -20), (-12, 12), (18, 12), (18, -4)])
            scenery.Put(Plants.Tree(Leaf, (int)(x + z) & 3), x, z);
        // Lanterns down the path, so the park is a pool of light after dark, and the clutter of its last picnic.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.6f, -17), (5.4f, -10), (0.6f, -1), (5.4f, 11)])
            scenery.Put(Furniture.Lantern(), x, z);
        scenery.Put(Furniture.Bin(Green), -3, -9);
        scenery.Put(Plants.Flowers(Pink), -6, -3);
        scenery.Put(Plants.Flowers(Yellow), 11, -13);
        scenery.Put(Plants.Bush(Leaf, Plants.Blossom), 15, -16);
        scenery.Put(Plants.Bush(Leaf), -11, 2);
        scenery.Put(Litter.Cartons(), 10, -1, 30);
        scenery.Put(Litter.Bicycle(), -5, -16, 60);

        // Shops to the west, across a car park.
        Line(scenery, -38, -20, 0, 1, 90, Buildings.Shop("GROCER", Cream, Red), Buildings.Shop("DINER", Sky, Amber));
        paint.Patch(-36, -22, -30, 14, 0.015f, Asphalt.Shade(1.1f), 0.04f);
        paint.Bars(-35.5f, -20, 12, 2.8f, 4, alongX: false, Palette.White);
        scenery.Put(Vehicles.Car(Blue), -33, -14, 90);
        scenery.Put(Vehicles.Wreck(), -33, 2, 80);
        scenery.Put(Furniture.Dumpster(Green), -52, -18, 90);
        scenery.Put(Furniture.Billboard("MAPLE", "HEIGHTS", Teal), -54, 8, 90);
        scenery.Put(Landmarks.WaterTower(Cream, "MAPLE HTS"), -56, -4);

        // The chapel and its yard to the east, and the filling station by the crossroads.
        scenery.Put(Buildings.Chapel(), 52, 4, 270);
        // Two rows of three: i / 3 is a whole-number division made before the multiplication, so i
        // = 4 stands at x = 44.5, z = -11.
        for (int i = 0; i < 6; i++)
            scenery.Put(Landmarks.Grave(i), 42 + i % 3 * 2.5f, -8 - i / 3 * 3f, 270);
        scenery.Put(Buildings.Forecourt(), 50, -16, 270);
        scenery.Put(Furniture.RoadSign("ELM ST", Green), East + 7, South + 7, 225);

        // The street itself: parked and burnt-out cars, lamps, bins and the wreckage of the first night.
        foreach (float d in (float[])[-56, -38, -14, 14, 42, 56])
        {
            Kerbside(scenery, random, d, South, alongX: true);
            Kerbside(scenery, random, d, North, alongX: true);
            Kerbside(scenery, random, West, d, alongX: false);
            Kerbside(scenery, random, East, d, alongX: false);
        }
        // Seventy is a ceiling, since Scatter gives up after 12 tries a piece, here 840. The area
        // reads as least x, least z, greatest x, greatest z.
        Scatter(
            scenery,
            random,
            new(-60, -60, 60, 60),
            70,
            Litter.Bags(),
            Litter.Cartons(),
            Litter.Tyres(),
            Litter.Cone(),
            Litter.Bicycle(),
            Litter.Suitcase(Red),
            Plants.Bush(Leaf, Pink),
            Plants.Tuft(DryGrass),
            Plants.Flowers(Yellow),
            Furniture.Bin(Blue),
            Furniture.Hydrant(),
            Barriers.Trestle()
        );
        // Scatter starts a new list of placed pieces on each call, so this layer is spaced among
        // itself and not against the one before.
        Scatter(
            scenery,
            random,
            new(-62, -62, 62, 62),
            160,
            Plants.Tuft(DryGrass),
            Plants.Tuft(Grass),
            Plants.Flowers(Pink),
            Plants.Stones(),
            Litter.Bags()
        );
    }

    private void Garden(ChapterScenery scenery, GroundPaint paint, float x, float z, float yaw, int style)
    {
        // The z direction from the house to its road: the south row at z = -44 faces the road at
        // -30, so +1; the north row at 36 faces 22, so -1.
        float toRoad = yaw == 0 ? 1 : -1;
        // The mask brings negative styles into 0 to 7: x = -58 gives 6.
        scenery.Put(Buildings.House(style & 7), x, z, yaw);
        paint.Patch(x - 1.2f, MathF.Min(z, z + toRoad * -9), x + 1.2f, MathF.Max(z, z + toRoad * -9), 0.018f, Paving);
        // The two minus signs cancel, so the fence stands 6.5 on the road side of the house: 36 -
        // 6.5 = 29.5 in the north row.
        float fence = z - toRoad * -6.5f;
        scenery.Put(Barriers.Picket(), x - 4, fence, yaw);
        scenery.Put(Barriers.Picket(), x + 4, fence, yaw);
        scenery.Put(Furniture.Mailbox(), x + 2, fence + toRoad * -0.8f, yaw);
        scenery.Put(Plants.Bush(Leaf, (style & 1) == 0 ? Pink : null), x - 6, z - toRoad * -4);
        // North styles are even and south ones odd, so only southern gardens can pass: x = -58 has
        // style -55, and -55 & 3 = 1.
        if ((style & 3) == 1)
            scenery.Put(Landmarks.WashingLine(), x + 5, z + toRoad * 6, yaw + 90);
    }

    /// <summary>
    /// Tries one car and one lamp, each on its own test, so either may stand without the other. The
    /// side is drawn even when no car fits, while the model and turn are drawn only when one does.
    /// </summary>
    private void Kerbside(ChapterScenery scenery, Random random, float along, float across, bool alongX)
    {
        float offset = random.Next(2) == 0 ? 3.2f : -3.2f;
        var (x, z) = alongX ? (along, across + offset) : (across + offset, along);
        var (lx, lz) = alongX ? (along + 6, across - 6.3f) : (across - 6.3f, along + 6);
        float yaw = alongX ? 90 : 0;
        // At along = -56 on the south road the car would be about 6.8 from the spot at (-50, -30),
        // under the 2.5 + 6 = 8.5 needed, so none is put there.
        if (IsClear(x, z, 2.5f))
        {
            SetPiece car = random.Next(4) switch
            {
                0 => Vehicles.Wreck(burning: random.Next(3) == 0),
                1 => Vehicles.Estate(Vehicles.Paints[random.Next(Vehicles.Paints.Length)]),
                2 => Vehicles.Pickup(Vehicles.Paints[random.Next(Vehicles.Paints.Length)]),
                _ => Vehicles.Car(Vehicles.Paints[random.Next(Vehicles.Paints.Length)]),
            };
            scenery.Put(car, x, z, yaw + random.Next(-12, 12));
        }
        if (IsClear(lx, lz, 0.5f))
            scenery.Put(Furniture.StreetLamp(Lamplight), lx, lz, alongX ? 0 : 90);
    }
}
