using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

/// <summary>The survival window: a new run for energy, a saved run continued for free, and a damaged save refused.</summary>
public sealed class Survival : IDisposable
{
    private const int MapUnlockKey = 3001;
    private const int ChosenRoleKey = 10003;

    private readonly TestBattle battle = new();
    private readonly PlayedGame game = PlayedGame.InHub(
        new PlayOptions { Record = { [MapUnlockKey] = 1, [ChosenRoleKey] = "4000005" } }
    );

    public Survival() => game.Expect("Audio not config SFX_100");

    private void OpenWindow()
    {
        game.WaitFor("SurvivalBtn");
        game.Wait(1);
        game.Click("SurvivalBtn");
        game.WaitFor("SurvivalStartBtn");
        game.Wait(1);
    }

    private static bool Pressable<T>()
        where T : SurvivalRunButton => Scene.FindFirst<T>()!.myBtn.Interactable;

    [Fact, Pictures("survival")]
    public void ANewRunCostsEnergyAndASavedRunContinuesForNothing()
    {
        OpenWindow();
        game.Picture("window");
        Assert.Equal(Language.Instance.GetText("Name3001001"), Scene.FindFirst<SurvivalInfo>()!.Name.Text);
        Assert.True(Pressable<SurvivalStartBtn>());
        Assert.False(Pressable<SurvivalLoadBtn>());

        int energy = game.Energy;
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        Assert.Equal(energy - 5, game.Energy);
        Assert.Null(DataCenter.Instance.CurBattleProgress);
        game.Wait(1);
        game.Click("PauseBtn");
        game.Click("SaveExitTextBtn");
        game.ReachHub();
        Assert.True(SnapshotFile.Exists(TestBattle.SurvivalMap));

        OpenWindow();
        Assert.True(Pressable<SurvivalLoadBtn>());
        game.Record.AddEnergy(-game.Energy);
        game.Click("SurvivalLoadBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        Assert.Equal(0, game.Energy);
        Assert.Equal(TestBattle.SurvivalMap, DataCenter.Instance.CurBattleProgress!.LevelName);
    }

    [Fact]
    public void ADamagedSaveIsRefusedAndThePlayerStaysInTheHub()
    {
        File.WriteAllText(SnapshotFile.PathOf(TestBattle.SurvivalMap), "{\"Scores\":12,\"RoleIn");
        OpenWindow();
        Assert.True(Pressable<SurvivalLoadBtn>());
        int energy = game.Energy;
        game.Click("SurvivalLoadBtn");
        game.Wait(2);
        Assert.True(game.Shows("SurvivalStartBtn"));
        Assert.Null(DataCenter.Instance.CurBattleProgress);
        Assert.Equal(energy, game.Energy);
    }

    [Fact, Pictures("survival-mission")]
    public void ASideMissionShowsOnTheHudAndPaysWhenWon()
    {
        OpenWindow();
        game.Click("SurvivalStartBtn");
        game.WaitFor("PauseBtn", seconds: 30);
        for (int hour = 1; hour <= 4; hour++)
            HxEventCenter.Instance.SendEvent(Define.EvtId_OnSurviveHoursAdd_0i, hour);
        SurviveTaskItem task = SurviveTaskMgr.Instance.curTask!;
        game.WaitFor("Marquee");
        game.Wait(0.5f);
        game.Picture("card");
        Assert.True(game.Shows("SurviveTask"));
        Assert.Equal("0/" + task.Cfg.TargetNum, Scene.FindFirst<SurviveTaskUI>()!.Prog.Text);

        int gold = game.Gold;
        int score = Scene.FindFirst<KillStatistics>()!.scoreNumber;
        string kind = SurviveTaskMgr.EventOf(task.Cfg.Type)!;
        for (int i = 0; i < task.Cfg.TargetNum; i++)
            HxEventCenter.Instance.SendEvent(kind);
        Assert.Equal(SurviveTaskItem.Succeeded, task.State);
        game.Wait(2);
        int amount = int.Parse(task.Reward.Num, System.Globalization.CultureInfo.InvariantCulture);
        if (task.Reward.Type == 1)
            Assert.Equal(gold + amount, game.Gold);
        else if (task.Reward.Type == 3)
            Assert.Equal(score + amount, Scene.FindFirst<KillStatistics>()!.scoreNumber);
    }

    public void Dispose()
    {
        game.Dispose();
        battle.Dispose();
    }
}
