using System.Diagnostics;
using Duskhold.Content.Models;

namespace Duskhold.Tools.Bench;

/// <summary>
/// One windowless frame with a crowd of walking zombies that chase a target circling through a yard of walls: the
/// frame of a survival night at its busiest, less the rules.
/// </summary>
public sealed class StepBenchmark : IBenchmark
{
    private const int Frames = 1200;

    public string Name => "step";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        (double mean, double p99, double bytes) = Run(250);
        yield return ("step_ms_250", mean);
        yield return ("step_p99_ms_250", p99);
        yield return ("bytes_per_frame", bytes);
        yield return ("step_ms_1000", Run(1000).Mean);
    }

    private static (double Mean, double P99, double Bytes) Run(int crowd)
    {
        ProcessState.Reset();
        for (int row = -2; row <= 2; row++)
        for (int column = -2; column <= 2; column++)
            if ((row + column) % 2 == 0 && (row, column) != (0, 0))
                new Node("Wall") { Position = new(column * 16, 1.5f, row * 16), EulerAngles = new(0, row * 30, 0) }.Add(
                    new BoxCollider { Size = new(7, 3, 1.2f) }
                );

        var target = new Node("Target");
        var random = new Random(7);
        var agents = new NavAgent[crowd];
        for (int i = 0; i < crowd; i++)
        {
            float angle = random.NextSingle() * MathF.Tau,
                distance = 25 + random.NextSingle() * 20;
            var zombie = new Node("Zombie")
            {
                Position = new(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance),
            };
            Shambler.Build(zombie);
            zombie.Require<Animator>().SetBool("Move", true);
            agents[i] = zombie.Add(new NavAgent { Speed = 2.5f + random.NextSingle(), StoppingDistance = 1.2f });
        }

        double before = agents.Average(agent => Vector3.Distance(agent.Node.Position, target.Position));
        var times = new double[Frames];
        long allocated = 0;
        for (int frame = -300; frame < Frames; frame++)
        {
            // The target circles the yard, so every route keeps changing.
            float t = (frame + 300) / 60f;
            target.Position = new(MathF.Cos(t * 0.3f) * 12, 0, MathF.Sin(t * 0.3f) * 12);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < agents.Length; i++)
                agents[i].SetDestination(target.Position);
            FrameLoop.Step(1 / 60f);
            if (frame < 0)
                continue;
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        // A crowd that stood still would measure nothing.
        double after = agents.Average(agent => Vector3.Distance(agent.Node.Position, target.Position));
        if (after > before / 2)
            throw new InvalidOperationException(
                $"The crowd came only from {before:0.#} to {after:0.#} m of its target."
            );

        double mean = times.Average();
        Array.Sort(times);
        return (mean, times[(int)(Frames * 0.99)], (double)allocated / Frames);
    }
}
