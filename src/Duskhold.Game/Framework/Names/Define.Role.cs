namespace Duskhold.Game.Framework;

// Events of the player character, its input, its camera and its pet.
public static partial class Define
{
    public const string EvtId_AddBatteryNumberMax = "AddBatteryNumberMax";
    public const string EvtId_Novice_Reload = "Novice_Reload";
    public const string EvtId_Novice_ChangeWeapon = "Novice_ChangeWeapon";
}
