namespace Duskhold.Engine.Input;

/// <summary>The system's clipboard, or a private one when there is no window.</summary>
public static class Clipboard
{
    private static string held = "";
    private static Func<string> read = () => held;
    private static Action<string> write = text => held = text;

    static Clipboard() => ProcessState.OnReset(() => held = "");

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Connect(Func<string> readSystem, Action<string> writeSystem) =>
        (read, write) = (readSystem, writeSystem);
}
