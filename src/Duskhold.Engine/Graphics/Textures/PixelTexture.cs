namespace Duskhold.Engine.Graphics;

/// <summary>A picture given by a function of (u, v), each from 0 to 1, with v running upwards.</summary>
public sealed class PixelTexture(int width, int height, Func<float, float, Color> paint) : Texture(width, height)
{
    public bool Repeats { get; init; }

    public Color Pixel(int x, int y) => paint((x + 0.5f) / Width, (y + 0.5f) / Height);
}
