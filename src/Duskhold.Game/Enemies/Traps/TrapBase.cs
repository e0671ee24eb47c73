namespace Duskhold.Game.Enemies;

/// <summary>
/// A snare on the ground. It snaps shut on the first player or enemy that steps in and hurts everything within
/// 1.5 m: enemies are held for 3 s, the player loses a few hit points.
/// </summary>
public sealed class TrapBase : Component, IReusable, ITriggerListener
{
    public const float HurtRadius = 1.5f;
    public const int EnemyDamage = 10;

    public Node A = null!;
    public Node? B;
    public SphereCollider ScTrigger = null!;
    public Animator? trapAni;

    private readonly List<Collider> caught = [];

    /// <summary>The trap is done with and may be taken back.</summary>
    public event Action<Node>? Recly;

    /// <summary>The trap springs.</summary>
    public event Action<Node>? playSound;

    protected override void OnCreate()
    {
        ScTrigger ??= Require<SphereCollider>();
        ScTrigger.Enabled = true;
    }

    public void OnSpawn(object? args)
    {
        A.SetActive(true);
        B?.SetActive(false);
        trapAni?.SetBool("Close", false);
        ScTrigger.Enabled = true;
    }

    public void OnUnSpawn() { }

    public void InitPool(object? args) { }

    public void OnEntered(Collider other)
    {
        if (ScTrigger.Enabled && other.Tag is Tags.Player or Tags.Enemy)
            DoDamageBoom();
    }

    /// <summary>Springs the trap, once.</summary>
    public void DoDamageBoom()
    {
        ScTrigger.Enabled = false;
        StartRoutine(IE_Boom());
    }

    private IEnumerator<Wait> IE_Boom()
    {
        trapAni?.SetBool("Close", true);
        playSound?.Invoke(Node);
        DoDamage();
        yield return Wait.Seconds(0.4f);
        A.SetActive(false);
        yield return Wait.Seconds(3);
        Recly?.Invoke(Node);
        Recly = null;
        playSound = null;
    }

    /// <summary>Everyone in the jaws' reach, once per collider.</summary>
    private void DoDamage()
    {
        Vector3 at = Node.Position;
        foreach (Collider collider in Colliders.InSphere(at, HurtRadius, Colliders.AnyLayer, caught))
        {
            if (collider.Tag == Tags.Enemy)
            {
                if (
                    collider.Node.GetInParent<EnemyBase>() is { } enemy
                    && enemy.Node.IsActive
                    && !enemy.GetisInvincible()
                )
                    enemy.DoDamage(EnemyDamage, 3, at, 0, 0, false, EnemyBase.TrapAttack, HitType.Normal, 200);
            }
            else if (collider.Tag == Tags.Player && collider.Node.GetInParent<RoleBase>() is { } role)
                role.DoDamage(HxRandomUtil.Instance.Range(5, 11), "Trap", 4, EnemyBase.TrapAttack, 2);
        }
        caught.Clear();
    }
}
