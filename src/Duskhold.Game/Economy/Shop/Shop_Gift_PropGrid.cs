using System.Globalization;

namespace Duskhold.Game.Economy;

/// <summary>One item of a gift pack's contents; pressing it shows the item's details.</summary>
public sealed class Shop_Gift_PropGrid : BaseButton
{
    private const float SmallGlow = 11.5f,
        BigGlow = 16;

    public Image Frame = null!;
    public Image Icon = null!;
    public Label Txt_Num = null!;

    /// <summary>The glow behind the item, drawn at one sixteenth of a large cell and scaled up to the cell.</summary>
    public Node eff = null!;

    public ItemCfg? itemCfg { get; private set; }

    public void Init(int itemId, int count, bool small)
    {
        itemCfg = DataCenter.Instance.ItemCfgDic.GetValueOrDefault(itemId);
        if (itemCfg is null)
            Log.Error("没有这个道具配置，ID=" + itemId);
        Icon.Sprite = SpriteMgr.Instance?.GetSprite(itemCfg?.IconKey);
        Frame.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + (itemCfg?.Quality ?? 0));
        Txt_Num.Text = count.ToString(CultureInfo.InvariantCulture);
        eff.LocalScale = new Vector3(small ? SmallGlow : BigGlow);
    }

    public override void Sele()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        if (itemCfg is not null)
            HxEventCenter.Instance.SendEvent("OpenPropType", itemCfg, 1f);
    }
}
