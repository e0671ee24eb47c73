/*
 * Checks, by stepping frames by hand, that closing hides a window after a while and that opening
 * it again midway keeps it shown.
 */
namespace Duskhold.Game.Tests.Framework;

public sealed class WindowTests
{
    [Fact]
    public void AWindowReopenedWhileClosingStaysOpen()
    {
        ProcessState.Reset();
        var node = new Node();
        node.AddChild("Body");
        var window = node.Add(new BaseWindow());

        window.Open();
        window.Close();
        Frames(0.6f);
        Assert.False(window.Window.ActiveSelf);

        window.Open();
        window.Close();
        // Short enough to land inside the closing, which the 0.6 seconds above let finish.
        Frames(0.2f);
        window.Open();
        Frames(0.6f);
        Assert.True(window.Window.ActiveSelf);
    }

    private static void Frames(float seconds)
    {
        for (float spent = 0; spent < seconds; spent += 0.05f)
            FrameLoop.Step(0.05f);
    }
}
