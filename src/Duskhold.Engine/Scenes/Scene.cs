namespace Duskhold.Engine.Scenes;

/// <summary>The nodes that exist now, and the searches over them. Searches see active nodes only.</summary>
public static class Scene
{
    internal static readonly List<Node> RootList = [];
    private static readonly Dictionary<string, List<Node>> tagged = [];

    static Scene() =>
        ProcessState.OnReset(() =>
        {
            RootList.Clear();
            tagged.Clear();
        });

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Finds a name, or a path such as "Environment/Obstacle", that starts at any depth.</summary>
    public static Node? Find(string path)
    {
        int slash = path.IndexOf('/');
        return Search(RootList, slash < 0 ? path : path[..slash], slash < 0 ? null : path[(slash + 1)..]);
    }

    public static Node? FindByTag(string tag) => tagged.GetValueOrDefault(tag)?.Find(static node => node.IsActive);

    /// <summary>In the order in which they got the tag.</summary>
    public static List<Node> FindAllByTag(string tag) =>
        tagged.GetValueOrDefault(tag)?.FindAll(static node => node.IsActive) ?? [];

    /// <summary>Walks every node: for set-up, not for every frame.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. RootList.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<T>())];

    public static T? FindFirst<T>()
        where T : class =>
        RootList
            .Where(root => root.IsActive)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    internal static void Retag(Node node, string? from, string? to)
    {
        if (from is not null)
            tagged.GetValueOrDefault(from)?.Remove(node);
        if (to is null)
            return;
        if (!tagged.TryGetValue(to, out List<Node>? nodes))
            tagged[to] = nodes = [];
        nodes.Add(node);
    }

    private static Node? Search(IReadOnlyList<Node> nodes, string name, string? rest)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            Node node = nodes[i];
            if (!node.IsActive)
                continue;
            if (node.Name == name && (rest is null ? node : node.Find(rest)) is { IsActive: true } match)
                return match;
            if (Search(node.Children, name, rest) is { } deeper)
                return deeper;
        }
        return null;
    }
}
