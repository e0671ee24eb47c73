namespace Duskhold.Game.World;

/// <summary>
/// Everything of the tutorial that lives in the world: the ground markers that lead the player on, the blockers that
/// close off the rest of the level for now, the two groups of zombies, the crates and props, a corpse, an iron door
/// and the dark that the flashlight lesson needs. It follows the plot script's tips by their keys and tells the
/// script when a group of zombies is dead or a prop has been taken.
/// </summary>
public sealed partial class NoviceBoot : Component
{
    public const string SupplyTemplate = "Prop/Prefabs/Supply";
    public const string DoorSound = @"Audio\EAX\EAX_Build_Door_pfb";

    public Light? lights;
    public Node? tipsEffTr;
    public List<Node> MoveTipsEffList = [];
    public List<Node> SupplyPosList = [];
    public Node? propPos;
    public int enemyNum;
    public TeachEnemy[] enemyPoints = [];
    public TeachEnemy[] enemyPoints2 = [];
    public Node? ZuDanTr;
    public List<Node> ZuDanList = [];
    public Node? effect1;
    public Node? tieMen;
    public Color fogcolor1 = Color.Hex(0x24315A);
    public Color ambientSkyColor;
    public Color fogColor;
    public float startFogDic;
    public float endFogDic;
    public bool isStartChange;
    public Node? shiTi;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void OnCreate()
    {
        AppLoggerAgent.Instance.OnEvent("step/Novice_1");
        this.Listen<string>(Define.EvtId_Plot_Btn_OpenTips, OpenTips);
        this.Listen<string>(Define.EvtId_Plot_Btn_CloseTips, CloseTips);
        this.Listen(Define.EvtId_Novice1_OnTeachEnemyDead, EnemyDead);
        this.Listen(Define.EvtId_ShopUI_OpenShop, OpenBuy);
        WhenDestroyed(() => Bus.RemoveListener(Define.EvtId_Novice_OpenSupply, OpenSupply));

        MoveTipsEffList = ChildrenOf(tipsEffTr);
        ZuDanList = ChildrenOf(ZuDanTr);
        foreach (TeachEnemy enemy in enemyPoints)
            enemy.Init(60, false);
        foreach (TeachEnemy enemy in enemyPoints2)
            enemy.Init(60, false);

        foreach (MaterialPropType kind in PropFactoryManager.Kinds)
            PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + kind, 1);
        Template? crate = Resources.Load<Template>(SupplyTemplate);
        foreach (Node point in SupplyPosList)
            crate?.Instantiate(point.Position, point.Rotation);
        PlaceProps();

        ambientSkyColor = Atmosphere.SkyLight;
        fogColor = Atmosphere.FogColor;
        startFogDic = Atmosphere.FogStart;
        endFogDic = Atmosphere.FogEnd;
        isStartChange = false;
    }

    protected override void OnUpdate()
    {
        if (!isStartChange)
            return;
        Atmosphere.SkyLight = ambientSkyColor;
        Atmosphere.FogColor = fogColor;
        Atmosphere.FogStart = startFogDic;
        Atmosphere.FogEnd = endFogDic;
    }

    private void PlaceProps()
    {
        if (propPos is null)
            return;
        foreach (Node point in propPos.Children)
        {
            if (PoolBase.Instance.GetPool(point.Name)?.SpawnAt(null, point.Position) is not { } prop)
            {
                Log.Warning("No prop pool for the tutorial's " + point.Name);
                continue;
            }
            prop.SetActive(true);
            if (prop.Get<PropBase>() is { } taken)
                taken.Pickup += EndEven;
        }
    }

    /// <summary>A zombie of either group died.</summary>
    public void EnemyDead() => enemyNum--;

    /// <summary>The vending machine's shop opened: the marker that led there has done its work.</summary>
    public void OpenBuy() => Marker(3, false);

    /// <summary>A crate was opened after the crate lesson began: the first one answers the script.</summary>
    public void OpenSupply()
    {
        Bus.RemoveListener(Define.EvtId_Novice_OpenSupply, OpenSupply);
        Bus.SendEvent(Define.EvtId_EndEven);
    }

    /// <summary>A field prop was taken. Blocker 1 opens the way on; hiding it twice changes nothing.</summary>
    public void EndEven(MaterialPropType type, Node prop, Node at)
    {
        Blocker(1, false);
        PoolBase.Instance.SubUnSpawn(type.ToString(), prop);
        Bus.SendEvent(Define.EvtId_EndEven);
    }

    /// <summary>Raises the iron door with a clank, for scene events that end the level's last room.</summary>
    public void EndTeach()
    {
        if (tieMen is null)
            return;
        if (Resources.Load<Template>(DoorSound)?.Instantiate(tieMen.Position, Quaternion.Identity) is { } clank)
            clank.Get<SoundSource>()?.Play();
        Node door = tieMen;
        Tween.To(door, "door", () => door.Position.Y, y => door.Position = door.Position with { Y = y }, 6.5f, 0.5f);
    }

    /// <summary>Waits until no released zombie is alive, then tells the script; reports at once when none is.</summary>
    public void StartIEEnemy()
    {
        if (enemyNum <= 0)
        {
            Bus.SendEvent(Define.EvtId_EndEven);
            return;
        }
        StartRoutine(IE_Enemy());
    }

    private IEnumerator<Wait> IE_Enemy()
    {
        while (enemyNum > 0)
            yield return Wait.Frame;
        Bus.SendEvent(Define.EvtId_EndEven);
    }

    private static List<Node> ChildrenOf(Node? parent)
    {
        List<Node> children = [];
        if (parent is not null)
            children.AddRange(parent.Children);
        return children;
    }
}
