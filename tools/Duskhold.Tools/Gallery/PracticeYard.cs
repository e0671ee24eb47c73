using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// The fenced drill yard behind the safehouse, where weapons and kit are tried out: a cracked concrete lot on worn
/// grass, ringed with sandbags, crates, containers, floodlights and a watchtower, with trees beyond the fence. The
/// pictures that show a few things at work stand in it, so that every frame holds ground and scenery, not a void.
/// </summary>
public static class PracticeYard
{
    private const float Reach = 70;

    /// <summary>Lays the yard with its lot centred on <paramref name="at"/> (x, z), keeping every prop out of the
    /// rectangle from <paramref name="min"/> to <paramref name="max"/>, where the picture's own actors stand and its
    /// camera looks in.</summary>
    public static Node Lay(Vector2 min, Vector2 max, Vector2 at = default)
    {
        (min, max) = (min - at, max - at);
        var scenery = new ChapterScenery();
        var paint = new GroundPaint(scenery, 41);
        paint.Patch(-Reach, -Reach, Reach, Reach, 0, Grass, 0.05f);
        paint.Drifts(Reach, Grass.Shade(1.06f), Grass.Shade(0.93f), Color.Lerp(Grass, DryGrass, 0.5f));
        Lot(paint);
        Marks(scenery, paint);
        paint.Track(-Reach, Reach, -20, alongX: true);
        paint.Finish();
        foreach (var (piece, x, z, yaw) in Pieces())
        {
            float reach = MathF.Max(piece.Max.X - piece.Min.X, piece.Max.Z - piece.Min.Z) / 2;
            bool inside = x + reach > min.X && x - reach < max.X && z + reach > min.Y && z - reach < max.Y;
            if (!inside)
                scenery.Put(piece, x, z, yaw);
        }
        Node yard = scenery.Bake("Practice yard");
        yard.Position = new(at.X, 0, at.Y);
        return yard;
    }

    /// <summary>The lot itself: slabs of two shades, patched, cracked and stained, with painted bays and a lane.</summary>
    private static void Lot(GroundPaint paint)
    {
        paint.Patch(-16, -14, 16, 42, 0.01f, Concrete.Shade(0.93f), 0.05f);
        paint.Patchwork(-14, -12, 14, 40, 26, 0.011f, Concrete.Shade(0.99f), Concrete.Shade(0.84f));
        for (int i = 0; i < 40; i++)
        {
            float x = paint.Range(-15, 15);
            float z = paint.Range(-13, 41);
            if (i % 3 == 0)
                paint.Blob(x, z, paint.Range(0.4f, 0.9f), 0.016f, Color.Lerp(Concrete, i % 2 == 0 ? Mud : Rust, 0.45f));
            else
                paint.Crack(x, z, alongX: i % 2 == 0);
        }
        paint.Patch(-16, -14, -15.7f, 42, 0.017f, Yellow.Shade(0.9f));
        paint.Patch(15.7f, -14, 16, 42, 0.017f, Yellow.Shade(0.9f));
        paint.Bars(-13.5f, -13.6f, 6, 1.6f, 3.2f, alongX: true, White.Shade(0.9f));
        paint.Bars(4.5f, -13.6f, 6, 1.6f, 3.2f, alongX: true, White.Shade(0.9f));
    }

    /// <summary>
    /// What years of drills left on the slabs: shooting lanes worn through in places, their numbers at the start line,
    /// drains, oil, the scorches of practice grenades and a skid where a truck once braked.
    /// </summary>
    private static void Marks(ChapterScenery scenery, GroundPaint paint)
    {
        Color worn = White.Shade(0.8f);
        float[] lanes = [-10.5f, -3.5f, 3.5f, 10.5f];
        foreach (float x in lanes)
        {
            for (float z = -11; z < 33; z += 1.6f)
            {
                if (paint.Range(0, 1) < 0.75f)
                    paint.Patch(x - 0.09f, z, x + 0.09f, z + paint.Range(0.7f, 1.4f), 0.033f, worn);
            }
        }
        string[] numbers = ["1", "2", "3"];
        for (int i = 0; i < numbers.Length; i++)
        {
            MeshBuilder ground = scenery.Ground(-7 + i * 7, -10);
            // Read from the start line, where the shooters stand facing the targets.
            using (ground.At(-7 + i * 7, 0.034f, -10, 180))
                ground.Paint(worn).FlatLetters(numbers[i], Vector3.Zero, 1.6f);
        }

        (float X, float Z)[] drains = [(-14, -5), (14, 11), (-1, 24), (8, -4)];
        foreach ((float x, float z) in drains)
        {
            MeshBuilder ground = scenery.Ground(x, z);
            ground.Paint(Color.Lerp(Concrete, Iron, 0.6f)).Disc(new(x, 0.034f, z), 0.5f, 10);
            ground.Paint(Iron).Tube(new(x, 0.034f, z), 0.62f, 0.5f, 0.02f, 10);
            for (int bar = -1; bar <= 1; bar++)
                ground.Paint(Charcoal).Tile(new(x + bar * 0.16f, 0.036f, z), 0.06f, 0.8f);
        }

        Color oil = Color.Lerp(Concrete, Charcoal, 0.25f);
        (float X, float Z)[] stains = [(-6, 2), (5, 8), (-2, -6), (10, 18), (-11, 13), (2, 28)];
        foreach ((float x, float z) in stains)
            paint.Blob(x, z, paint.Range(0.6f, 1.1f), 0.033f, oil, 9);

        (float X, float Z)[] scorches = [(-4, 16), (6, 22), (7, -9)];
        foreach ((float x, float z) in scorches)
        {
            paint.Blob(x, z, 1.3f, 0.0335f, Color.Lerp(Concrete, Charcoal, 0.3f), 11);
            paint.Blob(x, z, 0.5f, 0.0348f, Color.Lerp(Concrete, Charcoal, 0.45f), 8);
        }

        MeshBuilder skid = scenery.Ground(-8, -4);
        skid.Paint(Color.Lerp(Concrete, Rubber, 0.5f));
        for (int side = 0; side < 2; side++)
        {
            for (int step = 0; step < 8; step++)
            {
                float a = step * 0.09f;
                float b = a + 0.09f;
                Vector3 Along(float t) =>
                    new(-13 + MathF.Sin(t) * 9 + side * 1.7f * MathF.Cos(t), 0.0336f, -10 + (1 - MathF.Cos(t)) * 9);
                Vector3 width = new(0.14f, 0, 0);
                skid.FaceTowards(Vector3.UnitY, Along(a), Along(b), Along(b) + width, Along(a) + width);
            }
        }
    }

    private static IEnumerable<(SetPiece Piece, float X, float Z, float Yaw)> Pieces()
    {
        // The fence round the lot, with a gap for the gate at the front.
        for (float z = -12; z < 42; z += 3)
        {
            yield return (Barriers.ChainLink(), -17.5f, z, 90);
            yield return (Barriers.ChainLink(), 17.5f, z, 90);
        }
        for (float x = -16; x < 17; x += 3)
            yield return (Barriers.ChainLink(), x, 43, 0);

        // What the drills left about: cover to shoot from, stores and the lights that work the night drills.
        yield return (Barriers.Sandbags(), -9, -2, 90);
        yield return (Barriers.Sandbags(), -9, 3, 90);
        yield return (Barriers.Sandbags(), 9, 1, 90);
        yield return (Barriers.Jersey(Red), 10, 9, 80);
        yield return (Barriers.Gabions(), -12, 10, 90);
        yield return (Freight.Crates(Wood), 13, -6, 20);
        yield return (Freight.Crates(Wood), -13.5f, 17, -10);
        yield return (Freight.CableDrum(), 12, 15, 0);
        yield return (Litter.Tyres(), -13, -8, 0);
        yield return (Litter.Pallet(), 13.5f, 22, 30);
        yield return (Litter.Cone(), 7, -9, 0);
        yield return (Litter.Cone(), -6.5f, -10, 0);
        yield return (Furniture.FireBarrel(), -12.5f, 4, 0);
        yield return (Furniture.Bench(), 14.5f, 3, -90);
        yield return (Encampment.Generator(Olive), 14, 30, -90);
        yield return (Encampment.PupTent(Olive), -8.5f, 25, 160);
        yield return (Encampment.Target(), -5, 30, 0);
        yield return (Encampment.Target(), 5, 31, 0);
        yield return (Furniture.Floodlight(), -15.5f, -12, 45);
        yield return (Furniture.Floodlight(), 15.5f, -12, -45);
        yield return (Furniture.Floodlight(), -15.5f, 26, 135);
        yield return (Furniture.Floodlight(), 15.5f, 26, -135);

        // The far end: containers, the watchtower that marks the yard, and the store shed.
        yield return (Freight.Container(Blue), -10, 36, 90);
        yield return (Freight.Stack(Red, Green), 10, 37, 0);
        yield return (Encampment.Watchtower(), -13, 27, 0);
        yield return (Buildings.Warehouse(20, 12, Slate, "STORES"), 0, 54, 180);

        // Woods beyond the fence on either side and behind.
        for (int i = 0; i < 14; i++)
        {
            float z = -14 + i * 5.5f;
            float sway = (i * 37 % 7) - 3;
            yield return (Tree(i), -22 - (i % 3) * 3, z + sway, i * 40);
            yield return (Tree(i + 5), 22 + (i % 2) * 4, z - sway, i * 70);
        }
        for (float x = -40; x <= 40; x += 7)
        {
            if (MathF.Abs(x) > 12)
                yield return (Tree((int)x + 40), x, 50 + ((int)x * 13 % 5), 0);
        }
        for (float x = -30; x <= 30; x += 9)
            yield return (Plants.Bush(Leaf), x, -17, 0);
    }

    private static SetPiece Tree(int index) =>
        (index % 4) switch
        {
            0 => Plants.Fir(index % 2),
            1 => Plants.Tree(Leaf, index % 3),
            2 => Plants.Birch(index % 2),
            _ => Plants.Tree(Plants.Maple, index % 3),
        };
}
