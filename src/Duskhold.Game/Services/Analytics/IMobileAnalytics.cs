namespace Duskhold.Game.Services;

/// <summary>The service that takes the standard game events.</summary>
public interface IMobileAnalytics
{
    /// <summary>Answers later, on any thread; status 0 means available.</summary>
    void CheckDependencies(Action<int> done);

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
