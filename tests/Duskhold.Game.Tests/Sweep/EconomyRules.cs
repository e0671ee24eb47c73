/*
 * Checks that what the shop, gifts, tasks and sign-in days show agrees with the transaction rows,
 * item tables and drop groups behind them. A transaction is matched by its id, its Value, negative
 * for a cost and positive for a grant, and its Times. The last two tests check that hunted enemies
 * are spawned somewhere and that unlock rows name known things. Most rules use Holds and the Has
 * helpers, which gather faults until Dispose, while a few Assert calls guard the shape of a table
 * and end the test at once.
 */
using static Duskhold.Game.Data.BagType;

namespace Duskhold.Game.Tests.Sweep;

public class EconomyRules : ContentSweep
{
    [Fact]
    public void BoxesAndDealsHoldOnlyWhatTheyCanGrant()
    {
        foreach (var gift in Tables.dailyGiftDic.Values)
        {
            DropsOnly(gift.Reward, Currency, BagType.Material, Equipment);
            // Gifts below the first box form an unbroken run of ids that starts at 1001: 1003
            // needs 1002 to exist. Each must also wait less than 3600.
            if (gift.ID < ItemIds.FirstBox)
                Holds(
                    gift.WaitingTimes < 3600 && (gift.ID == 1001 || Tables.dailyGiftDic.ContainsKey(gift.ID - 1)),
                    gift.ID
                );
        }
        // The reverse direction: a box item without a gift row under the same id would have no
        // contents to look up.
        foreach (var box in Tables.ItemCfgDic.Values.Where(item => item.Kind == Case))
            Holds(Tables.dailyGiftDic.ContainsKey(box.Id), box.Id);
        DropsOnly("firstFB", BagType.Material, Equipment, Case);
    }

    [Fact]
    public void TheServerChargesThePricesThatTheShopShows()
    {
        Assert.Equal([0, 1], Tables.ShopPropDic.Keys.Order());
        foreach (var offer in Tables.ShopPropDic.Values.SelectMany(offers => offers))
        {
            HasItem(offer.PropID, BagType.Material, Equipment);
            // The transaction is found by the item's id: item 2001 at UseNum 50 needs
            // gem_shop_buy_2001 with Value -50 and Times -1.
            if (offer.Type == 1)
                HasTransaction("gem_shop_buy_" + offer.PropID, -offer.UseNum, times: -1);
        }
        foreach (var way in Rows<BuyResourcesData>("BuyResourcesData"))
        {
            // Reads as (Type is 1) equals (UseType is 3): both hold or neither does.
            Holds(way.Type == 1 == (way.UseType == 3), (way.Type, way.ID));
            if (way.UseType == 1)
                HasTransaction(way.GemTxt, -(int)way.UseNum, times: -1);
            // Here the row's ID is also a pack's key. The pack's AddTxt transaction must grant
            // exactly the AddNum shown, and a limited number of times.
            if (way.UseType == 3)
                Holds(
                    Tables.GetIDRCCfg(Tables.AllShopGiftDic[way.ID].AddTxt) is { Times: > 0 } row
                        && row.Value == way.AddNum,
                    way.ID
                );
        }
    }

    [Fact]
    public void EveryKindOfPackIsOnSaleAndNoneIsFreeWithoutLimit()
    {
        // Material is the exclusive end, so its own number is not required among the gift packs.
        for (var kind = ShopType.NovGift; kind < ShopType.Material; kind++)
            Holds(Tables.ShopGiftDic.ContainsKey((int)kind), kind);
        Assert.Equal((int)ShopType.NovGift, Tables.AllShopGiftDic[1001].Type);
        foreach (var pack in Tables.AllShopGiftDic.Values)
        {
            HasText(pack.Title);
            Holds(pack.GiftID is >= 1001 and <= 1999, pack.GiftID);
            // A priced pack is charged through PubID. One with PriceType 1 needs at least one
            // brake: no daily renewal, a BuyNum above zero, or a transaction with Times above
            // zero. A missing transaction compares as false and so is no brake.
            if (pack.PriceType != 1)
                HasTransaction(pack.PubID, -pack.Price);
            else
                Holds(pack.IfDailyRe == 0 || pack.BuyNum > 0 || Tables.GetIDRCCfg(pack.AddTxt)?.Times > 0, pack.GiftID);
            foreach (var (id, amount) in Cell.Pairs(pack.Reward))
            {
                HasItem(id);
                // Gems in a reward need a transaction as well, with the same amount: a pair of the
                // gem id and 100 needs Value 100.
                if (id == ItemIds.Gem)
                    HasTransaction(pack.AddTxt, amount);
            }
        }
    }

    [Fact]
    public void TasksOfEveryKindHaveTextsAndPay()
    {
        var tasks = Rows<TaskCfg>("Task");
        // Counts pairs of type and subtype, so adding or removing a kind of task means changing
        // this number.
        Assert.Equal(20, tasks.DistinctBy(task => (task.Type, task.SubType)).Count());
        foreach (var task in tasks)
        {
            bool isDaily = (TaskType)task.Type == TaskType.Daily;
            // Daily tasks have a text per id; other tasks share one per subtype, whatever their
            // target.
            HasText(isDaily ? "TaskDesc" + task.Id : "TaskDesc2_" + task.SubType);
            // For gems RewardId is a transaction id, not an item id. Daily tasks need Times -1,
            // the others exactly 1.
            if ((ETaskRewardType)task.RewardType == ETaskRewardType.Gem)
                HasTransaction(task.RewardId, times: isDaily ? -1 : 1);
            else if ((ETaskRewardType)task.RewardType == ETaskRewardType.Item)
            {
                // The task pays a single copy whatever its row says, so the window must not promise more.
                HasItem(Cell.Int(task.RewardId), BagType.Material, Equipment);
                Holds(task.RewardNum == 1, task.Id);
            }
            else
                Holds((ETaskRewardType)task.RewardType == ETaskRewardType.Gold && task.RewardNum > 0, task.Id);
        }
        // GroupBy keeps the table's row order, so targets must grow strictly down the table: 10,
        // 50, 100 passes, while 10, 10 or 50, 10 fails.
        foreach (
            var chain in tasks.Where(task => (TaskType)task.Type == TaskType.Achievement).GroupBy(task => task.SubType)
        )
            Holds(Rises(chain.Select(task => task.TargetNum)), chain.Key);
    }

    [Fact]
    public void SignInDaysAndOtherFixedTransactionsExist()
    {
        const int GemDay = 2;
        foreach (var day in Tables.signList)
        {
            // RewardId changes its meaning with the type: a transaction id on a gem day, an item
            // id otherwise.
            if (day.RewardType == GemDay)
                HasTransaction(day.RewardId, times: 1);
            else
                HasItem(Cell.Int(day.RewardId));
        }
        HasTransaction("gem_community", times: 1);
        HasTransaction("gem_WenJuan", times: 1);
        // These must cost something. A missing row gives null, which is not below zero, so it
        // fails too.
        foreach (var id in new[] { "energy_enterfilm", "energy_entersurvive", "energy_enterfuben" })
            Holds(Tables.GetIDRCCfg(id)?.Value < 0, id);
        foreach (var key in Enum.GetValues<EGameConfig>())
            Holds(GameConfig.Get(key)?.GetIntData() > 0, key);
    }

    [Fact]
    public void TasksAndConditionsNameEnemiesThatSomeLevelSpawns()
    {
        var spawned = Rows<FilmMonsterBornConfig>("FilmMonsters")
            .Select(row => row.MonsterName)
            .Concat(Tables.MonsterBornArgsDicByName.Values.SelectMany(map => map.Keys))
            .ToHashSet();
        // Names come from unlock conditions that count kills, where P1 holds the enemy, and from
        // task targets, where "0" stands for none.
        var hunted = Tables
            .FunctionUnlockingDic.Values.Where(row => row.UnlockTick is not null)
            .Select(row => UnlockCondition.Parse(row.UnlockTick))
            .Where(condition => condition.Kind == EveType.KillMonsterNum)
            .Select(condition => condition.P1)
            .Concat(Rows<TaskCfg>("Task").Select(task => task.TargetId).Where(target => target != "0"));
        foreach (var name in hunted)
            Holds(spawned.Contains(name), name);
    }

    [Fact]
    public void UnlockRowsNameThingsThatExistAndCanBeShown()
    {
        HashSet<string> known =
        [
            .. Tables.FilmArgsDic.Keys,
            .. Tables.LevelInfoArgsDic.Keys,
            .. Tables.RoleArgsDic.Keys,
            .. Tables.WeaponStaticArgsDic.Keys,
        ];
        foreach (var row in Tables.FunctionUnlockingDic.Values)
        {
            // Ids below WeaponMaxIndex must be a film, level, role or weapon; rows from there on
            // must leave Even empty.
            Holds(
                Cell.Int(row.ID) < FunctionUnlockingMgr.WeaponMaxIndex ? known.Contains(row.ID) : row.Even is null,
                row.ID
            );
            HasText(row.Title);
            HasSprite(row.IconKey);
            // The var pattern only names the title. The rule lies in the two tests after it: no
            // undefined text inside, and no colour tag at the start.
            if (row.UnlockTick is not null)
                Holds(
                    FunctionUnlockingMgr.Instance.GetUnlockTitle(row.UnlockTick) is var text
                        && !text.Contains(Language.Undefined)
                        && !text.StartsWith("<Color"),
                    row.ID
                );
        }
    }
}
