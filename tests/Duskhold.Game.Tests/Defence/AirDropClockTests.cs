/*
 * Runs a FubenEnv with five sleeping crates through the frame loop and checks when each crate
 * wakes. Drop puts a Landing watcher on every crate; it writes the wake time to the shared static
 * list, which the test then reads as the order and timing of the drops. The constructor clears
 * that list and seeds the random source, so each case starts alike.
 */
namespace Duskhold.Game.Tests.Defence;

public sealed class AirDropClockTests : IDisposable
{
    private const float Tick = 1 / 30f;
    private static readonly List<(string Drop, string Call, double At)> calls = [];

    public AirDropClockTests()
    {
        ProcessState.Reset();
        calls.Clear();
        HxRandomUtil.Instance.SetSeed(5);
    }

    public void Dispose() => ProcessState.Reset();

    [Theory]
    [InlineData(2, 2)]
    [InlineData(6, 5)]
    public void EachBatchDropsDistinctSuppliesHalfASecondApart(int perBatch, int expected)
    {
        var root = new Node("F1");
        var env = root.Add(new FubenEnv { airDropSeconds = 3, airDropNum = perBatch });
        env.airDropSupplies = [.. Enumerable.Range(0, 5).Select(i => Drop(root, "Drop" + i))];
        env.Init();

        // About nine seconds: long enough for the batches at 3 and 6, and over as a third would
        // fall due.
        for (int i = 0; i < (int)(9 / Tick); i++)
            FrameLoop.Step(Tick);

        var drops = calls.Where(call => call.Call == "StartDropDown").ToList();
        Assert.Equal(expected * 2, drops.Count);
        var first = drops.Take(expected).ToList();
        Assert.Equal(expected, first.Select(drop => drop.Drop).Distinct().Count());
        Assert.Equal(3, first[0].At, 0.05);
        Assert.Equal(0.5, first[1].At - first[0].At, 0.05);
        // A smaller batch is a random pick, so only a full one has a known order.
        if (perBatch >= 5)
            Assert.Equal(["Drop0", "Drop1", "Drop2", "Drop3", "Drop4"], first.Select(drop => drop.Drop));
        // The first drop of the second batch, at index 2 or 5.
        Assert.Equal(6, drops[expected].At, 0.05);
    }

    /// <summary>A crate waits asleep until its drop starts; the watcher beside it notes when it wakes and lands it.</summary>
    private static AirDropSupply Drop(Node root, string name)
    {
        Node node = root.AddChild(name);
        // Put to sleep before the watcher is added, so that adding it does not count as waking.
        node.SetActive(false);
        node.Add<Landing>();
        return node.Add<AirDropSupply>();
    }

    private sealed class Landing : Component
    {
        protected override void OnEnable() => calls.Add((Node.Name, "StartDropDown", Time.Now));

        protected override void OnUpdate() => Require<AirDropSupply>().OnDropDown();
    }
}
