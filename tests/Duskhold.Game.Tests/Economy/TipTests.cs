/*
 * Covers the message dialog, the login that stops at it, and the floating tips. The dialog tests
 * drive a whole PlayedGame, while the last test builds a bare TipMsg and steps the frame loop
 * itself.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Economy;

public sealed class TipTests
{
    /// <summary>
    /// The code goes in brackets after a no-break space; an empty code drops the brackets but keeps
    /// the space. A kind without wording of its own, such as 9, gets the general sentence, and
    /// Custom text is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData(TipsType.InitError, "4", "The account service could not start.\u00a0(4)")]
    [InlineData(TipsType.InitError, "", "The account service could not start.\u00a0")]
    [InlineData((TipsType)9, "x", "Something went wrong.\u00a0(x)")]
    [InlineData(TipsType.Custom, "As it is", "As it is")]
    public void TheDialogWordsItsMessageAndCallsBackOnceEvenWhilePaused(TipsType kind, string text, string shown)
    {
        using var game = new PlayedGame();
        game.Step(2);
        Time.Scale = 0;
        int closes = 0;
        HxEventCenter.Instance.AddListener(Define.TipsMgr_CallBack, () => closes++);

        TipsMgr.Show(kind, text);
        Assert.Equal(shown, game.TextOf("TipsText"));
        game.Click("TipsOkBtn");
        // Asks for a close once more after the button has already closed the dialog; the callback
        // count must stay at 1.
        HxEventCenter.Instance.SendEvent(TipsMgr.EvtId_CloseTips);

        Assert.Equal(1, closes);
        Assert.False(game.Shows("TipsBG"));
    }

    [Fact]
    public void WithNoNetworkTheLoginWaitsForTheButtonAndSucceedsOnceTheNetworkIsBack()
    {
        using var game = new PlayedGame();
        Network.ReachableOverride = false;
        game.WaitFor("TipsBG");
        Assert.EndsWith("(5)", game.TextOf("TipsText"));
        Assert.False(PubSDKAgent3.IsCallbackInited);

        // The network has to be back before the button is clicked, since the login goes on from
        // that click.
        Network.ReachableOverride = null;
        game.Click("TipsOkBtn");
        game.Click("LoginStartBtn");
        game.ReachHub();
    }

    [Fact]
    public void FloatingTipsStackOldestHighestAndTheirLabelsAreReused()
    {
        ProcessState.Reset();
        Node area = new Node().Rect.Node;
        Label template = new Node().Rect.Node.Add<Label>();
        TipMsg tips = new Node().Add(new TipMsg { textClone = template, showArea = area });
        // Shows one tip, then runs frames of 0.02 s for the given time; 0.7 s is about 35 frames.
        void Show(float thenWait)
        {
            tips.eh_OnSHowTipMsg(new UITipMsgParams("tip", Color.White));
            for (float waited = 0; waited < thenWait; waited += 0.02f)
                FrameLoop.Step(0.02f);
        }

        Show(0.7f);
        Show(0.7f);
        Show(0.7f);
        // Each new tip starts at 0 and pushes the older ones up by 25, so after three the oldest
        // stands at 50.
        Assert.Equal([50, 25, 0], area.Children.Select(tip => tip.Rect.AnchoredPosition.Y));
        Show(3.2f);
        Assert.All(area.Children, tip => Assert.False(tip.ActiveSelf));
        Show(0.7f);
        // The first four tips overlapped and took a label each. The fifth comes when all are
        // hidden, so it takes one of those and the count stays at 4.
        Assert.Equal(4, area.Children.Count);
        Assert.Equal(0, area.Children.Single(tip => tip.ActiveSelf).Rect.AnchoredPosition.Y);
    }
}
