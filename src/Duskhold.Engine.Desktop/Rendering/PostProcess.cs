/*
 * Lends the cameras an off-screen buffer and then draws it into the window through one finishing
 * shader. Begin settles which steps the frame needs and returns the buffer to draw into, or null
 * when there are none; End relies on the choice Begin stored. Multisampled drawing is first copied
 * into the plain scene buffer, which the passes can sample, then the glow is made at about quarter
 * size, and the finish combines them.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Owns the off-screen picture the cameras draw into when it needs finishing, and brings it to the window.</summary>
internal sealed unsafe class PostProcess
{
    /// <summary>
    /// Indexed by the Finish flags: three bits give 0 to 7, so Bloom with Vignette is slot 6. Each
    /// is built at first use.
    /// </summary>
    private readonly ScreenPass?[] finishes = new ScreenPass?[8];
    private readonly bool canMultisample = !Gl.IsSoftware;
    private ScreenPass? bright;
    private ScreenPass? blur;
    private FrameBuffer? scene;
    private FrameBuffer? multisampled;
    private FrameBuffer? glow;
    private FrameBuffer? glowSwap;
    private Finish finish;
    private bool isMultisampling;

    [Flags]
    private enum Finish
    {
        None = 0,
        Smooth = 1,
        Bloom = 2,
        Vignette = 4,
    }

    /// <summary>Returns where the cameras should draw; null means straight into the window.</summary>
    public FrameBuffer? Begin(int width, int height, bool smooth, bool bloom, bool vignette)
    {
        // Smoothing is done either by multisampling or, on a software driver, by the finishing
        // shader, never both.
        isMultisampling = smooth && canMultisample;
        finish =
            (smooth && !canMultisample ? Finish.Smooth : 0)
            | (bloom ? Finish.Bloom : 0)
            | (vignette ? Finish.Vignette : 0);
        if (finish == Finish.None && !isMultisampling)
            return null;
        // With no scene yet, the null width differs from any number, so the height is not read.
        if (scene?.Width != width || scene.Height != height)
            Resize(width, height);
        // Made only when wanted; Resize clears it, so it matches the scene's size.
        return isMultisampling ? multisampled ??= FrameBuffer.Multisampled(width, height) : scene;
    }

    /// <summary>Call only when <see cref="Begin"/> returned a surface.</summary>
    public void End()
    {
        if (isMultisampling)
            multisampled!.CopyTo(scene!.Id, scene.Width, scene.Height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        if (finish.HasFlag(Finish.Bloom))
            SpreadGlow();

        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        // The glow's buffers are smaller, so the viewport is set back to the full picture.
        Gl.Viewport(0, 0, scene!.Width, scene.Height);
        (finishes[(int)finish] ??= NewFinish()).Draw(scene, Vector2.One);
    }

    private void SpreadGlow()
    {
        bright ??= new ScreenPass("Bright.frag");
        blur ??= new ScreenPass("Blur.frag");
        glow!.Bind();
        bright.Draw(scene!, Vector2.One);
        glowSwap!.Bind();
        blur.Draw(glow, new Vector2(1.4f, 0));
        // The second blur returns to the first buffer, since neither pass may read the one it
        // draws into; across first, then down.
        glow.Bind();
        blur.Draw(glowSwap, new Vector2(0, 1.4f));
        // Unit 1 is where the finishing shader's bloom sampler reads.
        Gl.Bind(1, glow.Texture);
    }

    private ScreenPass NewFinish()
    {
        // HasFlag is true for None, so NONE is defined in each variant along with the chosen
        // steps.
        var used = Enum.GetValues<Finish>().Where(step => finish.HasFlag(step));
        var pass = new ScreenPass(
            "Finish.frag",
            string.Concat(used.Select(step => $"#define {step.ToString().ToUpperInvariant()}\n"))
        );
        pass.Sampler("bloom", 1);
        return pass;
    }

    private void Resize(int width, int height)
    {
        foreach (var buffer in (ReadOnlySpan<FrameBuffer?>)[scene, multisampled, glow, glowSwap])
            buffer?.Dispose();
        multisampled = null;
        scene = FrameBuffer.Colour(width, height, withDepth: true);
        // The added one keeps a side of under four pixels from shrinking to zero.
        glow = FrameBuffer.Colour(width / 4 + 1, height / 4 + 1, withDepth: false);
        glowSwap = FrameBuffer.Colour(glow.Width, glow.Height, withDepth: false);
    }
}
