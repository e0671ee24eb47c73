namespace Duskhold.Game.Framework;

/// <summary>The dodge and critical-hit rolls.</summary>
public static class Formula
{
    /// <summary>The dodge value at which half of all hits miss.</summary>
    public const float HitParme = 1000;

    public static bool Formula_Dodge(int dodge) => Rng.Rules.Value > HitParme / (dodge + HitParme);

    /// <summary>True with a chance of <paramref name="num"/> in 100.</summary>
    public static bool Formula_Crit(int num) => num >= Rng.Rules.Range(1, 101);
}
