using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

/// <summary>A story fight on the test battle: the HUD, the pause panel, a death and the results, through the input.</summary>
public sealed class Fight : IDisposable
{
    private const int FilmLevelKey = 2001;
    private const int StoryProgressKey = 6;

    private readonly TestBattle battle = new();
    private readonly PlayedGame game = PlayedGame.InHub(
        new PlayOptions { Record = { [FilmLevelKey] = 1, [StoryProgressKey] = 1 } }
    );

    public Fight()
    {
        // In place of the level's plot and of its referee, which judge the real levels.
        Bus.AddListener(Define.EvtId_PlayEven, () => Bus.SendEvent(Define.EvtId_UILevel_OpenAddBuff));
        Bus.AddListener(
            Define.EvtId_UILevel_DoAccounts,
            () => DataCenter.Instance.m_UserArgs.Stars = [true, false, true]
        );
    }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static YardRole Player => (YardRole)FightingObjectsManager.Instance.TheMainRole!;

    [Fact, Pictures("fight")]
    public void APausedFightTakesASettingAndLeavingItEndsInTheLostResults()
    {
        StartFight();
        Assert.False(UILevel.s_Singleton.IsStop);
        game.Picture("battle");

        Player.Hurt(0.6f);
        game.Wait(0.5f);
        Assert.True(game.Shows("DamageRed"));

        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        Assert.Equal(0, Time.Scale);
        Assert.False(game.Shows("SaveRow"));
        game.Wait(0.5f);
        game.Picture("pause");
        game.Click("MusicTextRow/Switch");
        Assert.Equal(0, game.Record.GetSettingMusic());
        game.Click("ResumeBtn");
        Assert.Equal(1, Time.Scale);
        game.Wait(1);
        Assert.False(game.Shows("LevelOptions"));

        game.Click("PauseBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn");
        Assert.True(game.Shows("FilmFaild"));
        Assert.False(game.Shows("PropList"));
        game.Picture("results-lost");
        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(1, game.Record.GetFilmLevel(0));
    }

    [Fact, Pictures("fight-won")]
    public void AWinPaysItsStarsOnceAndNothingLaterUndoesIt()
    {
        StartFight();
        int gold = game.Gold;
        int energy = game.Energy;

        Bus.SendEvent(Define.EvtId_UILevel_VictoryFilm);
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        Player.Hurt(1);
        Bus.SendEvent(Define.EvtId_UILevel_DeadIng_0i, 2);
        Bus.SendEvent(Define.EvtId_PlayAccounts, false);
        Bus.SendEvent(Define.EvtId_UILevel_GoAccounts);
        Assert.Equal(0.82f, Player.HPScale);

        game.WaitFor("FilmClearText", seconds: 5);
        game.Picture("closing");
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmFinish"));
        game.Wait(1);
        game.Picture("results-won");
        Assert.Equal("1_0_1", game.Record.GetFilmLevelStart(0));
        Assert.Equal(3, game.Record.GetFilmLevel(0));
        Assert.Equal(1, game.Record.GetFilmLevel(1));
        Assert.Equal(energy + Accounts.FirstClearEnergy, game.Energy);
        Assert.Equal(gold + 150, game.Gold);
        Assert.Equal(1, Time.Scale);

        game.Click("GoManCityBtn");
        game.ReachHub();
        Assert.Equal(3, game.Record.GetFilmLevel(0));
    }

    [Fact]
    public void AWinWhileThePlayerFallsCountsAndDoesNotFreezeTheResults()
    {
        StartFight();
        Player.Hurt(1);
        Assert.Equal(0.2f, Time.Scale);

        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(game.Shows("FilmFinish"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AFallSlowsTimeThenStopsItAndARevivedPlayerGetsTheControlsBack()
    {
        StartFight();
        double fellAt = Time.RealNow;
        Player.Hurt(1);
        Assert.True(game.Shows("BigMask"));
        game.WaitUntil(() => Time.Scale == 0, seconds: 5);
        Assert.InRange(Time.RealNow - fellAt, 2.9, 3.3);

        Time.Scale = 1;
        Player.Revive();
        game.Wait(1);
        Assert.False(game.Shows("BigMask"));
        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
    }

    public void Dispose()
    {
        game.Dispose();
        battle.Dispose();
    }

    private void StartFight()
    {
        TestBattle.Enter();
        game.WaitUntil(() => UILevel.s_Singleton is { IsDestroyed: false, IsStop: false }, seconds: 30);
        game.WaitFor("PauseBtn");
        game.Wait(1.5f);
        Assert.IsType<YardRole>(FightingObjectsManager.Instance.TheMainRole);
    }
}
