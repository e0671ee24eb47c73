/*
 * Runs the frame: sorts the cameras by depth, paints those with a texture target, then those that
 * share the window, and resets the OpenGL state for the interface. Window cameras draw into one
 * picture, which PostProcess finishes once after the last of them. Portraits are painted apart
 * from this, when the interface asks for their texture, with the same painter and the same reset
 * afterwards.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Draws every running camera, and leaves the window ready for the interface.</summary>
internal sealed unsafe class Renderer
{
    private readonly TextureStore textures = new();
    private readonly PostProcess post = new();
    private readonly List<Camera> cameras = [];
    private readonly ScenePainter painter;

    public Renderer() => painter = new ScenePainter(textures);

    public void Draw()
    {
        ListCameras();
        bool any = false,
            bloom = false,
            vignette = false;
        foreach (Camera camera in cameras)
        {
            // Texture cameras are painted in this loop, before any window camera, so the window
            // can show this frame's picture. Effects are joined: one window camera with bloom
            // gives it to the whole window.
            if (camera.Target is { } texture)
                painter.Paint(camera, textures.SurfaceOf(texture), isFirst: true);
            else
                (any, bloom, vignette) = (true, bloom | camera.Bloom, vignette | camera.Vignette);
        }

        // With no window camera the window is still cleared, or old contents would show.
        if (any)
            DrawWindowCameras(bloom, vignette);
        else
            ScenePainter.Begin(null, Color.Black);
        painter.EndFrame();
        textures.EndFrame();
        HandBack();
    }

    /// <summary>The OpenGL name of a texture, for the interface. A portrait is painted the first time it is asked for.</summary>
    public uint TextureId(Texture texture)
    {
        if (texture is Portrait portrait && !textures.Holds(portrait))
        {
            PaintPortrait(portrait);
            // The interface may be partway through its own drawing, so its state is put back
            // before it goes on.
            HandBack();
        }
        return textures.IdOf(texture);
    }

    private void PaintPortrait(Portrait portrait)
    {
        // Made first, so that a model that fails to build is reported once and then shows as clear.
        FrameBuffer surface = textures.SurfaceOf(portrait);
        ScenePainter.Begin(surface, Color.Clear);
        Log.Guard(() => PortraitPainter.Paint(portrait, surface, painter));
    }

    private void DrawWindowCameras(bool bloom, bool vignette)
    {
        FrameBuffer? target = post.Begin(Screen.Width, Screen.Height, Detail.Level != DetailLevel.Low, bloom, vignette);
        bool isFirst = true;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is not null)
                continue;
            // The first camera clears the colour; a later one keeps the picture under it unless it
            // has a background of its own.
            painter.Paint(camera, target, isFirst);
            isFirst = false;
        }
        if (target is not null)
            post.End();
    }

    private void ListCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Camera.All)
        {
            int place = cameras.Count;
            // Only a strictly greater depth is passed over, so equal depths keep the order of
            // Camera.All. Depths 0, 2, 1 give places 0, 1, 1.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private static void HandBack()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        Gl.BindVertexArray(0);
        Gl.Bind(1, 0);
        Gl.Bind(0, 0);
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        // The painter blends premultiplied colour, while here the source is multiplied by its
        // alpha.
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.SrcAlpha, Gl.OneMinusSrcAlpha);
    }
}
