namespace Duskhold.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>Opens the story map from the hub's menu and starts its first level, as far as the fight's controls.</summary>
    public PlayedGame StartFirstStoryLevel()
    {
        Click("FilmBtn");
        WaitUntil(() => Scene.FindFirst<FilmRegionList>()?.FilmList.Count > 0, what: "the story levels");
        Wait(1);
        Click(Scene.FindFirst<FilmRegionList>()!.FilmList[0].GridList[0]);
        Click("FilmStartBtn");
        WaitFor("PauseBtn", seconds: 60);
        return this;
    }
}
