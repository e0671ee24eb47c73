namespace Duskhold.Engine.Scenes;

/// <summary>A recipe for a tree of nodes. Each instance is built afresh, and its root takes the template's name.</summary>
public sealed class Template
{
    private readonly Func<Node?, Node> make;

    public Template(string name, Action<Node> build)
    {
        Name = name;
        make = parent =>
        {
            var root = new Node(name, parent);
            build(root);
            return root;
        };
    }

    /// <summary>For a recipe that builds from the leaves up, and so makes its own root.</summary>
    public Template(string name, Func<Node> build)
    {
        Name = name;
        make = parent =>
        {
            Node root = build();
            root.Name = name;
            root.SetParent(parent, keepWorldPose: false);
            return root;
        };
    }

    public string Name { get; }

    /// <summary>Makes an instance in the pose that the recipe gives it, relative to <paramref name="parent"/>.</summary>
    public Node Instantiate(Node? parent = null) => Build(parent, null);

    /// <summary>Makes an instance that stands at a world pose before its hooks run.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Build(parent, (position, rotation));

    private Node Build(Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        Node root = null!;
        Construction.Run(() =>
        {
            root = make(parent);
            if (pose is var (position, rotation))
                root.SetPose(position, rotation);
        });
        return root;
    }
}
