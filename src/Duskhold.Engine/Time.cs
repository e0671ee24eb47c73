namespace Duskhold.Engine;

/// <summary>The frame clock: scaled game time, unscaled frame time and the device's clock.</summary>
public static class Time
{
    /// <summary>A stall (a load, a dragged window) advances the game by at most this much.</summary>
    public const float LongestFrame = 0.1f;

    private static double now;
    private static double unscaledNow;
    private static double realNow;

    static Time() =>
        ProcessState.OnReset(() =>
        {
            now = unscaledNow = realNow = 0;
            Delta = UnscaledDelta = 0;
            Frame = 0;
            Scale = 1;
            FrameCap = 60;
            Clock = TimeProvider.System;
        });

    public static float Scale { get; set; } = 1;
    public static int FrameCap { get; set; } = 60;

    /// <summary>The device's date and time zone.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Now => now;

    public static double UnscaledNow => unscaledNow;

    /// <summary>Monotonic seconds since the start, stalls included, as of this frame.</summary>
    public static double RealNow => realNow;

    internal static void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        now += Delta;
        unscaledNow += UnscaledDelta;
        realNow += Math.Max(elapsed, 0);
    }
}
