using Duskhold.Content.Models;
using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Scenes;

/// <summary>
/// An old set on a low cabinet in the safehouse, its screen flickering with the day's offers. Tapping it opens the
/// daily boxes, so it carries the collider that the gift window's tap looks for.
/// </summary>
internal static class Television
{
    private const float CabinetHeight = 0.42f;

    public static void Place(Vector3 position, float turn)
    {
        var tv = new Node("Television")
        {
            Position = position,
            EulerAngles = new(0, turn, 0),
            Tag = Tags.MainCityTv,
        };
        tv.Add(new MeshRenderer { Mesh = Body.Value });
        tv.Add(new BoxCollider { Size = new(1.0f, 1.25f, 0.7f), Center = new(0, 0.62f, 0) });
        Node screen = tv.AddChild("Screen", new(0, CabinetHeight + 0.32f, 0.29f));
        screen.Add(new MeshRenderer { Mesh = Screen.Value });
        screen.Add(
            new Light
            {
                Color = Sky,
                Range = 2.6f,
                Intensity = 0.7f,
            }
        );
    }

    private static readonly Lazy<Mesh> Body = new(() =>
    {
        var m = new MeshBuilder(4201);
        // The cabinet, with a drawer line and stubby feet.
        m.Mottle(0.06f).Paint(DarkWood).Block(new(0, 0.05f, 0), new(0.96f, CabinetHeight - 0.05f, 0.56f), 0.02f);
        m.Paint(Wood.Shade(0.7f)).Box(new(0, 0.24f, 0.285f), new(0.84f, 0.02f, 0.02f));
        m.Paint(Brass).Box(new(0, 0.16f, 0.29f), new(0.1f, 0.03f, 0.03f));
        m.Paint(Black);
        m.Mirror(() => m.Box(new(0.42f, 0.025f, 0), new(0.06f, 0.05f, 0.48f)));
        // The set: a deep case, a bezel round the screen, dials and two rabbit ears.
        float y = CabinetHeight;
        m.Mottle(0.05f).Paint(Leather.Shade(0.8f)).Block(new(0, y, -0.04f), new(0.8f, 0.62f, 0.6f), 0.05f, 0.9f);
        m.Paint(Charcoal).Box(new(-0.06f, y + 0.32f, 0.27f), new(0.6f, 0.5f, 0.04f), 0.03f);
        m.Paint(Gunmetal).Box(new(0.33f, y + 0.32f, 0.27f), new(0.11f, 0.5f, 0.04f));
        m.Paint(Silver);
        m.Cylinder(new(0.33f, y + 0.44f, 0.28f), 0.035f, 0.03f, 8);
        m.Cylinder(new(0.33f, y + 0.3f, 0.28f), 0.035f, 0.03f, 8);
        m.Paint(Red).Box(new(0.33f, y + 0.14f, 0.29f), new(0.03f, 0.03f, 0.02f));
        m.Paint(Iron);
        m.Beam(new(0, y + 0.62f, -0.06f), new(-0.24f, y + 1.05f, -0.1f), 0.018f);
        m.Beam(new(0, y + 0.62f, -0.06f), new(0.2f, y + 1.1f, -0.12f), 0.018f);
        m.Paint(Black).Sphere(new(0, y + 0.63f, -0.06f), 0.05f);
        return m.DarkenNearGround(0.3f, 0.3f).Build();
    });

    // The glass glows on its own so that it reads at night, with a few bright bars of a broadcast.
    private static readonly Lazy<Mesh> Screen = new(() =>
    {
        var m = new MeshBuilder(4202);
        Pane(m.Glow(Glass.Shade(1.4f), 0.55f), new(-0.06f, 0, 0.005f), 0.52f, 0.42f);
        Pane(m.Glow(Sky, 0.9f), new(-0.06f, 0.08f, 0.01f), 0.4f, 0.05f);
        Pane(m.Glow(Amber, 0.9f), new(-0.12f, -0.04f, 0.01f), 0.22f, 0.04f);
        Pane(m.Glow(Mint, 0.7f), new(0.02f, -0.12f, 0.01f), 0.3f, 0.03f);
        return m.Build();
    });

    // A flat rectangle that faces out of the screen, towards the room.
    private static void Pane(MeshBuilder m, Vector3 centre, float width, float height)
    {
        Vector3 x = new(width / 2, 0, 0),
            y = new(0, height / 2, 0);
        m.FaceTowards(Vector3.UnitZ, centre + x - y, centre + x + y, centre - x + y, centre - x - y);
    }
}
