using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>A sprung snare: a plate, two toothed jaws on hinges, and a red ring that warns of it on the ground.</summary>
public static class TrapModels
{
    public static Mesh Plate()
    {
        var m = new MeshBuilder(31);
        m.Mottle(0.1f).Paint(Rust.Shade(0.8f)).Cylinder(default, 0.22f, 0.06f, 8);
        m.Paint(Iron).Beam(new(-0.62f, 0.03f, 0), new(0.62f, 0.03f, 0), 0.07f, 0.05f);
        m.Paint(Gunmetal).Mirror(() => m.Cylinder(new(0.62f, 0, 0), 0.07f, 0.09f, 6));
        m.Paint(Steel).Beam(new(0.15f, 0.08f, 0), new(0.3f, 0.03f, 0.3f), 0.03f);
        return m.Build();
    }

    /// <summary>One jaw, hinged at its node, lying open along +z; turning it 80° about x shuts it.</summary>
    public static Mesh Jaw()
    {
        var m = new MeshBuilder(32);
        m.Paint(Iron.Shade(1.2f));
        for (int i = 0; i < 6; i++)
        {
            float a0 = MathF.PI * i / 6;
            float a1 = MathF.PI * (i + 1) / 6;
            Vector3 p0 = new(-MathF.Cos(a0) * 0.6f, 0, MathF.Sin(a0) * 0.5f);
            Vector3 p1 = new(-MathF.Cos(a1) * 0.6f, 0, MathF.Sin(a1) * 0.5f);
            m.Beam(p0, p1, 0.05f, 0.06f);
            Vector3 mid = (p0 + p1) / 2;
            m.Paint(Silver).Cone(mid + new Vector3(0, 0.02f, 0), 0.035f, 0.14f, 4).Paint(Iron.Shade(1.2f));
        }
        return m.Build();
    }

    /// <summary>The warning on the ground, in the danger colour.</summary>
    public static Mesh Ring()
    {
        var m = new MeshBuilder(33);
        m.Glow(Rgb(0xE5484D), 0.9f).Tube(new(0, 0.01f, 0), 0.95f, 0.82f, 0.02f, 16);
        m.Glow(Rgb(0xE5484D), 0.5f);
        for (int i = 0; i < 8; i++)
        {
            using (m.At(0, 0.012f, 0, i * 45))
                m.Tile(new(0, 0, 1.05f), 0.12f, 0.12f);
        }
        return m.Build();
    }
}
