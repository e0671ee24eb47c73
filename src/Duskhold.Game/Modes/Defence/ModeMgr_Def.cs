/*
 * Runs one defence fight from its set-up to its payout. Init takes the map key and difficulty from
 * DataCenter, starts the spawners and the countdown, and subscribes to the fight's events. Kills
 * reach AddScore as hit points and move scoreIndex on. The countdown or the last spawner's report
 * calls Accounts_isFinsh, which marks the win and announces the results; the Accounts event then
 * pays out from isFinsh and scoreIndex. Those two end flags, isFinsh and isAccounts, keep either
 * step from running twice.
 */
using System.Globalization;

namespace Duskhold.Game.Modes;

/// <summary>
/// Referees a defence fight: a countdown, one wave spawner per difficulty up to the chosen one, a score of the hit
/// points killed with thresholds that each earn a reward roll, and the end as a win by the countdown or by the last
/// spawner. A death or leaving ends it without a win, and the thresholds reached still pay.
/// </summary>
public sealed class ModeMgr_Def : ModeMgr
{
    /// <summary>The wave spawner's template: an inactive child, copied once per difficulty.</summary>
    public Node? Prefabs;
    public FuBen myFuBenData = null!;
    public List<Def_InitEnemy> InitEnemyList = [];
    public int CountTime;
    public int FuBenLevel;
    /// <summary>
    /// True when the chosen difficulty is that of the map's last wave row; the HUD is then sent 0
    /// as its enemy total and the spawners are told.
    /// </summary>
    public bool isWX;
    public int Score;
    /// <summary>
    /// Thresholds passed so far, which makes it both the index of the next entry in scoreList and
    /// the number of reward rolls.
    /// </summary>
    public int scoreIndex;
    public string[] scoreList = [];
    /// <summary>
    /// The next threshold to reach, or -1 once the list is used up.
    /// </summary>
    public int targetScore;
    /// <summary>
    /// Counts the spawners that have not yet reported their end; it starts at the number of
    /// spawners.
    /// </summary>
    public int isInitEnemy;
    public bool isAccounts;
    public bool isFinsh;

    private bool listening;

    private static HxEventCenter Bus => HxEventCenter.Instance;
    private static DataCenter Tables => DataCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;

    public override void Init()
    {
        // Subscribes only on the first call; a second subscription would count each kill twice.
        if (!listening)
        {
            listening = true;
            this.Listen(Define.EvtId_Accounts, Accounts);
            this.Listen<int>(Define.EvtId_KillOneDefEnemy, AddScore);
            this.Listen(Define.EvtId_ModeMgr_Def_InitEnemyEnd, InitEnemyEnd);
            this.Listen(Define.EvtId_GameOver, GameOver);
        }
        // The start button writes this key from the map's FunctionUnlockID before it changes the
        // scene.
        string key = Tables.m_UserArgs.levelXmlName;
        if (!Tables.FuBenDic.TryGetValue(key, out FuBen? map))
            throw new InvalidDataException($"No defence map has the key {key}.");
        myFuBenData = map;
        CountTime = (int)MathF.Floor(map.Times);

        List<FuBenType> waves = Tables.FuBenTypeDic.GetValueOrDefault(map.ID) ?? [];
        // An empty list has to stop here, because waves[^1] below needs a row.
        if (waves.Count == 0)
            throw new InvalidDataException($"The defence map {map.ID} has no waves.");
        // The stored difficulty counts from 0 and the wave rows from 1, so a stored 2 gives level
        // 3 and three spawners.
        FuBenLevel = Tables.m_GameArgs.FuBenDifficulty + 1;
        isInitEnemy = FuBenLevel;
        isWX = FuBenLevel == waves[^1].Level;
        Bus.SendEvent(Define.EvtId_SetMaxEnemyNum, isWX ? 0 : KillTarget(waves, FuBenLevel));

        InitEnemyList.Clear();
        for (int level = 1; level <= FuBenLevel; level++)
            InitEnemyList.Add(StartSpawner(RowsOfLevel(waves, level), map));

        Score = 0;
        scoreIndex = 0;
        // Split returns at least one entry, so scoreList[0] exists even for a single threshold.
        scoreList = map.ScoreList.Split('#');
        targetScore = Cell.Int(scoreList[0]);

        Bus.SendEvent(Define.EvtId_Def_UI_RefScore, Score, targetScore, scoreIndex);
        Bus.SendEvent(Define.EvtId_Def_UI_SetCountTime, CountTime);
        Bus.SendEvent(Define.EvtId_Def_UI_SetEnabled, true);
        StartRoutine(IE_CountTime());
    }

    /// <summary>Every count of every wave up to the first row of a higher difficulty.</summary>
    public static int KillTarget(List<FuBenType> waves, int level)
    {
        // Relies on rows sorted by rising level, since the first higher one ends the sum. With
        // level 1 holding "5#10" and level 2 holding "20", level 1 gives 15 and level 2 gives 35.
        int total = 0;
        foreach (FuBenType row in waves)
        {
            if (row.Level > level)
                break;
            if (string.IsNullOrEmpty(row.InitNum))
                continue;
            foreach (string count in row.InitNum.Split('#'))
                total += Cell.Int(count);
        }
        return total;
    }

    private static List<FuBenType> RowsOfLevel(List<FuBenType> waves, int level)
    {
        List<FuBenType> rows = [];
        foreach (FuBenType row in waves)
        {
            if (row.Level == level)
                rows.Add(row);
        }
        // A gap in the levels is a data error: each level up to the chosen one gets a spawner, and
        // that spawner needs rows.
        if (rows.Count == 0)
            throw new InvalidDataException($"The defence map {waves[0].ID} has no waves of difficulty {level}.");
        return rows;
    }

    private Def_InitEnemy StartSpawner(List<FuBenType> rows, FuBen map)
    {
        // The template is inactive and so is its copy, hence the SetActive below. Without a
        // template a bare node is made and given the component.
        Node node = Prefabs is null ? Node.AddChild("Def_InitEnemy") : Prefabs.Copy(Node);
        Def_InitEnemy spawner = node.Get<Def_InitEnemy>() ?? node.Add<Def_InitEnemy>();
        node.SetActive(true);
        spawner.AddFuBenType(rows, isWX, map.MaxCurrEnemyNum);
        return spawner;
    }

    private IEnumerator<Wait> IE_CountTime()
    {
        // Waits first and counts after, so a CountTime of 3 ends three seconds later; 0 skips the
        // loop and ends the fight at once.
        while (CountTime > 0)
        {
            yield return Wait.Seconds(1);
            CountTime--;
            Bus.SendEvent(Define.EvtId_Def_UI_SetCountTime, CountTime);
        }
        Bus.SendEvent(Define.EvtId_Accounts_SetTimeEndText, "DefTimeEndText");
        Accounts_isFinsh();
    }

    /// <summary>One kill's hit points; at most one threshold is passed per kill.</summary>
    public void AddScore(int hp)
    {
        // With thresholds 100, 300 and 600, a first kill of 350 makes scoreIndex 1 and the target
        // 300; the next kill, however small, makes them 2 and 600.
        Score += hp;
        if (targetScore != -1 && Score >= targetScore)
        {
            scoreIndex++;
            targetScore = scoreIndex < scoreList.Length ? Cell.Int(scoreList[scoreIndex]) : -1;
        }
        Bus.SendEvent(Define.EvtId_Def_UI_RefScore, Score, targetScore, scoreIndex);
        Bus.SendEvent(Define.EvtId_RefMaxEnemyNum);
    }

    public void InitEnemyEnd()
    {
        // At stored difficulty 2 the count goes 3, 2, 1, 0, and only the third report wins the
        // fight.
        isInitEnemy--;
        if (isInitEnemy == 0)
            Accounts_isFinsh();
    }

    /// <summary>The win, at most once: the results begin and the next difficulty may open.</summary>
    public void Accounts_isFinsh()
    {
        // Testing isAccounts as well keeps a late countdown or spawner from turning a fight
        // already paid out into a win.
        if (isAccounts || isFinsh)
            return;
        isFinsh = true;
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        // Ends the countdown when the spawners finished first, so that it stops sending times to
        // the HUD.
        StopAllRoutines();
        // Opens a level only when the highest beatable one was won: at stored difficulty 0 with
        // one level open, 1 < 2 unlocks the second, while with two open nothing changes.
        int unlocked = Record.GetFuBenLevel(myFuBenData.GDKIndex);
        if (unlocked < Tables.m_GameArgs.FuBenDifficulty + 2)
            Record.UnlockFuBenMap(myFuBenData.GDKIndex);
    }

    /// <summary>The results, at most once: the best score, then the first win's group or a roll per threshold.</summary>
    public void Accounts()
    {
        if (isAccounts)
            return;
        isAccounts = true;
        if (Score > Record.GetDefMaxWave(myFuBenData.GDKIndex))
        {
            Record.SetDefMaxWave(myFuBenData.GDKIndex, Score);
            Bus.SendEvent(Define.EvtId_FunctionUnlock_Eve2, EveType.DefWave, Tables.m_UserArgs.levelXmlName);
        }
        AppLoggerAgent.Instance.OnEvent(string.Format(CultureInfo.InvariantCulture, "FubenTimes/{0}", myFuBenData.ID));

        List<DropCfg> rewards = [];
        // The first-win flag is one record for the whole mode, not one per map. It is set before
        // the items are handed out.
        if (isFinsh && Record.GetIntVal(RecorderKey.IV_DefFirstWin) == 0)
        {
            Record.SetIntVal(RecorderKey.IV_DefFirstWin, 1);
            foreach (DropCfg line in PropMgr.Instance.GetDropCfgListByGroupIdWithRate("firstFB"))
            {
                rewards.Add(line);
                // Boxes are counted by their distance from the first box's id, so FirstBox itself
                // is gift 0; other items go to the bag.
                if (
                    Tables.ItemCfgDic.TryGetValue(Cell.Int(line.LinkId), out ItemCfg? item)
                    && item.Kind == BagType.Case
                )
                    Record.AddGiftNum(item.Id - ItemIds.FirstBox, line.myNum);
                else
                    BagMgr.Instance.OnDrop(line);
            }
        }
        else
        {
            RollThresholds(rewards);
        }

        Bus.SendEvent(Define.EvtId_Accounts_InitProp, rewards);
        Bus.SendEvent(Define.EvtId_Accounts_Mode_Def, Score);
        Bus.SendEvent(Define.EvtId_Def_UI_SetEnabled, false);
    }

    private void RollThresholds(List<DropCfg> rewards)
    {
        // A map without chests gives an empty array, and a roll that lands on the chest branch
        // then pays nothing.
        string[] chests = string.IsNullOrEmpty(myFuBenData.Case) ? [] : myFuBenData.Case.Split('|');
        for (int roll = 0; roll < scoreIndex; roll++)
        {
            // A draw above CaseProbability pays the map's drop group, any other draw a chest.
            if (HxRandomUtil.Instance.Range(0, 101) > myFuBenData.CaseProbability)
            {
                foreach (DropCfg line in PropMgr.Instance.GetDropCfgListByGroupIdWithRate(myFuBenData.DropList))
                {
                    BagMgr.Instance.OnDrop(line);
                    rewards.Add(line);
                }
                continue;
            }
            // Picks by running sum. With weights 30 and 70, a draw of 30 takes the first chest and
            // 45 the second, as 30 < 45 but 100 is not. A draw above the whole sum gives no chest.
            int drawn = HxRandomUtil.Instance.Range(0, 101);
            int sum = 0;
            for (int i = 0; i < chests.Length; i++)
            {
                string[] entry = chests[i].Split('#');
                sum += Cell.Int(entry[1]);
                if (sum < drawn)
                    continue;
                rewards.Add(new DropCfg { LinkId = entry[0], myNum = 1 });
                // The chest's place in the Case text, not its item id, selects the gift counter,
                // so reordering that text changes which counter grows.
                Record.AddGiftNum(i, 1);
                break;
            }
        }
    }

    /// <summary>
    /// Stops the countdown but leaves isFinsh alone, so a death before any win is paid by the
    /// threshold rolls.
    /// </summary>
    public void GameOver() => StopAllRoutines();

    protected override void OnDestroy()
    {
        foreach (Def_InitEnemy spawner in InitEnemyList)
            spawner.RemoveEven();
    }
}
