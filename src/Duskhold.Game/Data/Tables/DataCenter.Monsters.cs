/*
 * Looks up monsters by name, by name and level, and by drop id. LoadMonsters indexes the monsters
 * first, because each level row is joined to its monster to make ready arguments; LoadTables fills
 * the drop index later. The collections are null until then, so the lookups work only after the
 * load.
 */
namespace Duskhold.Game.Data;

// Monster kinds, their levels and their coins.
public sealed partial class DataCenter
{
    /// <summary>
    /// Built from MonsterList on the first GetEnemyList call, then handed out as the same list each
    /// time, so a change by one caller shows for all.
    /// </summary>
    private List<string>? retMt;

    public List<MonsterListItem> MonsterList { get; private set; } = null!;
    public OrderedDictionary<string, MonsterConfig> monsterConfigDic { get; private set; } = null!;
    public OrderedDictionary<string, Dictionary<int, MonsterArgs>> monsterArgsDic { get; private set; } = null!;
    public OrderedDictionary<int, MonsterDropItem> monsterDropItemDic { get; private set; } = null!;

    public MonsterConfig? GetMonsterConfig(string? monsterName)
    {
        if (monsterName is not null && monsterConfigDic.TryGetValue(monsterName, out var kind))
            return kind;
        Log.Error("-----DataCenter---GetMonsterConfig--is null when monsterName = " + monsterName);
        return null;
    }

    /// <summary>A copy that the caller may change.</summary>
    public MonsterArgs? GetMonsterArgs(string monsterName, int level)
    {
        if (monsterArgsDic.TryGetValue(monsterName, out var levels) && levels.TryGetValue(level, out var args))
            return MonsterArgs.Clone(args);
        Log.Error(
            $"-----DataCenter---GetMonsterArgs--is null when monsterName = {monsterName} monster level = {level}"
        );
        return null;
    }

    public MonsterArgs? GetMonsterArgs(KeyValuePair<string, int> nameAndLevel) =>
        GetMonsterArgs(nameAndLevel.Key, nameAndLevel.Value);

    /// <summary>The names in the enemy catalogue.</summary>
    public List<string> GetEnemyList() => retMt ??= MonsterList.ConvertAll(row => row.MonsterName);

    public MonsterDropItem? GetMonsterDropItem(int dropId) => monsterDropItemDic.GetValueOrDefault(dropId);

    private void LoadMonsters()
    {
        monsterConfigDic = Read<MonsterConfig>("Monsters").KeyedBy(row => row.Name);
        monsterArgsDic = [];
        // Each known monster gets an entry up front, so in the next loop a missing entry can only
        // mean a level row with an unknown name.
        foreach (var name in monsterConfigDic.Keys)
            monsterArgsDic.Add(name, []);
        foreach (var row in Read<MonsterLevelConfig>("MonstersLevel"))
        {
            // A second row for the same name and level makes Add throw and ends the load, while an
            // unknown name is only logged and its row skipped.
            if (monsterArgsDic.TryGetValue(row.Name, out var levels))
                levels.Add(row.Level, MonsterArgs.Create(monsterConfigDic[row.Name], row));
            else
                Log.Error("----------配置错误，怪物等级表配置了怪物表没有的怪物:" + row.Name);
        }
        MonsterList = Read<MonsterListItem>("MonsterList");
    }
}
