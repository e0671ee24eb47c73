namespace Duskhold.Content.Models;

/// <summary>A tree of bones of any shape, all unrotated at rest. A bone's index is what <see cref="MeshBuilder.Bone"/> takes.</summary>
public sealed class Rig(string rootName = "Rig", float size = 1)
{
    public const int Root = -1;

    private readonly List<(string Name, int Parent, Vector3 Position)> bones = [];

    /// <summary>Adds a bone at a position in the model's space and returns its index.</summary>
    public int Add(string name, int parent, Vector3 position)
    {
        bones.Add((name, parent, position));
        return bones.Count - 1;
    }

    public Vector3 PositionOf(int bone) => bone == Root ? Vector3.Zero : bones[bone].Position;

    /// <summary>The bone's local position at rest.</summary>
    public Vector3 OffsetOf(int bone) => PositionOf(bone) - PositionOf(bones[bone].Parent);

    public string PathOf(int bone) => bone == Root ? rootName : $"{PathOf(bones[bone].Parent)}/{bones[bone].Name}";

    /// <summary>Builds the bones under a node and skins the mesh to them.</summary>
    public SkinnedRenderer Attach(Node node, Mesh mesh)
    {
        Node root = node.AddChild(rootName);
        root.LocalScale = new Vector3(size);
        var nodes = new Node[bones.Count];
        for (int i = 0; i < nodes.Length; i++)
            nodes[i] = (bones[i].Parent == Root ? root : nodes[bones[i].Parent]).AddChild(bones[i].Name, OffsetOf(i));
        Matrix4x4[] bindPoses = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
        return root.Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Bones = nodes,
                BindPoses = bindPoses,
            }
        );
    }

    /// <summary>As <see cref="Attach(Node, Mesh)"/>, with an animator on the node that poses only while the figure is seen.</summary>
    public SkinnedRenderer Attach(Node node, Mesh mesh, AnimationGraph graph)
    {
        SkinnedRenderer skin = Attach(node, mesh);
        node.Add(new Animator { Graph = graph, PosedWhenSeen = skin });
        return skin;
    }
}
