/*
 * Each accepted press flips IsHide, turns the icon and broadcasts the new state for the folding
 * lists to act on. Open and Close are separate from that and only slide the button itself.
 */
namespace Duskhold.Game.Hub;

/// <summary>Folds the mode buttons and the right-hand list away, to leave the view of the safehouse free.</summary>
public sealed class MainWindow_ChangeBtn : BaseButton
{
    public Image Icon = null!;
    public bool IsHide { get; private set; }

    private Vector3 rotationV3;
    private Vector3 openV3;

    public override void Open() => Node.MoveLocalTo(openV3, 0.1f).Eased(Ease.Linear);

    public override void Close() => Node.MoveLocalTo(Vector3.Zero, 0.1f).Eased(Ease.Linear);

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        // Marks a menu tween of its own, so another press is refused while the lists are moving.
        UIMgr.Instance.SetIsMainUITween(0.5f);
        IsHide = !IsHide;
        Icon.Node.LocalEulerAngles = IsHide ? rotationV3 : Vector3.Zero;
        HxEventCenter.Instance.SendEvent("MainWindow_Change_SetIsHide", IsHide);
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        rotationV3 = new Vector3(0, 0, 180);
        // The margin pushes the open position further left: a UIX of 40 gives an x of -202.
        openV3 = new Vector3(-162 - UIMgr.Instance.UIX, 142, 0);
    }
}
