namespace Duskhold.Engine.Scenes;

/// <summary>The components that get one per-frame hook, in the order they were enabled. Safe to change mid-run.</summary>
internal sealed class UpdateList(Hooks hook)
{
    // Leaving only blanks a slot; Run closes the gaps, so both are O(1) a component.
    private readonly List<Component?> slots = [];

    public void Set(Component component, bool listed)
    {
        ref int slot = ref SlotOf(component);
        if (listed && slot < 0)
        {
            slot = slots.Count;
            slots.Add(component);
        }
        else if (!listed && slot >= 0)
        {
            if (slot < slots.Count && slots[slot] == component)
                slots[slot] = null;
            slot = -1;
        }
    }

    public void Run()
    {
        // Components enabled during the run wait for the next frame.
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (slots[i] is { Started: true } component)
                component.Run(hook);
        }

        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } component)
                continue;
            if (kept != i)
            {
                SlotOf(component) = kept;
                slots[kept] = component;
            }
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public void Clear() => slots.Clear();

    private ref int SlotOf(Component component) =>
        ref hook == Hooks.Update ? ref component.UpdateSlot : ref component.LateUpdateSlot;
}
