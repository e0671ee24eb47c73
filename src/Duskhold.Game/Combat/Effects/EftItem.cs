namespace Duskhold.Game.Combat;

/// <summary>One playing common effect, handed back to <see cref="EffectMgr"/> when done.</summary>
public sealed class EftItem(Node eftGo)
{
    public EftItem(Node eftGo, string id, float recycleTime)
        : this(eftGo)
    {
        Id = id;
        RecycleTime = recycleTime;
    }

    public Node EftGo => eftGo;
    public string Id { get; } = "";

    /// <summary>Seconds left in use.</summary>
    public float RecycleTime { get; set; }

    /// <summary>Waiting in its id's queue; an idle item is never queued a second time.</summary>
    internal bool IsIdle { get; set; }

    public void Reset(float time) => RecycleTime = time;

    /// <summary>True once the time is up.</summary>
    public bool Update(float tick)
    {
        RecycleTime -= tick;
        return RecycleTime <= 0;
    }
}
