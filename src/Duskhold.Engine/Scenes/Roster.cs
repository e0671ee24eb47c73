namespace Duskhold.Engine.Scenes;

/// <summary>The running components of one kind, for the system that walks them. Leaving reorders the rest.</summary>
public sealed class Roster<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>Keep a roster in a static field: it empties itself when the process state is reset.</summary>
    public Roster() =>
        ProcessState.OnReset(() =>
        {
            members.Clear();
            places.Clear();
        });

    public int Count => members.Count;

    public T this[int index] => members[index];

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out int place))
            return;
        T last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (last == member)
            return;
        members[place] = last;
        places[last] = place;
    }
}
