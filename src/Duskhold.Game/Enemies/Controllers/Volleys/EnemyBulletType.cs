namespace Duskhold.Game.Enemies;

/// <summary>What an enemy projectile does on contact.</summary>
public enum EnemyBulletType
{
    /// <summary>Stops at the first player or wall.</summary>
    common = 0,

    /// <summary>Passes through players and stops at walls.</summary>
    penetrate = 1,

    /// <summary>Explodes on contact and hurts every player in its blast.</summary>
    DaoDan = 2,
}
