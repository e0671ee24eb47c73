using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Hub;

/// <summary>The daily deal on the main menu: its countdown, its video, its claim and the end of the day's chain.</summary>
public sealed class DailyDealTests
{
    [Theory]
    [InlineData(59 * 60 + 30, "59:30")]
    [InlineData(5, "00:05")]
    [InlineData(3600 + 1800, "01:30:00")]
    [InlineData(26 * 3600, "1.02:00:00")]
    public void TheDealsCountdownDropsTheHoursOnlyWhileThereAreNone(int seconds, string shown) =>
        Assert.Equal(shown, GiftWait.ShortSpan(seconds));

    [Fact]
    public void AWaitStartedBeforeTheClockWasTurnedBackRunsOnceMoreFromNow()
    {
        // The deal's start lies a day after the device's clock.
        using var game = LastDealStartedAt("2030-06-13 09:59:00");
        game.WaitFor("DailyDealBtn");
        Assert.Matches("^2[45]:[0-5][0-9]$", Scene.FindFirst<MainDailyDealsGiftGrid>()!.TitleTxt.Text);
    }

    [Fact]
    public void AVideoEndsTheLastDealsWaitForGoodAndClaimingItHidesTheButtonForTheDay()
    {
        // The day began at 09:30; the last deal of five started its 25 minutes a minute ago.
        using var game = LastDealStartedAt("2030-06-12 09:59:00");
        game.WaitFor("DailyDealBtn");
        var deal = Scene.FindFirst<MainDailyDealsGiftGrid>()!;
        Assert.Equal(GiftType.Start, deal.myGiftType);
        Assert.Matches("^2[34]:[0-5][0-9]$", deal.TitleTxt.Text);

        game.Click("DailyDealBtn");
        game.WaitFor("PreviewVideoBtn");
        Assert.False(game.Shows("PreviewClaimBtn"));
        game.Click("PreviewVideoBtn");
        game.WaitFor("PreviewClaimBtn", seconds: 30);
        Assert.Equal(
            (GiftType.CanOpen, Language.Instance.GetText("ReceiveText")),
            (deal.myGiftType, deal.TitleTxt.Text)
        );
        game.Click("PreviewPanel/CloseBtn");

        HxEventCenter.Instance.SendEvent("ChangeScene_0i", Define.SceneId_MainCity);
        game.WaitUntil(() => SceneLoader.Current != Define.SceneId_MainCity);
        game.ReachHub();
        game.WaitFor("DailyDealBtn");
        deal = Scene.FindFirst<MainDailyDealsGiftGrid>()!;
        Assert.Equal(GiftType.CanOpen, deal.myGiftType);

        int cores = BagMgr.Instance.GetItemByMaterialID(ItemIds.FirstWeaponCore)?.NumPrame ?? 0;
        game.Click("DailyDealBtn");
        game.Click("PreviewClaimBtn");
        game.WaitFor("AddPropClose");
        Assert.Equal(cores + 1, BagMgr.Instance.GetItemByMaterialID(ItemIds.FirstWeaponCore)!.NumPrame);
        Assert.Equal(5, game.Record.GetBaseIntVal((int)RecorderKey.IV_DailyGiftIndex));
        Assert.False(deal.Node.ActiveSelf);
        // Pressed twice, the claim pays once.
        HxEventCenter.Instance.SendEvent(MainDailyDealsGiftGrid.EvtId_GetProp);
        Assert.Equal(cores + 1, BagMgr.Instance.GetItemByMaterialID(ItemIds.FirstWeaponCore)!.NumPrame);
    }

    /// <summary>The hub on a day that began at 09:30, with the last of its five deals started at the given time.</summary>
    private static PlayedGame LastDealStartedAt(string start) =>
        PlayedGame.InHub(
            new PlayOptions
            {
                Record =
                {
                    [10009] = "2030-06-12 09:30:00",
                    [11] = 4,
                    [10008] = start,
                },
            }
        );
}
