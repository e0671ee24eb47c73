/*
 * Follows the role through falling, reviving, starving and the tutorial's special rules. Heard
 * keeps the life events in order and goes on growing until ClearHeard, so a test either clears it
 * or expects the whole sequence. Messages and BuffTips hold what the player was told. The
 * collision switch between players and enemies lives in LayerMatrix, outside the role, so it is
 * checked apart from the role's own flags.
 */
namespace Duskhold.Game.Tests.Combat;

public sealed class RoleLifeTests : RoleYard
{
    // Blows from enemies can be dodged; these tests are about the ones that land.
    public RoleLifeTests() => Role.Dodge = 0;

    [Fact]
    public void TheRoleDiesOnceRevivesWithAGraceAndThenDiesForGood()
    {
        Role.DoDamage(Role.MaxHp - 1, "", 1, 0, 0);
        Assert.Equal(1, Role.currectHP);
        Role.DoDamage(50, "", 1, 0, 0);
        // The role is already down from the blow before, so this one must not send the death
        // events again.
        Role.DoDamage(50, "", 1, 0, 0);
        Assert.Equal([Define.EvtId_UILevel_DeadIng_0i, Define.EvtId_OnRoleDead], Heard);
        Assert.False(Role.isAcitiv);

        // Standing still heals a living role, never a fallen one.
        Run(5);
        Assert.True(Role.currectHP <= 0);

        ClearHeard();
        Role.Revive();
        Assert.Equal([Define.EvtId_OnRoleRevive, Define.EvtId_UILevel_RevivePash], Heard);
        Assert.Equal(Role.MaxHp, Role.currectHP);
        Assert.False(LayerMatrix.Collide(Layers.Player, Layers.Enemy));
        // During the grace a blow of 500 takes nothing. The grace and the layer switch are both
        // over 4.6 seconds after the revival.
        Role.DoDamage(500, "", 1, 0, 0);
        Assert.Equal(Role.MaxHp, Role.currectHP);

        Run(4.6f);
        Assert.False(Role.isInvincible);
        Assert.True(LayerMatrix.Collide(Layers.Player, Layers.Enemy));
        ClearHeard();
        Role.DoDamage(500, "", 1, 0, 0);
        Assert.Equal([Define.EvtId_UILevel_DeadIng_0i, Define.EvtId_OnRoleDead], Heard);
    }

    [Fact]
    public void APoisonedBlowThatKillsOnItsFirstTickKillsOnce()
    {
        Role.currectHP = 2;
        Role.DoDamage(10, "", 1, 5, 0);
        Assert.Equal([Define.EvtId_UILevel_DeadIng_0i, Define.EvtId_OnRoleDead], Heard);
        // Only the poison tick is taken from the 2 hit points. It already kills, so the blow's own
        // 10 is not subtracted and the death is announced once.
        Assert.Equal(2 - Role.HP100, Role.currectHP);
    }

    [Fact]
    public void AnArmedRoleGetsUpByItselfAndThePetHearsOfIt()
    {
        Role.isRevive = true;
        Role.DoDamage(1000, "", 1, 0, 0);
        // With isRevive set, a fall sends OnRoleDead but not DeadIng, and the role rises within
        // 3.1 seconds with no call to Revive.
        Assert.Equal([Define.EvtId_OnRoleDead], Heard);
        Run(3.1f);
        Assert.Equal([Define.EvtId_OnRoleDead, Define.EvtId_OnRoleRevive, Define.EvtId_UILevel_RevivePash], Heard);
        Assert.Equal(Role.MaxHp, Role.currectHP);
        Assert.True(Role.isInvincible);
        Run(4.6f);
        Assert.False(Role.isInvincible);

        // Spent: the next fall opens the revive panel.
        Role.DoDamage(1000, "", 1, 0, 0);
        Assert.Contains(Define.EvtId_UILevel_DeadIng_0i, Heard);
    }

    [Fact]
    public void LeavingTheFightGivesBackTheLayersThatARevivalSwitchedOff()
    {
        Role.DoDamage(1000, "", 1, 0, 0);
        Role.Revive();
        Assert.False(LayerMatrix.Collide(Layers.Player, Layers.Enemy));
        // The role goes while its grace still runs, so its removal has to turn the collisions back
        // on, or they would stay off for whatever uses LayerMatrix next.
        Role.Node.Destroy();
        Step();
        Assert.True(LayerMatrix.Collide(Layers.Player, Layers.Enemy));
    }

    [Fact]
    public void TheTutorialNeverLetsTheRoleDie()
    {
        Tables.m_UserArgs.levelXmlName = Define.SceneId_Guide;
        Role.DoDamage(1000, "", 7, 0, 2);
        Assert.Equal(1, Role.currectHP);
        Assert.Empty(Heard);
    }

    [Fact]
    public void TheTutorialsBellyRunsLowButNeverEmpty()
    {
        Tables.m_UserArgs.levelXmlName = Define.SceneId_Guide;
        Role.hungerRate = 0.01f;
        // Starts just 2 above the floor with a fast hunger rate, so ten frames are enough to reach
        // it, and the exact match shows the value stops there.
        Role.hungerNum = RoleBase.TutorialHungerFloor + 2;
        Step(10);
        Assert.Equal((RoleBase.TutorialHungerFloor, false), (Role.hungerNum, Role.isHunger));
        Assert.Equal(Role.MaxHp, Role.currectHP);
    }

    [Fact]
    public void StarvingHurtsMoreEachStepUntilFoodEndsIt()
    {
        Role.hungerRate = 0.01f;
        Role.hungerNum = 1;
        Step(2);
        Assert.True(Role.isHunger);
        Assert.Equal(1, BuffTips[^1]);

        int full = Role.currectHP;
        // Hunger was already announced at a low belly. At zero each frame hurts, first by HP100 *
        // 2 and then by HP100 * 4, so two frames cost HP100 * 6.
        Role.hungerNum = 0;
        Step();
        int first = full - Role.currectHP;
        Assert.Equal(Role.HP100 * 2, first);
        Step();
        Assert.Equal(Role.HP100 * 4, full - first - Role.currectHP);
        Assert.Contains(Define.Tip_Hungering, Messages);

        Role.FoodNum = 1;
        Role.UseFood();
        Assert.False(Role.isHunger);
        // Eating also puts hungerNumHpIndex back to 1, so the growing damage does not carry on
        // from where it stopped.
        Assert.Equal((0, 1), (Role.FoodNum, Role.hungerNumHpIndex));
    }

    [Fact]
    public void ImmunitiesBlockTheDebuffButNotTheDamage()
    {
        Role.SetImmune(ImmuneDeBuff.Poisoning);
        Role.DoDamage(10, "", 1, 5, 0);
        Assert.False(Role.HasBuff(BuffType.Poisoning));
        Assert.Equal(Role.MaxHp - 10, Role.currectHP);
        Assert.Equal(Define.Tip_Immune, Messages[^1]);

        // A blow of another kind still blinds the role, so the immunity covers poison alone.
        Role.DoDamage(10, "", 1, 2, 0);
        Assert.True(Role.HasBuff(BuffType.GrowBlind));
    }

    [Fact]
    public void AHitWithAKnownOutcomeSetsTheHitPointsEvenWhenDodgedAndKillsOnce()
    {
        // The first argument is the hit points left afterwards, not the damage: 40 leaves 40, even
        // though lucky makes it read as a dodge.
        Role.NetDoDamage(40, "", lucky: true, 1, 0, 0);
        Assert.Equal((40, Define.Tip_Dodge), (Role.currectHP, Messages[^1]));
        Role.NetDoDamage(0, "", lucky: false, 1, 0, 0);
        // The role fell at 0, so a second result below zero must not announce another death.
        Role.NetDoDamage(-5, "", lucky: false, 1, 0, 0);
        Assert.Equal([Define.EvtId_UILevel_DeadIng_0i, Define.EvtId_OnRoleDead], Heard);
    }
}
