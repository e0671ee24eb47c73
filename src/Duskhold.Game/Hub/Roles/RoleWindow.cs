namespace Duskhold.Game.Hub;

/// <summary>The roles: who the player can be, what each is like, and what it takes to have them.</summary>
public sealed class RoleWindow : BaseWindow
{
    public const string EvtId_SeleRoleGrid = "RoleWindow_RoleList_SeleRoleGrid";
    public const string EvtId_TypeSeleRole = "RoleWindow_RoleType_SeleRole";
    public const string EvtId_BtnSeleRole = "RoleWindow_Btn_SeleRole";
    public const string EvtId_ListUnlockRole = "RoleWindow_RoleList_UnlockRole";
    public const string EvtId_UseRole = "EveId_Observe_UseRole";
    public const string EvtId_StandSeleRole = "MainRolePrefabt_SeleRoleGrid";

    /// <summary>Followed by the role's id: the role has become the player's, bought (true) or granted (false).</summary>
    public const string EvtId_UnlockRole = "UnlockRole";

    public override void Close()
    {
        HxEventCenter.Instance.SendEvent("CloseWindow" + MainCityWindowEnum.Role);
        base.Close();
    }

    /// <summary>The role the player plays, or null when the record names no role.</summary>
    public static RoleArgs? CurrentRole() =>
        DataCenter.Instance.RoleArgsDic.GetValueOrDefault(RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole));
}
