using System.Diagnostics;
using Duskhold.Playtest;
using Duskhold.Protocol;
using Duskhold.Server;

namespace Duskhold.Tools.Bench;

/// <summary>Heartbeats over loopback from many accounts at once, each on disk before it is answered.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Accounts = 200;
    private const int WarmUpBeats = 25;
    private const int MeasuredBeats = 200;

    public string Name => "server";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        // Beside the program, because the temporary folder may be in memory, where a flush costs nothing.
        var folder = Path.Combine(AppContext.BaseDirectory, $"bench-{Guid.NewGuid():N}");
        try
        {
            using var server = EmbeddedServer.Start(new ServerOptions { DataFolder = folder });
            return [("server_requests_per_s", RequestsPerSecond(server.Address).GetAwaiter().GetResult())];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<double> RequestsPerSecond(string address)
    {
        var clients = Enumerable.Range(0, Accounts).Select(n => new ProtocolClient(address, $"player{n}")).ToList();
        await Task.WhenAll(clients.Select(client => client.LogIn()));
        await Task.WhenAll(clients.Select(client => Beat(client, WarmUpBeats)));

        var watch = Stopwatch.StartNew();
        await Task.WhenAll(clients.Select(client => Beat(client, MeasuredBeats)));
        return Accounts * MeasuredBeats / watch.Elapsed.TotalSeconds;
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
            var reply = await client.Send(client.Heartbeat(values));
            if (reply.code != ReplyCode.Success)
                throw new InvalidOperationException($"A heartbeat was refused with code {reply.code}.");
        }
    }
}
