namespace Duskhold.Game.Framework;

/// <summary>The one component of a pooled template that is told of its comings and goings.</summary>
public interface IReusable
{
    /// <summary>The node has been placed and activated.</summary>
    void OnSpawn(object? args);

    /// <summary>The node is about to be deactivated.</summary>
    void OnUnSpawn();
}
