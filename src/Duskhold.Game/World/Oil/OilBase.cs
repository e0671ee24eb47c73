namespace Duskhold.Game.World;

/// <summary>
/// An explosive oil drum. Any damaging hit blows it up: it shakes the camera, hurts everything within 7 m, burns
/// out and is taken back 3.4 s later.
/// </summary>
public sealed class OilBase : Component, IReusable
{
    public const float BlastRadius = 7;
    public const int EnemyDamage = 800;
    public const string ImmuneRole = "4000010";

    public int netOilID;
    public Node? A;
    public Node? B;
    public Collider? cc;
    public NavObstacle? nmo;

    private readonly List<Collider> caught = [];

    // Pellets and projectiles already in flight keep arriving after the blast; one spawn blows up once.
    private bool exploded;

    /// <summary>The drum is done with and may be taken back.</summary>
    public event Action<Node>? Recly;

    /// <summary>The drum goes off.</summary>
    public event Action<Node>? playSound;

    protected override void OnCreate()
    {
        cc ??= Get<Collider>();
        nmo ??= Get<NavObstacle>();
    }

    public void InitPool(object? args) { }

    public void OnSpawn(object? args)
    {
        exploded = false;
        A?.SetActive(true);
        B?.SetActive(false);
        cc?.Enabled = true;
        nmo?.Enabled = true;
    }

    public void OnUnSpawn() { }

    /// <summary>Every damaging effect that touches the drum lands here.</summary>
    public void DoDamageBoom()
    {
        if (exploded)
            return;
        exploded = true;
        if (DataCenter.Instance.m_GameArgs.IsSurvivalMode())
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnST_OilBoom);
        NetDoDamageBoom();
    }

    public void NetDoDamageBoom()
    {
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_OilBoomTimes, 1);
        StartRoutine(Rect());
    }

    private IEnumerator<Wait> Rect()
    {
        B?.SetActive(true);
        playSound?.Invoke(Node);
        DoDamage();
        cc?.Enabled = false;
        nmo?.Enabled = false;
        yield return Wait.Seconds(0.4f);
        A?.SetActive(false);
        yield return Wait.Seconds(3);
        Recly?.Invoke(Node);
        Recly = null;
        playSound = null;
    }

    /// <summary>Once per collider in reach, so a big enemy with several colliders takes more.</summary>
    private void DoDamage()
    {
        Vector3 at = Node.Position;
        HxEventCenter.Instance.SendEvent(Define.EvtId_ShakeCamera_0f_1f, 0.1f, 2f, at);
        bool immune = RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole) == ImmuneRole;
        foreach (Collider collider in Colliders.InSphere(at, BlastRadius, Colliders.AnyLayer, caught))
        {
            if (collider.Tag == Tags.Enemy)
            {
                if (collider.Node.GetInParent<EnemyBase>() is not { } enemy || !enemy.Node.IsActive)
                    continue;
                if (!enemy.GetisInvincible())
                    enemy.DoDamage(EnemyDamage, 10, at, 0, 0, false, 0, HitType.Normal, 200);
            }
            else if (collider.Tag == Tags.Player && !immune && collider.Node.GetInParent<RoleBase>() is { } role)
                role.DoDamage(HxRandomUtil.Instance.Range(20, 51), "Oil", 4, 3, 2);
        }
        caught.Clear();
    }
}
