namespace Duskhold.Engine.Desktop.Input;

internal enum DeviceEventKind : byte
{
    /// <summary>The cursor moved to <see cref="DeviceEvent.At"/>.</summary>
    Move,

    /// <summary>Mouse button <see cref="DeviceEvent.Code"/> went down.</summary>
    Press,
    Release,

    /// <summary><see cref="DeviceEvent.Amount"/> notches of the wheel, positive away from the player.</summary>
    Wheel,

    /// <summary>Key <see cref="DeviceEvent.Code"/>, by the window library's key number, went down.</summary>
    KeyDown,
    KeyRepeat,
    KeyUp,

    /// <summary>The character <see cref="DeviceEvent.Code"/> was typed.</summary>
    Text,
    FocusLost,
}

/// <summary>One thing the window heard, with the cursor where it was then, in the window's own units.</summary>
internal readonly record struct DeviceEvent(DeviceEventKind Kind, int Code, Vector2 At, float Amount);
