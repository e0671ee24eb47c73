namespace Duskhold.Game.Services;

/// <summary>Holds the account part, and makes the node that its replies are sent to.</summary>
public static class PubCombineBridge
{
    private static IPubCombine? instance;

    static PubCombineBridge() => ProcessState.OnReset(() => instance = null);

    public static IPubCombine Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new PubCombine();
                new Node(nameof(PubCombineBridgeCallback)) { Persistent = true }.Add<PubCombineBridgeCallback>();
            }
            return instance;
        }
    }
}
