namespace Duskhold.Game.Services;

/// <summary>The analytics service: its class "com.ostrel.AppLogger" and the entry points of its library "logger".</summary>
public interface IAnalyticsLogger
{
    void Init(string appKey, string channel);

    string GetOnlineConfig(string param, string def);

    /// <summary>Arguments are texts and ints. Error reports may come from any thread.</summary>
    void Call(string entryPoint, params ReadOnlySpan<object> arguments);
}
