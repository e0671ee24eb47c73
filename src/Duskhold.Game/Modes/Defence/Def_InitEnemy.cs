namespace Duskhold.Game.Modes;

/// <summary>
/// One difficulty's waves on a defence map. A wave starts when its condition holds and the map is not too crowded,
/// and places its kinds one after another. Every spawner of the map hears every placement and kill, so each one's
/// counts are those of the whole map.
/// </summary>
public sealed class Def_InitEnemy : Component
{
    public List<FuBenType> FuBenTypeList = [];
    public int Wave;
    public float StarTime;
    public float WaveStartTime;
    public int WaveKill;
    public int AllKill;
    public int MaxCurrEnemyNum;
    public int CurrEnemyNum;
    public bool isWX;

    /// <summary>A wave is being placed.</summary>
    public bool isInitEnemy;

    private WaveCondition[] conditions = [];

    // Waves can overlap when the next one's condition holds early, so the flag follows a count of running placements:
    // a single flag would be cleared by the first to finish while the last is still placing.
    private int placing;
    private Action<int> onKill = null!;
    private Action onPlaced = null!;
    private bool listening;

    private static float GameTime => (float)Time.Now;

    protected override void OnCreate()
    {
        onKill = AddKill;
        onPlaced = InitEnemy;
        this.Listen(Define.EvtId_GameOver, GameOver);
    }

    public void AddFuBenType(List<FuBenType> fubenType, bool isWX, int maxCurrEnemyNum)
    {
        FuBenTypeList = fubenType;
        this.isWX = isWX;
        MaxCurrEnemyNum = maxCurrEnemyNum;
        conditions = new WaveCondition[fubenType.Count];
        for (int i = 0; i < fubenType.Count; i++)
            conditions[i] = WaveCondition.Parse(fubenType[i].Condition);
        if (!listening)
        {
            listening = true;
            HxEventCenter.Instance.AddListener(Define.EvtId_KillOneDefEnemy, onKill);
            HxEventCenter.Instance.AddListener(Define.EvtId_Def_InitEnemy_InitEnemy, onPlaced);
        }
        StarTime = GameTime;
        StartRoutine(IE_InitEnemy());
    }

    public void AddKill(int score)
    {
        WaveKill++;
        AllKill++;
        CurrEnemyNum--;
    }

    public void InitEnemy() => CurrEnemyNum++;

    /// <summary>Called by the referee as it goes, so that no spawner of an ended fight keeps counting.</summary>
    public void RemoveEven()
    {
        if (!listening)
            return;
        listening = false;
        HxEventCenter.Instance.RemoveListener(Define.EvtId_KillOneDefEnemy, onKill);
        HxEventCenter.Instance.RemoveListener(Define.EvtId_Def_InitEnemy_InitEnemy, onPlaced);
    }

    public void GameOver()
    {
        StopAllRoutines();
        Node.Destroy();
    }

    protected override void OnDestroy() => RemoveEven();

    /// <summary>Whether the condition of wave <see cref="Wave"/> holds now.</summary>
    public bool Def_CanNaxtWave()
    {
        if (Wave < 0 || Wave >= conditions.Length)
            return false;
        float now = GameTime;
        return conditions[Wave].Holds(now - WaveStartTime, now - StarTime, WaveKill, AllKill);
    }

    private IEnumerator<Wait> IE_InitEnemy()
    {
        if (FuBenTypeList.Count == 0)
        {
            Log.Warning("A defence difficulty has no waves.");
            yield break;
        }
        while (true)
        {
            while (!Def_CanNaxtWave())
                yield return Wait.Frame;
            WaveStartTime = GameTime;
            WaveKill = 0;
            while (CurrEnemyNum > MaxCurrEnemyNum)
                yield return Wait.Frame;
            StartRoutine(IE_Def_InitEnemy(FuBenTypeList[Wave]));
            Wave++;
            if (Wave < FuBenTypeList.Count)
                continue;
            if (!isWX)
                break;
            Wave = 0;
            // An endless round whose waves all hold at once and place nobody would otherwise loop within one frame
            // for ever; one frame between rounds keeps the game going.
            yield return Wait.Frame;
        }
        while (CurrEnemyNum > 0 || isInitEnemy)
            yield return Wait.Frame;
        HxEventCenter.Instance.SendEvent(Define.EvtId_ModeMgr_Def_InitEnemyEnd);
    }

    private IEnumerator<Wait> IE_Def_InitEnemy(FuBenType row)
    {
        placing++;
        isInitEnemy = true;
        List<string> kinds = KindsOf(row);
        string[] counts = string.IsNullOrEmpty(row.InitNum) ? [] : row.InitNum.Split('#');
        for (int k = 0; k < row.IDNum && kinds.Count > 0 && k < counts.Length; k++)
        {
            int drawn = HxRandomUtil.Instance.Range(0, kinds.Count);
            string kind = kinds[drawn];
            kinds.RemoveAt(drawn);
            int n = Cell.Int(counts[k]);
            for (int i = 0; i < n; i++)
            {
                HxEventCenter.Instance.SendEvent(Define.EvtId_EnemyFactoryManager_InitEnemy, row.PosIndex, kind, false);
                HxEventCenter.Instance.SendEvent(Define.EvtId_Def_InitEnemy_InitEnemy);
                yield return Wait.Seconds(1f / n);
            }
        }
        placing--;
        isInitEnemy = placing > 0;
    }

    /// <summary>The kinds of a wave: the first five characters of each name:level entry.</summary>
    private static List<string> KindsOf(FuBenType row)
    {
        List<string> kinds = [];
        if (string.IsNullOrEmpty(row.MonsterID))
            return kinds;
        foreach (string entry in row.MonsterID.Split('#'))
            kinds.Add(entry.Length > 5 ? entry[..5] : entry);
        return kinds;
    }
}
