namespace Duskhold.Game.World;

/// <summary>The first time the player comes near a crate, the noise draws every idle enemy within 150 m to it.</summary>
public sealed class SupplyListen : Component, ITriggerListener
{
    public const float DrawRadius = 150;

    private static readonly int enemyMask = Layers.Mask(Layers.Enemy);
    private readonly List<Collider> found = [];

    public SphereCollider? spCollider;

    protected override void OnCreate() => spCollider ??= Get<SphereCollider>();

    public void Show() => spCollider?.Enabled = true;

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player || spCollider is not { Enabled: true })
            return;
        spCollider.Enabled = false;
        foreach (Collider collider in Colliders.InSphere(Node.Position, DrawRadius, enemyMask, found))
            collider.Node.GetInParent<AI_EnemyAbs>()?.ListenToPlayer(Node);
        found.Clear();
    }
}
