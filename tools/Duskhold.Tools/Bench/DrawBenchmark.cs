using System.Diagnostics;
using Duskhold.Engine.Desktop;
using Duskhold.Tools.Gallery;

namespace Duskhold.Tools.Bench;

/// <summary>
/// Whole frames at the reference size: the suburb survival map at night in rain, sixty enemies on screen and the battle
/// HUD over them. The "cpu" figures add up all threads; the "thread" figures count only the one that draws, which on
/// software OpenGL also prepares all the geometry and so sets the floor under a frame's time.
/// </summary>
public sealed class DrawBenchmark : IBenchmark
{
    private const int WarmUpFrames = 40;
    private const int Frames = 120;

    public string Name => "draw";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = new DesktopWindow("Duskhold bench");
        window.IgnoreRefreshRate();
        (string Name, DetailLevel Level, Action<Studio>? Stage)[] cases =
        [
            ("empty", DetailLevel.Low, null),
            ("low", DetailLevel.Low, SurvivalGallery.BattleNightRain),
            ("default", DetailLevel.Default, SurvivalGallery.BattleNightRain),
            ("high", DetailLevel.High, SurvivalGallery.BattleNightRain),
        ];
        foreach ((string name, DetailLevel level, Action<Studio>? stage) in cases)
        {
            var studio = new Studio(window, name, level);
            studio.Reset();
            stage?.Invoke(studio);
            Play(window, new double[WarmUpFrames]);

            var times = new double[Frames];
            TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
            // The thread's time is read outside the counted bytes: reading it allocates.
            double? threadBefore = ThreadTime.Milliseconds();
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();

            Play(window, times);

            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            TimeSpan cpu = Environment.CpuUsage.TotalTime - cpuBefore;
            double? thread = ThreadTime.Milliseconds() - threadBefore;

            Array.Sort(times);
            yield return ($"draw_ms_{name}", times[Frames / 2]);
            yield return ($"draw_cpu_ms_{name}", cpu.TotalMilliseconds / Frames);
            if (thread is { } threadMilliseconds)
                yield return ($"draw_thread_ms_{name}", threadMilliseconds / Frames);
            if (name == "default")
                yield return ("draw_bytes_per_frame", bytes / Frames);
        }
    }

    private static void Play(DesktopWindow window, double[] milliseconds)
    {
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            FrameLoop.Step(Studio.FrameTime);

            window.Draw();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
