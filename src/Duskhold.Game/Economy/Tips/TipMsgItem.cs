/*
 * Moves one label through slide-in, hold and slide-out, with state going from Move1 to HoldOn to
 * Move2 and back to None. Reset starts the cycle for new and recycled items alike. The slide-in
 * ends by itself, but the owner must call DoMove2 to end the hold and NoticeKilledSlide regularly
 * while the tip leaves. Both ends are announced on the bus with the item as argument.
 */
namespace Duskhold.Game.Economy;

/// <summary>One reusable floating tip.</summary>
public sealed class TipMsgItem
{
    public const string EvtId_HoldOn = "OnItemHoldOn";
    public const string EvtId_Move2Over = "OnItemMove2Over";

    private const float BaseOffset = 25;
    private static readonly Vector2 startPos = new(0, -150),
        holdPos = Vector2.Zero,
        EndPos = new(0, 190);

    private int offsetNum;
    private Tween? leaving;

    public TipMsgItem(Label clone, UITipMsgParams message)
    {
        // Must be set before Reset, which writes to the label.
        Txt = clone;
        Reset(message);
    }

    public Label Txt { get; }
    public double BornTime { get; private set; }
    public TMIState state { get; private set; }

    public void Reset(UITipMsgParams message)
    {
        BornTime = Time.Now;
        (Txt.Text, Txt.Color) = (message.showTxt, message.txtColor);
        Txt.Node.SetActive(true);
        Txt.Rect.AnchoredPosition = startPos;
        // Otherwise a recycled tip would leave from the height of its former place.
        offsetNum = 0;
        state = TMIState.Move1;
        Txt.Rect.MoveAnchoredTo(holdPos, 0.6f)
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                state = TMIState.HoldOn;
                HxEventCenter.Instance.SendEvent(EvtId_HoldOn, this);
            });
    }

    /// <param name="place">0 is the newest tip, at the bottom of the stack.</param>
    public void Stack(int place)
    {
        offsetNum = place;
        // Jumps without a tween: place 2 puts the label at Y 50.
        Txt.Rect.AnchoredPosition = Txt.Rect.AnchoredPosition with { Y = offsetNum * BaseOffset };
    }

    public void DoMove2()
    {
        state = TMIState.Move2;
        // The end point is raised by the same offset, so a tip at place 2 goes from 50 to 240 and
        // travels the same 190 as one at place 0.
        leaving = Txt
            .Rect.MoveAnchoredTo(EndPos + new Vector2(0, offsetNum * BaseOffset), 0.4f)
            .Then(() =>
            {
                ReportGone();
                Txt.Node.SetActive(false);
            });
    }

    /// <summary>A killed slide never completes, yet its tip must be freed.</summary>
    public void NoticeKilledSlide()
    {
        // A slide that completed has already set state to None, so Move2 with a stopped tween
        // means that its callback never ran.
        if (state == TMIState.Move2 && leaving?.IsPlaying == false)
            ReportGone();
    }

    private void ReportGone()
    {
        // Set before the event, so that a later check does not report the same slide again.
        state = TMIState.None;
        HxEventCenter.Instance.SendEvent(EvtId_Move2Over, this);
    }
}
