/*
 * Exercises shooting, reloading, grenades, weight, crit rate and saved weapons with a made-up
 * rifle. The constructor registers the rifle and its shot effect as templates, pools the effect,
 * and counts ammo updates and camera shakes heard on the bus. Arm then builds a weapon with chosen
 * numbers and puts it in the role's hand, and tests act through the role. The last test skips Arm
 * and lets a fresh role load its weapon from a saved run.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class RoleShootingTests : RoleYard
{
    private const string Gun = "YardRifle";

    public RoleShootingTests()
    {
        Resources.AddTemplate(
            "Weapon/Prefabs/" + Gun,
            node =>
            {
                WeaponBase weapon = node.Add<WeaponBase>();
                weapon.weaponHide = node.AddChild("Loaded");
            }
        );
        // The effect is found by the weapon's name plus "Effect", so template and pool must both
        // use that name. The template comes first because the pool is built from its path.
        Resources.AddTemplate(Define.p_WeaponEffectPrefab + Gun + "Effect", node => node.Add(new YardShot()));
        PoolBase.Instance.RegisterNewPool(Define.p_WeaponEffectPrefab + Gun + "Effect", 2);
        Bus.AddListener(Define.EvtId_UI_UpdateAmmo, () => AmmoUpdates++);
        Bus.AddListener<float, float, Vector3>(Define.EvtId_ShakeCamera_0f_1f, (_, _, _) => Shakes++);
    }

    private int AmmoUpdates { get; set; }
    private int Shakes { get; set; }

    /// <summary>
    /// Returns a loaded weapon in the role's hand, ready to fire. Capacity counts the rounds in the
    /// clip too: with the defaults of 3 and 12, AmmoMax gives 3 in the clip and 9 in reserve. Both
    /// info objects must be filled before that call.
    /// </summary>
    private WeaponBase Arm(float weight = 5, int clip = 3, int capacity = 12, int crit = 20)
    {
        WeaponBase weapon = Resources.Instantiate("Weapon/Prefabs/" + Gun).Require<WeaponBase>();
        weapon.staticInfo = new WeaponStaticArgs
        {
            FunctionUnlockID = "5000004",
            name = Gun,
            aniType = "Rifle",
            type = "AT",
            weight = weight,
            recycleTime = 1,
            unlockParams = "",
        };
        weapon.dynamicInfo = new WeaponDynamicArgs
        {
            Name = "5000004",
            Power = 30,
            CritRate = crit,
            Clip = clip,
            Capacity = capacity,
        };
        weapon.SetRole(Role);
        weapon.AmmoMax();
        Role.weaponDic[weapon.staticInfo.FunctionUnlockID] = weapon;
        weapon.Node.SetParent(Role.showWeaponPoint, keepWorldPose: false);
        Role.setCurrectWeapon(weapon);
        Role.WaitWar();
        return weapon;
    }

    [Fact]
    public void TheLastRoundReloadsThroughTheClipAndShotsWaitForIt()
    {
        WeaponBase gun = Arm();
        for (int i = 0; i < 3; i++)
        {
            Role.Shot();
            Step();
        }
        // The third shot empties the clip and asks for the reload at once, without a fourth pull.
        // The reserve is still 9, as rounds leave it only when the clip is refilled.
        Assert.Equal((0, 9, true), (gun.CurClip, gun.CurAmmo, Role.NeedReload));
        Assert.Equal((3, 3), (AmmoUpdates, Shakes));
        Assert.False(gun.weaponHide!.IsActive);

        Role.Shot();
        // The shot fired while waiting for the reload changes no ammo, so the count stays at 3.
        Assert.Equal(3, AmmoUpdates);
        Run(0.4f);
        Assert.True(Role.InReloading);
        Assert.Equal("Rifle_Reload", Role.myAnim.StateName(1));

        Run(1.5f);
        Assert.Equal((3, 6, false, false), (gun.CurClip, gun.CurAmmo, Role.NeedReload, Role.InReloading));
        Assert.True(gun.weaponHide!.IsActive);
        Assert.Contains(Define.Tip_FinishReload, Messages);
    }

    [Fact]
    public void AnEmptyWeaponAsksForTheSwapAndRefillingTakesBothWeapons()
    {
        WeaponBase gun = Arm(clip: 1, capacity: 1);
        int swaps = 0;
        Bus.AddListener(Define.EvtId_AutoChangeWeapon, () => swaps++);
        Role.Shot();
        Role.Shot();
        // The single round is gone and there is no reserve to reload from, so the two shots bring
        // two swap requests.
        Assert.Equal((0, 0, 2), (gun.CurClip, gun.CurAmmo, swaps));

        // The pickup returns 1 when it was used and 0 when the weapon is already full.
        Assert.Equal(1, Role.IsPickProp(MaterialPropType.Ammo));
        Assert.Equal(1, gun.CurClip);
        Assert.Equal(0, Role.IsPickProp(MaterialPropType.Ammo));
    }

    /// <summary>
    /// The bought 10 is never doubled. The favourite gives 10 + 2 * (20 + 5) = 60, any other weapon
    /// 10 + 20 + 5 = 35. The match goes by the weapon's name, not its id.
    /// </summary>
    [Theory]
    [InlineData("YardRifle", 10, 5, 60)]
    [InlineData("NO", 10, 5, 35)]
    public void TheFavouriteWeaponDoublesTheWeaponAndEquipmentShareOfTheCritRate(
        string favourite,
        int bought,
        int equipment,
        int rate
    )
    {
        Arm(crit: 20);
        Role.roleArgs.Weapon = favourite;
        Role.Crit = bought;
        Role.myEquAdditional[AdditionalTypeEnum.Crit] = equipment;
        Assert.Equal(rate, Role.NewShotArgs().critRate);
    }

    /// <summary>
    /// The two cuts multiply: weight 12 leaves 60/84 of the speed, about 0.71, and the debuff
    /// halves that to 30/84. Weight 10 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(10, false, 1)]
    [InlineData(12, false, 60f / 84)]
    [InlineData(12, true, 30f / 84)]
    public void AHeavyWeaponAndASlowingDebuffEachCutTheSpeed(float weight, bool slowed, float share)
    {
        Role.roleArgs.Weight = 60;
        Arm(weight);
        if (slowed)
            Role.addBuff(BuffType.SubSpeed);
        Assert.Equal(Role.MoveSpeedMax * share, Role.MoveSpeed, 0.001f);
    }

    [Fact]
    public void AGrenadeCutsAReloadThatStartsAgainAfterTheThrowAndDeathEndsTheThrowingPose()
    {
        WeaponBase gun = Arm();
        gun.CurClip = 0;
        Role.StartReload(0);
        Step(3);
        Assert.True(Role.InReloading);

        Role.GrenadeNum = 2;
        // Readying the grenade breaks the running reload but does not drop it. No second
        // StartReload follows, yet the clip is full again after the throw.
        Role.ReadyGrenade();
        Assert.True(Role.reloadBroken);
        Role.UseGrenade(Vector3.UnitZ, new GrenadeData());
        Assert.Equal(1, Role.GrenadeNum);
        Run(1.1f);
        Assert.False(Role.IsGrenade);
        Run(2);
        Assert.Equal(3, gun.CurClip);

        // The role dies with a grenade in hand. The pose must clear by itself, including the
        // weight of animation layer 2, and a throw afterwards must not use up the last grenade.
        Role.ReadyGrenade();
        Role.Dodge = 0;
        Role.DoDamage(1000, "", 1, 0, 0);
        Run(0.5f);
        Assert.Equal((false, false, 0f), (Role.IsGrenade, Role.IsUseGrenade, Role.myAnim.GetLayerWeight(2)));
        Role.UseGrenade(Vector3.UnitZ, new GrenadeData());
        Assert.Equal(1, Role.GrenadeNum);
    }

    [Fact]
    public void AContinuedRunSavesEachWeaponWithTheQualityItWasGiven()
    {
        var row = new WeaponStaticArgs
        {
            FunctionUnlockID = "5000004",
            name = Gun,
            PropIndex = 60004,
            GDKIndex = 3,
            aniType = "Rifle",
            type = "AT",
            unlockParams = "",
        };
        Tables.WeaponStaticArgsDic[row.FunctionUnlockID] = row;
        // The item row is stored under the id for quality 0, the quality the saved weapon has
        // because WeaponQulity1 is left unset below.
        Tables.ItemDataDic[row.ItemDataId(0)] = new ItemData
        {
            ID = row.ItemDataId(0),
            Name = "",
            IconPath = "",
            EquData = "1#30|8#5|9#20",
        };
        Tables.m_GameArgs.Mode = GameMode.Survival;
        Tables.CurBattleProgress = new BattleProgress
        {
            RoleInfo = new ProgRoleInfo
            {
                Name = RoleId,
                Hp = 50,
                WeaponName1 = "5000004",
                WeaponClip1 = 2,
                WeaponCapacity1 = 7,
                WeaponName2 = "",
                CurWeaponIndex = 0,
            },
        };
        // The tables and the save are complete before the new role spawns, since it reads them
        // while it is built.
        Role.Node.Destroy();
        Step();
        Spawn();
        Assert.Equal((2, 7, 0), (Role.currectWeapon!.CurClip, Role.currectWeapon.CurAmmo, Role.currectWeaponIndex));

        ProgRoleInfo? saved = null;
        // The event carries a callback that the role fills with its data before SendEvent returns,
        // so saved can be read on the next line. Quality, clip, reserve and index must come back
        // as they were loaded.
        Bus.SendEvent<ProgFunc_GetRoleInfo>(Define.EvtId_Call_Prog_GetRoleInfo, part => saved = part);
        Assert.Equal(
            (0, 2, 7, 0),
            (saved!.WeaponQulity1, saved.WeaponClip1, saved.WeaponCapacity1, saved.CurWeaponIndex)
        );
    }

    /// <summary>A shot effect that only shakes the camera as it starts.</summary>
    private sealed class YardShot : EffectBase
    {
        /// <summary>
        /// These values make each shot ask for a camera shake, which is how the Shakes counter sees
        /// that the effect was played.
        /// </summary>
        public YardShot() => (selfShakeTime, selfShakeValue) = (0.1f, 0.2f);
    }
}
