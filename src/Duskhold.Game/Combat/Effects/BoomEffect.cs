namespace Duskhold.Game.Combat;

/// <summary>An explosive shot: it flies straight and blows up at the first thing in its way, hurting all around.</summary>
public sealed class BoomEffect : EffectBase
{
    /// <summary>The shot in flight.</summary>
    public Node? effectA;

    /// <summary>The blast; its position is the blast's centre.</summary>
    public Node effectB = null!;

    /// <summary>The blast's radius.</summary>
    public float dic = 3;
    public float speed = 25;
    public float flyTime = 1;
    public float time;
    public bool isFly;
    public ParticleEmitter? ps;
    public SoundSource? m_Audio;
    public float boomShakeTime;
    public float boomShakeValue;

    /// <summary>The name of the blast sound's template.</summary>
    public string audioName = "";
    public float hitDelta = ShotRay.Never;
    public Collider? hitCollider;

    public override void OnSpawn(object? args)
    {
        base.OnSpawn(args);
        if (m_Audio is null && Resources.Load<Template>(Define.P_EaxAudio + audioName) is { } sound)
            m_Audio = sound.Instantiate(Node).Get<SoundSource>();
        time = 0;
        isFly = true;
        effectA?.SetActive(true);
        ps?.Play();
        hitCollider = ShotRay.Cast(Node, speed, flyTime, out hitDelta);
    }

    public override void OnUnSpawn() => effectB.SetActive(false);

    protected override void OnUpdate()
    {
        if (!isFly || !DataCenter.Instance.m_GameArgs.isStart)
            return;
        float delta = Time.Delta;
        time += delta;
        if (time > flyTime)
        {
            effectA?.SetActive(false);
            isFly = false;
            ps?.Stop();
        }
        if (ShotRay.Advance(Node, speed, delta, hitCollider, ref hitDelta))
            OnHit(hitCollider);
    }

    /// <summary>What is hit takes nothing of its own: only the blast hurts.</summary>
    private void OnHit(Collider other)
    {
        if (other.Tag is not (Tags.Enemy or Tags.Oil or Tags.Collider or Tags.ColliderMetal or Tags.NPC))
            return;
        isFly = false;
        hitCollider = null;
        effectA?.SetActive(false);
        effectB.SetActive(true);
        ps?.Stop();
        Shake(boomShakeTime, boomShakeValue, Node.Position);
        DoDamage(effectB, dic);
        if (SoundOn)
            m_Audio?.Play();
    }
}
