namespace Duskhold.Game.Hub;

/// <summary>Opens the settings. It clicks without the menu's usual sound, as the settings window has its own.</summary>
public sealed class MainWindow_SetBtn : BaseButton
{
    public override void Sele()
    {
        if (!UIMgr.Instance.IsMainUITween)
            HxEventCenter.Instance.SendEvent(MainCity.EvtId_OpenWindow, windowType);
    }
}
