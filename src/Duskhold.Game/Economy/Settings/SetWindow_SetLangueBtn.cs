namespace Duskhold.Game.Economy;

/// <summary>A language of the settings, captioned in that language.</summary>
public sealed class SetWindow_SetLangueBtn : BaseButton
{
    public Node IsSele = null!;
    public Label Title = null!;
    public LangugeType myLangue;

    public override void Sele()
    {
        if (!UIMgr.Instance.IsMainUITween)
            HxEventCenter.Instance.SendEvent(Define.EvtId_SetWindow_SetLangueBtn_Sele, myLangue);
    }
}
