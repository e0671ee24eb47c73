namespace Duskhold.Journeys;

// A run on the first real survival map: the vending machine, a side mission, and the run left with a save.
public sealed partial class WindowSweep
{
    private void SurvivalRun(PlayedGame game)
    {
        game.Click("SurvivalBtn");
        game.WaitFor("SurvivalStartBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the survival window to open");
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 40);
        game.WaitUntil(() => DataCenter.Instance.m_GameArgs.isStart, seconds: 10, "the fight's start");

        // The machine's button shows as the player stands at it, and opens its shop.
        AutoMat machine = Scene.FindFirst<AutoMatManager>()!.GetAutoMats()[0];
        Player.Node.Position = machine.Node.Position + new Vector3(0, 0, -1.5f);
        game.WaitFor("AutoMatBuyBtn");
        game.Click("AutoMatBuyBtn");
        game.WaitFor("ShopExitBtn");
        game.Wait(0.5f);
        Look(game, "vending-shop");
        // The free ammunition asks first, as it takes the place of what is carried.
        game.Click(Scene.FindFirst<ShopUI>()!.ammoMax.buyPropBtn);
        game.WaitFor("AmmoNoBtn");
        game.Wait(0.3f);
        Look(game, "vending-ammo");
        game.Click("AmmoNoBtn");
        game.WaitUntil(() => !game.Shows("AmmoNoBtn"), what: "the question to close");
        game.Click("ShopExitBtn");
        game.WaitUntil(() => !Scene.FindFirst<ShopUI>()!.IsOpen, what: "the vending shop to close");

        // The clock's hours bring the first side mission: its banner and its card.
        for (int hour = 1; hour <= SurviveTaskMgr.RestHours; hour++)
            Bus.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, hour);
        game.WaitFor("Marquee");
        game.Wait(0.5f);
        Look(game, "side-mission");

        game.Click("PauseBtn");
        game.WaitFor("SaveExitTextBtn");
        game.Wait(0.5f);
        Look(game, "survival-pause");
        Dimmed("survival-pause");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        HubGallery.Settle(game);

        // The window offers to continue the run that was left.
        game.Click("SurvivalBtn");
        game.WaitFor("SurvivalLoadBtn");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the survival window to open");
        game.Wait(0.5f);
        Look(game, "survival-saved-run");
        game.Click("SurvivalBackBtn");
        HubGallery.Settle(game);
    }
}
