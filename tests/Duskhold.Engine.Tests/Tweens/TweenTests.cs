/*
 * Tests tweens of a node's local position by stepping frames and reading the result. The base
 * class supplies Step and Tick. Tweens advance inside Step, except one of zero length, which acts
 * at once.
 */
namespace Duskhold.Engine.Tests.Tweens;

public class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = new Node();

    private float X => node.LocalPosition.X;

    [Fact]
    public void ATweenWaitsOutItsDelayRunsWhileInactiveAndCanGoBack()
    {
        int completions = 0;
        Tween tween = node.MoveLocalX(8, 10 * Tick).Delayed(5 * Tick).Then(() => completions++);
        node.SetActive(false);

        Step(10);
        // Five ticks went on the delay and five on the move; half the time gives 6 of 8, so the
        // default curve slows towards its end.
        Assert.Equal(6, X, 0.01);
        Step(10);
        Assert.Equal((8, 1), (X, completions));

        tween.PlayBackwards();
        Step(11);
        Assert.Equal((0, 1), (X, completions));
    }

    [Fact]
    public void TheNewestWinsAndOneRestartedEveryFrameStillProgresses()
    {
        node.MoveLocalX(-100, 5);
        for (int i = 0; i < 50; i++)
        {
            node.MoveLocalX(10, 0.2f);
            Step();
        }
        Step(30);
        Assert.Equal(10, X);

        node.MoveLocalX(50, 5);
        node.MoveLocalX(3, 0);
        Assert.Equal(3, X);
        Step(5);
        Assert.Equal(3, X);
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndAllDieWithTheirTarget()
    {
        Time.Scale = 0;
        node.MoveLocalX(1, Tick).Then(() => Assert.Fail("A dead node's tween completed."));
        node.MoveLocalY(1, Tick).Unscaled();
        Step(3);
        Assert.Equal(new Vector3(0, 1, 0), node.LocalPosition);

        // The x tween is still pending, as the pause held it; if it outlived the node, the steps
        // at normal scale would complete it and fail the test.
        node.Destroy();
        Step();
        Time.Scale = 1;
        Step(3);
    }
}
