using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// One chapter's map: a square of walkable ground with a ring of scenery beyond its edge, and the open places that
/// its ten levels start from, head for and spawn in.
/// </summary>
internal abstract class StoryMap
{
    /// <summary>Half the width of the walkable square.</summary>
    public const float Half = 64;

    /// <summary>How far the painted ground and the edge scenery reach, so the camera never sees a void.</summary>
    protected const float Reach = 104;

    // How far the land goes on beyond that, under the haze, for the view from the air.
    private const float Country = 420;

    /// <summary>How many of the edge's pieces stand about in the land beyond it: a town thins out, a wood does not.</summary>
    protected virtual int Hinterland => 110;

    /// <summary>The ground of the land about the map: the map's own, or what its edge gives onto.</summary>
    protected abstract Color Land { get; }

    /// <summary>What the land about the map is at a point, where it is not the chapter's own ground.</summary>
    protected virtual Func<float, float, Color>? Countryside => null;

    public abstract int SceneIndex { get; }

    /// <summary>How many story levels the chapter holds; the keys run on from the chapter before.</summary>
    public virtual int Levels => 10;

    /// <summary>Clear ground, in no particular order; levels pick their starts, goals and spawn areas from these.</summary>
    public abstract Vector2[] Spots { get; }

    public abstract Color Fog { get; }

    /// <summary>What the chapter's pictures are made of: its ground, then its landmarks, then its clutter.</summary>
    public abstract (Color Ground, SetPiece[] Landmarks, SetPiece[] Props) Picture { get; }

    /// <summary>Lays the ground, the streets or yards, the buildings and the props.</summary>
    protected abstract void Dress(ChapterScenery scenery, GroundPaint paint);

    /// <summary>The scenery beyond the walkable edge, or none where the edge is open water.</summary>
    protected abstract SetPiece? EdgePiece(int index, float x, float z);

    public Node Build()
    {
        var scenery = new ChapterScenery();
        var paint = new GroundPaint(scenery, SceneIndex * 101);
        Dress(scenery, paint);
        paint.Finish();
        Edge(scenery);
        Node root = scenery.Bake("Scenery");
        Color land = Land;
        var outskirts = new Outskirts(Reach, Country, SceneIndex * 89) { Land = land, Ground = Countryside };
        outskirts.Carry(paint.Lanes);
        outskirts.Strew(Hinterland, 90, (index, x, z) => EdgePiece(index, x, z));
        outskirts
            .Lay(land.Shade(1.08f), land.Shade(0.9f), Color.Lerp(land, Palette.DryGrass, 0.35f))
            .SetParent(root, keepWorldPose: false);
        StreetPlan(paint.Lanes);
        return root;
    }

    /// <summary>
    /// The roads and tracks on the map's own layer, level with its ground plate and drawn after it, so the map shows
    /// the ways through the chapter and not only the blocks between them.
    /// </summary>
    private static void StreetPlan(List<Lane> lanes)
    {
        const float reach = Half + 12;
        var plan = new MeshBuilder(11).Glow(Color.Hex(0x3A4640));
        foreach (Lane lane in lanes)
        {
            float from = MathF.Max(lane.From, -reach);
            float to = MathF.Min(lane.To, reach);
            if (to <= from)
                continue;
            float middle = (from + to) / 2;
            if (lane.AlongX)
                plan.Tile(new(middle, 0.1f, lane.Across), to - from, lane.Width);
            else
                plan.Tile(new(lane.Across, 0.1f, middle), lane.Width, to - from);
        }
        var node = new Node("StreetPlan") { Layer = Layers.Map };
        node.Add(new MeshRenderer { Mesh = plan.Build(), CastsShadow = false });
    }

    /// <summary>A double ring of edge pieces outside the walls, turned to face inwards.</summary>
    private void Edge(ChapterScenery scenery)
    {
        int index = 0;
        for (float ring = Half + 8; ring <= Half + 26; ring += 16)
        {
            for (float d = -ring; d < ring; d += 13)
            {
                float jitter = (index * 37 % 7) - 3;
                PutEdge(scenery, index++, d + jitter, ring, 180);
                PutEdge(scenery, index++, d + jitter, -ring, 0);
                PutEdge(scenery, index++, ring, d + jitter, 270);
                PutEdge(scenery, index++, -ring, d + jitter, 90);
            }
        }
        scenery.Wall(0, Half + 1, 2 * Half + 4, 2);
        scenery.Wall(0, -Half - 1, 2 * Half + 4, 2);
        scenery.Wall(Half + 1, 0, 2, 2 * Half + 4);
        scenery.Wall(-Half - 1, 0, 2, 2 * Half + 4);
    }

    private void PutEdge(ChapterScenery scenery, int index, float x, float z, float yaw)
    {
        if (EdgePiece(index, x, z) is { } piece)
            scenery.Put(piece, x, z, yaw);
    }

    /// <summary>Whether a piece of this reach may stand here without blocking an open place.</summary>
    protected bool IsClear(float x, float z, float reach)
    {
        foreach (Vector2 spot in Spots)
        {
            if (Vector2.Distance(spot, new(x, z)) < reach + 6)
                return false;
        }
        return true;
    }

    /// <summary>Scatters pieces over a rectangle, keeping the open places free and the pieces apart.</summary>
    protected void Scatter(ChapterScenery scenery, Random random, Vector4 area, int count, params SetPiece[] pieces)
    {
        List<Vector2> placed = [];
        for (int tries = 0; placed.Count < count && tries < count * 12; tries++)
        {
            float x = area.X + (area.Z - area.X) * random.NextSingle();
            float z = area.Y + (area.W - area.Y) * random.NextSingle();
            SetPiece piece = pieces[random.Next(pieces.Length)];
            float reach = MathF.Max(piece.Max.X - piece.Min.X, piece.Max.Z - piece.Min.Z) / 2;
            if (!IsClear(x, z, reach) || placed.Exists(p => Vector2.Distance(p, new(x, z)) < reach + 2.5f))
                continue;
            placed.Add(new(x, z));
            scenery.Put(piece, x, z, random.Next(8) * 45);
        }
    }

    /// <summary>Places pieces along a line, each at its own width from the last, turned by <paramref name="yaw"/>.</summary>
    protected static void Line(
        ChapterScenery scenery,
        float x,
        float z,
        float dx,
        float dz,
        float yaw,
        params SetPiece[] pieces
    )
    {
        float along = 0;
        Vector2 direction = Vector2.Normalize(new(dx, dz));
        foreach (SetPiece piece in pieces)
        {
            float width = piece.Max.X - piece.Min.X;
            along += width / 2;
            scenery.Put(piece, x + direction.X * along, z + direction.Y * along, yaw);
            along += width / 2 + 1.5f;
        }
    }
}
