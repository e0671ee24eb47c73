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

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 PoseOf(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;

    /// <summary>A still copy of the present pose, in this node's space.</summary>
    public Mesh Bake()
    {
        Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal);
        var poses = new Matrix4x4[Bones.Length];
        for (int i = 0; i < poses.Length; i++)
            poses[i] = PoseOf(i) * toLocal;
        return new Mesh(
            Array.ConvertAll(
                Mesh?.Vertices ?? [],
                vertex =>
                    vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, poses[vertex.Bone]),
                        Normal = Vector3.TransformNormal(vertex.Normal, poses[vertex.Bone]).Normalized(),
                        Bone = 0,
                    }
            )
        );
    }
}
