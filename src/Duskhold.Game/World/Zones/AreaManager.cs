namespace Duskhold.Game.World;

/// <summary>
/// Opens the zones of a survival map one after the other, each at its barrier's hour of the day, and announces each.
/// How many are open is part of a saved run.
/// </summary>
public sealed class AreaManager : Component
{
    public int AreaIndex;
    public List<SuvArea> AreaList = [];

    private Action<int>? onHour;
    private bool listening;

    private static HxEventCenter Bus => HxEventCenter.Instance;

    protected override void OnCreate()
    {
        AreaList.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.Get<SuvArea>() is { } barrier)
                AreaList.Add(barrier);
        }
        onHour = ZoneUnlock;
        Bus.AddListener(Define.EvtId_ZoneUnlockHour, onHour);
        listening = true;
        this.Listen<int>(Define.EvtId_SetZoneIndex, SetAreaIndex);
        this.Listen<ProgFunc_GetAreaIndex>(Define.EvtId_Call_Prog_GetAreaIndex, eh_ProgGetAreaIndex);
        WhenDestroyed(StopListening);
    }

    /// <summary>At most one zone a game hour; a barrier whose hour has passed waits for the next day.</summary>
    public void ZoneUnlock(int times)
    {
        if (AreaIndex >= AreaList.Count)
        {
            StopListening();
            return;
        }
        if (times != AreaList[AreaIndex].times)
            return;
        AreaList[AreaIndex].Node.SetActive(false);
        AreaIndex += 1;
        Bus.SendEvent(Define.EvtId_ShowAreaTextNow);
        Bus.SendEvent(Define.EvtId_ZoneUnlockSupply);
    }

    public void SetAreaIndex(int index)
    {
        AreaIndex = Math.Max(index, 0);
        for (int i = 0; i < AreaIndex && i < AreaList.Count; i++)
            AreaList[i].Node.SetActive(false);
    }

    public void eh_ProgGetAreaIndex(ProgFunc_GetAreaIndex callback) => callback(AreaIndex);

    private void StopListening()
    {
        if (!listening || onHour is null)
            return;
        listening = false;
        Bus.RemoveListener(Define.EvtId_ZoneUnlockHour, onHour);
    }
}
