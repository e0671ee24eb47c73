namespace Duskhold.Game.Framework;

public static partial class Define
{
    /// <summary>The hub re-applies the graphics preset.</summary>
    public const string EvtId_Quality_UpdateMainCityQuality = "Quality_UpdateMainCityQuality";

    /// <summary>Opens the player-name panel.</summary>
    public const string EvtId_SetName_OpenPanel = "SetName_OpenPanel";

    /// <summary>The player has a new name; whatever shows it reads it again.</summary>
    public const string EvtId_SetWindow_RefNameID = "SetWindow_RefNameID";

    /// <summary>A language button was pressed; carries its <see cref="LangugeType"/>.</summary>
    public const string EvtId_SetWindow_SetLangueBtn_Sele = "SetWindow_SetLangueBtn_Sele";
}
