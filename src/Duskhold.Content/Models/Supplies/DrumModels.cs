using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The explosive oil drum: a red, ribbed steel drum with a hazard band, and the ring that warns of its blast.</summary>
public static class DrumModels
{
    public static Mesh Drum()
    {
        var m = new MeshBuilder(71);
        m.Mottle(0.08f).Paint(Red).Cylinder(default, 0.42f, 1.18f, 12);
        // Rolling hoops, and a dark base where oil has run.
        m.Paint(Crimson.Shade(0.9f));
        foreach (float y in (ReadOnlySpan<float>)[0.02f, 0.4f, 0.78f, 1.14f])
            m.Tube(new(0, y, 0), 0.445f, 0.4f, 0.05f, 12);
        m.Paint(Yellow).Tube(new(0, 0.52f, 0), 0.43f, 0.4f, 0.16f, 12);
        m.Paint(Black)
            .Around(
                6,
                i =>
                {
                    using (m.At(0, 0.52f, 0, i * 60 + 15))
                        m.Box(new(0, 0.08f, 0.43f), new(0.1f, 0.15f, 0.02f));
                }
            );
        m.Paint(Crimson).Cylinder(new(0, 1.18f, 0), 0.4f, 0.02f, 12);
        m.Paint(Steel).Cylinder(new(0.2f, 1.2f, 0.08f), 0.06f, 0.05f, 6);
        m.Paint(Gunmetal).Cylinder(new(-0.18f, 1.2f, -0.1f), 0.04f, 0.03f, 6);
        return m.DarkenNearGround(0.5f, 0.35f).Build();
    }

    /// <summary>A dashed red ring on the ground at the edge of the blast.</summary>
    public static Mesh DangerRing(float radius)
    {
        var m = new MeshBuilder(72);
        m.Glow(Rgb(0xE5484D), 0.3f);
        const int dashes = 36;
        for (int i = 0; i < dashes; i++)
        {
            using (m.At(0, 0.02f, 0, i * 360f / dashes))
                m.Tile(new(0, 0, radius), 0.45f, 0.09f);
        }
        m.Glow(Rgb(0xE5484D), 0.8f).Tube(new(0, 0.015f, 0), 0.75f, 0.6f, 0.02f, 14);
        return m.Build();
    }

    /// <summary>A burnt-out drum, split and blackened.</summary>
    public static Mesh Scorch()
    {
        var m = new MeshBuilder(73);
        m.Paint(Charcoal.Shade(1.4f)).Disc(new(0, 0.015f, 0), 2.2f, 12, 0.5f);
        m.Paint(Charcoal).Disc(new(0, 0.02f, 0), 1.2f, 9, 0.4f);
        m.Paint(Red.Shade(0.5f))
            .Around(
                5,
                i =>
                {
                    using (m.At(0, 0.03f, 0, i * 72 + 10))
                        m.Box(new(0, 0.04f, 1.5f), new(0.35f, 0.06f, 0.5f));
                }
            );
        return m.Build();
    }
}
