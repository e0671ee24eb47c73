using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Duskhold.Desktop.Services;

/// <summary>A file of JSON lines that any thread may write to. It never throws, and keeps one older file when full.</summary>
public sealed partial class ReportFile(string path, int maxBytes = 512 * 1024)
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Lock gate = new();

    public void Write(string name, JsonNode? data = null)
    {
        var entry = new JsonObject
        {
            ["time"] = Time.Clock.GetUtcNow().ToString("O"),
            ["name"] = name,
            ["data"] = data,
        };

        // An account id is the player's only credential, and can turn up anywhere: in a file name in a stack trace, say.
        string line = AccountId().Replace(entry.ToJsonString(Readable), "[hidden]") + "\n";
        try
        {
            lock (gate)
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                    file.Directory!.Create();
                else if (file.Length + line.Length > maxBytes)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not logged either: the log feeds the crash report, which is one of these files.
        }
    }

    [GeneratedRegex("[0-9a-f]{32,}")]
    private static partial Regex AccountId();
}
