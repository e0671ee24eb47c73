using System.Diagnostics;
using Duskhold.Content.Models;

namespace Duskhold.Tools.Bench;

/// <summary>What 250 walking zombies cost a frame, off screen and with every one posed.</summary>
public sealed class AnimationBenchmark : IBenchmark
{
    private const int Frames = 3000;

    public string Name => "animation";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("animation_ms_250_unseen", Time(posed: false));
        yield return ("animation_ms_250_posed", Time(posed: true));
    }

    private static double Time(bool posed)
    {
        ProcessState.Reset();
        for (int i = 0; i < 250; i++)
        {
            var zombie = new Node();
            Shambler.Build(zombie);
            Animator animator = zombie.Require<Animator>();
            animator.SetBool("Move", true);
            if (posed)
                animator.PosedWhenSeen = null;
        }

        // The best of several runs: the first ones still wait for the optimising compiler.
        double best = double.MaxValue;
        for (int run = 0; run < 8; run++)
        {
            long start = Stopwatch.GetTimestamp();
            for (int frame = 0; frame < Frames; frame++)
                FrameLoop.Step(1 / 60f);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames);
        }
        return best;
    }
}
