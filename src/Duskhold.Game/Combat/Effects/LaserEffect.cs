namespace Duskhold.Game.Combat;

/// <summary>A beam that flies forward and hurts the first enemy it touches; walls and metal stop it.</summary>
public sealed class LaserEffect : EffectBase, ITriggerListener
{
    /// <summary>The beam's volume, on this node.</summary>
    public Collider boxCollide = null!;

    /// <summary>Shown where the beam strikes.</summary>
    public Node hitEffect = null!;
    public float speed = 40;
    public float flyTime = 0.5f;
    public float time;
    public bool isFly;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        time = 0;
        boxCollide.Enabled = true;
        // Pooled beams jump back to the gun: that is no flight to sweep along.
        boxCollide.RestartSweep();
        isFly = true;
    }

    public override void OnUnSpawn() => hitEffect.SetActive(false);

    public void OnEntered(Collider other)
    {
        if (!isFly)
            return;
        // Metal walls carry either tag, and both stop the beam.
        if (other.Tag is not (Tags.Enemy or Tags.Oil or Tags.Collider or Tags.Metal or Tags.ColliderMetal))
            return;
        boxCollide.Enabled = false;
        isFly = false;
        hitEffect.Rotation = Args.playerTransform.Rotation;
        hitEffect.SetActive(true);
        if (other.Tag == Tags.Enemy && other.Node.Get<EnemyBase>() is { } enemy)
            enemy.DoDamage(Args.power, Args.wallop, Node.Position, 0, 0, Rate(Args.critRate), 0, HitType.Normal, 200);
        else if (other.Tag == Tags.Oil)
            OilDrums.BlowUp(other.Node);
    }

    protected override void OnUpdate()
    {
        if (!isFly || !DataCenter.Instance.m_GameArgs.isStart)
            return;
        float delta = Time.Delta;
        time += delta;
        if (time > flyTime)
        {
            boxCollide.Enabled = false;
            isFly = false;
            GoBack();
            return;
        }
        Node.Position += Node.Forward * (speed * delta);
    }
}
