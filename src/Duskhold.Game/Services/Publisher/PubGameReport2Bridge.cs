namespace Duskhold.Game.Services;

/// <summary>Holds the game-report part, which has neither state nor replies.</summary>
public static class PubGameReport2Bridge
{
    public static IPubGameReport2 Instance { get; } = new PubGameReport2();
}
