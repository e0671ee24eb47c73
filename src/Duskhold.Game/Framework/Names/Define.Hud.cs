/*
 * Adds event names to Define. Apart from EvtId_EndEven, each value is its constant's name without
 * EvtId_. Spelling is part of the event's identity, so refer to the constants instead of typing
 * the text.
 */
namespace Duskhold.Game.Framework;

// The battle HUD's controls and what they tell the tutorial.
public static partial class Define
{
    public const string EvtId_PlayerMove = "PlayerMove";
    public const string EvtId_PlayerShot = "PlayerShot";
    public const string EvtId_PlayerGrenade = "PlayerGrenade";
    public const string EvtId_MoveArea_SetCanUse = "MoveArea_SetCanUse";
    /// <summary>
    /// Spelled Dowm, as are several names below, while UseGrenade_Down is not; correcting one text
    /// alone would cut off code that uses the old literal.
    /// </summary>
    public const string EvtId_MoveArea_Dowm = "MoveArea_Dowm";
    public const string EvtId_MoveArea_Drag = "MoveArea_Drag";
    public const string EvtId_Shot_Dowm = "Shot_Dowm";
    public const string EvtId_UseGrenade_Down = "UseGrenade_Down";
    public const string EvtId_UseGrenade_Use = "UseGrenade_Use";
    /// <summary>
    /// Keeps the EvtId_ prefix in its text, as EvtId_PlayEven does.
    /// </summary>
    public const string EvtId_EndEven = "EvtId_EndEven";
    public const string EvtId_UpdateGrenadeNum_0iMax = "UpdateGrenadeNum_0iMax";
    public const string EvtId_GrenadeUI_NoviceDowm = "GrenadeUI_NoviceDowm";
    public const string EvtId_Change_Dowm = "Change_Dowm";
    public const string EvtId_Reload_Dowm = "Reload_Dowm";
    public const string EvtId_UpdateDrinkNum_0iMax = "UpdateDrinkNum_0iMax";
    public const string EvtId_UpdateDrugNum_0iMax = "UpdateDrugNum_0iMax";
    public const string EvtId_UpdateFoodNum_0iMax = "UpdateFoodNum_0iMax";
    public const string EvtId_Drug_Drink = "Drug_Drink";
    public const string EvtId_Drag_Dowm = "Drag_Dowm";
    public const string EvtId_Food_Dowm = "Food_Dowm";
    public const string EvtId_RunWalkUI_Dowm = "RunWalkUI_Dowm";
    /// <summary>
    /// EvtId_FunctionUnlock and EvtId_FunctionUnlock_Eve2 are separate events.
    /// </summary>
    public const string EvtId_FunctionUnlock_Eve = "FunctionUnlock_Eve";
    public const string EvtId_AddBuffUI_Open = "AddBuffUI_Open";
    public const string EvtId_AddBuffUI_Close = "AddBuffUI_Close";
    public const string EvtId_Flashligh_SetLevel = "Flashligh_SetLevel";
    /// <summary>
    /// EvtId_SupplyOpeningLevel has the same text and so is the same event.
    /// </summary>
    public const string EvtId_SupplyUI_SetLevel = "SupplyUI_SetLevel";
}
