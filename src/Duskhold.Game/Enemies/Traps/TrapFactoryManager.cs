namespace Duskhold.Game.Enemies;

/// <summary>A level's trap points; the clock asks it to lay traps on free points away from the player.</summary>
public sealed class TrapFactoryManager : Component
{
    public TrapBornPoint[] points = [];
    public int currectTrapNumber;
    public int maxNumber = 6;
    public int rateNumber = 3;

    private readonly List<int> candidates = [];
    private readonly List<int> chosen = [];

    protected override void OnCreate()
    {
        if (points.Length == 0)
            points = [.. Node.GetAllInChildren<TrapBornPoint>(includeInactive: true)];
    }

    public void Init()
    {
        currectTrapNumber = 0;
        PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + Define.Pool_Trap, 1);
        foreach (TrapBornPoint point in points)
            point.Init(this);
    }

    /// <summary>How many traps to lay now.</summary>
    public int UpdateTrap() => currectTrapNumber >= maxNumber ? 0 : Math.Min(maxNumber - currectTrapNumber, rateNumber);

    public IEnumerator<Wait> CreatTrap()
    {
        int number = UpdateTrap();
        if (number <= 0)
            yield break;
        candidates.Clear();
        chosen.Clear();
        for (int i = 0; i < points.Length; i++)
        {
            if (points[i].isNoUse && !points[i].IsPlayerNear())
                candidates.Add(i);
        }
        if (candidates.Count == 0)
            yield break;
        while (chosen.Count < number && chosen.Count < candidates.Count)
        {
            int drawn = candidates[HxRandomUtil.Instance.Range(0, candidates.Count)];
            if (!chosen.Contains(drawn))
                chosen.Add(drawn);
        }
        currectTrapNumber += chosen.Count;
        // Copied, since the next laying may start before this one has finished.
        int[] order = [.. chosen];
        foreach (int index in order)
        {
            // Held before the wait, or the point could be handed to a laying that starts in the meantime.
            points[index].isNoUse = false;
        }
        foreach (int index in order)
        {
            yield return Wait.Seconds(0.05f);
            points[index].SpawnTrap(Define.Pool_Trap);
        }
    }

    /// <summary>Starts a laying on this factory; the clock calls it at the start and every six hours.</summary>
    public void StartCreatTrap() => StartRoutine(CreatTrap());

    public void SubTrapNumber() => currectTrapNumber -= 1;
}
