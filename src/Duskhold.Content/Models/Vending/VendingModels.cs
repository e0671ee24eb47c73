using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>
/// The vending machine: a red cabinet with a lit front of drinks behind glass, a coin slot and a drop tray. The lit
/// front is its own mesh, so that the machines can dim it together. It faces -z.
/// </summary>
public static class VendingModels
{
    public const float Width = 1.7f;
    public const float Height = 2.9f;
    public const float Depth = 1.1f;
    private const float Front = -Depth / 2;

    private static readonly Color[] cans = [Red, Sky, Lime, Amber, White, Purple];

    public static Mesh Cabinet()
    {
        var m = new MeshBuilder(71);
        m.Paint(Charcoal).Block(new(0, 0, 0), new(Width + 0.1f, 0.16f, Depth + 0.1f), 0.04f);
        m.Paint(Crimson).Block(new(0, 0.16f, 0), new(Width, Height - 0.16f, Depth), 0.06f);
        m.Paint(Red).Block(new(0, Height - 0.5f, Front - 0.02f), new(Width - 0.1f, 0.42f, 0.08f), 0.03f);
        // The door's frame round the glass, the tray under it and the pay panel beside it.
        m.Paint(Gunmetal).Box(new(-0.22f, 1.55f, Front - 0.03f), new(1.18f, 1.62f, 0.06f), 0.02f);
        m.Paint(Black).Box(new(-0.22f, 0.45f, Front - 0.05f), new(0.9f, 0.3f, 0.1f), 0.03f);
        m.Paint(Charcoal).Box(new(0.6f, 1.2f, Front - 0.04f), new(0.34f, 1.5f, 0.08f), 0.02f);
        m.Paint(Silver)
            .Box(new(0.6f, 1.62f, Front - 0.09f), new(0.16f, 0.22f, 0.04f))
            .Box(new(0.6f, 1.05f, Front - 0.09f), new(0.2f, 0.08f, 0.04f));
        m.Paint(Steel).Box(new(0.6f, 0.7f, Front - 0.09f), new(0.22f, 0.18f, 0.04f), 0.02f);
        // A bent corner and scuffs: it has stood on this street for years.
        m.Paint(Rust).Box(new(-Width / 2 + 0.02f, 0.4f, Front + 0.2f), new(0.04f, 0.5f, 0.3f));
        m.DarkenNearGround(0.9f, 0.35f);
        return m.Build();
    }

    /// <summary>The lit parts: the sign on top and the shelves of cans behind the glass.</summary>
    public static Mesh LitFront()
    {
        var m = new MeshBuilder(72);
        m.Glow(White, 0.9f).Panel(new(0, Height - 0.29f, Front - 0.07f), Width - 0.24f, 0.3f);
        m.Glow(Color.Hex(0x2C4E6E), 0.5f).Panel(new(-0.22f, 1.55f, Front - 0.065f), 1.04f, 1.48f);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                float x = -0.62f + column * 0.2f;
                float y = 0.98f + row * 0.34f;
                m.Glow(cans[(row * 2 + column) % cans.Length], 0.8f)
                    .Cylinder(new(x, y, Front + 0.02f), 0.065f, 0.2f, 6);
            }
            m.Glow(Silver, 0.4f).Box(new(-0.22f, 0.95f + row * 0.34f, Front + 0.02f), new(1.02f, 0.03f, 0.14f));
        }
        m.Glow(Lime, 1).Panel(new(0.6f, 1.85f, Front - 0.09f), 0.2f, 0.08f);
        return m.Build();
    }

    /// <summary>An arrow that bobs over the machine where the first story level points the player at it.</summary>
    public static Mesh Arrow() =>
        new MeshBuilder(73)
            .Glow(Amber)
            .Plate(
                default,
                0.12f,
                new(-0.18f, 0.5f),
                new(0.18f, 0.5f),
                new(0.18f, 0.05f),
                new(0.4f, 0.05f),
                new(0, -0.4f),
                new(-0.4f, 0.05f),
                new(-0.18f, 0.05f)
            )
            .Build();

    /// <summary>The machine's mark on the map: a cup in a disc.</summary>
    public static Mesh MapMark() =>
        new MeshBuilder(74).Glow(Amber).Disc(default, 1.6f, 10).Glow(Black).Tile(new(0, 0.02f, 0), 0.8f, 1.1f).Build();
}
