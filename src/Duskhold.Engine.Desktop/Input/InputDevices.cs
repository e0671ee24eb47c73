using Raylib_cs;

namespace Duskhold.Engine.Desktop.Input;

/// <summary>Feeds the window's keyboard, mouse and clipboard to the engine.</summary>
internal sealed class InputDevices
{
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

    private Vector2 lastMouse = Raylib.GetMousePosition();
    private bool wasFocused;

    public InputDevices() => Clipboard.Connect(Raylib.GetClipboardText_, Raylib.SetClipboardText);

    /// <summary>Call once a frame, after the window's events have been polled.</summary>
    public void Poll()
    {
        bool focused = Raylib.IsWindowFocused();
        if (wasFocused && !focused)
        {
            Keyboard.ReleaseAll();
            Pointers.CancelAll();
        }
        wasFocused = focused;
        PollKeys();
        PollMouse();
    }

    private static IEnumerable<(KeyboardKey, Key)> Run(KeyboardKey device, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => (device + i, first + i));

    private static void PollKeys()
    {
        // The queue, unlike the key states, also holds a tap that was over within one frame.
        for (int pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach ((KeyboardKey device, Key key) in keys)
            {
                if (device != (KeyboardKey)pressed)
                    continue;
                Keyboard.Press(key);
                if (!Raylib.IsKeyDown(device))
                    Keyboard.Release(key);
            }
        }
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

    private static void PollButton(MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button))
            Keyboard.Press(key);
        if (Raylib.IsMouseButtonReleased(button))
            Keyboard.Release(key);
    }

    private void PollMouse()
    {
        Vector2 mouse = Raylib.GetMousePosition();
        // The cursor is reported in window units, which on a dense display are not pixels.
        Vector2 fraction =
            mouse / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Vector2 pixel = new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
        if (mouse != lastMouse)
            Pointers.Move(Pointers.MouseId, pixel);
        lastMouse = mouse;

        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            Pointers.Press(Pointers.MouseId, pixel);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Pointers.Release(Pointers.MouseId);
        if (Raylib.GetMouseWheelMove() is not 0 and float notches)
            Pointers.Wheel(notches);
        PollButton(MouseButton.Left, Key.MouseLeft);
        PollButton(MouseButton.Right, Key.MouseRight);
    }
}
