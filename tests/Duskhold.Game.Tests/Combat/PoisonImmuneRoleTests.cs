namespace Duskhold.Game.Tests.Combat;

// Role 4000014 takes no poison: both damage entries must say so, not announce a poisoning that never comes.
public sealed class PoisonImmuneRoleTests() : RoleYard("4000014")
{
    [Fact]
    public void APoisonedBlowReadsImmuneWhicheverEntryItComesBy()
    {
        Role.Dodge = 0;
        Role.DoDamage(10, "", 1, 5, 0);
        Assert.Equal(Define.Tip_Immune, Messages[^1]);
        Role.NetDoDamage(Role.currectHP - 10, "", lucky: false, 1, 5, 0);
        Assert.Equal(Define.Tip_Immune, Messages[^1]);
        Assert.False(Role.HasBuff(BuffType.Poisoning));
    }
}
