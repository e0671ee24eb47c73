namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Makes the pixels of engine textures.</summary>
internal sealed class TextureStore
{
    private const int FramesKept = 20_000;

    private readonly GpuCache<Texture, GpuTexture> textures = new(Make, FramesKept);
    private readonly GpuTexture blank = new(new PixelTexture(1, 1, (_, _) => Color.Clear));

    /// <summary>Safe in the middle of a pass: a portrait or camera picture that has not been drawn shows as clear.</summary>
    public uint IdOf(Texture texture) => texture is PixelTexture || Holds(texture) ? textures[texture].Id : blank.Id;

    public bool Holds(Texture texture) => textures.Holds(texture);

    public FrameBuffer SurfaceOf(Texture texture) => textures[texture].Surface!;

    public void EndFrame() => textures.EndFrame();

    private static GpuTexture Make(Texture texture) =>
        texture is PixelTexture pixels
            ? new GpuTexture(pixels)
            : new GpuTexture(FrameBuffer.Colour(texture.Width, texture.Height, withDepth: texture is CameraTexture));
}
