/*
 * Gives each test a server on its own temporary folder, with a clock that moves only through Pass
 * and a small transaction table. Restart swaps the server but keeps folder, clock and collected
 * faults, so a test can see what was really stored.
 */
using System.Collections.Concurrent;

namespace Duskhold.Server.Tests;

/// <summary>A real server on an empty folder for each test. A fault inside the server fails the test.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// Times of -1 sets no limit and 0 allows no use; ResType 1 changes the value under key 4,
    /// ResType 2 that under key 5.
    /// </summary>
    private const string Table = """
        Id,ResType,Times,DailyConfigId,CanDouble,CostGem,Value
        buy,1,-1,,0,0,-30
        gift,1,2,,1,0,20
        never,1,0,,0,0,5
        rest,2,-1,,0,0,7
        """;

    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly SettableClock clock = new();

    /// <summary>
    /// Initialisers run before this body, so Folder, clock and faults exist when Start reads them.
    /// </summary>
    protected ServerTest() => Server = Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("duskhold-").FullName;
    protected EmbeddedServer Server { get; private set; }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so that faults during shutdown count and the folder is gone even if this
        // fails.
        Assert.Empty(faults);
    }

    protected void Pass(TimeSpan time) => clock.Now += time;

    protected void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    protected async Task<ProtocolClient> LogIn(string userId = "ada")
    {
        var client = new ProtocolClient(Server.Address, userId);
        Assert.Equal(ReplyCode.Success, (await client.LogIn()).code);
        return client;
    }

    protected string Stored(int key, string userId = "ada") => Server.Admin.ReadRecord(userId)[key.ToString()];

    private EmbeddedServer Start() =>
        EmbeddedServer.Start(
            new ServerOptions
            {
                DataFolder = Folder,
                Clock = clock,
                Transactions = new TransactionTable(Table),
                OnFault = faults.Enqueue,
            }
        );

    private sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
