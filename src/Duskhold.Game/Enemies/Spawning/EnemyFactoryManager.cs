namespace Duskhold.Game.Enemies;

/// <summary>
/// Places a map's enemies: by the clock on survival maps, on the wave spawner's request on defence maps, and one by
/// one for the story referee. Each enemy it places carries its death, drop and sound handlers.
/// </summary>
public sealed partial class EnemyFactoryManager : Component
{
    public const int SqrRange = 900;

    public static readonly string[] GoldModels = ["Gold_XS", "Gold_S", "Gold_M", "Gold_L", "Gold_XL", "Gold_XXL"];

    public EnemyBormPoint[] enemyBormPoint = [];
    public int ordinaryOdds = 40;
    public int eliteOdds = 15;
    public int bossOdds = 5;
    public readonly Dictionary<string, MonsterArgs> enemyInitInfoDic = [];
    public LevelInfoArgs? levelInfoArgs;
    public int dayTime;
    public List<SurviveMonsterBornArgs> ordinaryEnemyNameList = [];
    public List<SurviveMonsterBornArgs> eliteEnemyNameList = [];
    public List<SurviveMonsterBornArgs> boosEnemyNameList = [];
    public Node? roleGo;
    public int currectOrdinaryEnemyNumber;
    public int currectEliteEnemyNumber;
    public int currectBossEnemyNumber;
    public int ordinaryEnemyMaxNumber;
    public int eliteEnemyMaxNumber;
    public int boosEnemyMaxNumber;
    public Dictionary<string, int> enemyMaxNumberDic = [];
    public Dictionary<string, int> enemyCurrectNumberDic = [];
    public readonly List<EnemyBase> aliveEnemyList = [];
    public int curSurviveHours;
    public readonly List<Gold> inRangeGoldList = [];
    public readonly List<Gold> goldList = [];

    // Made once, so that hooking hundreds of enemies allocates no delegates.
    private Action<MonsterArgs, Node> onDead = null!;
    private Action<Node, MonsterArgs> onDrop = null!;
    private Action<string, Vector3> onSound = null!;
    private OnRemoveGold onRemoveGold = null!;
    private bool listening;

    protected override void OnCreate()
    {
        onDead = enemyDead;
        onDrop = enemyDrop;
        onSound = AudioMgr.Instance.PlayAudio;
        onRemoveGold = removeGold;
        if (enemyBormPoint.Length == 0)
            enemyBormPoint = [.. Node.GetAllInChildren<EnemyBormPoint>(includeInactive: true)];
    }

    /// <summary>Survival and defence set-up, right after the spawner is made.</summary>
    public void Init()
    {
        if (!listening)
        {
            listening = true;
            this.Listen<ProgFunc_GetDropInfoList>(Define.EvtId_Call_Prog_GetDropInfoList, eh_GetDropInfoList);
            this.Listen<ProgFunc_GetMonsterInfoList>(Define.EvtId_Call_Prog_GetMonsterInfoList, eh_GetMonsterInfoList);
            this.Listen<EnemyBase>(Define.EvtId_Prog_OnMonsterSpawn_0o, eh_AddProgMonster);
            this.Listen<EnemyBase>(Define.EvtId_Prog_OnMonsterDead_0o, eh_RemoveProgMonster);
            this.Listen<int, string, bool>(Define.EvtId_EnemyFactoryManager_InitEnemy, spawnEnemyOnRequest);
        }
        enemyMaxNumberDic = [];
        enemyCurrectNumberDic = [];
        roleGo = FightingObjectsManager.Instance.TheMainRole?.Node;
        DataCenter tables = DataCenter.Instance;
        levelInfoArgs = tables.GetLevelInfo(tables.m_UserArgs.levelXmlName);
        string level = levelInfoArgs.Name;

        dayTime = 0;
        currectOrdinaryEnemyNumber = currectEliteEnemyNumber = currectBossEnemyNumber = 0;
        (ordinaryEnemyMaxNumber, eliteEnemyMaxNumber, boosEnemyMaxNumber) = (100, 5, 0);

        ordinaryEnemyNameList = tables.GetLevelMonsterList(level, "ordinary");
        eliteEnemyNameList = tables.GetLevelMonsterList(level, "elite");
        boosEnemyNameList = tables.GetLevelMonsterList(level, "boss");
        foreach (
            var rows in (List<SurviveMonsterBornArgs>[])[ordinaryEnemyNameList, eliteEnemyNameList, boosEnemyNameList]
        )
        foreach (SurviveMonsterBornArgs row in rows)
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + row.MonsterName, 1);

        // The pools' advance copies are the map's enemy templates: one of each kind, awake until put to rest here.
        foreach (Node template in Scene.FindAllByTag(Define.T_Enemy))
        {
            // Enemies already in play carry their stats; only the resting copies are templates.
            if (template.Get<EnemyBase>() is not { monsterArgs: null } body)
                continue;
            template.SetActive(false);
            if (body.InitInfo(level) is { } stats)
                LearnKind(stats);
        }
        foreach (
            var rows in (List<SurviveMonsterBornArgs>[])[ordinaryEnemyNameList, eliteEnemyNameList, boosEnemyNameList]
        )
        foreach (SurviveMonsterBornArgs row in rows)
            if (!enemyInitInfoDic.ContainsKey(row.MonsterName) && LevelOneOf(row) is { } stats)
                LearnKind(stats);

        RegisterSharedPools();
        goldList.Clear();
        inRangeGoldList.Clear();
        aliveEnemyList.Clear();
        setDropByProgList();
        setMonsterByProgList();
    }

    /// <summary>A kind whose template was stored asleep is not found by the scan; its row says as much.</summary>
    private static MonsterArgs? LevelOneOf(SurviveMonsterBornArgs row)
    {
        if (DataCenter.Instance.GetMonsterArgs(row.MonsterName, 1) is not { } stats)
            return null;
        (stats.EndDay, stats.MaxNumber) = (row.EndDay, row.MaxNumber);
        return stats;
    }

    private void LearnKind(MonsterArgs stats)
    {
        enemyInitInfoDic[stats.Name] = stats;
        enemyCurrectNumberDic[stats.Name] = 0;
        enemyMaxNumberDic[stats.Name] = stats.MaxNumber;
    }

    private static void RegisterSharedPools()
    {
        Log.Info("注册通用受击特效");
        PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + Define.Pool_HitEff, 1);
        foreach (string model in GoldModels)
            PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + model, 1);
    }

    /// <summary>Story set-up: the kinds come from the level's spawn table, the first level seen for each.</summary>
    public void Init4FilmMode()
    {
        roleGo = FightingObjectsManager.Instance.TheMainRole?.Node;
        DataCenter tables = DataCenter.Instance;
        List<string> names = [];
        if (tables.GetFilmArge(tables.m_UserArgs.levelXmlName) is { } film)
        {
            foreach (List<FilmMonsterBornItem> wave in film.MonsterBornCtrlDic.Values)
            foreach (FilmMonsterBornItem item in wave)
            foreach ((string name, int level) in item.NameAndLevelList)
            {
                if (enemyInitInfoDic.ContainsKey(name) || tables.GetMonsterArgs(name, level) is not { } stats)
                    continue;
                enemyInitInfoDic.Add(name, stats);
                names.Add(name);
            }
        }
        RegisterSharedPools();
        foreach (string name in names)
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + name, 1);
    }

    /// <summary>One enemy of the kind in a random area, hunting the player at once.</summary>
    public void CreatFilmEnemy(string monsterName)
    {
        if (enemyBormPoint.Length > 0)
            spawnEnemy(HxRandomUtil.Instance.Range(0, enemyBormPoint.Length), monsterName, true);
    }

    private void spawnEnemyOnRequest(int Index, string name, bool isPlayer) => spawnEnemy(Index, name, isPlayer);

    /// <summary>Places one enemy of a known kind at the area's next point. Unknown kinds are a data error and are skipped.</summary>
    public EnemyBase? spawnEnemy(int Index, string name, bool isPlayer)
    {
        if ((uint)Index >= (uint)enemyBormPoint.Length)
        {
            Log.Error($"没有这个刷怪区域={Index}");
            return null;
        }
        if (!enemyInitInfoDic.TryGetValue(name, out MonsterArgs? stats))
        {
            Log.Error("刷怪失败，没有这个怪物的数据=" + name);
            return null;
        }
        if (PoolBase.Instance.GetPool(name) is not { } pool)
            return null;
        // Pooled bodies wake where they died, so they are placed before they are woken.
        Node go = pool.SpawnAt(stats, enemyBormPoint[Index].GetPonit());
        return Hook(go, isPlayer);
    }

    private EnemyBase? Hook(Node go, bool hunt)
    {
        go.LocalRotation = Quaternion.CreateFromYawPitchRoll(
            HxRandomUtil.Instance.Range(0, 360) * (MathF.PI / 180),
            0,
            0
        );
        if (go.Get<EnemyBase>() is not { } body)
        {
            Log.Error("敌人模板没有身体=" + go.Name);
            return null;
        }
        if (hunt)
            body.enemyController?.FindPlayer(roleGo);
        body.Dead += onDead;
        body.Drop += onDrop;
        body.playSound += onSound;
        EnemyMgr.Instance.OnEnemyActived(body);
        return body;
    }
}
