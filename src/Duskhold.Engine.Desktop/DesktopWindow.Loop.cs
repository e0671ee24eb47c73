using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskhold.Engine.Desktop;

public sealed partial class DesktopWindow
{
    private bool isFocused = true;
    private bool isMinimised;

    /// <summary>Steps and draws frames until the window is closed or the game quits.</summary>
    /// <param name="afterStep">The host's own work for each frame.</param>
    public void Run(Action? afterStep = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var pacer = new FramePacer();
        while (!App.QuitRequested && !Raylib.WindowShouldClose())
        {
            float elapsed = pacer.NextFrame(Time.FrameCap);
            FollowWindow();
            input.Poll();
            // A focus lost and won back between two frames is still a loss: the game puts an aimed grenade away before
            // the pointers that the loss lets go of reach it.
            if (input.LostFocus && isFocused)
            {
                App.ReportFocus(false);
                App.ReportFocus(true);
            }
            if (input.AskedFullScreen)
                Raylib.ToggleBorderlessWindowed();
            FrameLoop.Step(elapsed);
            Log.Guard(afterStep);
            if (isMinimised)
                Raylib.PollInputEvents();
            else
                Draw();
        }
        App.ReportQuit();
    }

    /// <summary>Lets the game save on Ctrl+C or a log-out. A second signal ends it at once.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    private void FollowWindow()
    {
        if (isFocused != Raylib.IsWindowFocused())
            App.ReportFocus(isFocused = !isFocused);
        if (isMinimised != Raylib.IsWindowMinimized())
            App.ReportPause(isMinimised = !isMinimised);
        if (!isMinimised)
            ReportSize();
    }
}
