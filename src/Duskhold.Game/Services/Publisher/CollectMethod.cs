namespace Duskhold.Game.Services;

/// <summary>The moment at which role data is reported; it crosses the bridge by name.</summary>
public enum CollectMethod
{
    enterServer,
    createRole,
    levelUp,
}
