namespace Duskhold.Journeys;

// A fight on the first real defence map: its panel as the score nears the first chest, the wave panel of the endless
// defence, and the results of a fight left with a chest won.
public sealed partial class WindowSweep
{
    private void DefenceRun(PlayedGame game)
    {
        game.Click("DefBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the defence window to open");
        game.Wait(0.5f);
        game.Click(Scene.FindFirst<FuBenWindow_StartBtn>()!);
        game.WaitFor("PauseBtn", seconds: 30);
        game.WaitUntil(() => Scene.FindFirst<ModeMgr_Def>() is not null, seconds: 15, what: "the referee");
        ModeMgr_Def referee = Scene.FindFirst<ModeMgr_Def>()!;
        Assert.True(new Fighter(game).FightUntil(() => referee.scoreIndex >= 1, seconds: 120), "the first chest");
        game.Wait(0.5f);
        Look(game, "defence-chest");

        // The endless defence's wave panel shares the referee's corner, and a map's fight keeps it asleep.
        Bus.SendEvent(Define.EvtId_Def_UI_SetEnabled, false);
        Node host = Scene.FindFirst<UILevel>()!.uiDef!;
        host.SetActive(true);
        UIDefModelType waves = host.GetInChildren<UIDefModelType>()!;
        waves.Init();
        game.WaitUntil(() => waves.wave == 1, seconds: 15, what: "the first wave");
        game.Wait(1.2f);
        Look(game, "wave-panel");

        game.Click("PauseBtn");
        game.WaitFor("LeaveFightTextBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Wait(1);
        Look(game, "defence-results-chest");
        game.Click("GoManCityBtn");
        game.ReachHub();
        HubGallery.Settle(game);
    }
}
