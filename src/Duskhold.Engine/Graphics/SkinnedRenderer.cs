namespace Duskhold.Engine.Graphics;

/// <summary>Shows a jointed figure in one draw: each vertex follows exactly one bone.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    public Node[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's: a vertex is drawn at v × this × the bone's world matrix.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Takes the pose in which the bones stand now as the one the mesh was modelled in.</summary>
    public void Bind(Node[] bones)
    {
        Bones = bones;
        BindPoses = Array.ConvertAll(
            bones,
            bone =>
            {
                Matrix4x4.Invert(bone.WorldMatrix, out Matrix4x4 toBone);
                return Node.WorldMatrix * toBone;
            }
        );
    }
}
