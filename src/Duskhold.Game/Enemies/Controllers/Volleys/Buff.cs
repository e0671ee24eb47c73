namespace Duskhold.Game.Enemies;

/// <summary>A timed record of a buff that counts down and says when it is over.</summary>
public sealed class Buff
{
    public BuffType Type;
    public float MaxTime;
    public float LeftTime;
    public Action<Buff> onAddCallback;

    public Buff(BuffType type, float maxTime, Action<Buff> cb)
    {
        onAddCallback = cb ?? throw new ArgumentNullException(nameof(cb), "A buff tells its owner when it starts.");
        (Type, MaxTime) = (type, maxTime);
        Reset();
    }

    /// <summary>Starts the time again and tells the owner.</summary>
    public void Reset()
    {
        LeftTime = MaxTime;
        onAddCallback(this);
    }

    /// <returns>True once the time is over.</returns>
    public bool Update(float tick)
    {
        LeftTime -= tick;
        return LeftTime <= 0;
    }

    public void Clear() => LeftTime = 0;
}
