namespace Duskhold.Game.World;

/// <summary>A trigger box of the tutorial level that tells the script, once, that the player has got there.</summary>
public sealed class NoviceBootRunCollider : Component, ITriggerListener
{
    public NoviceBoot? novi;
    public BoxCollider? box;
    public int indexFun;

    protected override void OnCreate() => box ??= Get<BoxCollider>();

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player || box is { Enabled: false })
            return;
        if (box is not null)
            box.Enabled = false;
        HxEventCenter.Instance.SendEvent(Define.EvtId_EndEven);
    }
}
