namespace Duskhold.Game.Data;

/// <summary>An active buff in a saved run.</summary>
public sealed class BuffProg
{
    public int Type;
    public double maxTime;
    public double lifeTime;
    public double changeTimeDelta;
    public bool isKilled;
}
