/*
 * Keeps integers and strings in two dictionaries under text keys, which RecorderKeyToStrTool makes
 * from numbers. Record reads come from memory alone. A change made on the device goes through
 * setIntVal or setStringVal, which update memory and LocalStorage and then list the key for the
 * server; the Impl methods they call can also be used alone, and then nothing is listed. The
 * overloads for int and RecorderKey keys end in these few methods. ResetUserData empties the
 * memory when the user leaves.
 */
using System.Diagnostics.CodeAnalysis;

namespace Duskhold.Game.Data;

/// <summary>The player's record: values in memory, written through to the device and synchronised with the server.</summary>
public sealed partial class RecorderCenter : HxSingleton<RecorderCenter>
{
    private readonly Dictionary<string, int> intValDic = [];
    private readonly Dictionary<string, string> strValDic = [];

    /// <summary>True from a completed download until the next logout or fresh login.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Forgets the user and ends everything that was running for them. The preferences keep it all.</summary>
    public void ResetUserData()
    {
        IsLoaded = false;
        isReconnecting = false;
        RecorderAgent.Instance.DropRequests();
        stopHeartbeats();
        // Stop must run before the reference goes: otherwise the tool's energy listener and timer
        // would live on and could add energy to the next user's record.
        et?.Stop();
        et = null;
        intValDic.Clear();
        strValDic.Clear();
        unSyncedIntValDic.Clear();
        unSyncedStrValDic.Clear();
        gemIOItemDic.Clear();
        abandonTransactions();
    }

    public int getIntVal(string? skey)
    {
        // A null key throws in formed before the dictionary is touched. A miss leaves val at 0 and
        // adds the entry in memory only, so reading neither writes to the device nor queues a
        // sync.
        if (!intValDic.TryGetValue(formed(skey), out int val))
            intValDic[skey] = 0;
        return val;
    }

    public string getStringVal(string? skey)
    {
        if (!strValDic.TryGetValue(formed(skey), out var val))
            strValDic[skey] = val = "";
        return val;
    }

    public void setIntVal(string? key, int val)
    {
        // Memory and device are updated before the key is listed, so whatever handles the list
        // finds the new value.
        setIntValImpl(formed(key), val);
        wait4SyncIntValList.AddAndSave(key);
    }

    public void setStringVal(string? skey, string val)
    {
        setStringValImpl(formed(skey), val);
        wait4SyncStrValList.AddAndSave(skey);
    }

    /// <summary>Stores a value that the server already has.</summary>
    public void setIntValImpl(string key, int val)
    {
        intValDic[key] = val;
        LocalStorage.SetInt(key, val);
    }

    /// <inheritdoc cref="setIntValImpl"/>
    public void setStringValImpl(string skey, string val)
    {
        strValDic[skey] = val;
        LocalStorage.SetString(skey, val);
    }

    public int GetIntVal(int key) => getIntVal(RecorderKeyToStrTool.Text(key));

    public void SetIntVal(int key, int val) => setIntVal(RecorderKeyToStrTool.Text(key), val);

    /// <summary>
    /// Numbers up to and including SV_Start give a null key here and throw, which keeps them out of
    /// the strings.
    /// </summary>
    public string GetStringVal(int key) => getStringVal(RecorderKeyToStrTool.GetStrValueKey(key));

    public void SetStringVal(int key, string val) => setStringVal(RecorderKeyToStrTool.GetStrValueKey(key), val);

    public int GetBaseIntVal(int key) => getIntVal(RecorderKeyToStrTool.GetBaseIntValKey(key));

    public void SetBaseIntVal(int key, int val) => setIntVal(RecorderKeyToStrTool.GetBaseIntValKey(key), val);

    public void AddBaseIntVal(int key, int val) => addIntVal(RecorderKeyToStrTool.GetBaseIntValKey(key), val);

    public int GetIntVal(RecorderKey key) => GetIntVal((int)key);

    public void SetIntVal(RecorderKey key, int val) => SetIntVal((int)key, val);

    public string GetStringVal(RecorderKey key) => GetStringVal((int)key);

    public void SetStringVal(RecorderKey key, string val) => SetStringVal((int)key, val);

    public int GetBaseIntVal(RecorderKey key) => GetBaseIntVal((int)key);

    public void SetBaseIntVal(RecorderKey key, int val) => SetBaseIntVal((int)key, val);

    public void AddBaseIntVal(RecorderKey key, int val) => AddBaseIntVal((int)key, val);

    /// <summary>
    /// The Local methods bypass the dictionaries and the sync lists, so a value set through them is
    /// only written to the device.
    /// </summary>
    public int GetLocalInt(string key, int defVal = 0) => LocalStorage.GetInt(key, defVal);

    public void SetLocalInt(string key, int val) => LocalStorage.SetInt(key, val);

    public string GetLocalString(string key, string defVal = "") => LocalStorage.GetString(key, defVal);

    public void SetLocalString(string key, string val) => LocalStorage.SetString(key, val);

    private void addIntVal(string? key, int val) => setIntVal(key, getIntVal(key) + val);

    private static string formed([NotNull] string? key) =>
        key ?? throw new ArgumentOutOfRangeException(nameof(key), "The index lies outside its family of record keys.");
}
