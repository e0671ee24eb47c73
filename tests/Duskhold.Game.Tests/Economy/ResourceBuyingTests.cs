/*
 * Plays the hub with its counters, popups and server to check what a purchase costs and gives.
 * Open clicks a counter and returns the purchase buttons that are showing, which the tests then
 * press. Game.Click presses as a player would, while calling Click on a button directly gives two
 * presses with no frame between them. AddResourcesMgr's node holds the flying icons, so its
 * children show whether a flight is running.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Economy;

/// <summary>The popups of the currency counters, and the icons that fly to a counter as it grows.</summary>
public sealed class ResourceBuyingTests
{
    [Fact]
    public void StaminaBoughtWithGoldArrivesAtOnceAndItsIconFliesToTheCounter()
    {
        // 1000 gold pays for one purchase at 600 and leaves 400, too little for a second.
        using var game = PlayedGame.InHub(new PlayOptions { Record = { [3] = 1000 } });
        int energy = game.Energy;
        List<BuyBtn> ways = Open(game, "EnergyCounter");
        Assert.Equal(["10", "10", "40"], ways.Select(way => way.NumTxt.Text));
        Assert.Equal(Language.Instance.GetText("FreeText"), ways[0].consumeNumTxt.Text);
        Assert.Equal("600", ways[1].consumeNumTxt.Text);

        game.Click(ways[1].myBtn);
        Assert.Equal(400, game.Gold);
        Assert.Equal(energy + 10, game.Energy);
        Node flights = Scene.FindFirst<AddResourcesMgr>()!.Node;
        Assert.Contains(flights.Children, icon => icon.IsActive);
        game.Wait(0.5f);
        // By now the flight is over, and the icons may stay as children but must be inactive.
        Assert.DoesNotContain(flights.Children, icon => icon.IsActive);
        Assert.StartsWith(game.Energy + "/", game.TextOf("EnergyCounter"));

        // Not enough gold for a second: the price is in the tip and nothing is taken.
        game.Click(ways[1].myBtn);
        game.WaitFor("TipsBG");
        Assert.Contains("600", game.TextOf("TipsText"));
        Assert.Equal((400, energy + 10), (game.Gold, game.Energy));
    }

    [Fact]
    public void GoldBoughtWithGemsPressedTwiceBeforeTheServerAnswersIsPaidOnce()
    {
        using var game = PlayedGame.InHub();
        (int gold, int gems) = (game.Gold, game.Gems);
        BuyBtn small = Open(game, "GoldCounter")[1];
        small.myBtn.Click();
        small.myBtn.Click();
        game.WaitUntil(() => game.Gold == gold + 1500, what: "the gold");
        // A second charge could still arrive after the gold does, so the totals are compared only
        // after another second.
        game.Wait(1);
        Assert.Equal((gold + 1500, gems - 25), (game.Gold, game.Gems));
    }

    [Fact]
    public void AGemPackGivesItsGemsAsOftenAsItsRowAllowsAndNoMore()
    {
        using var game = PlayedGame.InHub();
        int gems = game.Gems;
        List<BuyBtn> packs = Open(game, "GemCounter");
        Assert.Equal(["20", "50", "100"], packs.Select(way => way.NumTxt.Text));
        Assert.False(packs[2].consumeIcon.Node.IsActive);

        game.Click(packs[2].myBtn);
        game.WaitUntil(() => game.Gems == gems + 100, what: "the chest of gems");
        game.Click("RewardsBackground");
        // A pack whose claims are used up says so, greyed, rather than offering a claim that gives nothing.
        game.Wait(1);
        Assert.Equal(Language.Instance.GetText("ShopClaimed"), packs[2].consumeNumTxt.Text);
        // The claim limit belongs to the pack's own row, so the neighbouring pack can still be
        // pressed.
        Assert.False(packs[2].myBtn.Interactable);
        Assert.True(packs[1].myBtn.Interactable);
        Assert.Equal(gems + 100, game.Gems);
    }

    [Fact]
    public void GoldAndStaminaBroughtFromABattleFlyInOnceGoldFirst()
    {
        using var game = PlayedGame.InHub();
        UserArgs args = DataCenter.Instance.m_UserArgs;
        (args.IsGold, args.IsGem, args.IsEnergy) = (true, false, true);
        HxEventCenter.Instance.SendEvent(AddResourcesMgr.EvtId_MainAddResources, Vector3.Zero);
        Node flights = Scene.FindFirst<AddResourcesMgr>()!.Node;
        // Three children are there before any flight, so those after them are the new icons, in
        // the order they set off.
        Assert.Equal(["9001", "9003"], flights.Children.Skip(3).Select(icon => icon.Name));
        Assert.False(args.IsGold || args.IsEnergy);

        game.Wait(0.5f);
        // The first event cleared the flags, so sending it again must start nothing, and only the
        // three lasting children remain. A destroyed icon may still be listed, hence the filter.
        HxEventCenter.Instance.SendEvent(AddResourcesMgr.EvtId_MainAddResources, Vector3.Zero);
        Assert.Equal(3, flights.Children.Count(icon => !icon.IsDestroyed));
    }

    /// <summary>
    /// Hidden buttons are left out, so an index counts only the ways on offer when the popup
    /// opened. The list is made once and does not change if a button is hidden later.
    /// </summary>
    private static List<BuyBtn> Open(PlayedGame game, string counter)
    {
        game.Click(counter);
        game.WaitFor("BuyPopup");
        return [.. Scene.FindFirst<BuyWindow>()!.buyBtnList.Where(way => way.Node.IsActive)];
    }
}
