namespace Duskhold.Game.Enemies;

/// <summary>
/// A level's prop points. It restores the props of a continued run, and at the clock's call refills free points kind
/// by kind within the level's prop rows.
/// </summary>
public sealed partial class PropFactoryManager : Component
{
    /// <summary>The kinds in the order every refill takes them.</summary>
    public static readonly MaterialPropType[] Kinds =
    [
        MaterialPropType.Battery,
        MaterialPropType.Grenade,
        MaterialPropType.Drug,
        MaterialPropType.Food,
        MaterialPropType.Drink,
        MaterialPropType.Ammo,
    ];

    public PropBornPoint[] bornPoints = [];
    public bool hasEvent;

    /// <summary>By kind: how many one refill asks for, how many are counted against the cap, and the kind's row.</summary>
    private readonly int[] refill = new int[6];
    private readonly int[] counted = new int[6];
    private readonly PropArgs?[] rows = new PropArgs?[6];
    private readonly List<int> candidates = [];
    private readonly List<int> chosen = [];
    private Action<MaterialPropType, Node, Node>? onPickup;

    public int batteryNumber => refill[(int)MaterialPropType.Battery];
    public int drinkNumber => refill[(int)MaterialPropType.Drink];

    public int CountOf(MaterialPropType kind) => counted[(int)kind];

    public int RefillOf(MaterialPropType kind) => refill[(int)kind];

    protected override void OnCreate()
    {
        if (bornPoints.Length == 0)
            bornPoints = [.. Node.GetAllInChildren<PropBornPoint>(includeInactive: true)];
    }

    /// <summary>Set-up, once a fight. Every story level shares the rows of "Film".</summary>
    public void Init(string levelName)
    {
        Array.Clear(counted);
        if (DataCenter.Instance.m_GameArgs.IsFilmMode())
            levelName = "Film";
        foreach (MaterialPropType kind in Kinds)
        {
            PropArgs row = DataCenter.Instance.GetPropArgs(levelName, kind.ToString());
            rows[(int)kind] = row;
            refill[(int)kind] = row.UpdateNumber;
        }
        foreach (MaterialPropType kind in Kinds)
            PoolBase.Instance.RegisterNewPool(Define.P_PropPrefab + kind, 1);
        foreach (PropBornPoint point in bornPoints)
            point.Init(this);
        if (!hasEvent)
        {
            hasEvent = true;
            this.Listen<string, Node>(Define.EvtId_PropFactoryManager_CreateProp, CreateProp);
            this.Listen<ProgFunc_GetPropInfoList>(Define.EvtId_Call_Prog_GetPropInfoList, eh_ProgGetInfoList);
        }
        RestoreSaved();
    }

    /// <summary>The props of a continued run on their points.</summary>
    private void RestoreSaved()
    {
        if (DataCenter.Instance.GetProgPropInfoList() is not { } saved)
            return;
        foreach (ProgPropInfo entry in saved)
            Restore(entry.index, entry.name);
    }

    /// <summary>
    /// Lays a saved prop on its point and counts it. A snapshot file may have been edited: an entry naming no point,
    /// a taken point or no kind is skipped.
    /// </summary>
    public bool Restore(int index, string name)
    {
        if (
            (uint)index >= (uint)bornPoints.Length
            || !bornPoints[index].noUse
            || !Enum.TryParse(name, out MaterialPropType kind)
            || !Enum.IsDefined(kind)
            || kind.ToString() != name
        )
        {
            Log.Error($"存档里的道具不对，跳过={index}:{name}");
            return false;
        }
        if (bornPoints[index].SpawnProp(name) is null)
            return false;
        counted[(int)kind]++;
        return true;
    }

    /// <summary>From day 3 batteries and drinks come one fewer at a time.</summary>
    public void SudNumber(int day)
    {
        if (day != 3)
            return;
        refill[(int)MaterialPropType.Battery] = Math.Max(refill[(int)MaterialPropType.Battery] - 1, 0);
        refill[(int)MaterialPropType.Drink] = Math.Max(refill[(int)MaterialPropType.Drink] - 1, 0);
    }

    /// <summary>One refill of every kind.</summary>
    public void CreateProp()
    {
        foreach (MaterialPropType kind in Kinds)
        {
            int asked = AskedFor(kind);
            if (asked <= 0 || !ChoosePoints(asked))
                continue;
            string name = kind.ToString();
            foreach (int index in chosen)
            {
                if (bornPoints[index].SpawnProp(name) is not null)
                    counted[(int)kind]++;
            }
        }
    }

    /// <summary>How many of the kind this refill asks for: none when the roll misses or the kind is at its cap.</summary>
    public int AskedFor(MaterialPropType kind)
    {
        PropArgs row = rows[(int)kind]!;
        if (HxRandomUtil.Instance.Range(1, 101) < row.Rate)
            return 0;
        int count = counted[(int)kind];
        return count >= row.MaxNumber ? 0 : Math.Min(refill[(int)kind], row.MaxNumber - count);
    }

    /// <summary>Draws free points away from the player, at random, until enough are chosen or all are.</summary>
    private bool ChoosePoints(int asked)
    {
        candidates.Clear();
        chosen.Clear();
        for (int i = 0; i < bornPoints.Length; i++)
        {
            if (bornPoints[i].noUse && !bornPoints[i].IsPlayerNear())
                candidates.Add(i);
        }
        if (candidates.Count == 0)
            return false;
        while (chosen.Count < asked && chosen.Count < candidates.Count)
        {
            int drawn = candidates[HxRandomUtil.Instance.Range(0, candidates.Count)];
            if (!chosen.Contains(drawn))
                chosen.Add(drawn);
        }
        return true;
    }

    /// <summary>A prop at any spot, as a story marker or an air drop asks. It is neither counted nor saved.</summary>
    public void CreateProp(string name, Node pos)
    {
        if (PoolBase.Instance.GetPool(name)?.SpawnAt(null, pos.Position) is not { } prop)
            return;
        if (prop.Get<PropBase>() is { } body)
            body.Pickup += onPickup ??= PickUpProp;
    }

    public void PickUpProp(MaterialPropType type, Node objiect, Node pos)
    {
        PoolBase.Instance.SubUnSpawn(type.ToString(), objiect);
        UseProp(type, pos);
    }

    private void eh_ProgGetInfoList(ProgFunc_GetPropInfoList callback)
    {
        List<ProgPropInfo> saved = [];
        for (int i = 0; i < bornPoints.Length; i++)
        {
            if (!bornPoints[i].noUse)
                saved.Add(new ProgPropInfo { index = i, name = bornPoints[i].PropName });
        }
        callback(saved);
    }
}
