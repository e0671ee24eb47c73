namespace Duskhold.Game.Hub;

/// <summary>The hub's window ids. The names also form text ids, event names and camera triggers.</summary>
public enum MainCityWindowEnum
{
    Start = 0,
    Main = 1,
    Set = 2,
    Shop = 3,
    RenWu = 4,
    Sign = 5,
    Monstar = 6,
    User = 7,
    Role = 8,
    Weapon = 9,
    GaiZao = 10,
    Bag = 11,
    Film = 12,
    Def = 13,
    Survival = 14,
    WIFI = 15,
    FuBenModeTipsWindow = 16,
    NewFunctionWindow = 17,
    AddPropWindow = 18,
    Ranking = 19,
    End = 21,
}
