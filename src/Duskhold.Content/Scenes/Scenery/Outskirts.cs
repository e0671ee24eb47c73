using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// The land that goes on past a map's painted ground, out to where the haze swallows it: broad fields of the map's
/// own ground in a few shades, so a map seen from the air lies on its country instead of hanging in the sky.
/// </summary>
/// <remarks>
/// Nobody walks there and the battle camera never reaches it, so it is a handful of flat tiles and drifts in chunks
/// of its own, large ones, which the camera culls whole; it has no solids and so no walls and no plan on the map.
/// </remarks>
internal sealed class Outskirts(float inner, float outer, int seed)
{
    private const float Tile = 40;
    private const float Chunk = 160;

    private readonly ChapterScenery land = new(Chunk);
    private readonly Random random = new(seed);

    /// <summary>What lies at a point of the ring: the ground, or water off a quay.</summary>
    public Func<float, float, Color>? Ground { get; init; }

    /// <summary>
    /// Lays the ring from <c>inner</c> to <c>outer</c> in tiles of <see cref="Land"/>, a shade apart from
    /// each other, then drifts of <paramref name="shades"/> over them, thinning outwards where the haze hides them.
    /// </summary>
    /// <remarks>Roads and strewn pieces go in first, so they bake with the ground.</remarks>
    public Node Lay(params ReadOnlySpan<Color> shades)
    {
        List<float> edges = Edges();
        for (int i = 0; i + 1 < edges.Count; i++)
        for (int j = 0; j + 1 < edges.Count; j++)
        {
            var (x0, x1, z0, z1) = (edges[i], edges[i + 1], edges[j], edges[j + 1]);
            if (Inside(x0, z0, x1, z1))
                continue;
            Color colour = Ground?.Invoke((x0 + x1) / 2, (z0 + z1) / 2) ?? Land;
            // Each tile reaches a metre under the painted ground, well below it, so the seam never shows a gap and
            // never flickers, even from high above.
            (x0, x1, z0, z1) = (x0 - Overlap, x1 + Overlap, z0 - Overlap, z1 + Overlap);
            land.Ground((x0 + x1) / 2, (z0 + z1) / 2)
                .Paint(colour.Shade(1 + Range(-0.02f, 0.02f)))
                .FaceTowards(Vector3.UnitY, new(x0, Low, z0), new(x0, Low, z1), new(x1, Low, z1), new(x1, Low, z0));
        }
        int drifts = (int)(outer * outer / 900);
        for (int i = 0; i < drifts * shades.Length; i++)
        {
            float x = Range(-outer, outer);
            float z = Range(-outer, outer);
            float radius = Range(6, 18);
            if (Inside(x - radius, z - radius, x + radius, z + radius) || !OnLand(x, z))
                continue;
            // Each shade a few centimetres above the last, which holds apart at the height of an overview.
            Drift(x, z, radius, Low + 0.03f * (1 + i % shades.Length), shades[i % shades.Length]);
        }
        return land.Bake("Outskirts");
    }

    /// <summary>Carries on, to the ring's rim, every road or track that runs off the painted ground.</summary>
    public void Carry(List<Lane> lanes)
    {
        foreach (Lane lane in lanes)
        {
            if (lane.From <= -inner + 1)
                Road(lane, -1);
            if (lane.To >= inner - 1)
                Road(lane, 1);
        }
    }

    /// <summary>A road's surface, verges and centre line, from under the painted edge out to the rim.</summary>
    private void Road(Lane lane, float sign)
    {
        float half = lane.Width / 2;
        roads.Add((lane.Across, lane.AlongX, half + 2.4f));
        float from = sign * (inner - Overlap);
        // A road stops at the water's edge.
        float end = inner;
        while (end < outer && OnLand(lane.AlongX ? sign * end : lane.Across, lane.AlongX ? lane.Across : sign * end))
            end += 10;
        if (end <= inner)
            return;
        float to = sign * MathF.Min(end, outer);
        Strip(from, to, lane.Across - half, lane.Across + half, lane.AlongX, Low + 0.12f, lane.Surface);
        if (lane.Verge is { } verge)
        {
            Strip(from, to, lane.Across - half - 2.4f, lane.Across - half, lane.AlongX, Low + 0.11f, verge);
            Strip(from, to, lane.Across + half, lane.Across + half + 2.4f, lane.AlongX, Low + 0.11f, verge);
        }
        if (lane.Line is not { } paint)
            return;
        for (float d = inner + 1.5f; d < MathF.Min(end, outer) - 3; d += 6)
            Strip(
                sign * d,
                sign * (d + 2.4f),
                lane.Across - 0.12f,
                lane.Across + 0.12f,
                lane.AlongX,
                Low + 0.13f,
                paint
            );
    }

    /// <summary>
    /// Strews pieces over the ring's inner band, thick near the map and thinning outwards, turned at random: the
    /// houses, stacks or woods that a map's edge runs into.
    /// </summary>
    public void Strew(int count, float band, Func<int, float, float, SetPiece?> piece)
    {
        for (int i = 0; i < count; i++)
        {
            float reach = inner + 12 + band * MathF.Pow(random.NextSingle(), 1.6f);
            float along = Range(-reach, reach);
            // The side is drawn apart from the piece, so each side gets the whole mix of pieces.
            var (x, z) = random.Next(4) switch
            {
                0 => (along, reach),
                1 => (along, -reach),
                2 => (reach, along),
                _ => (-reach, along),
            };
            // Square to the map, give or take, as a yard or a street would have set them down.
            float yaw = random.Next(4) * 90 + Range(-8, 8);
            if (OnRoadless(x, z) && piece(i, x, z) is { } chosen)
                land.Backdrop(chosen, x, z, yaw);
        }
    }

    private readonly List<(float Across, bool AlongX, float Half)> roads = [];

    private bool OnRoadless(float x, float z)
    {
        foreach (var (across, alongX, half) in roads)
        {
            if (MathF.Abs((alongX ? z : x) - across) < half + 9)
                return false;
        }
        return true;
    }

    private void Strip(float from, float to, float a, float b, bool alongX, float y, Color colour)
    {
        if (from > to)
            (from, to) = (to, from);
        var (x0, x1, z0, z1) = alongX ? (from, to, a, b) : (a, b, from, to);
        for (float x = x0; x < x1; x += Chunk)
        {
            float xe = MathF.Min(x + Chunk, x1);
            for (float z = z0; z < z1; z += Chunk)
            {
                float ze = MathF.Min(z + Chunk, z1);
                land.Ground((x + xe) / 2, (z + ze) / 2)
                    .Paint(colour)
                    .FaceTowards(Vector3.UnitY, new(x, y, z), new(x, y, ze), new(xe, y, ze), new(xe, y, z));
            }
        }
    }

    private const float Low = -0.15f;
    private const float Overlap = 1;

    /// <summary>The tile edges along either axis: from the painted edge outwards, and across the painted square.</summary>
    private List<float> Edges()
    {
        List<float> edges = [];
        for (float d = -inner; d > -outer; d -= Tile)
            edges.Insert(0, d);
        edges.Insert(0, -outer);
        for (float d = -inner + Tile; d < inner; d += Tile)
            edges.Add(d);
        for (float d = inner; d < outer; d += Tile)
            edges.Add(d);
        edges.Add(outer);
        return edges;
    }

    /// <summary>Whether a point of the ring is the land's own ground rather than water.</summary>
    private bool OnLand(float x, float z) => Ground is null || Ground(x, z) == Land;

    /// <summary>The ground of the ring where <see cref="Ground"/> says nothing else.</summary>
    public Color Land { get; init; }

    /// <summary>Whether a rectangle lies wholly on the map's own painted ground.</summary>
    private bool Inside(float x0, float z0, float x1, float z1) =>
        x0 >= -inner && z0 >= -inner && x1 <= inner && z1 <= inner;

    private void Drift(float x, float z, float radius, float y, Color colour)
    {
        Span<Vector3> ring = stackalloc Vector3[9];
        for (int i = 0; i < ring.Length; i++)
        {
            float angle = -i * MathF.Tau / ring.Length;
            float r = radius * Range(0.65f, 1.2f);
            ring[i] = new(x + MathF.Cos(angle) * r, y, z + MathF.Sin(angle) * r);
        }
        land.Ground(x, z).Paint(colour).FaceTowards(Vector3.UnitY, ring);
    }

    private float Range(float min, float max) => min + (max - min) * random.NextSingle();
}
