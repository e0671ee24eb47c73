namespace Duskhold.Engine.Input;

/// <summary>
/// Feeds pointers to the interface through the hit test. Devices, key bindings and tests all come in here; what they
/// feed is delivered in order at the start of the next frame.
/// </summary>
public static class Pointers
{
    public const int MouseId = 0;

    private static readonly List<Pointer> all = [];
    private static readonly Queue<(Step Step, int Id, Vector2 Value)> queue = [];

    static Pointers() =>
        ProcessState.OnReset(() =>
        {
            all.Clear();
            queue.Clear();
            Feeding = null;
        });

    private enum Step
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>Raised each frame once the keys and the mouse are up to date; what a listener feeds arrives in that same frame.</summary>
    public static event Action? Feeding;

    public static Pointer Mouse => Get(MouseId);

    public static Pointer Get(int id)
    {
        foreach (Pointer pointer in all)
        {
            if (pointer.Id == id)
                return pointer;
        }
        all.Add(new Pointer(id));
        return all[^1];
    }

    public static void Press(int id, Vector2 position) => queue.Enqueue((Step.Press, id, position));

    /// <summary>A held pointer drags, even when the position is the same as before.</summary>
    public static void Move(int id, Vector2 position) => queue.Enqueue((Step.Move, id, position));

    public static void Release(int id) => queue.Enqueue((Step.Release, id, default));

    /// <summary>Lets go without clicking.</summary>
    public static void Cancel(int id) => queue.Enqueue((Step.Cancel, id, default));

    public static void CancelAll()
    {
        foreach (Pointer pointer in all)
            Cancel(pointer.Id);
    }

    /// <summary>Turns the wheel where the mouse is.</summary>
    public static void Wheel(float notches) => queue.Enqueue((Step.Wheel, MouseId, new Vector2(notches)));

    internal static void BeginFrame()
    {
        foreach (Pointer pointer in all)
            pointer.BeginFrame();
        Deliver();
        Log.Guard(Feeding);
        Deliver();
        for (int i = 0; i < all.Count; i++)
            all[i].UpdateHover();
    }

    private static void Deliver()
    {
        while (queue.TryDequeue(out (Step Step, int Id, Vector2 Value) next))
        {
            Pointer pointer = Get(next.Id);
            switch (next.Step)
            {
                case Step.Press:
                    pointer.Press(next.Value);
                    break;
                case Step.Move:
                    pointer.Move(next.Value);
                    break;
                case Step.Wheel:
                    pointer.Turn(next.Value.X);
                    break;
                default:
                    pointer.Release(mayClick: next.Step == Step.Release);
                    break;
            }
        }
    }
}
