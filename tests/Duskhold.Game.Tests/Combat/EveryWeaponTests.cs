/*
 * Runs one scenario over the weapon ids 5000001 to 5000015: arm the role, empty the clip at a
 * target, wait, then check hits, reload and leftover effects. Arm puts the weapon together from
 * its table row and prefab, and Target sets up a dummy at a distance that suits it. Each id is a
 * test case of its own, so a failure points to its weapon.
 */
namespace Duskhold.Game.Tests.Combat;

/// <summary>Every shipped weapon in the role's hands, firing at a zombie down the yard.</summary>
public sealed class EveryWeaponTests : RoleYard
{
    public static TheoryData<string> Weapons =>
        [.. Enumerable.Range(5000001, 15).Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EachFiresHurtsReloadsAndGivesItsEffectsBack(string id)
    {
        WeaponBase weapon = Arm(id);
        string name = weapon.staticInfo.name;
        ShotRange.Dummy target = Target(name);

        // Empty the clip at the weapon's own rate.
        int clip = weapon.MaxClip;
        for (int shot = 0; shot < clip; shot++)
        {
            Role.Shot();
            // The weapon's speed serves as the seconds between two shots; with a shorter wait some
            // shots might not be fired, leaving rounds in the clip.
            Run(weapon.staticInfo.speed);
        }
        Assert.False(weapon.HasClip());
        Assert.True(Role.NeedReload);
        // Nothing here asks for the reload; it has to happen during this wait, which also gives
        // the last effects time to go back.
        Run(weapon.staticInfo.recycleTime + 4);

        Assert.NotEmpty(target.Hits);
        Assert.True(target.Hits.TrueForAll(hit => hit.Damage > 0), name);
        Assert.Equal(weapon.MaxClip, weapon.CurClip);
        Assert.False(Role.NeedReload);
        string[] pools = [name + "Effect", name + "HitEffect", name + "SelfEffect"];
        // An effect that was handed back is inactive, so a node with a pool's name that is still
        // active was not returned.
        Assert.DoesNotContain(
            Scene.Roots.SelectMany(root => root.Subtree()),
            node => pools.Contains(node.Name) && node.ActiveSelf
        );
    }

    private WeaponBase Arm(string id)
    {
        WeaponStaticArgs row = Tables.GetWeaponStaticInfo(id)!;
        WeaponBase weapon = Resources.Instantiate("Weapon/Prefabs/" + row.name).Require<WeaponBase>();
        weapon.SetRole(Role);
        weapon.Init(id, 0);
        weapon.InitEffects(Role);
        Role.weaponDic[id] = weapon;
        Role.setCurrectWeapon(weapon);
        return weapon;
    }

    /// <summary>Close for the saw and the flame, beyond arm's length for the rocket.</summary>
    private static ShotRange.Dummy Target(string weapon)
    {
        // The switch goes by name, not id; one weapon's name is itself a number.
        float distance = weapon switch
        {
            "5000007" => 1.3f,
            "Flamethrower" => 4,
            "RPG" => 12,
            _ => 6,
        };
        var node = new Node("Zombie")
        {
            Tag = Tags.Enemy,
            Layer = Layers.Enemy,
            Position = new(0, 0, distance),
        };
        node.Add(new BoxCollider { Center = new(0, 1.2f, 0), Size = new(0.8f, 2.4f, 0.8f) });
        return node.Add(new ShotRange.Dummy { curHp = 100000, hitPos = node.AddChild("HitPos", new(0, 1.5f, 0)) });
    }
}
