namespace Duskhold.Game.Economy;

/// <summary>Where the rewards in the popup came from; boxes and deals may be doubled.</summary>
public enum MainAddPropType
{
    Case0,
    Case1,
    Case2,
    Case3,
    Gift,
    Sign,
    Rewarad,
    Shop,
    Synthesis,
    Mission,
}
