/*
 * Gives the shot tests a clean process, a shooter and builders for targets, walls and effect
 * pools. A test sets out its targets, registers a template with Pool, spawns it with the arguments
 * from Shot and advances time with Run; hits then show up in the lists and counters of the dummies
 * and drums. An ErrorLog is opened in the constructor and checked in Dispose, so an error logged
 * along the way fails the test.
 */
using Duskhold.Content;

namespace Duskhold.Game.Tests.Combat;

/// <summary>
/// A bare range: a shooter at the origin facing +z, and whatever dummies, drums and walls a test puts out. The dummies
/// write down every hit they take.
/// </summary>
public abstract class ShotRange : IDisposable
{
    protected const float Tick = 1 / 60f;
    private readonly ErrorLog errors;

    protected ShotRange()
    {
        ProcessState.Reset();
        errors = new ErrorLog();
        ContentCatalog.Register();
        DataCenter.Instance.m_GameArgs.isStart = true;
        Shooter = new Node("Shooter") { Tag = Tags.Player };
    }

    protected Node Shooter { get; }

    public void Dispose()
    {
        // The reset comes first, so the state is cleared for the next test even when AssertNone
        // throws.
        ProcessState.Reset();
        errors.AssertNone();
    }

    protected static EffectArgs Shot(Node shooter, int power = 100, int pierce = 1, string weapon = "Test") =>
        new()
        {
            playerTransform = shooter,
            power = power,
            critRate = 0,
            critDps = 150,
            recycleTime = 5,
            effectName = weapon,
            wallop = 2,
            penetrateNum = pierce,
        };

    protected static Dummy Zombie(float x, float z)
    {
        var node = new Node("Zombie")
        {
            Tag = Tags.Enemy,
            Layer = Layers.Enemy,
            Position = new(x, 0, z),
        };
        // The box is 0.8 deep, so its near face lies 0.4 before the given z: an enemy at 6 is met
        // at 5.6.
        node.Add(new BoxCollider { Center = new(0, 1.2f, 0), Size = new(0.8f, 2.4f, 0.8f) });
        return node.Add(new Dummy { curHp = 1000, hitPos = node.AddChild("HitPos", new(0, 1.5f, 0)) });
    }

    protected static Drum OilDrum(float x, float z)
    {
        var node = new Node("Drum")
        {
            Tag = Tags.Oil,
            Layer = Layers.Enemy,
            Position = new(x, 0, z),
        };
        node.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(1, 2, 1) });
        return node.Add(new Drum());
    }

    protected static Node Wall(float z, string tag = Tags.Collider)
    {
        var node = new Node("Wall")
        {
            Tag = tag,
            Layer = Layers.SceneCollider,
            Position = new(0, 0, z),
        };
        node.Add(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(20, 3, 0.4f) });
        return node;
    }

    protected static void Run(float seconds)
    {
        // Runs whole frames until the time is covered, so rounding in the sum can add one frame.
        for (float t = 0; t < seconds; t += Tick)
            FrameLoop.Step(Tick);
    }

    /// <summary>A pool of a test template, registered the way the weapons register theirs.</summary>
    protected static PoolSub Pool(string name, Action<Node> build)
    {
        Resources.AddTemplate(
            "Tests/" + name,
            node =>
            {
                node.Layer = Layers.Sensor;
                build(node);
                node.SetActive(false);
            }
        );
        // The pool is registered by its full path but looked up by the last part of it.
        PoolBase.Instance.RegisterNewPool("Tests/" + name, 1);
        return PoolBase.Instance.GetPool(name)!;
    }

    /// <summary>
    /// DoDamage only records and leaves curHp alone, so a dummy outlives any number of hits until a
    /// test sets curHp to 0.
    /// </summary>
    public sealed class Dummy : EnemyBase
    {
        public readonly List<(int Damage, bool Crit, int CritDps, Vector3 From, HitType Kind)> Hits = [];

        public override void DoDamage(
            int damage,
            int wallop,
            Vector3 pos,
            float shakeTime,
            float shakeValue,
            bool isCrit,
            int AttackType,
            HitType hitType,
            int CritDps
        ) => Hits.Add((damage, isCrit, CritDps, pos, hitType));
    }

    /// <summary>
    /// DoDamageBoom overrides nothing, so its name is what connects it to the shots; renaming it
    /// would stop the count.
    /// </summary>
    public sealed class Drum : Component
    {
        public int Blasts;

        public void DoDamageBoom() => Blasts++;
    }
}
