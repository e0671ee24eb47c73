using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// Each weapon firing down a range at a row of zombies, with a wall and an oil drum, caught in the moment its shots
/// fly and land. The shots are fired the way the role fires them: a muzzle effect and a shot effect from the pools.
/// </summary>
public sealed class ShootingRange : IGallery
{
    // The lane, its wall and the camera's side of it stay clear of the yard's props.
    private static readonly Vector2 LaneMin = new(-12, -12);
    private static readonly Vector2 LaneMax = new(6, 19);

    public IEnumerable<Shot> Shots =>
        [
            .. WeaponModels.Names.Select(name => new Shot("weapons/" + name, studio => Fire(studio, name))),
            new("weapons/grenade", Throw),
            new("weapons/night-5000004", studio => Fire(studio, "5000004", night: true)),
            new("weapons/night-Flamethrower", studio => Fire(studio, "Flamethrower", night: true)),
            new("weapons/list", List),
        ];

    /// <summary>The scrolling weapon list, with the rifle carried, the sniper rifle chosen and half the rest locked.</summary>
    private static void List(Studio studio)
    {
        studio.Look(Vector3.Zero, Vector3.UnitZ).Background = Color.Hex(0x232B36);
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        Node canvas = new Template("Canvas", () => Widgets.Surface(0).Node).Instantiate();
        var list = Resources
            .Instantiate(@"Textures\UI\Prefabs\Battle\SelectWeaponTouch", canvas)
            .Require<SelectWeaponTouch>();
        list.Node.Require<UiRect>().Size = new(226, 700);
        List<WeaponBase> weapons = [];
        foreach (WeaponStaticArgs row in DataCenter.Instance.WeaponStaticArgsList)
        {
            var weapon = new Node().Add(new WeaponBase());
            weapon.staticInfo = row;
            weapons.Add(weapon);
            RecorderCenter.Instance.SetWeaponLevel(row.GDKIndex, row.GDKIndex % 2 == 0 ? 1 : 0);
        }
        list.Init(weapons);
        RecorderCenter.Instance.SetStringVal(RecorderKey.SV_OneWeapon, "5000004");
        list.UpdateSelectPanel(1, weapons[5]);
        studio.Run(0.1f);
        list.OpenAutoSelect(3);
        studio.Run(0.1f);
    }

    /// <summary>A grenade in the air, and the same grenade going off among the zombies.</summary>
    private static void Throw(Studio studio)
    {
        studio.Sun(yaw: 40, pitch: 42);
        PracticeYard.Lay(LaneMin, LaneMax);
        Node shooter = Armed("5000001");
        // The grenade asks only where its thrower stands.
        RoleBase thrower = shooter.Add(new RoleBase { Enabled = false });
        Lane("5000001");
        studio.Look(new(-7.5f, 6.5f, -3.5f), new(0, 1.1f, 6.5f), 44);
        Node grenade = Resources.Instantiate("Effect/Prop/Grenade");
        grenade.SetActive(true);
        grenade
            .Require<Grenade>()
            .StartBoom(
                thrower,
                new(0.3f, 0, 8.5f),
                new GrenadeData
                {
                    Prower = 100,
                    Range = 3,
                    FlySpeed = 10,
                }
            );
        studio.Run(0.45f);
        studio.Save("flight");
        studio.Run(0.5f);
        studio.Save("blast");
        studio.Run(0.45f);
        studio.Save("smoke");
    }

    private static void Fire(Studio studio, string name, bool night = false)
    {
        if (night)
            studio.Moon(yaw: 40);
        else
            studio.Sun(yaw: 40, pitch: 42);
        PracticeYard.Lay(LaneMin, LaneMax);
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        DataCenter.Instance.m_GameArgs.isStart = true;
        WeaponStaticArgs row = DataCenter.Instance.WeaponStaticArgsList.Find(weapon => weapon.name == name)!;

        Node shooter = Armed(name);
        Lane(name);
        RegisterPools(row);
        studio.Look(new(-7.5f, 6.5f, -3.5f), new(0, 1.1f, 6.5f), 44);

        (int shots, float every, float after) = Timing(row);
        Node? warmUp = row.isPrewarm > 0 ? ShowWarmUp(row, shooter) : null;
        for (int shot = 0; shot < shots; shot++)
        {
            Shoot(row, shooter);
            studio.Run(shot < shots - 1 ? every : after);
        }
        studio.Save();
        warmUp?.SetActive(false);
    }

    /// <summary>How many shots, how far apart, and how long after the last to take the picture.</summary>
    private static (int Shots, float Every, float After) Timing(WeaponStaticArgs row) =>
        row.name switch
        {
            "5000008" => (1, 0, 0.62f),
            "5000009" => (1, 0, 0.5f),
            "RPG" => (1, 0, 0.52f),
            "FlashBall" => (1, 0, 0.3f),
            "5000007" => (3, 0.25f, 0.1f),
            "Flamethrower" => (12, 0.08f, 0.05f),
            _ when row.type == "MT" => (1, 0, 0.1f),
            _ => (5, row.speed, 0.08f),
        };

    private static Node Armed(string name)
    {
        var shooter = new Node("Shooter") { Tag = Tags.Player, Layer = Layers.Player };
        Cast.Armed(shooter, name, look: 3).Play(WeaponModels.HoldOf(name).Name + "_Shoot");
        return shooter;
    }

    /// <summary>Zombies down the lane, a drum among them and a wall behind; the saw and the flame get theirs close.</summary>
    private static void Lane(string name)
    {
        float near =
            name is "5000007" ? 1.3f
            : name is "Flamethrower" or "5000002" or "5000005" ? 4.5f
            : 7;
        float[] spots = [0, 1.6f, 3.4f, 5.6f];
        foreach (var (i, step) in spots.Index())
        {
            var zombie = new Node("Zombie")
            {
                Tag = Tags.Enemy,
                Layer = Layers.Enemy,
                Position = new(i % 2 == 0 ? -0.3f : 0.6f, 0, near + step),
                EulerAngles = new(0, 190 - i * 12, 0),
            };
            Shambler.Build(zombie);
            zombie.Require<Animator>().Play("Move", progress: i * 0.27f);
            zombie.Add(new BoxCollider { Center = new(0, 1.2f, 0), Size = new(0.8f, 2.4f, 0.8f) });
            zombie.Add(new Dummy { curHp = 100000, hitPos = zombie.AddChild("HitPos", new(0, 1.5f, 0)) });
        }
        var wall = new Node("Wall")
        {
            Tag = Tags.Collider,
            Layer = Layers.SceneCollider,
            Position = new(0, 0, near + 9),
        };
        wall.Add(new BoxCollider { Center = new(0, 1.5f, 0), Size = new(12, 3, 0.5f) });
        wall.Add(new MeshRenderer { Mesh = Backstop() });
        var drum = new Node("Drum")
        {
            Tag = Tags.Oil,
            Layer = Layers.Enemy,
            Position = new(-1.6f, 0, near + 2.5f),
        };
        drum.Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(0.9f, 1.2f, 0.9f) });
        drum.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder()
                    .Paint(Palette.Red)
                    .Cylinder(default, 0.42f, 1.2f, 10)
                    .Paint(Palette.Iron)
                    .Cylinder(new(0, 0.4f, 0), 0.44f, 0.05f, 10)
                    .Cylinder(new(0, 0.8f, 0), 0.44f, 0.05f, 10)
                    .Build(),
            }
        );
    }

    /// <summary>
    /// The range's backstop: cast panels of two shades under a rusted cap, sandbags along its foot, and a painted
    /// target on each panel, pocked by earlier rounds. Its shooting face is towards -z.
    /// </summary>
    private static Mesh Backstop()
    {
        var m = new MeshBuilder(5).Mottle(0.06f);
        for (int i = 0; i < 6; i++)
        {
            float x = i * 2 - 5;
            m.Paint(Palette.Concrete.Shade(i % 2 == 0 ? 1 : 0.92f)).Box(new(x, 1.5f, 0), new(1.96f, 3, 0.5f), 0.05f);
            // Rings face the shooter: a disc turned upright, a hair in front of the panel.
            (float Radius, Color Paint)[] rings =
            [
                (0.55f, Palette.White),
                (0.4f, Palette.Red),
                (0.25f, Palette.White),
                (0.1f, Palette.Red),
            ];
            for (int r = 0; r < rings.Length; r++)
                using (m.At(new(x, 1.6f, -0.26f - r * 0.004f), pitch: -90))
                    m.Paint(rings[r].Paint).Disc(default, rings[r].Radius, 12);
            m.Paint(Palette.Charcoal);
            for (int hole = 0; hole < 5; hole++)
                using (m.At(new(x + m.Range(-0.8f, 0.8f), m.Range(0.7f, 2.6f), -0.28f), pitch: -90))
                    m.Disc(default, m.Range(0.03f, 0.06f), 5);
        }
        m.Paint(Palette.Rust).Box(new(0, 3.05f, 0), new(12.1f, 0.16f, 0.62f));
        m.Paint(Palette.Sand);
        for (float x = -5.6f; x < 6; x += 0.8f)
            m.Box(new(x + m.Range(-0.05f, 0.05f), 0.2f, -0.55f), new(0.78f, 0.38f, 0.5f), 0.08f);
        return m.Mottle(0).DarkenNearGround().Build();
    }

    private static void RegisterPools(WeaponStaticArgs row)
    {
        string folder = Define.p_WeaponEffectPrefab + row.name;
        PoolBase.Instance.RegisterNewPool(folder + "Effect", row.effectNumber);
        PoolBase.Instance.RegisterNewPool(folder + "HitEffect", row.effectNumber);
        if (row.isPrewarm > 0)
            PoolBase.Instance.RegisterNewPool(folder + "PrewarmEffect", 1);
        if (row.isSelfEffect > 0)
            PoolBase.Instance.RegisterNewPool(folder + "SelfEffect", row.isSelfEffect);
    }

    private static void Shoot(WeaponStaticArgs row, Node shooter)
    {
        var args = new EffectArgs
        {
            playerTransform = shooter,
            power = 10,
            critDps = 200,
            recycleTime = row.recycleTime,
            effectName = row.name,
            wallop = row.wallop,
            penetrateNum = 3,
        };
        if (row.isSelfEffect > 0)
            PoolBase.Instance.GetPool(row.name + "SelfEffect")!.Spawn(args);
        PoolBase.Instance.GetPool(row.name + "Effect")!.Spawn(args);
    }

    /// <summary>As the fire stick shows it: on the figure, or for a sight on a hand-aimed weapon, on the weapon.</summary>
    private static Node ShowWarmUp(WeaponStaticArgs row, Node shooter)
    {
        Node warmUp = PoolBase.Instance.GetPool(row.name + "PrewarmEffect")!.Spawn(null);
        Node parent = row.type == "MT" && row.isPrewarm != 2 ? shooter.FindDeep("Weapon")! : shooter;
        warmUp.SetParent(parent, keepWorldPose: false);
        warmUp.LocalPosition = Vector3.Zero;
        warmUp.LocalRotation = Quaternion.Identity;
        warmUp.Require<IshowPrewarmEffect>().OnShow();
        return warmUp;
    }

    /// <summary>A zombie that only flinches: it blinks pale when struck.</summary>
    private sealed class Dummy : EnemyBase
    {
        private float blink;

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
        ) => blink = 0.12f;

        protected override void OnUpdate()
        {
            blink = MathF.Max(0, blink - Time.Delta);
            foreach (SkinnedRenderer skin in Node.GetAllInChildren<SkinnedRenderer>())
                skin.Flash = Color.White.WithAlpha(blink > 0 ? 0.55f : 0);
        }
    }
}
