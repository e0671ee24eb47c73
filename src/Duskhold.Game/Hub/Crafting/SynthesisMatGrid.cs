using System.Globalization;

namespace Duskhold.Game.Hub;

/// <summary>One recipe: the product, what it uses, and the button that makes one, shown while the player has enough.</summary>
public sealed class SynthesisMatGrid : BaseUI
{
    public PropGrid propGrid = null!;
    public Image UseQuality = null!;
    public Image UseIcon = null!;
    public Label UseNum = null!;
    public SizeFitter useNumSize = null!;
    public Button SynthersisBtn = null!;
    public SynthesisMatData? myData;

    public bool isCanSyn =>
        myData is not null
        && BagMgr.Instance.GetItemByMaterialID(myData.UseID) is { } stack
        && stack.NumPrame >= myData.UseNum;

    public void Init(SynthesisMatData row)
    {
        myData = row;
        propGrid.Init(row.ID, 1, 0, null);
        ItemCfg used = DataCenter.Instance.ItemCfgDic[row.UseID];
        UseQuality.Sprite = SpriteMgr.Instance?.GetSprite(
            "Quality" + used.Quality.ToString(CultureInfo.InvariantCulture)
        );
        UseIcon.Sprite = SpriteMgr.Instance?.GetSprite(used.IconKey);
        UseNum.Text = string.Format(CultureInfo.InvariantCulture, "X {0}", row.UseNum);
        useNumSize.LayOutNow();
        RefCanSyn();
    }

    public void RefCanSyn() => SynthersisBtn.Node.SetActive(isCanSyn);

    public void Synthersis()
    {
        // The button hides whenever the amount falls short, but a press can still arrive in the frame it does.
        if (myData is null || !isCanSyn)
            return;
        BagItem stack = BagMgr.Instance.GetItemByMaterialID(myData.UseID)!;
        BagMgr.Instance.RemoveItem(stack.Guid, myData.UseNum);
        BagMgr.Instance.AddItem(new BagItem { ItemId = myData.ID, NumPrame = 1 });
        var line = new DropCfg { LinkId = myData.ID.ToString(CultureInfo.InvariantCulture), myNum = 1 };
        HxEventCenter.Instance.SendEvent("AddPropWindow_Open", new List<DropCfg> { line }, MainAddPropType.Synthesis);
    }

    // Bound by name, so that each copied cell calls its own recipe.
    protected override void bindUIListener() => SynthersisBtn.Clicked += Synthersis;
}
