using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// The detail panel of the selected item, with the buttons that equip, unequip, upgrade and synthesise it. It rests
/// below the screen and rises while an item is shown.
/// </summary>
public sealed class BagWindow_EquData : BaseUI
{
    /// <summary>How far the panel rises to show itself.</summary>
    public const float SlideIn = 650;

    /// <summary>The synthesis guide's counter below which synthesis stays locked.</summary>
    private const int GuideSteps = 3;
    private const float OpenTime = 0.1f;

    public Button RemoveBtn = null!;
    public Button EquBtn = null!;
    public Button CloseBG = null!;
    public Button UpBtn = null!;
    public Button SynBtn = null!;
    public Node Lcok = null!;
    public PropData propData = null!;
    public bool isLock;
    public bool IsOpen;
    public BagItem? myBagItem;
    public ItemData? myItemData;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    public void SeleGrid(BagItem item)
    {
        myBagItem = item;
        if (item.myItemCfg.Kind == BagType.Material)
        {
            myItemData = null;
            SynBtn.Node.SetActive(false);
            UpBtn.Node.SetActive(false);
            RemoveBtn.Node.SetActive(false);
            EquBtn.Node.SetActive(false);
        }
        else
        {
            RefBtn();
            bool worn = IsWorn();
            RemoveBtn.Node.SetActive(worn);
            EquBtn.Node.SetActive(!worn);
        }
        propData.OpenUI(item.myItemCfg, item.Guid);
        if (!IsOpen)
        {
            IsOpen = true;
            Open();
        }
    }

    public void RefBtn()
    {
        if (myBagItem is null)
            return;
        myItemData = DataCenter.Instance.ItemDataDic.GetValueOrDefault(myBagItem.ItemId);
        SynBtn.Node.SetActive(myItemData is not null && myItemData.Quality != (int)ItemQualityEnum.Orange);
        UpBtn.Node.SetActive(myItemData is not null && myBagItem.NumPrame < myItemData.MaxLevel);
    }

    public override void Open()
    {
        if (!IsOpen)
            return;
        Node.MoveLocalY(SlideIn, OpenTime).Eased(Ease.InOutElastic);
        CloseBG.Node.SetActive(true);
    }

    public override void Close()
    {
        if (!IsOpen)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        IsOpen = false;
        CloseBG.Node.SetActive(false);
        Node.MoveLocalTo(new Vector3(Node.LocalPosition.X, 0, 0), OpenTime).Eased(Ease.InOutElastic);
    }

    public void Equ()
    {
        // A press while the panel closes would wear the piece a second time over.
        if (!IsOpen || myBagItem is null || myItemData is null || IsWorn())
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 45);
        int slot = myItemData.Pos;
        int worn = Record.GetEquGuid(slot);
        if (worn != 0)
            BagMgr.Instance.RemoveEqu(worn);
        BagMgr.Instance.AddEqu(myBagItem.Guid);
        Bus.SendEvent(BagWindow_RoleEquGrid.EvtId_SetEqu + (EquPosEnum)slot, (BagItem?)myBagItem);
        Record.SetEquGuid(slot, myBagItem.Guid);
        Close();
    }

    public void RemoveEqu()
    {
        // A second press would take the piece's bonuses off twice.
        if (!IsOpen || myBagItem is null || myItemData is null || !IsWorn())
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 45);
        int slot = myItemData.Pos;
        BagMgr.Instance.RemoveEqu(myBagItem.Guid);
        Bus.SendEvent(BagWindow_RoleEquGrid.EvtId_SetEqu + (EquPosEnum)slot, (BagItem?)new BagItem { Guid = -1 });
        Record.SetEquGuid(slot, 0);
        Close();
    }

    public void Upgrade()
    {
        if (myBagItem is null || myItemData is null || myBagItem.NumPrame >= myItemData.MaxLevel)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 39);
        Bus.SendEvent("BagWidnow_UpgradeWindow_OpenWindow", myBagItem);
    }

    /// <summary>Also the guide's request; with no piece shown it does nothing, so that the guide can go on.</summary>
    public void Synthesis()
    {
        if (isLock)
        {
            Bus.SendEvent(Define.TipsMgr_OpenTips, TipsType.Custom, (string?)LockedText());
            return;
        }
        if (myBagItem is null || myItemData is null || myItemData.Quality == (int)ItemQualityEnum.Orange)
            return;
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 39);
        Bus.SendEvent("BagWidnow_SynthesisWindow_OpenWindow", myBagItem);
    }

    /// <summary>
    /// What opens combining, in words a player can act on: the achievements whose claims bring the guide, rather than
    /// the guide itself, which a player cannot call up.
    /// </summary>
    public static string LockedText()
    {
        List<string> names = [];
        foreach (string id in TaskMgr.SynthesisGuideTasks)
        {
            if (TaskMgr.Instance.GetCfg(id) is { } task)
                names.Add(
                    Language.Instance.GetText("TaskDesc2_" + task.SubType.ToString(CultureInfo.InvariantCulture))
                );
        }
        return string.Format(
            CultureInfo.InvariantCulture,
            Language.Instance.GetText("UnlockBagTasks"),
            string.Join(" · ", names)
        );
    }

    public void BagSetIsLock()
    {
        isLock = false;
        Lcok.SetActive(false);
    }

    protected override void addEventListener()
    {
        this.Listen<BagItem>(BagWindow_EquList.EvtId_EquDataSeleGrid, SeleGrid);
        this.Listen(PropData.EvtId_RefBtn, RefBtn);
        this.Listen(BagWindow_EquList.EvtId_EquDataClose, Close);
        this.Listen("SynEquTips_OpenSynWindow", Synthesis);
        this.Listen("MainWindow_RightBtnGrid_BagSetIsLock", BagSetIsLock);
    }

    protected override void bindUIListener()
    {
        Node.LocalPosition = Node.LocalPosition with { X = -UIMgr.Instance.UIX };
        RemoveBtn.Clicked += RemoveEqu;
        EquBtn.Clicked += Equ;
        CloseBG.Clicked += Close;
        UpBtn.Clicked += Upgrade;
        SynBtn.Clicked += Synthesis;
        propData.Init();
        isLock = Record.GetIntVal(RecorderKey.IV_Tips_EquSyn) < GuideSteps;
        Lcok.SetActive(isLock);
        CloseBG.Node.SetActive(false);
    }

    private bool IsWorn() =>
        myBagItem is not null && myItemData is not null && Record.GetEquGuid(myItemData.Pos) == myBagItem.Guid;
}
