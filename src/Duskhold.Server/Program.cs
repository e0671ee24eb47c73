/*
 * Runs the server as a process of its own, from command line to shutdown. Main opens the database,
 * builds the web application around it, and serves until told to stop. It exits with 0 after a
 * normal shutdown, or with 1 and a message on the error stream if an exception reaches it.
 */
namespace Duskhold.Server;

/// <summary>Runs the server alone: <c>--urls</c> to listen on, <c>--data</c> folder, <c>--public-url</c> behind a proxy.</summary>
internal static class Program
{
    private const string DefaultUrls = "http://127.0.0.1:5710";

    private static async Task<int> Main(string[] args)
    {
        try
        {
            var arguments = new ConfigurationBuilder().AddCommandLine(args).Build();
            var options = new ServerOptions
            {
                DataFolder = arguments["data"] ?? DefaultDataFolder(),
                PublicAddress = arguments["public-url"],
                OnFault = Console.Error.WriteLine,
            };
            var boards = new Boards();
            using var database = new Database(options.DataFolder, boards);
            // Declared after the database, so it is disposed first and the database outlasts the
            // web server.
            await using var app = WebServer.Build(
                database,
                boards,
                options,
                builder => builder.WebHost.UseUrls(arguments["urls"] ?? DefaultUrls)
            );
            // Awaited before listening starts, so a database that fails to open ends the process
            // before any request is accepted.
            await database.Ready;
            await app.StartAsync();
            Console.WriteLine($"Listening on {string.Join(", ", app.Urls)}; data in {options.DataFolder}");
            await app.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"The server cannot run: {e.Message}");
            return 1;
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; the default option would
    /// give an empty string, and so a relative path.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Duskhold.Server"
        );
}
