/*
 * Covers the life of the explosive drums: placing, blast, saving and the timed refill. Factory
 * builds a row of places and an OilFactoryManager, which fills free places up to its limits and
 * counts the drums standing. A drum's blast hurts what is in reach, and its place is given back
 * only after a delay. Saving and restoring go through a bus request and the current battle
 * progress, which has to be set before the new factory's Init.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class OilDrumTests : BattleTest
{
    private readonly EnemyFactoryManager spawner;

    public OilDrumTests()
    {
        spawner = Spawner();
        // About 306 m from the nearest place, so the player hinders no drum unless a test moves
        // him.
        Player.Node.Position = new(-300, 0, 0);
    }

    /// <summary>Places 60 m apart, so that the player stands within 40 m of one at most.</summary>
    private static OilFactoryManager Factory(int places, int most = 6, int atOnce = 3)
    {
        var node = new Node("1testOilFactory");
        // The places and limits are complete before the manager wakes, and Init follows only after
        // activation.
        node.SetActive(false);
        for (int i = 0; i < places; i++)
            node.AddChild("Place" + i, new(60 * i, 0, -60)).Add<OilBornPoint>();
        var factory = node.Add(new OilFactoryManager { maxNumber = most, rateNumber = atOnce });
        node.SetActive(true);
        factory.Init();
        return factory;
    }

    /// <summary>
    /// Finds the drum by position, to within a centimetre, because the factory keeps no link that
    /// the tests could follow. It throws when there is none, so a missing drum is not mistaken for
    /// a failed blast.
    /// </summary>
    private static OilBase DrumAt(OilFactoryManager factory, int place)
    {
        Vector3 at = factory.points[place].Node.Position;
        foreach (Node drum in Scene.FindAllByTag(Tags.Oil))
        {
            if (Vector3.Distance(drum.Position, at) < 0.01f)
                return drum.Require<OilBase>();
        }
        throw new InvalidOperationException("No drum at place " + place);
    }

    /// <summary>
    /// The smallest of three numbers decides: drums per refill, room under the maximum, and free
    /// places. Row one has room for 6 - 5 = 1, row two wants 4 but finds 2 places, and row three is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 5, 8, 1)]
    [InlineData(6, 4, 0, 2, 2)]
    [InlineData(6, 4, 6, 8, 0)]
    public void ARefillPlacesWhatFitsOnFreePlaces(int most, int atOnce, int standing, int places, int placed)
    {
        OilFactoryManager factory = Factory(places, most, atOnce);
        // Only the counter is raised and no drums are made, which is why the scene holds just the
        // newly placed ones.
        factory.currectOilNumber = standing;
        factory.CreatOil();
        Assert.Equal(standing + placed, factory.currectOilNumber);
        Assert.Equal(placed, Scene.FindAllByTag(Tags.Oil).Count);
    }

    [Fact]
    public void NoDrumAppearsNearThePlayer()
    {
        OilFactoryManager factory = Factory(3, atOnce: 3);
        // This spot lies midway between places 1 and 2, 30 m from each, and 90 m from place 0.
        // Only place 0 may therefore be filled.
        Player.Node.Position = factory.points[1].Node.Position + new Vector3(30, 0, 0);
        Step();
        factory.CreatOil();
        Assert.Equal(1, factory.currectOilNumber);
        // isNoUse is true while a place is free, so false here means that a drum stands on it.
        Assert.False(factory.points[0].isNoUse);
    }

    [Fact]
    public void ABlastHurtsWhatIsInReachOnceAndFreesThePlaceLater()
    {
        OilFactoryManager factory = Factory(1);
        factory.CreatOil();
        OilBase drum = DrumAt(factory, 0);
        Vector3 at = drum.Node.Position;
        EnemyBase near = Place(spawner, Walker);
        EnemyBase shielded = Place(spawner, Walker);
        EnemyBase far = Place(spawner, Walker);
        // This walker is nearer than the one that dies, so only its invincibility can explain that
        // it lives. The far one, at 9 m, marks the outer side of the reach.
        shielded.SetInvincible(true);
        (near.Node.Position, shielded.Node.Position, far.Node.Position) = (
            at + new Vector3(6.5f, 0, 0),
            at - new Vector3(3, 0, 0),
            at + new Vector3(9, 0, 0)
        );
        Player.Node.Position = at + new Vector3(0, 0, 4);
        Step();
        Func<int> booms = Counts(Define.EvtId_OnST_OilBoom);

        drum.DoDamageBoom();
        // The second call stands for a drum hit twice: damage, event and statistic must each come
        // once.
        drum.DoDamageBoom();
        Step();
        Assert.False(near.IsLife());
        Assert.True(shielded.IsLife() && far.IsLife());
        Assert.Single(Player.Hurt);
        Assert.InRange(Player.Hurt[0].Damage, 20, 50);
        Assert.Equal(1, booms());
        Assert.Equal(1, Record.GetStatisticsValue(StatisticsKey.SK_OilBoomTimes));

        // The place is still taken at about 3.2 s and free by 3.6 s, and the counter goes down
        // with it.
        StepFor(3.2f);
        Assert.False(factory.points[0].isNoUse);
        StepFor(0.4f);
        Assert.True(factory.points[0].isNoUse);
        Assert.Equal(0, factory.currectOilNumber);
    }

    [Fact]
    public void TheFireproofRoleTakesNoBlastDamage()
    {
        // The role is recorded before the blast. At 2 m the player is closer than the 4 m at which
        // another role is hurt.
        Record.SetStringVal(RecorderKey.SV_CurRole, OilBase.ImmuneRole);
        OilFactoryManager factory = Factory(1);
        factory.CreatOil();
        OilBase drum = DrumAt(factory, 0);
        Player.Node.Position = drum.Node.Position + new Vector3(2, 0, 0);
        Step();
        drum.DoDamageBoom();
        Assert.Empty(Player.Hurt);
    }

    [Fact]
    public void ASavedRunPutsItsDrumsBack()
    {
        // Zero drums per refill leaves only those spawned by hand, so the saved indices are known
        // exactly.
        OilFactoryManager first = Factory(6, atOnce: 0);
        first.points[2].SpawnOil(Define.Pool_Oil);
        first.points[5].SpawnOil(Define.Pool_Oil);
        List<ProgOilInfo>? saved = null;
        // The factory answers by calling the delegate it is sent, and does so during SendEvent, so
        // the list can be read on the next line.
        Bus.SendEvent<ProgFunc_GetOilInfoList>(Define.EvtId_Call_Prog_GetOilInfoList, part => saved = part);
        Assert.Equal([2, 5], saved!.ConvertAll(info => info.index));

        first.Node.Destroy();
        Step();
        // Index 40 does not exist among six places. Restoring must pass over it and still put back
        // the other two.
        saved.Add(new ProgOilInfo { index = 40 });
        DataCenter.Instance.CurBattleProgress = new BattleProgress { OilInfoList = saved };
        OilFactoryManager restored = Factory(6, atOnce: 0);
        Assert.Equal(2, restored.currectOilNumber);
        Assert.False(restored.points[2].isNoUse || restored.points[5].isNoUse);
    }

    [Fact]
    public void DefenceMapsRefillOnTheirOwnTimer()
    {
        // The mode is set before the factory is made, because in defence Init itself places the
        // first drum.
        Run.Mode = GameMode.Defense;
        OilFactoryManager factory = Factory(6, atOnce: 1);
        factory.DefCreateTime = 30;
        Assert.Equal(1, factory.currectOilNumber);
        // The game's start-up behaviour pumps the timers each frame.
        for (int frame = 0; frame < 30.2f / Tick; frame++)
        {
            Step();
            HxProcessor.Instance.Update();
        }
        Assert.Equal(2, factory.currectOilNumber);
    }
}
