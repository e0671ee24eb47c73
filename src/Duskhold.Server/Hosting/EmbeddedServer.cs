using System.Net;
using System.Net.Sockets;

namespace Duskhold.Server;

/// <summary>The server inside another program, on a loopback port.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Boards boards = new();
    private readonly Database database;
    private readonly Task<WebApplication?> running;
    private bool isDisposed;

    private EmbeddedServer(ServerOptions options, int port)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
        listener.Listen();
        Port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        database = new Database(options.DataFolder, boards, message => options.OnWarning?.Invoke(message));
        Admin = new ServerAdmin(database, options.Clock);
        running = Task.Run(() => Run(options));
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}/";

    public ServerAdmin Admin { get; }

    /// <summary>
    /// Returns at once with a usable address: the port is bound here, and connections wait in its backlog while the
    /// rest starts in the background. Port 0 takes a free one.
    /// </summary>
    public static EmbeddedServer Start(ServerOptions options, int port = 0) => new(options, port);

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Task.Run(Stop).Wait();
        listener.Dispose();
        database.Dispose();
    }

    private async Task<WebApplication?> Run(ServerOptions options)
    {
        try
        {
            var app = WebServer.Build(database, boards, options, Listen);
            await database.Ready;
            await app.StartAsync();
            return app;
        }
        catch (Exception e)
        {
            // Refused connections give the player the connection tip instead of a silent wait.
            listener.Dispose();
            options.OnFault?.Invoke(e);
            return null;
        }
    }

    private void Listen(WebApplicationBuilder builder)
    {
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder
            .WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Port));
    }

    private async Task Stop()
    {
        if (await running is not { } app)
            return;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token);
        await app.DisposeAsync();
    }

    // The default lifetime would take Ctrl+C and SIGTERM away from the hosting program.
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
