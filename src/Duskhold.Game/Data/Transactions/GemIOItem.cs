namespace Duskhold.Game.Data;

/// <summary>How often a transaction row has been used, and how often it may be.</summary>
public sealed class GemIOItem(string id, int c, int m)
{
    private const int Unlimited = -1;

    public readonly string id = id;
    public readonly int maxTimes = m;
    public int curTimes = c;

    public bool HasTimes() => HasInt(maxTimes);

    public bool HasInt(int num) => maxTimes == Unlimited || (maxTimes > 0 && curTimes < num);
}
