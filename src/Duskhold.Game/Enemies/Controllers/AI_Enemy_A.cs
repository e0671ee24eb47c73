namespace Duskhold.Game.Enemies;

/// <summary>
/// The melee enemies: zombies that walk up and strike, hide until the player comes near, strike first, explode after
/// death or fire a volley, and the bosses whose attacks change with the distance.
/// </summary>
public sealed partial class AI_Enemy_A : AI_EnemyAbs
{
    /// <summary>The burning fuse of a self-exploding enemy, and its warning marker.</summary>
    public Node? readyEffect;
    public Node? readyUIEffect;
    public Node? bommEffect;

    /// <summary>The body, hidden by the explosion. Its rim glows from black to <see cref="red"/> while the fuse burns.</summary>
    public SkinnedRenderer? smr;
    public Color red = Color.Hex(0xE5484D);

    /// <summary>The volley of the long attack.</summary>
    public EnemySkillA? effect2;
    public Node? effect2R;

    protected override int PathEvery => 20;

    protected override int VoxEvery => soundTime;

    private bool IsTeleporter => enemyInfo.Name is "50010" or "51010";

    private bool IsGreatBomb => enemyInfo.Name is "50009" or "51009";

    public override void InitController(MonsterArgs info)
    {
        base.InitController(info);
        enemyNav.StoppingDistance = info.AttackRange;
        enemyNav.Speed = info.MoveSpeed * 0.1f;
        enemyNav.AngularSpeed = info.AngleSpeed;
        // Ordinary kinds walk a little out of step, so that a crowd does not move as one.
        if (info.eType != MonsterType.Boss)
        {
            enemyNav.Speed += Rng.Rules.Range(-0.2f, 0.2f);
            enemyNav.AngularSpeed += HxRandomUtil.Instance.Range(-20, 30);
        }
        angleSpeed = enemyNav.AngularSpeed * 0.01f;
        if (info.IsFirstAttack == 1)
            myAnim.SetTrigger("Attack");
        if (myAnim.IsRunning)
        {
            if (info.IsHide == 1)
            {
                eyeEffect?.SetActive(false);
                myAnim.SetTrigger("Hide");
            }
            else
                myAnim.Enabled = false;
        }
        if (info.IsSelfBoom == 1)
        {
            if (smr is not null)
            {
                Tween.KillAll(smr);
                (smr.Enabled, smr.Rim, smr.Tint) = (true, Color.Clear, Color.White);
            }
            readyEffect?.SetActive(false);
            readyUIEffect?.SetActive(false);
            bommEffect?.SetActive(false);
        }
        (isChuansongIng, isRect, chuansongTarget, u_chuansongTime) = (false, false, null, 0);
        if (IsTeleporter)
            PutAwayBossEffects();
    }

    protected override void BeforeChase()
    {
        if (IsTeleporter)
            ChuansongUpdate_50010();
    }

    protected override bool HoldsStill() => isShowAnimator();

    // The timer is asked first; when it is due but the enemy looks away, the facing check turns it twice this step.
    protected override bool TryAttack()
    {
        if (!(Attacktime > enemyInfo.AttackRate && AttackAngle()))
            return false;
        int variant = HxRandomUtil.Instance.Range(0, enemyInfo.AttackTypeNumber);
        if (IsTeleporter)
            ChangeAttackState50010(variant);
        else
            ChangeState(StateTypeEnum.EA, variant);
        Attacktime = 0;
        return true;
    }

    protected override void StandInRange()
    {
        if (AttackAngle() || isAttackAniatmor())
            MoveStop();
    }

    /// <summary>Close by, the boss strikes; farther off it always takes one of its ranged attacks.</summary>
    public void ChangeAttackState50010(int d)
    {
        if (dic <= 7.5f)
            d = 0;
        else if (d == 0)
            d = HxRandomUtil.Instance.Range(1, enemyInfo.AttackTypeNumber);
        ChangeState(StateTypeEnum.EA, d);
    }

    /// <summary>Called by the long attack's clip: fires the volley from where the enemy stands.</summary>
    public void LongAttack(int index)
    {
        if (effect2 is null)
            return;
        effect2.Node.SetParent(null);
        PlayReadySound(index);
        effect2R?.SetActive(true);
        effect2.Node.SetPose(Node.Position, Node.Rotation);
        effect2.Node.SetActive(true);
        effect2.Open(enemyInfo.Power, this);
    }

    public override void OpenBoomAudio(int index, Node pos) => PlaySkillBoom(index, pos);

    public override void Dead()
    {
        if (enemyInfo.IsSelfBoom == 1)
            DieLit();
        else
            base.Dead();
        if (IsTeleporter)
            AddDie_50010();
    }

    public override void Deading()
    {
        if (enemyInfo.IsSelfBoom != 1)
        {
            base.Deading();
            return;
        }
        StartRoutine(DeadIe());
    }

    /// <summary>A self-exploding corpse leaves no stain and does not sink: it has burst.</summary>
    private IEnumerator<Wait> DeadIe()
    {
        enemy.SubNumber();
        yield return Wait.Seconds(3);
        GoBack(Run.GameDay < enemyInfo.EndDay);
    }
}
