/*
 * Keeps, for each RedDotOnce kind, which ids are new and which were already seen, in sthNewDic and
 * as JSON in LocalStorage. LoadMarkers fills the dictionary when the user data is ready; before
 * that, MarkersOf finds no entry, so IsNew answers false and changes are dropped. OnRedOnce makes
 * an id new, SetOld retires it, and both save a change before they broadcast the badge's state.
 */
namespace Duskhold.Game.Economy;

/// <summary>Decides the hub's badges: what is new, and what the player can afford to improve.</summary>
public sealed partial class RedDotMgr : HxSingleton<RedDotMgr>
{
    private readonly Dictionary<RedDotOnce, SthNew> sthNewDic = [];

    private static HxEventCenter Bus => HxEventCenter.Instance;

    public override void Init()
    {
        Bus.AddListener("OnUserDataInited", LoadMarkers);
        Bus.AddListener<int, int>("UpdateGold_0i_1i", OnGoldChanged);
        Bus.AddListener<RedDotOnce, string>("RedDotOnce_0e_1s", OnRedOnce);
    }

    /// <summary>An empty id asks whether anything of the kind is new.</summary>
    public bool IsNew(RedDotOnce kind, string id = "") =>
        MarkersOf(kind, nameof(IsNew)) is { } markers
        && (id.Length == 0 ? markers.newIdDic.Count > 0 : markers.newIdDic.ContainsKey(id));

    public void SetOld(RedDotOnce kind, string id)
    {
        if (MarkersOf(kind, nameof(IsNew)) is not { } markers)
            return;
        // Only an id that is new moves to the old ones; one never announced is not recorded, so it
        // can still become new later. The false broadcast below goes out in both cases.
        if (markers.newIdDic.Remove(id))
        {
            markers.oldIdDic[id] = 0;
            LocalStorage.SetString(KeyOf(kind), StoredJson.Write(markers));
        }
        Bus.SendEvent("BroadcastSthNewRedDot_0e_1s_2b", kind, id, false);
    }

    /// <summary>
    /// The enum member's name is part of the storage key, as in "_SthNewTip_Weapon", so renaming a
    /// member would lose its saved markers.
    /// </summary>
    private static string KeyOf(RedDotOnce kind) => $"_SthNewTip_{kind}";

    private void LoadMarkers()
    {
        Log.Info("----------设置红点数据-------");
        for (var kind = RedDotOnce.Role; kind < RedDotOnce.End; kind++)
            sthNewDic[kind] =
                StoredJson.Read<SthNew>(LocalStorage.GetString(KeyOf(kind))) ?? new SthNew { Type = kind };
    }

    private void OnRedOnce(RedDotOnce kind, string id)
    {
        if (MarkersOf(kind, nameof(OnRedOnce)) is not { } markers || markers.oldIdDic.ContainsKey(id))
            return;
        markers.newIdDic[id] = 1;
        LocalStorage.SetString(KeyOf(kind), StoredJson.Write(markers));
        Bus.SendEvent("BroadcastSthNewRedDot_0e_1s_2b", kind, id, true);
    }

    private SthNew? MarkersOf(RedDotOnce kind, string caller)
    {
        if (!sthNewDic.TryGetValue(kind, out var markers))
            Log.Info($"--RedDotMgr---{caller}---is not contains key {kind}");
        return markers;
    }
}
