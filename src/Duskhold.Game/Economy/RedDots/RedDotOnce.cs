namespace Duskhold.Game.Economy;

/// <summary>The kinds of thing that are marked new until first looked at.</summary>
public enum RedDotOnce
{
    Role,
    Weapon,
    Equip,
    Material,
    FilmMap,
    FuBenMap,
    SurviveMap,
    End,
}
