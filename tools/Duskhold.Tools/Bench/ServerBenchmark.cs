using System.Diagnostics;
using Duskhold.Playtest;
using Duskhold.Protocol;
using Duskhold.Server;

namespace Duskhold.Tools.Bench;

/// <summary>
/// Heartbeats over loopback from many accounts at once, each on disk before it is answered; one player's heartbeat on
/// its own and while others keep asking for the boards; and a login whose record is at the largest the server keeps.
/// </summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Accounts = 200;
    private const int WarmUpBeats = 25;
    private const int MeasuredBeats = 200;
    private const int BoardAskers = 8;
    private const int BystanderBeats = 100;

    public string Name => "server";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // Beside the program, because the temporary folder may be in memory, where a flush costs nothing.
        var folder = Path.Combine(AppContext.BaseDirectory, $"bench-{Guid.NewGuid():N}");
        try
        {
            using var server = EmbeddedServer.Start(new ServerOptions { DataFolder = folder });
            return Figures(server.Address).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<List<(string Name, double Value)>> Figures(string address)
    {
        var clients = Enumerable.Range(0, Accounts).Select(n => new ProtocolClient(address, $"player{n}")).ToList();
        await Task.WhenAll(clients.Select(client => client.LogIn()));
        await Task.WhenAll(clients.Select(client => Beat(client, WarmUpBeats)));

        var watch = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(client => Beat(client, MeasuredBeats)));
        double perSecond = Accounts * MeasuredBeats / watch.Elapsed.TotalSeconds;

        // Every board full, with a name and a map on each row.
        await Task.WhenAll(clients.Select((client, n) => Send(client, Bests(n))));
        double alone = await BystanderMedian(clients[0]);
        using var stop = new CancellationTokenSource();
        var askers = Enumerable.Range(0, BoardAskers).Select(n => AskForBoards(address, $"player{n + 1}", stop.Token));
        var asking = Task.WhenAll(askers);
        double besideBoards = await BystanderMedian(clients[0]);
        await stop.CancelAsync();
        await asking;

        var (loginMs, loginMb) = await LoginAtLimit(new ProtocolClient(address, "hoarder"));
        return
        [
            ("server_requests_per_s", perSecond),
            ("server_heartbeat_p50_ms", alone),
            ("server_heartbeat_p50_ms_beside_boards", besideBoards),
            ("server_login_ms_at_record_limit", loginMs),
            ("server_login_mb_at_record_limit", loginMb),
        ];
    }

    private static OrderedDictionary<string, string> Bests(int n)
    {
        var values = new OrderedDictionary<string, string>();
        foreach (var key in (string[])["7200", "7201", "7202", "7300", "7301", "7302"])
            values[key] = (n + 1).ToString();
        values["11003"] = $"Player {n}";
        return values;
    }

    private static async Task<double> BystanderMedian(ProtocolClient client)
    {
        var times = new List<double>();
        for (int i = 0; i < BystanderBeats; i++)
        {
            var watch = Stopwatch.StartNew();
            await Send(client, new() { ["3"] = i.ToString() });
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    private static async Task AskForBoards(string address, string userId, CancellationToken stop)
    {
        var client = new ProtocolClient(address, userId);
        var request = new RankingRequest { sdkId = userId, sign = BuildSettings.Current.RankSignWord };
        while (!stop.IsCancellationRequested)
        {
            if ((await client.Send<RankJson>(request)).code != ReplyCode.Success)
                throw new InvalidOperationException("The boards were refused.");
        }
    }

    /// <summary>Fills a record as far as the server lets it, then logs in: how long that takes, and what it allocates.</summary>
    private static async Task<(double Ms, double Mb)> LoginAtLimit(ProtocolClient client)
    {
        await client.LogIn();
        var half = new string('x', 500_000);
        for (int key = 20000; key < 20010; key++)
        {
            if ((await client.Send(client.Heartbeat(new() { [$"{key}"] = half }))).code != ReplyCode.Success)
                break;
        }
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        var watch = Stopwatch.StartNew();
        await client.LogIn();
        double ms = watch.Elapsed.TotalMilliseconds;
        return (ms, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / 1e6);
    }

    private static async Task Send(ProtocolClient client, OrderedDictionary<string, string> values)
    {
        var reply = await client.Send(client.Heartbeat(values));
        if (reply.code != ReplyCode.Success)
            throw new InvalidOperationException($"A heartbeat was refused with code {reply.code}.");
    }

    // What a short fight changes: gold, energy, two counters, a best score and the task list.
    private static async Task Beat(ProtocolClient client, int times)
    {
        for (int i = 0; i < times; i++)
        {
            var values = new OrderedDictionary<string, string>();
            foreach (var key in (string[])["3", "5", "4001", "6123", "7202"])
                values[key] = i.ToString();
            values["10010"] = $"{new string('t', 400)}{i}";
            await Send(client, values);
        }
    }
}
