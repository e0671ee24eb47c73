/*
 * Poses the battle widgets for pictures. Each shot method calls Stage, which builds a street
 * corner with a role and an enemy and then has Overlay lay the widgets over them. The returned Hud
 * gives typed access to those widgets, and the shot drives them by events, fake fingers or direct
 * calls before running the studio on to the wanted moment. Data tables, the main role and the
 * event centre are shared singletons, so the set-up order in BattleRole and Overlay matters.
 */
using Duskhold.Content.Models;
using Duskhold.Content.Scenes;
using Duskhold.Content.Windows;
using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Tools.Gallery;

/// <summary>The battle HUD's widgets composed over a role on the battle camera, in their states.</summary>
public sealed class HudGallery : IGallery
{
    /// <summary>
    /// Each entry is appended to BattleHud.Folder to form a prefab path. A widget that Hud exposes
    /// must be listed here, or its property finds nothing.
    /// </summary>
    private static readonly string[] widgets =
    [
        "BattleFontPos",
        nameof(MoveArea),
        nameof(RunWalkUI),
        nameof(DrugAndFoodUI),
        nameof(DrinkUI),
        nameof(ChangeWeaponUI),
        nameof(GrenadeUI),
        nameof(ShotUI),
        nameof(PlayerInfoManager),
        nameof(CritManager),
        nameof(KillStatistics),
        nameof(ReviveDead),
        nameof(AddBuffUI),
        nameof(LevelUp),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("hud/battle", Battle),
            new("hud/held", Held),
            new("hud/grenade", Grenade),
            new("hud/revive", Revive),
            new("hud/buff-shop", BuffShop),
            new("hud/level-up", LevelUpPicker),
        ];

    private static void Battle(Studio studio)
    {
        Hud hud = Stage(studio);
        Bus.SendEvent(
            Define.EvtId_ShowMessage_0o,
            new MessagInfoParams
            {
                txtId = "FinishReload",
                showTime = 4,
                showColor = new(0, 1, 0, 1),
            }
        );
        // The positions are in the world: 305 rises at (3, 2, 3), two units above the enemy's
        // feet, while 12 and 40 rise beside the role at the origin.
        UseBattleFont.UseFont(305, new Vector3(3, 2, 3), DPSType.MonsterOnHurt, 3);
        UseBattleFont.UseFont(12, new Vector3(-0.5f, 2.6f, 0), DPSType.PlayerOnHurt, 3);
        UseBattleFont.UseFont(40, new Vector3(0.6f, 2.2f, 0), DPSType.AddHp, 3);
        UseBattleFont.UseFont(1200, new Vector3(-4, 2, 5), DPSType.OnCrit, 3);
        Bus.SendEvent(Define.EvtId_ShowCrit_0p_1v_2f, hud.Enemy, new Vector3(-1.5f, 3.4f, 0), 1f);
        studio.Run(0.5f);
    }

    private static void Held(Studio studio)
    {
        Hud hud = Stage(studio);
        // Stage gave the role three drinks, so the count is emptied after it. TheMainRole is the
        // same object as hud.Role.
        FightingObjectsManager.Instance.TheMainRole!.DrinkNum = 0;
        // Pointers 11, 12 and 13 act as three fingers. None is lifted, so the fire stick, move
        // stick and run button are still held when the picture is taken.
        Pointers.Press(11, Centre(hud.Fire.bgImage.Node));
        Pointers.Move(11, Centre(hud.Fire.bgImage.Node) + new Vector2(-90, 70));
        Pointers.Press(12, Centre(hud.Move.MoveBG.Node));
        Pointers.Move(12, Centre(hud.Move.MoveBG.Node) + new Vector2(50, 40));
        Pointers.Press(13, Centre(hud.Run.Node));
        studio.Run(0.1f);
        hud.Weapons.btn.Click();
        hud.Drug.btn.Click();
        studio.Run(1.5f);
        // The mouse only moves here, without a press, so the reload button is shown under a
        // resting pointer.
        Pointers.Move(Pointers.MouseId, Centre(hud.Weapons.reloadBtn.Node));
        studio.Run(0.1f);
    }

    private static void Grenade(Studio studio)
    {
        Hud hud = Stage(studio);
        Pointers.Press(11, Centre(hud.Grenade.Node));
        Pointers.Move(11, Centre(hud.Grenade.Node) + new Vector2(-70, 60));
        studio.Run(0.3f);
        studio.Save("aim");
        // The same finger slides from the aiming offset to NoGrende without lifting, so one drag
        // yields both saved pictures.
        Pointers.Move(11, Centre(hud.Grenade.NoGrende));
        studio.Run(0.2f);
        studio.Save("cancel");
    }

    private static void Revive(Studio studio)
    {
        Hud hud = Stage(studio);
        hud.Revive.Init();
        hud.Revive.Dead(0);
        studio.Run(2.3f);
    }

    private static void BuffShop(Studio studio)
    {
        Stage(studio);
        Bus.SendEvent(Define.EvtId_AddBuffUI_Open);
        studio.Run(0.5f);
    }

    private static void LevelUpPicker(Studio studio)
    {
        Hud hud = Stage(studio);
        // Four of the six arguments are null, so nothing done in this shot may lead LevelUp to use
        // them.
        hud.LevelUp.Init(null, hud.Role, null, null, hud.Grenade, null);
        // Levels are written between Init and Show, so they are in place when the picker opens.
        hud.LevelUp.btns[3].lv = 1;
        hud.LevelUp.btns[4].lv = 3;
        hud.LevelUp.Show();
        studio.Run(0.5f);
        // Activated by hand so that Open works on a visible button whichever ones Show has chosen.
        hud.LevelUp.btns[4].Node.SetActive(true);
        hud.LevelUp.btns[4].Open();
        studio.Run(0.1f);
    }

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static Vector2 Centre(Node node) => node.Rect.ScreenBounds.Center;

    // A role and an enemy on a street corner, the whole HUD over them, with counts and two weapons handed out.
    private static Hud Stage(Studio studio)
    {
        studio.Sun();
        studio.Floor(0x5F7A40);
        SuburbCorner.Lay().Build();
        studio.Look(new(0, 17, -12), default, 45);
        RoleBase role = BattleRole(Vector3.Zero, 0);
        var enemy = new Node("Enemy") { Position = new(3, 0, 3) };
        RoleModels.BuildOnShow(enemy, RoleModels.Codes[4]);
        return Overlay(studio, role, enemy);
    }

    /// <summary>The battle's own role, built as the fight's set-up builds it, with the tables it reads loaded.</summary>
    internal static RoleBase BattleRole(Vector3 at, float heading)
    {
        // The tables must be loaded before GetRoleInfo reads a row. That row names the prefab, and
        // Init takes the same id, so body and figures belong together.
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        LocalStorage.SetUserId("gallery");
        RecorderCenter.Instance.AddGold(900);
        RoleArgs row = DataCenter.Instance.GetRoleInfo("4000001")!;
        RoleBase role = Resources
            .Instantiate("Role/Prefabs/" + row.Name, at, Maths.Euler(0, heading, 0))
            .Require<RoleBase>();
        role.Init("4000001");
        FightingObjectsManager.Instance.TheMainRole = role;
        return role;
    }

    /// <summary>Every battle widget over the scene, with counts and two weapons handed out.</summary>
    internal static Hud Overlay(Studio studio, RoleBase role, Node enemy)
    {
        Node surface = Surface(0).Node;
        foreach (string widget in widgets)
            Resources.Instantiate(BattleHud.Folder + widget, surface);
        // Gives the new widgets time to start before the calls and events below reach them.
        studio.Run(0.1f);
        UseBattleFont.Init(surface.Find("BattleFontPos")!);
        var hud = new Hud(surface, role, enemy);
        hud.Grenade.Init(6000001);
        hud.Grenade.InitUI();
        hud.Run.Init();
        // The two weapons start with 24 in the clip and 90 in ammo, and with 5 and 20.
        Bus.SendEvent(Define.EvtId_InitWeaponUI_0o_1o, Weapon("5000004", 24, 90), Weapon("5000006", 5, 20));
        Bus.SendEvent(Define.EvtId_UI_UpdateChangeWeaponUIText);
        // The cast gives the bracketed list a type to loop over. All four maximums become 5, above
        // the counts of 3, 2, 1 and 3 set next.
        foreach (
            string max in (ReadOnlySpan<string>)
                [
                    Define.EvtId_UpdateGrenadeNum_0iMax,
                    Define.EvtId_UpdateDrugNum_0iMax,
                    Define.EvtId_UpdateFoodNum_0iMax,
                    Define.EvtId_UpdateDrinkNum_0iMax,
                ]
        )
            Bus.SendEvent(max, 5);
        // The role carries what the buttons show, so a tap spends from the same count.
        (role.GrenadeNum, role.DrugNum, role.FoodNum, role.DrinkNum) = (3, 2, 1, 3);
        studio.Run(0.3f);
        return hud;
    }

    private static WeaponBase Weapon(string id, int clip, int ammo)
    {
        var weapon = new Node(id).Add(new WeaponBase());
        // Init comes before the counts, so the numbers asked for stand whatever Init writes.
        weapon.Init(id, 2);
        (weapon.CurClip, weapon.CurAmmo) = (clip, ammo);
        return weapon;
    }

    internal sealed class Hud(Node surface, RoleBase role, Node enemy)
    {
        public RoleBase Role => role;
        public Node Enemy => enemy;
        public MoveArea Move => Find<MoveArea>();
        public ShotUI Fire => Find<ShotUI>();
        public GrenadeUI Grenade => Find<GrenadeUI>();
        public ChangeWeaponUI Weapons => Find<ChangeWeaponUI>();
        public DrugAndFoodUI Drug => Find<DrugAndFoodUI>();
        public RunWalkUI Run => Find<RunWalkUI>();
        public ReviveDead Revive => Find<ReviveDead>();
        public LevelUp LevelUp => Find<LevelUp>();

        /// <summary>
        /// Searches the surface afresh on every access and includes inactive nodes, since a widget
        /// may be hidden until its moment. A missing widget comes back null and fails where it is
        /// first used.
        /// </summary>
        private T Find<T>()
            where T : Component => surface.GetInChildren<T>(includeInactive: true)!;
    }
}
