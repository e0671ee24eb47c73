namespace Duskhold.Game.World;

/// <summary>
/// A turret's numbers: its row, its charges and where it stands between firing, being broken and being upgraded.
/// Owned by its turret and changed only on the main thread.
/// </summary>
public sealed class DefTowerData
{
    /// <summary>The story objective in which every turret starts broken and must be repaired.</summary>
    public const int RepairObjective = 6;

    public int Index;
    public TowerConfig Cfg;
    public int LeftAtkTime;
    public TowerState State;
    public float SqrAtkDistance;
    public float RepairDeltaTime;
    public float startCDTime = -999;
    public float startUpgradeTime;
    public int curTimerId = -1;
    public RoleBase? mainRole;
    public bool inCd;

    public DefTowerData(int index, TowerConfig row)
    {
        Index = index;
        Cfg = row;
        SqrAtkDistance = row.AtkRange * row.AtkRange;
        mainRole = FightingObjectsManager.Instance.TheMainRole;
        if (StartsBroken())
        {
            LeftAtkTime = 0;
            State = TowerState.Broken;
            RepairDeltaTime = 0;
        }
        else
        {
            LeftAtkTime = row.AtkTimes;
            State = TowerState.InUse;
        }
    }

    private static bool StartsBroken()
    {
        DataCenter data = DataCenter.Instance;
        return data.m_GameArgs.IsFilmMode()
            && data.FilmArgsDic?.GetValueOrDefault(data.m_UserArgs.levelXmlName ?? "")?.Type == RepairObjective;
    }

    /// <summary>One charge per volley; the last one breaks the turret.</summary>
    public void OnAttack()
    {
        if (State != TowerState.InUse)
            return;
        if (LeftAtkTime > 0)
            LeftAtkTime--;
        if (LeftAtkTime <= 0)
        {
            State = TowerState.Broken;
            RepairDeltaTime = 0;
        }
    }

    public void RepairOver()
    {
        State = TowerState.InUse;
        RepairDeltaTime = 0;
        LeftAtkTime = Cfg.AtkTimes;
    }

    /// <summary>Starts turning the turret into its next row; refused while busy, cooling down or at the top.</summary>
    public bool Upgrade()
    {
        if (State == TowerState.Upgrading || inCd || string.IsNullOrEmpty(Cfg.NextId))
            return false;
        if (DataCenter.Instance.GetTowerCfg(Cfg.NextId) is not { } next)
            return false;
        State = TowerState.Upgrading;
        startUpgradeTime = (float)Time.Now;
        curTimerId = TimerMgr.Instance.SetTimeOut(Cfg.UpgradeCostTime, () => Upgraded(next));
        return true;
    }

    private void Upgraded(TowerConfig next)
    {
        inCd = true;
        State = TowerState.InUse;
        startCDTime = (float)Time.Now;
        Cfg = next;
        SqrAtkDistance = next.AtkRange * next.AtkRange;
        curTimerId = TimerMgr.Instance.SetTimeOut(
            next.UpgradeCostTime,
            () =>
            {
                inCd = false;
                curTimerId = -1;
            }
        );
    }

    /// <summary>Refills charges with the main role's batteries, as many as it has up to what is missing.</summary>
    public bool Replenish()
    {
        int missing = Cfg.AtkTimes - LeftAtkTime;
        if (missing <= 0 || Cfg.ReplenishNums <= 0 || mainRole is not { } role)
            return false;
        int needed = (missing + Cfg.ReplenishNums - 1) / Cfg.ReplenishNums;
        int carried = role.BatteryNum;
        if (carried <= 0)
            return false;
        if (carried >= needed)
        {
            role.UseBattery4Tower(needed);
            LeftAtkTime = Cfg.AtkTimes;
        }
        else
        {
            role.UseBattery4Tower(carried);
            LeftAtkTime += carried * Cfg.ReplenishNums;
        }
        return true;
    }

    public void Release()
    {
        if (curTimerId == -1)
            return;
        TimerMgr.Instance.RemoveTimer(curTimerId);
        curTimerId = -1;
    }
}
