namespace Duskhold.Engine;

/// <summary>What passes between the game and the program that hosts it.</summary>
public static class App
{
    static App() =>
        ProcessState.OnReset(() =>
        {
            PauseChanged = FocusChanged = null;
            Quitting = null;
            QuitRequested = false;
            SystemLanguage = "en";
            AddressOpener = null;
        });

    /// <summary>True when the window is minimised, false when it is restored.</summary>
    public static event Action<bool>? PauseChanged;
    public static event Action<bool>? FocusChanged;
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool QuitRequested { get; private set; }

    /// <summary>The user's language as a tag such as "en", "ja" or "zh-TW".</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>The host's way to the system browser.</summary>
    public static Action<string>? AddressOpener { get; set; }

    public static void Quit() => QuitRequested = true;

    public static void OpenAddress(string? address)
    {
        if (!string.IsNullOrEmpty(address))
            AddressOpener?.Invoke(address);
    }

    public static void ReportPause(bool paused) => Log.Guard(() => PauseChanged?.Invoke(paused));

    public static void ReportFocus(bool focused) => Log.Guard(() => FocusChanged?.Invoke(focused));

    public static void ReportQuit() => Log.Guard(Quitting);
}
