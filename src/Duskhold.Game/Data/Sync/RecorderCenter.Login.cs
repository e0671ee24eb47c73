using Duskhold.Protocol;

namespace Duskhold.Game.Data;

// Login, the full download, and merging it with what this device has not sent yet.
public sealed partial class RecorderCenter
{
    // Inclusive ranges of the keys that the device's copy may supply when the server sends none.
    // csharpier-ignore
    private static readonly (int First, int Last)[] localRanges =
    [
        (2, 13), (501, 550), (551, 600), (601, 650), (651, 800), (801, 900), (901, 1000), (2001, 3000), (3001, 3050),
        (3051, 3100), (4001, 5000), (5001, 6000), (6001, 6050), (6100, 7000), (7000, 7006), (10000, 10016), (8001, 9000),
    ];

    public const string AccountRestoredText = "AccountRestoredTip";

    private readonly OrderedDictionary<string, int> unSyncedIntValDic = [];
    private readonly OrderedDictionary<string, string> unSyncedStrValDic = [];

    /// <summary>A silent login is under way, after the server ended the session of a loaded record.</summary>
    private bool isReconnecting;

    /// <summary>Starts a fresh login; nothing of an earlier one lives on.</summary>
    public void InitRecorderData()
    {
        ResetUserData();
        beginLogin();
    }

    private void beginLogin()
    {
        RecorderAgent.Instance.ResetLoginAddr();
        requeueDroppedHeartbeats();
        httpState = HttpState.InLogin;
        send(new LoginRequest { sdkId = LocalStorage.UserId, sign = BuildSettings.Current.LoginSignWord }, onLoginResp);
    }

    private void onLoginResp(string resp)
    {
        var reply = open<LoginResponse>(resp);
        bool isComplete = reply.content?.server is not null && long.TryParse(reply.time, out _);
        if (!acceptLoginStep(reply.code == ReplyCode.Success && !isComplete ? ReplyCode.BadSignature : reply.code))
            return;
        RecorderAgent.Instance.connectAddr = reply.content!.server!;
        HxDateTimeUtil.Instance.InitByServerTimeStamp(reply.time!);
        send(
            new GetFullDataRequest
            {
                time = reply.time,
                sign = reply.sign,
                content = reply.content,
            },
            onFullGameDataGot
        );
    }

    private void onFullGameDataGot(string data)
    {
        var reply = open<GetFullDataResponse>(data);
        int code = reply.code;
        if (code == ReplyCode.Success)
        {
            dynamicKey = reply.key;
            code =
                reply.content is not null && RecordFormat.IsWellFormed(reply.content)
                    ? verdictOn(reply, WireJson.WriteMap(reply.content))
                    : ReplyCode.BadSignature;
        }
        if (!acceptLoginStep(code))
            return;

        bool isSilent = isReconnecting;
        isReconnecting = false;
        resendTransactions();
        if (!isSilent)
            loadRecord(reply.content!);
    }

    private bool acceptLoginStep(int code)
    {
        // A failed silent login is tried again when the next request is refused; nobody should wait for that.
        if (code is not (ReplyCode.Success or ReplyCode.LoggedOut))
        {
            isReconnecting = false;
            abandonTransactions();
        }
        return accept(code);
    }

    private void loadRecord(OrderedDictionary<string, string> content)
    {
        merge(content);
        IsLoaded = true;

        firstSyncTimerId = TimerMgr.Instance.AddInterval(FirstSyncDelay, 1, syncRecorder);
        syncTimerId = TimerMgr.Instance.AddInterval(SYNC_DELAY, 99_999_999, syncRecorder);
        et = new EnergyTool();
        initGemIORecord();
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnUserDataInited);
        HxEventCenter.Instance.SendEvent(Define.EvtId_OnUserDataInited2);
        IncreaseStatisticsValue(StatisticsKey.SK_StartupTimes, 1);
        HxEventCenter.Instance.SendEvent(Define.EvtId_Login_CanPlayGame);
    }

    private void merge(OrderedDictionary<string, string> content)
    {
        // Midway, the server's values stand where the unsent ones were: that must never reach the disk.
        using var together = Preferences.Together();
        getHasNotSyncDatas();
        if (isAccountLostByServer(content))
            reclaimDeviceRecord();
        foreach (var (key, value) in content)
        {
            if (RecordFormat.IsTextKey(key))
                setStringValImpl(key, value);
            else
                setIntValImpl(key, int.Parse(value));
        }
        initByLocalData();
        setUnsyncedData();
    }

    /// <summary>
    /// A server whose database was emptied, replaced or set aside answers an account it has lost with a new one, in the
    /// tutorial. The device that played past the tutorial on this account, and told the server so, knows better; a
    /// device whose end of the tutorial has not been sent yet only has news for a server that has lost nothing.
    /// </summary>
    private bool isAccountLostByServer(OrderedDictionary<string, string> content)
    {
        var newUser = RecorderKeyToStrTool.Text((int)RecorderKey.IV_NewUser);
        return LocalStorage.HasKey(newUser)
            && LocalStorage.GetInt(newUser) == 0
            && !unSyncedIntValDic.ContainsKey(newUser)
            && content.TryGetValue(newUser, out var fresh)
            && fresh != "0";
    }

    // Every value this device holds wins over the new account's, and goes back to the server. The gems and their
    // transaction counts are the server's alone, so they stay as it says.
    private void reclaimDeviceRecord()
    {
        Log.Warning("The server no longer knew this account: the record on this device is sent to it again.");
        showTip(TipsType.Custom, Language.Instance.GetText(AccountRestoredText));
        var gems = RecorderKeyToStrTool.Text((int)RecorderKey.IV_Gem);
        var counts = RecorderKeyToStrTool.Text((int)RecorderKey.SV_GemIORecord);
        var user = LocalStorage.UserId;
        foreach (var stored in Preferences.Keys())
        {
            if (!stored.StartsWith(user, StringComparison.Ordinal))
                continue;
            var key = stored[user.Length..];
            if (!RecordFormat.IsKey(key) || key == gems || key == counts)
                continue;
            if (RecordFormat.IsTextKey(key))
                unSyncedStrValDic.TryAdd(key, LocalStorage.GetString(key));
            else
                unSyncedIntValDic.TryAdd(key, LocalStorage.GetInt(key));
        }
    }

    private void getHasNotSyncDatas()
    {
        foreach (var key in wait4SyncIntValList.ReadSaved().Concat(inSyncIntValList.ReadSaved()))
            unSyncedIntValDic.TryAdd(key, LocalStorage.GetInt(key));
        foreach (var key in wait4SyncStrValList.ReadSaved().Concat(inSyncStrValList.ReadSaved()))
            unSyncedStrValDic.TryAdd(key, LocalStorage.GetString(key));
    }

    private void initByLocalData()
    {
        foreach (var (first, last) in localRanges)
        {
            for (int number = first; number <= last; number++)
            {
                var key = RecorderKeyToStrTool.Text(number);
                if (!LocalStorage.HasKey(key))
                    continue;
                if (RecordFormat.IsTextKey(number))
                    strValDic.TryAdd(key, LocalStorage.GetString(key));
                else
                    intValDic.TryAdd(key, LocalStorage.GetInt(key));
            }
        }
        var counts = RecorderKeyToStrTool.Text((int)RecorderKey.SV_GemIORecord);
        if (LocalStorage.HasKey(counts))
            strValDic[counts] = LocalStorage.GetString(counts);
    }

    // The device's unsent values win over the server's, and wait to be sent.
    private void setUnsyncedData()
    {
        foreach (var (key, value) in unSyncedIntValDic)
            setIntVal(key, value);
        foreach (var (key, value) in unSyncedStrValDic)
            setStringVal(key, value);
        saveSyncLists();
    }
}
