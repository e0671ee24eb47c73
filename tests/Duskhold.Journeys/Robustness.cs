using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>
/// A careless player in every place, kills at random moments and a row of battles: nothing is logged, no balance goes
/// below zero, every place can be left, every file survives a kill, and a game holds no more after a battle than before.
/// The long forms run under "./dev robust".
/// </summary>
public sealed class Robustness
{
    /// <summary>
    /// Seed 4 in the hub ends its play on the role window's back button, while the window is still sliding out; seed 31
    /// in the story presses Esc as the first dialogue comes in, which used to open the pause panel out of reach under it.
    /// </summary>
    [Theory]
    [InlineData(Outing.Hub, 11, 60)]
    [InlineData(Outing.Hub, 12, 60)]
    [InlineData(Outing.Hub, 4, 120)]
    [InlineData(Outing.Story, 21, 60)]
    [InlineData(Outing.Story, 31, 20)]
    [InlineData(Outing.Survival, 31, 60)]
    [InlineData(Outing.Defence, 41, 60)]
    [InlineData(Outing.Tutorial, 51, 60)]
    [InlineData(Outing.LaterStory, 1, 60)]
    [InlineData(Outing.Hub, 5, 60, true)]
    [InlineData(Outing.Survival, 6, 60, true)]
    [InlineData(Outing.WellOff, 1, 60, true)]
    [InlineData(Outing.LaterSurvival, 3, 60, true)]
    [InlineData(Outing.LaterDefence, 12, 60, true)]
    [InlineData(Outing.Login, 2, 60, true)]
    public void RandomClicksAndKeysBreakNothingAndThePlaceCanStillBeLeft(
        Outing outing,
        int seed,
        float seconds,
        bool everyInput = false
    )
    {
        using PlayedGame game = Outings.Start(outing, seed);
        new Prankster(game, seed, everyInput).Play(seconds);
        Outings.GoHome(game, outing);
    }

    /// <summary>A pause pressed while the panel was still going away used to be hidden with it, leaving time stopped.</summary>
    [Fact]
    public void EscAtRandomMomentsOfABattleNeverStopsTimeWithoutThePausePanel()
    {
        using PlayedGame game = Outings.Start(Outing.Defence, seed: 2);
        var random = new Random(1);
        for (int press = 0; press < 100; press++)
        {
            game.Press(Key.Escape);
            game.Step(random.Next(1, 40));
            if (Time.Scale == 0 && !game.Shows("LevelOptions"))
            {
                game.Step(60);
                Assert.False(Time.Scale == 0 && !game.Shows("LevelOptions"), $"After press {press}");
            }
        }
    }

    /// <summary>
    /// This run leaves a defence fight from the pause panel during its opening, before the referee has come, which
    /// used to leave time stopped under the mask with no results to leave by.
    /// </summary>
    [Fact]
    public void ADefenceLeftDuringItsOpeningGoesBackToTheHub()
    {
        using PlayedGame game = Outings.Start(Outing.Defence, seed: 2);
        new Prankster(game, seed: 2).Play(seconds: 120);
        Outings.GoHome(game, Outing.Defence);
    }

    /// <summary>
    /// The story guide's hint used to stay over the hub while another window opened, and opened the story on top of it.
    /// It now stands aside over the other window; the way back brings it, and the story it opens leaves nothing open.
    /// </summary>
    [Fact]
    public void TheStoryGuideStandsAsideOverAnotherWindowAndTheWayBackLeavesNothingOpen()
    {
        using PlayedGame game = PlayedGame.InHub(new PlayOptions { Record = { [10003] = "4000001" } });
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(1);
        game.Click("RoleBtn");
        game.WaitFor("RoleBackBtn");
        game.Wait(1);
        Assert.False(game.Shows("FilmGuideOpenBtn"));
        game.Click("RoleBackBtn");
        game.WaitFor("FilmGuideOpenBtn");
        game.Wait(1);
        game.Click("FilmGuideOpenBtn");
        game.WaitFor("FilmBackBtn");
        game.Wait(1);
        game.Click("FilmBackBtn");
        game.WaitUntil(() => Scene.FindFirst<MainCity>()!.CurrWindow == MainCityWindowEnum.Main);
        game.Wait(1);
        Assert.False(game.Shows("RoleBackBtn"));
    }

    /// <summary>
    /// This run pauses the tutorial just before its script opens a dialogue, which used to open over the pause panel
    /// and wait for time to run, so that neither could be left.
    /// </summary>
    [Fact]
    public void ADialogueDueDuringAPauseWaitsForThePanelToClose()
    {
        using PlayedGame game = Outings.Start(Outing.Tutorial, seed: 3);
        new Prankster(game, seed: 3).Play(seconds: 90);
        Outings.GoHome(game, Outing.Tutorial);
    }

    /// <summary>The novice gift's button goes when the gift is claimed, and its title used to stay in the list's texts.</summary>
    [Fact]
    public void ALanguageChosenAfterTheNoviceGiftIsClaimedFindsEveryTitle()
    {
        using PlayedGame game = PlayedGame.InHub();
        game.WaitFor("NovGiftBtn");
        HxEventCenter.Instance.SendEvent(ShopWindow_TypeList.EvtId_RemoveTypeGrid, ShopType.NovGift);
        game.Step();
        Language.Instance.UserSetLanguage("Japanese");
        game.Step();
        Assert.False(game.Shows("NovGiftBtn"));
    }

    /// <summary>
    /// The way to the hub after a save used to run on the pause panel, so that hiding the panel in that half second,
    /// by its leave button or by a save pressed as it faded out, left a fight that nothing could end.
    /// </summary>
    [Theory]
    [InlineData("SaveExitTextBtn", "LeaveFightTextBtn")]
    [InlineData("ResumeBtn", "SaveExitTextBtn")]
    public void SaveAndLeaveReachesTheHubWhateverThePanelDoesMeanwhile(string first, string second)
    {
        using PlayedGame game = Outings.Start(Outing.Survival, seed: 7);
        game.Wait(1);
        game.Click("PauseBtn");
        game.Click(first);
        Node button = Controls.Named(second).First();
        game.ClickAt(Controls.AimAt(button)!.Value);
        game.ReachHub();
        Assert.True(SnapshotFile.Exists("3001001"));
    }

    /// <summary>
    /// Seed 1 in a later story level ended its play on the core panel opened from a gun's upgrade, which had no close
    /// button and a shade that leaves the gun list beside it, so that nothing on screen said how to leave.
    /// </summary>
    [Fact]
    public void TheCorePanelOverAGunsUpgradeHasAWayOut()
    {
        using PlayedGame game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [2004] = 1 }));
        game.WaitFor("WeaponBtn");
        game.Click("WeaponBtn");
        game.WaitUntil(() => Scene.FindFirst<WeaponWindow_WeaponList>()?.isInit == true, what: "the weapons");
        game.Wait(1.5f);
        game.Click("WeaponUpBtn");
        game.WaitFor("WeaponMaterialBtn");
        game.Wait(0.5f);
        game.Click("WeaponMaterialBtn");
        game.WaitFor("SynthesisMatWindow");
        game.Wait(0.5f);
        Outings.GoHome(game, Outing.Hub);
    }

    /// <summary>
    /// Seed 159 in a later story level claimed the tasks that start the synthesis guide, whose dimmed sheet leaves
    /// only its own step in reach: the way home follows it as the player is asked to.
    /// </summary>
    [Fact]
    public void TheSynthesisGuideIsFollowedToItsEndOnTheWayHome()
    {
        using PlayedGame game = PlayedGame.InHub(
            Seeded.PastFirstLevel(new() { [(int)RecorderKey.IV_Tips_EquSyn] = SynEquTips.Due })
        );
        game.WaitFor("SynGuideBagBtn");
        game.Wait(1);
        Outings.GoHome(game, Outing.Hub);
        Assert.Equal(SynEquTips.Done, game.Record.GetIntVal(RecorderKey.IV_Tips_EquSyn));
    }

    [Fact]
    public void KillsAtRandomMomentsDamageNoFileAndLoseNoGem() => KillSeries.Play(seed: 7, kills: 3, longestRun: 8);

    [Fact]
    public void BattlesInARowLeaveNoListenersNodesOrMemoryBehind()
    {
        using PlayedGame game = BattleSeries.Start(seed: 3);
        Assert.Equal(6, BattleSeries.Play(game, battles: 6).Count);
    }
}
