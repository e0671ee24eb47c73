using static Duskhold.Content.Models.Palette;

namespace Duskhold.Content.Models;

/// <summary>Gold as enemies drop it: a lone coin for a weak kill up to a heap with a bar for a boss.</summary>
public static class CoinModels
{
    public static readonly Color Gold = Rgb(0xFFC83D);
    private static readonly Color deepGold = Rgb(0xC8861E);

    /// <summary>The template names, smallest first; each index is also the coin's size class.</summary>
    public static readonly string[] Names = ["Gold_XS", "Gold_S", "Gold_M", "Gold_L", "Gold_XL", "Gold_XXL"];

    /// <summary>A coin stood on its edge, so that it flashes as it turns.</summary>
    public static Mesh Coin(int size)
    {
        var m = new MeshBuilder(11 + size);
        int coins = size switch
        {
            0 => 1,
            1 => 2,
            2 => 3,
            3 => 5,
            4 => 8,
            _ => 12,
        };
        float radius = 0.2f + 0.025f * size;
        if (coins == 1)
        {
            StandingCoin(m, default, radius);
            return m.Build();
        }
        // A heap: coins lying in rings, with one stood on top to catch the eye.
        for (int i = 0; i < coins - 1; i++)
        {
            float ring = i < 4 ? 0.18f : 0.34f;
            float angle = i * 97f;
            (float sin, float cos) = MathF.SinCos(angle * MathF.PI / 180);
            using (
                m.At(
                    sin * ring * (i == 0 ? 0 : 1),
                    0.03f * (i % 3),
                    cos * ring * (i == 0 ? 0 : 1),
                    angle,
                    m.Range(-12, 12)
                )
            )
                FlatCoin(m, radius * 0.85f);
        }
        if (size >= 5)
        {
            using (m.At(0.1f, 0.1f, -0.15f, 25))
                m.Glow(Gold, 0.8f).Tapered(default, new(0.5f, 0.16f, 0.24f), new(0.4f, 0.15f), bevel: 0.03f);
        }
        StandingCoin(m, new(0, 0.08f, 0), radius);
        return m.Build();
    }

    private static void FlatCoin(MeshBuilder m, float radius) =>
        m.Glow(deepGold, 0.5f)
            .Cylinder(default, radius, 0.05f, 10)
            .Glow(Gold, 0.8f)
            .Disc(new(0, 0.055f, 0), radius * 0.7f, 10);

    private static void StandingCoin(MeshBuilder m, Vector3 foot, float radius)
    {
        using (m.At(foot + new Vector3(0, radius + 0.05f, 0), pitch: 90))
        {
            m.Glow(deepGold, 0.6f)
                .Cylinder(new(0, -0.035f, 0), radius, 0.07f, 12)
                .Glow(Gold, 1)
                .Disc(new(0, 0.04f, 0), radius * 0.72f, 12);
            using (m.At(0, 0, 0, roll: 180))
                m.Glow(Gold, 1).Disc(new(0, 0.04f, 0), radius * 0.72f, 12);
        }
    }
}
