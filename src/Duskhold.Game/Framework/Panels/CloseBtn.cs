/*
 * Turns a click into a sound event and then a close event, unless the shared click lock is set.
 */
namespace Duskhold.Game.Framework;

/// <summary>The button that closes the current hub window.</summary>
public sealed class CloseBtn : BaseButton
{
    private const float OwnMargin = 60;

    public override void Open() => Node.MoveLocalY(200, MoveTime).Eased(Ease.InOutElastic);

    public override void Sele()
    {
        if (UIMgr.Instance.IsMainUITween)
            return;
        HxEventCenter.Instance.SendEvent(Define.EvtId_MainCity_PlaySound_0i, 10);
        HxEventCenter.Instance.SendEvent("MainCity_CloseWindow");
    }

    protected override void bindUIListener()
    {
        base.bindUIListener();
        // Only the excess over the margin counts: UIX 100 moves it to 40, while 60 or less leaves
        // it alone.
        if (UIMgr.Instance.UIX > OwnMargin)
            Node.MoveLocalX(UIMgr.Instance.UIX - OwnMargin, 0);
    }
}
