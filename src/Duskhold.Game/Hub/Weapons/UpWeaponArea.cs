/*
 * Opens on an event carrying the weapon's row, fills in both sides of the comparison and scales
 * Area up; a click on the background scales it down again. Open reads the recorded quality as the
 * new one, so the upgrade must be recorded before the event is sent.
 */
namespace Duskhold.Game.Hub;

/// <summary>The popup that celebrates a raised quality: the weapon before and after, with their stars.</summary>
public sealed class UpWeaponArea : BaseUI
{
    public const string EvtId_Open = "UpWeaponArea_Open";

    private const float PopTime = 0.2f;

    public Node Window = null!;
    public Node Area = null!;
    public Button BGBtn = null!;
    public List<WeaponUpEff> WeaponUpEffList = [];
    public List<Image> IconList = [];
    public List<Toggle> StartList1 = [];
    public List<Toggle> StartList2 = [];

    public void Open(WeaponStaticArgs row)
    {
        Window.SetActive(true);
        int q = RecorderCenter.Instance.GetWeaponQuality(row.GDKIndex);
        // With quality 3, entry 0 gets 2 (before) and entry 1 gets 3 (after).
        for (int i = 0; i < WeaponUpEffList.Count; i++)
            WeaponUpEffList[i].SynSerQulity(row.GDKIndex, q + i - 1);
        foreach (Image icon in IconList)
            icon.Sprite = SpriteMgr.Instance?.GetSprite(row.FunctionUnlockID);
        // Quality counts from 0, so quality 3 lights three stars here and four in StartList2.
        for (int i = 0; i < StartList1.Count; i++)
            StartList1[i].Interactable = i <= q - 1;
        for (int i = 0; i < StartList2.Count; i++)
            StartList2[i].Interactable = i <= q;
        Area.ScaleTo(1, PopTime);
    }

    public override void Close()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        Area.ScaleTo(0, PopTime);
        // The window stays active until the shrink has played out.
        TimerMgr.Instance.SetTimeOut(PopTime, () => Window.SetActive(false));
    }

    protected override void addEventListener() => this.Listen<WeaponStaticArgs>(EvtId_Open, Open);

    protected override void bindUIListener()
    {
        BGBtn.Clicked += Close;
        Area.LocalScale = Vector3.Zero;
        Window.SetActive(false);
    }
}
