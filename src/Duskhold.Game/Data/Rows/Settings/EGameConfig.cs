namespace Duskhold.Game.Data;

/// <summary>The keys of the game's constants: the energy cap and the milliseconds per regained point.</summary>
public enum EGameConfig
{
    MaxEnergy_i = 1,
    EnergyRegainTime_i = 2,
}
