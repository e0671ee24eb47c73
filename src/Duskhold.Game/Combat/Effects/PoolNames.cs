namespace Duskhold.Game.Combat;

/// <summary>
/// The names of a weapon's effect pools, a weapon's name with a suffix such as "Effect". They are asked for at every
/// shot and hit, so each is made once instead of being joined afresh.
/// </summary>
public static class PoolNames
{
    private static readonly Dictionary<(string Name, string Suffix), string> made = [];

    public static string Of(string name, string suffix)
    {
        if (!made.TryGetValue((name, suffix), out string? pool))
            made[(name, suffix)] = pool = name + suffix;
        return pool;
    }
}
