/*
 * Pins the text that the publisher bridges send to the vendor SDK. The test class itself stands in
 * as the SDK, notes calls in order and answers queries with a fixed word.
 */
namespace Duskhold.Game.Tests.Services;

public sealed class BridgeTests : IPublisherSdk
{
    private readonly List<string> calls = [];

    [Fact]
    public void CallsCrossTheBridgeInItsFormat()
    {
        ProcessState.Reset();
        Vendors.Publisher = this;

        PubCombineBridge.Instance.DoInit("2.0");
        PubCombineBridge.Instance.DoLogin();
        // The SDK would say "answer", so the empty result, with no call recorded for it, shows
        // that this query never crosses the bridge.
        Assert.Equal("", PubCombineBridge.Instance.GetIDFA());
        Assert.Equal("answer", PubCombineBridge.Instance.GetAppId());
        // A null event id becomes an empty string and a null key becomes "?".
        PubGameReport2Bridge.Instance.CommonEvent(null, [("b", "1"), (null, "2")]);

        Assert.Equal(
            [
                """PubCombine {"gameVersion":"2.0"}""",
                "PubCombine doLogin ",
                "PubCombine getAppId ",
                """PubGameReport2 commonEvent {"eventId":"","params":{"b":"1","?":"2"}}""",
            ],
            calls
        );
        // Two bridges were used, yet they share one root node.
        Assert.Single(Scene.Roots);
    }

    string IPublisherSdk.PubSDKBridgeCallFunc(string sdkName, string funcName, string json)
    {
        calls.Add($"{sdkName} {funcName} {json}");
        return "answer";
    }

    void IPublisherSdk.PubSDKBridgeDoInit(string sdkName, string json) => calls.Add($"{sdkName} {json}");
}
