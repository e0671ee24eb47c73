using Duskhold.Content.Models;
using Duskhold.Content.Tables;
using Duskhold.Protocol;

namespace Duskhold.Journeys.Yard;

/// <summary>
/// A small battle of the journeys' own: a lit yard with a few wrecks on its pad and a street corner round it, two story levels, a survival map and two defence maps.
/// It lets the HUD, the pause panel and the results be played through before the real levels exist.
/// </summary>
public sealed class TestBattle : IDisposable
{
    public const int SceneIndex = 97;
    public const string Level = "1000101";
    public const string SurvivalMap = "3001001";

    public TestBattle()
    {
        Content.ContentCatalog.Register();
        Table(
            "Films",
            "FunctionUnlockID,Index,GDKIndex,InnerIndex,Name,SceneId,SceneName,HaveBoss,TimeIndex,Type,AccountNum,TargetType,TargetList,Reward "
                + "1000101,1,0,1,community,97,Yard,0,12,1,0,1#2#3,0#0#8,150 "
                + "1000102,2,1,2,T2,97,Yard,1,12,1,0,1#2#3,0#0#8,150"
        );
        Table(
            "Levels",
            "FunctionUnlockID,Name,GDKIndex,TimeIndex,SceneIndex,CaseProbability,Case,ScoreList,DropList "
                + "3001001,1Yard,0,8,97,100,2001#100,1000#3000,none "
                + "2001001,2001001,0,12,97,30,2001#100,100#300#600,none "
                + "2001002,2001002,1,12,97,30,2001#100,100#300#600,none"
        );
        Table(
            "FuBen",
            "FunctionUnlockID,ID,GDKIndex,SceneIndex,TimeIndex,Times,ScoreList "
                + "2001001,2001001,0,97,12,120,100#300#600 2001002,2001002,1,97,12,120,100#300#600"
        );
        // One wave a map: a common zombie a second after the start, then again after each one.
        Table(
            "FuBenType",
            "ID,Level,PosIndex,Wave,Condition,Delayed,IDNum,MonsterID,InitNum "
                + "2001001,1,0,1,1#1,0,1,30001:1,1 2001001,1,0,2,0#5,0,1,30001:1,1 "
                + "2001002,1,0,1,1#1,0,1,30001:1,1 2001002,1,0,2,0#5,0,1,30001:1,1"
        );
        // A row that the server does not know, so that it refuses the payment.
        string transactions = new HxEncryption().AesDecrypt(Resources.Require<string>("Configs/IDRCCfg"))!;
        Table("IDRCCfg", transactions.TrimEnd('\n').Replace(' ', '\u00a0') + " " + RefusedGemKey + ",1,1,,0,0,30");
        Table(
            "FilmMonsters",
            "FilmName,BornTime,Random,Number,MonsterName,Level community,1,0,1,30001,1 T2,1,0,1,30001,1"
        );
        SceneLoader.Add(SceneIndex, BuildYard);
        // The level keys are the first chapter's, whose roots lay their crate and field props along a route through
        // the suburb map; in the yard those stood off at the left edge of the screen. The yard brings its own.
        foreach (string key in storyKeys)
        {
            string path = FilmRootFolder + key;
            chapterRoots[path] = Resources.Load<Template>(path);
            Resources.AddTemplate(path, BuildYardRoot);
        }
    }

    private const string FilmRootFolder = "Environment/Film/";
    private const int StoryProgressKey = 6;
    private const int ChosenRoleKey = 10003;
    private static readonly string[] storyKeys = [Level, "1000102"];
    private readonly Dictionary<string, Template?> chapterRoots = [];

    /// <summary>The first level's three stars pay through a transaction that the server knows.</summary>
    public const string GemKey = "gem_community";

    public const string RefusedGemKey = "gem_T2";

    /// <summary>Asks for the battle as a level's start or continue button would.</summary>
    public static void Enter(string level = Level, BattleProgress? continued = null)
    {
        DataCenter data = DataCenter.Instance;
        data.m_UserArgs.levelXmlName = level;
        data.m_UserArgs.selcetLevelSceneID = SceneIndex;
        data.CurBattleProgress = continued;
        data.m_GameArgs.FuBenConfig = data.FuBenDic.GetValueOrDefault(level)!;
        HxEventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Fighting);
    }

    /// <summary>The role the yard's fights are played with.</summary>
    public const string Walker = "4000001";

    /// <summary>
    /// Starts a game whose story has only begun, fighting as <see cref="Walker"/> with the record values of
    /// <paramref name="more"/> besides, and fights the yard's first level with its plot skipped. The caller disposes the
    /// game and takes <see cref="SkipPlot"/> off the bus before it does.
    /// </summary>
    public static PlayedGame Fight(Dictionary<int, object>? more = null)
    {
        var options = new PlayOptions
        {
            Record =
            {
                [Seeded.FirstStoryLevelKey] = 1,
                [StoryProgressKey] = 1,
                [ChosenRoleKey] = Walker,
            },
        };
        if (more is not null)
            foreach (KeyValuePair<int, object> value in more)
                options.Record[value.Key] = value.Value;
        PlayedGame game = PlayedGame.InHub(options);
        try
        {
            // The game starts afresh on its own bus.
            HxEventCenter.Instance.AddListener(Define.EvtId_PlayEven, SkipPlot);
            Start(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Enters a level of the yard and waits until the controls are handed over.</summary>
    public static void Start(PlayedGame game, string level = Level)
    {
        Enter(level);
        game.WaitUntil(() => UILevel.s_Singleton is { IsDestroyed: false, IsStop: false }, seconds: 30);
        game.WaitFor("PauseBtn");
        game.Wait(1.5f);
    }

    /// <summary>In place of a level's plot, which opens the real levels: a listener for the plot's start.</summary>
    public static void SkipPlot() => HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_OpenAddBuff);

    public void Dispose()
    {
        new SealedTables().Register();
        foreach ((string path, Template? root) in chapterRoots)
        {
            if (root is not null)
                Resources.Add(path, () => root);
        }
    }

    /// <summary>A story level's root in the yard: the referee's environment and its escape point, and nothing to pick up.</summary>
    private static void BuildYardRoot(Node root)
    {
        var env = root.Add(new FilmEnv());
        env.EnemyTargetPos = new Node("EscapePoint", root) { Position = new(0, 0, 30) };
    }

    private static void Table(string name, string lines)
    {
        string text = lines.Replace(' ', '\n').Replace('\u00a0', ' ');
        Resources.Add("Configs/" + name, () => new HxEncryption().AesEncrypt(text)!);
    }

    private static void BuildYard()
    {
        new Node("Sun") { EulerAngles = new(50, 140, 0) }.Add(
            new Light
            {
                Kind = LightKind.Sun,
                Color = Color.Hex(0xFFEBCB),
                Intensity = 1.15f,
            }
        );
        new Node("Floor") { LocalScale = new(300, 1, 300) }.Add(
            new MeshRenderer { Mesh = Mesh.Tile, Tint = Color.Hex(0x6E7466) }
        );
        new Node("Ground").Add(new MeshRenderer { Mesh = YardGround.Build(), CastsShadow = false });
        Place(Content.Models.Vehicles.Wreck(), new(-6, 0, 5), 30);
        Place(Content.Models.Vehicles.Car(Content.Models.Vehicles.Paints[1]), new(7, 0, 7), -60);
        Place(Content.Models.Barriers.Boards(), new(2, 0, -4), 10);
        Place(Content.Models.Barriers.Picket(), new(-3, 0, -5), 0);
        YardScenery.Build();
        new Node("PlayerPoint") { Tag = Tags.FilmPlayerPoint, EulerAngles = new(0, 30, 0) };
        new Node("BirthPoint") { Tag = Tags.PlayerBirthPoint, EulerAngles = new(0, -20, 0) };
        new Node("StartGameAni") { Tag = Tags.StartGameAni };
        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = new(0, 17, -13) };
        camera.Add(new Camera { FieldOfView = 50, CullingMask = Layers.WorldMask });
        camera.LookAt(new Vector3(0, 1, 0));
    }

    private static void Place(SetPiece piece, Vector3 at, float yaw) =>
        new Node("Prop") { Position = at, EulerAngles = new(0, yaw, 0) }.Add(
            new MeshRenderer { Mesh = new Mesh(piece.Vertices) }
        );
}
