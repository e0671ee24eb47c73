/*
 * Translates window input into calls on Keyboard and Pointers, and connects the clipboard. The
 * constructor tries to hook the window's events, and the outcome picks the path that Poll takes
 * from then on. With the hook, Deliver replays the queued events in order; without it, PollKeys
 * and PollMouse read the window library's state once a frame. Both paths share the key table, the
 * button states and LetGoOfAll, which drops held input when focus goes.
 */
using Raylib_cs;

namespace Duskhold.Engine.Desktop.Input;

/// <summary>Feeds the window's keyboard, mouse and clipboard to the engine.</summary>
internal sealed class InputDevices
{
    /// <summary>
    /// Several device keys may share one engine key, as the two Shifts do, but a device key may
    /// appear only once: byNumber is built from this table and throws on a duplicate.
    /// </summary>
    private static readonly (KeyboardKey Device, Key Key)[] keys =
    [
        .. Run(KeyboardKey.A, Key.A, Key.Z),
        .. Run(KeyboardKey.Zero, Key.Digit0, Key.Digit9),
        .. Run(KeyboardKey.Kp0, Key.Digit0, Key.Digit9),
        .. Run(KeyboardKey.F1, Key.F1, Key.F12),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt),
        (KeyboardKey.RightAlt, Key.Alt),
    ];

    private static readonly Dictionary<int, Key> byNumber = keys.ToDictionary(
        pair => (int)pair.Device,
        pair => pair.Key
    );

    private readonly List<DeviceEvent> events = [];
    /// <summary>
    /// Indexed by mouse button number: 0 is left and 1 is right.
    /// </summary>
    private readonly bool[] buttonsDown = new bool[2];
    private readonly bool hooked;
    /// <summary>
    /// Starts at the present cursor position, so the first poll reports no move unless the mouse
    /// has moved since.
    /// </summary>
    private Vector2 lastMouse = Raylib.GetMousePosition();
    /// <summary>
    /// Used by the polling path alone; with the hook, a loss of focus arrives as an event.
    /// </summary>
    private bool wasFocused;

    public InputDevices()
    {
        Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);
        hooked = WindowEvents.Hook();
        if (!hooked)
            Log.Warning("The window's events cannot be heard one by one: a click within one frame may be lost.");
    }

    /// <summary>Whether F11 went down since the last poll.</summary>
    public bool AskedFullScreen { get; private set; }

    /// <summary>Whether the window lost the focus since the last poll, even when it has it back by now.</summary>
    public bool LostFocus { get; private set; }

    /// <summary>Call once a frame, after the window's events have been polled.</summary>
    public void Poll()
    {
        // Both flags describe a single poll, so the host must read them before the next one.
        AskedFullScreen = LostFocus = false;
        if (hooked)
        {
            Deliver();
            return;
        }
        bool focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused)
            LetGoOfAll();
        wasFocused = focused;
        PollKeys();
        PollMouse();
    }

    /// <summary>
    /// Pairs two unbroken runs of keys by offset, with both ends included: A to Z gives 26 pairs.
    /// It relies on both enums numbering the run in the same order.
    /// </summary>
    private static IEnumerable<(KeyboardKey, Key)> Run(KeyboardKey device, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => (device + i, first + i));

    /// <summary>Hands the engine every event the window heard, in the order it heard them.</summary>
    private void Deliver()
    {
        WindowEvents.TakeAll(events);
        foreach (DeviceEvent heard in events)
        {
            switch (heard.Kind)
            {
                case DeviceEventKind.Move:
                    MoveTo(heard.At);
                    break;
                case DeviceEventKind.Press or DeviceEventKind.Release:
                    Button(heard.Code, heard.Kind == DeviceEventKind.Press, heard.At);
                    break;
                case DeviceEventKind.Wheel:
                    Pointers.Wheel(heard.Amount);
                    break;
                // A key missing from the table matches no case and is dropped.
                case DeviceEventKind.KeyDown
                or DeviceEventKind.KeyRepeat when byNumber.TryGetValue(heard.Code, out Key key):
                    Keyboard.Press(key);
                    // A held F11 repeats, and counting the repeats would flip full screen back and
                    // forth. The |= keeps a press found earlier in the batch.
                    AskedFullScreen |= key == Key.F11 && heard.Kind == DeviceEventKind.KeyDown;
                    break;
                case DeviceEventKind.KeyUp when byNumber.TryGetValue(heard.Code, out Key key):
                    Keyboard.Release(key);
                    break;
                case DeviceEventKind.Text:
                    // Code is a whole code point, and one above U+FFFF becomes a string of two
                    // chars.
                    Keyboard.Type(char.ConvertFromUtf32(heard.Code));
                    break;
                case DeviceEventKind.FocusLost:
                    LetGoOfAll();
                    break;
            }
        }
        // The list is reused from poll to poll, so it is emptied once its events are handled.
        events.Clear();
    }

    // The window layer lets go of what was held after it says that the focus is gone, and those are no clicks.
    private void LetGoOfAll()
    {
        LostFocus = true;
        Keyboard.ReleaseAll();
        Pointers.CancelAll();
        // With the buttons marked as up, the releases that follow match the stored state and
        // Button ignores them.
        Array.Clear(buttonsDown);
    }

    private void Button(int button, bool down, Vector2 at)
    {
        // Further mouse buttons are ignored, and so is a report that changes nothing, so presses
        // and releases alternate for each button.
        if (button >= buttonsDown.Length || buttonsDown[button] == down)
            return;
        buttonsDown[button] = down;
        Key key = button == (int)MouseButton.Left ? Key.MouseLeft : Key.MouseRight;
        // The left button alone acts as the pointer; both buttons also count as keys.
        if (button == (int)MouseButton.Left)
        {
            if (down)
                Pointers.Press(Pointers.MouseId, ToPixel(at));
            else
                Pointers.Release(Pointers.MouseId);
        }
        if (down)
            Keyboard.Press(key);
        else
            Keyboard.Release(key);
    }

    private void MoveTo(Vector2 mouse)
    {
        if (mouse != lastMouse)
            Pointers.Move(Pointers.MouseId, ToPixel(mouse));
        lastMouse = mouse;
    }

    // The cursor is reported in window units, which on a dense display are not pixels.
    private static Vector2 ToPixel(Vector2 mouse)
    {
        // The floor of 1 avoids a division by zero when the window reports no size.
        Vector2 fraction =
            mouse / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        // The window counts Y from the top and the engine from the bottom. In an 800 by 600 window
        // drawn at 1600 by 1200 pixels, a cursor at (200, 150) gives the fractions 0.25 and 0.75,
        // and so the pixel (400, 900).
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    private void PollKeys()
    {
        // The queue, unlike the key states, also holds a tap that was over within one frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            if (!byNumber.TryGetValue(pressed, out Key key))
                continue;
            Keyboard.Press(key);
            AskedFullScreen |= key == Key.F11;
            // A key that is already up again was tapped within the frame, and the release check
            // below would not see it.
            if (!Raylib.IsKeyDown((KeyboardKey)pressed))
                Keyboard.Release(key);
        }
        // Goes through the table because repeats and releases have to be asked for key by key.
        foreach ((KeyboardKey device, Key key) in keys)
        {
            if (Raylib.IsKeyPressedRepeat(device))
                Keyboard.Press(key);
            if (Raylib.IsKeyReleased(device))
                Keyboard.Release(key);
        }
        for (int typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            Keyboard.Type(char.ConvertFromUtf32(typed));
    }

    private void PollMouse()
    {
        Vector2 mouse = Raylib.GetMousePosition();
        // The move goes first, so that a press lands with the pointer already in place.
        MoveTo(mouse);
        foreach (MouseButton button in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Right])
        {
            if (Raylib.IsMouseButtonPressed(button))
                Button((int)button, down: true, mouse);
            if (Raylib.IsMouseButtonReleased(button))
                Button((int)button, down: false, mouse);
        }
        // A wheel at rest reads 0 and is not reported.
        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
            Pointers.Wheel(notches);
    }
}
