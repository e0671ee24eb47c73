using Duskhold.Playtest;

namespace Duskhold.Tools.Campaign;

/// <summary>
/// Buys, with gold, the gun parts that the next upgrades of the gun in hand ask for, or the cores of its next quality
/// once it is at its level cap, from the shop's material offers;
/// the offers are drawn again, which costs nothing, a few times while none of them is wanted. A piece for a slot the role
/// has nothing for is bought too, with what the gun can spare.
/// </summary>
internal static class PartsShopper
{
    private const int Redraws = 6;

    // The parts for as many upgrades ahead as this are worth buying before the gold goes on the upgrades themselves.
    private const int LevelsAhead = 3;

    // Gold kept back for the gun when a piece is bought.
    private const int GoldKeptForTheGun = 600;

    public static void Shop(PlayedGame game)
    {
        Dictionary<int, int> wanted = PartsWanted(game);
        HashSet<int> bare = BareSlots(game);
        if (wanted.Count == 0 && bare.Count == 0 || !game.Shows("ShopBtn"))
            return;
        game.Click("ShopBtn");
        game.WaitUntil(() => Scene.FindFirst<ShopWindow_TypeList>()?.listTypeGrid.Count > 0, what: "the shop's tabs");
        game.Wait(1);
        ShopTypeGrid? tab = Scene
            .FindFirst<ShopWindow_TypeList>()!
            .listTypeGrid.Find(grid => grid.MyType == ShopType.Material);
        if (tab is not null)
        {
            game.Click(tab);
            game.WaitUntil(
                () => Scene.FindFirst<ShopArea_MatShop>() is { } area && area.Node.IsActive,
                what: "the materials"
            );
            game.Wait(0.5f);
            ShopArea_MatShop area = Scene.FindFirst<ShopArea_MatShop>()!;
            for (int draw = 0; draw <= Redraws && (wanted.Count > 0 || bare.Count > 0); draw++)
            {
                BuyWanted(game, area, wanted);
                BuyPieces(game, area, bare);
                if ((wanted.Count > 0 || bare.Count > 0) && draw < Redraws)
                {
                    game.Click(area.RefBtn);
                    game.Wait(0.5f);
                }
            }
        }
        game.Click("ShopCloseBtn");
        game.WaitUntil(() => !game.Shows("ShopPanel"), what: "the shop to close");
        game.Wait(0.5f);
    }

    private static void BuyWanted(PlayedGame game, ShopArea_MatShop area, Dictionary<int, int> wanted)
    {
        foreach (ShopPropGrid offer in area.ShopPropGridList)
        {
            if (
                offer.myData is not { isBuy: false, Type: 0 } data
                || !wanted.TryGetValue(data.PropID, out int missing)
                || data.UseNum > game.Gold
                || !offer.BuyBtn.Node.IsActive
            )
                continue;
            Buy(game, offer, "the bought parts to be put away");
            missing -= data.PropNum;
            if (missing <= 0)
                wanted.Remove(data.PropID);
            else
                wanted[data.PropID] = missing;
        }
    }

    private static void BuyPieces(PlayedGame game, ShopArea_MatShop area, HashSet<int> bare)
    {
        foreach (ShopPropGrid offer in area.ShopPropGridList)
        {
            if (
                offer.myData is not { isBuy: false, Type: 0 } data
                || DataCenter.Instance.ItemDataDic.GetValueOrDefault(data.PropID) is not { } row
                || !bare.Contains(row.Pos)
                || data.UseNum + GoldKeptForTheGun > game.Gold
                || !offer.BuyBtn.Node.IsActive
            )
                continue;
            Buy(game, offer, "the bought piece to be put away");
            bare.Remove(row.Pos);
        }
    }

    /// <summary>Buys an offer and puts the reward popup away, as a player taps through it.</summary>
    private static void Buy(PlayedGame game, ShopPropGrid offer, string what)
    {
        game.Click(offer.BuyBtn);
        game.WaitFor("RewardsBackground");
        game.Wait(0.5f);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("RewardsBackground"), what: what);
    }

    /// <summary>The slots, by position, that no piece in the bag fits, once the bag can be opened.</summary>
    private static HashSet<int> BareSlots(PlayedGame game)
    {
        var bare = new HashSet<int>();
        if (game.Record.GetFilmLevel(3) == 0 || game.Gold < GoldKeptForTheGun)
            return bare;
        foreach (EquPosEnum slot in Outfitter.Slots)
        {
            if (BagMgr.Instance.GetPropIDList((int)slot).Count == 0)
                bare.Add((int)slot);
        }
        return bare;
    }

    /// <summary>The parts, by id, that the next few upgrades cost beyond what the bag holds, as the upgrade window lists them.</summary>
    private static Dictionary<int, int> PartsWanted(PlayedGame game)
    {
        var wanted = new Dictionary<int, int>();
        WeaponStaticArgs? gun = WeaponWindow.Carried(RecorderKey.SV_OneWeapon);
        if (gun is null || game.Record.GetFilmLevel(3) == 0)
            return wanted;
        int quality = game.Record.GetWeaponQuality(gun.GDKIndex);
        int cap = DataCenter.Instance.ItemDataDic.GetValueOrDefault(gun.ItemDataId(quality))?.MaxLevel ?? 0;
        int level = Math.Max(1, game.Record.GetWeaponLevel(gun.GDKIndex));
        // A gun at its level cap goes on only by a synthesis, whose recipe the same window lists.
        if (level >= cap && DataCenter.Instance.ItemDataDic.GetValueOrDefault(gun.ItemDataId(quality)) is { } row)
        {
            string? formula = DataCenter.Instance.ItemDataDic.GetValueOrDefault(row.Synthesis)?.Formula;
            foreach ((int id, int amount) in WeaponUpWindow.Recipe(formula))
            {
                if (id != ItemIds.Gold)
                    wanted[id] = wanted.GetValueOrDefault(id) + amount;
            }
        }
        for (int step = level; step < Math.Min(cap, level + LevelsAhead); step++)
        {
            string? cost = DataCenter.Instance.Equ_UpGoldDic.GetValueOrDefault(step)?.Gold;
            foreach ((int id, int amount) in ItemIds.Costs(cost, EquPosEnum.MainWeapon))
            {
                if (id != ItemIds.Gold)
                    wanted[id] = wanted.GetValueOrDefault(id) + amount;
            }
        }
        foreach (int id in wanted.Keys.ToList())
        {
            int held = BagMgr.Instance.GetItemByMaterialID(id)?.NumPrame ?? 0;
            if (held >= wanted[id])
                wanted.Remove(id);
            else
                wanted[id] -= held;
        }
        return wanted;
    }
}
