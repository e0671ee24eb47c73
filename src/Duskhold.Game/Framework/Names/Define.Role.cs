namespace Duskhold.Game.Framework;

// Events of the player character, its input, its camera and its pet.
public static partial class Define
{
    public const string EvtId_UpdateGrenadeNum_0iMax = "UpdateGrenadeNum_0iMax";
    public const string EvtId_UpdateDrugNum_0iMax = "UpdateDrugNum_0iMax";
    public const string EvtId_UpdateDrinkNum_0iMax = "UpdateDrinkNum_0iMax";
    public const string EvtId_UpdateFoodNum_0iMax = "UpdateFoodNum_0iMax";
    public const string EvtId_AddBatteryNumberMax = "AddBatteryNumberMax";
    public const string EvtId_Novice_Reload = "Novice_Reload";
    public const string EvtId_Novice_ChangeWeapon = "Novice_ChangeWeapon";
    public const string EvtId_PlayerMove = "PlayerMove";
    public const string EvtId_PlayerShot = "PlayerShot";
    public const string EvtId_PlayerGrenade = "PlayerGrenade";
}
