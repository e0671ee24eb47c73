using System.Globalization;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Draws lit meshes.</summary>
internal sealed unsafe class SurfacePass(GpuCache<Mesh, GpuMesh> meshes, TextureStore textures, LampSet lamps)
{
    private const float AmbientFill = 0.25f;

    // Bounced sunlight: without it, skin in shade turns the grey of the sky.
    private const float SunFill = 0.075f;

    // A software driver starts drawing only when its queue is flushed, so by default its threads sit idle while this one
    // prepares the whole view. Handing the meshes over several thousand triangles at a time lets them fill in the nearest
    // while the rest is still being prepared; much smaller parts cost more in hand-overs than they save.
    private const int TrianglesPerHandOver = 8000;

    // A mesh whose bounds span fewer pixels than this is drawn without its small parts: a part a tenth of a
    // metre long on a two-metre figure then covers at most a pixel or two.
    private const float SmallOnScreen = 56;

    private readonly bool handsOver = Gl.IsSoftware;
    private int sinceHandOver;

    private readonly Dictionary<Variant, SurfaceProgram> programs = [];
    private readonly HashSet<int> warmed = [];
    private readonly Vector4[] viewValues = new Vector4[7];
    private Matrix4x4 viewProjection;
    private Frustum frustum;
    private Vector3 eye;
    private Vector3 forward;
    private float pixelsPerSpread;
    private ShadowPass? shadows;
    private Vector3 fog;
    private int pass;
    private SightCut cut;
    private readonly Vector4[] cutValues = new Vector4[2];

    private int ShadowTaps => shadows is null ? 0 : ShadowPass.Taps;

    public void Begin(in View view, in Daylight light, ShadowPass? shadowPass, SightCut sightCut = default)
    {
        pass++;
        cut = sightCut;
        cut.Write(cutValues);
        (viewProjection, frustum, shadows, fog) = (view.ViewProjection, view.Frustum, shadowPass, light.Fog);
        (eye, forward) = (view.Eye, view.Forward);
        pixelsPerSpread = view.IsOrthographic ? 0 : Screen.Height / 2f / view.Spread.Y;
        viewValues[0] = new(view.Eye, light.Night);
        viewValues[1] = new(light.ToSun, light.ShadowStrength);
        viewValues[2] = new(light.Sun, shadows?.SurfaceOffset ?? 0);
        viewValues[3] = new(light.Sky, 0);
        viewValues[4] = new(light.Ground, 0);
        viewValues[5] = light.FogPlane;
        viewValues[6] = new((light.Sky + light.Ground) / 2 * AmbientFill + light.Sun * SunFill, 0);
        Gl.Bind(1, shadows?.Texture ?? 0);
    }

    /// <summary>
    /// Drivers finish compiling a shader at its first draw. Drawing nothing with each variant when a scene first shows
    /// keeps that stall away from the first shot or the first lamp.
    /// </summary>
    public void WarmUp()
    {
        // A view that cuts scenery away round someone also warms the variants that cut, which only still meshes take.
        if (!warmed.Add(ShadowTaps * 2 + (cut.IsOn ? 1 : 0)))
            return;
        var nothing = new MeshRenderer();
        foreach (bool skinned in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (int lampCount in LampSet.Variants)
            {
                // Its bones are still all zero, so the tile has no area.
                SetMaterial(Use(new(skinned, Textured: false, ShadowTaps, lampCount, Cut: false)), nothing);
                meshes[Mesh.Tile].Draw();
                if (!cut.IsOn || skinned)
                    continue;
                SetMaterial(Use(new(skinned, Textured: false, ShadowTaps, lampCount, Cut: true)), nothing);
                meshes[Mesh.Tile].Draw();
            }
        }
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        Span<Vector4> lampValues = stackalloc Vector4[LampSet.MostPerDraw * LampSet.ValuesPerLamp];
        foreach (ref readonly DrawItem item in items)
        {
            MeshRenderer renderer = item.Renderer;
            GpuMesh mesh = meshes[renderer.Mesh!];
            if (mesh.Cells.Length == 0 || SurfaceProgram.IsSkinned(renderer))
            {
                Prepare(renderer, item.Bounds, lampValues);
                bool whole = !mesh.HasSmallParts || !IsSmallOnScreen(item.Bounds);
                mesh.Draw(whole);
                HandOver(mesh.TrianglesOf(whole));
                continue;
            }
            // Standing cells first, as one whole draw would: the ground last, under what stands on it.
            ref readonly Matrix4x4 world = ref renderer.Node.WorldMatrix;
            for (int pass = 0; pass < 2; pass++)
            {
                foreach (ref readonly MeshCell cell in mesh.Cells)
                {
                    int count = pass == 0 ? cell.StandingCount : cell.FloorCount;
                    if (count == 0)
                        continue;
                    Box bounds = cell.Bounds.Transformed(world);
                    if (!frustum.Touches(bounds))
                        continue;
                    Prepare(renderer, bounds, lampValues);
                    mesh.Draw(pass == 0 ? cell.StandingStart : cell.FloorStart, count);
                    HandOver(count / 3);
                }
            }
        }
    }

    /// <summary>Whether the box, seen from the eye, spans fewer pixels than <see cref="SmallOnScreen"/> every way.</summary>
    private bool IsSmallOnScreen(in Box bounds)
    {
        float depth = Vector3.Dot(bounds.Centre - eye, forward);
        float size = 2 * MathF.Max(bounds.Extent.X, MathF.Max(bounds.Extent.Y, bounds.Extent.Z));
        return pixelsPerSpread > 0 && depth > 0 && size * pixelsPerSpread < SmallOnScreen * depth;
    }

    private void HandOver(int triangles)
    {
        sinceHandOver += triangles;
        if (!handsOver || sinceHandOver < TrianglesPerHandOver)
            return;
        Gl.Flush();
        sinceHandOver = 0;
    }

    /// <summary>Picks the program and sets the lamps, material and pose for a draw of something within the box.</summary>
    private void Prepare(MeshRenderer renderer, in Box bounds, Span<Vector4> lampValues)
    {
        Material material = renderer.Material;
        int lampCount = material.Lit ? lamps.Select(bounds, lampValues) : 0;
        int taps = material.Lit ? ShadowTaps : 0;
        bool skinned = SurfaceProgram.IsSkinned(renderer);
        // Only still, solid scenery gives way: a figure or a glow in the line of sight stays whole.
        bool cuts = !skinned && material.Blend == Blend.Opaque && !material.OnTop && cut.Touches(bounds);
        SurfaceProgram program = Use(new(skinned, material.Texture is not null, taps, lampCount, cuts));
        if (cuts)
            Gl.Uniform(program.CutAway, cutValues);
        if (lampCount > 0)
            Gl.Uniform(program.Lamps, lampValues[..(lampCount * LampSet.ValuesPerLamp)]);
        SetMaterial(program, renderer);
        program.Pose(renderer);
    }

    private void SetMaterial(SurfaceProgram program, MeshRenderer renderer)
    {
        Material material = renderer.Material;
        Gl.Set(Gl.Blend, DrawItem.IsSeeThrough(renderer));
        Gl.Set(Gl.DepthTest, !material.OnTop);
        Gl.Set(Gl.CullFace, material.Lit || material.Blend == Blend.Opaque);
        Gl.DepthMask((byte)(material.Blend == Blend.Opaque ? 1 : 0));
        if (material.Texture is { } texture)
            Gl.Bind(0, textures.IdOf(texture));

        Gl.Uniform(program.FogAndCover, new Vector4(fog, material.Blend == Blend.Additive ? 0 : 1));
        Gl.Uniform(
            program.Material,
            [
                (renderer.Tint * material.Color).ToVector(),
                new(renderer.Flash.Linear(), Maths.Clamp01(renderer.Flash.A)),
                new(renderer.Rim.Linear() * renderer.Rim.A, material.Gloss),
                new(renderer.TextureOffset, material.Lit ? 0 : 1, 0),
            ]
        );
    }

    private SurfaceProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out SurfaceProgram? program))
            programs[variant] = program = new SurfaceProgram(variant.Skinned, "Surface.frag", variant.Definitions);
        program.Use();
        if (program.Pass == pass)
            return program;

        program.Pass = pass;
        Gl.Uniform(program.ViewProjection, viewProjection);
        Gl.Uniform(program.View, viewValues);
        if (shadows is not null)
            Gl.Uniform(program.ShadowProjection, shadows.ViewProjection);
        return program;
    }

    private readonly record struct Variant(bool Skinned, bool Textured, int ShadowTaps, int Lamps, bool Cut)
    {
        public string Definitions =>
            $"#define LAMPS {Lamps}\n#define SHADOW_TAPS {ShadowTaps}\n#define SHADOW_SIZE {ShadowPass.Size}.0\n"
            + (Textured ? "#define TEXTURED\n" : "")
            + (
                Cut
                    ? "#define CUT\n#define CUT_MARGIN "
                        + SightCut.Margin.ToString("0.0###", CultureInfo.InvariantCulture)
                        + "\n"
                    : ""
            );
    }
}
