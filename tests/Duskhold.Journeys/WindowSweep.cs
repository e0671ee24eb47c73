using Duskhold.Engine.Desktop.UI;
using Duskhold.Journeys.Yard;

namespace Duskhold.Journeys;

/// <summary>
/// Every screen a player meets, from the login to the results, in each language at a square, a wide and a very wide
/// window, laid out in the faces the window draws with. Fails with every missing text, glyph or sprite and every label
/// that does not fit, listed together.
/// </summary>
public sealed partial class WindowSweep : IDisposable
{
    private const int Enemies = 24;
    private const int NewUserKey = 1;

    private static readonly string[] languages = ["zh-CN", "zh-TW", "en", "ja", "ko", "es"];

    // Pictures of every screen take a while, so the gallery keeps to one language of each kind of lettering.
    private static readonly string[] pictured = ["ja", "ko", "es"];
    private static readonly (int Width, int Height)[] shapes = [(1000, 750), (1334, 750), (1750, 750)];

    private readonly IFontMetrics estimated = Fonts.Metrics;

    // Each fault once, with the places it was seen in.
    private readonly Dictionary<string, List<string>> faults = [];
    private string language = "";
    private (int Width, int Height) home;

    public WindowSweep() => Fonts.Metrics = InstalledFonts.Open();

    private static HxEventCenter Bus => HxEventCenter.Instance;

    [Fact, Pictures("sweep")]
    public void EveryScreenReadsWholeInEveryLanguageAtEveryShape()
    {
        string[] chosen = PlayedGame.Onlooker is null ? languages : pictured;
        for (int i = 0; i < chosen.Length; i++)
        {
            language = chosen[i];
            // Some windows lay themselves out for the screen they open on, so each is opened on each shape in turn
            // as well as looked at on all three.
            using (var game = new PlayedGame(Options(HubGallery.Newcomer(), i)))
            {
                StartScreens(game, "newcomer-");
                Hub(game, "newcomer-");
            }
            using (var game = new PlayedGame(Options(Veteran(), i + 1)))
            {
                StartScreens(game, "");
                Hub(game, "");
                SurvivalRun(game);
                DefenceRun(game);
            }
            using (var game = new PlayedGame(Options(new() { [NewUserKey] = 1 }, i + 2)))
                Tutorial(game);
            using (var game = new PlayedGame(Options([], i) with { ServerAddress = Unreachable() }))
                NoConnection(game);
            using (var game = PlayedGame.InHub(Options([], i)))
                StoryGuideUnderWindows(game);
            using (var game = PlayedGame.InHub(Options(FourthLevelWon(), i + 1)))
                WeaponGuide(game);
            using (var game = PlayedGame.InHub(Options(CopiesToCombine(), i + 2)))
                SynthesisGuide(game);
            // The yard's levels stand in for the real ones, so the hub is looked at before they are declared.
            using var battle = new TestBattle();
            using (var game = PlayedGame.InHub(Options(Fighter(), i + 2)))
            {
                // In place of the level's plot and of its referee, which judge the real levels.
                Bus.AddListener(Define.EvtId_PlayEven, EndPlot);
                Bus.AddListener(Define.EvtId_UILevel_DoAccounts, JudgeStars);
                Battle(game);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(Describe)));
    }

    public void Dispose() => Fonts.Metrics = estimated;

    /// <summary>The address of a server that has just shut down, as if the network were gone.</summary>
    private static string Unreachable()
    {
        var options = new Server.ServerOptions { DataFolder = Directory.CreateTempSubdirectory("duskhold-").FullName };
        string address;
        using (Server.EmbeddedServer placeholder = Server.EmbeddedServer.Start(options))
            address = placeholder.Address;
        Directory.Delete(options.DataFolder, recursive: true);
        return address;
    }

    /// <summary>The tip that the login cannot reach the server.</summary>
    private void NoConnection(PlayedGame game)
    {
        game.Expect("failed");
        game.WaitFor("TipsBG", seconds: 30);
        game.Wait(0.3f);
        Look(game, "no-connection");
    }

    /// <summary>The hub's veteran, who has met every enemy, so that each page of the catalogue is filled in.</summary>
    private static Dictionary<int, object> Veteran()
    {
        Dictionary<int, object> record = HubGallery.Veteran();
        for (int enemy = 0; enemy < Enemies; enemy++)
            record.TryAdd((int)RecorderKey.IV_KillMonsterTimes1 + enemy, 1);
        record[(int)RecorderKey.IV_DefMapsUnlock1] = 1;
        return record;
    }

    /// <summary>The veteran, far enough into the story that each level begins with the buff shop.</summary>
    private static Dictionary<int, object> Fighter()
    {
        Dictionary<int, object> record = HubGallery.Veteran();
        record[(int)RecorderKey.IV_FilmCurIndex] = 11;
        return record;
    }

    private PlayOptions Options(Dictionary<int, object> record, int shape)
    {
        home = shapes[shape % shapes.Length];
        return new()
        {
            SystemLanguage = language,
            Record = record,
            ScreenSize = home,
        };
    }

    /// <summary>The screen at each shape; in the gallery, a picture at the window's own.</summary>
    private void Look(PlayedGame game, string name)
    {
        if (PlayedGame.Onlooker is not null)
        {
            Note(name);
            game.Picture(language + "-" + name);
            return;
        }
        foreach (var (width, height) in shapes)
        {
            Screen.Resize(width, height);
            game.Step(2);
            Note($"{width}x{height} {name}");
        }
        Screen.Resize(home.Width, home.Height);
        game.Step(2);
    }

    private void Note(string where)
    {
        foreach (string fault in ScreenFaults.Find())
            Add(fault, where);
    }

    /// <summary>
    /// A window over a fight puts the fight's controls, clock, goals and mission away under its dim, and the names
    /// over heads with them.
    /// </summary>
    private void Dimmed(string where)
    {
        foreach (string text in ScreenFaults.UnderTheDim())
            Add($"{text}: reads through the dim", where);
        Unnamed(where);
    }

    /// <summary>No name or number floats over a window or over the fight's closing message.</summary>
    private void Unnamed(string where)
    {
        foreach (string text in ScreenFaults.OverTheWorld())
            Add($"{text}: floats over the window", where);
    }

    private void Add(string fault, string where)
    {
        string key = language + " " + fault;
        if (!faults.TryGetValue(key, out List<string>? places))
            faults[key] = places = [];
        places.Add(where);
    }

    private static string Describe(KeyValuePair<string, List<string>> fault) =>
        $"{fault.Key} [{string.Join(", ", fault.Value.Take(4))}{(fault.Value.Count > 4 ? ", …" : "")}]";
}
