namespace Duskhold.Game.Economy;

/// <summary>The kinds of unlock condition, and the two prices that the hub shows in their place.</summary>
public enum EveType
{
    FilmPos = 1,
    Gold = 3,
    Gem = 4,
    Sgin = 5,
    Revive = 13,
    OilBoom = 17,
    DoubleReward = 19,
    BuyGrenade = 23,
    BuyDrink = 24,
    OpenCase = 30,
    DoubleCase = 31,
    KillMonsterNum = 99,
    LevelMaxHours = 100,
    FilmLevel = 101,
    Gift = 102,
    FilmAllLevel = 103,
    DefWave = 104,
}
