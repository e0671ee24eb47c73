namespace Duskhold.Engine.Input;

/// <summary>
/// The keys as the current frame sees them. Devices and tests feed it; what they feed shows in the next frame. A frame
/// shows one tap of each key, so a second tap fed for the same frame waits for the frame after, and none is lost.
/// </summary>
public static class Keyboard
{
    private static readonly Flags[] pending = new Flags[Enum.GetValues<Key>().Length];
    private static readonly Flags[] current = new Flags[pending.Length];
    private static readonly Queue<(Key Key, bool Down)> later = [];
    private static readonly List<(Key Key, bool Down)> replaying = [];
    private static string pendingText = "";

    static Keyboard() =>
        ProcessState.OnReset(() =>
        {
            Array.Clear(pending);
            Array.Clear(current);
            later.Clear();
            Typed = pendingText = "";
        });

    [Flags]
    private enum Flags : byte
    {
        Held = 1,
        WentDown = 2,
        WentUp = 4,
        Repeated = 8,
    }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsDown(Key key) => Has(key, Flags.Held);

    public static bool WentDown(Key key) => Has(key, Flags.WentDown);

    public static bool WentUp(Key key) => Has(key, Flags.WentUp);

    /// <summary>True when the key goes down, and again each time the system repeats it.</summary>
    public static bool Repeats(Key key) => Has(key, Flags.Repeated);

    /// <summary>Pressing a key that is already held repeats it.</summary>
    public static void Press(Key key)
    {
        ref Flags flags = ref pending[(int)key];
        if ((flags & Flags.WentUp) != 0 || Waits(key))
            later.Enqueue((key, true));
        else
            flags |= (flags & Flags.Held) == 0 ? Flags.Held | Flags.WentDown | Flags.Repeated : Flags.Repeated;
    }

    public static void Release(Key key)
    {
        ref Flags flags = ref pending[(int)key];
        if (Waits(key))
            later.Enqueue((key, false));
        else if ((flags & Flags.Held) != 0)
            flags = flags & ~Flags.Held | Flags.WentUp;
    }

    /// <summary>Lets go of every key, and forgets the taps still waiting for their frame.</summary>
    public static void ReleaseAll()
    {
        later.Clear();
        for (int i = 0; i < pending.Length; i++)
            Release((Key)i);
    }

    public static void Type(string text) => pendingText += text;

    internal static void BeginFrame()
    {
        for (int i = 0; i < pending.Length; i++)
        {
            current[i] = pending[i];
            pending[i] &= Flags.Held;
        }
        (Typed, pendingText) = (pendingText, "");
        // Taken out first, so that a tap that must wait again keeps its place before the taps after it. A loop, not
        // AddRange, which would allocate an enumerator every frame.
        while (later.TryDequeue(out (Key, bool) waiting))
            replaying.Add(waiting);
        foreach ((Key key, bool down) in replaying)
        {
            if (down)
                Press(key);
            else
                Release(key);
        }
        replaying.Clear();
    }

    private static bool Waits(Key key)
    {
        foreach ((Key waiting, _) in later)
        {
            if (waiting == key)
                return true;
        }
        return false;
    }

    private static bool Has(Key key, Flags flag) => (current[(int)key] & flag) != 0;
}
