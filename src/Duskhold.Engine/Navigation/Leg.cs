namespace Duskhold.Engine.Navigation;

/// <summary>The next straight stretch of an agent's way.</summary>
/// <param name="Waypoint">Where the stretch ends.</param>
/// <param name="End">Where the whole way ends: the destination, or the nearest reachable point.</param>
internal readonly record struct Leg(Vector2 Waypoint, Vector2 End)
{
    public bool IsLast => Waypoint == End;
}
