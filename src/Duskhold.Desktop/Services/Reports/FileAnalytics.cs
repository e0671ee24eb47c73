/*
 * Writes each event as one report entry, with its parameters gathered into a JSON object.
 */
using System.Text.Json.Nodes;

namespace Duskhold.Desktop.Services;

/// <summary>Keeps the standard game events in a file.</summary>
public sealed class FileAnalytics(ReportFile file) : IMobileAnalytics
{
    public void CheckDependencies(Action<int> done) => MainThread.Post(() => done(0));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        // An int stays a JSON number, null stays null and other values become text; a repeated
        // name keeps its last value.
        foreach ((string key, object value) in parameters)
            values[key] = value is int number ? number : (JsonNode?)value?.ToString();
        file.Write(name, values);
    }
}
