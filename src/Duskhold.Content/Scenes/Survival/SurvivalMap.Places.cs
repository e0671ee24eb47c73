namespace Duskhold.Content.Scenes;

// Where a survival map's markers stand. The four maps share the street plan, so they share these; only their
// scenery and enemies differ. The middle band (-55 < x < 55) is zone 0, the east band opens first, the west last.
internal abstract partial class SurvivalMap
{
    // Kept in this one file: the places below are built from the street plan, and static fields start in file order.

    /// <summary>The streets run along these lines, both ways; the zones' road blocks stand on the outer two.</summary>
    public static readonly float[] Streets = [-55, 0, 55];

    /// <summary>The middles of the blocks, both ways.</summary>
    public static readonly float[] Blocks = [-82.5f, -27.5f, 27.5f, 82.5f];

    /// <summary>
    /// The player starts on the pavement before the landmark of the block north-east of the middle junction, so the
    /// first look round takes in the map's sight, the turrets and a machine.
    /// </summary>
    public static readonly Vector2 Birth = new(27.5f, 11);

    /// <summary>
    /// Enemies rise by the outer junctions and where the streets meet the edge, never near the start, and always a
    /// few metres off the zones' road blocks so that none is born inside one.
    /// </summary>
    public static readonly Vector2[] SpawnAreas =
    [
        new(-48, -55),
        new(0, -55),
        new(48, -55),
        new(-62, 0),
        new(62, 0),
        new(-48, 55),
        new(0, 55),
        new(48, 55),
        new(0, -100),
        new(0, 100),
        new(-100, 0),
        new(100, 0),
        new(-62, -100),
        new(62, -100),
        new(-48, 100),
        new(48, 100),
        new(-100, -55),
        new(100, -55),
        new(-100, 55),
        new(100, 55),
    ];

    /// <summary>Field props lie in the corners of the blocks, two to a block.</summary>
    public static readonly Vector2[] PropPoints = Corners(15, (1, -1), (-1, 1));

    /// <summary>Oil drums stand at the block corners nearest the middle of the map's streets.</summary>
    public static readonly Vector2[] DrumPoints = Corners(17.5f, (-1, -1), (1, 1));

    /// <summary>Traps are laid on the streets between the junctions, where the crowds walk.</summary>
    public static readonly Vector2[] TrapPoints =
    [
        new(-27.5f, 0),
        new(27.5f, 0),
        new(0, 27.5f),
        new(0, -27.5f),
        new(-27.5f, 55),
        new(27.5f, -55),
        new(62, 27.5f),
        new(-62, -27.5f),
        new(82.5f, 0),
        new(-82.5f, 0),
        new(0, 82.5f),
        new(0, -82.5f),
    ];

    /// <summary>Crate drop points on the streets, with the number of zones that must be open before each is used.</summary>
    public static readonly (Vector2 At, int Zones)[] DropPoints =
    [
        (new(0, 30), 0),
        (new(-30, 0), 0),
        (new(30, -55), 0),
        (new(0, -84), 0),
        (new(-30, 55), 0),
        (new(84, 0), 1),
        (new(80, 55), 1),
        (new(84, -55), 1),
        (new(-84, 0), 2),
        (new(-80, -55), 2),
        (new(-84, 55), 2),
    ];

    /// <summary>Vending machines on the pavements, (x, z, yaw), their fronts to the street.</summary>
    public static readonly (float X, float Z, float Yaw)[] Vending =
    [
        (38, 6.5f, 0),
        (8.5f, -62, 0),
        (62, 8.5f, 90),
        (-62, -8.5f, 270),
        (-8.5f, 62, 180),
    ];

    /// <summary>Turrets guard the start, the middle junction and the two far ends of the main street.</summary>
    public static readonly Vector2[] Turrets = [new(17, 6.5f), new(8, -8), new(8, 48), new(-8, -48)];

    /// <summary>Obstacle points: wrecks and barricades drawn at random across the streets.</summary>
    public static readonly Vector2[] ObstaclePoints =
    [
        new(-15, 55),
        new(15, -55),
        new(62, -15),
        new(-62, 15),
        new(40, 0),
        new(-40, 0),
        new(0, 40),
        new(0, -40),
        new(70, 0),
        new(-70, 0),
        new(0, 70),
        new(0, -70),
    ];

    /// <summary>The zones' road blocks, in opening order: the east street first, then the west.</summary>
    public static readonly (Vector2 From, Vector2 To)[] ZoneBarriers =
    [
        (new(55, -Half), new(55, Half)),
        (new(-55, -Half), new(-55, Half)),
    ];

    /// <summary>Fires burn on the pavements: a burning wreck or barrel each, and the crackle the ambience plays there.</summary>
    public static readonly Vector2[] Fires =
    [
        new(6.5f, 22),
        new(-6.5f, -30),
        new(48.5f, -30),
        new(-48.5f, 30),
        new(30, 48.5f),
        new(-30, -61.5f),
    ];

    /// <summary>A canopy stands on the block south-west of the middle junction, its roof folding away over the player.</summary>
    public static readonly Vector2 ShelterPlace = new(-27.5f, -44);

    /// <summary>Every marked place, which scenery keeps clear of.</summary>
    private static readonly Vector2[] Places =
    [
        Birth,
        .. SpawnAreas,
        .. PropPoints,
        .. DrumPoints,
        .. TrapPoints,
        .. ObstaclePoints,
        .. Turrets,
        .. VendingPlaces(),
        .. DropPlaces(),
        .. Fires,
    ];

    private static Vector2[] Corners(float offset, params (int X, int Z)[] corners)
    {
        var points = new List<Vector2>();
        foreach (float x in Blocks)
        foreach (float z in Blocks)
        foreach (var (cx, cz) in corners)
            points.Add(new(x + cx * offset, z + cz * offset));
        return [.. points];
    }

    private static Vector2[] VendingPlaces()
    {
        var places = new Vector2[Vending.Length];
        for (int i = 0; i < Vending.Length; i++)
            places[i] = new(Vending[i].X, Vending[i].Z);
        return places;
    }

    private static Vector2[] DropPlaces()
    {
        var places = new Vector2[DropPoints.Length];
        for (int i = 0; i < DropPoints.Length; i++)
            places[i] = DropPoints[i].At;
        return places;
    }
}
