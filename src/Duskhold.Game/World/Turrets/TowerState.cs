namespace Duskhold.Game.World;

/// <summary>What a turret is doing.</summary>
public enum TowerState
{
    InUse = 0,
    Broken = 1,
    Upgrading = 2,
}
