/*
 * Adds names and resource paths to Define. Several events here are second constants for a text
 * that another part of the class also declares; the bus compares text, so both reach the same
 * listeners and must use the same argument types.
 */
namespace Duskhold.Game.Framework;

// The events of the battle clock, the lighting, the zones, the crates and the drums.
public static partial class Define
{
    public const string EvtId_ZoneUnlockHour = "ZoneUnlock";
    public const string EvtId_ZoneUnlockSupply = "ZoneUnlock_Supply";
    public const string EvtId_ShowAreaTextNow = "ShowAreaText";
    /// <summary>
    /// Same event as EvtId_AreaManager_SetAreaIndex.
    /// </summary>
    public const string EvtId_SetZoneIndex = "AreaManager_SetAreaIndex";
    public const string EvtId_ReviveCountdownStart = "RevieTimeStartC10022";
    public const string EvtId_SupplyCountChange = "SupplyFactory_AddSupplyNumber";
    /// <summary>
    /// Same event as EvtId_UI_FilmType_OpenSupply.
    /// </summary>
    public const string EvtId_StorySupplyOpened = "UI_FilmType_OpenSupply";
    /// <summary>
    /// Same event as EvtId_Novice_OpenSupply.
    /// </summary>
    public const string EvtId_TutorialSupplyOpened = "Novice_OpenSupply";
    /// <summary>
    /// Same event as EvtId_SupplyUI_SetLevel.
    /// </summary>
    public const string EvtId_SupplyOpeningLevel = "SupplyUI_SetLevel";

    /// <summary>
    /// A prefix, not a folder: appending 7 gives a last segment of H7.
    /// </summary>
    public const string P_TimeLightFolder = "Environment/TimeLightSystem/H";
    public const string P_TimeLightKind = "TimeLightSystem";
    public const string P_GodEffect = "Effect/God";
    public const string P_OilPrefab = "Prop\\Prefabs\\Oil";
    public const string P_SupplyPrefab = "Prop/Prefabs/Supply";
    public const string Pool_Oil = "Oil";
    public const string Sound_OilBlast = "SFX_Battle_Bangalore_pfb";
}
