/*
 * Checks that AreaManager opens a survival map's barriers one by one as clock hours arrive on the
 * event bus. Zones builds the barriers and their manager, and Hours sends the hours. The tests
 * then read AreaIndex, the barriers' active state and the number of events raised. Zones has to
 * run before Hours, or no manager is there to hear them.
 */
using Duskhold.Game.Tests.Enemies;

namespace Duskhold.Game.Tests.World;

public sealed class ZoneTests : BattleTest
{
    /// <summary>A survival map's barriers under their manager, each holding its zone shut until the hour given.</summary>
    internal static AreaManager Zones(params int[] hours)
    {
        var node = new Node("1testAreaManager");
        // The node is switched on only once the barriers and the manager are in place, so the
        // manager starts with its children already under it.
        node.SetActive(false);
        for (int i = 0; i < hours.Length; i++)
            node.AddChild("Barrier" + i).Add(new SuvArea { times = hours[i] });
        var zones = node.Add<AreaManager>();
        node.SetActive(true);
        return zones;
    }

    /// <summary>Sends the clock's hours from one hour of the day, for a number of hours.</summary>
    private static void Hours(int from, int count)
    {
        for (int i = 1; i <= count; i++)
            Bus.SendEvent(Define.EvtId_ZoneUnlockHour, (from + i) % 24);
    }

    [Fact]
    public void ZonesOpenInOrderEachAtItsHourAndABarrierThatMissedItWaitsADay()
    {
        AreaManager zones = Zones(6, 12, 18);
        Func<int> announced = Counts(Define.EvtId_ShowAreaTextNow);
        Func<int> counted = Counts(Define.EvtId_ZoneUnlockSupply);
        // Sends 9 to 23 and then 0. Hours 12 and 18 go by, but the first barrier waits for 6, so
        // the index stays at 0.
        Hours(8, 16);
        Assert.Equal(0, zones.AreaIndex);
        Hours(0, 6);
        Assert.Equal(1, zones.AreaIndex);
        Hours(6, 12);
        Assert.Equal(3, zones.AreaIndex);
        Assert.Equal((3, 3), (announced(), counted()));
        Assert.All(zones.AreaList, barrier => Assert.False(barrier.Node.ActiveSelf));

        Hours(18, 48);
        Assert.Equal((3, 3), (announced(), counted()));
    }

    [Fact]
    public void TwoBarriersOfOneHourOpenOnSuccessiveDays()
    {
        AreaManager zones = Zones(9, 9);
        Hours(8, 1);
        Assert.Equal(1, zones.AreaIndex);
        // Sends 10 to 23 and then 0 to 8, one hour short of the next 9, so the second barrier must
        // still be shut.
        Hours(9, 23);
        Assert.Equal(1, zones.AreaIndex);
        Hours(8, 1);
        Assert.Equal(2, zones.AreaIndex);
    }

    [Fact]
    public void ARestoredRunReopensItsZonesAndGoesOnFromThere()
    {
        AreaManager zones = Zones(6, 12, 18);
        Bus.SendEvent(Define.EvtId_SetZoneIndex, 2);
        Assert.False(zones.AreaList[0].Node.ActiveSelf || zones.AreaList[1].Node.ActiveSelf);
        Assert.True(zones.AreaList[2].Node.ActiveSelf);
        Hours(12, 6);
        Assert.Equal(3, zones.AreaIndex);
        // Starting from -1 makes the check fail if nothing answers the request.
        int saved = -1;
        Bus.SendEvent<ProgFunc_GetAreaIndex>(Define.EvtId_Call_Prog_GetAreaIndex, part => saved = part);
        Assert.Equal(3, saved);
    }
}
