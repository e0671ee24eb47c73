/*
 * Checks timed boxes, daily shop offers and gift packs through GiftMgr, with time moved by Play or
 * by the clock. Play runs the game, while Clock.Advance followed by Restart stands for time spent
 * away. Settle lets the server's answers arrive before the tests read gems or tips.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.Economy;

public class GiftTests : EconomyTest
{
    private static int BoxWait => DataCenter.Instance.dailyGiftDic[ItemIds.FirstBox].WaitingTimes;

    [Fact]
    public void ABoxWaitsOnceAcrossLoginsAndTheNextStartsAfresh()
    {
        Record.AddGiftNum(0, 2);
        // Stops 20 s short, and 10 s after the new login the box is still shut. The next 12 s
        // bring the total to 2 s over the wait, so the login did not restart it.
        Play(BoxWait - 20);
        LocalStorage.ResetUser();
        LogIn();
        Play(10);
        Assert.Equal(0, Gifts.CanOpenNum);
        Play(12);
        Assert.Equal(1, Gifts.CanOpenNum);

        Record.AddGiftNum(0, -1);
        // A saved time that can't be read must neither open the box nor block it: the full wait
        // starts again.
        Record.SetStringVal(RecorderKey.SV_GiftIndexTimes, "not a time");
        Gifts.NextDailyBox(0);
        Assert.Equal(0, Gifts.CanOpenNum);
        Gifts.RemoveTimer(0);
        Play(BoxWait + 1);
        Assert.Equal(1, Gifts.CanOpenNum);
    }

    /// <summary>
    /// The rows need a clock that starts from 09:00 to just before 11:00, so that 13 hours stay
    /// within the date and 15 pass midnight. Thirty days on, the day of the month can be the same
    /// again, yet it is a new day. The lifetime record stays at 1 in each case.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(15, true)]
    [InlineData(30 * 24, true)]
    public void OffersAndPackLimitsLastUntilTheDateChanges(int hoursLater, bool isNewDay)
    {
        Gifts.myShopPropDataList.ShopPropList[7].isBuy = true;
        Gifts.SaveShopPropList();
        Gifts.AddOrderProp(1006);
        Clock.Advance(TimeSpan.FromHours(hoursLater));
        Restart();

        Assert.Equal(
            (!isNewDay, isNewDay ? 0 : 1, 1),
            (Gifts.myShopPropDataList.ShopPropList[7].isBuy, Gifts.GetGift(1006), Record.GetGiftRecord(1006))
        );
    }

    [Fact]
    public void PacksGrantEveryKindOfLineAndItAllComesBackFromTheServerAlone()
    {
        Gifts.AddOrderProp(1001);
        Gifts.AddOrderProp(1003);
        Play(31);
        // The box's wait passes while the game is not running, and it must count all the same.
        Clock.Advance(TimeSpan.FromSeconds(BoxWait));
        Restart("another device");

        Assert.Equal((500 + 600 + 2000, 130, 1), (Record.GetGold(), Record.GetGem(), Record.GetRoleLevel(11)));
        // The pack with gems is granted once the server has paid them, so it may come after the other.
        Assert.Equal(
            [(GunParts, 6), (21005, 1)],
            Bag.myData.BagItemList.Select(item => (item.ItemId, item.NumPrame)).Order()
        );
        Assert.Equal((1, 1), (Gifts.CanOpenNum, Gifts.GetGift(1003)));
        Assert.Equal(ETaskStatus.HasReward, Achievement(AchievementTaskType.UnlockRoleNums).State);
    }

    [Fact]
    public void ARefusedGemLineSaysSo()
    {
        // Both orders go out before either answer is handled, so the server has to refuse the
        // second. The gems are paid once and just one tip appears.
        Gifts.AddOrderProp(1103);
        Gifts.AddOrderProp(1103);
        Settle();
        Assert.Equal(200, Record.GetGem());
        Assert.Equal([(TipsType.Custom, Language.Instance.GetText("SvrOptCode" + OptCode.UsedUp))], Tips);
    }
}
