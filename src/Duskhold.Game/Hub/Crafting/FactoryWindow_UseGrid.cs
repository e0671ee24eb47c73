using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// One entry of a crafting cost: the item needed, with what the player has of it. It follows that amount while it is
/// shown, and pays it when the craft goes ahead.
/// </summary>
public sealed class FactoryWindow_UseGrid : BaseButton
{
    /// <summary>Sent after a change of amount by a cell of a weapon's level cost.</summary>
    public const string EvtId_RefUpBtn = "UpGold_RefUpBtn";

    /// <summary>Sent after a change of amount by a cell of a weapon's synthesis cost.</summary>
    public const string EvtId_RefSynthesisIsCan = "WeaponUpWindow_RefSynthesisIsCan";

    public Image QualityImg = null!;
    public Image IconImg = null!;
    public Node Lack = null!;
    public Label NumTxt = null!;
    public bool isCan;
    public int CurrPropID;
    public int CurrPropNum;
    public BagType CurrBagType;
    public ItemCfg? myData;
    public int SeleGuid;
    public bool isUp;

    // The bag event the cell follows, kept by the name it was added under.
    private string? refEvent;
    private bool followsGold;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static BagMgr Bag => BagMgr.Instance;

    public void SetIsUp(bool up) => isUp = up;

    public bool GetIsCan() => isCan;

    public int GetGuid() => SeleGuid;

    public void Init(int propID, int useNum)
    {
        StopFollowing();
        CurrPropID = propID;
        CurrPropNum = useNum;
        SeleGuid = 0;
        myData = DataCenter.Instance.ItemCfgDic.GetValueOrDefault(propID);
        if (myData is null)
        {
            Log.Error($"合成花费找不到道具：{propID}");
            return;
        }
        QualityImg.Sprite = SpriteMgr.Instance?.GetSprite(
            "Quality" + myData.Quality.ToString(CultureInfo.InvariantCulture)
        );
        IconImg.Sprite = SpriteMgr.Instance?.GetSprite(myData.IconKey);
        CurrBagType = myData.Kind;
        switch (CurrBagType)
        {
            case BagType.Equipment:
                // A cell holds one piece whatever the amount says; with none needed it only shows the item.
                NumTxt.Node.SetActive(useNum != 0);
                if (useNum != 0)
                    ShowCount(0, 1);
                else
                    isCan = true;
                break;
            case BagType.Material:
                if (Bag.GetItemByMaterialID(propID) is { } stack)
                {
                    SeleGuid = stack.Guid;
                    Follow("EveId_Equ_Ref" + Text(stack.Guid), RefNum);
                    ShowCount(stack.NumPrame, useNum);
                }
                else
                {
                    Follow("EveId_Equ_Ref" + Text(propID), AddNum);
                    ShowCount(0, useNum);
                }
                break;
            case BagType.Currency:
                int have = 0;
                if (propID == ItemIds.Gold)
                {
                    have = RecorderCenter.Instance.GetGold();
                    Bus.AddListener<int, int>(Define.EvtId_UpdateGold_0i_1i, UpGold);
                    followsGold = true;
                }
                else if (propID == ItemIds.Gem)
                {
                    // Gems change only through the server; the cell reads them when it is set up.
                    have = RecorderCenter.Instance.GetGem();
                }
                ShowCount(have, useNum);
                break;
        }
        Lack.SetActive(!isCan);
    }

    /// <summary>Puts a chosen piece into the cell.</summary>
    public void AddEqu(int guid)
    {
        SeleGuid = guid;
        ShowCount(1, 1);
        Lack.SetActive(false);
        Bus.SendEvent("FactoryWindow_PropGrid_SetIsSele" + Text(guid), true);
    }

    public void UninstallEqu()
    {
        Bus.SendEvent("FactoryWindow_PropGrid_SetIsSele" + Text(SeleGuid), false);
        SeleGuid = 0;
        ShowCount(0, 1);
        Lack.SetActive(true);
    }

    public void UpGold(int old, int now)
    {
        ShowCount(now, CurrPropNum);
        Lack.SetActive(!isCan);
        SendNotice();
    }

    public void RefNum()
    {
        if (Bag.GetItemByMaterialID(CurrPropID) is not { } stack)
        {
            // The stack was used up: the cell is short again until the next one arrives under the item's id.
            if (refEvent is null || SeleGuid == 0)
                return;
            StopFollowing();
            SeleGuid = 0;
            ShowCount(0, CurrPropNum);
            Lack.SetActive(!isCan);
            Follow("EveId_Equ_Ref" + Text(CurrPropID), AddNum);
            SendNotice();
            return;
        }
        SeleGuid = stack.Guid;
        ShowCount(stack.NumPrame, CurrPropNum);
        Lack.SetActive(!isCan);
        SendNotice();
    }

    public void AddNum()
    {
        StopFollowing();
        if (Bag.GetItemByMaterialID(CurrPropID) is not { } stack)
        {
            Follow("EveId_Equ_Ref" + Text(CurrPropID), AddNum);
            return;
        }
        SeleGuid = stack.Guid;
        Follow("EveId_Equ_Ref" + Text(stack.Guid), RefNum);
        RefNum();
    }

    /// <summary>Pays what the cell asks for. <paramref name="itemName"/> names what is being made, for the report.</summary>
    public void RemoveProp(string itemName)
    {
        switch (CurrPropID)
        {
            case ItemIds.Gem:
                Log.Error("-------------未配置升级或合成装备花费钻石功能--------");
                break;
            case ItemIds.Gold:
                StopFollowingGold();
                RecorderCenter.Instance.SubGold(CurrPropNum);
                MobileAnalyticsMgr.Instance.LogEvent_UesCurrency("升级" + itemName, "Gold", CurrPropNum);
                break;
            default:
                BagMgr.Instance.RemoveItem(SeleGuid, CurrPropNum);
                break;
        }
    }

    public override void Sele()
    {
        if (myData is not null)
            Bus.SendEvent("OpenPropType", myData, 1f);
    }

    // More cells are copied from a live one, whose button would come across already set and so never be bound.
    protected override void bindUIListener()
    {
        myBtn = Require<Button>();
        myBtn.Clicked += Sele;
    }

    protected override void removeEventListener() => StopFollowing();

    private void ShowCount(int have, int need)
    {
        isCan = have >= need;
        NumTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, need);
        NumTxt.Color = isCan ? Color.Hex(0xF2EDE4) : Color.Hex(0xE5484D);
    }

    private void SendNotice() => Bus.SendEvent(isUp ? EvtId_RefUpBtn : EvtId_RefSynthesisIsCan);

    private void Follow(string eventName, Action handler)
    {
        refEvent = eventName;
        Bus.AddListener(eventName, handler);
    }

    private void StopFollowing()
    {
        StopFollowingGold();
        if (refEvent is null)
            return;
        Bus.RemoveListener(refEvent, RefNum);
        Bus.RemoveListener(refEvent, AddNum);
        refEvent = null;
    }

    private void StopFollowingGold()
    {
        if (!followsGold)
            return;
        Bus.RemoveListener<int, int>(Define.EvtId_UpdateGold_0i_1i, UpGold);
        followsGold = false;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
