/*
 * Cross-checks the item, equipment, unlocking and drop tables, so that a row naming something
 * absent or inconsistent is reported with its id. Each fact walks whole tables and hands its
 * findings to the helpers inherited from ContentSweep. The facts share no state beyond the loaded
 * tables, so they can run in any order.
 */
using static Duskhold.Game.Data.BagType;

namespace Duskhold.Game.Tests.Sweep;

public class ItemRules : ContentSweep
{
    [Fact]
    public void ItemsHaveTextsAndCanBeGranted()
    {
        foreach (var item in Tables.ItemCfgDic.Values)
        {
            HasText(item.Name);
            HasText(item.Title);
            HasText("Quality" + item.Quality);
            HasSprite("Quality" + item.Quality);
            // A missing equipment row yields null here, which matches no quality, so absence and
            // disagreement are reported alike.
            if (item.Kind == Equipment)
                Holds(Tables.ItemDataDic.GetValueOrDefault(item.Id)?.Quality == item.Quality, item.Id);
            if (item.Kind is Role or Weapon)
            {
                // Granting one meets its condition, and so unlocks whatever else shares that condition.
                var tick = Tables.FunctionUnlockingDic.GetValueOrDefault(item.IconKey)?.UnlockTick;
                Holds(
                    tick is not null && Tables.FunctionUnlockingDic.Values.Count(row => row.UnlockTick == tick) == 1,
                    item.Id
                );
                // The unlocking row above is looked up by IconKey, so the id, the icon key and the
                // type parameter must be one and the same number.
                Holds(item.IconKey == item.TypeParam && item.IconKey == item.Id.ToString(), item.Id);
            }
        }
    }

    [Fact]
    public void ItemsHaveIcons()
    {
        foreach (var item in Tables.ItemCfgDic.Values)
            HasSprite(item.IconKey);
        foreach (var row in Tables.ItemDataDic.Values)
            Holds(row.myIcon is not null, row.ID);
    }

    [Fact]
    public void EveryPieceAndWeaponCanBeRaisedToTheTop()
    {
        foreach (var row in Tables.ItemDataDic.Values)
        {
            HasText(row.Name);
            Holds(row.AttributesAt(row.MaxLevel).Values.Any(amount => amount > 0), row.ID);
            var slot = (EquPosEnum)row.Pos;
            // Row n prices the step from level n to n + 1, so the top level needs none: a MaxLevel
            // of 3 reads rows 1 and 2.
            for (int level = 1; level < row.MaxLevel; level++)
            {
                foreach (var (id, _) in ItemIds.Costs(Tables.Equ_UpGoldDic[level].Gold, slot))
                    HasItem(id, Currency, BagType.Material);
            }
            // Orange is where synthesis ends, so the checks on the next piece do not apply.
            if (row.Quality == (int)ItemQualityEnum.Orange)
                continue;
            var next = Tables.ItemDataDic[row.Synthesis];
            Holds(next.Quality == row.Quality + 1 && next.Pos == row.Pos && next.Formula is not null, row.ID);
            foreach (var (id, _) in Cell.Pairs(next.Formula))
                HasItem(id);
            // Up to Shoes, the formula must be exactly one pair: this same piece, one fewer than
            // CopiesToSynthesise.
            if (slot <= EquPosEnum.Shoes)
                Holds(Cell.Pairs(next.Formula).SequenceEqual([(row.ID, BagMgr.CopiesToSynthesise - 1)]), next.ID);
        }
        for (int core = ItemIds.FirstWeaponCore; core <= ItemIds.LastWeaponCore; core++)
            Tables.GetSynMatDataList(core).ForEach(recipe => HasItem(recipe.ID, BagType.Material));
    }

    [Fact]
    public void DropGroupsAlwaysGiveSomethingAndEveryMaterialDrops()
    {
        foreach (var line in Rows<DropCfg>("DropCfg"))
            Holds(Tables.DropGroupDic.ContainsKey(line.Id), line.Id);
        foreach (var group in Tables.DropGroupDic.Values)
        {
            Assert.False(Nests(group, group.Id, depth: 0), $"{group.Id} contains itself.");
            Holds(group.DropListCount > 0, group.Id);
            // The stored sum is in thousandths of a rate: lines of 30 and 70 need 100000.
            if ((PropDropType)group.RandomType == PropDropType.OverallProbability)
                Holds(group.TheSum == group.DropList.Sum(line => line.Rate) * 1000, group.Id);
            // Lines are rolled separately, so one must be certain or the group could give nothing.
            if ((PropDropType)group.RandomType == PropDropType.IndividualProbability)
                Holds(group.DropList.Exists(line => line.Rate >= 100), group.Id);
        }

        var dropped = PropMgr
            .Instance.GetAllDropCfgsByGroupIdWithoutRate(string.Join('#', Tables.DropGroupDic.Keys))
            .ConvertAll(line => Cell.Int(line.LinkId));
        dropped.ForEach(id => HasItem(id));
        foreach (var item in Tables.ItemCfgDic.Values.Where(item => item.Kind == BagType.Material))
            Holds(dropped.Contains(item.Id), item.Id);

        // Type 0 lines link to another group. The depth limit catches loops that bypass the
        // starting group: with two groups, A leading to B and B to itself, depth reaches 3 and
        // counts as nesting.
        static bool Nests(DropGroup group, string id, int depth) =>
            depth > Tables.DropGroupDic.Count
            || group.DropList.Exists(line =>
                line.Type == 0 && (line.LinkId == id || Nests(Tables.DropGroupDic[line.LinkId], id, depth + 1))
            );
    }
}
