/*
 * Checks two calculations behind the level screens: the clock text for an hour and the canvas
 * match for a screen size.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class LevelInfoTests
{
    /// <summary>
    /// Hours run from 1 to 24, so 13 reads as noon; 0 and 25 fall outside and give empty text.
    /// </summary>
    [Theory]
    [InlineData(1, "12:00 a.m.")]
    [InlineData(8, "07:00 a.m.")]
    [InlineData(12, "11:00 a.m.")]
    [InlineData(13, "12:00 p.m.")]
    [InlineData(24, "11:00 p.m.")]
    [InlineData(0, "")]
    [InlineData(25, "")]
    public void TheClockReadsTheHourBeforeInTwelveHourForm(int hour, string text)
    {
        ShippedTables.Load();
        Assert.Equal(text, LevelInfo.Get12Hour(hour));
    }

    /// <summary>
    /// 1920 by 1080 is 1.7778 wide, just under 1334 by 750 at 1.7787, so it still gives 0.
    /// </summary>
    [Theory]
    [InlineData(1333, 750, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1334, 750, 1)]
    [InlineData(1500, 750, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(1024, 768, 0)]
    public void AScreenNarrowerThanTheReferenceKeepsItsWidth(int width, int height, float match) =>
        Assert.Equal(match, UILevel.CanvasMatch(width, height));
}
