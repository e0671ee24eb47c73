namespace Duskhold.Game.World;

/// <summary>
/// The drop points of a survival map and the three crates that take turns on them. The clock asks for an air drop;
/// at most two unopened crates are out at once, and they are part of a saved run.
/// </summary>
public sealed class SupplyFactory : Component
{
    public const int CrateCount = 3;
    public const int MostUnopened = 2;
    public const float KeepApart = 50;
    public const float HordeRadius = 100;
    public const int HordeSize = 14;

    /// <summary>After this many failed attempts a drop no longer waits for a horde.</summary>
    public const int PatientAttempts = 2;

    private static readonly int enemyMask = Layers.Mask(Layers.Enemy);

    public List<Supply> suplys = [];
    public List<SupplyBronPoit> spbps = [];
    public int currectSupplyNumber;
    public Node? lastPoint;
    public int AreaIndex;

    private readonly List<SupplyBronPoit> candidates = [];
    private readonly List<Collider> found = [];

    protected override void OnCreate()
    {
        spbps.Clear();
        foreach (Node child in Node.Children)
        {
            if (child.Get<SupplyBronPoit>() is { } point)
                spbps.Add(point);
        }
    }

    public void Init()
    {
        Template? crate = Resources.Load<Template>(Define.P_SupplyPrefab);
        for (int i = 0; crate is not null && suplys.Count < CrateCount && i < CrateCount; i++)
        {
            Node made = crate.Instantiate(Node);
            made.SetActive(false);
            if (made.Get<Supply>() is { } supply)
                suplys.Add(supply);
        }
        foreach (SupplyBronPoit point in spbps)
            point.Close();
        currectSupplyNumber = 0;
        this.Listen<ProgFunc_GetSupplyInfoList>(Define.EvtId_Call_Prog_GetSupplyInfoList, eh_ProgGetSupplyInfoList);
        this.Listen(Define.EvtId_ZoneUnlockSupply, ZoneUnlock_Supply);
        this.Listen<int>(Define.EvtId_SupplyCountChange, AddSupplyNumber);
        Restore();
    }

    // A continued run keeps its open zones, so their points take crates again at once.
    private void Restore()
    {
        if (DataCenter.Instance.CurBattleProgress is not { } saved)
            return;
        AreaIndex = Math.Max(saved.AreaIndex, 0);
        if (saved.SupplyInfoList is not { } crates)
            return;
        foreach (ProgSupplyInfo info in crates)
        {
            if (info.index < 0 || info.index >= spbps.Count || spbps[info.index].isUse)
                continue;
            if (SpareCrate() is not { } supply)
                return;
            lastPoint = spbps[info.index].Node;
            spbps[info.index].AirdropSuply(supply, false);
        }
    }

    /// <summary>No unopened crate is out.</summary>
    public bool isDrop() => currectSupplyNumber <= 0;

    public void AddSupplyNumber(int number) => currectSupplyNumber += number;

    public void ZoneUnlock_Supply() => AreaIndex += 1;

    /// <summary>Places one announced crate; false when none could be placed.</summary>
    public bool AirdropSuply(int filedTime, bool nearAirdropSuply)
    {
        if (currectSupplyNumber >= MostUnopened)
            return false;
        candidates.Clear();
        foreach (SupplyBronPoit point in spbps)
        {
            if (point.isUse || AreaIndex < point.AreaIndex)
                continue;
            if (lastPoint is null)
                candidates.Add(point);
            else if (nearAirdropSuply && Vector3.Distance(point.Node.Position, lastPoint.Position) < KeepApart)
                continue;
            else if (filedTime > PatientAttempts || HordeNear(point))
                candidates.Add(point);
        }
        if (candidates.Count == 0)
            return false;
        // Every crate may be out, two closed and one just opened: then nothing lands, and the clock tries again.
        if (SpareCrate() is not { } supply)
            return false;
        SupplyBronPoit chosen = candidates[HxRandomUtil.Instance.Range(0, candidates.Count)];
        lastPoint = chosen.Node;
        chosen.AirdropSuply(supply, true);
        return true;
    }

    private bool HordeNear(SupplyBronPoit point)
    {
        int count = Colliders.InSphere(point.Node.Position, HordeRadius, enemyMask, found).Count;
        found.Clear();
        return count > HordeSize;
    }

    private Supply? SpareCrate()
    {
        foreach (Supply supply in suplys)
        {
            if (!supply.IsDestroyed && !supply.Node.ActiveSelf)
                return supply;
        }
        return null;
    }

    public void eh_ProgGetSupplyInfoList(ProgFunc_GetSupplyInfoList callback)
    {
        var part = new List<ProgSupplyInfo>();
        for (int i = 0; i < spbps.Count; i++)
        {
            if (spbps[i].isUse)
                part.Add(new ProgSupplyInfo { index = i });
        }
        callback(part);
    }
}
