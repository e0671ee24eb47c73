namespace Duskhold.Game.Enemies;

// The survival clock's draws: hourly, after an air drop, and the daily rise of odds and caps.
public sealed partial class EnemyFactoryManager
{
    /// <summary>Caps of ordinary, elite and boss enemies from the days that change them.</summary>
    private static readonly (int Day, int Ordinary, int Elite, int Boss)[] dailyCaps =
    [
        (1, 110, 10, 0),
        (3, 120, 12, 1),
        (5, 130, 15, 2),
        (8, 140, 18, 3),
        (10, 150, 20, 4),
        (13, 160, 25, 5),
        (15, 170, 30, 6),
        (18, 180, 40, 7),
    ];

    private static readonly int playerMask = Layers.Mask(Layers.Player);
    private static readonly int supplyMask = Layers.Mask(Layers.Supply);

    /// <summary>One hour's draws in every area the player is not standing near.</summary>
    public void CreateEnemy(int hours)
    {
        for (int i = 0; i < enemyBormPoint.Length; i++)
        {
            if (Colliders.AnyInSphere(enemyBormPoint[i].Node.Position, 10, playerMask))
                continue;
            createEnemyFunc(i, hours);
            if (hours is 12 or 23)
                updateEnemyBoss(i);
        }
    }

    /// <summary>A wave after an air drop: in the areas near a crate, and in those far from the player.</summary>
    public void CreateEnemy2(int hours)
    {
        for (int i = 0; i < enemyBormPoint.Length; i++)
        {
            Vector3 area = enemyBormPoint[i].Node.Position;
            if (Colliders.AnyInSphere(area, 100, playerMask) && !Colliders.AnyInSphere(area, 150, supplyMask))
                continue;
            createEnemyFunc(i, hours);
            if (hours is 12 or 23)
                updateEnemyBoss(i);
        }
    }

    private void createEnemyFunc(int i, int hours)
    {
        if (HxRandomUtil.Instance.Range(1, 100) <= ordinaryOdds)
            DrawClass(
                i,
                ordinaryEnemyNameList,
                MonsterType.Ordinary,
                ref currectOrdinaryEnemyNumber,
                ordinaryEnemyMaxNumber,
                true
            );
        // Elites come on even hours only.
        if (hours % 2 != 0)
            return;
        if (HxRandomUtil.Instance.Range(1, 100) <= eliteOdds)
            DrawClass(i, eliteEnemyNameList, MonsterType.Elite, ref currectEliteEnemyNumber, eliteEnemyMaxNumber, true);
    }

    private void updateEnemyBoss(int i)
    {
        if (Rng.Rules.Range(1, 100) <= bossOdds)
            DrawClass(i, boosEnemyNameList, MonsterType.Boss, ref currectBossEnemyNumber, boosEnemyMaxNumber, false);
    }

    private void DrawClass(
        int area,
        List<SurviveMonsterBornArgs> rows,
        MonsterType kind,
        ref int count,
        int cap,
        bool withCompanions
    )
    {
        if (count >= cap || RowOfToday(rows) is not { } row)
            return;
        string name = row.MonsterName;
        if (!KindBelowCap(name))
            return;
        if (PlaceCounted(area, name, kind))
            count++;
        if (!withCompanions || row.IsSocial <= 0 || count >= cap)
            return;
        int companions = HxRandomUtil.Instance.Range(1, 4);
        for (int n = 0; n < companions && count < cap && KindBelowCap(name); n++)
        {
            if (PlaceCounted(area, name, kind))
                count++;
        }
    }

    private bool KindBelowCap(string name) =>
        enemyCurrectNumberDic.TryGetValue(name, out int live)
        && enemyMaxNumberDic.TryGetValue(name, out int cap)
        && live < cap;

    /// <summary>Places one of the kind and raises its kind's count; the body remembers which counts it raised.</summary>
    private bool PlaceCounted(int area, string name, MonsterType kind)
    {
        if (spawnEnemy(area, name, false) is not { } body)
            return false;
        body.countedClass = kind;
        body.countedKind = true;
        enemyCurrectNumberDic[name]++;
        return true;
    }

    /// <summary>A row drawn at random among those that may come today, or none when none may.</summary>
    private SurviveMonsterBornArgs? RowOfToday(List<SurviveMonsterBornArgs> rows)
    {
        int fitting = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (FitsToday(rows[i]))
                fitting++;
        }
        if (fitting == 0)
            return null;
        while (true)
        {
            SurviveMonsterBornArgs row = rows[HxRandomUtil.Instance.Range(0, rows.Count)];
            if (FitsToday(row))
                return row;
        }
    }

    private bool FitsToday(SurviveMonsterBornArgs row) => row.StartDay <= dayTime && dayTime < row.EndDay;

    /// <summary>The new day's odds and caps.</summary>
    public void AddOdds(int m_DayTime)
    {
        dayTime = m_DayTime;
        if (ordinaryOdds < 100)
            ordinaryOdds += 5;
        if (eliteOdds < 60)
            eliteOdds += 5;
        if (bossOdds <= 14)
            bossOdds += 1;
        if (m_DayTime >= 20)
        {
            boosEnemyMaxNumber += 1;
            if (bossOdds < 100)
                bossOdds += 1;
            return;
        }
        foreach (var (day, ordinary, elite, boss) in dailyCaps)
        {
            if (day == m_DayTime)
                (ordinaryEnemyMaxNumber, eliteEnemyMaxNumber, boosEnemyMaxNumber) = (ordinary, elite, boss);
        }
    }

    /// <summary>Kinds grow stronger every few survival hours; those already out keep their stats.</summary>
    public void IncreaseSurviveHours()
    {
        curSurviveHours += 1;
        foreach (
            var rows in (List<SurviveMonsterBornArgs>[])[ordinaryEnemyNameList, eliteEnemyNameList, boosEnemyNameList]
        )
        {
            foreach (SurviveMonsterBornArgs row in rows)
            {
                if (row.TimeLevel == 0 || curSurviveHours % row.TimeLevel != 0)
                    continue;
                if (!enemyInitInfoDic.TryGetValue(row.MonsterName, out MonsterArgs? current))
                    continue;
                // The last level simply stays.
                if (DataCenter.Instance.monsterArgsDic[row.MonsterName].ContainsKey(current.Level + 1) is false)
                    continue;
                // The stronger row replaces the kind's entry as the table gives it: the map's last day for the kind
                // stays with the level-1 entry, so a levelled kind no longer retires with it.
                enemyInitInfoDic[row.MonsterName] = DataCenter.Instance.GetMonsterArgs(
                    row.MonsterName,
                    current.Level + 1
                )!;
            }
        }
    }
}
