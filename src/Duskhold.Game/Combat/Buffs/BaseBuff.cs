namespace Duskhold.Game.Combat;

/// <summary>A timed buff or debuff on an <see cref="IBuffOwner"/>. What it does lives in the owner.</summary>
public class BaseBuff
{
    public BuffData MyData = null!;
    public float maxTime;
    public float lifeTime;
    public float changeTimeDelta;
    public bool isKilled;
    private readonly IBuffOwner owner;

    /// <param name="time">The duration; 0 or less takes the table's.</param>
    public BaseBuff(BuffType type, float time, IBuffOwner owner)
    {
        Type = type;
        this.owner = owner;
        MyData = DataCenter.Instance.GetBuffData(type)!;
        maxTime = time > 0 ? time : MyData.MaxTime;
    }

    public BuffType Type { get; }
    public float Time => maxTime;
    public IBuffOwner Owner => owner;

    public virtual void Start()
    {
        owner.OnAddBuff(this);
        owner.OnBuffMakeEffect(this);
    }

    /// <summary>A refresh: the life starts over, the duration stays, and the effect fires once more.</summary>
    public virtual void ReStart()
    {
        lifeTime = 0;
        owner.OnBuffMakeEffect(this);
    }

    /// <returns>True once the buff has run its time.</returns>
    public virtual bool Update(float tick)
    {
        lifeTime += tick;
        changeTimeDelta += tick;
        if (changeTimeDelta >= MyData.ChangeTime && !isKilled)
        {
            changeTimeDelta = 0;
            owner.OnBuffMakeEffect(this);
        }
        return maxTime <= lifeTime;
    }

    public virtual void End() => owner.OnRemoveBuff(this);

    /// <summary>Ends the buff at its next update, with no further effect.</summary>
    public virtual void Kill()
    {
        isKilled = true;
        lifeTime = maxTime;
    }

    public BuffProg ToProg() =>
        new()
        {
            Type = (int)Type,
            maxTime = maxTime,
            lifeTime = lifeTime,
            changeTimeDelta = changeTimeDelta,
            isKilled = isKilled,
        };

    public void FromProg(BuffProg record)
    {
        maxTime = (float)record.maxTime;
        lifeTime = (float)record.lifeTime;
        changeTimeDelta = (float)record.changeTimeDelta;
        isKilled = record.isKilled;
    }
}
