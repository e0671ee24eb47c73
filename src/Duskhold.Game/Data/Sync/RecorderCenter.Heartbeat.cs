/*
 * Uploads changed record values in signed batches, started by timers. syncRecorder drains the
 * waiting lists into a Heartbeat and the in-sync lists and sends the current values;
 * onSyncResponsed then settles that batch by its verdict. A transport error refills the waiting
 * lists but leaves the batch unanswered, and a new login requeues the batches that are still open.
 * The key lists in memory are mirrored in preferences, from which the next login's merge recovers
 * unsent keys.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Data;

// A changed key waits, goes out in a heartbeat, and is forgotten only when the server has confirmed that heartbeat.
public sealed partial class RecorderCenter
{
    public const float SYNC_DELAY = 30f;
    private const float FirstSyncDelay = 2f;

    private readonly SyncKeyList wait4SyncIntValList = new("waitSyncIntVals");
    private readonly SyncKeyList wait4SyncStrValList = new("waitSyncStrVals");
    private readonly SyncKeyList inSyncIntValList = new("inSyncIntVals");
    private readonly SyncKeyList inSyncStrValList = new("inSyncStrVals");
    private readonly List<Heartbeat> unansweredHeartbeats = [];
    private int syncTimerId = -1;
    private int firstSyncTimerId = -1;

    /// <summary>The last moment to change values for the heartbeat being built, such as a new day's tasks.</summary>
    public event Action? BeforeHeartbeat;

    private void syncRecorder(int t1, int t2)
    {
        if (!Network.IsReachable)
            return;
        // A failed request holds things up only until the next tick: both error states are cleared
        // here, while InLogin and HasBeenLogout still stop the send.
        if (httpState is HttpState.ServerError or HttpState.NetError)
            httpState = HttpState.Success;
        // Until a silent login has its new key, anything signed would only be refused again.
        if (httpState != HttpState.Success || isReconnecting)
            return;
        BeforeHeartbeat?.Invoke();

        var beat = new Heartbeat(
            takeWaiting(wait4SyncIntValList, inSyncIntValList),
            takeWaiting(wait4SyncStrValList, inSyncStrValList)
        );
        unansweredHeartbeats.Add(beat);
        // The moved keys reach the preferences before the request leaves, so a run that ends
        // without a reply still has them for the next login.
        saveSyncLists();

        var values = new OrderedDictionary<string, string>();
        foreach (var key in beat.IntKeys)
            values[key] = getIntVal(key).ToString();
        foreach (var key in beat.StrKeys)
            values[key] = getStringVal(key);
        var time = HxDateTimeUtil.Instance.GetUtcTimeStampStr();
        send(
            signed(new HeartBeatRequest { valDic = values }, time, WireJson.WriteMap(values)),
            reply => onSyncResponsed(beat, reply),
            onPostErrorSyncRecorder
        );
    }

    private void onSyncResponsed(Heartbeat beat, string respStr)
    {
        var reply = open<HeartBeatResponse>(respStr);
        int code = verdictOn(reply, reply.time);
        // This comes before accept, which on LoggedOut starts a login that requeues the listed
        // heartbeats; this one has left the list by then.
        settle(beat, isConfirmed: code == ReplyCode.Success);
        accept(code);
    }

    // The queue keeps trying the heartbeat itself, and the player is not told.
    private void onPostErrorSyncRecorder(bool httpError, bool netError)
    {
        httpState = netError ? HttpState.NetError : HttpState.ServerError;
        move(inSyncIntValList, wait4SyncIntValList);
        move(inSyncStrValList, wait4SyncStrValList);
        // Only the waiting lists are written: the in-sync preferences still name these keys, and
        // the merge at login tolerates a key found in both.
        wait4SyncIntValList.Save();
        wait4SyncStrValList.Save();
    }

    private void requeueDroppedHeartbeats()
    {
        while (unansweredHeartbeats.Count > 0)
            settle(unansweredHeartbeats[0], isConfirmed: false);
    }

    /// <summary>
    /// Confirmation leaves the waiting lists alone, so a key that was queued again meanwhile is
    /// still sent. Example: batch A holds 5 and 7, batch B holds 7. If A is refused, both keys wait
    /// again, but only 5 leaves the in-sync list, because B still carries 7.
    /// </summary>
    private void settle(Heartbeat beat, bool isConfirmed)
    {
        unansweredHeartbeats.Remove(beat);
        release(b => b.IntKeys, wait4SyncIntValList, inSyncIntValList);
        release(b => b.StrKeys, wait4SyncStrValList, inSyncStrValList);
        saveSyncLists();

        void release(Func<Heartbeat, string[]> keysOf, SyncKeyList waiting, SyncKeyList inSync)
        {
            foreach (var key in keysOf(beat))
            {
                if (!isConfirmed)
                    waiting.Add(key);
                if (!unansweredHeartbeats.Exists(later => keysOf(later).Contains(key)))
                    inSync.Remove(key);
            }
        }
    }

    /// <summary>
    /// The lists are emptied in memory only, so their preferences survive for ReadSaved. With no
    /// heartbeat left, a later requeueDroppedHeartbeats settles nothing and cannot save the emptied
    /// lists over them.
    /// </summary>
    private void stopHeartbeats()
    {
        TimerMgr.Instance.RemoveInterval(syncTimerId);
        TimerMgr.Instance.RemoveInterval(firstSyncTimerId);
        unansweredHeartbeats.Clear();
        wait4SyncIntValList.Forget();
        wait4SyncStrValList.Forget();
        inSyncIntValList.Forget();
        inSyncStrValList.Forget();
    }

    private void saveSyncLists()
    {
        // A save between two of these could catch a moving key in neither list.
        using var together = Preferences.Together();
        wait4SyncIntValList.Save();
        wait4SyncStrValList.Save();
        inSyncIntValList.Save();
        inSyncStrValList.Save();
    }

    private static string[] takeWaiting(SyncKeyList waiting, SyncKeyList inSync)
    {
        // Copied before Forget clears the source, and sorted as numbers, so "9" precedes "10". A
        // key that is not an integer throws here, before either list has changed.
        string[] keys = [.. waiting.Keys.OrderBy(int.Parse)];
        foreach (var key in keys)
            inSync.Add(key);
        waiting.Forget();
        return keys;
    }

    private static void move(SyncKeyList from, SyncKeyList to)
    {
        for (int i = 0; i < from.Keys.Count; i++)
            to.Add(from.Keys[i]);
        from.Forget();
    }
}
