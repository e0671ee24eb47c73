/*
 * Keeps a list of typed entries per event name and turns a send into a backward walk over that
 * list. Adding wraps the callback in an entry, drops a duplicate and stamps a rising serial. A
 * typed send casts the entry, stores the arguments in it and lets Call run it. The walk reads the
 * live list, so listeners may add and remove listeners during a send.
 */
namespace Duskhold.Game.Framework;

/// <summary>
/// The event bus. A send calls the name's listeners at once, newest first, and allocates nothing. One name carries
/// one list of argument types; mixing them throws <see cref="InvalidCastException"/>.
/// </summary>
public sealed class HxEventCenter
{
    /// <summary>
    /// Entries stand in rising Serial order, because Add only appends and removal keeps the order;
    /// Walk relies on this. An emptied list stays under its name.
    /// </summary>
    private readonly Dictionary<string, List<HxBaseEvent>> eventDic = [];
    private long nextSerial;

    /// <summary>
    /// A reset swaps in a new bus instead of emptying the old one, so read Instance at each use; a
    /// kept reference would still point to the old bus.
    /// </summary>
    static HxEventCenter() => ProcessState.OnReset(() => Instance = new());

    public static HxEventCenter Instance { get; private set; } = new();

    public int ListenerCount => eventDic.Values.Sum(entries => entries.Count);

    public void AddListener(string eventName, Action callback) => Add(eventName, new Event0(callback));

    public void AddListener<P0>(string eventName, Action<P0> callback) => Add(eventName, new Event1<P0>(callback));

    public void AddListener<P0, P1>(string eventName, Action<P0, P1> callback) =>
        Add(eventName, new Event2<P0, P1>(callback));

    public void AddListener<P0, P1, P2>(string eventName, Action<P0, P1, P2> callback) =>
        Add(eventName, new Event3<P0, P1, P2>(callback));

    public void AddListener<P0, P1, P2, P3, P4>(string eventName, Action<P0, P1, P2, P3, P4> callback) =>
        Add(eventName, new Event5<P0, P1, P2, P3, P4>(callback));

    public void RemoveListener(string eventName, Action callback) => Remove<Event0>(eventName, callback);

    public void RemoveListener<P0>(string eventName, Action<P0> callback) => Remove<Event1<P0>>(eventName, callback);

    public void RemoveListener<P0, P1>(string eventName, Action<P0, P1> callback) =>
        Remove<Event2<P0, P1>>(eventName, callback);

    public void RemoveListener<P0, P1, P2>(string eventName, Action<P0, P1, P2> callback) =>
        Remove<Event3<P0, P1, P2>>(eventName, callback);

    /// <summary>
    /// Clears the same list a running send is walking, so that send finds no further entry and
    /// stops.
    /// </summary>
    public void RemoveAllListener(string eventName) => eventDic.GetValueOrDefault(eventName)?.Clear();

    /// <summary>Also reaches listeners that take arguments: they get those of the previous send again.</summary>
    public void SendEvent(string eventName, Action? onDispatched = null)
    {
        // No cast is needed, as Dispatch is virtual; an entry that no typed send has reached
        // passes default values.
        for (Walk walk = Newest(eventName); walk.Next() is { } entry; )
            Call(entry, onDispatched);
    }

    public void SendEvent<P0>(string eventName, P0 p0, Action? onDispatched = null)
    {
        for (Walk walk = Newest(eventName); walk.Next() is { } entry; )
        {
            // Stored inside the loop, so that a nested send of the same name cannot leave its
            // arguments for the older listeners still to be called.
            As<Event1<P0>>(entry).Param0 = p0;
            Call(entry, onDispatched);
        }
    }

    public void SendEvent<P0, P1>(string eventName, P0 p0, P1 p1, Action? onDispatched = null)
    {
        for (Walk walk = Newest(eventName); walk.Next() is { } entry; )
        {
            var typed = As<Event2<P0, P1>>(entry);
            (typed.Param0, typed.Param1) = (p0, p1);
            Call(entry, onDispatched);
        }
    }

    public void SendEvent<P0, P1, P2>(string eventName, P0 p0, P1 p1, P2 p2, Action? onDispatched = null)
    {
        for (Walk walk = Newest(eventName); walk.Next() is { } entry; )
        {
            var typed = As<Event3<P0, P1, P2>>(entry);
            (typed.Param0, typed.Param1, typed.Param2) = (p0, p1, p2);
            Call(entry, onDispatched);
        }
    }

    public void SendEvent<P0, P1, P2, P3, P4>(
        string eventName,
        P0 p0,
        P1 p1,
        P2 p2,
        P3 p3,
        P4 p4,
        Action? onDispatched = null
    )
    {
        for (Walk walk = Newest(eventName); walk.Next() is { } entry; )
        {
            var typed = As<Event5<P0, P1, P2, P3, P4>>(entry);
            (typed.Param0, typed.Param1, typed.Param2, typed.Param3, typed.Param4) = (p0, p1, p2, p3, p4);
            Call(entry, onDispatched);
        }
    }

    /// <summary>
    /// The match is exact: an int listener met by a send of long throws. Add searches through this
    /// cast, so a list never mixes types and a wrongly typed send fails before its first listener
    /// runs. A name without listeners is not checked.
    /// </summary>
    private static T As<T>(HxBaseEvent entry)
        where T : HxBaseEvent =>
        entry as T
        ?? throw new InvalidCastException($"\"{entry.Name}\" is heard as {entry.GetType()}, not as {typeof(T)}.");

    /// <summary>
    /// Delegates are equal by target and method, so naming the same instance method again finds its
    /// entry. Returns -1 if there is none.
    /// </summary>
    private static int IndexOf<T>(List<HxBaseEvent> entries, Delegate? callback)
        where T : HxBaseEvent
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (As<T>(entries[i]).Callback == callback)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The completion action runs once per listener: three listeners run it three times, and an
    /// unheard event does not run it.
    /// </summary>
    private static void Call(HxBaseEvent entry, Action? onDispatched)
    {
        entry.OnDispatched = onDispatched;
        entry.Dispatch();
        entry.OnDispatched = null;
    }

    private void Add<T>(string eventName, T entry)
        where T : HxBaseEvent
    {
        if (!eventDic.TryGetValue(eventName, out List<HxBaseEvent>? entries))
            eventDic[eventName] = entries = [];
        // A repeated callback keeps its old entry and its place in the order.
        if (IndexOf<T>(entries, entry.Callback) >= 0)
            return;
        entry.Name = eventName;
        entry.Serial = nextSerial++;
        entries.Add(entry);
    }

    /// <summary>
    /// An unknown name or callback is ignored, but a callback of other argument types throws if the
    /// list has entries.
    /// </summary>
    private void Remove<T>(string eventName, Delegate callback)
        where T : HxBaseEvent
    {
        if (
            eventDic.TryGetValue(eventName, out List<HxBaseEvent>? entries)
            && IndexOf<T>(entries, callback) is >= 0 and int index
        )
            entries.RemoveAt(index);
    }

    /// <summary>
    /// An unknown name gives a null list, which ends the walk at once. Next changes the struct, so
    /// keep the result in a local.
    /// </summary>
    private Walk Newest(string eventName) => new(eventDic.GetValueOrDefault(eventName));

    /// <summary>Walks a live list from its end. Whatever listeners add or remove, none is visited twice.</summary>
    private struct Walk(List<HxBaseEvent>? entries)
    {
        /// <summary>
        /// The first Next cuts this down to the count and so starts at the last entry.
        /// </summary>
        private int index = int.MaxValue;
        private long lastSerial = long.MaxValue;

        /// <summary>
        /// Take serials 4, 7, 9 with 9 just visited at index 2. If 9 removes itself, index 1 holds
        /// 7, which comes next. If 4 is removed instead, index 1 holds 9 again, which is skipped
        /// for 7. An entry added meanwhile gets a higher serial and waits for the next send.
        /// </summary>
        public HxBaseEvent? Next()
        {
            if (entries is null)
                return null;
            index = Math.Min(index, entries.Count) - 1;
            while (index >= 0 && entries[index].Serial >= lastSerial)
                index--;
            if (index < 0)
                return null;
            lastSerial = entries[index].Serial;
            return entries[index];
        }
    }
}
