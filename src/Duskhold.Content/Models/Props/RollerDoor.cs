using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>
/// A garage's roller door, wound half up: steel guides either side, the drum's housing overhead, a ribbed curtain of
/// slats with a striped bottom bar, and the rule of the house stencilled on its inside. Its face is towards -z.
/// </summary>
public static class RollerDoor
{
    private const float Slat = 0.17f;

    /// <summary>A door as wide as <paramref name="width"/>, its curtain down to <paramref name="sill"/>.</summary>
    public static SetPiece HalfUp(float width, float sill, Color paint) =>
        SetPiece.Make(
            (width, sill, paint),
            m =>
            {
                const float Head = 3.3f;
                float half = width / 2;
                // The curtain: slats of two shades, so they read as ribs, rust creeping up from the bottom ones.
                int row = 0;
                for (float y = sill + 0.1f; y < Head - 0.02f; y += Slat, row++)
                {
                    float rust = MathF.Max(0, 0.5f - (y - sill) * 0.5f) * m.Range(0.3f, 1);
                    Color shade = paint.Shade(row % 2 == 0 ? 1 : 0.86f).Mix(Rust, rust);
                    m.Paint(shade).Box(new(0, y + Slat / 2, row % 2 == 0 ? 0 : 0.015f), new(width - 0.1f, Slat, 0.05f));
                }
                // Dents and a stripe of hazard paint along the bottom bar.
                m.Paint(Gunmetal).Box(new(0, sill + 0.05f, 0), new(width - 0.1f, 0.12f, 0.1f));
                for (float x = -half + 0.3f; x < half - 0.3f; x += 0.6f)
                    m.Paint(Yellow)
                        .Box(new(x, sill + 0.05f, -0.055f), new(0.3f, 0.1f, 0.01f))
                        .Paint(Charcoal)
                        .Box(new(x + 0.3f, sill + 0.05f, -0.055f), new(0.3f, 0.1f, 0.01f));
                m.Paint(Crimson);
                using (m.At(0, sill + 0.95f, -0.04f, yaw: 180))
                    m.Letters("SHUT AT DUSK", default, 0.34f);

                // Guides, the housing and its chain.
                m.Paint(Iron)
                    .Block(new(-half, 0, 0), new(0.22f, Head + 0.4f, 0.3f), bevel: 0.02f)
                    .Block(new(half, 0, 0), new(0.22f, Head + 0.4f, 0.3f), bevel: 0.02f);
                m.Paint(Steel.Shade(0.8f))
                    .Box(new(0, Head + 0.25f, -0.1f), new(width + 0.3f, 0.55f, 0.55f), bevel: 0.04f);
                m.Paint(Gunmetal).Box(new(0, Head - 0.02f, -0.1f), new(width + 0.3f, 0.06f, 0.6f));
                m.Paint(Steel);
                for (float y = sill + 0.4f; y < Head; y += 0.14f)
                    m.Box(new(half - 0.35f, y, -0.12f), new(0.04f, 0.09f, 0.04f));
                m.Blocks(width, 0.4f, metal: true);
            }
        );
}
