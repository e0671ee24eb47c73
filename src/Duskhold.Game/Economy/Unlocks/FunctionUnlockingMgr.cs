/*
 * Holds the locked rows grouped by condition text and unlocks a whole group at once. SetUserData
 * rebuilds the groups at login and settles those already met; afterwards bus events lead to
 * JudgeUnlockDic, which records the unlocks and queues announcements. Each key of UnlockDic needs
 * its parsed form in conditions, which the event handlers and the menu hints look up.
 */
namespace Duskhold.Game.Economy;

/// <summary>Unlocks levels, maps, roles and weapons as their conditions are met. Rebuilt from the record at each login.</summary>
public sealed partial class FunctionUnlockingMgr : HxSingleton<FunctionUnlockingMgr>
{
    // Parsed once, because every kill walks the pending conditions.
    private readonly Dictionary<string, UnlockCondition> conditions = [];

    /// <summary>The rows still locked, by condition text and then by id.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, FunctionUnlocking>> UnlockDic { get; } = [];

    /// <summary>The announcements that the new-function window has not shown yet.</summary>
    public List<NewFuntion> NewFuntionsList { get; private set; } = [];

    /// <summary>For testers: the next login unlocks everything.</summary>
    public bool isCeshi { get; set; }

    private static DataCenter Tables => DataCenter.Instance;
    private static RecorderCenter Record => RecorderCenter.Instance;
    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Init()
    {
        Log.Info("-----------玩家解锁目标初始化---------");
        Bus.AddListener("OnUserDataInited", SetUserData);
        Bus.AddListener<string>("FunctionUnlock", JudgeUnlockDic);
        Bus.AddListener<EveType>("FunctionUnlock_Eve", JudgeUnlockDic_Eve);
        Bus.AddListener<EveType, string>("FunctionUnlock_Eve2", JudgeUnlockDic_Eve2);
        Bus.AddListener("FunctionUnlock_103", JudgeUnlockDic_103);
        Bus.AddListener("RefNewFuntionsList", RefNewFuntionsList);
        Log.Info("-----------玩家解锁目标初始化--------1-");
    }

    private void SetUserData()
    {
        Log.Info("-----------设置玩家解锁目标数据--------1-");

        // Unlocks count towards achievements, and the bus reaches the task manager only after this listener.
        TaskMgr.Instance.eh_InitTaskItem();

        UnlockDic.Clear();
        ClearHints();
        NewFuntionsList = [];
        // Has to precede the loop, which reads the levels that this may raise.
        RepairStoryProgress();
        // Unlocking before the loop keeps these rows from becoming pending, so they are not
        // announced.
        if (isCeshi)
            U_All();
        foreach (var row in Tables.FunctionUnlockingDic.Values)
        {
            if (string.IsNullOrEmpty(row.UnlockTick) || IsUnlocked(row.ID))
                continue;
            // Must come before AddHint, which looks up the parsed condition.
            if (UnlockDic.TryAdd(row.UnlockTick, []))
                conditions[row.UnlockTick] = UnlockCondition.Parse(row.UnlockTick);
            UnlockDic[row.UnlockTick].Add(row.ID, row);
            AddHint(row);
        }
        CanUnlock();
        // The hint for the earliest level takes the first entry, so the order matters; later
        // removals keep it.
        FilmFuncionUnlockList.Sort();
        Log.Info("-----------重置玩家解锁目标数据--------2-");
    }

    private void CanUnlock()
    {
        // Copied to a list because each unlock removes a key from UnlockDic. A condition that
        // becomes met through this very pass is not picked up by it.
        var met = UnlockDic.Keys.Where(tick => IsMetAtLoad(conditions[tick])).ToList();
        met.ForEach(JudgeUnlockDic);
        Log.Info("功能解锁判断" + met.Count);
    }

    /// <summary>
    /// Does not test the condition; the caller vouches for it. The group is removed first, so a
    /// repeated event for the same text does nothing.
    /// </summary>
    private void JudgeUnlockDic(string UnlockTick)
    {
        if (!UnlockDic.Remove(UnlockTick, out var rows))
            return;
        foreach (var row in rows.Values)
        {
            RemoveHint(row);
            // The row may have been unlocked by another route since login, and is then not
            // announced.
            if (IsUnlocked(row.ID))
                continue;
            Unlock(row.ID);
            // Each part that reads as 0 queues one announcement. The length test keeps an empty
            // part from being taken for a 0.
            foreach (var part in Cell.Parts(row.Even))
            {
                if (part.Length > 0 && Cell.Int(part) == 0)
                    NewFuntionsList.Add(new NewFuntion((FuntionUnlock)row.UnlockType, row));
            }
        }
    }

    /// <summary>
    /// Matches the exact text: the fifth revive looks for "13#5", so the counter must be raised
    /// before the event. A number that was skipped is caught at the next login, which tests for "at
    /// least".
    /// </summary>
    private void JudgeUnlockDic_Eve(EveType eve) => JudgeUnlockDic($"{(int)eve}#{GetNum(eve)}");

    private void JudgeUnlockDic_Eve2(EveType eve, string name)
    {
        // A removal moves the next entry into position i, so i advances only when nothing was
        // removed.
        for (int i = 0; i < UnlockDic.Count; )
        {
            string tick = UnlockDic.GetAt(i).Key;
            var condition = conditions[tick];
            if (condition.Kind == eve && condition.P1 == name && HasReached(condition))
                JudgeUnlockDic(tick);
            else
                i++;
        }
    }

    private void JudgeUnlockDic_103()
    {
        // "103" is FilmAllLevel written as a condition without parts.
        if (HasEveryStar())
            JudgeUnlockDic("103");
    }

    private void RefNewFuntionsList() => NewFuntionsList = [];
}
