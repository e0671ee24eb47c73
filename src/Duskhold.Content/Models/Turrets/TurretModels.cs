using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>
/// The automatic turret: a twin-barrelled gun on a swivel, standing in a ring of sandbags with its battery crate
/// beside it; and the rings that mark its reach and its repair zone on the ground.
/// </summary>
public static class TurretModels
{
    /// <summary>Height of the swivel, where the head sits.</summary>
    public const float PivotHeight = 1.25f;

    /// <summary>The muzzle, in the head's space.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.18f, 1.35f);

    public static Mesh Base()
    {
        var m = new MeshBuilder(2011);
        // Sandbags, two courses, leaving a gap at the back for the crew.
        m.Mottle(0.1f).Paint(Khaki);
        for (int course = 0; course < 2; course++)
        {
            int bags = 11 - course;
            for (int i = 0; i < bags; i++)
            {
                float a = (i + course * 0.5f) * 300f / bags + 30;
                using (m.At(0, course * 0.3f, 0, a))
                    m.Box(new(0, 0.15f, 1.55f), new(0.78f, 0.3f, 0.42f), bevel: 0.12f);
            }
        }
        // A steel plinth and the tripod that carries the swivel.
        m.Mottle(0.04f).Paint(Gunmetal).Cylinder(default, 0.62f, 0.18f, 10);
        m.Paint(Olive.Shade(0.8f))
            .Around(
                3,
                i =>
                {
                    using (m.At(0, 0, 0, i * 120))
                        m.Limb(new(0, 0.15f, 0.55f), new(0, PivotHeight - 0.25f, 0.08f), 0.06f, 0.05f);
                }
            );
        m.Paint(Steel).Cylinder(new(0, PivotHeight - 0.3f, 0), 0.16f, 0.3f, 8);
        // The battery crate, with its cable running up the post.
        m.Paint(Olive).Block(new(0.95f, 0, -0.55f), new(0.55f, 0.42f, 0.4f), bevel: 0.03f);
        m.Paint(Yellow).Box(new(0.95f, 0.3f, -0.34f), new(0.4f, 0.08f, 0.02f));
        m.Paint(Black).Beam(new(0.8f, 0.4f, -0.45f), new(0.1f, PivotHeight - 0.35f, -0.05f), 0.04f);
        return m.DarkenNearGround(0.4f, 0.3f).Build();
    }

    /// <summary>The swivelling head, facing +Z: a receiver, two barrels with flash hiders, an ammunition drum and a shield.</summary>
    public static Mesh Head()
    {
        var m = new MeshBuilder(2012);
        m.Mottle(0.05f).Paint(Olive).Box(new(0, 0.15f, 0.1f), new(0.5f, 0.34f, 0.8f), bevel: 0.06f);
        m.Paint(Gunmetal).Box(new(0, 0.34f, 0.05f), new(0.3f, 0.06f, 0.5f));
        m.Paint(Iron)
            .Mirror(() =>
            {
                using (m.At(0.1f, 0.18f, 0.45f, pitch: 90))
                    m.Cylinder(default, 0.055f, 0.85f, 8);
                using (m.At(0.1f, 0.18f, 1.2f, pitch: 90))
                    m.Cylinder(default, 0.075f, 0.15f, 8);
            });
        // A shield plate with a sight slit, so the gun reads from the front as well as the side.
        m.Paint(Olive.Shade(0.85f)).Box(new(0, 0.2f, 0.55f), new(0.9f, 0.55f, 0.05f), bevel: 0.02f);
        m.Paint(Black).Box(new(0, 0.32f, 0.58f), new(0.3f, 0.05f, 0.02f));
        m.Paint(Brass).Cylinder(new(-0.32f, 0.02f, -0.1f), 0.16f, 0.28f, 10);
        m.Paint(Gunmetal).Box(new(0, 0.05f, -0.4f), new(0.2f, 0.2f, 0.25f));
        return m.Build();
    }

    /// <summary>A dashed ring on the ground, glowing in the given colour.</summary>
    public static Mesh Ring(float radius, Color color, int seed)
    {
        var m = new MeshBuilder(seed);
        m.Glow(color, 0.5f);
        int dashes = Math.Max(12, (int)(radius * 5));
        for (int i = 0; i < dashes; i++)
        {
            using (m.At(0, 0.03f, 0, i * 360f / dashes))
                m.Tile(new(0, 0, radius), 0.5f, 0.1f);
        }
        return m.Build();
    }

    /// <summary>A small lamp on the head that shows the turret's state by its tint.</summary>
    public static Mesh Lamp()
    {
        var m = new MeshBuilder(2013);
        m.Glow(White, 0.9f).Sphere(default, 0.07f, 6, 4);
        return m.Build();
    }
}
