/*
 * Runs the server as a separate process on the test's folder, kills it after an answered
 * heartbeat, and reads the value back through the embedded server.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Duskhold.Server.Tests;

public class StandAloneTests : ServerTest
{
    [Fact]
    public async Task TheServerRunAloneKeepsWhatItAnsweredThroughAKill()
    {
        await LogIn();
        // Leaves the folder to the child process.
        Server.Dispose();
        var program = typeof(EmbeddedServer).Assembly.Location;
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data", Folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            // Port 0 lets the system pick a free port, so the real address is known only from the
            // first output line.
            var address = Regex.Match(await process.StandardOutput.ReadLineAsync() ?? "", "http://[^;]+").Value;
            var ada = new ProtocolClient(address, "ada");
            await ada.LogIn();
            Assert.Equal(ReplyCode.Success, (await ada.Send(ada.Heartbeat(new() { ["3"] = "77" }))).code);
        }
        finally
        {
            // Gives the server no orderly shutdown in which to save late.
            process.Kill();
            await process.WaitForExitAsync();
        }

        Restart();
        Assert.Equal("77", Stored(3));
    }
}
