namespace Duskhold.Engine.Scenes;

/// <summary>
/// Everything that is loaded by path. A resource is made when first asked for and then shared, so treat it as
/// read-only. The catalogue is declared once a process and outlives <see cref="ProcessState.Reset"/>.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, List<Entry>> entries = [];
    private static bool declaringCatalogue;

    /// <summary>Declares a resource. One path may hold resources of different types; a later one replaces its like.</summary>
    public static void Add<T>(string path, Func<T> make)
        where T : class
    {
        path = Normalize(path);
        if (!entries.TryGetValue(path, out List<Entry>? atPath))
            entries[path] = atPath = [];
        if (atPath.RemoveAll(entry => entry.Type == typeof(T)) > 0 && declaringCatalogue)
            throw new InvalidOperationException($"\"{path}\" is declared twice as a {typeof(T).Name}.");
        atPath.Add(new Entry(typeof(T), new Lazy<object>(make)));
    }

    /// <summary>
    /// Runs the declaration of the whole catalogue, in which a path may hold one resource of each type: a second
    /// would silently hide the first. Later declarations (a test staging a table) replace on purpose.
    /// </summary>
    public static void DeclareCatalogue(Action declare)
    {
        declaringCatalogue = true;
        try
        {
            declare();
        }
        finally
        {
            declaringCatalogue = false;
        }
    }

    /// <summary>Declares a template, named after the last part of its path.</summary>
    public static void AddTemplate(string path, Action<Node> build)
    {
        string name = path[(path.LastIndexOfAny(['/', '\\']) + 1)..];
        Add(path, () => new Template(name, build));
    }

    /// <summary>The resource, or null when the path holds none of that type.</summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (path is null || !entries.TryGetValue(Normalize(path), out List<Entry>? atPath))
            return null;
        foreach (Entry entry in atPath)
        {
            if (entry.Type.IsAssignableTo(typeof(T)))
                return (T)entry.Value.Value;
        }
        return null;
    }

    /// <summary>Like <see cref="Load{T}"/>, for a resource that must exist.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static Node Instantiate(string path, Node? parent = null) => Require<Template>(path).Instantiate(parent);

    public static Node Instantiate(string path, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Require<Template>(path).Instantiate(position, rotation, parent);

    public static IEnumerable<string> PathsOf<T>() =>
        entries
            .Where(pair => pair.Value.Exists(entry => entry.Type.IsAssignableTo(typeof(T))))
            .Select(pair => pair.Key);

    private static string Normalize(string path) => path.Replace('\\', '/');

    private sealed record Entry(Type Type, Lazy<object> Value);
}
