/*
 * Turns a drop group into reward lines in two ways: by a roll, or as a list of what it could give.
 * The roll asks WonLines which lines are won and draws a count for each item line; the preview
 * goes through ItemLines, which rolls nothing. Both follow links to other groups by recursion, so
 * the tables must not link a group back to itself.
 */
namespace Duskhold.Game.Economy;

// Rolling and previewing drop groups.
public sealed partial class PropMgr
{
    private const int GroupLine = 0;

    public OrderedDictionary<string, DropGroup> dropGroupDic => Tables.DropGroupDic;

    private static HxRandomUtil Dice => HxRandomUtil.Instance;

    /// <summary>Rolls a group and appends what was won, without granting it.</summary>
    public List<DropCfg> GetDropCfgListByGroupIdWithRate(string groupId, List<DropCfg>? dropList = null)
    {
        dropList ??= [];
        if (dropGroupDic.TryGetValue(groupId, out var group))
        {
            foreach (var line in WonLines(group))
            {
                if (line.Type == GroupLine)
                    GetDropCfgListByGroupIdWithRate(line.LinkId, dropList);
                else
                    dropList.Add(
                        new DropCfg
                        {
                            LinkId = line.LinkId,
                            Type = line.Type,
                            myNum = DrawCount(line.Num),
                        }
                    );
            }
        }
        // A nested call shares its caller's list, so this reports only when nothing has been
        // gathered so far, not whenever one group comes up empty.
        if (dropList.Count == 0)
            Log.Error($"没有东西，错误ID：{groupId}");
        return dropList;
    }

    /// <summary>Every distinct table line that the groups (ids joined by "#") can give.</summary>
    public List<DropCfg> GetAllDropCfgsByGroupIdWithoutRate(string groupId, List<DropCfg>? dropList = null)
    {
        dropList ??= [];
        dropList.AddRange(ItemLines(groupId).DistinctBy(line => (line.LinkId, line.Num)));
        return dropList;
    }

    /// <summary>The same lines, from the lowest quality to the highest.</summary>
    public List<DropCfg> GetAllDropCfgs_Quality(string groupId, List<DropCfg>? dropList = null)
    {
        List<DropCfg> known = [];
        foreach (var line in GetAllDropCfgsByGroupIdWithoutRate(groupId, dropList))
        {
            if (Enum.IsDefined(QualityOf(line)))
                known.Add(line);
            else
                Log.Error(line.LinkId);
        }
        // A passed dropList receives the lines unsorted; the sorted result is a new list, without
        // the lines of undefined quality.
        return [.. known.OrderBy(QualityOf)];

        static ItemQualityEnum QualityOf(DropCfg line) =>
            (ItemQualityEnum)Tables.ItemCfgDic[Cell.Int(line.LinkId)].Quality;
    }

    private static IEnumerable<DropCfg> WonLines(DropGroup group)
    {
        var lines = group.DropList;
        // The Individual cases test each line by itself, so none or several can win, and they roll
        // lazily: enumerating the result twice would roll twice. IndividualProbability draws on a
        // scale of 0 to 100 in steps of 0.001, so a Rate of 25 wins on a draw of 25 or less.
        return (PropDropType)group.RandomType switch
        {
            PropDropType.OverallAverage when lines.Count > 0 => [lines[Dice.Range(0, lines.Count)]],
            PropDropType.OverallProbability => DrawByWeight(group),
            PropDropType.IndividualAverage => lines.Where(_ => Dice.Random12N(lines.Count) == 1),
            PropDropType.IndividualProbability => lines.Where(line => line.Rate >= Dice.Range(0, 100001) / 1000f),
            _ => [],
        };
    }

    private static IEnumerable<DropCfg> DrawByWeight(DropGroup group)
    {
        // TheSum counts in thousandths of a Rate. With rates 20, 30 and 50 and a TheSum of 100000,
        // a roll of 35000 becomes 35; the running sum goes from 20 to 50, so the second line wins.
        float draw = Dice.Range(0, group.TheSum) / 1000f;
        float sum = 0;
        foreach (var line in group.DropList)
        {
            sum += line.Rate;
            if (draw <= sum)
                return [line];
        }
        return [];
    }

    /// <summary>
    /// A cell of two parts, such as "2#5", draws from Range(2, 5); any other is read as one fixed
    /// number.
    /// </summary>
    private static int DrawCount(string cell) =>
        Cell.Parts(cell) is [var from, var below] ? Dice.Range(Cell.Int(from), Cell.Int(below)) : Cell.Int(cell);

    private IEnumerable<DropCfg> ItemLines(string groupIds)
    {
        foreach (var id in Cell.Parts(groupIds))
        {
            if (!dropGroupDic.TryGetValue(id, out var group))
            {
                Log.Error("没有这个掉落组=" + id);
                continue;
            }
            foreach (
                var line in group.DropList.SelectMany(line => line.Type == GroupLine ? ItemLines(line.LinkId) : [line])
            )
                yield return line;
        }
    }
}
