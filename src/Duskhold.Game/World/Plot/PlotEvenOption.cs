namespace Duskhold.Game.World;

/// <summary>What one row of a level's plot does.</summary>
public enum PlotEvenOption
{
    UI_OpenTips = 0,
    UI_SetActive = 1,
    UI_MaskSetActive = 2,
    UI_MaskSetActiveAll = 3,
    Dia_Play = 4,
    Dia_Start = 5,
    Dia_End = 6,
    WaitTime = 7,
    UI_CloseTips = 8,
    Conditional = 9,
    CanMove = 10,
    End = 11,
}
