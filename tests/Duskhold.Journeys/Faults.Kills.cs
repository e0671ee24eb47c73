using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Duskhold.Desktop;
using Duskhold.Desktop.Services;
using Duskhold.Server;

namespace Duskhold.Journeys;

// The built program as a process of its own, worked with real clicks and killed by a signal, or started a second time.
public sealed partial class Faults
{
    private const string GemOffer = "13001";
    private const int OfferPrice = 20;

    /// <summary>
    /// A gem offer of the material shop bought with a real click, and the program killed with no warning a moment
    /// after the server took the gems: the goods and the sold mark are on the disk with the charge.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void AKillJustAfterAGemPurchaseKeepsWhatWasPaidFor(double seconds)
    {
        if (!RealProgram.CanRun)
            return;
        Dictionary<int, object> record = Shopper();
        var spots = SpotsInTheHub(
            record,
            game =>
            {
                var shop = Spot("ShopBtn");
                game.OpenShop();
                Node tab = Scene.FindFirst<ShopWindow_TypeList>()!.dicTypeGrid[ShopType.Material].Node;
                var materials = Spot(tab);
                game.Click(tab);
                game.WaitFor("ShopPropGrid");
                game.Wait(0.5f);
                return [shop, materials, Spot(Scene.FindFirst<ShopArea_MatShop>()!.ShopPropGridList[0].BuyBtn.Node)];
            }
        );
        using var real = new KilledProgram(record);
        real.KillAfterTheLastClick(spots, "SaveShopPropList", "the purchase's answer", seconds);

        Assert.Equal(real.GemsBefore - OfferPrice, real.GemsNow());
        JsonElement stored = real.Stored();
        Assert.Contains($"\"ItemId\":{GemOffer}", stored.GetProperty(real.Account + "10007").GetString());
        Assert.Contains("\"isBuy\":true", stored.GetProperty(real.Account + "10017").GetString());
    }

    /// <summary>The welcome pack's gems are paid by the server and its gold, box and material by the game: all stay.</summary>
    [Fact]
    public void AKillJustAfterAGemRewardKeepsAllOfIt()
    {
        if (!RealProgram.CanRun)
            return;
        Dictionary<int, object> record = Shopper();
        var spots = SpotsInTheHub(
            record,
            game =>
            {
                var opener = Spot("Shop_Main_NovGiftBtn");
                game.Click("Shop_Main_NovGiftBtn");
                game.WaitFor("NoviceClaimBtn");
                game.Wait(0.5f);
                return [opener, Spot("NoviceClaimBtn")];
            }
        );
        using var real = new KilledProgram(record);
        real.KillAfterTheLastClick(spots, "] str=", "the pack's booking", 0.1);

        Assert.Equal(real.GemsBefore + 30, real.GemsNow());
        JsonElement stored = real.Stored();
        Assert.Equal(4321 + 600, stored.GetProperty(real.Account + "3").GetInt32());
        Assert.Contains("\"ItemId\":10006", stored.GetProperty(real.Account + "10007").GetString());
    }

    /// <summary>
    /// The folder of a running game deleted under it: a second copy on the same place is refused, as before the
    /// deletion, and the first writes its preferences there again.
    /// </summary>
    [Fact]
    public void ACopyStartedAfterTheRunningGamesFolderWasDeletedIsRefused()
    {
        if (!RealProgram.CanRun)
            return;
        using var real = new KilledProgram(Shopper(), damagedPreferences: true);
        // What the start-up set aside before the log knew its folder is in the log.
        Assert.Contains("set aside", real.Log());
        Directory.Delete(real.Folder, recursive: true);

        using Process second = RealProgram.Start(real.Home);
        Assert.True(second.WaitForExit(30_000));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardError.ReadToEnd());
        real.WaitUntil(() => File.Exists(Path.Combine(real.Folder, "preferences.json")), "the preferences again");
    }

    [Fact]
    public void AReadOnlyFolderIsNamedAsSuchAndTheGameStartsOnceItCanWrite()
    {
        if (!RealProgram.CanRun || !Disk.CanFail)
            return;
        string home = Directory.CreateTempSubdirectory("duskhold-read-only-").FullName;
        string folder = Path.Combine(home, "Duskhold");
        Directory.CreateDirectory(folder);
        try
        {
            foreach (bool locked in (bool[])[false, true])
            {
                // Once with the lock file of an earlier run there, once without.
                if (locked)
                    File.WriteAllText(Path.Combine(folder, "running.lock"), "");
                using (var readOnly = Disk.Bound(folder))
                {
                    readOnly.ReadOnly(true);
                    using Process game = RealProgram.Start(home);
                    Assert.True(game.WaitForExit(30_000));
                    string said = game.StandardError.ReadToEnd();
                    Assert.Equal(1, game.ExitCode);
                    Assert.Contains("cannot be written", said);
                    Assert.DoesNotContain("already running", said);
                }
            }
            Assert.True(DataFolder.TryOpen(folder));
            DataFolder.Close();
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    /// <summary>Past the tutorial, with gems to spend, a gem offer in the material shop and the welcome pack unclaimed.</summary>
    private static Dictionary<int, object> Shopper() =>
        new()
        {
            [(int)RecorderKey.IV_NewUser] = 0,
            [Seeded.FirstStoryLevelKey] = 3,
            [Seeded.FirstStoryLevelKey + 1] = 1,
            [(int)RecorderKey.IV_Gold] = 4321,
            [(int)RecorderKey.IV_Gem] = 1000,
            [(int)RecorderKey.SV_DailyGiftDayTimes] = DeviceTime.Write(DateTime.Now),
            // A full page of eight, as the shop draws them, so that the offers stand where they always do.
            [(int)RecorderKey.SV_ShopPropData] =
                "{\"ShopPropList\":["
                + string.Join(
                    ',',
                    Enumerable.Repeat(
                        $"{{\"PropID\":{GemOffer},\"PropNum\":5,\"Type\":1,\"UseNum\":{OfferPrice},\"isBuy\":false,\"Off\":1}}",
                        GiftMgr.shopPropCount
                    )
                )
                + "]}",
        };

    /// <summary>
    /// Where the controls are, in pixels from the window's top left, found by playing the same account without a
    /// window at the window's size: the program lays its interface out the same way.
    /// </summary>
    private static (int X, int Y)[] SpotsInTheHub(
        Dictionary<int, object> record,
        Func<PlayedGame, (int X, int Y)[]> find
    )
    {
        var options = new PlayOptions { Record = new(record) };
        options.Record.Remove((int)RecorderKey.IV_NewUser);
        using PlayedGame game = PlayedGame.InHub(options);
        return find(game);
    }

    private static (int X, int Y) Spot(string name) => Spot(Controls.Named(name).First(Controls.IsVisible));

    private static (int X, int Y) Spot(Node node)
    {
        Vector2 pixel = Controls.AimAt(node) ?? throw new PlayException($"Nothing reaches {node.Path}.");
        return ((int)pixel.X, (int)(Screen.ReferenceHeight - pixel.Y));
    }

    /// <summary>The program on a home of its own, in the hub of a seeded account; disposing kills it if it still runs.</summary>
    private sealed class KilledProgram : IDisposable
    {
        private readonly OwnDisplay display = OwnDisplay.Start();
        private readonly Process game;
        private readonly string window;

        public KilledProgram(Dictionary<int, object> record, bool damagedPreferences = false)
        {
            Folder = Path.Combine(Home, "Duskhold");
            Directory.CreateDirectory(Folder);
            Account = new ProfileStore(Folder).Create().Id;
            using (var server = EmbeddedServer.Start(new ServerOptions { DataFolder = Folder }))
            {
                foreach ((int key, object value) in record)
                {
                    if (value is int number)
                        server.Admin.SetValue(Account, key, number);
                    else
                        server.Admin.SetValue(Account, key, (string)value);
                }
                GemsBefore = int.Parse(server.Admin.ReadRecord(Account)["4"], CultureInfo.InvariantCulture);
            }
            if (damagedPreferences)
                File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{\"lastLoginUserId\":");
            RealProgram.Display = display.Name;
            game = RealProgram.Start(Home);
            window = RealProgram.WindowOf(game);
            RealProgram.Tool("windowfocus", "--sync", window);
            RealProgram.WaitForLine(LogPath, "The intro begins", game);
            Thread.Sleep(1000);
            Click((Screen.ReferenceWidth / 2, Screen.ReferenceHeight / 2));
            RealProgram.WaitForLine(LogPath, $"Scene {Define.SceneId_MainCity} is up", game, seconds: 90);
            // The menu slides in before it takes clicks.
            Thread.Sleep(3000);
        }

        public string Home { get; } = Directory.CreateTempSubdirectory("duskhold-killed-").FullName;
        public string Folder { get; }
        public string Account { get; }
        public int GemsBefore { get; }

        private string LogPath => Path.Combine(Folder, LogFile.FileName);

        public string Log()
        {
            using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }

        public int Count(string text) => Log().Split(text).Length - 1;

        public void Click((int X, int Y) at) => RealProgram.Click(window, at.X, at.Y);

        public void ClickThrough((int X, int Y)[] spots)
        {
            foreach (var spot in spots)
            {
                Click(spot);
                Thread.Sleep(1500);
            }
        }

        /// <summary>
        /// Clicks through the spots, and once the log holds the text once more after the last click, kills the program
        /// the seconds given later.
        /// </summary>
        public void KillAfterTheLastClick((int X, int Y)[] spots, string text, string what, double seconds)
        {
            ClickThrough(spots[..^1]);
            int before = Count(text);
            Click(spots[^1]);
            WaitUntil(() => Count(text) > before, what);
            KillAfter(seconds);
        }

        /// <summary>A wait that runs out says how far the game got: the log's last lines come with it.</summary>
        public void WaitUntil(Func<bool> condition, string what)
        {
            try
            {
                RealProgram.WaitUntil(condition, game, seconds: 30, what);
            }
            catch (TimeoutException late)
            {
                string[] lines = Log().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                throw new TimeoutException(
                    $"{late.Message} The log ends:\n{string.Join('\n', lines[^Math.Min(25, lines.Length)..])}"
                );
            }
        }

        /// <summary>SIGKILL: nothing of the program runs after it, no flush and no farewell.</summary>
        public void KillAfter(double seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Kill();
            game.WaitForExit();
        }

        public int GemsNow()
        {
            using var server = EmbeddedServer.Start(new ServerOptions { DataFolder = Folder });
            return int.Parse(server.Admin.ReadRecord(Account)["4"], CultureInfo.InvariantCulture);
        }

        public JsonElement Stored() =>
            JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folder, "preferences.json"))).RootElement.Clone();

        public void Dispose()
        {
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }
            game.Dispose();
            display.Dispose();
            Directory.Delete(Home, recursive: true);
        }
    }
}
