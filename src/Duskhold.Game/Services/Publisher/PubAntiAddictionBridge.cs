namespace Duskhold.Game.Services;

/// <summary>Holds the play-time part, and makes the node that its replies are sent to.</summary>
public static class PubAntiAddictionBridge
{
    private static IPubAntiAddiction? instance;

    static PubAntiAddictionBridge() => ProcessState.OnReset(() => instance = null);

    public static IPubAntiAddiction Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new PubAntiAddiction();
                new Node(nameof(PubAntiAddictionBridgeCallback))
                {
                    Persistent = true,
                }.Add<PubAntiAddictionBridgeCallback>();
            }
            return instance;
        }
    }
}
