namespace Duskhold.Game.Economy;

/// <summary>The kinds of gift pack and the shop's tabs; a name is also its caption's text id.</summary>
public enum ShopType
{
    NovGift,
    LuxuryGift,
    PersonageGift,
    WeaponGift,
    EnhancedGift,
    UpgradeGift,
    Material,
}
