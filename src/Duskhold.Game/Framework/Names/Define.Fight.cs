/*
 * Adds event names to Define. Apart from EvtId_PlayEven, each value is its constant's name without
 * EvtId_. Names are matched as whole strings, so a shared beginning does not link two events.
 */
namespace Duskhold.Game.Framework;

// The battle's HUD, its pause panel and its results.
public static partial class Define
{
    public const string EvtId_Even_CloseBuy = "Even_CloseBuy";
    public const string EvtId_UILevel_CloseOptions = "UILevel_CloseOptions";
    /// <summary>
    /// A separate event from EvtId_UI_FilmType_VictoryFilm, despite the similar ending.
    /// </summary>
    public const string EvtId_UILevel_VictoryFilm = "UILevel_VictoryFilm";
    public const string EvtId_UILevel_IntoGoAccounts = "UILevel_IntoGoAccounts";
    public const string EvtId_MinMap_CloseBigMap = "MinMap_CloseBigMap";
    public const string EvtId_MinMap_OpenTips = "MinMap_OpenTips";
    public const string EvtId_MinMap_BigMapOpened = "MinMap_BigMapOpened";
    public const string EvtId_AutoMatBuyButton_Close = "AutoMatBuyButton_Close";
    public const string EvtId_AutoMatBuyButton_Show = "AutoMatBuyButton_Show";
    public const string EvtId_ShopUI_OpenShop = "ShopUI_OpenShop";
    /// <summary>
    /// The text itself keeps the EvtId_ prefix, so a literal without it would be another event.
    /// </summary>
    public const string EvtId_PlayEven = "EvtId_PlayEven";
    public const string EvtId_UI_FilmType_AutoStow = "UI_FilmType_AutoStow";
    /// <summary>
    /// EvtId_SetZoneIndex has the same text, so listeners added under either constant share one
    /// list.
    /// </summary>
    public const string EvtId_AreaManager_SetAreaIndex = "AreaManager_SetAreaIndex";
    public const string EvtId_PlayAccounts = "PlayAccounts";
    /// <summary>
    /// Sending this does not reach listeners of the Accounts_ names below.
    /// </summary>
    public const string EvtId_Accounts = "Accounts";
    public const string EvtId_Accounts_Mode_Film = "Accounts_Mode_Film";
    public const string EvtId_Accounts_Mode_Level = "Accounts_Mode_Level";
    public const string EvtId_Accounts_Mode_Def = "Accounts_Mode_Def";
    public const string EvtId_Accounts_InitProp = "Accounts_InitProp";
    public const string EvtId_Accounts_SetTimeEndText = "Accounts_SetTimeEndText";
    public const string EvtId_FunctionUnlock = "FunctionUnlock";
    public const string EvtId_FunctionUnlock_103 = "FunctionUnlock_103";
}
