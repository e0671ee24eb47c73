namespace Duskhold.Game.Framework;

/// <summary>The sequence that most of the game's rolls share, seeded from the clock. Upper bounds are excluded.</summary>
public sealed class HxRandomUtil : HxSingleton<HxRandomUtil>
{
    private Random machine = new(SeedFrom(HxDateTimeUtil.Instance.GetCurrentTime()));

    /// <summary>Eight digits of the file time, reversed so that the fast-changing ones weigh most.</summary>
    public static int SeedFrom(DateTime time) =>
        int.Parse(string.Concat(time.ToFileTime().ToString().Substring(3, 8).Reverse()));

    public void SetSeed(int seed) => machine = new Random(seed);

    public int Range(int min, int max) => machine.Next(min, max);

    public int Random12N(int max) => Range(1, max);

    /// <summary>True with a chance of (99 - rate) in 100: the argument counts against it.</summary>
    public bool Rate(int rate) => Range(0, 100) > rate;
}
