/*
 * Checks that the templates BattleFixtures makes for a test map behave like a map's own. The map
 * name "1fixture" links both halves: the fixtures are made under it, and the test loads the drum,
 * supply and zone templates by paths that begin with it. The factories are initialised first, and
 * then one hour event is sent, to which both the barrier and the supply factory must respond.
 */
using Duskhold.Content.Templates;
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class FixtureTests : BattleTest
{
    [Fact]
    public void AMapsFixturesMakeFactoriesThatTheSetUpCanDriveByName()
    {
        // Far from the fixtures, so that the sphere queries on any layer below cannot hit the
        // player in place of the barrier.
        Player.Node.Position = new(-500, 0, -500);
        BattleFixtures.Drums(
            "1fixture",
            most: 2,
            atOnce: 2,
            defenceSeconds: 30,
            new(0, 0, 0),
            new(10, 0, 0),
            new(20, 0, 0)
        );
        BattleFixtures.DropPoints("1fixture", (new(0, 0, 50), 0), (new(0, 0, 250), 1));
        BattleFixtures.Zones("1fixture", (new(-10, 0, 150), new(10, 0, 150), 9));

        var drums = Resources
            .Require<Template>("Environment/OilFactory/1fixtureOilFactory")
            .Instantiate()
            .Require<OilFactoryManager>();
        drums.Init();
        drums.CreatOil();
        // Three places are offered, but the limit of 2 decides how many drums stand.
        Assert.Equal(2, drums.currectOilNumber);

        var crates = Resources
            .Require<Template>("Environment/SupplyFactory/1fixtureSupplyFactory")
            .Instantiate()
            .Require<SupplyFactory>();
        crates.Init();
        Assert.Equal((2, 3), (crates.spbps.Count, crates.suplys.Count));

        var zones = Resources
            .Require<Template>("Environment/AreaManager/1fixtureAreaManager")
            .Instantiate()
            .Require<AreaManager>();
        Node barrier = Assert.Single(zones.AreaList).Node;
        // Probes the middle of the barrier, which runs from X −10 to 10 at Z 150. Finding it solid
        // first gives meaning to the empty result at the end.
        Assert.True(Colliders.AnyInSphere(new(0, 0.5f, 150), 1, Colliders.AnyLayer));
        // Hour 9 is the barrier's own opening hour. The same event moves the supply factory on to
        // area 1, so it must be initialised by now.
        Bus.SendEvent(Define.EvtId_ZoneUnlockHour, 9);
        Assert.False(barrier.ActiveSelf);
        Assert.Equal(1, crates.AreaIndex);
        Assert.False(Colliders.AnyInSphere(new(0, 0.5f, 150), 1, Colliders.AnyLayer));
    }
}
