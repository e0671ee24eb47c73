/*
 * Follows supply crates from drop to clearing, in survival, in story levels and in defence.
 * Factory builds drop points with a zone each, and SupplyFactory decides whether a crate may fall,
 * while Ring supplies the SupplyUI whose progress opens it. Start and break events link crate and
 * ring, and the crate remembers the time already spent. Opening runs on for about a second after
 * the ring is full, so tests step on before they look at the contents or the freed point.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class SupplyTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;

    public SupplyTests()
    {
        spawner = Spawner();
        // Far from the drop points and the story crates, so no crate opens by contact unless a
        // test brings the player to it.
        Player.Node.Position = new(-500, 0, -500);
    }

    /// <summary>Drop points 200 m apart along z, each with three sub-points; the zone each needs is given.</summary>
    private static SupplyFactory Factory(params int[] zones)
    {
        var node = new Node("1testSupplyFactory");
        node.SetActive(false);
        for (int i = 0; i < zones.Length; i++)
        {
            Node at = node.AddChild("Drop" + i, new(0, 0, 200 * i));
            var point = at.Add(new SupplyBronPoit { AreaIndex = zones[i] });
            // The sub-points lie at the point itself and 3 m to either side along x. They are
            // assigned while the tree is inactive, before the factory wakes.
            point.points = [at.AddChild("Sub0"), at.AddChild("Sub1", new(3, 0, 0)), at.AddChild("Sub2", new(-3, 0, 0))];
        }
        var factory = node.Add<SupplyFactory>();
        node.SetActive(true);
        factory.Init();
        return factory;
    }

    private static SupplyUI Ring()
    {
        Node made = Resources.Require<Template>(@"Textures\UI\Prefabs\Battle\TimeSystemUI").Instantiate();
        // The ring may be switched off inside its template, so the search has to include inactive
        // nodes.
        return made.GetInChildren<SupplyUI>(includeInactive: true)!;
    }

    /// <summary>
    /// In survival 18 s at level 0 and 12 s at level 2 make 3 s a level. Level 6 would come to 18 -
    /// 18 = 0, so the lower limit of 2 s applies.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Survival, 0, 18)]
    [InlineData(GameMode.Survival, 2, 12)]
    [InlineData(GameMode.Survival, 6, 2)]
    [InlineData(GameMode.Film, 0, 10)]
    [InlineData(GameMode.Wifi, 3, 2)]
    public void OpeningTakesLessWithEachLevelButNeverUnderTwoSeconds(GameMode mode, int level, float seconds)
    {
        Run.Mode = mode;
        Supply crate = Resources.Require<Template>(Define.P_SupplyPrefab).Instantiate().Require<Supply>();
        SupplyUI ui = Ring();
        // The level is sent before the opening starts, so that it is known when the time is worked
        // out.
        Bus.SendEvent(Define.EvtId_SupplyOpeningLevel, level);
        Bus.SendEvent(Define.EvtId_StartOpeningSupply_0o, crate);
        Assert.Equal(seconds, ui.currOpenTime);
    }

    [Fact]
    public void SteppingOutKeepsTheProgressAndTheCrateOpensWhenTheRingIsFull()
    {
        SupplyFactory factory = Factory(0);
        SupplyUI ui = Ring();
        Assert.True(factory.AirdropSuply(0, false));
        Supply crate = factory.suplys[0];
        Bus.SendEvent(Define.EvtId_StartOpeningSupply_0o, crate);
        ui.Advance(10);
        Bus.SendEvent(Define.EvtId_BreakOpeningSupply);
        // Breaking off twice must not disturb the saved time: the crate still holds 10 s
        // afterwards.
        Bus.SendEvent(Define.EvtId_BreakOpeningSupply);
        Assert.Equal(10, crate.currTime);
        Bus.SendEvent(Define.EvtId_StartOpeningSupply_0o, crate);
        // The ring resumes at 10 of 18 s. Adding 7.9 gives 17.9, just short, and a further 0.2
        // gives 18.1 and opens the crate.
        Assert.Equal(10 / 18f, ui.cdImage!.FillAmount, 3);
        ui.Advance(7.9f);
        Assert.False(factory.isDrop());
        Func<int> opened = Counts(Define.EvtId_OnST_SupplyBoxOpend);
        ui.Advance(0.2f);
        // isDrop turns true as soon as the ring is full, while the crate itself needs the
        // following second to open.
        Assert.True(factory.isDrop());
        StepFor(1.1f);
        Assert.True(crate.isOpen);
        Assert.Equal(1, opened());
        // An opened crate gives its point back at once, although it is still standing there.
        Assert.False(factory.spbps[0].isUse);
        Assert.InRange(crate.props.Count, 3, Supply.MostContents);
    }

    [Fact]
    public void AStoryLevelStandsItsCratesReadyAndEachOpeningCountsOnce()
    {
        Run.Mode = GameMode.Film;
        SupplyUI ui = Ring();
        var level = new Node("Level");
        var env = level.Add(
            new FilmEnv
            {
                supply =
                [
                    new Node("At0", level) { Position = new(10, 0, 0) },
                    new Node("At1", level) { Position = new(-10, 0, 0) },
                ],
            }
        );
        env.UpdateProp();
        List<Supply> crates = [.. Scene.FindAll<Supply>()];
        Assert.Equal(2, crates.Count);
        Supply crate = crates.Single(c => c.Node.Position == new Vector3(10, 0, 0));
        Assert.Same(env, crate.filmEnv);
        Assert.Equal(Layers.Supply, crate.Node.Layer);
        // On the ground, ringed and open to the player at once: no parachute and no waiting for a landing.
        Assert.True(crate.drop!.HasLanded);
        Assert.True(crate.m_Collider!.Enabled);
        Assert.True(crate.RangeEff!.ActiveSelf);

        Func<int> opened = Counts(Define.EvtId_UI_FilmType_OpenSupply);
        // No start event is sent by hand here: stepping into the ring around the crate must be
        // enough to make it the current one.
        Player.Node.Position = new(10, 0, 1);
        Step(3);
        Assert.Same(crate, ui.mySupply);
        ui.Advance(Supply.StoryOpenSeconds);
        StepFor(1.1f);
        Assert.True(crate.isOpen);
        // Leaves and returns, to show that an opened crate is neither offered again nor counted
        // twice.
        Player.Node.Position = new(-500, 0, -500);
        Step(3);
        Player.Node.Position = new(10, 0, 1);
        Step(3);
        Assert.Null(ui.mySupply);
        Assert.Equal(1, opened());
    }

    [Fact]
    public void AtMostTwoUnopenedCratesAndNoneWhenEveryCrateIsOut()
    {
        SupplyFactory factory = Factory(0, 0, 0, 0);
        // The first argument is the number of failed attempts. Five is past the point where drops
        // are held back, so only the limits on crates can refuse.
        Assert.True(factory.AirdropSuply(5, false));
        Assert.True(factory.AirdropSuply(5, false));
        Assert.False(factory.AirdropSuply(5, false));
        Assert.Equal(2, factory.currectSupplyNumber);

        // One opened crate still standing and two closed ones: nothing is left to drop.
        factory.suplys[0].Open();
        // The opened crate no longer counts as closed, so one more may fall. That brings the
        // closed ones back to two.
        Assert.True(factory.AirdropSuply(5, false));
        Assert.False(factory.AirdropSuply(5, false));
        // Lowers the counter without returning a crate. The refusal that follows therefore comes
        // from the empty stock and not from the limit of two.
        Bus.SendEvent(Define.EvtId_SupplyCountChange, -1);
        Assert.False(factory.AirdropSuply(5, false));
    }

    [Fact]
    public void LaterDropsNeedAHordeUntilTheAttemptsRunOutAndOpenZonesOnly()
    {
        SupplyFactory factory = Factory(0, 0, 1);
        Assert.True(factory.AirdropSuply(0, false));
        // Takes the first crate away by hand: its node is hidden, its point freed and the counter
        // lowered. The later refusals then have nothing to do with crates or space.
        factory.suplys[0].Node.SetActive(false);
        factory.spbps[0].Close();
        Bus.SendEvent(Define.EvtId_SupplyCountChange, -1);
        // The first drop went out at 0 attempts, but later ones are refused at 0, 1 and 2 and let
        // through at 3.
        for (int failed = 0; failed <= 2; failed++)
            Assert.False(factory.AirdropSuply(failed, false));
        Assert.True(factory.AirdropSuply(3, true));
        // The third point belongs to zone 1, which is still shut, so it may not be chosen.
        Assert.False(factory.spbps[2].isUse);

        Bus.SendEvent(Define.EvtId_ZoneUnlockSupply);
        Assert.True(factory.AirdropSuply(3, false));
    }

    [Fact]
    public void ClearingAnOldCrateLeavesTheNewCrateOnItsPointStanding()
    {
        SupplyFactory factory = Factory(0);
        Assert.True(factory.AirdropSuply(5, false));
        Supply old = factory.suplys[0];
        old.Open();
        StepFor(1.1f);
        // There is just one point, so the new crate has to land where the opened one still stands.
        Assert.True(factory.AirdropSuply(5, false));
        Supply fresh = factory.suplys[1];
        Assert.Same(factory.spbps[0], fresh.sbp);

        // Runs past the clearing time of the old crate. Its removal must empty its own contents
        // but leave alone the point, the counter and the crate that now belongs there.
        StepFor(Supply.ClearAfterSeconds + 5);
        Assert.False(old.Node.ActiveSelf);
        Assert.Empty(old.props);
        Assert.True(factory.spbps[0].isUse);
        Assert.True(fresh.Node.ActiveSelf);
        Assert.Equal(1, factory.currectSupplyNumber);
    }

    [Fact]
    public void CratesFallOnAPointsSubPointsInTurn()
    {
        SupplyBronPoit point = Factory(0).spbps[0];
        Supply crate = Resources.Require<Template>(Define.P_SupplyPrefab).Instantiate().Require<Supply>();
        // The same call gives non-zero, then zero, then non-zero, so the result depends on what
        // the point remembers from call to call.
        Assert.NotEqual(0, point.AirdropSuply(crate, false));
        Assert.Equal(0, point.AirdropSuply(crate, false));
        Assert.NotEqual(0, point.AirdropSuply(crate, false));
    }

    /// <summary>
    /// Only the food differs between the rows: with 1 the player is short of it and the crate must
    /// hold some, with 4 it must not. Grenades are at 0 in both and so have to appear.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 0, 4, false)]
    public void ContentsFollowWhatThePlayerIsShortOf(int grenades, int drugs, int food, bool hasFood)
    {
        SupplyFactory factory = Factory(0);
        Supply crate = factory.suplys[0];
        // Contents are drawn at random, so the rule is checked over twenty draws.
        for (int draw = 0; draw < 20; draw++)
        {
            // Without this the contents would pile up from draw to draw and break both the count
            // and the check for food.
            crate.props.Clear();
            crate.ChooseContents(grenades, drugs, food);
            List<MaterialPropType> kinds = crate.props.ConvertAll(made => made.Require<PropBase>().type);
            Assert.Equal(hasFood, kinds.Contains(MaterialPropType.Food));
            Assert.Contains(MaterialPropType.Grenade, kinds);
            Assert.InRange(kinds.Count, 4, Supply.MostContents);
            // As many different entries as a crate can hold, so no index is repeated among them.
            Assert.Equal(Supply.MostContents, crate.PropIndexList.Distinct().Count());
        }
    }

    [Fact]
    public void ASavedRunPutsBackItsUnopenedCratesSilently()
    {
        SupplyFactory first = Factory(0, 0, 0);
        first.AirdropSuply(5, false);
        first.AirdropSuply(5, false);
        first.suplys[0].Open();
        // Lets the opening finish, so that the save request finds one opened and one closed crate
        // and returns only the closed one.
        StepFor(1.1f);
        List<ProgSupplyInfo>? saved = null;
        Bus.SendEvent<ProgFunc_GetSupplyInfoList>(Define.EvtId_Call_Prog_GetSupplyInfoList, part => saved = part);
        Assert.NotNull(saved);
        Assert.Single(saved);
        // The first factory goes before the second is built, so that its crates and its listeners
        // do not mix with the restored ones.
        first.Node.Destroy();
        Step();

        // Index 9 lies outside the three points and must be skipped, which leaves one crate
        // restored.
        saved.Add(new ProgSupplyInfo { index = 9 });
        DataCenter.Instance.CurBattleProgress = new BattleProgress { SupplyInfoList = saved, AreaIndex = 1 };
        // Counting begins before the restore, because an announcement would be sent while the
        // factory is being set up.
        Func<int> announced = Counts(Define.EvtId_ShowAirdropSupply);
        SupplyFactory restored = Factory(0, 0, 1);
        Assert.Equal((1, 1), (restored.currectSupplyNumber, restored.AreaIndex));
        Assert.True(restored.spbps[saved[0].index].isUse);
        Assert.Equal(0, announced());
    }

    [Fact]
    public void ADefenceDropTurnsIntoAPropChosenByWeight()
    {
        var drop = new Node("Drop").Add(
            new AirDropSupply
            {
                dropCfgs =
                [
                    new ADSConfig { PropName = "Ammo", Rate = 1 },
                    new ADSConfig { PropName = "Drug", Rate = 3 },
                ],
            }
        );
        drop.Init();
        // The weights 1 and 3 divide the rolls 0 to 3: 0 falls to Ammo and 1, 2 and 3 to Drug. A
        // roll of 4 equals the total, lies beyond the last share and gives null.
        Assert.Equal("Ammo", drop.Choose(0));
        Assert.All([1, 2, 3], r => Assert.Equal("Drug", drop.Choose(r)));
        Assert.Null(drop.Choose(4));
    }
}
