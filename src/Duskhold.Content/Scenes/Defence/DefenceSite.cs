using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// A defence map: a crossroads whose four arms are the ways the dead come in, with a walled position at the
/// crossing that holds the turrets, the player's start and the supplies. Each theme lays its own corners and edge.
/// </summary>
internal abstract class DefenceSite
{
    /// <summary>Half the width of the walkable square.</summary>
    public const float Half = 50;

    public const float RoadWidth = 10;

    /// <summary>Where each road's spawn area lies, in the order of the wave rows' area numbers: south, east, north, west.</summary>
    public static readonly Vector3[] Spawns = [new(0, 0, -44), new(44, 0, 0), new(0, 0, 44), new(-44, 0, 0)];

    /// <summary>The turrets stand at the inner corners of the position, covering two roads each.</summary>
    public static readonly Vector3[] Turrets =
    [
        new(-6.5f, 0, -6.5f),
        new(6.5f, 0, -6.5f),
        new(6.5f, 0, 6.5f),
        new(-6.5f, 0, 6.5f),
    ];

    public static readonly Vector3 PlayerStart = new(0, 0, -2);

    protected const float Reach = 90;
    private const float Wall = 11;
    private const float Lot = Half - RoadWidth / 2;

    public abstract int SceneIndex { get; }

    /// <summary>The map's id: its waves, its environment and its ambience are named after it.</summary>
    public abstract string Id { get; }

    public abstract string Key { get; }

    public abstract Color Fog { get; }

    /// <summary>The bare ground of the corners and the ring beyond the edge.</summary>
    protected abstract Color Ground { get; }

    /// <summary>Dresses one corner lot; (sx, sz) say which, each ±1, so the lot spans out from the roads.</summary>
    protected abstract void Corner(Scenery s, int sx, int sz, Random random);

    /// <summary>One piece of the ring beyond the walkable edge, or none.</summary>
    protected abstract SetPiece? EdgePiece(int index);

    /// <summary>Wrecks and clutter on the road arms, where the fighting is.</summary>
    protected abstract SetPiece[] RoadClutter { get; }

    /// <summary>The landmark the position is built round, seen from every road.</summary>
    protected abstract void Landmark(Scenery s);

    /// <summary>What the position's walls are piled from: the runs beside each gap, and the blocks at its jambs.</summary>
    protected abstract (SetPiece Run, SetPiece Jamb, Color Floor) Walls { get; }

    /// <summary>What stands inside the position, round the player's start.</summary>
    protected abstract void Stores(Scenery s);

    public Node Build()
    {
        var s = new Scenery();
        var random = new Random(SceneIndex * 17);
        Roads(s, random);
        foreach (var (sx, sz) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            s.Place(Streets.Lot(Lot, Lot, Ground), sx * (RoadWidth / 2 + Lot / 2), sz * (RoadWidth / 2 + Lot / 2));
            Corner(s, sx, sz, random);
        }
        Position(s);
        Landmark(s);
        Edge(s);
        return s.Build();
    }

    private void Roads(Scenery s, Random random)
    {
        s.Place(Streets.Crossing(RoadWidth), 0, 0);
        float arm = Half + 30 - RoadWidth / 2;
        foreach (
            var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(0, 1, 0), (0, -1, 0), (1, 0, 90), (-1, 0, 90)]
        )
            s.Place(Streets.Road(arm, RoadWidth), x * (RoadWidth / 2 + arm / 2), z * (RoadWidth / 2 + arm / 2), yaw);
        float across = RoadWidth + 2 * arm;
        s.Way(0, 0, RoadWidth, across).Way(0, 0, across, RoadWidth);
        // Lamps down both sides of every arm, so each road is lit at night from the position outwards.
        for (float d = 16; d < Half; d += 14)
        {
            s.Place(Furniture.StreetLamp(Lamplight), RoadWidth / 2 + 0.8f, d, -90);
            s.Place(Furniture.StreetLamp(Lamplight), -RoadWidth / 2 - 0.8f, -d, 90);
            s.Place(Furniture.StreetLamp(Lamplight), d, -RoadWidth / 2 - 0.8f, 0);
            s.Place(Furniture.StreetLamp(Lamplight), -d, RoadWidth / 2 + 0.8f, 180);
        }
        // The clutter of the first night lies along the arms, leaving a lane down the middle for the crowd.
        SetPiece[] clutter = RoadClutter;
        foreach (var (dx, dz) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, -1), (1, 0), (-1, 0)])
        {
            for (float d = 18; d < Half - 8; d += 9)
            {
                float side = random.Next(2) == 0 ? 3 : -3;
                var (x, z) = dx == 0 ? (side, dz * d) : (dx * d, side);
                s.Place(clutter[random.Next(clutter.Length)], x, z, (dx == 0 ? 0 : 90) + random.Next(-25, 25));
            }
        }
    }

    /// <summary>
    /// The position: a square of sandbags and concrete blocks with a gap on each road, floodlights at its corners,
    /// a fire barrel and stacked supplies in the middle. The turrets are placed by the fight on their markers.
    /// </summary>
    private void Position(Scenery s)
    {
        var (run, jamb, floor) = Walls;
        s.Place(Streets.Lot(2 * Wall + 4, 2 * Wall + 4, floor), 0, 0);
        foreach (int side in (ReadOnlySpan<int>)[0, 90, 180, 270])
        {
            var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(side));
            // Two runs of sandbags each side of the gap, and a concrete block at the gap's jambs.
            foreach (float along in (ReadOnlySpan<float>)[-9.5f, -7, 7, 9.5f])
                Put(s, turn, run, along, Wall, side);
            foreach (float along in (ReadOnlySpan<float>)[-4.6f, 4.6f])
                Put(s, turn, jamb, along, Wall, side);
        }
        foreach (Vector3 corner in Turrets)
        {
            Vector3 out1 = Vector3.Normalize(corner) * 6.2f;
            s.Place(
                Furniture.Floodlight(),
                corner.X + out1.X,
                corner.Z + out1.Z,
                MathF.Atan2(-corner.X, -corner.Z) * 180 / MathF.PI
            );
        }
        Stores(s);
    }

    private static void Put(Scenery s, Matrix4x4 turn, SetPiece piece, float along, float out_, float yaw)
    {
        Vector3 at = Vector3.Transform(new Vector3(along, 0, out_), turn);
        s.Place(piece, at.X, at.Z, yaw);
    }

    /// <summary>A ring of pieces beyond the walkable edge, with invisible walls along it.</summary>
    private void Edge(Scenery s)
    {
        foreach (var (sx, sz) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            float mid = Half + (Reach - Half) / 2;
            s.Place(Streets.Lot(Reach - Half, Reach, Ground), sx * mid, sz * Reach / 2);
            s.Place(
                Streets.Lot(Half - RoadWidth / 2, Reach - Half, Ground),
                sx * (RoadWidth / 2 + (Half - RoadWidth / 2) / 2),
                sz * mid
            );
        }
        int index = 0;
        for (float d = -Half - 4; d <= Half + 4; d += 12)
        {
            foreach (
                var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
                    [(d, Half + 8, 180), (d, -Half - 8, 0), (Half + 8, d, 270), (-Half - 8, d, 90)]
            )
            {
                // The roads run on out of sight, blocked only by what the dead climbed over.
                if (MathF.Abs(d) < RoadWidth)
                {
                    s.Place(Barriers.Jersey(Yellow), x, z, yaw + 90);
                    continue;
                }
                if (EdgePiece(index++) is { } piece)
                    s.Place(piece, x, z, yaw);
            }
        }
    }

    /// <summary>A vertical wall of invisible colliders is added by the scene; this says where the fence runs.</summary>
    public static IEnumerable<(float X, float Z, float Width, float Depth)> Fences()
    {
        yield return (0, Half + 1, 2 * Half + 4, 2);
        yield return (0, -Half - 1, 2 * Half + 4, 2);
        yield return (Half + 1, 0, 2, 2 * Half + 4);
        yield return (-Half - 1, 0, 2, 2 * Half + 4);
    }
}
