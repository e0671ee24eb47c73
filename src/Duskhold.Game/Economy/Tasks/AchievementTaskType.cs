namespace Duskhold.Game.Economy;

/// <summary>What an achievement counts.</summary>
public enum AchievementTaskType
{
    None,
    FilmProgress,
    DefenseProgress,
    SurviveTime,
    UnlockRoleNums,
    UnlockWeaponNum,
    AccumulatedGold,
    AccumulatedGem,
    AccumulateKillMonsters,
    AccumulateKillBoss,
    AccumulateLookAd,
}
