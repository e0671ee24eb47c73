using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One equipment slot: the piece worn there, or the slot's name while it is empty.</summary>
public sealed class BagWindow_RoleEquGrid : Component
{
    public const string EvtId_SetEqu = "BagWindow_RoleEquGrid_SetEqu";

    public Image QualityImg = null!;
    public List<Toggle> StartList = [];
    public Image IconImg = null!;
    public Label LevelTxt = null!;
    public Label EquPosEnumTxt = null!;
    public Node Lock = null!;
    public Button myBtn = null!;
    public EquPosEnum myEquPosEnum = EquPosEnum.End;
    public BagItem? myBagTtem;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init(EquPosEnum slot)
    {
        myBtn = Require<Button>();
        myBtn.Clicked += Sele;
        myEquPosEnum = slot;
        Lock.SetActive(slot == EquPosEnum.End);
        EquPosEnumTxt.Node.SetActive(slot != EquPosEnum.End);
        this.Listen<BagItem?>(EvtId_SetEqu + slot, SetEqu);
        RefText();
        this.Listen(Define.EveID_RefText, RefText);
        WhenDestroyed(StopFollowing);
        int guid = slot == EquPosEnum.End ? 0 : RecorderCenter.Instance.GetEquGuid((int)slot);
        if (guid != 0)
            SetEqu(BagMgr.Instance.GetItemByGuid(guid));
        else
            SetEqu(null);
    }

    public void SetEqu(BagItem? item)
    {
        if (myBagTtem is not null)
        {
            Bus.SendEvent("EveId_Equ_SetIsEqu" + GuidText(myBagTtem), false);
            StopFollowing();
        }
        if (item is not null && item.Guid != -1)
        {
            EquPosEnumTxt.Node.SetActive(false);
            IconImg.Sprite = SpriteMgr.Instance?.GetSprite(item.myItemCfg.IconKey);
            IconImg.Node.SetActive(true);
            myBagTtem = item;
            RefData();
            string guid = GuidText(item);
            Bus.SendEvent("EveId_Equ_SetIsEqu" + guid, true);
            Bus.AddListener("EveId_Equ_Ref" + guid, RefData);
            Bus.AddListener("EveId_Equ_Remove" + guid, RemoveData);
        }
        else
        {
            EquPosEnumTxt.Node.SetActive(myEquPosEnum != EquPosEnum.End);
            IconImg.Node.SetActive(false);
            QualityImg.Sprite = SpriteMgr.Instance?.GetSprite("Quality0");
            myBagTtem = null;
        }
        bool held = myBagTtem is not null;
        myBtn.Interactable = held;
        LevelTxt.Node.SetActive(held);
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Node.SetActive(held);
    }

    public void RefData()
    {
        if (myBagTtem is null)
            return;
        ItemCfg row = myBagTtem.myItemCfg;
        QualityImg.Sprite = SpriteMgr.Instance?.GetSprite(
            "Quality" + row.Quality.ToString(CultureInfo.InvariantCulture)
        );
        // A synthesis makes the worn piece another item.
        IconImg.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        for (int i = 0; i < StartList.Count; i++)
            StartList[i].Interactable = row.Quality >= i;
        LevelTxt.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", myBagTtem.NumPrame);
    }

    public void Sele()
    {
        if (myBagTtem is not null)
            Bus.SendEvent(BagWindow_EquList.EvtId_SeleRoleEqu, myBagTtem.Guid);
    }

    public void RemoveData() => SetEqu(null);

    private void RefText()
    {
        if (myEquPosEnum != EquPosEnum.End)
            EquPosEnumTxt.Text = DataCenter.Instance.Get_Equ_PosType(myEquPosEnum);
    }

    private void StopFollowing()
    {
        if (myBagTtem is null)
            return;
        string guid = GuidText(myBagTtem);
        Bus.RemoveListener("EveId_Equ_Ref" + guid, RefData);
        Bus.RemoveListener("EveId_Equ_Remove" + guid, RemoveData);
    }

    private static string GuidText(BagItem item) => item.Guid.ToString(CultureInfo.InvariantCulture);
}
