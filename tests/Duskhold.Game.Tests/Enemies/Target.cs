namespace Duskhold.Game.Tests.Enemies;

/// <summary>The player as the enemies see it: a collider tagged "Player" whose damage entry writes down each blow.</summary>
public sealed class Target : RoleBase
{
    public readonly List<(int Damage, string Enemy, int AttackType)> Blows = [];

    public override void DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type) =>
        Blows.Add((damage, enemyName, AttackType));
}
