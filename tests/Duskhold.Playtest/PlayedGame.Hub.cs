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

    /// <summary>Taps the safehouse's television as a player would, through the camera, once the menu has settled.</summary>
    public PlayedGame TapTelevision()
    {
        WaitUntil(
            () => Scene.FindFirst<GiftWindow>()?.isCanOpen == true && !UIMgr.Instance.IsMainUITween,
            what: "the menu to settle"
        );
        Node tv = Scene.FindByTag(Tags.MainCityTv)!;
        Vector3 pixel = Camera.Main!.WorldToScreen(tv.Position + new Vector3(0, 0.75f, 0));
        ClickAt(new Vector2(pixel.X, pixel.Y));
        return this;
    }
}
