namespace Duskhold.Game.Data;

/// <summary>
/// Brings the values of a saved run that was edited or written by an older game back into the ranges the game can
/// play: no negative counts, scores or timers, and nobody at 0 hit points. The caps that depend on the role, its
/// gear and the abilities restored with it are left to their owners.
/// </summary>
public static class SnapshotRanges
{
    private const int HoursPerDay = 24;
    private const int TopQuality = 4;

    public static BattleProgress Check(BattleProgress run)
    {
        run.Scores = Math.Max(0, run.Scores);
        run.AreaIndex = Math.Max(0, run.AreaIndex);
        if (run.AbiliteLevels is { } levels)
        {
            for (int i = 0; i < levels.Count; i++)
                levels[i] = Math.Max(0, levels[i]);
        }
        if (run.RoleInfo is { } role)
            Check(role);
        foreach (var monster in run.MonsterInfoList ?? [])
            (monster.Level, monster.Hp) = (Math.Max(1, monster.Level), Math.Max(1, monster.Hp));
        foreach (var coin in run.DropInfoList ?? [])
            (coin.goldNum, coin.time) = (Math.Max(0, coin.goldNum), Math.Max(0, coin.time));
        if (run.TimeLightInfo is { } clock)
            (clock.Hour, clock.Time) = (
                ((clock.Hour % HoursPerDay) + HoursPerDay) % HoursPerDay,
                Math.Max(0, clock.Time)
            );
        if (run.FlashLightInfo is { } light)
            (light.hours, light.batteryNumber) = (Math.Max(0, light.hours), Math.Max(0, light.batteryNumber));
        return run;
    }

    private static void Check(ProgRoleInfo role)
    {
        role.Level = Math.Max(1, role.Level);
        role.Hp = Math.Max(1, role.Hp);
        role.Fitness = Math.Max(0, role.Fitness);
        (role.HungerNum, role.HungerTime) = (Math.Max(0, role.HungerNum), Math.Max(0, role.HungerTime));
        role.IsHunger = role.IsHunger == 1 ? 1 : 0;
        (role.DrinkNum, role.DrugNum, role.BatteryNum) = (
            Counted(role.DrinkNum),
            Counted(role.DrugNum),
            Counted(role.BatteryNum)
        );
        (role.GrenadeNum, role.FoodNum) = (Counted(role.GrenadeNum), Counted(role.FoodNum));
        (role.PickedGold, role.PickedGem) = (Counted(role.PickedGold), Counted(role.PickedGem));
        (role.WeaponLevel1, role.WeaponLevel2) = (Math.Max(1, role.WeaponLevel1), Math.Max(1, role.WeaponLevel2));
        (role.WeaponQulity1, role.WeaponQulity2) = (Quality(role.WeaponQulity1), Quality(role.WeaponQulity2));
        (role.WeaponClip1, role.WeaponClip2) = (Counted(role.WeaponClip1), Counted(role.WeaponClip2));
        (role.WeaponCapacity1, role.WeaponCapacity2) = (Counted(role.WeaponCapacity1), Counted(role.WeaponCapacity2));
        role.LightPower = Counted(role.LightPower);
    }

    private static int Counted(int value) => Math.Max(0, value);

    private static int Quality(int value) => Math.Clamp(value, 0, TopQuality);
}
