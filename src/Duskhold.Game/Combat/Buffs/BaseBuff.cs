namespace Duskhold.Game.Combat;

/// <summary>A timed buff or debuff on an <see cref="IBuffOwner"/>.</summary>
public class BaseBuff(BuffType type, float time, IBuffOwner owner)
{
    public BuffType Type => type;
    public float Time => time;
    public IBuffOwner Owner => owner;

    public virtual void Start() { }

    /// <returns>True once the buff has run its time.</returns>
    public virtual bool Update(float tick) => false;

    public virtual void End() { }
}
