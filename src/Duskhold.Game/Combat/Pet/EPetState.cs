namespace Duskhold.Game.Combat;

/// <summary>What the pet is doing; the casual clips report their end with these numbers.</summary>
public enum EPetState
{
    RoleDead = 1,
    RoleRevive = 2,
    Run2Pickup = 3,
    Win = 4,
    FollowRun = 5,
    FollowMove = 6,
    InAttack = 7,
    Idle = 8,
    ActingAlone = 9,
}
