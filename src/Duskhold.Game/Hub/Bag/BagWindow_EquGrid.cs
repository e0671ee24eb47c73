using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>A cell of one equipment piece: its quality, stars and level, and its worn and new marks.</summary>
public sealed class BagWindow_EquGrid : BagWindowGrid
{
    public const string EvtId_EscNew = "BagWindow_EquGrid_EscNew";

    public List<Toggle> StartList = [];
    public Node IsEqu = null!;
    public Node NewImg = null!;

    private string? escNewEvent;

    public override void Init(BagItem item)
    {
        myBagItem = item;
        RefData();
        string guid = item.Guid.ToString(CultureInfo.InvariantCulture);
        Bus.AddListener("EveId_Equ_Ref" + guid, RefData);
        Bus.AddListener("EveId_Equ_Remove" + guid, Remove);
        Bus.AddListener<bool>("EveId_Equ_SetIsEqu" + guid, SetIsEqu);
        if (RedDotMgr.Instance.IsNew(RedDotOnce.Equip, IdText))
            SetNewImg();
    }

    public override void RefData()
    {
        if (myBagItem is null)
            return;
        ItemCfg row = myBagItem.myItemCfg;
        ShowQuality(row);
        // A synthesis changes the item id under the same guid, so the picture follows it.
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = row.Quality >= i;
        NumTxt.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", myBagItem.NumPrame);
    }

    public override void Sele()
    {
        base.Sele();
        Bus.SendEvent(BagWindow_EquList.EvtId_EquDataSeleGrid, myBagItem);
        // Drawn above the selection frame, which has just become the last child.
        if (IsEqu.ActiveSelf)
            IsEqu.SiblingIndex = Node.Children.Count - 1;
        Bus.SendEvent("SynthesisMatWindow_Close");
    }

    public void SetIsEqu(bool worn)
    {
        IsEqu.SetActive(worn);
        if (worn)
            IsEqu.SiblingIndex = Node.Children.Count - 1;
    }

    public void SetNewImg()
    {
        if (escNewEvent is not null)
            return;
        escNewEvent = EvtId_EscNew + IdText;
        Bus.AddListener(escNewEvent, EscNewEve);
        NewImg.SetActive(true);
        Btn.Clicked += EscNew;
    }

    public void EscNew()
    {
        RedDotMgr.Instance.SetOld(RedDotOnce.Equip, IdText);
        Bus.SendEvent(EvtId_EscNew + IdText);
    }

    public void EscNewEve()
    {
        if (escNewEvent is not null)
            Bus.RemoveListener(escNewEvent, EscNewEve);
        escNewEvent = null;
        Btn.Clicked -= EscNew;
        NewImg.SetActive(false);
    }

    protected override void removeEventListener()
    {
        if (myBagItem is null)
            return;
        string guid = myBagItem.Guid.ToString(CultureInfo.InvariantCulture);
        Bus.RemoveListener("EveId_Equ_Ref" + guid, RefData);
        Bus.RemoveListener("EveId_Equ_Remove" + guid, Remove);
        Bus.RemoveListener<bool>("EveId_Equ_SetIsEqu" + guid, SetIsEqu);
        // The mark's listener is kept under the name it was added with, which a synthesis may since have changed.
        if (escNewEvent is not null)
            Bus.RemoveListener(escNewEvent, EscNewEve);
        escNewEvent = null;
    }

    private string IdText => myBagItem!.ItemId.ToString(CultureInfo.InvariantCulture);
}
