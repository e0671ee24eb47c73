namespace Duskhold.Game.Services;

/// <summary>How much the analytics service writes to its own log.</summary>
public enum DEBUG_LOG_LEVEL
{
    VERBOSE,
    INFO,
    WARN,
    ERROR,
}
