namespace Duskhold.Game.Framework;

/// <summary>The fight's object pools, each known by the name of its template.</summary>
public sealed class PoolBase : HxSingleton<PoolBase>
{
    private static readonly Vector3 OutOfSight = new(1000, 1000, 1000);

    private readonly Dictionary<string, PoolSub> m_Pools = [];

    /// <summary>
    /// Makes a pool with at least one copy ready; the first registration of a name wins. Copies stay as active as the
    /// template is stored, and only inactive ones are handed out.
    /// </summary>
    public void RegisterNewPool(string path, int num)
    {
        if (Resources.Load<Template>(path) is not { } template || m_Pools.ContainsKey(template.Name))
            return;
        var pool = new PoolSub(template);
        Node first = template.Instantiate();
        first.Position = OutOfSight;
        pool.InitRegAddPool(first);
        for (int i = 1; i < num; i++)
            pool.InitRegAddPool(template.Instantiate());
        m_Pools[template.Name] = pool;
    }

    public PoolSub? GetPool(string name)
    {
        if (!m_Pools.TryGetValue(name, out PoolSub? pool))
            Log.Error($"---GetPool---{name} is null~");
        return pool;
    }

    public void SubUnSpawn(string name, Node? go) => m_Pools.GetValueOrDefault(name)?.Unspawn(go);

    /// <summary>Destroys the idle copies; the pool stays registered.</summary>
    public void DestoryPool(string name) => m_Pools.GetValueOrDefault(name)?.DesotyPool();

    public void RemoveAll()
    {
        foreach (PoolSub pool in m_Pools.Values)
            pool.DeletePool();
        m_Pools.Clear();
    }
}
