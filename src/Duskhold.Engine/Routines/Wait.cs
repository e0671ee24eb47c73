namespace Duskhold.Engine.Routines;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(double scaledDue, double unscaledDue, Func<bool>? condition) =>
        (this.scaledDue, this.unscaledDue, this.condition) = (scaledDue, unscaledDue, condition);

    // Sums of frame times land a hair short of round numbers; without this a wait would take a frame too many.
    private const double Tolerance = 1e-5;

    private readonly double scaledDue;
    private readonly double unscaledDue;
    private readonly Func<bool>? condition;

    /// <summary>One frame, also at time scale 0.</summary>
    public static Wait Frame => default;

    internal bool IsOver =>
        Time.Now + Tolerance >= scaledDue
        && Time.UnscaledNow + Tolerance >= unscaledDue
        && condition?.Invoke() != false;

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, 0, null);

    /// <summary>Time that ignores the time scale, counted from this call.</summary>
    public static Wait RealSeconds(float seconds) => new(0, Time.UnscaledNow + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);
}
