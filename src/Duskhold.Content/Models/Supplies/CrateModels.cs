using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>The air-dropped supply crate: an olive box with stencilled marks, its lid, and its parachute.</summary>
public static class CrateModels
{
    public static Mesh Body()
    {
        var m = new MeshBuilder(81);
        m.Mottle(0.08f).Paint(Olive).Block(default, new(1.7f, 0.95f, 1.2f), 0.05f);
        m.Paint(Olive.Shade(0.75f));
        m.Mirror(() =>
        {
            m.Box(new(0.86f, 0.48f, 0), new(0.05f, 0.9f, 0.12f));
            m.Box(new(0, 0.48f, 0.61f), new(0.12f, 0.9f, 0.04f));
        });
        m.Box(new(0, 0.48f, -0.61f), new(0.12f, 0.9f, 0.04f));
        // A white cross stencilled on both long sides, and the carrying handles.
        m.Paint(White.Shade(0.95f));
        m.Mirror(i =>
        {
            float z = i == 0 ? 0.605f : -0.605f;
            m.Box(new(-0.45f, 0.5f, z), new(0.4f, 0.12f, 0.02f));
            m.Box(new(-0.45f, 0.5f, z), new(0.12f, 0.4f, 0.02f));
        });
        m.Paint(Gunmetal).Mirror(() => m.Beam(new(0.9f, 0.6f, -0.25f), new(0.9f, 0.6f, 0.25f), 0.05f));
        return m.DarkenNearGround(0.5f, 0.3f).Build();
    }

    /// <summary>The lid, hinged along its back edge at its node.</summary>
    public static Mesh Lid()
    {
        var m = new MeshBuilder(82);
        m.Mottle(0.08f).Paint(Olive.Shade(1.08f)).Block(new(0, 0, 0.62f), new(1.76f, 0.14f, 1.26f), 0.04f);
        m.Paint(Amber).Box(new(0.5f, 0.15f, 0.62f), new(0.5f, 0.02f, 0.14f));
        m.Paint(Gunmetal).Mirror(() => m.Box(new(0.7f, 0.05f, 0), new(0.14f, 0.08f, 0.05f)));
        return m.Build();
    }

    /// <summary>An orange and white canopy on its lines, fallen over the crate's back.</summary>
    public static Mesh Parachute()
    {
        var m = new MeshBuilder(83);
        for (int i = 0; i < 8; i++)
        {
            m.Paint(i % 2 == 0 ? Orange : White);
            using (m.At(0, 0, 0, i * 45))
                m.Face(new(0, 3.3f, 0), new(-1.25f, 2.5f, 2.6f), new(1.25f, 2.5f, 2.6f));
        }
        m.Paint(Silver.Shade(0.8f));
        for (int i = 0; i < 8; i++)
        {
            float a = float.DegreesToRadians(i * 45 + 22.5f);
            m.Limb(new(0, 1.05f, 0), new(MathF.Sin(a) * 2.7f, 2.5f, MathF.Cos(a) * 2.7f), 0.015f, 0.015f, 3);
        }
        return m.Build();
    }

    /// <summary>The ring on the ground of a drop point that holds a crate.</summary>
    public static Mesh Marker()
    {
        var m = new MeshBuilder(84);
        m.Glow(Amber, 0.7f).Tube(new(0, 0.02f, 0), 3.2f, 2.95f, 0.02f, 20);
        m.Glow(Amber, 0.45f);
        for (int i = 0; i < 4; i++)
        {
            using (m.At(0, 0.025f, 0, i * 90))
                m.Tile(new(0, 0, 2.5f), 0.35f, 0.7f);
        }
        return m.Build();
    }
}
