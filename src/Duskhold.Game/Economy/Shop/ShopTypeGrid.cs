namespace Duskhold.Game.Economy;

/// <summary>One tab of the shop, captioned with its kind's name.</summary>
public sealed class ShopTypeGrid : BaseUI
{
    public List<Label> TextList = [];

    /// <summary>Shown while the tab is chosen.</summary>
    public Node SeleGo = null!;

    public ShopType myType;

    private bool isInit;

    public ShopType MyType => myType;

    public void Init(ShopType kind)
    {
        myType = kind;
        isInit = true;
        WriteCaptions();
        Require<Button>().Clicked += Sele;
    }

    public void Sele()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        HxEventCenter.Instance.SendEvent(ShopWindow_TypeList.EvtId_SeleType, this);
        SeleGo.SetActive(true);
    }

    public void OpenSele() => SeleGo.SetActive(true);

    public override void Close() => SeleGo.SetActive(false);

    protected override void setText()
    {
        base.setText();
        WriteCaptions();
    }

    // The template wakes with no kind, and has no caption to write until it is given one.
    private void WriteCaptions()
    {
        if (!isInit)
            return;
        string caption = Language.Instance.GetText(myType.ToString());
        foreach (Label label in TextList)
            label.Text = caption;
    }
}
