namespace Duskhold.Engine.Graphics;

/// <summary>A picture for meshes or the interface. It holds no pixels: a renderer makes them when it first shows it.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public float Aspect => (float)width / height;
}
