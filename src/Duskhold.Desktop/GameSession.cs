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
    private GameSession(string serverAddress)
    {
        // First, since the server starts in the background while the content is declared.
        if (serverAddress.Length == 0)
            Server = EmbeddedServer.Start(
                new ServerOptions
                {
                    DataFolder = DataFolder.Path,
                    Clock = Time.Clock,
                    OnFault = Log.Exception,
                }
            );
        RecorderAgent.UseLoginServer(Server?.Address ?? serverAddress);
        DesktopServices.Install();
        ContentCatalog.Register();
        SceneLoader.Load(Define.SceneId_Start);
    }

    /// <summary>The game's own server; null when it was given another's address.</summary>
    public EmbeddedServer? Server { get; }

    /// <summary>Null when another copy of the game has the folder.</summary>
    /// <param name="serverAddress">The login server, or empty to run one in this process.</param>
    public static GameSession? Start(string dataFolder, string serverAddress) =>
        DataFolder.TryOpen(dataFolder) ? new GameSession(serverAddress) : null;

    public void Dispose()
    {
        Server?.Dispose();
        DataFolder.Close();
    }
}
