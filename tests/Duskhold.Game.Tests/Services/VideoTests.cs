/*
 * Runs rewarded videos with game time stopped and checks who gets paid. A request adds a one-off
 * reward listener and then shows the video, so a listener left over from an unpaid request would
 * show up as an extra entry in the rewards.
 */
using Duskhold.Playtest;

namespace Duskhold.Game.Tests.Services;

public sealed class VideoTests
{
    [Fact]
    public void AWatchedVideoRewardsOnceAndOneClosedEarlyOrRefusedRewardsNothing()
    {
        using var game = PlayedGame.InHub();
        List<string> rewards = [];
        void Request(string reward)
        {
            HxEventCenter.Instance.AddListener(Define.EvtId_Video_CallBack, () => rewards.Add(reward));
            AdsAgent.ShowAdvertisement("RewardedVideo");
        }
        Time.Scale = 0;

        Request("closed early");
        game.Click("AdClip/CloseBtn");
        Request("watched");
        game.Step();
        // While a video plays, the controls within reach all belong to it, so nothing beneath can
        // be clicked.
        Assert.All(Controls.Reachable(), control => Assert.Equal("RewardedVideo", control.Node.Root.Name));
        game.WaitUntil(AdsAgent.GetVideo);
        Request("watched again");
        game.WaitUntil(AdsAgent.GetVideo);
        Assert.Equal(["watched", "watched again"], rewards);
        Assert.Equal(2, game.Record.GetStatisticsValue(StatisticsKey.SK_LookAdTimes));

        // This video has no listener of its own and uses up the one that was ready. The next
        // request is refused, and the end of this video must not pay it.
        AdsAgent.ShowAdvertisement("RewardedVideo");
        Request("none was ready");
        Assert.EndsWith("(1)", game.TextOf("TipsText"));
        game.Click("TipsOkBtn");
        game.WaitUntil(AdsAgent.GetVideo);
        Assert.Equal(2, rewards.Count);
    }
}
