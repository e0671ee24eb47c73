namespace Duskhold.Game.World;

/// <summary>
/// An automatic turret. While in use it fires a volley of beams at the enemies near it at a fixed rate, one charge a
/// volley; with no charges left it breaks, and a living player standing beside it repairs it over a set time.
/// </summary>
public sealed class DefTower : Component, ITriggerListener
{
    public const string RepairWidget = "Textures/UI/Prefabs/RepTowerUI";
    public const string SoundFolder = @"Audio\SFX\Prefab\";
    public const float HearingDistance = 20;
    public const int RepairedSound = 35;
    public const float RepairedMessageSeconds = 1.5f;

    public Node? towerBody;
    public Node? rangeEft;
    public Node? brokenEft;
    public Node? powerEft;
    public Node? repEft;
    public Node[] atkEfts = [];
    public Node[] hitEfts = [];
    public Node? audioRoot;

    /// <summary>The status light: red while broken, white while in use.</summary>
    public MeshRenderer? ui;

    public Node? repEffect;
    public Node? okEffect;
    public Node? badEffect;
    public Node? rangeEffect;
    public TowerEffect? lineEffect;
    public Node? hitEffet;
    public SphereCollider? m_Collider;

    public Node? startPos;
    public Node? powerEffect;
    public float atkDelta;
    public Node? repUI;
    public Image? repCD;
    public Node? repTowerUI;
    public Vector3 offect = new(0, 5, 0);
    public SoundSource? towerBreakS;
    public Node? player;
    public List<SoundSource> TowerAttackS = [];
    public List<SoundSource> TowerHitS = [];
    public Node? audioTowerWorking;
    public Node? audioTowerBrokening;
    public Node? audioTowerRep;

    public DefTowerData? Data { get; private set; }

    public Node? myTransform;
    public bool inited;
    public List<RoleBase> listRole = [];

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Init(Node widgetParent, TowerConfig row, int index)
    {
        Data = new DefTowerData(index, row);
        myTransform = Node;
        m_Collider ??= Get<SphereCollider>();
        m_Collider?.Enabled = false;

        startPos = towerBody?.Find("Point");
        powerEffect = towerBody?.Find("PowerEffect");
        powerEffect?.SetActive(true);
        atkDelta = 0;
        okEffect?.SetActive(true);

        repUI = Resources.Load<Template>(RepairWidget)?.Instantiate(widgetParent);
        repCD = repUI?.Find("Image/CD")?.Get<Image>();
        repTowerUI = repUI;
        repUI?.SetActive(false);
        offect = new Vector3(0, 5, 0);
        player = Scene.FindByTag(Tags.Player);

        // The break sound stands at the scene root, since it plays wherever the turret gave out.
        towerBreakS = Sound("SFX_Tower_Break_pfb", null);
        for (int i = 1; i <= 3; i++)
        {
            if (Sound("SFX_Tower_Attack_0" + i + "_pfb", audioRoot) is { } attack)
                TowerAttackS.Add(attack);
            if (Sound("SFX_Tower_Hit_0" + i + "_pfb", audioRoot) is { } hit)
                TowerHitS.Add(hit);
        }
        audioTowerWorking = Loop("SFX_Tower_Working_Loop_pfb");
        audioTowerBrokening = Loop("SFX_Tower_Break_Loop_pfb");
        audioTowerRep = Loop("SFX_RepicTower_01_pfb");

        rangeEft?.SetActive(true);
        inited = true;
        if (Data.State == TowerState.Broken)
            TowerBad();
        else
            towerOK();
        listRole = [];
    }

    private static SoundSource? Sound(string id, Node? parent) =>
        Resources.Load<Template>(SoundFolder + id)?.Instantiate(parent)?.Get<SoundSource>();

    private Node? Loop(string id)
    {
        Node? loop = Resources.Load<Template>(SoundFolder + id)?.Instantiate(audioRoot);
        loop?.SetActive(false);
        return loop;
    }

    protected override void OnUpdate()
    {
        if (!inited || Data is not { } data)
            return;
        RepairStep(data, Time.Delta);
        if (data.State != TowerState.InUse)
            return;
        atkDelta += Time.Delta;
        if (atkDelta < data.Cfg.AtkDelay)
            return;
        atkDelta = 0;
        Attack(data);
        if (data.State == TowerState.Broken)
            TowerBad();
    }

    /// <summary>One volley at the first enemies in range, in random order; a volley that finds nobody spends nothing.</summary>
    public void Attack(DefTowerData data)
    {
        List<EnemyBase> inRange = EnemyMgr.Instance.GetEnemyInRange(Node.Position, data.SqrAtkDistance);
        if (inRange.Count == 0)
            return;
        int shots = Math.Min(inRange.Count, data.Cfg.MaxAtkNum);
        for (int left = shots; left > 0; left--)
        {
            int i = HxRandomUtil.Instance.Range(0, left);
            EnemyBase enemy = inRange[i];
            Node target = enemy.hitPos ?? enemy.Node;
            if (startPos is not null)
                lineEffect?.Open(startPos, target);
            enemy.DoDamage(data.Cfg.Damage, 0, Node.Position, 0, 0, false, 0, HitType.Tower, 200);
            if (hitEffet is not null)
            {
                hitEffet.Position = target.Position;
                hitEffet.SetActive(true);
            }
            playSound(1, Node.Position);
            playSound(2, target.Position);
            inRange.RemoveAt(i);
        }
        data.OnAttack();
    }

    /// <summary>Only while broken: a living character in the zone adds repair time; a full bar repairs it.</summary>
    public void RepairStep(DefTowerData data, float delta)
    {
        if (data.State != TowerState.Broken || !AnyoneAlive())
            return;
        PlaceWidget();
        data.RepairDeltaTime += delta;
        repCD?.FillAmount = data.Cfg.UpgradeCostTime > 0 ? data.RepairDeltaTime / data.Cfg.UpgradeCostTime : 1;
        if (data.RepairDeltaTime < data.Cfg.UpgradeCostTime)
            return;
        data.RepairOver();
        Bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams
            {
                transform = Node,
                txtId = "RepFinish",
                temp = "",
                showTime = RepairedMessageSeconds,
                showColor = new Color(0, 1, 0, 1),
                type = 1,
            }
        );
        repUI?.SetActive(false);
        // The zone closes with the repair and reports no leaving, so whoever stood in it is let go here.
        listRole.Clear();
        towerOK();
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_RepTowerTimes, 1);
        AudioMgr.Instance.PlayUISound(RepairedSound);
        GameMode mode = DataCenter.Instance.m_GameArgs.Mode;
        if (mode == GameMode.Survival)
            Bus.SendEvent(Define.EvtId_OnST_TowerRepaired);
        else if (mode == GameMode.Film)
            Bus.SendEvent(Define.EvtId_UI_FilmType_TowerRepaired);
    }

    private bool AnyoneAlive()
    {
        for (int i = 0; i < listRole.Count; i++)
        {
            if (listRole[i] is { IsDestroyed: false, isAcitiv: true })
                return true;
        }
        return false;
    }

    private void PlaceWidget() => repTowerUI?.PlaceOver(Node.Position + offect);

    public void OnEntered(Collider other)
    {
        if (!inited || other.Tag != Tags.Player || other.Node.GetInParent<RoleBase>() is not { } role)
            return;
        if (!listRole.Contains(role))
            listRole.Add(role);
        audioTowerRep?.SetActive(true);
        PlaceWidget();
        repUI?.SetActive(true);
    }

    public void OnLeft(Collider other)
    {
        if (!inited || other.Tag != Tags.Player || other.Node.GetInParent<RoleBase>() is not { } role)
            return;
        listRole.Remove(role);
        if (AnyoneAlive())
            return;
        audioTowerRep?.SetActive(false);
        repUI?.SetActive(false);
    }

    /// <summary>Broken: warning lights, the repair zone open and only the broken hum sounding.</summary>
    // Each state silences the other loops. Left on, a repaired turret would hum and crackle at once for the rest of the
    // fight, and the repair loop would never stop: the zone shuts on the repair, and a shut zone reports no leave.
    public void TowerBad()
    {
        repEffect?.SetActive(true);
        okEffect?.SetActive(false);
        badEffect?.SetActive(true);
        rangeEffect?.SetActive(true);
        powerEffect?.SetActive(false);
        ui?.Tint = Color.Red;
        m_Collider?.Enabled = true;
        audioTowerWorking?.SetActive(false);
        audioTowerRep?.SetActive(false);
        audioTowerBrokening?.SetActive(true);
        rangeEft?.SetActive(false);
        brokenEft?.SetActive(true);
        playSound(0, Node.Position);
    }

    /// <summary>In use: powered, the zone shut and only the working hum sounding.</summary>
    public void towerOK()
    {
        repEffect?.SetActive(false);
        okEffect?.SetActive(true);
        badEffect?.SetActive(false);
        rangeEffect?.SetActive(false);
        powerEffect?.SetActive(true);
        ui?.Tint = Color.White;
        m_Collider?.Enabled = false;
        audioTowerBrokening?.SetActive(false);
        audioTowerRep?.SetActive(false);
        audioTowerWorking?.SetActive(true);
        rangeEft?.SetActive(true);
        brokenEft?.SetActive(false);
    }

    /// <summary>0 the break, 1 a shot, 2 a hit; heard only with sound on and within earshot of the player.</summary>
    public void playSound(int kind, Vector3 position)
    {
        if (RecorderCenter.Instance.GetSettingSound() == 0 || player is null)
            return;
        if (Vector3.Distance(position, player.Position) > HearingDistance)
            return;
        SoundSource? source = kind switch
        {
            0 => towerBreakS,
            1 => Pick(TowerAttackS),
            2 => Pick(TowerHitS),
            _ => null,
        };
        if (source is null)
            return;
        source.Node.Position = position;
        source.Play();
    }

    private static SoundSource? Pick(List<SoundSource> sources) =>
        sources.Count == 0 ? null : sources[Rng.Looks.Range(0, sources.Count)];
}
