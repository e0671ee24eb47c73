/*
 * Resolves the graph's slots to nodes once, then turns playheads into node values. Apply lets each
 * layer with weight mix into the slots, in array order, and writes to the nodes after the last of
 * them. Capture stores the values on show in a playhead, for Mix to fade from.
 */
namespace Duskhold.Engine.Animation;

/// <summary>Mixes an animator's layers and writes the result to its nodes.</summary>
internal sealed class PoseMixer
{
    private readonly Slot[] slots;
    private readonly Node root;

    public PoseMixer(AnimationGraph graph, Node root)
    {
        this.root = root;
        slots = new Slot[graph.Slots.Count];
        for (int i = 0; i < slots.Length; i++)
        {
            var (path, channel) = graph.Slots[i];
            Node node =
                (path.Length == 0 ? root : root.Find(path))
                ?? throw new InvalidOperationException($"\"{root.Name}\" has no \"{path}\" to animate.");
            slots[i] = new Slot
            {
                Node = node,
                Channel = channel,
                Rest = channel.Read(node),
            };
        }
    }

    /// <summary>
    /// Copies the slots of the playhead's present state, which are the ones Mix reads back, so it
    /// belongs after Enter and before the next Apply changes the nodes.
    /// </summary>
    public void Capture(Playhead playhead)
    {
        foreach (int index in playhead.State.Motions[0].Slots)
            playhead.FadeFrom[index] = slots[index].Channel.Read(slots[index].Node);
    }

    /// <summary>Undoes what clips have done. The animator's own node is spared: whoever reuses it has just placed it.</summary>
    public void Restore()
    {
        foreach (Slot slot in slots)
            if (slot.Node != root)
                slot.Channel.Write(slot.Node, slot.Rest);
    }

    public void Apply(Playhead[] playheads, float[] parameters)
    {
        foreach (Playhead playhead in playheads)
            if (playhead.Weight > 0)
                Mix(playhead, parameters);
        foreach (ref Slot slot in slots.AsSpan())
        {
            if (slot.Driven)
                slot.Channel.Write(slot.Node, slot.Value);
            // Cleared for the next Apply, whose first layer on this slot must start from Rest and
            // not from an old Value.
            slot.Driven = false;
        }
    }

    private void Mix(Playhead playhead, float[] parameters)
    {
        var (low, high, amount) = playhead.State.Blend(parameters);
        // A looping clip wraps, 2.3 to 0.3; any other holds its last pose at 1.
        float progress = (float)(low.Clip.Loops ? playhead.Progress % 1 : Math.Min(playhead.Progress, 1));
        float fade = playhead.FadeShare;
        float weight = playhead.Weight;
        for (int i = 0; i < low.Slots.Length; i++)
        {
            ref Slot slot = ref slots[low.Slots[i]];
            Vector4 value = low.Tracks[i].Sample(progress);
            // The index comes from low, so a state's motions must list their tracks in the same
            // slot order.
            if (amount > 0)
                value = slot.Channel.Mix(value, high.Tracks[i].Sample(progress), amount);
            if (fade > 0)
                value = slot.Channel.Mix(value, playhead.FadeFrom[low.Slots[i]], fade);
            // A partial layer goes over what earlier layers left, or over Rest if it is the first.
            // At full weight it replaces both.
            slot.Value = weight < 1 ? slot.Channel.Mix(slot.Driven ? slot.Value : slot.Rest, value, weight) : value;
            slot.Driven = true;
        }
    }

    private struct Slot
    {
        public Node Node;
        public Channel Channel;
        public Vector4 Rest;
        public Vector4 Value;
        public bool Driven;
    }
}
