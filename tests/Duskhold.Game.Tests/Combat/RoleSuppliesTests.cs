/*
 * Checks what a role can carry and what it brings back from a saved run. The base constructor has
 * already spawned a role, so the first two tests work on that one, changing its counts and
 * listening on the event bus. The last test replaces it: it stores a BattleProgress, removes the
 * old role, spawns again and reads the restored values.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class RoleSuppliesTests : RoleYard
{
    [Fact]
    public void ABatteryGoesStraightIntoADarkLightAndAFullPackRefusesMore()
    {
        Role.BatteryNum = 0;
        Role.LightPower = 0;
        // The pick-up is accepted (1), yet BatteryNum stays 0, because the battery is spent at
        // once on lifting the light from 0 to 100.
        Assert.Equal(1, Role.IsPickProp(MaterialPropType.Battery));
        Assert.Equal((0, 100f), (Role.BatteryNum, Role.LightPower));

        Role.BatteryNum = Role.batteryMax;
        Assert.Equal(0, Role.IsPickProp(MaterialPropType.Battery));
        Assert.False(Role.isPropEnough(MaterialPropType.Battery));
        Assert.False(Role.isPropEnough(MaterialPropType.Ammo));
    }

    [Fact]
    public void TheCarryCapsAreTheBarMaximaAndABoughtCapAnnouncesTheCountAgain()
    {
        Assert.Equal((5, 8, 8, 10, 12), (Role.foodMax, Role.grenadeMax, Role.drugMax, Role.drinkMax, Role.batteryMax));
        var heard = new List<string>();
        Bus.AddListener<int>(Define.EvtId_UpdateGrenadeNum_0iMax, max => heard.Add("max " + max));
        Bus.AddListener<int>(Define.EvtId_UpdateGrenadeNum_0i, count => heard.Add("count " + count));
        // A bonus of 2 lifts the cap from 8 to 10. The cap is sent before the count.
        Role.SetAdditional(AdditionalTypeEnum.GrenadeMax, 2);
        Assert.Equal(["max 10", "count " + Role.GrenadeNum], heard);

        Role.currectHP = 10;
        Role.SetAdditional(AdditionalTypeEnum.HP, 50);
        Assert.Equal((Role.MaxHp, 170), (Role.currectHP, Role.MaxHp));
    }

    /// <summary>
    /// Saved values are pulled into range: 0 hit points become 1 and 999 become 116, while light
    /// 150 becomes 100 and -5 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 1, 100)]
    [InlineData(999, -5, 116, 0)]
    public void AContinuedRunComesBackStandingWithinItsLimits(int savedHp, int savedLight, int hp, float light)
    {
        Tables.m_GameArgs.Mode = GameMode.Survival;
        Tables.CurBattleProgress = new BattleProgress
        {
            RoleInfo = new ProgRoleInfo
            {
                Name = RoleId,
                Hp = savedHp,
                Fitness = 40,
                HungerNum = 30,
                LightPower = savedLight,
                isRevive = true,
                CurWeaponIndex = 1,
                // A poisoned role saved at 1 hit point would die of the first tick on its return.
                buffList =
                    savedHp > 0
                        ?
                        [
                            new BuffProg
                            {
                                Type = (int)BuffType.Poisoning,
                                maxTime = 6,
                                lifeTime = 4,
                            },
                        ]
                        : [],
            },
        };
        Role.Node.Destroy();
        Step();
        Spawn();
        // This 0 is a marker in BuffTips. The poisoning's tip, 3, must follow it, which shows that
        // the restored buff announces itself on the next frame and not during Spawn.
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
        Step();

        Assert.Equal((hp, 40, 30f, true), (Role.currectHP, Role.currectVit, Role.hungerNum, Role.isRevive));
        Assert.Equal(light, Role.InitFlashlight());
        Assert.Equal(0, Role.currectWeaponIndex);
        if (savedHp == 0)
            return;
        Assert.Equal([0, 3], BuffTips[^2..]);
        // One frame of 1/30 second has passed since the spawn, hence the tolerance of 0.1.
        Assert.Equal(4, Role.buffDic[BuffType.Poisoning].lifeTime, 0.1f);
        Assert.Single(Role.buffList);

        ProgRoleInfo? saved = null;
        Bus.SendEvent<ProgFunc_GetRoleInfo>(Define.EvtId_Call_Prog_GetRoleInfo, part => saved = part);
        Assert.Equal((RoleId, true), (saved!.Name, saved.isRevive));
        Assert.Equal(BuffType.Poisoning, (BuffType)saved.buffList![0].Type);
    }
}
