using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The day's sign-in and the daily tasks, as the days go by on the device's clock.</summary>
public sealed class Economy
{
    [Fact, Pictures("economy")]
    public void ADaySignedAndDoubledByVideoPaysOnceMoreThenTheNextDayPaysTheNextRow()
    {
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [2001] = 3, [2002] = 1 } });
        game.WaitFor("SignBtn");
        game.Wait(1);
        int gold = game.Gold;
        game.Click("SignBtn");
        game.WaitFor("SignWindow_Sign/SignTextBtn");
        game.Wait(0.5f);
        game.Picture("sign-in");
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitFor("AddPropClose");
        Assert.Equal(gold + 500, game.Gold);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn"));

        game.Click("SignWindow_Sign/DoubleTextBtn");
        game.WaitFor("AddPropClose");
        Assert.Equal(gold + 1000, game.Gold);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
        game.Wait(0.5f);
        game.Picture("signed");
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn") || game.Shows("SignWindow_Sign/DoubleTextBtn"));
        Assert.True(game.Shows("SignTips"));

        // The day stays signed across a restart.
        game.Restart();
        Assert.Equal(gold + 1000, game.Gold);
        game.WaitFor("SignBtn");
        game.Click("SignBtn");
        game.Wait(1);
        Assert.False(game.Shows("SignWindow_Sign/SignTextBtn") || game.Shows("SignWindow_Sign/DoubleTextBtn"));

        // The next day's row is the second: five of its material.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        int materials = BagMgr.Instance.GetItemByMaterialID(10006)?.NumPrame ?? 0;
        game.WaitFor("SignBtn");
        game.Click("SignBtn");
        game.WaitFor("SignWindow_Sign/SignTextBtn");
        game.Wait(0.5f);
        Assert.True(Scene.FindFirst<SignWindow_Sign>()!.SignGridList[0].IsSgin);
        Assert.False(Scene.FindFirst<SignWindow_Sign>()!.SignGridList[1].IsSgin);
        game.Click("SignWindow_Sign/SignTextBtn");
        game.WaitFor("AddPropClose");
        Assert.Equal(materials + 5, BagMgr.Instance.GetItemByMaterialID(10006)!.NumPrame);
        Assert.Equal(gold + 1000, game.Gold);
        game.Click("RewardsBackground");
        game.WaitUntil(() => !game.Shows("AddPropClose"));
    }
}
