namespace Duskhold.Game.Hub;

/// <summary>Opens the help panel with the controls and where the game keeps its files.</summary>
public sealed class MainWindow_KeFuBtn : BaseButton
{
    public override void Sele() => HxEventCenter.Instance.SendEvent(PubSDKAgent3.EvtId_OpenKeFu, true);
}
