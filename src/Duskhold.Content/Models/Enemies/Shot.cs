namespace Duskhold.Content.Models;

/// <summary>How a kind's projectiles look and behave.</summary>
public sealed record Shot
{
    public int Count { get; init; } = 1;

    /// <summary>Degrees between neighbouring projectiles.</summary>
    public float Spread { get; init; } = 12;
    public float Speed { get; init; } = 14;
    public float Seconds { get; init; } = 1.6f;
    public int Bullet { get; init; }

    /// <summary>Explodes by itself at the end of its flight.</summary>
    public bool Bursts { get; init; }
    public float Blast { get; init; } = 2.5f;
    public Color Colour { get; init; } = Palette.Toxic;

    /// <summary>A long shaft, such as a harpoon, instead of a ball.</summary>
    public bool Shaft { get; init; }
}
