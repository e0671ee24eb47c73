/*
 * Checks two rules of the UI manager: overlapping click locks last as long as the longest of them,
 * and two different days do not get the same date text.
 */
namespace Duskhold.Game.Tests.Framework;

public sealed class UIMgrTests
{
    public UIMgrTests() => ProcessState.Reset();

    [Fact]
    public void TheClickLockLastsUntilItsLongestRequestEnds()
    {
        var ui = UIMgr.Instance;
        ui.SetIsMainUITween(1);
        ui.SetIsMainUITween(0.1f);

        TimerMgr.Instance.Update(0.5f);
        Assert.True(ui.IsMainUITween);
        TimerMgr.Instance.Update(0.53f);
        Assert.False(ui.IsMainUITween);
    }

    /// <summary>
    /// Joined without padding or a separator, both days of a row would read alike: 2027111 in the
    /// first, 2027121 in the second.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, 11, 2027, 11, 1)]
    [InlineData(2027, 12, 1, 2027, 1, 21)]
    public void NoTwoDaysShareTheSignInDate(int y1, int m1, int d1, int y2, int m2, int d2) =>
        Assert.NotEqual(UIMgr.DayText(new DateTime(y1, m1, d1)), UIMgr.DayText(new DateTime(y2, m2, d2)));
}
