namespace Duskhold.Game.World;

/// <summary>A barrier that closes off a zone of a survival map until its hour of the day comes.</summary>
public sealed class SuvArea : Component
{
    public int times;
}
