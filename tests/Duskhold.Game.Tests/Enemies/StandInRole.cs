namespace Duskhold.Game.Tests.Enemies;

/// <summary>A player who notes the damage it takes and has room for a set number of props.</summary>
public sealed class StandInRole : RoleBase
{
    public readonly List<(int Damage, string By, int AttackType)> Hurt = [];
    public int Room = 1;
    public int Refused;

    public override void DoDamage(int damage, string enemyName, int hitEffectType, int AttackType, int type) =>
        Hurt.Add((damage, enemyName, AttackType));

    public override int IsPickProp(MaterialPropType type)
    {
        if (Room <= 0)
            return 0;
        Room--;
        return 1;
    }

    public override void propMax() => Refused++;
}
