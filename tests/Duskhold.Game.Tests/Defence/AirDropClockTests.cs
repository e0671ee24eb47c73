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
        Assert.Equal(5, calls.Count(call => call.Call == "Init"));

        for (int i = 0; i < (int)(9 / Tick); i++)
            FrameLoop.Step(Tick);

        var drops = calls.Where(call => call.Call == "StartDropDown").ToList();
        Assert.Equal(expected * 2, drops.Count);
        var first = drops.Take(expected).ToList();
        Assert.Equal(expected, first.Select(drop => drop.Drop).Distinct().Count());
        Assert.Equal(3, first[0].At, 0.05);
        Assert.Equal(0.5, first[1].At - first[0].At, 0.05);
        if (perBatch >= 5)
            Assert.Equal(["Drop0", "Drop1", "Drop2", "Drop3", "Drop4"], first.Select(drop => drop.Drop));
        Assert.Equal(6, drops[expected].At, 0.05);
    }

    private static Node Drop(Node root, string name)
    {
        Node node = root.AddChild(name);
        node.Add<AirDropSupply>();
        return node;
    }

    /// <summary>Answers to the supply's name, as the map's drops do.</summary>
    private sealed class AirDropSupply : Component
    {
        public void Init() => calls.Add((Node.Name, "Init", Time.Now));

        public void StartDropDown() => calls.Add((Node.Name, "StartDropDown", Time.Now));
    }
}
