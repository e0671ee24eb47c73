namespace Duskhold.Game.Data;

/// <summary>What is being played; Wifi is any level outside the three modes, such as the tutorial.</summary>
public enum GameMode
{
    Film = 0,
    Survival = 1,
    Defense = 2,
    Wifi = 3,
    MainCity = 999,
}
