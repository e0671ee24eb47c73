/*
 * Shows one role's head and passes a click on it to the list, the stand, the details and the
 * buttons. A cell whose role is not owned waits on the bus for that role's own unlock event, then
 * opens itself and has the list move it. The new mark hangs EscNew on the button, so the next
 * click clears it.
 */
namespace Duskhold.Game.Hub;

/// <summary>One role's head in the list, with its lock while it is not the player's and a mark while it is new.</summary>
public sealed class RoleWindow_RoleGrid : BaseUI
{
    public Button myBtn = null!;
    public Image Head = null!;
    public Node Lock = null!;
    public Node NewImg = null!;
    public RoleArgs? myData;

    /// <summary>
    /// True while the red-dot listener is on the bus.
    /// </summary>
    private bool listensForNew;
    /// <summary>
    /// True while EscNew is attached to the button; both Unlock and a red-dot broadcast may ask for
    /// the mark, and it must be attached once.
    /// </summary>
    private bool showsNew;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// Meant for one call per cell: the listener is removed under a name built from myData, so a
    /// second row would leave the first row's listener behind.
    /// </summary>
    public void Init(RoleArgs row, bool owned)
    {
        myData = row;
        Head.Sprite = SpriteMgr.Instance?.GetSprite(row.FunctionUnlockID);
        Head.Greyed = !owned;
        Lock.SetActive(!owned);
        NewImg.SetActive(false);
        if (!owned)
        {
            Bus.AddListener<bool>(RoleWindow.EvtId_UnlockRole + row.FunctionUnlockID, Unlock);
            Bus.AddListener<RedDotOnce, string, bool>(Define.EvtId_BroadcastSthNewRedDot_0e_1s_2b, eh_OnRedDotChanged);
            listensForNew = true;
        }
        else if (RedDotMgr.Instance.IsNew(RedDotOnce.Role, row.FunctionUnlockID))
            SetNewImg();
    }

    public void Sele()
    {
        if (myData is null)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 40);
        // The list remembers this cell as selected, and later puts the in-use tag on it when the
        // role is used.
        Bus.SendEvent(RoleWindow.EvtId_SeleRoleGrid, this);
        Bus.SendEvent(RoleWindow.EvtId_StandSeleRole, myData.FunctionUnlockID);
        Bus.SendEvent(RoleWindow.EvtId_TypeSeleRole, myData);
        Bus.SendEvent(RoleWindow.EvtId_BtnSeleRole, myData);
    }

    public void SetNewImg()
    {
        NewImg.SetActive(true);
        if (showsNew)
            return;
        showsNew = true;
        myBtn.Clicked += EscNew;
    }

    public void Unlock(bool bought)
    {
        Bus.RemoveListener<bool>(RoleWindow.EvtId_UnlockRole + myData!.FunctionUnlockID, Unlock);
        Lock.SetActive(false);
        Head.Greyed = false;
        // The mark comes before the list is told, because for a bought role the list calls EscNew
        // at once; a granted role keeps its mark until clicked.
        SetNewImg();
        Bus.SendEvent(RoleWindow.EvtId_ListUnlockRole, this, bought);
    }

    public void EscNew()
    {
        // Once the mark has been dismissed, a later broadcast must not bring it back.
        StopListeningForNew();
        if (myData is not null)
            RedDotMgr.Instance.SetOld(RedDotOnce.Role, myData.FunctionUnlockID);
        if (showsNew)
            myBtn.Clicked -= EscNew;
        showsNew = false;
        NewImg.SetActive(false);
    }

    protected override void bindUIListener() => myBtn.Clicked += Sele;

    protected override void removeEventListener()
    {
        StopListeningForNew();
        if (myData is not null)
            Bus.RemoveListener<bool>(RoleWindow.EvtId_UnlockRole + myData.FunctionUnlockID, Unlock);
    }

    private void eh_OnRedDotChanged(RedDotOnce kind, string id, bool isNew)
    {
        // The broadcast covers other kinds and ids too, and a false isNew is ignored: the mark
        // goes only through EscNew.
        if (kind == RedDotOnce.Role && isNew && id == myData?.FunctionUnlockID)
            SetNewImg();
    }

    private void StopListeningForNew()
    {
        if (!listensForNew)
            return;
        listensForNew = false;
        Bus.RemoveListener<RedDotOnce, string, bool>(Define.EvtId_BroadcastSthNewRedDot_0e_1s_2b, eh_OnRedDotChanged);
    }
}
