using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

// A story fight lost and won, a survival run to its end and a defence map, on the yard.
public sealed partial class WindowSweep
{
    private void Battle(PlayedGame game)
    {
        Fight(game, shop: true);
        Look(game, "battle");
        RisingUnderTheClock(game);
        // M opens the big map over the fight and closes it again.
        MinMap map = Scene.FindFirst<MinMap>()!;
        game.Press(Key.M);
        game.WaitUntil(() => map.bigMap.IsActive, what: "the big map");
        game.Wait(0.3f);
        Look(game, "big-map");
        // The key's entries keep to their columns, though a story fight has no turrets and this one no destination.
        float middle = map.bigMap.FindDeep("MapLegend")!.Rect.ScreenBounds.Center.X;
        Assert.Equal(middle, map.legendMachines.Rect.ScreenBounds.Center.X, precision: 0);
        Assert.Equal(middle, map.legendHazards.Rect.ScreenBounds.Center.X, precision: 0);
        game.Press(Key.M);
        game.WaitUntil(() => !map.bigMap.IsActive, what: "the big map to close");
        game.Click("PauseBtn");
        game.WaitFor("LevelOptions");
        game.Wait(0.5f);
        Look(game, "pause");
        Dimmed("pause");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn");
        game.Wait(1);
        Look(game, "results-lost");
        Dimmed("results-lost");
        game.Click("GoManCityBtn");
        game.ReachHub();

        Fight(game, buy: true);
        GrenadeAndBoss(game);
        Bus.SendEvent(Define.EvtId_PlayAccounts, true);
        // A magazine run dry on the last shot reloads under the closing message.
        Accounts accounts = Scene.FindFirst<Accounts>()!;
        game.WaitUntil(() => accounts.TaskText.Node.IsActive, seconds: 10, what: "the closing message");
        Player.StartReload(0);
        game.Wait(0.6f);
        Look(game, "closing-message");
        Unnamed("closing-message");
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Wait(1);
        Look(game, "results-won");
        Dimmed("results-won");
        game.Click("GoManCityBtn");
        game.ReachHub();

        TestBattle.Enter(TestBattle.SurvivalMap);
        game.WaitFor("PauseBtn", seconds: 30);
        game.Wait(1);
        Look(game, "survival-battle");
        Bus.SendEvent(Define.EvtId_UILevel_ShowLevelup);
        game.WaitFor("LevelUp");
        game.Wait(1);
        Look(game, "level-up");
        game.Click(Array.Find(Scene.FindFirst<LevelUp>()!.btns, button => button.Node.IsActive)!);
        game.Wait(1);
        Player.DoDamage(Player.MaxHp, "Trap", 0, 0, 1);
        game.WaitFor("ReviveGiveUpBtn", seconds: 10);
        game.Wait(0.5f);
        Look(game, "revive");
        game.Click("ReviveGiveUpBtn");
        game.WaitFor("GoManCityBtn", seconds: 10);
        game.Wait(1);
        Look(game, "survival-results");
        Dimmed("survival-results");
        game.Click("GoManCityBtn");
        game.ReachHub();

        TestBattle.Enter("2001001");
        game.WaitFor("PauseBtn", seconds: 15);
        game.Wait(1);
        Look(game, "defence-battle");
        game.Click("PauseBtn");
        game.WaitFor("LeaveFightTextBtn");
        game.Click("LeaveFightTextBtn");
        game.WaitFor("GoManCityBtn", seconds: 15);
        game.Wait(1);
        Look(game, "defence-results");
        game.Click("GoManCityBtn");
        game.ReachHub();
    }

    /// <summary>A number set rising by a hit near the top of the screen stops short of the clock.</summary>
    private void RisingUnderTheClock(PlayedGame game)
    {
        Node clock = Controls.Named(ScreenFaults.ClockPanel).First();
        UseBattleFont.UseFont(305, Player.Node.Position, DPSType.MonsterOnHurt, 0.6f);
        Node number = UseBattleFont.ActivePos!.Children[^1];
        game.Step();
        // Where a hit at the top edge of the view would have carried it by now.
        number.Position = new Vector3(clock.Rect.ScreenBounds.Center, 0);
        foreach (string text in ScreenFaults.OverTheClock())
            Add($"{text}: floats over the clock", "battle");
    }

    /// <summary>A grenade aimed with G held down, then a boss's banner as it comes and its bar once it is shot at.</summary>
    private void GrenadeAndBoss(PlayedGame game)
    {
        // Enough life for the blast and for the boss's blows while they are looked at.
        (Player.MaxHp, Player.currectHP) = (1_000_000, 1_000_000);
        game.MoveMouse(Screen.Size * new Vector2(0.5f, 0.15f));
        game.Step();
        Keyboard.Press(Key.G);
        game.Wait(0.5f);
        Look(game, "grenade-aim");
        Keyboard.Release(Key.G);
        game.Wait(1);

        const string boss = "51010";
        EnemyFactoryManager spawner = UILevel.s_Singleton!.EnemyFactoryMgr!;
        if (!spawner.enemyInitInfoDic.ContainsKey(boss))
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + boss, 1);
        MonsterArgs stats = MonsterArgs.Clone(DataCenter.Instance.GetMonsterArgs(boss, 1)!);
        stats.AttackRate = 999;
        spawner.enemyInitInfoDic[boss] = stats;
        var area = new Node("EnemyBormPoint") { Position = Player.Node.Position + new Vector3(0, 0, 9) };
        spawner.enemyBormPoint = [area.Add<EnemyBormPoint>()];
        Assert.NotNull(spawner.spawnEnemy(0, boss, true));
        game.Step();
        Look(game, "boss-banner");
        BossHp bar = Scene.FindFirst<BossHp>()!;
        Keyboard.Press(Key.Space);
        game.WaitUntil(() => bar.hpGo.IsActive, seconds: 5, what: "the boss's bar");
        game.Wait(0.5f);
        Keyboard.Release(Key.Space);
        // The hits' numbers rise over one another and fade away: the bar is looked at once they are gone.
        game.Wait(2);
        Assert.True(bar.hpGo.IsActive, "the boss's bar went away");
        Look(game, "boss-bar");
    }

    /// <summary>A new player's first street: its opening, its first line of dialogue and every lesson.</summary>
    private void Tutorial(PlayedGame game)
    {
        game.WaitUntil(() => SceneLoader.Current == 10 && Player is not null, seconds: 90, "the tutorial");
        game.Wait(1);
        Look(game, "tutorial-opening");
        game.WaitFor("PauseBtn", seconds: 30);
        // The street talks and teaches in turn: each line is looked at once, then skipped.
        bool talked = false;
        for (float waited = 0; waited < 15; waited += 0.2f)
        {
            if (game.Shows(TutorialStreet.Skip))
            {
                if (!talked)
                {
                    Look(game, "tutorial-dialogue");
                    // The skip stands over the pause button, whose own key would peek out from under it.
                    if (UILevel.s_Singleton?.pauseKey is { IsActive: true } cap && Controls.IsVisible(cap))
                        Add("the pause button's key shows under the dialogue's skip", "tutorial-dialogue");
                }
                talked = true;
                game.ClickIfStillShown(TutorialStreet.Skip);
            }
            game.Wait(0.2f);
        }
        Assert.True(talked, "the street's opening dialogue never showed its skip");
        Look(game, "tutorial-lesson");
        Lessons(game);
    }

    private static RoleBase Player => FightingObjectsManager.Instance.TheMainRole!;

    private static void EndPlot() => Bus.SendEvent(Define.EvtId_UILevel_OpenAddBuff);

    private static void JudgeStars() => DataCenter.Instance.m_UserArgs.Stars = [true, false, true];

    /// <summary>
    /// A story fight, past the buff shop it opens with: looked at when asked, or left with a buff bought for gold,
    /// whose name rises over the player.
    /// </summary>
    private void Fight(PlayedGame game, bool shop = false, bool buy = false)
    {
        TestBattle.Enter();
        game.WaitFor("AddBuffGrid", seconds: 30);
        game.Wait(0.5f);
        if (shop)
            Look(game, "buff-shop");
        if (buy)
        {
            game.Click(
                Scene.FindAll<AddBuffGrid>().Find(offer => offer.myRB is { Type: 1 } && offer.btn.Interactable)!.btn
            );
            // The controls slide back in while the name still shows.
            game.Wait(1);
            Look(game, "buff-bought");
        }
        else
            game.Click(Scene.FindFirst<AddBuffUI>()!.CloseBtn);
        game.WaitUntil(() => UILevel.s_Singleton is { IsDestroyed: false, IsStop: false }, seconds: 30);
        game.WaitFor("PauseBtn");
        game.Wait(1.5f);
    }
}
