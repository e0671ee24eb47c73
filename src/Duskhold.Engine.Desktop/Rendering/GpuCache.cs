/*
 * Makes a value the first time its key is looked up, matching keys by reference, and stamps it
 * with the current frame at each lookup. EndFrame advances that count and now and then disposes
 * what has gone stale, so a value must be looked up again in each frame that uses it, not kept.
 */
namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Keeps what the graphics driver holds for an engine object, and frees it once it has long gone unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept)
    where TKey : class
    where TValue : IDisposable
{
    private const int SweepInterval = 64;

    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
                entries[key] = entry = new Entry(make(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++frame % SweepInterval != 0)
            return;
        foreach ((TKey key, Entry entry) in entries)
        {
            // With framesKept at 100, an entry last used in frame 10 survives the sweep at 64 and
            // goes at 128. Dictionary allows Remove during enumeration.
            if (frame - entry.LastUsed > framesKept && entries.Remove(key))
                entry.Value.Dispose();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public int LastUsed { get; set; }
    }
}
