/*
 * Checks when routines go on, by counting in steps how far Count has got: once at the start and
 * once after each wait.
 */
using Duskhold.Engine.Tests.Scenes;

namespace Duskhold.Engine.Tests.Routines;

public class RoutineTests : EngineTest
{
    private readonly Probe owner;
    private int steps;

    public RoutineTests() => owner = new Node().Add<Probe>();

    [Fact]
    public void FrameWaitsGoOnInAPauseButTimedWaitsDoNot()
    {
        owner.StartRoutine(Count(() => Wait.Frame, () => Wait.Seconds(5 * Tick)));
        // StartRoutine runs up to the first wait at once, before any frame.
        Assert.Equal(1, steps);

        Time.Scale = 0;
        Step(20);
        Assert.Equal(2, steps);

        Time.Scale = 1;
        Step(4);
        Assert.Equal(2, steps);
        Step();
        Assert.Equal(3, steps);
    }

    [Fact]
    public void DeactivationEndsARoutineForGoodButDisablingDoesNot()
    {
        owner.StartRoutine(Count(() => Wait.Frame, () => Wait.Frame));
        owner.Enabled = false;
        Step();
        Assert.Equal(2, steps);

        owner.Node.SetActive(false);
        // Refused, so Count's body never runs and steps stays as it was.
        Assert.Null(owner.StartRoutine(Count()));
        owner.Node.SetActive(true);
        Step(3);
        Assert.Equal(2, steps);
    }

    /// <summary>
    /// Waits come as functions so that each is made only when reached; a timed wait then starts
    /// counting there.
    /// </summary>
    private IEnumerator<Wait> Count(params Func<Wait>[] waits)
    {
        steps++;
        foreach (Func<Wait> wait in waits)
        {
            yield return wait();
            steps++;
        }
    }
}
