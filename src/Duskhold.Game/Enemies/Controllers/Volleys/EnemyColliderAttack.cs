namespace Duskhold.Game.Enemies;

/// <summary>An enemy's contact volume, opened and closed by its attack clips. A touch only closes it again.</summary>
public sealed class EnemyColliderAttack : Component, ITriggerListener
{
    public Collider sc = null!;
    public AI_EnemyAbs eai = null!;

    public void Init(AI_EnemyAbs enemy)
    {
        sc = Require<Collider>();
        sc.Enabled = false;
        eai = enemy;
    }

    public void OpenCollider() => sc.Enabled = true;

    public void CloseCollider() => sc.Enabled = false;

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        eai.DoAttack(other.Node);
        sc.Enabled = false;
    }
}
