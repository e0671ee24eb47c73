using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using unsafe ButtonHandler = delegate* unmanaged[Cdecl]<nint, int, int, int, void>;
using unsafe CharHandler = delegate* unmanaged[Cdecl]<nint, uint, void>;
using unsafe FocusHandler = delegate* unmanaged[Cdecl]<nint, int, void>;
using unsafe KeyHandler = delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>;
using unsafe PointHandler = delegate* unmanaged[Cdecl]<nint, double, double, void>;

namespace Duskhold.Engine.Desktop.Input;

/// <summary>
/// Hears the window layer's own events, each one as it is read, by hooking in front of Raylib's handlers, which still
/// run after ours. Raylib keeps only each button's state at the end of a poll, so a press and its release read in one
/// poll, as a fast click or any click during a long frame is, leave no trace there; here each comes in its turn.
/// </summary>
internal static unsafe class WindowEvents
{
    private const int Pressed = 1;
    private const int Repeated = 2;

    private static readonly List<DeviceEvent> heard = [];
    private static Vector2 cursor;
    private static readonly Lazy<nint[]?> setters = new(() =>
        NativeSymbols.Find(
            "glfwGetCurrentContext",
            "glfwSetMouseButtonCallback",
            "glfwSetCursorPosCallback",
            "glfwSetScrollCallback",
            "glfwSetKeyCallback",
            "glfwSetCharCallback",
            "glfwSetWindowFocusCallback"
        )
    );

    private static ButtonHandler nextButton;
    private static PointHandler nextCursor;
    private static PointHandler nextScroll;
    private static KeyHandler nextKey;
    private static CharHandler nextChar;
    private static FocusHandler nextFocus;

    /// <summary>Hooks the window just opened. False when the window library hides its event layer.</summary>
    public static bool Hook()
    {
        if (setters.Value is not { } found)
            return false;
        nint window = ((delegate* unmanaged[Cdecl]<nint>)found[0])();
        if (window == 0)
            return false;
        heard.Clear();
        cursor = Raylib.GetMousePosition();
        ButtonHandler onButton = &OnButton;
        PointHandler onCursor = &OnCursor,
            onScroll = &OnScroll;
        KeyHandler onKey = &OnKey;
        CharHandler onChar = &OnChar;
        FocusHandler onFocus = &OnFocus;
        nextButton = (ButtonHandler)Set(found[1], window, (nint)onButton);
        nextCursor = (PointHandler)Set(found[2], window, (nint)onCursor);
        nextScroll = (PointHandler)Set(found[3], window, (nint)onScroll);
        nextKey = (KeyHandler)Set(found[4], window, (nint)onKey);
        nextChar = (CharHandler)Set(found[5], window, (nint)onChar);
        nextFocus = (FocusHandler)Set(found[6], window, (nint)onFocus);
        return true;
    }

    /// <summary>Hands over what was heard since the last call, oldest first, and forgets it.</summary>
    public static void TakeAll(List<DeviceEvent> into)
    {
        into.AddRange(heard);
        heard.Clear();
    }

    // Hooking the same window again must not make a handler call itself.
    private static nint Set(nint setter, nint window, nint handler)
    {
        nint previous = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setter)(window, handler);
        return previous == handler ? 0 : previous;
    }

    private static void Hear(DeviceEventKind kind, int code = 0, float amount = 0) =>
        heard.Add(new DeviceEvent(kind, code, cursor, amount));

    // The window layer reports the cursor's moves before the press they lead to, so the last one is where it happened.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCursor(nint window, double x, double y)
    {
        cursor = new Vector2((float)x, (float)y);
        Hear(DeviceEventKind.Move);
        if (nextCursor != null)
            nextCursor(window, x, y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        Hear(action == Pressed ? DeviceEventKind.Press : DeviceEventKind.Release, button);
        if (nextButton != null)
            nextButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnScroll(nint window, double x, double y)
    {
        if (y != 0)
            Hear(DeviceEventKind.Wheel, amount: (float)y);
        if (nextScroll != null)
            nextScroll(window, x, y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        DeviceEventKind kind = action switch
        {
            Pressed => DeviceEventKind.KeyDown,
            Repeated => DeviceEventKind.KeyRepeat,
            _ => DeviceEventKind.KeyUp,
        };
        Hear(kind, key);
        if (nextKey != null)
            nextKey(window, key, scancode, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnChar(nint window, uint codepoint)
    {
        Hear(DeviceEventKind.Text, (int)codepoint);
        if (nextChar != null)
            nextChar(window, codepoint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnFocus(nint window, int focused)
    {
        if (focused == 0)
            Hear(DeviceEventKind.FocusLost);
        if (nextFocus != null)
            nextFocus(window, focused);
    }
}
