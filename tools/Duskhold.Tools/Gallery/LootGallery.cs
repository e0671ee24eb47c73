/*
 * Pictures loot, traps and enemies in the practice yard, and the HUD parts that report them. Most
 * shots lay the yard through Stage, add props with Lay and figures with Role or Zombies, then run
 * the studio briefly and aim the camera. Hits spawns real EnemyBase bodies and damages them, so it
 * loads the language and data tables first. Hud instead fills its bars and texts by hand over
 * figures that are only models.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>What lies on a battlefield to be taken or stepped in, and the HUD that tells of enemies and loot.</summary>
public sealed class LootGallery : IGallery
{
    /// <summary>
    /// Corners of the ground kept free for the actors, with the vector's Y standing for world z.
    /// PracticeYard drops any piece that reaches into it: the sandbags at (-9, -2), for example,
    /// are left out.
    /// </summary>
    private static readonly Vector2 ClearMin = new(-12, -9);
    private static readonly Vector2 ClearMax = new(12, 9);

    public IEnumerable<Shot> Shots =>
        [
            new("loot/coins", Coins),
            new("loot/props", Props),
            new("loot/traps", Traps),
            new("loot/battle", Battle),
            new("loot/night", Night),
            new("loot/hud", Hud),
            new("loot/hits", Hits),
            new("loot/splash", Splash),
        ];

    private static void Splash(Studio studio)
    {
        Stage(studio);
        // The pool must be registered under this name before GetPool can look it up, and the
        // prefab path ends in the same name.
        PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + Define.Pool_HitEff, 1);
        PoolBase.Instance.GetPool(Define.Pool_HitEff)!.SpawnAt(null, new Vector3(0, 1.4f, 0));
        // Look returns the camera, so its mask can be narrowed to the world layers in the same
        // statement.
        studio.Look(new(0, 2.5f, -4), new(0, 1, 0), 40).CullingMask = Layers.WorldMask;
        // A short run, to catch the splash while it is still in the air.
        studio.Run(0.12f);
    }

    /// <summary>The game's own enemies under fire: splashes, bars and the numbers that rise from them.</summary>
    private static void Hits(Studio studio)
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Wifi;
        Stage(studio);
        Node hud = Widgets.Surface(0).Node;
        Resources.Instantiate(@"Textures\UI\Prefabs\Battle\EnemyHpManager", hud);
        UseBattleFont.Init(hud);
        // Four in the pool, one for each enemy hit below.
        PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + Define.Pool_HitEff, 4);
        Role(0, -4);
        string[] kinds = ["30001", "30004", "40001", "30007"];
        List<EnemyBase> bodies = [];
        foreach (var (i, kind) in kinds.Index())
        {
            // The four stand at x -3.9, -1.3, 1.3 and 3.9, centred on the view and turned to face
            // the role at z -4.
            Node enemy = Resources.Instantiate(Define.P_EnemyPrefab + kind);
            (enemy.Position, enemy.EulerAngles) = (new(i * 2.6f - 3.9f, 0, 2), new(0, 180, 0));
            EnemyBase body = enemy.Require<EnemyBase>();
            body.OnSpawn(DataCenter.Instance.GetMonsterArgs(kind, 1));
            bodies.Add(body);
        }
        studio.Look(new(0, 17, -12), default, 45).CullingMask = Layers.WorldMask;
        studio.Run(0.2f);
        // Enemy i is dealt 1/(i + 2) of its own Hp: a half, a third, a quarter and a fifth. The
        // bars therefore differ, and no single amount equals the full Hp.
        foreach (var (i, body) in bodies.Index())
            body.DoDamage(body.monsterArgs.Hp / (i + 2), 0, default, 0, 0, i == 1, 0, HitType.Normal, 200);
        studio.Run(0.3f);
    }

    /// <summary>The afternoon sun over the drill yard, its props kept to the edges of the battle camera's view.</summary>
    private static void Stage(Studio studio)
    {
        studio.Sun(yaw: 30);
        PracticeYard.Lay(ClearMin, ClearMax);
    }

    private static Node Lay(string template, float x, float z, float yaw = 0)
    {
        Node node = Resources.Instantiate(Define.P_PropPrefab + template);
        (node.Position, node.EulerAngles) = (new(x, 0, z), new(0, yaw, 0));
        // Switched on explicitly, so a template kept inactive still appears.
        node.SetActive(true);
        return node;
    }

    private static void Coins(Studio studio)
    {
        Stage(studio);
        // The offset 5.75 is half of five gaps of 2.3, which centres a row of six. With another
        // number of names the row sits off centre.
        foreach (var (i, name) in CoinModels.Names.Index())
            Lay(name, i * 2.3f - 5.75f, 0);
        studio.Run(0.4f);
        studio.Look(new(0, 4.2f, -9.5f), new(0, 0.4f, 0), 40).CullingMask = Layers.WorldMask;
    }

    private static void Props(Studio studio)
    {
        Stage(studio);
        // Enum member names double as prefab names, so renaming a member breaks the lookup. The
        // offset 4.5 again centres six, at gaps of 1.8.
        foreach (var (i, kind) in Enum.GetValues<MaterialPropType>().Index())
            Lay(kind.ToString(), i * 1.8f - 4.5f, 0, yaw: 20);
        studio.Run(0.4f);
        studio.Look(new(0, 3.6f, -7.5f), new(0, 0.4f, 0), 38).CullingMask = Layers.WorldMask;
    }

    private static void Traps(Studio studio)
    {
        Stage(studio);
        Lay(Define.Pool_Trap, -1.4f, 0, yaw: 15);
        Node shut = Lay(Define.Pool_Trap, 1.4f, 0, yaw: -20);
        // Only this trap is told to close. The run that follows gives the animator time to move,
        // so the pair shows both states.
        shut.Require<Animator>().SetBool("Close", true);
        studio.Run(0.4f);
        studio.Look(new(0, 3.4f, -4.8f), new(0, 0.1f, 0), 38).CullingMask = Layers.WorldMask;
    }

    /// <summary>From the battle camera, as the player sees loot among the dead and a snare ahead.</summary>
    private static void Battle(Studio studio)
    {
        Stage(studio);
        Role(0, -1);
        // Coins alternate between z 3 and z 4, so the row of zombies at z 3.5 stands among them.
        foreach (var (i, name) in CoinModels.Names.Index())
            Lay(name, i * 2.2f - 6, 3 + i % 2);
        foreach (var (i, kind) in Enum.GetValues<MaterialPropType>().Index())
            Lay(kind.ToString(), i * 2.4f - 6, -4.5f, yaw: 30 * i);
        Lay(Define.Pool_Trap, 4.5f, 0);
        Zombies();
        studio.Run(0.4f);
        studio.Look(new(0, 17, -12), default, 45).CullingMask = Layers.WorldMask;
    }

    private static void Night(Studio studio)
    {
        // Lays the yard itself instead of calling Stage, because Stage would bring in the sun.
        studio.Moon();
        PracticeYard.Lay(ClearMin, ClearMax);
        // The child is found by this exact spelling; a different one would give null and fail
        // here.
        Role(0, -1).Find("Flashligh")!.SetActive(true);
        foreach (var (i, name) in CoinModels.Names.Index())
            Lay(name, i * 2.2f - 6, 3 + i % 2);
        foreach (var (i, kind) in Enum.GetValues<MaterialPropType>().Index())
            Lay(kind.ToString(), i * 2.4f - 6, -4.5f, yaw: 30 * i);
        Lay(Define.Pool_Trap, 4.5f, 0);
        studio.Run(0.4f);
        studio.Look(new(0, 17, -12), default, 45).CullingMask = Layers.WorldMask;
    }

    private static void Hud(Studio studio)
    {
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        Stage(studio);
        Role(0, 1);
        // At z -5 the zombies stand on the near side of the role and face away from the camera,
        // towards it.
        Node[] zombies = Zombies(z: -5);
        studio.Look(new(0, 17, -12), default, 45).CullingMask = Layers.WorldMask;
        Node hud = Widgets.Surface(0).Node;
        // One fill for each zombie, matched by index, so this needs at least as many entries as
        // Zombies returns.
        float[] left = [0.8f, 0.35f, 0.6f];
        foreach (var (i, zombie) in zombies.Index())
        {
            Node bar = Resources.Instantiate(Define.P_EnemyHpBar, hud);
            bar.Require<MonsterHp>().hp.FillAmount = left[i];
            // The bar is placed from a world point 2.6 above the feet, after the camera has been
            // aimed.
            bar.PlaceOver(zombie.Position + new Vector3(0, 2.6f, 0));
        }
        Node banner = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\BossWarningUI", hud);
        banner.Require<BossWarningUI>().warningGo.SetActive(true);
        var boss = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\BossHp", hud).Require<BossHp>();
        boss.hpGo.SetActive(true);
        boss.hpFill.FillAmount = 0.65f;
        Node gold = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\GoldManager", hud);
        gold.Rect.Pin(Align.TopLeft, new(24, -24));
        var counter = gold.Require<GoldManager>();
        counter.goldText.Text = "1280";
        Node messages = Resources.Instantiate(@"Textures\UI\Prefabs\Battle\PickInfoManager", hud);
        // Sent only once the message widget exists, and before the run that lets it show them.
        Bus(messages);
        studio.Run(0.3f);
    }

    private static void Bus(Node messages)
    {
        var bus = HxEventCenter.Instance;
        // A bare node serves as the anchor for the message; nothing is drawn at it.
        var spot = new Node { Position = new(-2, 0, 2) };
        bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams
            {
                transform = spot,
                txtId = Define.Tip_GoldText,
                temp = " + 24",
                showTime = 3,
            }
        );
        var other = new Node { Position = new(3, 0, -2) };
        bus.SendEvent(
            Define.EvtId_ShowMessage2_0o,
            new MessagInfoParams
            {
                transform = other,
                txtId = Define.Tip_BatteryText,
                temp = " + 1",
                showTime = 3,
                showColor = Color.Hex(0x6BCB77),
            }
        );
        _ = messages;
    }

    private static Node Role(float x, float z)
    {
        var node = new Node { Position = new(x, 0, z), EulerAngles = new(0, 20, 0) };
        // The idle clip is named after the weapon's hold, so both calls must be given the same
        // weapon id.
        Cast.Armed(node, "5000001").Play(WeaponModels.HoldOf("5000001").Name + "_Idle");
        return node;
    }

    private static Node[] Zombies(float z = 3.5f)
    {
        Node[] zombies = new Node[3];
        // Places them at x -2.5, 0 and 2.5. Beyond the origin they turn 180, 195 and 210 degrees
        // to face the camera; otherwise 0, 15 and 30, to face away.
        for (int i = 0; i < 3; i++)
        {
            zombies[i] = new Node
            {
                Position = new(i * 2.5f - 2.5f, 0, z),
                EulerAngles = new(0, z > 0 ? 180 + i * 15 : i * 15, 0),
            };
            Shambler.Build(zombies[i]);
        }
        return zombies;
    }
}
