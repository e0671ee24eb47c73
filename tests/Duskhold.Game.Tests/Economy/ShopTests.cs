/*
 * Buys offers and packs through the real buttons and compares gold, gems, bag and record with the
 * price. Gold is taken on the spot, while gems are taken by the server, so gem tests wait for the
 * balance to fall before they check what was granted. Several tests press again or refresh in that
 * gap to prove that one payment gives one grant. PlayedGame.Restart reloads the saved game, which
 * shows whether a sale was recorded. ShopMask covers the shop while a pack purchase is in
 * progress.
 */
using System.Globalization;
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Economy;

/// <summary>The shop's offers and gift packs, and the novice gift, bought through the hub's buttons.</summary>
public sealed class ShopTests
{
    private const int Plating = 10001;
    private const int Buckle = 13001;

    // A gold offer at 70 percent of 100, and a gem offer whose transaction row costs 20.
    private const string Offers =
        """{"ShopPropList":[{"PropID":10001,"PropNum":3,"Type":0,"UseNum":70,"isBuy":false,"Off":0.3},"""
        + """{"PropID":13001,"PropNum":5,"Type":1,"UseNum":20,"isBuy":false,"Off":1}]}""";

    // Earlier on the test clock's day, so the seeded offers are today's.
    private static PlayOptions Seeded(int gold = 500) =>
        new()
        {
            Record =
            {
                [3] = gold,
                [10009] = "2030-06-12 09:00:00",
                [10017] = Offers,
            },
        };

    [Fact]
    public void AGoldOfferIsPaidAtOnceAtItsDiscountAndStaysSoldAfterARestart()
    {
        using var game = PlayedGame.InHub(Seeded());
        ShopPropGrid offer = game.OpenMaterials()[0];
        Assert.Equal("30% OFF", offer.OffText.Text);
        Assert.Equal("70", offer.NumTxt.Text);
        Assert.False(game.Shows("ShopPropGrid/ShopSold"));

        game.Click(offer.BuyBtn);
        // 500 - 70 = 430, read with no wait for the server. The restart below must show the same
        // balance, so the offer was neither refunded nor charged again.
        Assert.Equal(430, game.Gold);
        Assert.Equal(3, Count(Plating));
        game.WaitFor("AddPropClose");
        Assert.True(offer.SoldText.IsActive);

        game.Restart();
        Assert.True(game.OpenMaterials()[0].SoldText.IsActive);
        Assert.Equal(430, game.Gold);
    }

    [Fact]
    public void AGemOfferPressedTwiceAndRefreshedBeforeTheServerAnswersIsPaidAndGrantedOnce()
    {
        using var game = PlayedGame.InHub(Seeded());
        int gems = game.Gems;
        ShopPropGrid offer = game.OpenMaterials()[1];
        ShopArea_MatShop shop = Scene.FindFirst<ShopArea_MatShop>()!;
        Assert.False(offer.OffTag!.IsActive);

        offer.BuyBtn.Click();
        offer.BuyBtn.Click();
        // Replaces the offers while the payment is under way. The answer must still grant the 5
        // buckles of the old offer, and must not mark the entry now in its place as bought.
        shop.RefBtn.Click();
        game.WaitUntil(() => game.Gems == gems - 20, what: "the server to take the gems");
        // Gives a second charge or grant time to show up; the balance alone could look right too
        // early.
        game.Wait(1);
        Assert.Equal(gems - 20, game.Gems);
        Assert.Equal(5, Count(Buckle));
        Assert.DoesNotContain(GiftMgr.Instance.myShopPropDataList.ShopPropList, entry => entry.isBuy);
    }

    [Fact]
    public void TooLittleGoldChangesNothingAndSaysThePrice()
    {
        using var game = PlayedGame.InHub(Seeded(gold: 50));
        ShopPropGrid offer = game.OpenMaterials()[0];
        game.Click(offer.BuyBtn);
        game.WaitFor("TipsBG");
        // The tip has to name the price, 70, which the 50 gold held can't cover.
        Assert.Contains("70", game.TextOf("TipsText"));
        Assert.Equal(50, game.Gold);
        Assert.False(offer.SoldText.IsActive);
    }

    [Fact]
    public void APackLimitedPerDaySellsOutAndReturnsTheNextDay()
    {
        // Parts pouch: two a day at 40 gems, on the second page of weapon packs.
        using var game = PlayedGame.InHub();
        int gems = game.Gems;
        ShopGiftGrid pouch = game.OpenPacks(ShopType.WeaponGift, 1007);
        // The balance is compared with the start, so the target falls by 40 and then 80. Each
        // round waits for the mask to lift and closes the rewards, since either would be in the
        // way of the next press.
        for (int bought = 1; bought <= 2; bought++)
        {
            game.Click(pouch.myBtn);
            game.WaitUntil(() => game.Gems == gems - 40 * bought, what: "the pouch's charge");
            game.WaitUntil(() => !game.Shows("ShopMask"), what: "the mask to lift");
            game.Click("RewardsBackground");
        }
        Assert.False(pouch.myBtn.Interactable);
        Assert.Equal(Language.Instance.GetText("SoldText"), pouch.txtPrice.Text);

        // The limit is counted by date, so a day has to pass on the clock before the restart loads
        // the pack again.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        ShopGiftGrid again = game.OpenPacks(ShopType.WeaponGift, 1007);
        Assert.True(again.myBtn.Interactable);
        Assert.Equal("40", again.txtPrice.Text);
    }

    [Fact]
    public void AOnceOnlyPackIsRefusedWhileItsChargeIsPendingEvenWithTheTipClosed()
    {
        // Scavenger outfit: once for good, 80 gems.
        using var game = PlayedGame.InHub();
        int gems = game.Gems;
        ShopGiftGrid outfit = game.OpenPacks(ShopType.PersonageGift, 1004);
        outfit.myBtn.Click();
        // Closes the tip while the charge is still unanswered. That must not open the way for the
        // second press, which would pay another 80 gems or grant the pack twice.
        HxEventCenter.Instance.SendEvent(TipsMgr.EvtId_CloseTips);
        outfit.myBtn.Click();
        game.WaitUntil(() => game.Gems == gems - 80, what: "the outfit's charge");
        game.Wait(1);
        Assert.Equal(gems - 80, game.Gems);
        Assert.Equal(1, game.Record.GetGiftRecord(1004));
        Assert.False(game.Shows("ShopMask"));

        game.Click("RewardsBackground");
        game.Restart();
        Assert.Equal(Language.Instance.GetText("SoldText"), game.OpenPacks(ShopType.PersonageGift, 1004).txtPrice.Text);
    }

    [Fact]
    public void AOnceOnlyPackChargedByAPurchaseWhoseAnswerWasLostIsGrantedByTheNextPress()
    {
        using var game = PlayedGame.InHub();
        int gems = game.Gems;
        // Charges the pack's transaction directly, with no callback, so the gems go but nothing is
        // granted. The record then lacks a pack the server has been paid for.
        game.Record.DoIDRC("gem_gift_1004", false, null);
        game.WaitUntil(() => game.Gems == gems - 80, what: "the lost purchase's charge");
        // The press must find the earlier payment and hand over the pack. The gems stay at 80
        // below the start, not 160.
        game.OpenPacks(ShopType.PersonageGift, 1004).myBtn.Click();
        game.WaitUntil(() => game.Record.GetGiftRecord(1004) == 1, what: "the pack owed");
        Assert.Equal(gems - 80, game.Gems);
        Assert.False(game.Shows("ShopMask"));
    }

    [Fact]
    public void APackThePlayerCannotAffordMasksTheShopUntilTheTipThatSaysItsPriceIsClosed()
    {
        // The prototype pack costs 350 gems, more than a new player has.
        using var game = PlayedGame.InHub();
        int gems = game.Gems;
        ShopGiftGrid prototype = game.OpenPacks(ShopType.WeaponGift, 1002);
        game.Click(prototype.myBtn);
        game.WaitFor("TipsBG");
        // Unlike a finished purchase, a refused one keeps the mask until the player closes the
        // tip.
        Assert.True(game.Shows("ShopMask"));
        Assert.Contains("350", game.TextOf("TipsText"));

        game.Click("TipsOkBtn");
        game.WaitUntil(() => !game.Shows("ShopMask"), what: "the mask to lift");
        Assert.Equal(gems, game.Gems);
        Assert.Equal("350", prototype.txtPrice.Text);
    }

    [Fact]
    public void TheNoviceGiftIsClaimedOnceAndItsButtonLeavesTheHub()
    {
        using var game = PlayedGame.InHub();
        (int gold, int gems) = (game.Gold, game.Gems);
        Shop_Main_NovGiftBtn button = Scene.FindFirst<Shop_Main_NovGiftBtn>()!;
        game.OpenShop();
        // Brings the shop to the novice area, whose text lists the four amounts: 600 gold, 30
        // gems, 6 of item 10006 and 1 more.
        HxEventCenter.Instance.SendEvent(ShopAreaList.EvtId_SetShopArea, ShopType.NovGift, true);
        Assert.Equal("X600 X30 X6 X1", game.TextOf("NoviceItems"));

        game.Click("ShopNoviceClaimBtn");
        game.WaitUntil(() => game.Gems == gems + 30, what: "the gift's gems");
        Assert.Equal(gold + 600, game.Gold);
        Assert.Equal(6, Count(10006));
        Assert.Equal(1, game.Record.GetGiftNum(0));
        // The hub button is gone only once another frame has run.
        game.Step();
        Assert.True(button.IsDestroyed);

        game.Click("RewardsBackground");
        // Claiming again answers with a tip and leaves the gold as it was. After the restart the
        // hub does not show the button either, so the claim was saved.
        game.Click("ShopNoviceClaimBtn");
        game.WaitFor("TipsBG");
        Assert.Equal(gold + 600, game.Gold);

        game.Restart();
        Assert.False(game.Shows("NovGiftBtn"));
    }

    /// <summary>
    /// A material the bag does not hold counts as 0 instead of failing on null.
    /// </summary>
    private static int Count(int material) => BagMgr.Instance.GetItemByMaterialID(material)?.NumPrame ?? 0;
}
