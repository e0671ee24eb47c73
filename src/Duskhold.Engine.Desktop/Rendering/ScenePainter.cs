/*
 * Paints one camera's view, or a given few meshes for a portrait, from a shared draw list and lamp
 * set that each call empties and fills again. Paint collects renderers and lamps, draws the shadow
 * map, and only then binds the target and draws from solid to see-through. SurfacePass holds the
 * same lamp set, so the lamps must be gathered before its meshes are drawn. EndFrame lets the mesh
 * cache close its frame once all views are done.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Draws what one view sees: shadows, solid meshes, sky, blended meshes, effects.</summary>
internal sealed unsafe class ScenePainter
{
    private const int FramesMeshesAreKept = 900;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh), FramesMeshesAreKept);
    private readonly DrawList list = new();
    private readonly LampSet lamps = new();
    private readonly SkyPass sky = new();
    private readonly QuadBatch quads = new();
    private readonly ShadowPass shadowPass;
    private readonly SurfacePass surfaces;

    public ScenePainter(TextureStore textures)
    {
        shadowPass = new ShadowPass(meshes);
        surfaces = new SurfacePass(meshes, textures, lamps);
    }

    /// <param name="target">Null is the window.</param>
    /// <param name="isFirst">No other camera has drawn to the target this frame.</param>
    public void Paint(Camera camera, FrameBuffer? target, bool isFirst)
    {
        var view = new View(camera.Node.Position, camera.Node.Rotation, camera.Projection, camera.CullingMask);
        Daylight light = camera.OwnLight ? Daylight.Even(view) : Daylight.OfScene(view);
        // At low detail blobs under the meshes take the place of the shadow map.
        bool hasBlobs = Detail.Level == DetailLevel.Low;
        ShadowPass? shadows = !hasBlobs && light.ShadowStrength > 0 ? shadowPass : null;
        // Fitted before the listing, because Consider is handed the pass.
        shadows?.Fit(view, light.ToSun);

        list.Clear();
        foreach (MeshRenderer renderer in MeshRenderer.All)
            list.Consider(renderer, view, shadows);
        list.Sort();
        // Cleared even for a camera with its own light, or the last view's lamps would light this
        // one.
        lamps.Clear();
        if (!camera.OwnLight)
            lamps.Gather(view);
        shadows?.Draw(list.Casters);

        bool hasSky = isFirst && camera.Background is null && !camera.OwnLight;
        // The camera's own background comes first, then opaque fog colour under a sky, then clear
        // for a first camera. Null, for a later camera, keeps the colours already drawn.
        Begin(
            target,
            camera.Background
                ?? (
                    hasSky ? Atmosphere.FogColor.WithAlpha(1)
                    : isFirst ? Color.Clear
                    : null
                )
        );
        surfaces.Begin(view, light, shadows, SightCut.For(camera));
        // Tied to the sky, so that only a first view of the scene itself warms the shaders.
        if (hasSky)
            surfaces.WarmUp();
        surfaces.Draw(list.Solid);
        // After the solid meshes, so the depth test skips what they cover, and before the blended
        // ones, which need the sky behind them.
        if (hasSky)
            sky.Draw(view, light);
        if (hasBlobs && !camera.OwnLight)
        {
            // Laid over the finished ground, but under the blended meshes.
            quads.AddBlobShadows(list.Solid);
            quads.Flush(view, light);
        }
        surfaces.Draw(list.Blended);
        if (!camera.OwnLight)
            PaintEffects(view, light);
    }

    /// <summary>Draws only the given meshes, evenly lit, on a clear ground.</summary>
    public void PaintAlone(List<MeshRenderer> renderers, in View view, FrameBuffer target)
    {
        list.Clear();
        foreach (MeshRenderer renderer in renderers)
            list.Consider(renderer, view, null);
        list.Sort();
        lamps.Clear();

        Begin(target, Color.Clear);
        // No shadow pass and no sight cut: nothing is shaded by a map or cut away here.
        surfaces.Begin(view, Daylight.Even(view), null);
        surfaces.Draw(list.Solid);
        surfaces.Draw(list.Blended);
    }

    /// <summary>Binds the target and clears its depth, and its colour if one is given.</summary>
    public static void Begin(FrameBuffer? target, Color? backdrop)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target?.Id ?? 0);
        Gl.Viewport(0, 0, target?.Width ?? Screen.Width, target?.Height ?? Screen.Height);
        // Expects colour already multiplied by alpha: a source with alpha 0 adds its light without
        // dimming what is behind.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        // OpenGL leaves depth uncleared while depth writes are off, and a blended mesh may have
        // left them off.
        Gl.DepthMask(1);
        // A null backdrop gives a default colour here, which goes unused because the colour bit is
        // left out below.
        Vector4 colour = backdrop.GetValueOrDefault().Premultiplied();
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(Gl.DepthBit | (backdrop is null ? 0 : Gl.ColorBit));
    }

    public void EndFrame() => meshes.EndFrame();

    private void PaintEffects(in View view, in Daylight light)
    {
        // Smoke first and light over it: that reads well without sorting every particle.
        quads.AddParticles(view, light, additive: false);
        quads.AddRibbons(view);
        quads.AddGlows(view);
        quads.AddParticles(view, light, additive: true);
        quads.Flush(view, light);
    }
}
