namespace Duskhold.Engine.Physics;

/// <summary>Judges every enabled trigger once a frame, after all movement.</summary>
internal static class Triggers
{
    private static readonly List<TriggerContacts> watched = [];

    static Triggers() => ProcessState.OnReset(watched.Clear);

    public static void Add(Collider trigger)
    {
        TriggerContacts contacts = trigger.Contacts ??= new TriggerContacts(trigger);
        if (!contacts.IsWatched)
            watched.Add(contacts);
        contacts.IsWatched = true;
    }

    public static void Step()
    {
        CollisionWorld.Refresh();
        // Listeners switch triggers on and off, so the list may grow here; the ones now off drop out as we pass.
        int kept = 0;
        for (int i = 0; i < watched.Count; i++)
        {
            TriggerContacts contacts = watched[i];
            contacts.IsWatched = contacts.Trigger.IsPresent;
            if (!contacts.IsWatched)
                continue;
            watched[kept++] = contacts;
            contacts.Judge();
        }
        watched.RemoveRange(kept, watched.Count - kept);
    }
}
