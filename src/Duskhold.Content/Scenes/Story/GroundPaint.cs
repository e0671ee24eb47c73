using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// Paints a map's ground in flat layers a few centimetres apart: the base, roads and yards, then kerbs, markings,
/// cracks, puddles and stains. Long strips are cut into tiles so each tile joins the chunk it lies in.
/// </summary>
public sealed class GroundPaint(ChapterScenery scenery, int seed)
{
    private const float Tile = 16;
    private readonly Random random = new(seed);
    private readonly List<(float From, float To, float Across, bool AlongX, float Half, Color? Paint)> roads = [];

    /// <summary>Every road and track laid, with its colours, for the land beyond the map to carry them on.</summary>
    public List<Lane> Lanes { get; } = [];

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A flat rectangle at a height above the ground, tiled across chunks.</summary>
    public void Patch(float x0, float z0, float x1, float z1, float y, Color color, float mottle = 0)
    {
        for (float x = x0; x < x1; x += Tile)
        for (float z = z0; z < z1; z += Tile)
        {
            float xe = MathF.Min(x + Tile, x1);
            float ze = MathF.Min(z + Tile, z1);
            MeshBuilder m = scenery.Ground((x + xe) / 2, (z + ze) / 2);
            Color shade = mottle > 0 ? color.Shade(1 + Range(-mottle, mottle)) : color;
            m.Paint(shade).FaceTowards(Vector3.UnitY, new(x, y, z), new(x, y, ze), new(xe, y, ze), new(xe, y, z));
        }
    }

    /// <summary>A rough-edged blob: grass, a puddle or a stain.</summary>
    public void Blob(float x, float z, float radius, float y, Color color, int corners = 7)
    {
        MeshBuilder m = scenery.Ground(x, z);
        Span<Vector3> ring = stackalloc Vector3[corners];
        for (int i = 0; i < corners; i++)
        {
            float angle = -i * MathF.Tau / corners;
            float r = radius * Range(0.7f, 1.15f);
            ring[i] = new(x + MathF.Cos(angle) * r, y, z + MathF.Sin(angle) * r);
        }
        m.Paint(color).FaceTowards(Vector3.UnitY, ring);
    }

    /// <summary>A road along x or z with pavements; its kerbs and centre line follow in <see cref="Finish"/>.</summary>
    public void Road(float from, float to, float across, bool alongX, float width = 9, Color? paint = null)
    {
        float half = width / 2;
        Lanes.Add(new(from, to, across, alongX, width, Asphalt, Paving, paint ?? Palette.White.Shade(0.92f)));
        Strip(from, to, across - half, across + half, 0.02f, Asphalt, alongX, 0.04f);
        Strip(from, to, across - half - 2.4f, across - half, 0.015f, Paving, alongX, 0.03f);
        Strip(from, to, across + half, across + half + 2.4f, 0.015f, Paving, alongX, 0.03f);
        roads.Add((from, to, across, alongX, half, paint));
        Slabs(from, to, across - half - 2.4f, across - half, alongX);
        Slabs(from, to, across + half, across + half + 2.4f, alongX);
        for (float d = from + Range(3, 9); d < to - 4; d += Range(7, 15))
        {
            float side = across + Range(-half + 1, half - 1);
            var (x, z) = alongX ? (d, side) : (side, d);
            if (random.NextSingle() < 0.35f)
                Blob(x, z, Range(0.6f, 1.3f), 0.03f, Water.Shade(0.8f));
            else
                Crack(x, z, alongX);
        }
    }

    /// <summary>Kerbs and centre lines, broken where roads cross, so the junctions stay open.</summary>
    public void Finish()
    {
        foreach (var (from, to, across, alongX, half, paint) in roads)
        {
            for (float d = from; d < to; d += 3)
            {
                if (IsCrossed(d + 1.5f, alongX))
                    continue;
                Kerb(d, d + 3, across - half - 0.15f, alongX);
                Kerb(d, d + 3, across + half + 0.15f, alongX);
                if ((int)MathF.Floor(d / 3) % 2 == 0)
                    Strip(
                        d,
                        d + 2.4f,
                        across - 0.12f,
                        across + 0.12f,
                        0.03f,
                        paint ?? Palette.White.Shade(0.92f),
                        alongX
                    );
            }
        }
    }

    private bool IsCrossed(float along, bool alongX)
    {
        foreach (var road in roads)
        {
            if (road.AlongX != alongX && MathF.Abs(along - road.Across) < road.Half + 2.6f)
                return true;
        }
        return false;
    }

    /// <summary>A rutted dirt track with grassy verges and puddles in its ruts.</summary>
    public void Track(float from, float to, float across, bool alongX, float width = 7)
    {
        float half = width / 2;
        Lanes.Add(new(from, to, across, alongX, width, Dirt, null, null));
        Strip(from, to, across - half, across + half, 0.015f, Dirt, alongX, 0.06f);
        Strip(from, to, across - 1.6f, across - 0.9f, 0.02f, Mud, alongX, 0.05f);
        Strip(from, to, across + 0.9f, across + 1.6f, 0.02f, Mud, alongX, 0.05f);
        for (float d = from + Range(4, 12); d < to - 3; d += Range(14, 26))
        {
            var (x, z) = alongX ? (d, across + Range(-2, 2)) : (across + Range(-2, 2), d);
            Blob(x, z, Range(0.5f, 1.1f), 0.026f, Water.Shade(0.75f));
        }
    }

    /// <summary>A dark zigzag across the surface.</summary>
    public void Crack(float x, float z, bool alongX)
    {
        MeshBuilder m = scenery.Ground(x, z);
        m.Paint(Charcoal);
        float px = x;
        float pz = z;
        for (int i = 0; i < 4; i++)
        {
            float nx = px + (alongX ? Range(0.6f, 1.2f) : Range(-0.5f, 0.5f));
            float nz = pz + (alongX ? Range(-0.5f, 0.5f) : Range(0.6f, 1.2f));
            m.FaceTowards(
                Vector3.UnitY,
                new(px, 0.032f, pz),
                new(nx, 0.032f, nz),
                new(nx + 0.06f, 0.032f, nz + 0.06f),
                new(px + 0.06f, 0.032f, pz + 0.06f)
            );
            (px, pz) = (nx, nz);
        }
    }

    /// <summary>Painted parking bays or a zebra crossing: a row of bars.</summary>
    public void Bars(float x, float z, int count, float step, float length, bool alongX, Color color)
    {
        for (int i = 0; i < count; i++)
        {
            float d = i * step;
            if (alongX)
                Patch(x + d, z, x + d + 0.4f, z + length, 0.031f, color);
            else
                Patch(x, z + d, x + length, z + d + 0.4f, 0.031f, color);
        }
    }

    /// <summary>Scattered tufts, stains and litter of the ground itself, over a rectangle.</summary>
    public void Weather(float x0, float z0, float x1, float z1, int count, Color grass, Color stain)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Range(x0, x1);
            float z = Range(z0, z1);
            if (i % 3 == 0)
                Blob(x, z, Range(0.8f, 2.2f), 0.028f, stain.WithAlpha(1));
            else
                Blob(x, z, Range(1, 3), 0.005f, grass.Shade(Range(0.85f, 1.1f)));
        }
    }

    /// <summary>
    /// Broad overlapping drifts of a few shades over a rectangle, one blob for about every <paramref name="every"/>
    /// square metres, so that open ground reads as mown here, worn there and dried out elsewhere. The shades lie from
    /// <paramref name="lift"/> up, above the ground they vary.
    /// </summary>
    /// <remarks>
    /// Each shade keeps a height of its own, a few millimetres up, so that where two drifts overlap the later shade
    /// lies cleanly on top instead of flickering with the one below. Roads and yards are laid higher and cover them.
    /// </remarks>
    /// <summary>Broad drifts of the shades over a whole square map, so that open ground is never one colour.</summary>
    public void Drifts(float reach, params ReadOnlySpan<Color> shades) =>
        Patchwork(-reach, -reach, reach, reach, 30, 0.002f, shades);

    public void Patchwork(
        float x0,
        float z0,
        float x1,
        float z1,
        float every,
        float lift,
        params ReadOnlySpan<Color> shades
    )
    {
        int count = (int)((x1 - x0) * (z1 - z0) / every / shades.Length);
        for (int layer = 0; layer < shades.Length; layer++)
        {
            float y = lift + layer * 0.0015f;
            for (int i = 0; i < count; i++)
            {
                float x = Range(x0, x1);
                float z = Range(z0, z1);
                // A drift of two or three overlapping lobes, which reads as a shape rather than a disc.
                float radius = Range(1.6f, 4.2f);
                Blob(x, z, radius, y, shades[layer], 9);
                if (i % 2 == 0)
                    Blob(x + Range(-radius, radius), z + Range(-radius, radius), radius * 0.7f, y, shades[layer], 8);
            }
        }
    }

    /// <summary>
    /// The joints of a pavement's slabs, with here and there a slab relaid in a fresher or dirtier shade. They lie
    /// below the asphalt, so a crossing road covers them.
    /// </summary>
    private void Slabs(float from, float to, float a, float b, bool alongX)
    {
        Color joint = Paving.Shade(0.82f);
        for (float d = from; d < to - 2; d += 2)
        {
            if (random.NextSingle() < 0.18f)
                Strip(d, d + 2, a, b, 0.0155f, Paving.Shade(Range(0.88f, 1.06f)), alongX);
            Strip(d, d + 0.06f, a, b, 0.016f, joint, alongX);
        }
        Strip(from, to, (a + b) / 2 - 0.03f, (a + b) / 2 + 0.03f, 0.016f, joint, alongX);
    }

    private void Strip(float from, float to, float a, float b, float y, Color color, bool alongX, float mottle = 0)
    {
        // Crossing strips sit a hair apart, so that a junction shows one of them rather than a flicker of both.
        if (alongX)
            y += 0.003f;
        if (alongX)
            Patch(from, a, to, b, y, color, mottle);
        else
            Patch(a, from, b, to, y, color, mottle);
    }

    private void Kerb(float from, float to, float at, bool alongX)
    {
        var (cx, cz) = alongX ? ((from + to) / 2, at) : (at, (from + to) / 2);
        Vector3 size = alongX ? new(to - from, 0.16f, 0.3f) : new(0.3f, 0.16f, to - from);
        scenery.Ground(cx, cz).Paint(Concrete).Block(new(cx, 0, cz), size, 0.03f);
    }
}
