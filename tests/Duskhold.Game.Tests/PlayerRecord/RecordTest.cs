/*
 * Gives record tests a running game and an embedded server that share one hand-driven clock. The
 * constructor starts the server, seeds gold and gems and starts the game; a test then logs in and
 * moves time on with Play or Settle. Requests pass through Wire, where a test can inspect, delay
 * or change them. StartGame can be called again to act as a restart or a second device, while
 * files stay under one temporary root until Dispose, which also checks the collected log.
 */
using Duskhold.Content;
using Duskhold.Server;

namespace Duskhold.Game.Tests.PlayerRecord;

/// <summary>The record and the real server, with no scenes around them. An unexpected logged error fails the test.</summary>
public abstract class RecordTest : IDisposable
{
    protected const string User = "ada-0123456789";
    protected const string Purchase = "thirty_gems";
    private const float Tick = 0.1f;

    private readonly string root = Directory.CreateTempSubdirectory("duskhold-").FullName;
    /// <summary>
    /// Kept in a field so that a server restarted by ResumeServer offers the same transactions.
    /// </summary>
    private readonly TransactionTable table;
    private readonly List<LogEntry> log = [];

    protected RecordTest(bool shippedTransactions = false)
    {
        // The small table has one purchase that costs 30, can be repeated without limit and cannot
        // be doubled.
        table = shippedTransactions
            ? TransactionTable.Shipped
            : new TransactionTable($"Id,ResType,Times,CanDouble,Value\n{Purchase},1,-1,0,-30");
        // Port 0 lets the system choose a free port. The table must already be set, because
        // StartServer reads it.
        Server = StartServer(port: 0);
        Server.Admin.SetValue(User, (int)RecorderKey.IV_Gold, 500);
        Server.Admin.SetValue(User, (int)RecorderKey.IV_Gem, 100);
        StartGame();
    }

    protected static RecorderCenter Record => RecorderCenter.Instance;
    protected static HxEventCenter Bus => HxEventCenter.Instance;

    protected EmbeddedServer Server { get; private set; }
    protected PlayClock Clock { get; } = new();
    protected Wire Wire { get; private set; } = null!;
    protected List<(TipsType, string)> Tips { get; } = [];
    /// <summary>
    /// Not cleared by StartGame, so it counts over the whole test, as Tips does.
    /// </summary>
    protected int CompletedLogins { get; private set; }
    /// <summary>
    /// Part of the one error message a test expects; other logged errors still fail it.
    /// </summary>
    protected string? ExpectedError { get; set; }

    public void Dispose()
    {
        // The game is reset before its server and files go, and the log is checked last so that a
        // failed check still leaves the folder removed.
        ProcessState.Reset();
        Server.Dispose();
        Directory.Delete(root, recursive: true);
        Assert.DoesNotContain(log, entry => entry.Message.Contains(User));
        Assert.DoesNotContain(
            log,
            entry => entry.Level >= LogLevel.Error && (ExpectedError is null || !entry.Message.Contains(ExpectedError))
        );
    }

    /// <summary>Kills the running game, if any, and starts one on the named device.</summary>
    protected void StartGame(string device = "device")
    {
        // The reset comes first, and the log, clock and listeners are then attached again for the
        // new game.
        ProcessState.Reset();
        Log.Written += log.Add;
        Time.Clock = Clock;
        ContentCatalog.Register();
        // Each device name has its own folder: the same name finds its earlier preferences, a new
        // name finds none.
        Assert.True(DataFolder.TryOpen(Path.Combine(root, device)));
        // A new Wire for each start means that Sent lists only the requests made since then.
        FormPost.RouteThrough(Wire = new Wire());
        RecorderAgent.UseLoginServer(Server.Address);
        new Node().Add<GameLauncher>();
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        Bus.AddListener<TipsType, string>(Define.TipsMgr_OpenTips, (kind, text) => Tips.Add((kind, text)));
        Bus.AddListener(Define.EvtId_Login_CanPlayGame, () => CompletedLogins++);
    }

    protected void StopServer()
    {
        ExpectedError = "failed: HTTP error";
        Server.Dispose();
    }

    /// <summary>
    /// The same port keeps the address given to the game valid, and the same data folder brings the
    /// records back.
    /// </summary>
    protected void ResumeServer() => Server = StartServer(Server.Port);

    protected void LogIn(string user = User)
    {
        LocalStorage.SetUserId(user);
        Settle();
    }

    /// <summary>Steps until every request is answered.</summary>
    protected void Settle()
    {
        // Each turn is one frame of 0.1 seconds, so a queue still busy after 50 frames fails the
        // test instead of hanging it.
        for (int frames = 0; !RecorderAgent.Instance.IsIdle; frames++)
        {
            Assert.True(frames < 50, "The request queue never empties.");
            Play(Tick);
        }
    }

    protected void Play(float seconds, bool waitForServer = true)
    {
        // Rounding keeps an inexact float quotient from dropping a frame.
        for (int i = 0; i < MathF.Round(seconds / Tick); i++)
        {
            // Waiting for posts in flight makes the frame in which a reply is handled independent
            // of thread timing. Pass false while a reply is held back, or this would block.
            if (waitForServer)
                FormPost.WaitForAll();
            Clock.Advance(TimeSpan.FromSeconds(Tick));
            FrameLoop.Step(Tick);
        }
    }

    protected string OnServer(RecorderKey key, string user = User) => Server.Admin.ReadRecord(user)[$"{(int)key}"];

    /// <summary>
    /// Server faults go to the same log that Dispose checks, so a fault inside the server also
    /// fails the test.
    /// </summary>
    private EmbeddedServer StartServer(int port) =>
        EmbeddedServer.Start(
            new ServerOptions
            {
                DataFolder = Path.Combine(root, "server"),
                Clock = Clock,
                Transactions = table,
                OnFault = Log.Exception,
            },
            port
        );
}
