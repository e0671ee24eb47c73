namespace Duskhold.Game.World;

/// <summary>
/// The level clock's day length, read from the HUD's clock at a fight's set-up. A HUD without a clock plays with the
/// standard four-minute day.
/// </summary>
public static class ClockReading
{
    public const float StandardMinuteDay = 4;

    public static float MinuteDay()
    {
        Component? clock = Peer.Find(Scene.FindByTag(Tags.UILevel), BattleWidgets.TimeSystemUI);
        float minutes = Peer.Read(clock, "minuteDay", StandardMinuteDay);
        return minutes > 0 ? minutes : StandardMinuteDay;
    }

    /// <summary>Seconds of one game hour.</summary>
    public static float HourLength() => MinuteDay() * 60 / 24;
}
