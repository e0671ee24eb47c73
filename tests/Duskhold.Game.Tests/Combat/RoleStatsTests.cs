namespace Duskhold.Game.Tests.Combat;

/// <summary>The role's statistics from its row and the worn equipment, as a battle sets them up.</summary>
public sealed class RoleStatsTests : RoleYard
{
    [Theory]
    // row hit points, worn hit points, row stamina, worn stamina (per mille), row recovery, worn recovery (percent),
    // then the maximum hit points, stamina and recovery, and the regeneration step
    [InlineData(100, 0, 100, 15, 10, 5, 100, 101, 10, 2)]
    [InlineData(101, 0, 100, 0, 10, 10, 101, 100, 11, 4)]
    [InlineData(150, 50, 200, 500, 8, 50, 200, 300, 12, 4)]
    [InlineData(150, 51, 100, 999, 7, 0, 201, 199, 7, 6)]
    public void HitPointsStaminaAndRecoveryFollowTheRowAndTheEquipment(
        int hp,
        int wornHp,
        int vit,
        int wornVit,
        int recovery,
        int wornRecovery,
        int maxHp,
        int maxVit,
        int vitRecovery,
        int step
    )
    {
        RoleArgs row = Tables.RoleArgsDic[RoleId];
        (row.Hp, row.Vit, row.VitRecovery, row.MoveSpeed, row.RunSpeed) = (hp, vit, recovery, 500, 800);
        AttributeTotals worn = BagMgr.Instance.AddTypeDic;
        worn[AdditionalTypeEnum.HP] = wornHp;
        worn[AdditionalTypeEnum.Vit] = wornVit;
        worn[AdditionalTypeEnum.VitRecovery] = wornRecovery;
        worn[AdditionalTypeEnum.MoveSpeed] = 50;
        worn[AdditionalTypeEnum.Dodge] = 30;

        Spawn();

        Assert.Equal(
            (maxHp, maxHp, maxVit, maxVit, vitRecovery, step),
            (Role.MaxHp, Role.currectHP, Role.MaxVit, Role.currectVit, Role.VitRecovery, Role.HP100)
        );
        Assert.Equal((5.05f, 8f), (Role.MoveSpeedMax, Role.RunSpeedMax));
        Assert.Equal((row.Luk + 30, 0, 200), (Role.Dodge, Role.Crit, Role.CritDPS));
    }
}
