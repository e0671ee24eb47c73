namespace Duskhold.Game.Hub;

/// <summary>The armoury: every weapon, which two the player carries, and the way to improve them.</summary>
public sealed class WeaponWindow : BaseWindow
{
    public const string EvtId_UseWeaponBtnSele = "WeaponWindow_UseWeaponBtn_Sele";
    public const string EvtId_SetEquPosEnum = "WeaponWindow_RoleWeapon_SetEquPosEnum_0e";
    public const string EvtId_UpgradeBtn = "WeaponWindow_UpgradeBtn";
    public const string EvtId_UseBtn = "WeaponWindow_UseBtn";
    public const string EvtId_SeleType = "WeaponWindow_WeaponList_SeleType";
    public const string EvtId_GridSele = "WeaponWindow_WeaponGridBtn_Sele";
    public const string EvtId_ListUnlockWeapon = "WeaponWindow_WeaponList_UnlockWeapon";
    public const string EvtId_SwitchWeapon = "WeaponWindow_SwitchWeapon";
    public const string EvtId_RefData = "WeaponWindow_WeaponData_RefData";
    public const string EvtId_RefQuality = "WeaponWindow_WeaponData_RefQuality";
    public const string EvtId_RefUpgrade = "WeaponWindow_WeaponData_RefUpgrade";
    public const string EvtId_RefIsPoint = "WeaponRefIsPoint";

    /// <summary>Followed by a position's name: whether that tab shows its dot.</summary>
    public const string EvtId_SetPoint = "WeaponSetPoint";

    private const float FadeTime = 0.1f;

    /// <summary>The backdrop, which grows in from a larger size as the window opens.</summary>
    public Image BG = null!;

    public override void Open()
    {
        base.Open();
        BG.Node.ScaleTo(1, FadeTime).Eased(Ease.Linear);
        BG.FadeTo(1, FadeTime).Eased(Ease.Linear);
    }

    /// <summary>The weapon a record key names, or null.</summary>
    public static WeaponStaticArgs? Carried(RecorderKey key) =>
        DataCenter.Instance.WeaponStaticArgsDic.GetValueOrDefault(RecorderCenter.Instance.GetStringVal(key));

    protected override void bindUIListener()
    {
        base.bindUIListener();
        BG.Node.LocalScale = new(1.5f);
        BG.Alpha = 0;
    }

    protected override IEnumerator<Wait> IE_Close()
    {
        yield return Wait.Seconds(MoveTime - FadeTime);
        BG.Node.ScaleTo(1.5f, FadeTime).Eased(Ease.Linear);
        BG.FadeTo(0, FadeTime).Eased(Ease.Linear).Then(() => Window.SetActive(false));
    }
}
