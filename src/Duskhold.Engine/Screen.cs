namespace Duskhold.Engine;

/// <summary>The size of the window in pixels, set by the host.</summary>
public static class Screen
{
    public const int ReferenceWidth = 1334;
    public const int ReferenceHeight = 750;

    static Screen() => ProcessState.OnReset(() => Resize(ReferenceWidth, ReferenceHeight));

    public static int Width { get; private set; } = ReferenceWidth;
    public static int Height { get; private set; } = ReferenceHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels at the sides that a notch may cover; a desktop window has none.</summary>
    public static (float Left, float Right) UnsafeMargins => (0, 0);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
