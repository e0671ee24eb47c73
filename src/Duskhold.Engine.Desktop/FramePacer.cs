using System.Diagnostics;

namespace Duskhold.Engine.Desktop;

/// <summary>Holds the loop to its frame cap by sleeping, so a fast machine stays cool.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastStart;
    private double due;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float NextFrame(int cap)
    {
        double interval = 1.0 / Math.Max(cap, 1);
        // Deadlines follow each other, so oversleeping costs no frames; a slow frame is not made up for.
        due = Math.Max(due + interval, clock.Elapsed.TotalSeconds);
        int wait = (int)((due - clock.Elapsed.TotalSeconds) * 1000);
        if (wait > 0)
            Thread.Sleep(wait);

        double start = clock.Elapsed.TotalSeconds;
        float elapsed = (float)(start - lastStart);
        lastStart = start;
        return elapsed;
    }
}
