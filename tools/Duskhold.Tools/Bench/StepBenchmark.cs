using System.Diagnostics;
using Duskhold.Journeys.Yard;
using Duskhold.Playtest;

namespace Duskhold.Tools.Bench;

/// <summary>
/// Windowless frames of the real game on the test yard: a crowd of zombies placed by the level's spawner closes in
/// on the player, who keeps firing with the auto-aim. The enemies are given more life than the shots take, so the
/// crowd stays whole; the player is given more than the blows take.
/// </summary>
public sealed class StepBenchmark : IBenchmark
{
    private const int WarmUp = 300;
    private const int Frames = 1200;
    private const string Zombie = "30001";

    public string Name => "step";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // The runtime recompiles hot code from what it has seen run, and a crowd of 1,000 runs loops that 250 never
        // reach: a first pass at both sizes lets that settle, so that both are measured on the code a long fight runs.
        Run(250);
        Run(1000);
        (double mean, double p99, double bytes) = Run(250);
        yield return ("step_ms_250", mean);
        yield return ("step_p99_ms_250", p99);
        yield return ("bytes_per_frame", bytes);
        yield return ("step_ms_1000", Run(1000).Mean);
    }

    private static (double Mean, double P99, double Bytes) Run(int crowd)
    {
        using var battle = new TestBattle();
        using PlayedGame game = Fight();
        RoleBase player = FightingObjectsManager.Instance.TheMainRole!;
        (player.MaxHp, player.currectHP) = (int.MaxValue / 2, int.MaxValue / 2);
        Vector3 me = player.Node.Position;

        EnemyFactoryManager spawner = UILevel.s_Singleton!.EnemyFactoryMgr!;
        if (!spawner.enemyInitInfoDic.ContainsKey(Zombie))
            PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + Zombie, 1);
        spawner.enemyInitInfoDic[Zombie] = DataCenter.Instance.GetMonsterArgs(Zombie, 1)!;
        var area = new Node("EnemyBormPoint");
        spawner.enemyBormPoint = [area.Add<EnemyBormPoint>()];
        var random = new Random(7);
        var enemies = new EnemyBase[crowd];
        for (int i = 0; i < crowd; i++)
        {
            float angle = random.NextSingle() * MathF.Tau,
                distance = 25 + random.NextSingle() * 20;
            area.Position = me + new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance);
            enemies[i] = spawner.spawnEnemy(0, Zombie, true)!;
            enemies[i].curHp = int.MaxValue / 2;
        }

        double before = MeanDistance(enemies, me);
        Keyboard.Press(Key.Space);
        var times = new double[Frames];
        long allocated = 0;
        int shots = 0,
            clip = player.currectWeapon!.CurClip;
        for (int frame = -WarmUp; frame < Frames; frame++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            double spent = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long gained = GC.GetAllocatedBytesForCurrentThread() - bytes;
            // The rounds never run out, so the reloads do not interrupt the firing.
            WeaponBase weapon = player.currectWeapon!;
            if (weapon.CurClip < clip)
                shots++;
            weapon.CurAmmo = weapon.MaxCapacity;
            clip = weapon.CurClip;
            if (frame < 0)
                continue;
            times[frame] = spent;
            allocated += gained;
        }
        Keyboard.Release(Key.Space);

        // A crowd that stood still or a player that held fire would measure nothing.
        double after = MeanDistance(enemies, me);
        if (after > before / 2)
            throw new InvalidOperationException($"The crowd came only from {before:0.#} to {after:0.#} m.");
        if (shots < 20)
            throw new InvalidOperationException($"The player fired only {shots} times.");

        double mean = 0;
        foreach (double time in times)
            mean += time / Frames;
        Array.Sort(times);
        return (mean, times[(int)(Frames * 0.99)], (double)allocated / Frames);
    }

    private static PlayedGame Fight()
    {
        var game = PlayedGame.InHub(
            new PlayOptions
            {
                Record =
                {
                    [2001] = 1,
                    [6] = 1,
                    [10003] = "4000001",
                },
            }
        );
        HxEventCenter.Instance.AddListener(Define.EvtId_PlayEven, EndPlot);
        TestBattle.Enter();
        game.WaitUntil(() => UILevel.s_Singleton is { IsDestroyed: false, IsStop: false }, seconds: 30);
        game.WaitFor("PauseBtn");
        game.Wait(1.5f);
        return game;
    }

    /// <summary>In place of the level's plot.</summary>
    private static void EndPlot() => HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_OpenAddBuff);

    private static double MeanDistance(EnemyBase[] enemies, Vector3 to)
    {
        double sum = 0;
        foreach (EnemyBase enemy in enemies)
            sum += Vector3.Distance(enemy.Node.Position, to) / enemies.Length;
        return sum;
    }
}
