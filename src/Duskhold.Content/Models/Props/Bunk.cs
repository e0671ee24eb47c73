using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Where the survivors sleep: a steel two-tier bunk, its blankets thrown back, a ladder at its foot.</summary>
public static class Bunk
{
    private const float Long = 2;
    private const float Wide = 0.96f;

    /// <summary>A bunk along z, head towards -z, with a blanket of each colour.</summary>
    public static SetPiece Double(Color lower, Color upper) =>
        SetPiece.Make(
            (lower, upper),
            m =>
            {
                float x = Wide / 2;
                float z = Long / 2;
                m.Paint(Iron);
                foreach (var (px, pz) in (ReadOnlySpan<(float, float)>)[(-x, -z), (x, -z), (-x, z), (x, z)])
                    m.Block(new(px, 0, pz), new(0.06f, 1.8f, 0.06f));
                foreach (float y in (ReadOnlySpan<float>)[0.34f, 1.24f, 1.62f])
                {
                    m.Box(new(-x, y, 0), new(0.05f, 0.05f, Long))
                        .Box(new(x, y, 0), new(0.05f, 0.05f, Long))
                        .Box(new(0, y, -z), new(Wide, 0.05f, 0.05f));
                }
                Berth(m, 0.38f, lower, 0);
                Berth(m, 1.28f, upper, 1);

                // The ladder up to the top berth, hooked over the foot rail.
                m.Paint(Steel)
                    .Box(new(x - 0.12f, 0.8f, z + 0.06f), new(0.04f, 1.6f, 0.04f))
                    .Box(new(x - 0.44f, 0.8f, z + 0.06f), new(0.04f, 1.6f, 0.04f));
                for (float y = 0.3f; y < 1.6f; y += 0.3f)
                    m.Box(new(x - 0.28f, y, z + 0.06f), new(0.32f, 0.04f, 0.04f));
                m.DarkenNearGround();
                m.Blocks(Wide, Long, PieceBuilder.Waist, metal: true);
            }
        );

    /// <summary>A mattress with its pillow and a blanket thrown back from the head.</summary>
    private static void Berth(PieceBuilder m, float y, Color blanket, int seed)
    {
        m.Paint(Rgb(0xC9BFA6)).Block(new(0, y, 0), new(Wide - 0.06f, 0.14f, Long - 0.06f), bevel: 0.03f);
        m.Paint(White).Block(new(0, y + 0.14f, -Long / 2 + 0.3f), new(0.58f, 0.12f, 0.34f), bevel: 0.04f);
        using (m.At(0.02f * seed, y + 0.14f, 0.25f, roll: seed == 0 ? 3 : -3))
        {
            m.Paint(blanket).Block(default, new(Wide - 0.02f, 0.09f, 1.3f), bevel: 0.03f);
            // The turned-back fold, a shade lighter where its lining shows.
            m.Paint(blanket.Shade(1.15f)).Block(new(0, 0.09f, -0.6f), new(Wide - 0.04f, 0.07f, 0.22f), bevel: 0.03f);
        }
    }
}
