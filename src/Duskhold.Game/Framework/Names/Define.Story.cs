/*
 * Adds event names to Define in three groups: level outcomes, the FilmRegion, FilmInfo and
 * FilmList pages, and the plot dialogue. In the first two, each value is the constant's name
 * without EvtId_.
 */
namespace Duskhold.Game.Framework;

// The story levels' events: the referee, its star tasks, the chapter pages and the plot.
public static partial class Define
{
    public const string EvtId_UI_FilmType_VictoryFilm = "UI_FilmType_VictoryFilm";
    /// <summary>
    /// EvtId_StorySupplyOpened has the same text, so a send through either constant reaches the
    /// listeners of both, and their argument types must agree.
    /// </summary>
    public const string EvtId_UI_FilmType_OpenSupply = "UI_FilmType_OpenSupply";
    public const string EvtId_UI_FilmType_TowerRepaired = "UI_FilmType_TowerRepaired";
    public const string EvtId_EnemyEscape = "EnemyEscape";

    public const string EvtId_FilmRegion_Sele = "FilmRegion_Sele";
    public const string EvtId_FilmRegion_Exit = "FilmRegion_Exit";
    public const string EvtId_FilmRegion_SeleGrid = "FilmRegion_SeleGrid";
    public const string EvtId_FilmRegion_Switch = "FilmRegion_Switch";
    public const string EvtId_FilmInfo_SetData = "FilmInfo_SetData";
    public const string EvtId_FilmList_SeleBtn = "FilmList_SeleBtn";
    public const string EvtId_FilmList_GetUI = "FilmList_GetUI";
    public const string EvtId_FilmList_SetFilmArgs = "FilmList_SetFilmArgs";

    /// <summary>
    /// The plot names keep the EvtId_ prefix inside the text, so each value equals its constant's
    /// name.
    /// </summary>
    public const string EvtId_Plot_Dia_SetRetrun = "EvtId_Plot_Dia_SetRetrun";
    public const string EvtId_Plot_Btn_OpenTips = "EvtId_Plot_Btn_OpenTips";
    public const string EvtId_Plot_Btn_CloseTips = "EvtId_Plot_Btn_CloseTips";
    public const string EvtId_Plot_Dia_Start = "EvtId_Plot_Dia_Start";
    public const string EvtId_Plot_Dia_Play = "EvtId_Plot_Dia_Play";
    public const string EvtId_Plot_Dia_End = "EvtId_Plot_Dia_End";
}
