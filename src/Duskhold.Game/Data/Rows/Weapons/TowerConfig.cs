/*
 * Plain data for one turret level, without logic; NextId is the only text field declared as
 * possibly null.
 */
namespace Duskhold.Game.Data;

/// <summary>A defence turret at one level.</summary>
public sealed class TowerConfig
{
    public string Id = null!;
    public string Level = null!;
    public string? NextId;
    public int Damage;
    public float AtkDelay;
    public float AtkRange;
    public int AtkTimes;
    public int MaxAtkNum;
    public int ReplenishNums;
    public int UpgradeCostTime;
    public float UpCd;
}
