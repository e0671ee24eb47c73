using Duskhold.Content;

namespace Duskhold.Game.Tests.Enemies;

/// <summary>
/// A bare yard with the real enemy templates and tables, and a target that records every blow. An error in the log
/// fails the test.
/// </summary>
public abstract class EnemyArena : IDisposable
{
    protected const float Tick = 1 / 60f;

    private readonly ErrorLog errors;

    protected EnemyArena()
    {
        ProcessState.Reset();
        errors = new ErrorLog();
        // The spread of speeds and turns is drawn, so a run is repeatable only with fixed seeds.
        HxRandomUtil.Instance.SetSeed(7);
        Rng.Rules = new Rng(7);
        ContentCatalog.Register();
        DataCenter.Instance.Init();
        Run.Mode = GameMode.Survival;
        Run.GameDay = 1;
        Player = Target(Vector3.Zero);
    }

    protected static GameArgs Run => DataCenter.Instance.m_GameArgs;

    protected Target Player { get; }

    public void Dispose() => errors.AssertNone();

    protected static Target Target(Vector3 at)
    {
        return Bait.Body(at).Add<Target>();
    }

    /// <summary>An enemy set up as its spawner leaves it, with its level-1 row, already hunting.</summary>
    protected static AI_EnemyAbs Wake(string name, Vector3 at, float yaw = 0, Action<MonsterArgs>? change = null)
    {
        Node node = Resources.Instantiate(@"Enemy\Prefabs\" + name, at, Maths.Euler(0, yaw, 0));
        EnemyBase body = node.Require<EnemyBase>();
        body.monsterArgs = DataCenter.Instance.GetMonsterArgs(name, 1)!;
        change?.Invoke(body.monsterArgs);
        body.curHp = body.monsterArgs.Hp;
        AI_EnemyAbs brain = node.Require<AI_EnemyAbs>();
        brain.InitController(body.monsterArgs);
        return brain;
    }

    protected static void Step(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Tick); frame++)
            FrameLoop.Step(Tick);
    }
}
