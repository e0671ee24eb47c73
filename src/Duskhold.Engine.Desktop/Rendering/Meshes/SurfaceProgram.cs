/*
 * Finds the uniform locations of one mesh shader variant when it is built, and uploads the pose of
 * each renderer just before its draw. SurfacePass keeps one program per variant and compares Pass
 * with its own pass count, so the view goes up once per pass and only the rest per draw. Pose
 * writes to the program in use, so Use has to come first.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>One variant of the mesh shader. Without a GPU a branch costs as much as taking it, so each case gets its own.</summary>
internal sealed unsafe class SurfaceProgram : ShaderProgram
{
    private readonly int bones;

    public SurfaceProgram(bool skinned, string fragmentFile, string definitions)
        : base("Surface.vert", fragmentFile, $"#define BONES {(skinned ? SkinnedRenderer.MaxBones : 1)}\n{definitions}")
    {
        bones = Location("bones");
        ViewProjection = Location("viewProjection");
        ShadowProjection = Location("shadowProjection");
        View = Location("view");
        Material = Location("material");
        FogAndCover = Location("fogAndCover");
        Lamps = Location("lamps");
        CutAway = Location("cutAway");
        Sampler("shadowMap", 1);
    }

    public int ViewProjection { get; }
    public int ShadowProjection { get; }
    public int View { get; }
    public int Material { get; }
    public int FogAndCover { get; }
    public int Lamps { get; }
    public int CutAway { get; }

    /// <summary>The pass whose view this program's uniforms hold.</summary>
    public int Pass { get; set; }

    public static bool IsSkinned(MeshRenderer renderer) => renderer is SkinnedRenderer { Bones.Length: > 0 };

    public void Pose(MeshRenderer renderer)
    {
        SkinnedRenderer? skin = IsSkinned(renderer) ? (SkinnedRenderer)renderer : null;
        // Bones past MaxBones are left out, as the shader's array holds no more. A still mesh
        // sends one matrix.
        int count = Math.Min(skin?.Bones.Length ?? 1, SkinnedRenderer.MaxBones);
        Span<Vector4> rows = stackalloc Vector4[count * 3];
        for (int i = 0; i < count; i++)
        {
            // Transposed, the translation lies in W of the first three rows, so the fourth need
            // not be sent: two bones take six vectors.
            var pose = Matrix4x4.Transpose(skin?.PoseOf(i) ?? renderer.Node.WorldMatrix);
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (pose.X, pose.Y, pose.Z);
        }
        Gl.Uniform(bones, rows);
        // Mirroring reverses the winding, and without this swap culling would drop the sides that
        // face the eye.
        bool isMirrored = renderer.Node.WorldMatrix.GetDeterminant() < 0;
        Gl.FrontFace(isMirrored ? Gl.CounterClockwise : Gl.Clockwise);
    }
}
