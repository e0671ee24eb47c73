namespace Duskhold.Game.Services;

/// <summary>Holds the customer-service part, which has neither state nor replies.</summary>
public static class PubServiceBridge
{
    public static IPubService Instance { get; } = new PubService();
}
