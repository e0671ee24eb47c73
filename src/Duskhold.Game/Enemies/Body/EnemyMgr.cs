namespace Duskhold.Game.Enemies;

/// <summary>The registry of the fight's enemies and of the player they hunt.</summary>
public sealed partial class EnemyMgr : HxSingleton<EnemyMgr>
{
    public RoleBase? theHero;

    public EnemyBase? GetNearestEnemy(float range) => null;
}
