namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>The sun's shadow map, fitted round the ground that a view sees.</summary>
internal sealed unsafe class ShadowPass(GpuCache<Mesh, GpuMesh> meshes)
{
    public const int Size = 2048;

    private const float CasterReach = 60;
    private const float SizeStep = 4;

    private readonly SurfaceProgram?[] programs = new SurfaceProgram?[2];
    private FrameBuffer? map;
    private View sunView;

    public uint Texture => map!.Texture;
    public Matrix4x4 ViewProjection => sunView.ViewProjection;
    public int Taps => Detail.Level == DetailLevel.High ? 4 : 1;

    /// <summary>How far off a surface its shadow is looked up, in metres.</summary>
    public float SurfaceOffset { get; private set; }

    public bool Reaches(in Box bounds) => sunView.Frustum.Touches(bounds);

    public void Fit(in View view, Vector3 toSun)
    {
        Quaternion rotation = Maths.Facing(-toSun);
        Quaternion toSunSpace = Quaternion.Conjugate(rotation);
        float farthest = Math.Clamp(view.Eye.Y * 3 + 18, 20, 110);
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        for (int i = 0; i < 10; i++)
        {
            (Vector3 origin, Vector3 step) = view.Ray(i % 2 * 2 - 1, i / 2 * 0.5f - 1);
            float depth = step.Y < 0 ? Math.Clamp(origin.Y / -step.Y, 0, farthest) : farthest;
            // Both ends of the stretch on which the ray can meet something of a house's height.
            float clear = step.Y < 0 ? Math.Clamp((origin.Y - 9) / -step.Y, 0, depth) : 0;
            Vector3 near = toSunSpace.Rotate(origin + step * clear);
            Vector3 far = toSunSpace.Rotate(origin + step * depth);
            (min, max) = (Vector3.Min(min, Vector3.Min(near, far)), Vector3.Max(max, Vector3.Max(near, far)));
        }

        // A size that rarely changes and a centre on whole texels keep edges from crawling as the camera moves.
        Vector3 size = (max - min) * 1.08f / SizeStep;
        size = Vector3.Round(size + Vector3.One) * SizeStep;
        Vector3 texel = size / Size;
        Vector3 centre = Vector3.Round((min + max) / 2 / texel) * texel;
        centre.Z = min.Z - CasterReach;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, size.Z + CasterReach + SizeStep);
        sunView = new View(rotation.Rotate(centre), rotation, projection);
        SurfaceOffset = MathF.Max(texel.X, texel.Y) * (Taps > 1 ? 1.8f : 1.1f);
    }

    public void Draw(ReadOnlySpan<MeshRenderer> casters)
    {
        Gl.Bind(1, 0);
        (map ??= FrameBuffer.Depth(Size)).Bind();
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1, 3);
        Draw(casters, skinned: false);
        Draw(casters, skinned: true);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void Draw(ReadOnlySpan<MeshRenderer> casters, bool skinned)
    {
        SurfaceProgram program = programs[skinned ? 1 : 0] ??= new(skinned, "Depth.frag", "#define DEPTH_ONLY");
        program.Use();
        Gl.Uniform(program.ViewProjection, ViewProjection);
        foreach (MeshRenderer caster in casters)
        {
            if (SurfaceProgram.IsSkinned(caster) != skinned)
                continue;
            program.Pose(caster);
            meshes[caster.Mesh!].Draw(withFloor: caster.Node.Position.Y > 0.05f);
        }
    }
}
