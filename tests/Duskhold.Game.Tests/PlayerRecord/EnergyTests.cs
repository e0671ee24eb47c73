/*
 * Checks energy regained over time, with a cap of 30, one point every 120 seconds and 25 points on
 * the server. Tests write the stored start time before they log in, because login turns the time
 * away into points.
 */
namespace Duskhold.Game.Tests.PlayerRecord;

public class EnergyTests : RecordTest
{
    public EnergyTests()
    {
        GameConfig.Get(EGameConfig.MaxEnergy_i)!.Data = "30";
        GameConfig.Get(EGameConfig.EnergyRegainTime_i)!.Data = "120000";
        Server.Admin.SetValue(User, (int)RecorderKey.IV_Energy, 25);
    }

    /// <summary>
    /// 400 seconds away give three points and 40 seconds towards the next, leaving 80. A start in
    /// the future counts as no time away.
    /// </summary>
    [Theory]
    [InlineData(400, 28, 80)]
    [InlineData(100, 25, 20)]
    [InlineData(-5000, 25, 120)]
    public void TimeAwayCountsTowardsTheNextPoint(int secondsAway, int atLogin, int secondsToNext)
    {
        Preferences.SetString(User + "startRegainTime", DeviceTime.Write(DeviceTime.Now.AddSeconds(-secondsAway)));
        LogIn();

        Play(secondsToNext - 2);
        Assert.Equal(atLogin, Record.GetEnergy());
        Play(4);
        Assert.Equal(atLogin + 1, Record.GetEnergy());
    }

    [Fact]
    public void AnUnreadableStartFillsToTheCapWhereRegenerationRestsUntilEnergyIsSpent()
    {
        Preferences.SetString(User + "startRegainTime", "yesterday-ish");
        LogIn();
        Assert.Equal(30, Record.GetEnergy());

        // The cap of 30 limits only regeneration; added energy stops at 999.
        Record.AddEnergy(5000);
        Play(130);
        Assert.Equal(999, Record.GetEnergy());

        // This leaves 29. 250 seconds would be enough for two points, but regeneration stops at
        // 30.
        Record.SubEnergy(970);
        Play(250);
        Assert.Equal(30, Record.GetEnergy());
    }
}
