namespace Duskhold.Game.Framework;

/// <summary>The idle copies of one template. Copies in use are not tracked.</summary>
public sealed class PoolSub(Template m_prefabs)
{
    private readonly List<Node> m_Objects = [];

    public string Name => m_prefabs.Name;

    public int IdleCount => m_Objects.Count;

    /// <summary>Hands out an idle copy, or a new one. Without <paramref name="pos"/> it stays where it was given back.</summary>
    public Node Spawn(object? args, Node? pos = null) => SpawnAt(args, pos?.Position);

    public Node SpawnAt(object? args, Vector3? position)
    {
        Node go = TakeIdle() ?? m_prefabs.Instantiate();
        if (position is { } place)
            go.Position = place;
        go.SetActive(true);
        go.Require<IReusable>().OnSpawn(args);
        return go;
    }

    public void Unspawn(Node? go)
    {
        if (!go.IsAlive())
            return;
        go.Require<IReusable>().OnUnSpawn();
        go.SetActive(false);
        // Listed once however often it is given back, or the list would grow for the whole fight.
        InitRegAddPool(go);
    }

    public bool Contains(Node go) => m_Objects.Contains(go);

    public void InitRegAddPool(Node go)
    {
        if (!Contains(go))
            m_Objects.Add(go);
    }

    public void DeletePool()
    {
        foreach (Node go in m_Objects)
            go.Destroy();
        m_Objects.Clear();
    }

    public void DesotyPool() => DeletePool();

    private Node? TakeIdle()
    {
        // An idle copy that hung under something else was destroyed with it.
        m_Objects.RemoveAll(static go => go.IsDestroyed);
        int index = m_Objects.FindIndex(static go => !go.ActiveSelf);
        if (index < 0)
            return null;
        Node idle = m_Objects[index];
        m_Objects.RemoveAt(index);
        return idle;
    }
}
