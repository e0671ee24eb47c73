using System.Runtime.CompilerServices;
using Duskhold.Content;

namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// Loads the shipped content with the game's own loader. A rule is a test that walks a table and states what each row
/// needs; it fails at its end with every broken reference listed, and with anything the loader logged.
/// </summary>
public abstract class ContentSweep : IDisposable
{
    private readonly List<string> faults = [];
    private readonly HashSet<string> soundIds;

    protected ContentSweep()
    {
        ProcessState.Reset();
        Log.Written += entry => Holds(entry.Level < LogLevel.Error, entry.Message);
        ContentCatalog.Register();
        Language.Instance.LanguageInit();
        Tables.Init();
        soundIds = [.. Rows<AudioCfg>("Audios").Select(row => row.Id)];
    }

    protected static DataCenter Tables => DataCenter.Instance;

    public void Dispose()
    {
        ProcessState.Reset();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>For the tables that <see cref="DataCenter"/> hands on instead of keeping.</summary>
    protected static List<T> Rows<T>(string table)
        where T : new()
    {
        List<T> rows = [];
        Tables.parseFromTxtFile(rows, "Configs/" + table);
        return rows;
    }

    protected static bool Rises(IEnumerable<int> numbers) =>
        numbers.Zip(numbers.Skip(1)).All(pair => pair.First < pair.Second);

    protected void Holds(bool condition, object? where, [CallerArgumentExpression(nameof(condition))] string rule = "")
    {
        if (!condition)
            faults.Add($"{where}: not true that {rule}");
    }

    protected void HasText(string? id) => Exists(Language.Instance.GetText(id) != Language.Undefined, "text", id);

    protected void HasSprite(string? name) =>
        Exists(Resources.Load<Sprite>("Sprites/" + name) is not null, "sprite", name);

    protected void HasTemplate(string path) => Exists(Resources.Load<Template>(path) is not null, "template", path);

    protected void HasScene(int index) => Exists(SceneLoader.Indexes.Contains(index), "scene", index);

    /// <summary>Each id of a "#"-separated cell has a row in the sound table.</summary>
    protected void HasSounds(string? cell)
    {
        foreach (var id in Cell.Parts(cell))
            Exists(soundIds.Contains(id), "sound", id);
    }

    protected void HasItem(int id, params BagType[] kinds) =>
        Exists(
            Tables.ItemCfgDic.TryGetValue(id, out var item) && (kinds.Length == 0 || kinds.Contains(item.Kind)),
            $"item {string.Join(" or ", kinds)}",
            id
        );

    protected void HasMonster(string name, int level = 1) =>
        Exists(Tables.monsterArgsDic.GetValueOrDefault(name)?.ContainsKey(level) == true, "monster", $"{name}:{level}");

    protected void HasTransaction(string? id, int? value = null, int? times = null) =>
        Exists(
            Tables.GetIDRCCfg(id) is { } row && row.Value == (value ?? row.Value) && row.Times == (times ?? row.Times),
            $"transaction (value {value}, times {times})",
            id
        );

    /// <summary>The groups exist and can give nothing but these kinds of item.</summary>
    protected void DropsOnly(string groupIds, params BagType[] kinds)
    {
        foreach (var line in PropMgr.Instance.GetAllDropCfgsByGroupIdWithoutRate(groupIds))
        {
            HasItem(Cell.Int(line.LinkId), kinds);
            Holds(Cell.Int(line.LinkId) != ItemIds.Gem, groupIds);
        }
    }

    /// <summary>A fault that a rule words itself; none when null.</summary>
    protected void Fault(string? fault)
    {
        if (fault is not null)
            faults.Add(fault);
    }

    private void Exists(bool exists, string kind, object? key)
    {
        if (!exists)
            faults.Add($"no {kind} \"{key}\"");
    }
}
