/*
 * Fires a weapon restored from a saved run by holding a key, with the input passing through the
 * on-screen fire stick. The constructor prepares effects and the saved battle, replaces the yard's
 * role with one built from that save, and ties the stick to the weapon in its hand. The test then
 * follows the clip down to zero and through the reload.
 */
using Duskhold.Content.Windows;

namespace Duskhold.Game.Tests.Combat;

/// <summary>The role's real weapons fired from the keyboard through the battle screen's fire stick.</summary>
public sealed class RoleFireTests : RoleYard
{
    private readonly ShotUI stick;

    public RoleFireTests()
    {
        EffectMgr.Instance.Init();
        Bus.SendEvent(Define.EvtId_OnFightingSceneLoadOver);
        Tables.m_GameArgs.Mode = GameMode.Survival;
        Tables.CurBattleProgress = new BattleProgress
        {
            RoleInfo = new ProgRoleInfo
            {
                Name = RoleId,
                Hp = 120,
                Fitness = 100,
                HungerNum = 100,
                WeaponName1 = "5000004",
                WeaponQulity1 = 1,
                WeaponClip1 = 3,
                WeaponCapacity1 = 10,
                WeaponName2 = "5000001",
                WeaponQulity2 = 1,
                WeaponClip2 = 20,
                WeaponCapacity2 = 40,
                CurWeaponIndex = 1,
            },
        };
        Node surface = Widgets.Surface(0).Node;
        stick = Resources.Instantiate(BattleHud.Folder + nameof(ShotUI), surface).GetInChildren<ShotUI>()!;
        // The save must be in Tables before Spawn, since the new role takes its weapons from it.
        // The frame in between lets the old role go first.
        Role.Node.Destroy();
        Step();
        Spawn();
        Role.WaitWar();
        stick.InitUI(Role.currectWeapon!);
        Step();
    }

    [Fact]
    public void HoldingSpaceFiresTheClipDryAndTheReloadFillsItFromTheReserve()
    {
        WeaponBase gun = Role.currectWeapon!;
        Keyboard.Press(Key.Space);
        Run(1.5f);
        Keyboard.Release(Key.Space);
        Step(2);
        Assert.Equal(0, gun.CurClip);
        Assert.True(Role.NeedReload);

        Run(3);
        // The saved run left a short clip; the reload moves what the full clip holds, or all that is left.
        int loaded = Math.Min(gun.MaxClip, 10);
        // The reserve starts at 10: a full clip of 8 would give 8 and 2, and one of 30 would give
        // 10 and 0.
        Assert.Equal((loaded, 10 - loaded, false), (gun.CurClip, gun.CurAmmo, Role.NeedReload));
        Assert.Equal("5000004Effect", PoolBase.Instance.GetPool(gun.staticInfo.name + "Effect")!.Name);
    }
}
