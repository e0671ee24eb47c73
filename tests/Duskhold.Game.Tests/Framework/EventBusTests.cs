/*
 * Checks the event bus's order of calls, its behaviour when listeners change during a send, and
 * its handling of arguments. Listeners append to one string, so the final text shows who was
 * called and in what order. xUnit makes a new instance for each test, which gives each a fresh bus
 * and an empty string.
 */
namespace Duskhold.Game.Tests.Framework;

public class EventBusTests
{
    private readonly HxEventCenter bus = new();
    private string heard = "";

    [Fact]
    public void ListenersAreCalledNewestFirstOnceEachWithTheCompletionAfterEach()
    {
        bus.AddListener("e", A);
        bus.AddListener("e", B);
        // Adding A again neither doubles it nor moves it to the front, so B still comes first.
        bus.AddListener("e", A);

        bus.SendEvent("e", onDispatched: () => heard += ".");
        bus.RemoveAllListener("e");
        bus.SendEvent("e", onDispatched: () => heard += "!");

        Assert.Equal("B.A.", heard);
    }

    [Fact]
    public void ChangingTheListDuringASendCallsNobodyTwiceAndNobodyNew()
    {
        bus.AddListener("e", A);
        bus.AddListener("e", B);
        // Added last, this listener runs first and removes A before its turn.
        bus.AddListener(
            "e",
            () =>
            {
                heard += "C";
                bus.RemoveListener("e", A);
                bus.AddListener("e", () => heard += "new");
            }
        );

        bus.SendEvent("e");

        Assert.Equal("CB", heard);
    }

    [Fact]
    public void ABareSendReplaysTheLastArgumentsButOtherTypesAreRefused()
    {
        bus.AddListener<int>("e", value => heard += value);

        // With no earlier arguments, a bare send passes the default 0; after the 7, it passes 7
        // again.
        bus.SendEvent("e");
        bus.SendEvent("e", 7);
        bus.SendEvent("e");

        Assert.Equal("077", heard);
        Assert.Throws<InvalidCastException>(() => bus.SendEvent("e", 7f));
        Assert.Throws<InvalidCastException>(() => bus.AddListener<float>("e", _ => { }));
    }

    private void A() => heard += "A";

    private void B() => heard += "B";
}
