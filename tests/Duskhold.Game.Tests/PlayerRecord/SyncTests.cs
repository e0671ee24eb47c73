/*
 * Checks how the record keeps device and server in step. Changes are kept on the device, sent
 * together in timed heartbeats and dropped from the waiting set once confirmed, while login
 * downloads the server's values and lays unsent changes over them. The tests break this path at
 * different points, with a stopped server, ended sessions, late or damaged replies and a change of
 * user, and check that no change is lost or given to someone else.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Tests.PlayerRecord;

public class SyncTests : RecordTest
{
    [Fact]
    public void GoldEarnedWhileTheServerIsDownSurvivesAKillAndReachesEveryDevice()
    {
        LogIn();
        StopServer();
        Record.SetStringVal(RecorderKey.SV_PlayerName, "Zoë \"鬼\"");
        Record.AddGold(50);
        Play(3);
        Assert.Empty(Tips);

        ResumeServer();
        StartGame();
        LogIn();
        Assert.Equal(550, Record.GetGold());
        // The first heartbeat leaves about two seconds after login, so the server still has the
        // old gold at 1.5 seconds and the new at 2.5.
        Play(1.5f);
        Assert.Equal("500", OnServer(RecorderKey.IV_Gold));
        Play(1);
        Assert.Equal("550", OnServer(RecorderKey.IV_Gold));
        // One heartbeat carries all the waiting keys; "3" is gold.
        Assert.Equal(["3", "6101", "6135", "11003"], Wire.Sent<HeartBeatRequest>().Single().valDic!.Keys);
        Assert.False(LocalStorage.HasKey("waitSyncIntVals") || LocalStorage.HasKey("inSyncIntVals"));

        StartGame("another device");
        LogIn();
        Assert.Equal((550, "Zoë \"鬼\""), (Record.GetGold(), Record.GetStringVal(RecorderKey.SV_PlayerName)));
    }

    [Fact]
    public void TheServerWinsOverSyncedValuesAndTheDeviceFillsOnlyItsRanges()
    {
        // The server's 500 replaces this gold. It has no value for 4001, which the device may
        // supply, while 7200 lies outside the device's ranges and reads 0. The damaged waiting
        // list must not stop the login.
        Preferences.SetInt(User + "3", 1);
        Preferences.SetInt(User + "4001", 7);
        Preferences.SetInt(User + "7200", 7);
        Preferences.SetString(User + "waitSyncIntVals", "[damaged");

        LogIn();

        Assert.Equal((500, 7, 0), (Record.GetGold(), Record.GetKillMonsterNum(0), Record.GetIntVal(7200)));
    }

    [Fact]
    public void TheLoginShowsTheConnectionTipUntilTheServerComesUp()
    {
        StopServer();
        LocalStorage.SetUserId(User);
        // Settle would fail here, because the queue cannot empty while the server is down.
        Play(1);
        // Retries may repeat the tip, so duplicates are removed first.
        Assert.Equal((TipsType.NetworkNotConnected, "1"), Tips.Distinct().Single());

        ResumeServer();
        Settle();

        Assert.Equal(1, CompletedLogins);
    }

    [Fact]
    public void AHeartbeatRefusedForAnEndedSessionIsSentAgainAfterASilentLogin()
    {
        LogIn();
        Record.AddGold(50);
        Server.Admin.EndSession(User);

        // Long enough for the heartbeat to be refused, the session renewed and the gold sent
        // again. The count of completed logins stays at 1, because the renewal is not announced.
        Play(31);

        Assert.Equal("550", OnServer(RecorderKey.IV_Gold));
        Assert.Equal((1, 550), (CompletedLogins, Record.GetGold()));
        Assert.Empty(Tips);
    }

    [Fact]
    public void ASlowHeartbeatDoesNotConfirmTheKeysOfALaterOne()
    {
        LogIn();
        var slowReply = new TaskCompletionSource();
        // Holds the reply back, which is why the next calls to Play must not wait for the server.
        Wire.Delay = slowReply.Task;
        Record.AddGold(1);
        Play(3, waitForServer: false);
        // Gold changes again while the heartbeat with 501 is in flight. Confirming that one must
        // leave gold waiting, or the restart would come back with 501 and lose 49.
        Record.AddGold(49);
        Play(28, waitForServer: false);

        // The first is confirmed in this frame, and the game dies before the second leaves.
        slowReply.SetResult();
        Play(0.1f);
        Assert.Equal("501", OnServer(RecorderKey.IV_Gold));
        StartGame();
        LogIn();

        Assert.Equal(550, Record.GetGold());
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to this hotspot</html>")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void AnUnreadableReplyIsABadSignatureAndItsKeysWaitAgain(string body)
    {
        LogIn();
        Record.AddGold(50);
        Wire.ReplaceNextReply(HeartBeatRequest.Kind, body);

        Play(31);

        // The first heartbeat gets the bad reply, and the second, at index 1, must carry the gold
        // again.
        Assert.Equal([(TipsType.Custom, "Sign CheckFail")], Tips);
        Assert.Equal("550", Wire.Sent<HeartBeatRequest>()[1].valDic!["3"]);
        Assert.Equal(HttpState.Success, Record.httpState);
    }

    /// <summary>
    /// The first case breaks the signature. The second is signed again after the edit, so only its
    /// unreadable number can reject it. Either way no value is applied, and gold stays 0.
    /// </summary>
    [Theory]
    [InlineData("9999", false)]
    [InlineData("lots", true)]
    public void ABadDownloadIsNotAppliedAtAll(string energy, bool isSigned)
    {
        Wire.EditNextReply<GetFullDataResponse>(
            GetFullDataRequest.Kind,
            reply =>
            {
                reply.content!["5"] = energy;
                if (isSigned)
                    reply.sign = Signature.Of(new(), reply.time, reply.key, User, WireJson.WriteMap(reply.content));
            }
        );

        LogIn();

        Assert.Equal([(TipsType.Custom, "Sign CheckFail")], Tips);
        Assert.Equal((0, 0, HttpState.ServerError), (CompletedLogins, Record.GetGold(), Record.httpState));
    }

    [Fact]
    public void BeingLoggedOutDuringTheFirstLoginStillCompletesIt()
    {
        // The refused download leads to another login, and the player must see just one completed
        // login.
        Wire.EditNextReply<BaseResponse>(GetFullDataRequest.Kind, reply => reply.code = ReplyCode.LoggedOut);

        LogIn();

        Assert.Equal((1, 500), (CompletedLogins, Record.GetGold()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfOneLoginLivesOnIntoTheNext(bool logsOut)
    {
        // Values unlike the first user's make anything carried over visible.
        Server.Admin.SetValue("bob", (int)RecorderKey.IV_Energy, 0);
        Server.Admin.SetValue("bob", (int)RecorderKey.IV_Gold, 7);
        Preferences.SetString("bobstartRegainTime", DeviceTime.Write(DeviceTime.Now));
        LogIn();
        Record.SubEnergy(10);
        Record.AddGold(50);
        Server.Admin.EndSession(User);
        List<string> outcomes = [];
        // The session has ended, so this purchase is still pending when the user changes.
        Record.DoIDRC(Purchase, false, outcomes.Add, () => outcomes.Add("unanswered"));
        // Stops in the middle of the silent login, before the purchase is repeated.
        Play(0.3f);
        Assert.Equal(HttpState.InLogin, Record.httpState);

        if (logsOut)
        {
            LocalStorage.ResetUser();
            Record.AddGold(1);
            // Without a user, a read gives empty text and not the default passed in.
            Assert.Equal("", LocalStorage.GetString("startRegainTime", "default"));
        }
        LogIn("bob");
        // One regeneration period and five seconds to spare gives exactly one point of energy.
        Play(GameConfig.Get(EGameConfig.EnergyRegainTime_i)!.GetIntData() / 1000 + 5);

        Assert.Equal(["unanswered"], outcomes);
        Assert.Equal((2, 7, 1), (CompletedLogins, Record.GetGold(), Record.GetEnergy()));
        var heartbeats = Wire.Sent<HeartBeatRequest>();
        // A timer left over from the first login would send more heartbeats than one per delay.
        Assert.Equal(1 + (int)(Time.Now / RecorderCenter.SYNC_DELAY), heartbeats.Count);
        Assert.DoesNotContain(heartbeats, beat => beat.valDic!.ContainsKey("3"));
        // The 50 gold waited on the device for its owner. The gold added while logged out is not
        // in it, and the abandoned purchase cost nothing.
        LogIn();
        Assert.Equal((550, 100), (Record.GetGold(), Record.GetGem()));
    }
}
