/*
 * Checks how key events fed between frames are spread over later steps: a press and its release
 * fit into one frame, while a second press of the same key waits for the next.
 */
namespace Duskhold.Engine.Tests.UI;

public sealed class KeyboardTests : EngineTest
{
    [Fact]
    public void TwoTapsFedForOneFrameShowInTwoFramesAndALostFocusStrandsNoKey()
    {
        Keyboard.Press(Key.A);
        Keyboard.Release(Key.A);
        Keyboard.Press(Key.A);
        Keyboard.Release(Key.A);
        // B is fed after both taps of A yet shows in the first frame, so one key's backlog does
        // not hold up another.
        Keyboard.Press(Key.B);
        Step();
        Assert.Equal(
            (true, true, false, true),
            (Keyboard.WentDown(Key.A), Keyboard.WentUp(Key.A), Keyboard.IsDown(Key.A), Keyboard.IsDown(Key.B))
        );
        Step();
        Assert.Equal((true, true, false), (Keyboard.WentDown(Key.A), Keyboard.WentUp(Key.A), Keyboard.IsDown(Key.A)));
        Step();
        Assert.False(Keyboard.WentDown(Key.A));

        // A key let go and pressed again in one frame is down in the next.
        Keyboard.Release(Key.B);
        Keyboard.Press(Key.B);
        Step();
        Assert.Equal((true, false), (Keyboard.WentUp(Key.B), Keyboard.IsDown(Key.B)));
        Step();
        Assert.Equal((true, true), (Keyboard.WentDown(Key.B), Keyboard.IsDown(Key.B)));

        Keyboard.Press(Key.C);
        Keyboard.Release(Key.C);
        Keyboard.Press(Key.C);
        // The events for C end in a press; ReleaseAll must undo that as well as the held B.
        Keyboard.ReleaseAll();
        Step(2);
        Assert.False(Keyboard.IsDown(Key.B) || Keyboard.IsDown(Key.C));
    }
}
