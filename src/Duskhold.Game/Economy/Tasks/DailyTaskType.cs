/*
 * Names the SubType numbers of daily rows, which TaskItem casts directly, so member order matters.
 */
namespace Duskhold.Game.Economy;

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    None,
    ChallengeFilm,
    ChallengeDefense,
    KillOrdinaryMonsters,
    KillEliteMonsters,
    KillBoss,
    OpenBox,
    UpgradeWeapon,
    UpgradeEquip,
    SynthetiseWeapon,
    SynthetiseEquip,
}
