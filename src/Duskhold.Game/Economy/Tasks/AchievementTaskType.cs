/*
 * Names the SubType numbers of achievement rows; TaskItem casts them directly and TaskItemUI
 * builds description keys from them, so member order matters.
 */
namespace Duskhold.Game.Economy;

/// <summary>What an achievement chain counts.</summary>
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
