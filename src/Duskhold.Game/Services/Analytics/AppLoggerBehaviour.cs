using Ostrel;

namespace Duskhold.Game.Services;

/// <summary>Reports the program's start, pauses, resumes and end.</summary>
public sealed class AppLoggerBehaviour : Component
{
    private static bool _pauseStatus;

    static AppLoggerBehaviour() => ProcessState.OnReset(() => _pauseStatus = false);

    protected override void OnCreate()
    {
        // At once rather than at the start: the start-up scene is replaced before that.
        Node.Persistent = true;
        App.PauseChanged += OnPause;
        App.Quitting += AppLogger.onExit;
        if (!_pauseStatus)
            AppLogger.onStart();
    }

    private static void OnPause(bool paused)
    {
        if (paused)
            AppLogger.onEnd();
        else if (_pauseStatus)
            AppLogger.onStart();
        _pauseStatus = paused;
    }
}
