/*
 * Sorts logger calls into two report files by entry point: "logger_onError" goes to crashes and
 * the rest to reports, with the arguments as a JSON array in call order.
 */
using System.Text.Json.Nodes;

namespace Duskhold.Desktop.Services;

/// <summary>Keeps the analytics logger's reports in one file and its error reports in another.</summary>
public sealed class FileLogger(ReportFile reports, ReportFile crashes) : IAnalyticsLogger
{
    public void Init(string appKey, string channel) => reports.Write("init", channel);

    /// <summary>
    /// Nothing is looked up, so the caller's default is the answer.
    /// </summary>
    public string GetOnlineConfig(string param, string def) => def;

    public void Call(string entryPoint, params ReadOnlySpan<object> arguments)
    {
        var values = new JsonArray();
        foreach (object argument in arguments)
            values.Add(argument is int number ? number : (JsonNode?)argument?.ToString());
        (entryPoint == "logger_onError" ? crashes : reports).Write(entryPoint, values);
    }
}
