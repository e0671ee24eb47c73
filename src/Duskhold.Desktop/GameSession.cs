using Duskhold.Content;
using Duskhold.Desktop.Services;
using Duskhold.Server;

namespace Duskhold.Desktop;

/// <summary>
/// One run of the game on one data folder, put together and ready for its first frame. The program and the tests both
/// start it here; they differ only in who steps the frames.
/// </summary>
public sealed class GameSession : IDisposable
{
    // The content being declared on a worker, until the first frame needs it.
    private Task? declaring;

    private GameSession(string serverAddress, bool declareAside)
    {
        // First, since the server starts in the background while the content is declared.
        if (serverAddress.Length == 0)
            Server = EmbeddedServer.Start(
                new ServerOptions
                {
                    DataFolder = DataFolder.Path,
                    Clock = Time.Clock,
                    OnFault = Log.Exception,
                    OnWarning = Log.Warning,
                }
            );
        RecorderAgent.UseLoginServer(Server?.Address ?? serverAddress);
        DesktopServices.Install();
        if (declareAside)
            declaring = Task.Run(ContentCatalog.Register);
        else
        {
            ContentCatalog.Register();
            SceneLoader.Load(Define.SceneId_Start);
        }
    }

    /// <summary>The game's own server; null when it was given another's address.</summary>
    public EmbeddedServer? Server { get; }

    /// <summary>Null when another copy of the game has the folder.</summary>
    /// <param name="serverAddress">The login server, or empty to run one in this process.</param>
    /// <param name="declareAside">
    /// Declares the content on a worker, for the program to open its window meanwhile; <see cref="Ready"/> then waits
    /// for it before the first frame.
    /// </param>
    public static GameSession? Start(string dataFolder, string serverAddress, bool declareAside = false) =>
        DataFolder.TryOpen(dataFolder) ? new GameSession(serverAddress, declareAside) : null;

    /// <summary>Waits for the content declared aside, and sends the game to its first scene.</summary>
    public void Ready()
    {
        if (declaring is null)
            return;
        declaring.GetAwaiter().GetResult();
        declaring = null;
        SceneLoader.Load(Define.SceneId_Start);
    }

    public void Dispose()
    {
        Server?.Dispose();
        DataFolder.Close();
    }
}
