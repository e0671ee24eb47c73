namespace Duskhold.Game.Hub;

/// <summary>The counters of the hub's top bar, where flying rewards land.</summary>
public enum MainCityPosEnum
{
    Gold = 0,
    Gem = 1,
    Energy = 2,
}
