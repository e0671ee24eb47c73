/*
 * Turns holding the button into running: a press starts the run on the main role, a release ends
 * it, and the flag behind IsRun ties the two together while its setter keeps the mask in step.
 */
namespace Duskhold.Game.Combat;

/// <summary>The run button: the character runs while it is held.</summary>
public sealed class RunWalkUI : ViewBase, IPressHandler, IReleaseHandler
{
    public Node mask = null!;
    public Node runUI = null!;

    private bool isRun;

    public override string Name => "RunWalkUI";

    public bool IsRun
    {
        get => isRun;
        set
        {
            isRun = value;
            mask.SetActive(value);
        }
    }

    public void Init() => IsRun = false;

    public override void HandleEvent(string eventName, object? data) { }

    public void OnPress(Pointer pointer)
    {
        // A press is refused without a main role, while that role is shooting, or when a run is
        // already on.
        if (FightingObjectsManager.Instance.TheMainRole is not { } role || role.isShot || IsRun)
            return;
        IsRun = true;
        runUI.ScaleTo(1.1f, 0.1f);
        role.SetRunWalk(true);
        HxEventCenter.Instance.SendEvent(Define.EvtId_RunWalkUI_Dowm);
    }

    public void OnRelease(Pointer pointer)
    {
        if (!IsRun)
            return;
        IsRun = false;
        runUI.ScaleTo(1, 0.1f);
        FightingObjectsManager.Instance.TheMainRole?.SetRunWalk(false);
    }

    protected override void OnCreate() => MVC.RegisterView(this);
}
