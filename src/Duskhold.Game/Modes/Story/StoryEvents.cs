namespace Duskhold.Game.Modes;

/// <summary>The events between the story referee, its plot and the fighting HUD.</summary>
public static class StoryEvents
{
    public const string PlayAccounts = "PlayAccounts";
    public const string UILevel_VictoryFilm = "UILevel_VictoryFilm";
    public const string UI_FilmType_AutoStow = "UI_FilmType_AutoStow";
    public const string PlayEven = "EvtId_PlayEven";
}
