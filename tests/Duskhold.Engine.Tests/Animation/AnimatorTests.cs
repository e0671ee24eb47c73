/*
 * Tests the animator frame by frame without a window. A test describes layers, states and
 * transitions in graph, Start puts an animator with that graph on the body, and Step runs frames
 * of a set length. Results are read from the state name, from the positions of arm and leg, or
 * from Listener, which writes down the calls that clips make. xUnit builds the class anew for each
 * test, so graph starts out empty, and the constructor resets the process-wide state before making
 * nodes.
 */
namespace Duskhold.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private readonly Node body;
    private readonly Node arm;
    private readonly Node leg;
    private readonly Listener listener;
    private readonly AnimationGraph graph = new();

    public AnimatorTests()
    {
        ProcessState.Reset();
        body = new Node("Body");
        arm = body.AddChild("Arm");
        leg = body.AddChild("Leg");
        listener = body.Add<Listener>();
    }

    /// <summary>
    /// Feel takes this type while its clip passes the number 1, so the test also covers turning a
    /// number into an enum value.
    /// </summary>
    private enum Mood
    {
        Calm,
        Angry,
    }

    [Theory]
    [InlineData(0.01f, 100)]
    [InlineData(0.1f, 10)]
    public void CallsFireOncePerPassInOrderWhateverTheFrameLength(float frame, int frames)
    {
        // The calls are added out of time order on purpose of the check: 1 belongs at 0 and 2 at
        // 0.05. Both cases play one second, in which 14 passes end at 0.98 and the 15th gets as
        // far as its first call. At 0.1 a frame is longer than the whole clip, so one frame can
        // hold calls of two passes.
        graph.AddLayer().State("Spin", new Clip(0.07f, loops: true).Call(0.05f, "Count", 2).Call(0, "Count", 1));
        Start();
        Step(frames, frame);
        Assert.Equal(string.Concat(Enumerable.Repeat("12", 14)) + "1", listener.Heard);
    }

    [Fact]
    public void CallsCarryTheirArgumentsAndAFinishedClipMakesNoMore()
    {
        graph
            .AddLayer()
            .State("Once", new Clip(0.2f).Call(0, "Say", "a").Call(0.1f, "Measure", 0.5f).Call(0.2f, "Feel", 1));
        Start();
        // The call at 0.2 sits right on the clip's end and must still be made, but once, though
        // the second played goes on well past it.
        Step(10);
        Assert.Equal("a0.5Angry", listener.Heard);
    }

    [Fact]
    public void ACutClipMakesNoMoreCallsEvenWithinTheSameFrame()
    {
        // One frame of 0.1 covers the whole clip. Cut switches to Idle at 0.01, so the Count due
        // at 0.02 must be dropped within that frame.
        graph.AddLayer().State("Reload", new Clip(0.05f).Call(0.01f, "Cut").Call(0.02f, "Count", 1)).State("Idle");
        Start();
        Step(3);
        Assert.Equal("", listener.Heard);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        AnimationLayer layer = graph
            .AddLayer()
            .State("Busy", new Clip(0.25f))
            .State("Idle")
            .State("Shoot", new Clip(0.15f).Call(0, "Count", 1));
        layer.Go("Busy", "Idle").AtEnd();
        layer.Go("Idle", "Shoot").On("Shot").When("IsDead", false);
        layer.Go("Shoot", "Idle").AtEnd();
        Animator animator = Start();
        animator.SetTrigger("Shot");
        animator.SetBool("IsDead", true);
        Step(10);
        // Busy has ended, but IsDead blocks the way to Shoot, so the trigger stays pending. Once
        // the block is lifted it fires a single shot, and the frames left over bring no second
        // one.
        Assert.Equal(("Idle", ""), (animator.StateName(), listener.Heard));
        animator.SetBool("IsDead", false);
        Step(10);
        Assert.Equal(("Idle", "1"), (animator.StateName(), listener.Heard));
    }

    [Theory]
    [InlineData("Idle", "Run")]
    [InlineData("Run", "Idle")]
    public void OfTwoTriggersInOneFrameTheLaterHasTheLastWord(string first, string last)
    {
        AnimationLayer layer = graph.AddLayer().State("Idle").State("Run");
        // The transitions are declared in the same order in both cases, so that order cannot be
        // what decides the outcome.
        layer.GoFromAny("Idle").On("Idle");
        layer.GoFromAny("Run").On("Run");
        Animator animator = Start();
        animator.SetTrigger(first);
        animator.SetTrigger(last);
        Step(3);
        Assert.Equal(last, animator.StateName());
    }

    [Fact]
    public void LayersMixByWeightWithinTheirMasksAndStatesBlendAndFade()
    {
        graph.AddLayer().Blend("Walk", "Pace", [(0, Holding(0)), (1, Holding(4))]).State("Leap", Holding(21));
        graph.AddLayer(0.5f, path => path == "Arm").State("Aim", Holding(11));
        Animator animator = Start();
        animator.SetFloat("Pace", 0.25f);
        Step(1);
        // Pace 0.25 blends 0 and 4 to 1, which the leg shows. The arm mixes in the second layer at
        // half weight: (1 + 11) / 2 = 6.
        Assert.Equal((6f, 1f), (arm.LocalPosition.X, leg.LocalPosition.X));
        animator.Play("Leap", fade: 0.2f);
        Step(1);
        // One frame of 0.1 is half of the 0.2 fade, so the leg is midway between 1 and 21.
        Assert.Equal(11, leg.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AnUnseenFigureIsPosedOnlyForItsCalls()
    {
        graph.AddLayer().State("Strike", new Clip(1).Move("Arm", time => new(time, 0, 0)).Call(0.45f, "Count", 1));
        Animator animator = Start();
        animator.PosedWhenSeen = body.Add<MeshRenderer>();
        Step(7);
        // The arm's x equals the clip's time. After 0.7 seconds unseen it still has the pose of
        // the fifth frame, the one that made the call at 0.45; once seen, it catches up to 0.8.
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.01f);
        animator.PosedWhenSeen.LastSeenFrame = Time.Frame;
        Step(1);
        Assert.Equal(0.8f, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void DisablingFreezesAndPoolingResetsEvenAFrozenAnimator()
    {
        AnimationLayer layer = graph.AddLayer().State("Idle").State("Dead", Holding(3));
        layer.GoFromAny("Dead", fade: 0).On("Dead");
        Animator animator = Start();
        animator.SetTrigger("Dead");
        Step(2);
        animator.Enabled = false;
        animator.SetTrigger("Dead");
        Step(5);
        // Two frames of a one-second clip give 0.2, and neither the five frames nor the new
        // trigger while disabled may change that.
        Assert.Equal(0.2f, animator.Progress(), 0.001f);

        body.SetActive(false);
        body.SetActive(true);
        animator.Enabled = true;
        Step(2);
        // The trigger set while frozen must be forgotten too, or the figure would go straight back
        // to Dead.
        Assert.Equal(("Idle", 0f), (animator.StateName(), arm.LocalPosition.X));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        AnimationLayer layer = graph.AddLayer().State("A", Holding(1).Call(0.5f, "Rest", 3)).State("B", Holding(2));
        layer.Go("A", "B").AtEnd();
        layer.Go("B", "A").AtEnd();
        Start();
        // Ten seconds take both states, their transitions and the call through several rounds, so
        // one-time allocations are over before counting starts.
        Step(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A position that stays constant over time makes a mixed result depend on the weights alone.
    /// </summary>
    private static Clip Holding(float x) => new Clip(1).Move("Arm", _ => new(x, 0, 0)).Move("Leg", _ => new(x, 0, 0));

    private static void Step(int frames, float length = 0.1f)
    {
        for (int i = 0; i < frames; i++)
            FrameLoop.Step(length);
    }

    private Animator Start() => body.Add(new Animator { Graph = graph });

    /// <summary>
    /// Clips reach these private methods by name, so a rename must be made in the Call strings as
    /// well. Heard grows by appending, which shows order and repeats.
    /// </summary>
    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        private void Count(int number) => Heard += number;

        private void Say(string word) => Heard += word;

        private void Measure(float amount) => Heard += amount;

        private void Feel(Mood mood) => Heard += mood;

        /// <summary>
        /// Takes a call without building a string, which would count as an allocation in
        /// PlayingAllocatesNothing.
        /// </summary>
        private void Rest(int _) { }

        private void Cut() => Require<Animator>().Play("Idle");
    }
}
