/*
 * Sets a light, then calls Build, which prepares the game data, ground, role, input, camera and
 * pet and hands the role back. From there each picture drives the role by bus events and direct
 * calls, and game time advances only inside studio.Run. Play and AtNight save their own pictures;
 * Debuffed saves none, so its picture is taken when it returns.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;

namespace Duskhold.Tools.Gallery;

/// <summary>
/// A role and its pet at the suburban crossroads, from the battle camera, played through the same events that the
/// battle screen sends: walking, running, a poisoned blow, the fall and the revive.
/// </summary>
public sealed class RoleYard : IGallery
{
    public IEnumerable<Shot> Shots =>
        [new("yard/role", Play), new("yard/night", AtNight), new("yard/debuffs", Debuffed)];

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// One role lives through all six pictures, so each starts from the state the last one left:
    /// the revive needs the fall before it, and a changed step alters what follows.
    /// </summary>
    private static void Play(Studio studio)
    {
        studio.Sun(yaw: 60);
        (RoleBase role, _) = Build(studio, "4000001");
        // The sticks are either zero or about unit length: 0.7 and 0.7 give 0.99. At 60 frames a
        // second, 1.5 seconds is 90 frames.
        Walk(studio, new(0.7f, 0.7f), 1.5f);
        studio.Save("walk");

        role.SetRunWalk(true);
        Walk(studio, new(1, 0), 1.2f);
        studio.Save("run");

        role.SetRunWalk(false);
        Walk(studio, new(0, 0), 0.6f);
        role.DoDamage(30, "", 5, 5, 0);
        // 0.12 seconds rounds to 7 frames, which catches the role just after the blow.
        studio.Run(0.12f);
        studio.Save("hurt");

        // Six frames follow each shot, so the picture comes 6 frames after the fourth.
        for (int i = 0; i < 4; i++)
        {
            role.effectAngle = new(0, 40, 0);
            role.Shot();
            studio.Run(0.1f);
        }
        studio.Save("shoot");

        role.DoDamage(1000, "", 1, 0, 0);
        studio.Run(3);
        studio.Save("down");

        role.Revive();
        studio.Run(0.5f);
        studio.Save("revive");
    }

    private static void AtNight(Studio studio)
    {
        studio.Moon(yaw: 60);
        (RoleBase role, _) = Build(studio, "4000031");
        Bus.SendEvent(Define.EvtId_MoonComing);
        role.Node.Find("Flashligh")!.SetActive(true);
        Walk(studio, new(-0.6f, 0.8f), 1.5f);
        Walk(studio, new(0, 0), 0.8f);
        studio.Save();
    }

    /// <summary>Every debuff icon lit, and the blots of a blinding blow spreading over the view.</summary>
    private static void Debuffed(Studio studio)
    {
        studio.Sun(yaw: 60);
        Node icons = Resources.Instantiate(BuffWidgets.Icons),
            blots = Resources.Instantiate(BuffWidgets.Blots);
        icons.Require<LineLayout>().At(Align.TopLeft, 40, -120);
        Widgets.Surface(5, blots, icons);
        (RoleBase role, _) = Build(studio, "4000001");
        Walk(studio, new(0, 0), 0.2f);
        // The five blows differ only in their third and fourth arguments. No time runs between
        // them, so the picture shows their combined effect 36 frames later.
        role.DoDamage(10, "", 2, 2, 0);
        role.DoDamage(10, "", 5, 5, 0);
        role.DoDamage(10, "", 1, 1, 0);
        role.DoDamage(10, "", 1, 3, 0);
        role.DoDamage(10, "", 1, 8, 0);
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 1);
        studio.Run(0.6f);
    }

    /// <summary>
    /// Expects the caller to have placed the light already, and runs 30 frames before it returns.
    /// </summary>
    private static (RoleBase, Pet) Build(Studio studio, string roleId)
    {
        Language.Instance.LanguageInit();
        EffectMgr.Instance.Init();
        DataCenter.Instance.Init();
        new Node("Launcher").Add<GameLauncher>();
        Bus.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        DataCenter.Instance.m_UserArgs.levelXmlName = "1000101";
        DataCenter.Instance.m_GameArgs.isStart = true;
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        Vector3 centre = new(0, 0, 3);
        Camera camera = studio.Look(centre + new Vector3(0, 17, -12), centre, fieldOfView: 60);

        // Must follow DataCenter's Init. A null row would throw below, since the ! only silences
        // the compiler.
        RoleArgs row = DataCenter.Instance.GetRoleInfo(roleId)!;

        // The picture has no account, so the weapons come the way a continued run brings them.
        DataCenter.Instance.CurBattleProgress = new BattleProgress
        {
            RoleInfo = new ProgRoleInfo
            {
                Name = roleId,
                Hp = row.Hp,
                Fitness = row.Vit,
                HungerNum = 100,
                GrenadeNum = 3,
                LightPower = 100,
                WeaponName1 = "5000004",
                WeaponQulity1 = 2,
                WeaponClip1 = 30,
                WeaponCapacity1 = 90,
                WeaponName2 = "5000001",
                WeaponQulity2 = 1,
                WeaponClip2 = 40,
                WeaponCapacity2 = 120,
                CurWeaponIndex = 1,
            },
        };
        Node node = Resources.Instantiate("Role/Prefabs/" + row.Name, centre, Quaternion.Identity);
        RoleBase role = node.Require<RoleBase>();
        role.Init(roleId);
        role.Dodge = 0;
        FightingObjectsManager.Instance.TheMainRole = role;
        node.Add<MainPlayerInput>().InitRoleInfo();
        camera.Node.Add<FollowPlayer>().Init(node, isProg: false);
        role.InitFightProps();

        role.WaitWar();

        UiRect numbers = Widgets.Layer().Named("BattleFontPos");
        Widgets.Surface(4, numbers);
        UseBattleFont.Init(numbers.Node);
        Pet pet = Resources
            .Instantiate(BattlePack.Pet, centre + new Vector3(-1.5f, 0, 0), Quaternion.Identity)
            .Require<Pet>();
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        studio.Run(0.5f);
        return (role, pet);
    }

    /// <summary>
    /// The stick is sent once, before time runs, and is not reset afterwards: callers halt the role
    /// with a zero stick.
    /// </summary>
    private static void Walk(Studio studio, Vector2 stick, float seconds)
    {
        Bus.SendEvent(Define.EvtId_PlayerMove, stick);
        studio.Run(seconds);
    }
}
