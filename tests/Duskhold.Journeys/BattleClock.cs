using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

/// <summary>A survival run on the test battle, watched through the clock on the HUD for a whole game day.</summary>
public sealed class BattleClock : IDisposable
{
    private const float GameHour = 10;

    private readonly TestBattle battle = new();
    private readonly PlayedGame game = PlayedGame.InHub(new PlayOptions { Record = { [10003] = "4000005" } });

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public void Dispose()
    {
        game.Dispose();
        battle.Dispose();
    }

    [Fact, Pictures("clock")]
    public void ASurvivalDayPassesOnTheClockFromDayToNightAndBack()
    {
        int score = 0;
        int levelUps = 0;
        Bus.AddListener<int>(Define.EvtId_AddScoreBySurviveTask_0i, added => score += added);
        Bus.AddListener(Define.EvtId_UILevel_ShowLevelup, () => levelUps++);
        TestBattle.Enter(TestBattle.SurvivalMap);
        game.WaitFor("PauseBtn", seconds: 30);
        Assert.Equal("08:00 a.m.", game.TextOf("TimeText"));
        // The clock slides in with the top controls, a moment after the pause button's key shows.
        game.WaitFor("Sun", seconds: 2);

        game.WaitUntil(() => game.TextOf("TimeText") == "09:00 a.m.", seconds: GameHour + 1);
        Assert.Equal(("1H", 100), (game.TextOf("HoursSurvived"), score));
        game.Picture("morning");

        game.WaitUntil(() => game.TextOf("TimeText") == "08:00 p.m.", seconds: GameHour * 12);
        Assert.True(game.Shows("Moon"));
        Assert.False(game.Shows("Sun"));
        Assert.True(Atmosphere.Night > 0);

        game.WaitUntil(() => game.TextOf("HoursSurvived") == "1D", seconds: GameHour * 12);
        Assert.Equal("08:00 a.m.", game.TextOf("TimeText"));
        Assert.Equal((2400, 1), (score, levelUps));
        Assert.Equal(1, DataCenter.Instance.m_GameArgs.GameDay);
    }
}
