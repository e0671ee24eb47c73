/*
 * Checks the role, weapon, buff and monster tables against the texts, sprites, templates, sounds
 * and rows they refer to. The base constructor loads the content, and xUnit builds a new instance
 * per test, so the tests need no order among themselves. Broken rows go through Holds and the Has
 * helpers into one list that fails the test in Dispose, so a run reports them together instead of
 * stopping at the first. Roles and weapons share CanBeObtained for their unlocking rules, and the
 * buff shop test compares Stats before and after an offer is applied.
 */
namespace Duskhold.Game.Tests.Sweep;

public class CombatRules : ContentSweep
{
    [Fact]
    public void RolesAreComplete()
    {
        // Two roles with one index shrink the distinct count: indexes 0, 1, 2, 2, 3 give 4 against
        // 5 rows.
        Holds(Tables.RoleArgsList.DistinctBy(role => role.GDKIndex).Count() == Tables.RoleArgsList.Count, "roles");
        foreach (var role in Tables.RoleArgsList)
        {
            string id = role.FunctionUnlockID;
            HasText("Name" + id);
            HasText("Introduce" + id);
            // Only a role whose Superpowers is 1 needs a text of its own; the rest share
            // SuperPower4000000.
            HasText("SuperPower" + (role.Superpowers == 1 ? id : "4000000"));
            HasSprite(id);
            HasSprite("Dia" + id);
            HasTemplate("Role/Prefabs/" + role.Name);
            HasTemplate("Role/MainCity/" + role.Name);
            HasSounds(role.WalkAudios);
            HasSounds(role.RunAudios);
            HasSounds(role.DeadAudio);
            Holds(Tables.roleFeatureDataDic.ContainsKey(role.Name), id);
            Holds(role.Weapon == "NO" || Tables.WeaponStaticArgsList.Exists(weapon => weapon.name == role.Weapon), id);
            // A gem role must name the transaction that carries its own name, so a row copied from
            // another role fails here; CanBeObtained then checks that the transaction exists.
            Holds(role.EUnlockType != ERWUnlockType.Gem || role.UnlockParams == "gem_unlock_" + role.Name, id);
            CanBeObtained(id, role.EUnlockType, role.UnlockParams);
        }
    }

    [Fact]
    public void WeaponsAreComplete()
    {
        foreach (var (index, weapon) in Tables.WeaponStaticArgsList.Index())
        {
            string id = weapon.FunctionUnlockID;
            // Stricter than the rule for roles: the index must equal the row's place in the list,
            // so inserting a row in the middle means renumbering those after it.
            Holds(weapon.GDKIndex == index, id);
            HasText("Name" + id);
            HasText("Introduce" + id);
            HasText("Name" + weapon.name);
            HasSprite(id);
            HasTemplate("Weapon/Prefabs/" + weapon.name);
            HasTemplate($"Effect/Weapon/{weapon.name}Effect");
            HasTemplate($"Effect/Weapon/{weapon.name}HitEffect");
            // Orange itself is included. A missing result fails too, since the pattern does not
            // match null.
            for (int quality = 0; quality <= (int)ItemQualityEnum.Orange; quality++)
                Holds(
                    Tables.GetWeaponDynamicInfo(id, quality, 2, 1) is { Power: > 0, Clip: > 0 } stats
                        && stats.Capacity >= stats.Clip,
                    (id, quality)
                );
            CanBeObtained(id, (ERWUnlockType)weapon.unlockType, weapon.unlockParams);
        }
    }

    [Fact]
    public void BuffsAndRoleFeaturesNameKnownEffects()
    {
        var effects = Rows<CommonEffect>("CommonEffects").ConvertAll(effect => effect.Id);
        foreach (var buff in Tables.buffDataDic.Values)
        {
            Holds(buff.ChangeTime > 0, buff.Type);
            // A buff may go without a start effect, but one that is named must exist.
            Holds(buff.StartEffectId is null || effects.Contains(buff.StartEffectId), buff.Type);
            HasSounds(buff.StartAudioId);
        }
        foreach (var role in Tables.roleFeatureDataDic.Values)
            Holds(new[] { role.Revive, role.UseDrug, role.UseDrink, role.UseFood }.All(effects.Contains), role.Name);
        // Offers of type 1 are passed over. For the others the price is stored as a loss: UseNum
        // 30 needs a row with Value -30 and Times -1.
        foreach (var offer in Tables.randomBuffList.Where(offer => offer.Type != 1))
            HasTransaction(offer.Id, -offer.UseNum, times: -1);
    }

    /// <summary>The role takes only some statistics in battle: an offer of any other would be paid for and give nothing.</summary>
    [Fact]
    public void BuffShopOffersGrantWhatTheyShow()
    {
        foreach (var offer in Tables.randomBuffList)
        {
            (int kind, int value) = AddBuffGrid.Split(offer.PropId);
            // The kind picks the number range of the picture: value 5 is Buff1005 for kind 0 and
            // Buff2005 for any other.
            HasSprite("Buff" + (value + (kind == 0 ? 1000 : 2000)));
            if (kind != 0)
            {
                Holds(Enum.IsDefined((ImmuneDeBuff)value), offer.Id);
                continue;
            }
            // A new role for each offer keeps an earlier bonus out of the snapshot taken before
            // this one.
            var node = new Node("Role");
            RoleBase role = node.Add(new RoleBase());
            string before = Stats(role);
            role.SetAdditional((AdditionalTypeEnum)value, offer.Num);
            Holds(offer.Num > 0 && Stats(role) != before, offer.Id);
            node.Destroy();
        }
    }

    /// <summary>
    /// An offer counts as useful only if it changes this text, so a statistic that is missing here
    /// makes its offers fail. The spaces keep neighbours apart: 1 and 23 must not read like 12 and
    /// 3.
    /// </summary>
    private static string Stats(RoleBase role) =>
        string.Join(
            ' ',
            role.MaxHp,
            role.Dps,
            role.Dodge,
            role.Crit,
            role.CritDPS,
            role.GrenadeNum,
            role.DrugNum,
            role.FoodNum,
            role.DrinkNum,
            role.BatteryNum,
            role.grenadeMax,
            role.drugMax,
            role.foodMax,
            role.drinkMax,
            role.batteryMax
        );

    [Fact]
    public void MonstersAreComplete()
    {
        Holds(
            Tables.monsterConfigDic.Values.DistinctBy(kind => kind.GDKIndex).Count() == Tables.monsterConfigDic.Count,
            "monsters"
        );
        foreach (var kind in Tables.monsterConfigDic.Values)
        {
            HasMonster(kind.Name);
            HasText("Name" + kind.Name);
            // Types below 1 share the text of type 1, so a kind with type 0 needs enemyType1.
            HasText("enemyType" + Math.Max(kind.EnemyType, 1));
            HasSprite(kind.Name);
            HasTemplate("Enemy/Prefabs/" + kind.Name);
            // An empty cell would pass the look-up below yet leave the kind mute.
            Holds(Cell.Parts(kind.VoxAudios).Length > 0 && Cell.Parts(kind.HurtAudios).Length > 0, kind.Name);
            HasSounds(kind.VoxAudios);
            HasSounds(kind.HurtAudios);
            foreach (var place in Cell.Parts(kind.Address))
                HasText("Name" + place);
            foreach (var monster in Tables.monsterArgsDic[kind.Name].Values)
            {
                Holds(monster.TrackDis > 30 && monster.Radii < monster.TrackDis, (kind.Name, monster.Level));
                Holds(
                    Tables.GetMonsterDropItem(monster.DropId) is { } coin && coin.MinGold <= coin.MaxGold,
                    (kind.Name, monster.Level)
                );
            }
        }
        Tables.GetEnemyList().ForEach(name => HasMonster(name));
    }

    /// <summary>
    /// The way decides what the price means: a whole number for gold, a transaction id for gems, a
    /// pack id for a gift, and the thing's own id for a condition. For a gift priced 1005, the
    /// unlock tick must be "102#1005" and pack 1005 must hold exactly one copy in a reward pair. An
    /// unknown way falls to the last branch and fails.
    /// </summary>
    private void CanBeObtained(string id, ERWUnlockType way, string price)
    {
        // Null both when the row is missing and when it has no tick; the gift and condition
        // branches fail on either.
        var tick = Tables.FunctionUnlockingDic.GetValueOrDefault(id)?.UnlockTick;
        if (way == ERWUnlockType.Gold)
            Holds(int.TryParse(price, out _), id);
        else if (way == ERWUnlockType.Gem)
            HasTransaction(price, times: 1);
        else if (way == ERWUnlockType.Gift)
            Holds(
                tick == "102#" + price
                    && Cell.Pairs(Tables.AllShopGiftDic[Cell.Int(price)].Reward).Contains((Cell.Int(id), 1)),
                id
            );
        else
            Holds(way == ERWUnlockType.Condition && price == id && tick is not null, id);
    }
}
