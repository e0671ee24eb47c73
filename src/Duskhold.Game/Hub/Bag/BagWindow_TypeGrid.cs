namespace Duskhold.Game.Hub;

/// <summary>One tab of the bag's list: all items, one equipment position, or the materials.</summary>
public sealed class BagWindow_TypeGrid : BaseUI
{
    public List<Label> TextList = [];
    public Node SeleGo = null!;
    public EquPosEnum myEquPosEnum = EquPosEnum.End;

    public EquPosEnum MyEquPosEnum => myEquPosEnum;

    public void Init(EquPosEnum position)
    {
        myEquPosEnum = position;
        RefText();
        Require<Button>().Clicked += Sele;
    }

    public void Sele()
    {
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 42);
        HxEventCenter.Instance.SendEvent(BagWindow_EquList.EvtId_SeleType, this);
        SeleGo.SetActive(true);
    }

    public override void Close() => SeleGo.SetActive(false);

    protected override void addEventListener() => this.Listen(Define.EveID_RefText, RefText);

    private void RefText()
    {
        string name =
            myEquPosEnum == EquPosEnum.End
                ? Language.Instance.GetText("All")
                : DataCenter.Instance.Get_Equ_PosType(myEquPosEnum);
        foreach (Label label in TextList)
            label.Text = name;
    }
}
