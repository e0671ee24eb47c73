/*
 * Checks that a pool hands out its idle copies before it makes new ones and that emptying it
 * leaves copies in use alone; each test starts from a reset process and one pool of two copies.
 */
namespace Duskhold.Game.Tests.Framework;

public class PoolTests
{
    private readonly PoolSub pool;

    public PoolTests()
    {
        ProcessState.Reset();
        Resources.AddTemplate("Tests/Token", node => node.Add<Token>().Node.SetActive(false));
        PoolBase.Instance.RegisterNewPool(@"Tests\Token", 2);
        // Names the same pool with the other slash. The first registration stands, so two copies
        // less one spawn leave an IdleCount of 1.
        PoolBase.Instance.RegisterNewPool("Tests/Token", 9);
        pool = PoolBase.Instance.GetPool("Token")!;
    }

    [Fact]
    public void ThePoolUsesItsAdvanceCopiesThenGrowsAndNeverHandsOneOutTwice()
    {
        Node first = pool.Spawn("hello", new Node { Position = new(1, 2, 3) });
        Assert.Equal(("hello", new Vector3(1, 2, 3), 1), (first.Require<Token>().Args, first.Position, pool.IdleCount));

        pool.Unspawn(first);
        pool.Unspawn(first);
        Assert.Null(first.Require<Token>().Args);
        Node[] spawned = [pool.Spawn(1), pool.Spawn(2), pool.Spawn(3)];

        Assert.Equal(3, spawned.Distinct().Count());
        // The untouched copy goes out first, then this one, then a new one. Had the second Unspawn
        // queued it again, it would also be the third.
        Assert.Same(first, spawned[1]);
    }

    [Fact]
    public void EmptyingDestroysOnlyIdleCopies()
    {
        Node inUse = pool.Spawn(null);

        PoolBase.Instance.RemoveAll();
        FrameLoop.Step(0);

        Assert.Equal([inUse], Scene.Roots);
        Assert.Null(PoolBase.Instance.GetPool("Token"));
    }

    private sealed class Token : Component, IReusable
    {
        public object? Args;

        public void OnSpawn(object? args) => Args = args;

        public void OnUnSpawn() => Args = null;
    }
}
