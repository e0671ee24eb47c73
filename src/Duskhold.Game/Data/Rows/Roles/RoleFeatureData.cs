/*
 * Turns one role row of the configuration into a typed record. Create copies the plain columns,
 * casts the two buff columns to BuffType, and splits three text cells into a day value and a night
 * value. The fields are public and mutable, so code that wants to alter a record without changing
 * it for other holders should take a Clone first.
 */
namespace Duskhold.Game.Data;

/// <summary>A role's starting kit, effects and recovery rates.</summary>
public sealed class RoleFeatureData
{
    public string Name = null!;
    public int Grenade;
    public int Drug;
    public int Battery;
    public int Drink;
    public int Food;

    /// <summary>The Libao fields are what the role carries into a battle.</summary>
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
    /// <summary>
    /// The six Sun and Moon timings come from three cells, one per Sun/Moon pair, and not from
    /// columns of their own.
    /// </summary>
    public float SunWalkVitTime;
    public float SunIdleVitTime;
    public float SunIdleHpTime;
    public float MoonWalkVitTime;
    public float MoonIdleVitTime;
    public float MoonIdleHpTime;
    public BuffType OnMoonBuff;
    public BuffType OnRainBuff;

    /// <summary>When both are set, these two physics layers stop colliding.</summary>
    public int IgnoreLayer1;
    public int IgnoreLayer2;

    public static RoleFeatureData Create(RoleFeatureCfg row)
    {
        // The initializer leaves the timings at 0; the three assignments after it fill them. The
        // enum casts are unchecked, so a number without a BuffType member is kept as it is.
        var data = new RoleFeatureData
        {
            Name = row.Name,
            Grenade = row.Grenade,
            Drug = row.Drug,
            Battery = row.Battery,
            Drink = row.Drink,
            Food = row.Food,
            LibaoGrenade = row.LibaoGrenade,
            LibaoDrug = row.LibaoDrug,
            LibaoBattery = row.LibaoBattery,
            LibaoDrink = row.LibaoDrink,
            LibaoFood = row.LibaoFood,
            Revive = row.Revive,
            UseDrug = row.UseDrug,
            UseDrink = row.UseDrink,
            UseFood = row.UseFood,
            Dizzy = row.Dizzy,
            SubSpeed = row.SubSpeed,
            Poisoning = row.Poisoning,
            StealMoney = row.StealMoney,
            OnMoonBuff = (BuffType)row.OnMoonBuff,
            OnRainBuff = (BuffType)row.OnRainBuff,
            IgnoreLayer1 = row.IgnoreLayer1,
            IgnoreLayer2 = row.IgnoreLayer2,
        };
        (data.SunWalkVitTime, data.MoonWalkVitTime) = DayAndNight(row.WalkVitTime);
        (data.SunIdleVitTime, data.MoonIdleVitTime) = DayAndNight(row.IdleVitTime);
        (data.SunIdleHpTime, data.MoonIdleHpTime) = DayAndNight(row.IdleHpTime);
        return data;
    }

    /// <summary>
    /// A shallow copy is enough while the fields are only numbers, enums and strings; a list added
    /// here would be shared between the copies.
    /// </summary>
    public RoleFeatureData Clone() => (RoleFeatureData)MemberwiseClone();

    /// <summary>
    /// Both parts are indexed, so the cell has to yield at least two. Parts "3" and "5" give Day 3
    /// and Night 5.
    /// </summary>
    private static (float Day, float Night) DayAndNight(string cell)
    {
        var parts = Cell.Parts(cell);
        return (Cell.Float(parts[0]), Cell.Float(parts[1]));
    }
}
