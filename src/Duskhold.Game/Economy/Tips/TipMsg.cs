/*
 * Runs the pool of floating tips. A message takes a free item or copies the template label, and
 * the item then animates itself and reports over the bus. OnUpdate sends a tip away once its
 * lifetime is over, and the report that it has left moves it back to the free queue.
 */
namespace Duskhold.Game.Economy;

/// <summary>Short coloured texts that slide in, hold stacked above each other, and slide out.</summary>
public sealed class TipMsg : BaseUI
{
    /// <summary>
    /// Counted from BornTime, so the 0.6 slide-in is included and a tip holds for about 2.0.
    /// </summary>
    private const float Lifetime = 2.6f;

    public Label textClone = null!;
    public Node showArea = null!;

    private readonly Queue<TipMsgItem> freeItems = [];
    /// <summary>
    /// Oldest first, which the stacking relies on.
    /// </summary>
    private readonly List<TipMsgItem> inuseItems = [];

    public void eh_OnSHowTipMsg(UITipMsgParams message)
    {
        if (freeItems.TryDequeue(out TipMsgItem? item))
            item.Reset(message);
        inuseItems.Add(item ?? new TipMsgItem(textClone.Node.Copy(showArea).Require<Label>(), message));
    }

    protected override void addEventListener()
    {
        this.Listen<TipMsgItem>(TipMsgItem.EvtId_HoldOn, eh_OnItemHoldOn);
        this.Listen<TipMsgItem>(TipMsgItem.EvtId_Move2Over, eh_OnItemMove2Over);
    }

    protected override void OnUpdate()
    {
        // Runs backwards because a killed slide reports its end inside the loop, and that removes
        // the item from this list.
        for (int i = inuseItems.Count - 1; i >= 0; i--)
        {
            TipMsgItem item = inuseItems[i];
            if (item.state == TMIState.HoldOn && Time.Now - item.BornTime > Lifetime)
                item.DoMove2();
            item.NoticeKilledSlide();
        }
    }

    private void eh_OnItemHoldOn(TipMsgItem newest)
    {
        // With index 3 and three older tips holding, they get places 3, 2 and 1, leaving 0 to the
        // newest. An unknown item gives -1 and moves nothing.
        int index = inuseItems.IndexOf(newest);
        for (int i = 0, place = index; i < index; i++)
        {
            if (inuseItems[i].state == TMIState.HoldOn)
                inuseItems[i].Stack(place--);
        }
    }

    private void eh_OnItemMove2Over(TipMsgItem item)
    {
        // The test keeps a repeated report from queueing one item twice, which would let two
        // messages share a label.
        if (inuseItems.Remove(item))
            freeItems.Enqueue(item);
    }
}
