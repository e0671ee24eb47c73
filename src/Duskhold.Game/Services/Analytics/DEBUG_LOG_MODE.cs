namespace Duskhold.Game.Services;

/// <summary>Where the analytics service writes its own log.</summary>
public enum DEBUG_LOG_MODE
{
    OFF,
    LOGCAT,
    FILE,
    ALL,
}
