/*
 * Checks Peer, which finds a component by name in a node tree and then calls its methods and reads
 * or writes its members by name. The nested Clock is the target and records what it was told,
 * while a log listener collects entries, since failures are expected to be logged and not thrown.
 */
namespace Duskhold.Game.Tests.Modes;

public sealed class PeerTests
{
    private readonly List<LogEntry> logged = [];
    private readonly Clock clock;

    public PeerTests()
    {
        ProcessState.Reset();
        Log.Written += logged.Add;
        var hud = new Node("Hud");
        clock = hud.AddChild("Host").AddChild("Clock").Add<Clock>();
    }

    [Fact]
    public void ACallFindsTheOverloadThatTakesItsArgumentsAndAMissingOneOnlyWarns()
    {
        // The clock sits two levels below the root, so the search has to go down through children.
        Component? found = Peer.Find(clock.Node.Root, nameof(Clock));
        Assert.Same(clock, found);

        Peer.Call(found, "Init", 7);
        // The null argument has no type of its own, so the overload must be chosen by the string
        // and the argument count.
        Peer.Call(found, "Init", "night", null);
        Assert.Equal(["hour 7", "night "], clock.Told);
        Assert.Equal(12, Peer.Call(found, "Twice", 6));

        // A float fits neither Init overload, so the call gives null and a warning.
        Assert.Null(Peer.Call(found, "Init", 1.5f));
        Assert.Null(Peer.Call(null, "Init"));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Init"));
    }

    [Fact]
    public void AThrowingPartIsLoggedAndTheFightGoesOn()
    {
        Assert.Null(Peer.Call(clock, "Break"));
        Assert.Contains(logged, entry => entry.Level >= LogLevel.Error && entry.Message.Contains("stopped"));
    }

    [Fact]
    public void MembersAreReadAndWrittenWhetherFieldsOrProperties()
    {
        // isStart is a field and hour is a property; minute does not exist, so reading it returns
        // the fallback of -1.
        Peer.Write(clock, "isStart", true);
        Peer.Write(clock, "hour", 9);
        Assert.True(clock.isStart);
        Assert.Equal(9, Peer.Read(clock, "hour", -1));
        Assert.Equal(-1, Peer.Read(clock, "minute", -1));
        Assert.Equal(-1, Peer.Read<int>(null, "hour", -1));
    }

    private sealed class Clock : Component
    {
        public readonly List<string> Told = [];
        public bool isStart = false;

        public int hour { get; set; }

        public void Init(int start) => Told.Add("hour " + start);

        public void Init(string kind, Node? parent) => Told.Add(kind + " " + parent?.Name);

        public int Twice(int value) => value * 2;

        public void Break() => throw new InvalidOperationException("The clock stopped.");
    }
}
