/*
 * Sets up and tears down the world in which each HUD test runs and supplies its helpers. The test
 * framework builds a new instance for each case, so the constructor and Dispose bracket every one.
 * A test makes its widget with Widget, subscribes with Hear, acts through Press, Drag, Release or
 * the bus, and lets time pass only through Step and Run. Results gather in two ordered lists: Told
 * for events and Role.Calls for requests to the character.
 */
using Duskhold.Content;
using Duskhold.Content.Models;
using Duskhold.Content.Windows;

namespace Duskhold.Game.Tests.Hud;

/// <summary>
/// The battle HUD's widgets on a 1334 × 750 surface, with a stand-in character and its two weapons. Pointers go
/// through the real hit test. An error that the test did not expect fails it.
/// </summary>
public abstract class HudTest : IDisposable
{
    /// <summary>
    /// One frame lasts 1/30 s, and time moves only in whole frames.
    /// </summary>
    protected const float Tick = 1 / 30f;
    private readonly ErrorLog errors;

    protected HudTest()
    {
        // Clears what an earlier test left in the process-wide singletons, before anything
        // registers with them.
        ProcessState.Reset();
        errors = new ErrorLog();
        ContentCatalog.Register();
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        LocalStorage.SetUserId("hud-tester");
        Surface = Widgets.Surface(0).Node;
        var body = new Node("Role");
        // Legs, weapon, grenade and death: the layers a role's animator has.
        var graph = new AnimationGraph();
        for (int layer = 0; layer < 4; layer++)
            graph.AddLayer().State("Idle");
        body.Add(new Animator { Graph = graph });
        Role = body.Add(new StandInRole());
        FightingObjectsManager.Instance.TheMainRole = Role;
        // The camera looks down at the origin from behind and above. Tests that turn ground points
        // into cursor positions find it as Camera.Main through its tag.
        new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 17, -12) }
            .Add(new Camera { FieldOfView = 40 })
            .Node.LookAt(Vector3.Zero);
    }

    protected Node Surface { get; }
    protected StandInRole Role { get; }
    protected List<string> Told { get; } = [];
    protected static HxEventCenter Bus => HxEventCenter.Instance;

    public void Dispose()
    {
        // Resets before asserting, so that a failed error check still leaves clean state for the
        // next test.
        ProcessState.Reset();
        errors.AssertNone();
    }

    /// <summary>Instantiates a widget's template on the surface and lets it wake.</summary>
    protected T Widget<T>(string className)
        where T : Component
    {
        // The name picks the template and T the component wanted from it, so the two may differ,
        // as when a UiRect is asked of another widget's template. The step lets the node wake
        // before the test touches it.
        Node node = Resources.Instantiate(BattleHud.Folder + className, Surface);
        Step();
        return node.GetInChildren<T>(includeInactive: true)!;
    }

    /// <summary>Writes each send of the event into <see cref="Told"/>, as "name argument".</summary>
    protected void Hear(string eventName) => Bus.AddListener(eventName, () => Told.Add(eventName));

    /// <summary>
    /// Formatted invariantly, so expected texts such as "PlayerShot &lt;0, 0&gt;" match under any
    /// culture.
    /// </summary>
    protected void Hear<T>(string eventName) =>
        Bus.AddListener<T>(eventName, value => Told.Add(FormattableString.Invariant($"{eventName} {value}")));

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(Tick);
    }

    /// <summary>
    /// Rounds up to whole frames: 0.15 s is 4.5 frames and becomes 5, so a wait may overshoot by up
    /// to a frame.
    /// </summary>
    protected static void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Tick));

    protected static void Press(int pointer, Vector2 at)
    {
        // The pointer change is only queued into the frame that follows, so each pointer helper
        // steps once. That frame counts towards any cool-down being timed.
        Pointers.Press(pointer, at);
        Step();
    }

    protected static void Drag(int pointer, Vector2 to)
    {
        Pointers.Move(pointer, to);
        Step();
    }

    protected static void Release(int pointer)
    {
        Pointers.Release(pointer);
        Step();
    }

    protected static Vector2 CentreOf(Node node) => node.Rect.ScreenBounds.Center;

    /// <summary>A grenade of some power, for sticks that need a row to throw.</summary>
    protected static GrenadeData AGrenade =>
        new()
        {
            FunctionUnlockID = 6000001,
            LV = 1,
            Prower = 100,
            Range = 5,
            FlySpeed = 12,
        };

    /// <summary>
    /// A name that WeaponModels does not list borrows the id of 5000001 but keeps its own name.
    /// Both intervals are fixed, at 0.5 s for speed and 0.3 s for autoModeSpeed, and the tests'
    /// waits rely on them.
    /// </summary>
    protected static WeaponBase Weapon(string name, string type, int clip, int ammo, int maxClip = 30)
    {
        var args = new WeaponStaticArgs
        {
            name = name,
            FunctionUnlockID = WeaponModels.IdOf(WeaponModels.Names.Contains(name) ? name : "5000001"),
            type = type,
            speed = 0.5f,
            autoModeSpeed = 0.3f,
        };
        // With a clip of 6 and 30 in reserve, the weapon is made with 30 loaded and a capacity of
        // 60, and the clip is lowered to 6 just before returning.
        var weapon = new Node(name).Add(
            new StandInWeapon
            {
                staticInfo = args,
                Max = maxClip,
                // Made full: the load is what the weapon starts with.
                dynamicInfo = new WeaponDynamicArgs { Clip = maxClip, Capacity = maxClip + ammo },
            }
        );
        (weapon.CurClip, weapon.CurAmmo) = (clip, ammo);
        return weapon;
    }

    /// <summary>Records what the HUD asks of the character.</summary>
    protected sealed class StandInRole : RoleBase
    {
        /// <summary>
        /// Tests compare these texts word for word and in order, so a changed wording or an extra
        /// entry breaks them.
        /// </summary>
        public List<string> Calls { get; } = [];

        public StandInRole() => (MaxHp, currectHP) = (100, 100);

        public override void Shot() => Calls.Add("Shot");

        public override void ReadyGrenade() => Calls.Add("ReadyGrenade");

        public override void StopGrenade() => Calls.Add("StopGrenade");

        /// <summary>
        /// Height is left out and the rest rounded to two decimals, so a target a hair away from
        /// (3, 4) still reads "UseGrenade 3 4".
        /// </summary>
        public override void UseGrenade(Vector3 targetPos, GrenadeData data) =>
            Calls.Add(FormattableString.Invariant($"UseGrenade {targetPos.X:0.##} {targetPos.Z:0.##}"));

        public override void ChangeWeapon(WeaponBase weapon) => Calls.Add("ChangeWeapon " + weapon.Node.Name);

        public override void StartReload(float wait) => Calls.Add("StartReload");

        public override void UseDrink() => Calls.Add("UseDrink");

        public override void UseDrug() => Calls.Add("UseDrug");

        public override void UseFood() => Calls.Add("UseFood");

        public override void SetRunWalk(bool run) => Calls.Add("Run " + run);

        /// <summary>
        /// Notes the time scale at the moment of the call, so a test can tell whether the game was
        /// still paused.
        /// </summary>
        public override void Revive() => Calls.Add(FormattableString.Invariant($"Revive at scale {Time.Scale}"));

        public override void LV1() => Calls.Add("Resist 1");

        public override void LV2() => Calls.Add("Resist 2");

        public override void LV3() => Calls.Add("Resist 3");

        public override void SetImmune(ImmuneDeBuff immune) => Calls.Add("Immune " + immune);

        public override void SetAdditional(AdditionalTypeEnum type, int value) =>
            Calls.Add(FormattableString.Invariant($"Add {type} {value}"));

        /// <summary>
        /// Only empties the health, so a test can end the role's life in the middle of a gesture.
        /// </summary>
        public void Kill() => currectHP = 0;
    }

    protected sealed class StandInWeapon : WeaponBase
    {
        public int Max;

        public override int MaxClip => Max;
    }
}
