using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>One item of the novice gift, in the shop's area and in the novice-gift popup.</summary>
public sealed class Shop_NovGiftPropGrid : Component
{
    public Image Icon = null!;
    public Label Txt_Num = null!;

    /// <summary>The item's quality frame, where the cell has one.</summary>
    public Image? Frame;

    public ItemCfg? itemCfg { get; private set; }

    public void Init(int itemId, int count)
    {
        if (!DataCenter.Instance.ItemCfgDic.TryGetValue(itemId, out ItemCfg? row))
        {
            Log.Error("没有这个道具配置，ID=" + itemId);
            return;
        }
        itemCfg = row;
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(row.IconKey);
        Frame?.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + row.Quality);
        Txt_Num.Text = "X" + count.ToString(CultureInfo.InvariantCulture);
    }

    public void Sele()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        if (itemCfg is not null)
            HxEventCenter.Instance.SendEvent("OpenPropType", itemCfg, 1f);
    }

    protected override void OnCreate() => Require<Button>().Clicked += Sele;
}
