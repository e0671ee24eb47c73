/*
 * Builds the world that battle tests share and offers helpers to act in it. The constructor works
 * in a fixed order: reset the process state, open a temporary data folder, load the tables,
 * register enemy templates, seed the random generators, then create the player and hand it to
 * EnemyMgr. A test then makes a spawner, places enemies, shoots them and steps frames, listening
 * to the bus through Counts or Hears. Log entries are gathered from the start and judged in
 * Dispose.
 */
using Duskhold.Content.Tables;
using Duskhold.Game.Tests.Tables;

namespace Duskhold.Game.Tests.Enemies;

/// <summary>
/// A small battle without a window: stand-in kinds and one survival map, a player, a pet and a spawner with three
/// areas. An unexpected logged error fails the test.
/// </summary>
public abstract class BattleTest : IDisposable
{
    /// <summary>
    /// These ids must match the table rows and template names below. Walker is an ordinary enemy
    /// with 20 health at level 1, Brute a boss with 100, and Oddity an elite with 10.
    /// </summary>
    public const string Walker = "90001";
    public const string Brute = "90002";
    public const string Oddity = "90003";
    protected const float Tick = 1 / 30f;

    /// <summary>
    /// Each test gets its own folder, so saved data cannot pass from one to another.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("duskhold-").FullName;
    private readonly List<LogEntry> log = [];

    /// <param name="shippedKinds">The game's own enemy kinds, with 30001 spawning on the map, in place of the stand-ins.</param>
    protected BattleTest(GameMode mode = GameMode.Survival, bool shippedKinds = false)
    {
        ProcessState.Reset();
        // Subscribed before the tables are loaded, so that errors during loading fail the test
        // too.
        Log.Written += log.Add;
        Assert.True(DataFolder.TryOpen(root));
        using (
            var tables = new StandInTables
            {
                ["Monsters"] =
                    "Name,GDKIndex,Type,EnemyType,VoxAudios,HurtAudios,HpOffset,CritOffset,CritScale "
                    + "90001,0,0,1,SFX_Impact_Flesh01_pfb,SFX_Impact_Flesh02_pfb,2.5,2,1 "
                    + "90002,1,2,2,SFX_Impact_Flesh01_pfb,SFX_Impact_Flesh02_pfb,3,3,2 "
                    + "90003,2,3,1,SFX_Impact_Flesh01_pfb,SFX_Impact_Flesh02_pfb,2,2,1",
                ["MonstersLevel"] =
                    "Name,Level,Hp,Power,Gravity,TrackDis,Radii,DropId 90001,1,20,5,2,40,20,1 90001,2,30,6,2,40,20,1 "
                    + "90002,1,100,20,9,40,20,2 90003,1,10,1,0,40,20,1",
                ["MonsterDrop"] = "Id,Rate,MinGold,MaxGold,Model 1,100,5,10,Gold_S 2,100,7,7,Gold_XL 3,0,5,10,Gold_S",
                ["Levels"] = "FunctionUnlockID,Name 3001001,1test",
                ["LevelMonsters"] =
                    "LevelName,MonsterName,MonsterLevel,TimeLevel,StartDay,EndDay,IsSocial,MaxNumber,MonsterType "
                    + "1test,90001,1,3,0,999,1,300,ordinary 1test,90003,1,0,0,999,0,5,elite "
                    + "1test,90002,1,0,0,999,0,2,boss",
                ["Prop"] =
                    "LevelName,Name,Index,Rate,MaxNumber,UpdateNumber 1test,Battery,0,0,5,4 1test,Grenade,1,0,3,1 "
                    + "1test,Drug,2,0,3,1 1test,Food,3,0,3,1 1test,Drink,4,0,3,1 1test,Ammo,5,0,3,1",
            }
        )
        {
            if (shippedKinds)
            {
                new SealedTables().Register();
                // Set again after Register, although the text is the same as above, so that the
                // small map holds over the tables just registered.
                tables["Levels"] = "FunctionUnlockID,Name 3001001,1test";
                tables["LevelMonsters"] =
                    "LevelName,MonsterName,MonsterLevel,TimeLevel,StartDay,EndDay,IsSocial,MaxNumber,MonsterType "
                    + "1test,30001,1,0,0,999,1,300,ordinary";
            }
            Language.Instance.LanguageInit();
            DataCenter.Instance.Init();
        }
        foreach (string kind in (string[])[Walker, Brute, Oddity])
            Resources.AddTemplate(Define.P_EnemyPrefab + kind, StandInEnemy.Build);
        // Two generators are in use, and both need a fixed seed for a run to repeat.
        HxRandomUtil.Instance.SetSeed(7);
        Rng.Rules = new Rng(7);
        Run.Mode = mode;
        // Must equal the FunctionUnlockID in Levels. That row gives the name 1test, under which
        // the monster and prop rows are listed and which begins the spawner's node name.
        DataCenter.Instance.m_UserArgs.levelXmlName = "3001001";

        var player = new Node("Player") { Tag = Tags.Player, Layer = Layers.Player };
        var still = new AnimationGraph();
        still.AddLayer().State("Idle", new Clip(1, loops: true));
        player.Add(new Animator { Graph = still });
        Player = player.Add<StandInRole>();
        Player.Node.Add(new SphereCollider { Radius = 0.4f, Center = new(0, 1, 0) });
        FightingObjectsManager.Instance.TheMainRole = Player;
        EnemyMgr.Instance.Init(Player);
    }

    protected static GameArgs Run => DataCenter.Instance.m_GameArgs;
    protected static HxEventCenter Bus => HxEventCenter.Instance;
    protected static RecorderCenter Record => RecorderCenter.Instance;
    protected StandInRole Player { get; }
    /// <summary>
    /// Parts of messages that a test expects to be logged. They may be added at any time before
    /// Dispose.
    /// </summary>
    protected List<string> ExpectedErrors { get; } = [];

    public void Dispose()
    {
        ProcessState.Reset();
        DataFolder.Close();
        Directory.Delete(root, recursive: true);
        // Comes last, so that the state is reset and the folder deleted even when a logged error
        // makes this check throw.
        Assert.DoesNotContain(
            log,
            entry => entry.Level >= LogLevel.Error && !ExpectedErrors.Exists(entry.Message.Contains)
        );
    }

    /// <summary>A spawner with three areas of three points each, 40 m apart, set up as the HUD sets it up.</summary>
    protected static EnemyFactoryManager Spawner(bool init = true)
    {
        var node = new Node("1testEnemyFactory");
        // The node stays inactive until its areas, points and factory are complete, and is active
        // again before Init runs.
        node.SetActive(false);
        for (int area = 0; area < 3; area++)
        {
            // The areas lie at x 40, 80 and 120, with points 0, 2 and 4 m farther on.
            Node zone = node.AddChild("Area" + area, new(40 + 40 * area, 0, 0));
            for (int point = 0; point < 3; point++)
                zone.AddChild("Point" + point, new(point * 2, 0, 0));
            zone.Add<EnemyBormPoint>();
        }
        var factory = node.Add<EnemyFactoryManager>();
        node.SetActive(true);
        if (init)
            factory.Init();
        return factory;
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(Tick);
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the given time passes: 0.05 s is 1.5 frames and
    /// becomes 2.
    /// </summary>
    protected static void StepFor(float seconds) => Step((int)MathF.Ceiling(seconds / Tick));

    /// <summary>Counts an event's sends while the test runs.</summary>
    protected static Func<int> Counts(string eventName)
    {
        int count = 0;
        Bus.AddListener(eventName, () => count++);
        return () => count;
    }

    /// <summary>
    /// The returned list keeps filling as events arrive, in the order they are sent. Call this
    /// before the action, since earlier events are not in it.
    /// </summary>
    protected static List<T> Hears<T>(string eventName)
    {
        List<T> heard = [];
        Bus.AddListener<T>(eventName, heard.Add);
        return heard;
    }

    /// <summary>
    /// The area runs from 0 to 2. A spawn that yields null is not caught here and shows up only
    /// when the caller uses the enemy.
    /// </summary>
    protected static EnemyBase Place(EnemyFactoryManager spawner, string kind, int area = 0) =>
        spawner.spawnEnemy(area, kind, false)!;

    /// <summary>
    /// Strikes at the enemy's own position, so a test needs no aim and only chooses the damage and
    /// the kind of hit.
    /// </summary>
    protected static void Shoot(EnemyBase enemy, int damage, HitType hit = HitType.Normal) =>
        enemy.DoDamage(damage, 0, enemy.Node.Position, 0, 0, false, 0, hit, 200);
}
