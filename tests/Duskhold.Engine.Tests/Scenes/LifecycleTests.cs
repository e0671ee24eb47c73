/*
 * Checks the order in which components are created, enabled, started, updated and destroyed. Watch
 * adds a Probe that writes its hooks to the shared trail, and Drain returns what was written since
 * the last call and empties it, so each assertion covers only the steps before it. A Probe's Heard
 * callback lets a test act from inside a hook.
 */
namespace Duskhold.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    private readonly List<string> trail = [];

    [Fact]
    public void ATemplateWakesCompleteAndParentsFirst()
    {
        bool sawLaterChild = false;
        Node root = new Template(
            "a",
            node =>
            {
                // The count of 1 limits the check to the very first hook, a.create. The tagged
                // child is added last, so finding it then proves that the tree was built before
                // anything woke.
                Watch(node).Heard = _ => sawLaterChild |= Scene.FindByTag("late") is not null && trail.Count == 1;
                Watch(node.AddChild("off")).Enabled = false;
                Watch(node.AddChild("hidden")).Node.SetActive(false);
                node.AddChild("late").Tag = "late";
            }
        ).Instantiate();

        Assert.True(sawLaterChild);
        Assert.Equal("a.create a.enable off.create", Drain());
        root.Find("hidden")!.SetActive(true);
        Step();
        // The disabled "off" was created but gets neither start nor update. The starts of both
        // nodes come before the first update.
        Assert.Equal("hidden.create hidden.enable a.start hidden.start a.update hidden.update", Drain());
    }

    [Fact]
    public void ANodeThatHidesItselfWhileWakingLeavesItsChildrenUncreated()
    {
        new Template(
            "a",
            node =>
            {
                Watch(node).Heard = _ => node.SetActive(false);
                Watch(node.AddChild("b"));
            }
        ).Instantiate();
        Step();

        // Never enabled, so no disable is reported either.
        Assert.Equal("a.create", Drain());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndRunsOnce()
    {
        Probe parent = Watch(new Node("a") { Tag = "tag" });
        Probe child = Watch(parent.Node.AddChild("b"));
        Step();
        Drain();

        parent.Node.Destroy();
        child.Destroy();
        parent.Node.Destroy();
        Assert.True(child.IsAlive());
        Step(2);

        // Nodes marked for destruction still get this frame's update. The second frame adds
        // nothing, though the parent was destroyed twice and the child also through it.
        Assert.Equal("a.update b.update a.disable a.destroy b.disable b.destroy", Drain());
        Assert.False(child.IsAlive() || child.Node.IsAlive());
        Assert.Null(Scene.FindByTag("tag"));
    }

    [Fact]
    public void AThrowingHookOrOneThatSwitchesOthersDoesNotDisturbTheFrame()
    {
        Probe first = Watch(new Node("a"));
        Probe second = Watch(new Node("b"));
        Watch(new Node("c"));
        Step();
        Drain();

        first.Heard = _ =>
        {
            second.Enabled = false;
            throw new InvalidOperationException("broken");
        };
        Step();

        // Disabling b from a's update takes effect within the same frame, so b.update is missing,
        // while c still runs after the exception.
        Assert.Equal("a.update b.disable c.update", Drain());
        Assert.Contains("broken", Assert.Single(Errors));
        // The exception was expected; left in the list, it would fail the test in Dispose.
        Errors.Clear();
    }

    [Fact]
    public void ASceneLoadKeepsItsOrderAndItsPersistentNodes()
    {
        SceneLoader.Add(101, () => Watch(new Node("old")));
        SceneLoader.Add(102, () => Watch(new Node("new")));
        var kept = new Node { Persistent = true };
        SceneLoader.Load(101);
        Step();
        // Subscribed only once scene 101 is in, so its own load leaves no entry in the trail.
        SceneLoader.Unloaded += index => trail.Add($"unloaded{index}");
        SceneLoader.Loaded += index => trail.Add($"loaded{index}");

        SceneLoad load = SceneLoader.Load(102);
        load.HeldBack = true;
        Step(3);
        // Held back, the load waits at 0.9 and the old scene keeps running; Drain throws away its
        // hooks up to here. On release, one frame does the whole exchange, and Loaded is raised
        // before the new nodes start.
        Assert.Equal(0.9f, load.Progress);
        Drain();
        load.HeldBack = false;
        Step();

        Assert.Equal(
            "old.disable old.destroy unloaded101 new.create new.enable loaded102 new.start new.update",
            Drain()
        );
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void ACopyPointsIntoItselfButKeepsOutsideReferences()
    {
        var outside = new Node("outside");
        Probe original = new Node("cell").Add<Probe>();
        Probe inner = original.Node.AddChild("icon").Add(new Probe { Link = outside });
        (original.Link, original.Friends) = (inner.Node, [inner]);

        Probe copy = original.Node.Copy(original.Node).Require<Probe>();

        // References to nodes or components inside the copied tree must lead to their copies, also
        // within lists; the one to the outside node stays, and the original's list is untouched.
        Assert.Same(copy.Node.Find("icon"), copy.Link);
        Assert.Same(copy.Link, Assert.Single(copy.Friends).Node);
        Assert.Same(outside, copy.Friends[0].Link);
        Assert.Same(inner, original.Friends[0]);
    }

    private Probe Watch(Node node) => node.Add(new Probe { Trail = trail });

    private string Drain()
    {
        string hooks = string.Join(' ', trail);
        trail.Clear();
        return hooks;
    }
}
