namespace Duskhold.Game.World;

/// <summary>
/// A supply crate. The player opens it by standing beside it for a while; it then springs open and lays out
/// consumables, chosen by what the player is short of.
/// </summary>
public sealed partial class Supply : Component, ITriggerListener, IFilmCrate
{
    public const int MostContents = 8;
    public const float SurvivalOpenSeconds = 18;
    public const float StoryOpenSeconds = 10;
    public const float TutorialOpenSeconds = 2;

    /// <summary>Opened crates on survival maps are cleared this long after their contents became pickable.</summary>
    public const float ClearAfterSeconds = 15;
    public const int ClearCheckFrames = 200;

    public Animator? ani;
    public SphereCollider? m_Collider;
    public Node? PropPosTr;
    public List<Node> PropPosList = [];
    public List<int> PropIndexList = [];
    public List<Node> props = [];
    public SupplyBronPoit? sbp;
    public bool isOpen;
    public SupplyListen? listen;
    public SupplySound? sluSound;
    public Node? RangeEff;
    public Node? TipsEff;
    public FilmEnv? filmEnv;
    public GameMode myModeType;
    public float currTime;
    public float openTime = SurvivalOpenSeconds;
    public double durationTime;

    /// <summary>The lid, which swings open on its hinge; and the fall under the parachute.</summary>
    public Node? lid;
    public SupplyDrop? drop;
    public Vector3 lidOpenAngles = new(-115, 0, 0);

    private readonly List<int> shuffle = [];
    private Action<MaterialPropType, Node, Node>? onPickUp;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void OnCreate()
    {
        m_Collider ??= Get<SphereCollider>();
        PropPosList.Clear();
        if (PropPosTr is not null)
        {
            foreach (Node child in PropPosTr.Children)
                PropPosList.Add(child);
        }
        XiPai();
        myModeType = DataCenter.Instance.m_GameArgs.Mode;
        openTime = myModeType switch
        {
            GameMode.Wifi => TutorialOpenSeconds,
            GameMode.Survival => SurvivalOpenSeconds,
            GameMode.Film => StoryOpenSeconds,
            _ => openTime,
        };
        onPickUp = PickUpProp;
        foreach (MaterialPropType kind in Enum.GetValues<MaterialPropType>())
            PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + kind, 1);
    }

    /// <summary>Readies a crate that has just been placed.</summary>
    public void Show(SupplyBronPoit? point, bool falls = true)
    {
        ani?.SetTrigger("ReStart");
        if (lid is not null)
        {
            Tween.KillAll(lid);
            lid.LocalRotation = Quaternion.Identity;
        }
        if (falls)
            drop?.Fall();
        else
            drop?.Landed();
        props = [];
        // A falling crate opens its zone as it lands, which also counts a player already standing there.
        m_Collider?.Enabled = !falls || drop is null;
        isOpen = false;
        XiPai();
        RangeEff?.SetActive(true);
        TipsEff?.SetActive(true);
        sbp = point;
        sluSound?.Show();
        listen?.Show();
        currTime = 0;
    }

    /// <summary>A story level stands its crates on the ground, closed, lit and ready to open.</summary>
    public void SetFilmEnv(FilmEnv env)
    {
        filmEnv = env;
        Show(null, falls: false);
    }

    public void OnEntered(Collider other)
    {
        if (!IsLivingPlayer(other) || isOpen || m_Collider is not { Enabled: true })
            return;
        TipsEff?.SetActive(false);
        Bus.SendEvent(Define.EvtId_StartOpeningSupply_0o, this);
        Bus.SendEvent(Define.EvtId_Eax_UnlockSpully_0Tr, Node);
    }

    public void OnLeft(Collider other)
    {
        if (!IsLivingPlayer(other) || isOpen)
            return;
        TipsEff?.SetActive(true);
        Bus.SendEvent(Define.EvtId_BreakOpeningSupply);
        Bus.SendEvent(Define.EvtId_Eax_CloseUnlockSupply);
    }

    private static bool IsLivingPlayer(Collider other) =>
        other.Tag == Tags.Player && other.Node.GetInParent<RoleBase>() is { isAcitiv: true };

    /// <summary>Draws a fresh order of the content places, so that no two contents share one.</summary>
    public void XiPai()
    {
        PropIndexList.Clear();
        shuffle.Clear();
        for (int i = 0; i < PropPosList.Count; i++)
            shuffle.Add(i);
        while (shuffle.Count > 0)
        {
            int at = HxRandomUtil.Instance.Range(0, shuffle.Count);
            PropIndexList.Add(shuffle[at]);
            shuffle.RemoveAt(at);
        }
    }

    public void PickUpProp(MaterialPropType type, Node objiect, Node pos)
    {
        props.Remove(objiect);
        PoolBase.Instance.SubUnSpawn(type.ToString(), objiect);
    }

    public void UpdateMaterialProp(MaterialPropType type)
    {
        if (PoolBase.Instance.GetPool(type.ToString())?.SpawnAt(null, Node.Position) is not { } made)
            return;
        if (made.Get<PropBase>() is { } prop)
        {
            prop.CloseMinMap();
            prop.Pickup += onPickUp;
        }
        props.Add(made);
    }
}
