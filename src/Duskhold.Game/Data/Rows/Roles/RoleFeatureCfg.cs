namespace Duskhold.Game.Data;

/// <summary>A role's starting kit, effects and recovery rates, as the table writes them.</summary>
public sealed class RoleFeatureCfg
{
    public string Name = null!;
    public int Grenade;
    public int Drug;
    public int Battery;
    public int Drink;
    public int Food;
    public int LibaoGrenade;
    public int LibaoDrug;
    public int LibaoBattery;
    public int LibaoDrink;
    public int LibaoFood;
    public string Revive = null!;
    public string UseDrug = null!;
    public string UseDrink = null!;
    public string UseFood = null!;
    public string? Dizzy;
    public string? SubSpeed;
    public string? Poisoning;
    public string? StealMoney;

    /// <summary>Seconds per step as "day#night", like the two times after it.</summary>
    public string WalkVitTime = null!;
    public string IdleVitTime = null!;
    public string IdleHpTime = null!;
    public int OnMoonBuff;
    public int OnRainBuff;
    public int IgnoreLayer1;
    public int IgnoreLayer2;
}
