using Duskhold.Content.Models;

namespace Duskhold.Content.Scenes;

/// <summary>
/// One survival map: a 220 m square cut into sixteen blocks by three streets each way, its middle band open from the
/// start and its east and west bands closed off until the clock takes their road blocks away. Every block holds a
/// landmark and its clutter; the edge is a double ring of the theme's scenery behind an invisible wall.
/// </summary>
internal abstract partial class SurvivalMap
{
    /// <summary>Half the width of the walkable square.</summary>
    public const float Half = 110;

    // How far the painted ground and the edge scenery reach, so the camera never sees a void.
    private const float Reach = 150;

    // How far the land goes on beyond that, under the haze, for the flight in and the view from the air.
    private const float Country = 560;

    /// <summary>The level key, which names the map's templates.</summary>
    public abstract string Key { get; }

    /// <summary>The row name that keys the map's spawn, prop and obstacle rows.</summary>
    public abstract string Name { get; }

    public abstract int SceneIndex { get; }

    /// <summary>The hour the run starts at; the first road block goes two hours later.</summary>
    public abstract int StartHour { get; }

    public abstract Color Ground { get; }

    /// <summary>One landmark a block, taken in turn down the columns; the eleventh stands before the start.</summary>
    protected abstract SetPiece[] Sights { get; }

    /// <summary>What lies about in a block, a dozen of them each.</summary>
    protected abstract SetPiece[] Clutter { get; }

    /// <summary>The small stuff of the ground: tufts, stones, litter.</summary>
    protected abstract SetPiece[] Dressing { get; }

    /// <summary>The ground of the land about the map, which goes on past its painted edge.</summary>
    protected virtual Color Countryside => Ground;

    /// <summary>What the land about the map is at a point, where it is not <see cref="Countryside"/>.</summary>
    protected virtual Func<float, float, Color>? CountrysideAt => null;

    /// <summary>The colour of the canopy's tin roof.</summary>
    public virtual Color ShelterRoof => Palette.Rust;

    /// <summary>What is parked or abandoned along the streets.</summary>
    protected abstract SetPiece Kerbside(int index);

    /// <summary>The lamp that lines the streets, lit after dusk.</summary>
    protected abstract SetPiece StreetLamp { get; }

    protected abstract SetPiece EdgePiece(int index);

    /// <summary>What burns at the map's fire places.</summary>
    protected abstract SetPiece Fire(int index);

    /// <summary>Paints the ground and the streets.</summary>
    protected abstract void Paint(GroundPaint paint, float reach);

    /// <summary>What grows or stands thick between a block's clutter, and how much of it; none by default.</summary>
    protected virtual (SetPiece[] Pieces, int Count) Filler => ([], 0);

    /// <summary>The spacing of the edge ring; a wood closes in tighter than a town.</summary>
    protected virtual float EdgeStep => 14;

    public Node Build()
    {
        var scenery = new ChapterScenery();
        var paint = new GroundPaint(scenery, SceneIndex * 97);
        var random = new Random(SceneIndex);
        Paint(paint, Reach);
        paint.Finish();
        for (int bx = 0; bx < Blocks.Length; bx++)
        for (int bz = 0; bz < Blocks.Length; bz++)
            DressBlock(scenery, random, bx * Blocks.Length + bz, Blocks[bx], Blocks[bz]);
        LineStreets(scenery, random);
        for (int i = 0; i < Fires.Length; i++)
            scenery.Put(Fire(i), Fires[i].X, Fires[i].Y, i * 50);
        Edge(scenery);
        Node root = scenery.Bake("Scenery");
        Color land = Countryside;
        var outskirts = new Outskirts(Reach, Country, SceneIndex * 89) { Land = land, Ground = CountrysideAt };
        outskirts.Carry(paint.Lanes);
        // As thick as the edge ring itself: a wood goes on as a wood, a town thins out into the country.
        outskirts.Strew(
            (int)(2240 / EdgeStep),
            110,
            (index, x, z) => CountrysideAt?.Invoke(x, z) is { } there && there != land ? null : EdgePiece(index)
        );
        outskirts
            .Lay(land.Shade(1.08f), land.Shade(0.9f), Color.Lerp(land, Palette.DryGrass, 0.35f))
            .SetParent(root, keepWorldPose: false);
        return root;
    }

    private void DressBlock(ChapterScenery scenery, Random random, int index, float x, float z)
    {
        SetPiece landmark = Sights[index % Sights.Length];
        // Turned to face the nearer street across the block, so its front is what the player sees.
        float yaw = MathF.Abs(x) > MathF.Abs(z) ? (x > 0 ? 270 : 90) : (z > 0 ? 180 : 0);
        if (IsClear(x, z, 2))
            scenery.Put(landmark, x, z, yaw);
        // A lesser sight on the block's far side, so the block reads as a place from any of its streets.
        SetPiece second = Sights[(index + 7) % Sights.Length];
        float secondReach = MathF.Max(second.Max.X - second.Min.X, second.Max.Z - second.Min.Z) / 2;
        var (sx, sz) = MathF.Abs(x) > MathF.Abs(z) ? (x, z + (z > 0 ? 15 : -15)) : (x + (x > 0 ? 15 : -15), z);
        // Everything laid in the block, so that nothing laid later stands inside it.
        List<Vector3> placed = [];
        if (secondReach < 7 && IsClear(sx, sz, secondReach))
        {
            scenery.Put(second, sx, sz, yaw);
            placed.Add(new(sx, sz, secondReach));
        }
        var area = new Vector4(x - BlockInner, z - BlockInner, x + BlockInner, z + BlockInner);
        Scatter(scenery, random, area, 18, Clutter, placed);
        if (Filler.Count > 0)
            Scatter(scenery, random, area, Filler.Count, Filler.Pieces, placed);
        Scatter(scenery, random, area, 30, Dressing, placed);
    }

    /// <summary>Lamps and kerbside wrecks along every street, skipping the junctions and the map's places.</summary>
    private void LineStreets(ChapterScenery scenery, Random random)
    {
        int index = 0;
        foreach (float across in Streets)
        {
            for (float along = -Half + 6; along < Half - 6; along += 15)
            {
                if (IsJunction(along))
                    continue;
                index++;
                float side = (index & 1) == 0 ? 3 : -3;
                float lamp = -side * 1.9f;
                if (IsClear(along, across + side, 2.5f) && index % 3 != 0)
                    scenery.Put(Kerbside(index), along, across + side, 90 + random.Next(-10, 10));
                if (IsClear(across + side, along, 2.5f) && index % 3 != 1)
                    scenery.Put(Kerbside(index + 7), across + side, along, random.Next(-10, 10));
                if (index % 2 == 0 && IsClear(along, across + lamp, 0.5f))
                    scenery.Put(StreetLamp, along, across + lamp, lamp > 0 ? 180 : 0);
                if (index % 2 == 0 && IsClear(across + lamp, along + 7, 0.5f))
                    scenery.Put(StreetLamp, across + lamp, along + 7, lamp > 0 ? 270 : 90);
            }
        }
    }

    private static bool IsJunction(float along)
    {
        foreach (float street in Streets)
        {
            if (MathF.Abs(along - street) < 10)
                return true;
        }
        return false;
    }

    /// <summary>A double ring of edge pieces outside the walls, turned to face inwards, and the walls themselves.</summary>
    private void Edge(ChapterScenery scenery)
    {
        int index = 0;
        for (float ring = Half + 9; ring <= Half + 30; ring += 17)
        {
            for (float d = -ring; d < ring; d += EdgeStep)
            {
                float jitter = (index * 37 % 7) - 3;
                scenery.Put(EdgePiece(index++), d + jitter, ring, 180);
                scenery.Put(EdgePiece(index++), d + jitter, -ring, 0);
                scenery.Put(EdgePiece(index++), ring, d + jitter, 270);
                scenery.Put(EdgePiece(index++), -ring, d + jitter, 90);
            }
        }
        scenery.Wall(0, Half + 1, 2 * Half + 4, 2);
        scenery.Wall(0, -Half - 1, 2 * Half + 4, 2);
        scenery.Wall(Half + 1, 0, 2, 2 * Half + 4);
        scenery.Wall(-Half - 1, 0, 2, 2 * Half + 4);
    }

    /// <summary>Whether a piece of this reach may stand here without blocking one of the map's places or a street.</summary>
    private bool IsClear(float x, float z, float reach)
    {
        if (Vector2.Distance(ShelterPlace, new(x, z)) < reach + Shelter.Width / 2 + 1.5f)
            return false;
        foreach (Vector2 spot in Places)
        {
            if (Vector2.Distance(spot, new(x, z)) < reach + 4)
                return false;
        }
        return true;
    }

    private static bool OnStreet(float x, float z, float reach)
    {
        foreach (float street in Streets)
        {
            if (MathF.Abs(x - street) < 5 + reach || MathF.Abs(z - street) < 5 + reach)
                return true;
        }
        return false;
    }

    /// <summary>Scatters pieces over a rectangle, keeping the places and the streets free and the pieces apart.</summary>
    private void Scatter(
        ChapterScenery scenery,
        Random random,
        Vector4 area,
        int count,
        SetPiece[] pieces,
        List<Vector3> placed
    )
    {
        int wanted = placed.Count + count;
        for (int tries = 0; placed.Count < wanted && tries < count * 10; tries++)
        {
            float x = area.X + (area.Z - area.X) * random.NextSingle();
            float z = area.Y + (area.W - area.Y) * random.NextSingle();
            SetPiece piece = pieces[random.Next(pieces.Length)];
            float reach = MathF.Max(piece.Max.X - piece.Min.X, piece.Max.Z - piece.Min.Z) / 2;
            if (
                OnStreet(x, z, reach)
                || !IsClear(x, z, reach)
                || Crowded(placed, x, z, reach)
                || InLandmark(x, z, reach)
            )
                continue;
            placed.Add(new(x, z, reach));
            scenery.Put(piece, x, z, random.Next(8) * 45);
        }
    }

    private static bool Crowded(List<Vector3> placed, float x, float z, float reach)
    {
        foreach (Vector3 other in placed)
        {
            if (Vector2.Distance(new(other.X, other.Y), new(x, z)) < reach + other.Z + 1)
                return true;
        }
        return false;
    }

    /// <summary>The landmark at a block's middle keeps its footprint.</summary>
    private bool InLandmark(float x, float z, float reach)
    {
        foreach (float bx in Blocks)
        foreach (float bz in Blocks)
        {
            if (MathF.Abs(x - bx) < LandmarkReach + reach && MathF.Abs(z - bz) < LandmarkReach + reach)
                return true;
        }
        return false;
    }

    private const float LandmarkReach = 10;

    // How far from a block's middle its scatter reaches: short of the pavements.
    private const float BlockInner = 21;
}
