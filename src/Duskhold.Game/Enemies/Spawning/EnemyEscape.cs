namespace Duskhold.Game.Enemies;

/// <summary>The zone that fleeing enemies run for on story levels; the player is told when it is far from it.</summary>
public sealed class EnemyEscape : Component, ITriggerListener
{
    public bool isTips;
    public float dis;
    public float openTipsDis = 40;
    public float closeTipsDis = 30;

    protected override void OnUpdate()
    {
        if (Time.Frame % 15 != 0 || FightingObjectsManager.Instance.TheMainRole is not { } role)
            return;
        dis = Vector3.Distance(Node.Position, role.Node.Position);
        if (!isTips && dis > openTipsDis)
        {
            isTips = true;
            HxEventCenter.Instance.SendEvent(Define.EvtId_SetEnemyEscapeTips, true);
        }
        else if (isTips && dis < closeTipsDis)
        {
            isTips = false;
            HxEventCenter.Instance.SendEvent(Define.EvtId_SetEnemyEscapeTips, false);
        }
    }

    public void OnEntered(Collider other)
    {
        if (other.Node.Get<IEnemyController>() is not { } controller)
            return;
        // A corpse knocked in here was already counted as a kill.
        if (other.Node.Get<EnemyBase>() is { IsAlive: false })
            return;
        Log.Info(other.Node.Name + ":" + other.Node.IsActive);
        controller.Escape();
    }
}
