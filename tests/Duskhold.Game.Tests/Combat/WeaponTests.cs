/*
 * Checks the ammunition arithmetic of a weapon and the set-up of a shipped one. Most tests use the
 * Weapon helper, which sets the clip, capacity and bonuses directly and needs no tables; the last
 * one loads the content and goes through Init and InitEffects. The process state is reset before
 * and after each test, because pools and tables are shared singletons.
 */
using Duskhold.Content;

namespace Duskhold.Game.Tests.Combat;

public sealed class WeaponTests : IDisposable
{
    public WeaponTests() => ProcessState.Reset();

    public void Dispose() => ProcessState.Reset();

    /// <summary>
    /// The reserve is the capacity less the clip. A 1% bonus on 30 is 0.3 and counts as 1, giving
    /// 31 and 120 - 31 = 89. A capacity bonus of 5 is 0.6 of 120 and also counts as 1, giving 121 -
    /// 30 = 91. A clip larger than the capacity leaves 0, not -2.
    /// </summary>
    [Theory]
    // clip, capacity, clip bonus (%), capacity bonus (tenths of a %), largest clip, largest reserve
    [InlineData(30, 120, 0, 0, 30, 90)]
    [InlineData(30, 120, 1, 0, 31, 89)]
    [InlineData(30, 120, 50, 0, 45, 75)]
    [InlineData(30, 120, 0, 5, 30, 91)]
    [InlineData(30, 120, 0, 500, 30, 150)]
    [InlineData(10, 8, 0, 0, 10, 0)]
    public void BonusesAddAtLeastOneRoundAndTheCapacityCountsTheClip(
        int clip,
        int capacity,
        int clipBonus,
        int capacityBonus,
        int maxClip,
        int maxReserve
    )
    {
        WeaponBase weapon = Weapon(clip, capacity, clipBonus, capacityBonus);

        weapon.AmmoMax();

        Assert.Equal((maxClip, maxReserve), (weapon.MaxClip, weapon.MaxCapacity));
        Assert.Equal((maxClip, maxReserve), (weapon.CurClip, weapon.CurAmmo));
        Assert.True(weapon.IsAmmoMax());
    }

    /// <summary>
    /// From 3 rounds the clip takes 27 of 90 and leaves 63, or takes all 10 when there are no more.
    /// A clip of 34 is 4 over, and these go back to the reserve: 10 + 4 = 14.
    /// </summary>
    [Theory]
    // clip before, reserve before, clip after, reserve after
    [InlineData(3, 10, 13, 0)]
    [InlineData(3, 90, 30, 63)]
    [InlineData(30, 90, 30, 90)]
    [InlineData(34, 10, 30, 14)]
    public void AReloadFillsTheClipFromTheReserveAndHandsBackAnExcess(int clip, int reserve, int clipAfter, int left)
    {
        WeaponBase weapon = Weapon(30, 120);
        weapon.CurClip = clip;
        weapon.CurAmmo = reserve;
        // Asked before Reload, which changes the clip that the answer depends on.
        bool couldReload = weapon.CanReload();

        weapon.Reload();

        Assert.Equal((clipAfter, left), (weapon.CurClip, weapon.CurAmmo));
        Assert.Equal(clip < 30, couldReload);
    }

    [Fact]
    public void TheLastRoundEmptiesTheClipAndAnEmptyClipRefusesToFire()
    {
        WeaponBase weapon = Weapon(30, 120);
        weapon.CurClip = 1;
        weapon.CurAmmo = 0;

        // The last round still counts as fired; the refusal comes with the next call.
        Assert.True(weapon.Shot());
        Assert.False(weapon.HasClip());
        Assert.False(weapon.Shot());
        Assert.Equal("0/0", weapon.AmmoString());
        Assert.False(weapon.IsAmmoMax());
        Assert.False(weapon.CanReload());
    }

    [Fact]
    public void AShippedWeaponIsMadeFullAndRegistersItsPoolsOnce()
    {
        ContentCatalog.Register();
        Language.Instance.LanguageInit();
        DataCenter.Instance.Init();
        WeaponBase weapon = Resources.Instantiate("Weapon/Prefabs/5000001").Require<WeaponBase>();

        weapon.Init("5000001", 0);
        weapon.InitEffects(new Node().Add(new Bonus()));
        // The second call, with another role, must leave the pools as they are: the idle counts
        // below would change if they were filled again.
        weapon.InitEffects(new Node().Add(new Bonus()));

        Assert.Equal("30/210", weapon.AmmoString());
        Assert.Equal(12, PoolBase.Instance.GetPool("5000001Effect")!.IdleCount);
        Assert.Equal(4, PoolBase.Instance.GetPool("5000001SelfEffect")!.IdleCount);
        // An id without a row is refused with an exception.
        Assert.Throws<InvalidOperationException>(() => weapon.Init("5009999", 0));

        weapon.HideWeapon();
        Assert.False(weapon.weaponHide!.ActiveSelf);
        weapon.FishReload();
        Assert.True(weapon.weaponHide.ActiveSelf);
    }

    /// <summary>
    /// CurClip and CurAmmo are not filled here; a test sets them itself or calls AmmoMax.
    /// </summary>
    private static WeaponBase Weapon(int clip, int capacity, int clipBonus = 0, int capacityBonus = 0)
    {
        var weapon = new Node().Add(new WeaponBase());
        weapon.dynamicInfo = new WeaponDynamicArgs { Clip = clip, Capacity = capacity };
        weapon.SetRole(new Node().Add(new Bonus { Clip = clipBonus, Capacity = capacityBonus }));
        return weapon;
    }

    /// <summary>
    /// Stands in for the worn equipment: the clip bonus is in percent, the capacity bonus in tenths
    /// of a percent, and other types give 0.
    /// </summary>
    private sealed class Bonus : RoleBase
    {
        public int Clip;
        public int Capacity;

        public override int GetEquTypeNum(AdditionalTypeEnum type) =>
            type switch
            {
                AdditionalTypeEnum.Clip => Clip,
                AdditionalTypeEnum.Capacity => Capacity,
                _ => 0,
            };
    }
}
