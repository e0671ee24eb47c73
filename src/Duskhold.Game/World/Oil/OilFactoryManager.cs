/*
 * Tracks the drums standing on the places in points, with currectOilNumber kept in step with the
 * places whose isNoUse is false. Init resets the places, restores the saved drums and, on defence
 * maps, places a first batch and starts a timer that re-arms itself. CreatOil works out how many
 * are wanted, draws free places and has them spawn; a drum that goes back lowers the count through
 * SubOilNumber.
 */
namespace Duskhold.Game.World;

/// <summary>
/// Keeps a map stocked with oil drums, never placing one near the player: on survival maps when the clock asks, on
/// defence maps on a timer of its own. A saved run remembers which places hold a drum.
/// </summary>
public sealed class OilFactoryManager : Component
{
    public OilBornPoint[] points = [];
    public int currectOilNumber;
    public int maxNumber = 6;
    public int rateNumber = 3;
    public int DefCreateTime = 30;
    public bool hasEvent;
    public int timerId = -1;

    private readonly List<int> candidates = [];
    private Action<ProgFunc_GetOilInfoList>? onSnapshot;

    protected override void OnCreate()
    {
        if (points.Length == 0)
            points = [.. Node.GetAllInChildren<OilBornPoint>(includeInactive: true)];
        WhenDestroyed(Release);
    }

    public void Init()
    {
        currectOilNumber = 0;
        PoolBase.Instance.RegisterNewPool(Define.P_OilPrefab, 1);
        foreach (OilBornPoint point in points)
            point.Init(this);
        if (!hasEvent)
        {
            hasEvent = true;
            onSnapshot = eh_ProgGetOilInfolist;
            HxEventCenter.Instance.AddListener(Define.EvtId_Call_Prog_GetOilInfoList, onSnapshot);
        }
        // Restoring comes after the places are reset and before the first refill, so that the
        // refill counts the saved drums and avoids their places.
        setOilInfoByProgList();
        if (DataCenter.Instance.m_GameArgs.IsDefenseMode())
        {
            CreatOil();
            ScheduleRefill();
        }
    }

    public void setOilInfoByProgList()
    {
        if (DataCenter.Instance.GetProgOilInfoList() is not { } saved)
            return;
        foreach (ProgOilInfo info in saved)
        {
            // An index outside the array or a place already taken, as with a duplicate entry, is
            // passed over. Restored drums are not checked against maxNumber or the player's
            // distance.
            if (info.index < 0 || info.index >= points.Length || !points[info.index].isNoUse)
                continue;
            points[info.index].SpawnOil(Define.Pool_Oil);
            currectOilNumber += 1;
        }
    }

    /// <summary>How many drums a refill would place now.</summary>
    public int UpdateOil() => currectOilNumber >= maxNumber ? 0 : Math.Min(maxNumber - currectOilNumber, rateNumber);

    public void CreatOil()
    {
        // With 4 drums standing, maxNumber 6 and rateNumber 3, this is min(2, 3) = 2; with 6 or
        // more it is 0.
        int number = UpdateOil();
        if (number <= 0)
            return;
        List<int> chosen = GetRandomNoUsePoint(number);
        if (chosen.Count == 0)
            return;
        // Counted before spawning, because a failed spawn calls SubOilNumber at once: three chosen
        // with one failure ends at plus two.
        currectOilNumber += chosen.Count;
        foreach (int index in chosen)
            points[index].SpawnOil(Define.Pool_Oil);
    }

    /// <summary>Free places out of the player's reach, drawn in random order.</summary>
    public List<int> GetRandomNoUsePoint(int number)
    {
        var chosen = new List<int>();
        candidates.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            if (points[i].isNoUse && !points[i].IsPlayerNear())
                candidates.Add(i);
        }
        // A drawn entry leaves the list, so no place comes up twice; fewer than number are
        // returned when the candidates run out.
        while (chosen.Count < number && candidates.Count > 0)
        {
            int at = HxRandomUtil.Instance.Range(0, candidates.Count);
            chosen.Add(candidates[at]);
            candidates.RemoveAt(at);
        }
        return chosen;
    }

    public void SubOilNumber() => currectOilNumber -= 1;

    public void eh_ProgGetOilInfolist(ProgFunc_GetOilInfoList callback)
    {
        var part = new List<ProgOilInfo>();
        // What is saved is the position in points, so reordering the places makes an older save
        // restore its drums elsewhere.
        for (int i = 0; i < points.Length; i++)
        {
            if (!points[i].isNoUse)
                part.Add(new ProgOilInfo { index = i });
        }
        callback(part);
    }

    private void ScheduleRefill() => timerId = TimerMgr.Instance.SetTimeOut(DefCreateTime, OnRefillTimer);

    private void OnRefillTimer()
    {
        if (IsDestroyed)
            return;
        CreatOil();
        ScheduleRefill();
    }

    private void Release()
    {
        if (timerId != -1)
            TimerMgr.Instance.RemoveTimer(timerId);
        timerId = -1;
        if (hasEvent && onSnapshot is not null)
            HxEventCenter.Instance.RemoveListener(Define.EvtId_Call_Prog_GetOilInfoList, onSnapshot);
        hasEvent = false;
    }
}
