/*
 * Creates an OpenGL framebuffer with its attachments and deletes them together. The constructor
 * binds the new framebuffer, and the factory methods then attach textures or renderbuffers to
 * whatever is bound, so nothing may bind another one in between. Each factory returns with its
 * framebuffer still bound. Drawing starts with Bind, and the result is read through Texture or
 * copied out with CopyTo.
 */
namespace Duskhold.Engine.Desktop.OpenGL;

/// <summary>An off-screen surface whose colour (or, for shadows, depth) can be sampled afterwards.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly List<uint> renderBuffers = [];

    private FrameBuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        // Property initialisers run before this body, so Id already exists here. The attach
        // methods name no framebuffer and rely on this binding.
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
    }

    public uint Id { get; } = Gl.Create(Gl.GenFramebuffers);
    public uint Texture { get; private set; }
    public int Width { get; }
    public int Height { get; }

    public static FrameBuffer Colour(int width, int height, bool withDepth)
    {
        var buffer = new FrameBuffer(width, height);
        buffer.AttachTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        if (withDepth)
            buffer.AttachStorage(Gl.DepthAttachment, Gl.Depth24, samples: 0);
        return buffer;
    }

    /// <summary>Has no texture: resolve it with <see cref="CopyTo"/>.</summary>
    public static FrameBuffer Multisampled(int width, int height)
    {
        var buffer = new FrameBuffer(width, height);
        buffer.AttachStorage(Gl.ColorAttachment, Gl.Rgba8, samples: 4);
        buffer.AttachStorage(Gl.DepthAttachment, Gl.Depth24, samples: 4);
        return buffer;
    }

    public static FrameBuffer Depth(int size)
    {
        var buffer = new FrameBuffer(size, size);
        buffer.AttachTexture(Gl.DepthAttachment, Gl.Depth16, Gl.DepthComponent, Gl.UnsignedShort);
        // Acts on the texture AttachTexture left bound. Sampling then yields the result of a depth
        // comparison, not the depth itself, and linear filtering blends neighbouring results.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        // With no colour attachment, drawing and reading colour must be switched off, or OpenGL
        // 3.3 counts the framebuffer as incomplete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return buffer;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void CopyTo(uint target, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
        // Equal sizes need no blending between pixels. A multisampled source must be copied at its
        // own size, because OpenGL refuses to resolve and scale in one blit.
        uint filter = width == Width && height == Height ? Gl.Nearest : Gl.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, Gl.ColorBit, filter);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Id);
        // Texture is 0 for a multisampled buffer, and OpenGL silently ignores deleting 0.
        Gl.Delete(Gl.DeleteTextures, Texture);
        foreach (uint storage in renderBuffers)
            Gl.Delete(Gl.DeleteRenderbuffers, storage);
    }

    private void AttachTexture(uint attachment, uint storage, uint format, uint type)
    {
        Texture = Gl.Create(Gl.GenTextures);
        Gl.Bind(0, Texture);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, Texture, 0);
    }

    private void AttachStorage(uint attachment, uint format, int samples)
    {
        uint storage = Gl.Create(Gl.GenRenderbuffers);
        renderBuffers.Add(storage);
        Gl.BindRenderbuffer(Gl.Renderbuffer, storage);
        // Zero samples gives ordinary single-sampled storage, so one call serves both kinds. All
        // attachments of one framebuffer need the same sample count.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, storage);
    }
}
