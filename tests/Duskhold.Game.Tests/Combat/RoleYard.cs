using Duskhold.Content;

namespace Duskhold.Game.Tests.Combat;

/// <summary>
/// A fight reduced to a flat yard: the shipped tables and templates, a role made the way the battle makes it, its
/// input relay, the follow camera and the pet. The sticks speak through the bus, as on the battle screen.
/// </summary>
public abstract class RoleYard : IDisposable
{
    protected const float Tick = 1 / 30f;

    private readonly ErrorLog errors;
    private readonly List<string> heard = [];

    protected RoleYard(string roleId = "4000001")
    {
        ProcessState.Reset();
        errors = new ErrorLog();
        ContentCatalog.Register();
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        Tables.m_UserArgs.levelXmlName = "1000101";
        Tables.m_GameArgs.Mode = GameMode.Film;
        Tables.m_GameArgs.isStart = true;
        Bus.AddListener<int>(Define.EvtId_UILevel_DeadIng_0i, _ => heard.Add(Define.EvtId_UILevel_DeadIng_0i));
        foreach (string name in (string[])["OnRoleDead", "OnRoleRevive", "RevivePash"])
            Bus.AddListener(name, () => heard.Add(name));
        Bus.AddListener<int>(Define.EvtId_ShowBuffTip_0i, code => BuffTips.Add(code));
        Bus.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage_0o, message => Messages.Add(message.txtId));
        Bus.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, message => Messages.Add(message.txtId));

        RoleId = roleId;
        Camera = new Node("Main Camera") { Tag = Engine.Graphics.Camera.MainTag }.Add(new Camera());
        Spawn();
    }

    protected static DataCenter Tables => DataCenter.Instance;
    protected static HxEventCenter Bus => HxEventCenter.Instance;
    protected string RoleId { get; }
    protected RoleBase Role { get; private set; } = null!;
    protected Camera Camera { get; }
    protected FollowPlayer Follow { get; private set; } = null!;

    /// <summary>The battle's events that matter for life and death, in the order they came.</summary>
    protected IReadOnlyList<string> Heard => heard;
    protected List<int> BuffTips { get; } = [];
    protected List<string> Messages { get; } = [];

    public void Dispose()
    {
        ProcessState.Reset();
        errors.AssertNone();
    }

    /// <summary>Builds the role as the battle's set-up does, from its template at the yard's centre.</summary>
    protected void Spawn()
    {
        RoleArgs row = Tables.GetRoleInfo(RoleId)!;
        Node node = Resources.Instantiate("Role/Prefabs/" + row.Name, Vector3.Zero, Quaternion.Identity);
        Role = node.Require<RoleBase>();
        Role.Init(RoleId);
        FightingObjectsManager.Instance.TheMainRole = Role;
        node.Add<MainPlayerInput>().InitRoleInfo();
        Follow = Camera.Node.GetOrAdd<FollowPlayer>();
        Follow.Init(node, isProg: false);
        Role.InitFightProps();
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(Tick);
    }

    protected static void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Tick));

    protected static void Stick(string stick, float x, float y) => Bus.SendEvent(stick, new Vector2(x, y));

    protected void ClearHeard() => heard.Clear();
}
