namespace Duskhold.Game.Framework;

// The tutorial's events between its level dressing, its zombies, its overlay and the plot script.
public static partial class Define
{
    public const string EvtId_Novice_Monster_Freezing = "Novice_Monster_Freezing";
    public const string EvtId_Novice1_OnTeachEnemyDead = "Novice1_OnTeachEnemyDead";
    public const string EvtId_Novice_OpenSupply = "Novice_OpenSupply";
}
