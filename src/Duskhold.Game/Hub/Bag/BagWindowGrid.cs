using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>A cell of the bag's list: one item, which it follows through the bag's events.</summary>
public class BagWindowGrid : BaseUI
{
    public Button myBtn = null!;
    public Image Quality = null!;
    public Image Icon = null!;
    public Label NumTxt = null!;
    public BagItem? myBagItem;

    public BagItem? BagData => myBagItem;

    protected static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>The cell's button, found on its own node even before the cell has woken.</summary>
    protected Button Btn => myBtn ??= Require<Button>();

    public virtual void Init(BagItem item) { }

    public virtual void RefData() { }

    public virtual void Sele()
    {
        Bus.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        Bus.SendEvent(BagWindow_EquList.EvtId_SeleGrid, this);
    }

    public virtual void Remove()
    {
        Bus.SendEvent(BagWindow_EquList.EvtId_RemoveGrid, this);
        Node.Destroy();
    }

    protected override void bindUIListener() => Btn.Clicked += Sele;

    protected void ShowQuality(ItemCfg row)
    {
        Quality.Sprite = SpriteMgr.Instance?.GetSprite("Quality" + row.Quality.ToString(CultureInfo.InvariantCulture));
    }
}
