using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Duskhold.Desktop;
using Duskhold.Server;

namespace Duskhold.Playtest;

/// <summary>
/// The whole game with no window, on a data folder and a clock of its own, stepped as fast as it goes. Any logged
/// error that was not expected fails the step in which it happens.
/// </summary>
public sealed partial class PlayedGame : IDisposable
{
    private readonly PlayOptions options;
    private readonly ConcurrentQueue<LogEntry> problems = new();
    private readonly List<string> expected = [];
    private readonly HashSet<string> seededAccounts = [];
    private GameSession? session;

    /// <summary>Starts the program on an empty data folder and stops before its first frame.</summary>
    public PlayedGame(PlayOptions? options = null)
    {
        this.options = options ?? new PlayOptions();
        Launch();
    }

    public static IOnlooker? Onlooker { get; set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("duskhold-").FullName;
    public PlayClock Clock { get; } = new();

    /// <summary>The errors that were logged and expected.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public EmbeddedServer Server => session?.Server ?? throw new PlayException("The game runs no server of its own.");

    /// <summary>Some rules count frames, so a frame is as long as the game's own cap makes it.</summary>
    public static float FrameTime => 1f / Time.FrameCap;

    /// <summary>From now on, errors that contain this text fail nothing.</summary>
    public void Expect(string errorText) => expected.Add(errorText);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // A request takes one frame however busy the machine is, which keeps a journey repeatable.
            FormPost.WaitForAll();
            SeedAccount();
            Onlooker?.BeforeFrame();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameLoop.Step(FrameTime);
            FailOnProblems();
        }
    }

    /// <summary>Lets real seconds pass, whatever the time scale.</summary>
    public void Wait(float seconds)
    {
        for (double due = Time.RealNow + seconds; Time.RealNow < due - 1e-4; )
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double due = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > due)
                throw new PlayException(
                    $"Waited {seconds} s in scene {SceneLoader.Current} for {what}. On screen: {Controls.Describe()}"
                );
        }
    }

    /// <summary>Saves a picture when the gallery is playing; otherwise does nothing.</summary>
    public void Picture(string name) => Onlooker?.TakePicture(name);

    /// <summary>Ends the program with no farewell to the game, keeping the data folder.</summary>
    public void Kill()
    {
        FormPost.WaitForAll();
        session?.Dispose();
        session = null;
        ProcessState.Reset();
    }

    /// <summary>Starts the program again on the same data, and stops before its first frame.</summary>
    public void Launch()
    {
        Kill();
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                problems.Enqueue(entry);
        };
        Time.Clock = Clock;
        App.SystemLanguage = options.SystemLanguage;
        Screen.Resize(options.ScreenSize.Width, options.ScreenSize.Height);
        Onlooker?.Prepare();
        (Rng.Rules, Rng.Looks) = (new Rng(options.RandomSeed), new Rng(options.RandomSeed + 1));
        HxRandomUtil.Instance.SetSeed(options.RandomSeed);
        session =
            GameSession.Start(Folder, options.Server?.Address ?? options.ServerAddress)
            ?? throw new PlayException("The data folder is taken.");
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The account's id is known once the game asks to log in, which is a frame before it downloads.</summary>
    private void SeedAccount()
    {
        string account = LocalStorage.UserId;
        if (
            account.Length == 0
            || (session?.Server ?? options.Server) is not { } server
            || !seededAccounts.Add(account)
        )
            return;
        if (!options.NewPlayer)
            server.Admin.SetValue(account, key: 1, 0);
        if (seededAccounts.Count > 1)
            return;
        foreach ((int key, object value) in options.Record)
        {
            if (value is int number)
                server.Admin.SetValue(account, key, number);
            else
                server.Admin.SetValue(account, key, (string)value);
        }
    }

    private void FailOnProblems()
    {
        while (problems.TryDequeue(out LogEntry entry))
        {
            if (!expected.Exists(entry.Message.Contains))
                throw new PlayException($"Logged in scene {SceneLoader.Current}: {entry.Message}\n{entry.StackTrace}");
            ExpectedErrors.Add(entry.Message);
        }
    }
}
