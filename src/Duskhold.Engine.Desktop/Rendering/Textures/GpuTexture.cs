/*
 * Holds a texture either uploaded from pixels or borrowed from a buffer that is drawn into, so
 * both can be bound by Id; Surface tells which it is and so who frees it.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>A texture as the driver holds it: premultiplied, bottom row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(PixelTexture texture)
    {
        var pixels = new uint[texture.Width * texture.Height];
        // The index runs along each row: at width 4, pixel 6 is x 2, y 1. Multiplying before
        // upload keeps hidden colour of clear texels from bleeding in when filtered.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Shades.Pack(texture.Pixel(i % texture.Width, i / texture.Width).Premultiplied());

        Id = Gl.Create(Gl.GenTextures);
        Gl.Bind(0, Id);
        fixed (uint* first = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
        // Only level 0 is uploaded, and OpenGL's default filter would need mipmaps.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    public GpuTexture(FrameBuffer surface) => (Surface, Id) = (surface, surface.Texture);

    public uint Id { get; }

    /// <summary>Set when the texture is one that is drawn into.</summary>
    public FrameBuffer? Surface { get; }

    public void Dispose()
    {
        // A borrowed name belongs to the surface, which is disposed instead.
        if (Surface is null)
            Gl.Delete(Gl.DeleteTextures, Id);
        Surface?.Dispose();
    }
}
