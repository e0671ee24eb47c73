using Duskhold.Content;

namespace Duskhold.Playtest;

/// <summary>
/// The busy moments of a fight, played through the game's own sound manager, voice limits and enemies, so that a
/// recording of them is what a player would hear. Each returns what it does in each frame, counted from its start.
/// </summary>
public static class MixMoments
{
    public const string Rifle = "5000004";
    public const string Grenade = "SFX_Weapon_Grenade_Boom_pfb";
    public const string Rocket = "SFX_Weapon_RPG_Boom_pfb";
    public const string BossSlam = "SFX_Enemy_Slam_pfb";
    public const string Music = @"Audio\EAX\EAX_Amb_1001Day_pfb";

    /// <summary>A kind that spits from afar and groans every 150 frames, the same beat for every one of them.</summary>
    public const string Spitter = "30006";

    /// <summary>Twenty rifle shots in a second, and a grenade going off nearby in the middle of them.</summary>
    public const int BurstShots = 20;
    public const int BurstEvery = 3;
    public const int GrenadeFrame = 30;

    /// <summary>Where a thrown grenade lands: at the edge of the screen, well inside full volume.</summary>
    private static readonly Vector3 Landing = new(6, 0, 5);

    /// <summary>A fight that has just begun, with the player at the origin, and a recording of its sound.</summary>
    public static (MixTape Tape, Bait Player) Fight(int seed = 1)
    {
        ProcessState.Reset();
        HxRandomUtil.Instance.SetSeed(seed);
        Rng.Rules = new Rng(seed);
        Rng.Looks = new Rng(seed);
        ContentCatalog.Register();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_GameArgs.Mode = GameMode.Survival;
        DataCenter.Instance.m_GameArgs.GameDay = 1;
        Bait player = Place();
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        return (new MixTape(), player);

        static Bait Place() => Bait.Place(Vector3.Zero);
    }

    public static Action<int> RifleBurst(Bait player, bool grenade) =>
        frame =>
        {
            if (frame % BurstEvery == 0 && frame / BurstEvery < BurstShots)
                AudioMgr.Instance.PlayAudio(Rifle, player.Node.Position);
            if (grenade && frame == GrenadeFrame)
                AudioMgr.Instance.PlayAudio(Grenade, player.Node.Position + Landing);
        };

    /// <summary>A weapon's trigger held: a shot each time its interval has passed, as long as the fire lasts.</summary>
    public static Action<int> HeldFire(Bait player, string sound, float interval, float seconds)
    {
        float next = 0;
        return frame =>
        {
            float now = frame * MixTape.Tick;
            if (now >= seconds || now + 1e-4f < next)
                return;
            AudioMgr.Instance.PlayAudio(sound, player.Node.Position);
            next += interval;
        };
    }

    /// <summary>
    /// Zombies of four ordinary melee kinds (or of the kinds given), behind the player, from the edge of its reach to the
    /// edge of hearing, chasing it as it backs away at their own pace, so that they keep coming and never strike.
    /// </summary>
    public static Action<int> Horde(Bait player, int count = 24, string[]? kinds = null)
    {
        kinds ??= ["30001", "30002", "30004", "30007"];
        var horde = new List<AI_EnemyAbs>();
        for (int i = 0; i < count; i++)
        {
            float distance = 3 + 19f * i / (count - 1),
                turn = i * 2.39996f % MathF.PI - MathF.PI / 2;
            horde.Add(Wake(kinds[i % kinds.Length], new(MathF.Sin(turn) * distance, 0, -MathF.Cos(turn) * distance)));
        }
        return frame =>
        {
            player.Node.Position += new Vector3(0, 0, 1.8f * MixTape.Tick);
            if (frame == 18)
                horde.ForEach(enemy => enemy.FindPlayer(null));
        };
    }

    /// <summary>Rain, with thunder near and then far.</summary>
    public static Action<int> Storm()
    {
        Resources.Instantiate(@"Audio\EAX\EAX_Weather_Rain_pfb");
        SoundSource near = Resources.Instantiate(@"Audio\EAX\EAX_Weather_Thunder01_pfb").Require<SoundSource>(),
            far = Resources.Instantiate(@"Audio\EAX\EAX_Weather_Thunder03_pfb").Require<SoundSource>();
        return frame =>
        {
            if (frame == 60)
                near.Play();
            if (frame == 300)
                far.Play();
        };
    }

    /// <summary>The first survival map's day music, at the volume that a fight opens it to.</summary>
    public static void BattleMusic() => Resources.Instantiate(Music).Require<SoundSource>().Volume = 1;

    private static AI_EnemyAbs Wake(string name, Vector3 at)
    {
        Node node = Resources.Instantiate(@"Enemy\Prefabs\" + name, at, Maths.Euler(0, 0, 0));
        EnemyBase body = node.Require<EnemyBase>();
        body.monsterArgs = DataCenter.Instance.GetMonsterArgs(name, 1)!;
        body.curHp = body.monsterArgs.Hp;
        AI_EnemyAbs brain = node.Require<AI_EnemyAbs>();
        brain.InitController(body.monsterArgs);
        return brain;
    }
}
