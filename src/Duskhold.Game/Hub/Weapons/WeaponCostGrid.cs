using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>
/// One thing a weapon's improvement needs: the item, what the player has of it against what is needed, and whether
/// that is enough. It follows the amount while shown, tells its window, and pays it.
/// </summary>
public sealed class WeaponCostGrid : BaseButton
{
    public const string EvtId_RefUpBtn = "UpGold_RefUpBtn";
    public const string EvtId_RefSynthesisIsCan = "WeaponUpWindow_RefSynthesisIsCan";

    public Image QualityImg = null!;
    public Image IconImg = null!;
    public Node Lack = null!;
    public Label NumTxt = null!;
    public bool isCan;
    public int CurrPropID;
    public int CurrPropNum;
    public int SeleGuid;
    public ItemCfg? myData;

    /// <summary>Whether the cell stands in the level-up list (true) or in the synthesis list.</summary>
    public bool isUp;

    private string? listened;
    private bool listensForGold;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void SetIsUp(bool up) => isUp = up;

    public bool GetIsCan() => isCan;

    public void Init(int propID, int useNum)
    {
        StopListening();
        CurrPropID = propID;
        CurrPropNum = useNum;
        SeleGuid = 0;
        myData = DataCenter.Instance.ItemCfgDic.GetValueOrDefault(propID);
        QualityImg.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + (myData?.Quality ?? 0));
        IconImg.Sprite = SpriteMgr.Instance?.GetSprite(myData?.IconKey);
        if (propID == ItemIds.Gold)
        {
            Bus.AddListener<int, int>(Define.EvtId_UpdateGold_0i_1i, UpGold);
            listensForGold = true;
            Show(RecorderCenter.Instance.GetGold());
        }
        else if (propID == ItemIds.Gem)
            Show(RecorderCenter.Instance.GetGem());
        else
            Show(Held());
    }

    /// <summary>Takes what the cell asks for. Gems are shown and must be held, but are not charged here.</summary>
    public void RemoveProp(string itemName)
    {
        if (CurrPropID == ItemIds.Gem)
        {
            Log.Error("-------------未配置升级或合成装备花费钻石功能--------");
            return;
        }
        if (CurrPropID == ItemIds.Gold)
        {
            StopListening();
            RecorderCenter.Instance.SubGold(CurrPropNum);
            MobileAnalyticsMgr.Instance.LogEvent_UesCurrency("升级" + itemName, "Gold", CurrPropNum);
            return;
        }
        if (SeleGuid != 0)
            BagMgr.Instance.RemoveItem(SeleGuid, CurrPropNum);
    }

    public override void Sele()
    {
        if (myData is not null)
            Bus.SendEvent(PropTypeWindow.EvtId_Open, myData, 1f);
    }

    protected override void removeEventListener() => StopListening();

    private void UpGold(int old, int now)
    {
        Show(now);
        Notify();
    }

    private void RefNum()
    {
        Show(Held());
        Notify();
    }

    // The material's stack, or none: a used-up stack leaves the bag, and a new one may come under a new guid.
    private int Held()
    {
        StopListening();
        BagItem? stack = BagMgr.Instance.GetItemByMaterialID(CurrPropID);
        SeleGuid = stack?.Guid ?? 0;
        listened = "EveId_Equ_Ref" + (stack is null ? CurrPropID : stack.Guid).ToString(CultureInfo.InvariantCulture);
        Bus.AddListener(listened, RefNum);
        return stack?.NumPrame ?? 0;
    }

    private void Show(int have)
    {
        NumTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", have, CurrPropNum);
        isCan = have >= CurrPropNum;
        NumTxt.Color = isCan ? Color.White : Color.Hex(0xE5484D);
        Lack.SetActive(!isCan);
    }

    private void Notify() => Bus.SendEvent(isUp ? EvtId_RefUpBtn : EvtId_RefSynthesisIsCan);

    private void StopListening()
    {
        if (listened is not null)
            Bus.RemoveListener(listened, RefNum);
        listened = null;
        if (listensForGold)
            Bus.RemoveListener<int, int>(Define.EvtId_UpdateGold_0i_1i, UpGold);
        listensForGold = false;
    }
}
