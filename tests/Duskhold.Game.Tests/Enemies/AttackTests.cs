/*
 * Tests single enemies' attacks in the arena, mostly by calling the attack method directly instead
 * of waiting for the enemy to choose it. A test places the player, wakes an enemy, sets its
 * roleTarget, then steps a number of seconds and counts the blows in Player.Blows. Many attacks
 * aim at the place where the player stood at the start, so the moment at which a test moves the
 * player decides the result.
 */
namespace Duskhold.Game.Tests.Enemies;

public sealed class AttackTests : EnemyArena
{
    [Fact]
    public void ABloaterBurstsWhenItsFuseEndsAndShakesTheCameraOnlyWhenNear()
    {
        int shakes = 0;
        HxEventCenter.Instance.AddListener<float, float, Vector3>("ShakeCamera_0f_1f", (_, _, _) => shakes++);
        Player.Node.Position = new(0, 0, 2);
        // The second bloater has its own target 16 m away and is over 40 m from the player, so its
        // burst should hit no one and leave the camera still.
        Target far = Target(new(40, 0, 0));
        AI_EnemyAbs near = Wake("30004", Vector3.Zero),
            lone = Wake("30004", new(40, 0, 16));
        near.roleTarget = Player.Node;
        lone.roleTarget = far.Node;

        near.Dead();
        lone.Dead();
        // The fuse must outlast this half second; the next step then covers its whole length.
        Step(0.5f);
        Assert.Empty(Player.Blows);
        Step(near.enemyInfo.SelfBoomTime);

        Assert.Single(Player.Blows);
        Assert.Empty(far.Blows);
        Assert.Equal(1, shakes);
        Assert.False(near.Node.GetInChildren<SkinnedRenderer>(includeInactive: true)!.Enabled);
    }

    /// <summary>
    /// Both roles stand 2 m from the burst, and only the chosen role differs. It is set before the
    /// bloater is woken.
    /// </summary>
    [Theory]
    [InlineData("4000001", 1)]
    [InlineData("4000010", 0)]
    public void TheBlastProofRoleWalksAwayFromABurst(string role, int blows)
    {
        RecorderCenter.Instance.SetStringVal(RecorderKey.SV_CurRole, role);
        Player.Node.Position = new(0, 0, 2);
        AI_EnemyAbs bloater = Wake("30004", Vector3.Zero);
        bloater.roleTarget = Player.Node;

        bloater.Dead();
        Step(bloater.enemyInfo.SelfBoomTime + 0.2f);

        Assert.Equal(blows, Player.Blows.Count);
    }

    [Fact]
    public void TheMatronStrikesCloseByAndTakesARangedAttackFartherOff()
    {
        var matron = (AI_Enemy_A)Wake("50010", new(0, 0, 30));
        Animator animator = matron.Node.Require<Animator>();
        // With the animator switched off, the parameters can be read just as the attack choice
        // left them.
        animator.Enabled = false;

        matron.dic = 7.5f;
        matron.ChangeAttackState50010(2);
        Assert.True(animator.GetFloat("Attack") > 0);
        matron.dic = 8;
        matron.ChangeAttackState50010(0);
        // Either ranged attack will do, so the two parameters are summed.
        Assert.True(animator.GetFloat("Attack1") + animator.GetFloat("Attack2") > 0);
    }

    [Fact]
    public void VenomStillInFlightWhenTheMatronFallsLandsOnNoOne()
    {
        Player.Node.Position = new(0, 0, 6);
        var matron = (AI_Enemy_A)Wake("50010", Vector3.Zero);
        matron.roleTarget = Player.Node;
        matron.Attack2_50010(0);
        // Fetched before the matron is destroyed, because the check at the end needs the carrier
        // itself: it must go with her, or the venom would still land on the player 6 m away.
        Node carrier = matron.EffectDuYe01Pos_50001[0];

        matron.Node.Destroy();
        Step(4);

        Assert.Empty(Player.Blows);
        Assert.True(carrier.IsDestroyed);
    }

    /// <summary>
    /// The sideways step is the only difference between the cases, so the jump depends on a limit
    /// between 9 and 11 m.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(9, false)]
    public void AMatronKeptFarAwayJumpsToWhereThePlayerStood(float moved, bool jumps)
    {
        Run.Mode = GameMode.Film;
        Player.Node.Position = new(0, 0, 150);
        var matron = (AI_Enemy_A)Wake("50010", Vector3.Zero);
        matron.FindPlayer(null);
        Step(0.1f);
        Player.Node.Position = new(moved, 0, 150);

        Step(2.5f);

        // Measured from the player's first position, not from where it stands now; landing within
        // 1 m counts as a jump.
        Assert.Equal(jumps, Vector3.Distance(matron.Node.Position, new(0, 0, 150)) < 1);
    }

    [Fact]
    public void ThornsStrikeWhereThePlayerStoodWhenMarked()
    {
        Player.Node.Position = new(0, 0, 9);
        var king = (AI_Enemy_A)Wake("51010", Vector3.Zero);
        king.roleTarget = Player.Node;

        king.Attack3_50010();
        Step(0.5f);
        // The player steps off the first mark; the rest find it where it then stands.
        Player.Node.Position = new(4, 0, 9);
        Step(4);

        // One blow for each thorn but the first, whose mark was placed before the player moved 4 m
        // aside.
        Assert.Equal(king.EffectJinCi_50001.Length - 1, Player.Blows.Count);
        Assert.All(king.EffectJinCiUI_50001, mark => Assert.False(mark.ActiveSelf));
    }

    [Fact]
    public void AThrowerLobsItsProjectilesInTurnAtWhereThePlayerStood()
    {
        Player.Node.Position = new(0, 0, 8);
        var spitter = (AI_Enemy_C)Wake("30006", Vector3.Zero);
        spitter.roleTarget = Player.Node;

        var used = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            // Read before each throw, the index runs 0, 1, 2, 0: three projectiles take turns.
            // Waiting out the flight lets each one land before the next is thrown.
            used.Add(spitter.effectIndex);
            spitter.Attack(0);
            Step(spitter.timeOrSpeed + 0.1f);
        }
        spitter.Attack(0);
        // The fifth projectile is already on its way when the player moves, so it misses and the
        // count stays at 4.
        Player.Node.Position = new(4, 0, 8);
        Step(spitter.timeOrSpeed + 0.1f);

        Assert.Equal([0, 1, 2, 0], used);
        Assert.Equal(4, Player.Blows.Count);
        Assert.All(Player.Blows, blow => Assert.Equal(5, blow.AttackType));
    }

    [Fact]
    public void ABombGoesOffUnderThePlayerAMomentAfterItIsPlanted()
    {
        Player.Node.Position = new(0, 0, 8);
        var soldier = (AI_Enemy_E)Wake("30013", Vector3.Zero);
        soldier.roleTarget = Player.Node;

        soldier.Attack1(1);
        // The bomb must go off between 1.7 and 1.9 s after it is planted.
        Step(1.7f);
        Assert.Empty(Player.Blows);
        Step(0.2f);

        Assert.Single(Player.Blows);
        Assert.False(soldier.effect1!.ActiveSelf);
    }
}
