namespace Duskhold.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private string? tag;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Parent = parent;
        Siblings.Add(this);
        parent?.ChildrenChanged?.Invoke();
        dormant = Construction.Enlist(this);
        IsActive = ShouldBeActive;
    }

    /// <summary>A child came, left, changed places or was switched on or off.</summary>
    public event Action? ChildrenChanged;

    public string Name { get; set; }

    /// <summary>The physics and camera layer, 0 to 31. A new child starts on its parent's.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            // Colliders are filed by layer as well as by place.
            MarkMoved();
        }
    }

    public string? Tag
    {
        get => tag;
        set
        {
            Scene.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>A persistent root survives scene loads.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Index it in per-frame code: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.ChildrenChanged?.Invoke();
        }
    }

    private List<Node> Siblings => Parent?.children ?? Scene.RootList;

    public Node AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves this node to the end of another's children, or to the scene's roots.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Node? former = Parent;
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }
        foreach (Component component in components)
            component.OnReparented(keepWorldPose);
        former?.ChildrenChanged?.Invoke();
        parent?.ChildrenChanged?.Invoke();
        RefreshActivity();
    }

    /// <summary>True for the node itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows a path of child names such as "Body/Head", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (Node child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first node of that name at any depth below this one, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (Node child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> Subtree()
    {
        List<Node> nodes = [];
        CollectNodes(nodes);
        return nodes;
    }

    /// <summary>Clones this live tree. References among its nodes and components point into the clone.</summary>
    public Node Copy(Node? parent = null) => NodeCopier.Copy(this, parent);

    /// <summary>Calls the named method on every component here that has one. Returns whether any had.</summary>
    public bool Send(string method, object? argument = null) => Messages.Deliver(this, method, argument);

    public override string ToString() => Path;

    private void CollectNodes(List<Node> into)
    {
        into.Add(this);
        foreach (Node child in children)
            child.CollectNodes(into);
    }
}
