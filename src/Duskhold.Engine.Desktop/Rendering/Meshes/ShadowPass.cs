namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>The sun's shadow map, fitted round the ground that a view sees.</summary>
internal sealed unsafe class ShadowPass(GpuCache<Mesh, GpuMesh> meshes)
{
    private const float CasterReach = 60;
    private const float SizeStep = 4;

    private readonly SurfaceProgram?[] programs = new SurfaceProgram?[2];
    private FrameBuffer? map;
    private View sunView;
    private Frustum seen;
    private Vector3 fallPerMetre;

    public uint Texture => map!.Texture;
    public Matrix4x4 ViewProjection => sunView.ViewProjection;
    public static int Size => Detail.Level == DetailLevel.High ? 2048 : 1536;
    public static int Taps => Detail.Level == DetailLevel.High ? 4 : 1;

    /// <summary>How far off a surface its shadow is looked up, in metres.</summary>
    public float SurfaceOffset { get; private set; }

    /// <summary>Whether a shadow of something in the box can fall into the view.</summary>
    public bool Reaches(in Box bounds) =>
        sunView.Frustum.Touches(bounds)
        && seen.Touches(
            bounds.Joined(bounds with { Centre = bounds.Centre + fallPerMetre * MathF.Max(bounds.Max.Y, 0) })
        );

    public void Fit(in View view, Vector3 toSun)
    {
        seen = view.Frustum;
        fallPerMetre = -toSun / MathF.Max(toSun.Y, 0.1f);
        Quaternion rotation = SquaredUp(view, toSun);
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
        if (map?.Width != Size)
        {
            map?.Dispose();
            map = FrameBuffer.Depth(Size);
        }
        map.Bind();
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

    /// <summary>The sun's rotation, rolled so that the map's edges run with the view's and few texels are wasted.</summary>
    private static Quaternion SquaredUp(in View view, Vector3 toSun)
    {
        Quaternion facing = Maths.Facing(-toSun);
        // In steps, so that a camera that sways does not turn the texels with it.
        Vector3 right = Maths.Euler(0, MathF.Round(Maths.Heading(view.Right) / 45) * 45, 0).Rotate(Vector3.UnitZ);
        right = Quaternion.Conjugate(facing).Rotate(right);
        return facing * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(right.Y, right.X));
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
            GpuMesh mesh = meshes[caster.Mesh!];
            bool withFloor = caster.Node.Position.Y > 0.05f;
            if (mesh.Cells.Length == 0 || skinned)
            {
                mesh.DrawShape(withFloor);
                continue;
            }
            // Only the squares of a wide mesh whose shadow can fall into the view.
            ref readonly Matrix4x4 world = ref caster.Node.WorldMatrix;
            foreach (ref readonly MeshCell cell in mesh.Cells)
            {
                if (!Reaches(cell.Bounds.Transformed(world)))
                    continue;
                if (cell.StandingCount > 0)
                    mesh.DrawShape(cell.StandingStart, cell.StandingCount);
                if (withFloor && cell.FloorCount > 0)
                    mesh.DrawShape(cell.FloorStart, cell.FloorCount);
            }
        }
    }
}
