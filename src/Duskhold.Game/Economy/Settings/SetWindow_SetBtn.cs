namespace Duskhold.Game.Economy;

/// <summary>An on/off switch of the settings: on while its mark shows.</summary>
public sealed class SetWindow_SetBtn : BaseButton
{
    public Node IsSele = null!;

    /// <summary>Stores and applies the switch's new state.</summary>
    public Action? mAction;

    public bool IsOn => IsSele.ActiveSelf;

    /// <summary>Sets the mark without running the handler, as the stored settings are shown.</summary>
    public void SetIsSele(bool on) => IsSele.SetActive(on);

    public override void Sele()
    {
        // A switch pressed while a window slides would change under a panel that is not yet in place.
        if (UIMgr.Instance.IsMainUITween)
            return;
        IsSele.SetActive(!IsSele.ActiveSelf);
        mAction?.Invoke();
    }
}
