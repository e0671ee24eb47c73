namespace Duskhold.Journeys;

// The popups of single items: the calendar's doubled reward, every kind of item's details, and the crafting windows
// that the bag's materials and pieces open.
public sealed partial class WindowSweep
{
    /// <summary>
    /// A video doubles the day's reward once it is signed for; then each kind of reward the calendar holds opens its
    /// item's popup.
    /// </summary>
    private void DoubledSign(PlayedGame game)
    {
        SignWindow_Sign calendar = Scene.FindFirst<SignWindow_Sign>()!;
        game.Click(calendar.DoubleSignBtn);
        game.WaitFor("AddPropClose");
        game.Wait(0.5f);
        Look(game, "reward-doubled");
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"), what: "the doubled reward to close");
        Look(game, "sign-in-signed");
        HashSet<string> seen = [];
        foreach (SignGrid day in calendar.SignGridList)
            ItemPopup(game, day, day.itemCfg, seen, "sign-in");
    }

    /// <summary>
    /// Each kind of item a gift pack holds, opened from the pack's contents: a role, a weapon, equipment of every
    /// slot, materials, weapon cores, boxes and currencies.
    /// </summary>
    private void GiftItems(PlayedGame game)
    {
        HashSet<string> seen = [];
        ShopWindow_TypeList tabs = Scene.FindFirst<ShopWindow_TypeList>()!;
        foreach (ShopTypeGrid tab in tabs.listTypeGrid.ToList())
        {
            game.Click(tab);
            game.Wait(0.3f);
            foreach (Shop_Gift_PropGrid cell in Scene.FindAll<Shop_Gift_PropGrid>())
                ItemPopup(game, cell, cell.itemCfg, seen, "gift");
        }
        Assert.Superset(
            new HashSet<string> { "Role", "Weapon", "Material", "Core", "Currency" }
                .Concat(Array.ConvertAll(Slots, slot => "Equipment" + slot))
                .ToHashSet(),
            seen
        );
        game.Click(tabs.listTypeGrid[0]);
    }

    /// <summary>A newcomer's welcome pack, a box it holds in its popup, and the pack claimed.</summary>
    private void WelcomePack(PlayedGame game)
    {
        game.Click("NovGiftBtn");
        game.WaitFor("NoviceClaimBtn");
        game.Wait(0.3f);
        Look(game, "welcome-pack");
        HashSet<string> seen = [];
        foreach (Shop_NovGiftPropGrid cell in Scene.FindFirst<NoviceWindow>()!.mPropGridList)
            ItemPopup(game, cell, cell.itemCfg, seen, "welcome");
        Assert.Contains(nameof(BagType.Case), seen);
        game.Click("NoviceClaimBtn");
        game.WaitFor("AddPropClose");
        game.Wait(0.5f);
        Look(game, "welcome-claimed");
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"), what: "the pack's reward to close");
        HubGallery.Settle(game);
    }

    private static readonly EquPosEnum[] Slots =
    [
        EquPosEnum.Glove,
        EquPosEnum.Belt,
        EquPosEnum.Helmet,
        EquPosEnum.Armor,
        EquPosEnum.Shoes,
    ];

    /// <summary>The item's popup, opened from its cell if no item of its kind has been looked at yet.</summary>
    private void ItemPopup(PlayedGame game, Component cell, ItemCfg? item, HashSet<string> seen, string place)
    {
        if (item is null || Controls.AimAt(cell.Node) is null || !seen.Add(KindOf(item)))
            return;
        game.Click(cell);
        game.WaitFor("PropTypeItem");
        game.Wait(0.3f);
        Look(game, $"{place}-item-{KindOf(item).ToLowerInvariant()}");
        game.Click("PropTypeBG");
        game.WaitUntil(() => !game.Shows("PropTypeItem"), what: "the item's popup to close");
    }

    private static string KindOf(ItemCfg item) =>
        item.Kind switch
        {
            BagType.Equipment => "Equipment" + (EquPosEnum)DataCenter.Instance.ItemDataDic[item.Id].Pos,
            BagType.Material when ItemIds.IsWeaponCore(item.Id) => "Core",
            _ => item.Kind.ToString(),
        };

    /// <summary>
    /// From the bag: a material's details, a weapon core's recipes, and two copies of a piece chosen to be combined.
    /// </summary>
    private void Crafting(PlayedGame game, BagWindow_EquList list)
    {
        game.Click(list.TypeContent.Children[^1]);
        game.Wait(0.3f);
        List<BagWindowGrid> materials = [.. list.EquGuidDic.Values.Where(cell => cell is BagMaterialGridBtn)];
        game.Click(materials.First(cell => !ItemIds.IsWeaponCore(cell.BagData!.ItemId)));
        game.Wait(0.5f);
        Look(game, "bag-material");
        game.Click(materials.First(cell => ItemIds.IsWeaponCore(cell.BagData!.ItemId)));
        game.WaitFor("SynthesisMatWindow");
        game.Wait(0.5f);
        Look(game, "weapon-core");
        game.Click("SynthesisMatBG");
        game.WaitUntil(() => !game.Shows("SynthesisMatWindow"), what: "the recipes to close");
        game.Click(list.TypeContent.Children[0]);
        game.Wait(0.3f);
        // The best pieces combine no further.
        game.Click(
            list.EquGuidDic.Values.First(cell =>
                cell is BagWindow_EquGrid
                && DataCenter.Instance.ItemDataDic[cell.BagData!.ItemId].Quality != (int)ItemQualityEnum.Orange
            )
        );
        game.Wait(0.3f);
        game.Click("BagSynBtn");
        game.WaitFor("SynthesisWindow");
        game.Wait(0.5f);
        Look(game, "synthesis");
        game.Click("SynthesisWindow/CloseBtn");
        game.WaitUntil(() => !game.Shows("SynthesisWindow"), what: "the synthesis to close");
    }
}
