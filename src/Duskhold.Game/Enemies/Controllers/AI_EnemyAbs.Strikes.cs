using System.Diagnostics;

namespace Duskhold.Game.Enemies;

// The calls that attack, hurt and death clips make at their keyed moments.
public abstract partial class AI_EnemyAbs
{
    public virtual void Attack(int i) => SkillSpere(i);

    /// <summary>A melee strike: the first player in the skill's sphere and cone is hurt, and no other.</summary>
    public virtual void SkillSpere(int index)
    {
        if (roleTarget is null)
            return;
        EnemySkillArgs s = enemyskills[index];
        if (s.effect is not null)
        {
            s.effect.SetActive(true);
            if (EffectParentForNull)
                s.effect.SetParent(null);
        }
        if (s.snakTime > 0)
            HxEventCenter.Instance.SendEvent(EnemyEvents.ShakeCamera, s.snakTime, 1f, Node.Position);
        if (s.boomAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(s.boomAudio, s.skillPos);

        Vector3 centre = s.skillPos.Position;
        Vector3 forward = Node.Forward.Flat();
        Colliders.InSphere(centre, s.dic, Layers.Mask(Layers.Player), found);
        foreach (Collider collider in found)
        {
            if (collider.Tag != Tags.Player)
                continue;
            Vector3 toPlayer = (collider.Node.Position - centre).Flat();
            if (toPlayer != Vector3.Zero && Maths.Angle(forward, toPlayer) >= s.angle * 0.5f)
                continue;
            Hurt(collider, s);
            break;
        }
        found.Clear();
    }

    /// <summary>An area blow: the first player within the skill's radius of the point, if any, is hurt once.</summary>
    protected void HitFirstPlayer(Vector3 centre, EnemySkillArgs s, bool spareBlastproof = false)
    {
        Colliders.InSphere(centre, s.dic, Layers.Mask(Layers.Player), found);
        foreach (Collider collider in found)
            if (collider.Tag == Tags.Player)
            {
                if (!(spareBlastproof && IsBlastproof(PlayerOf(collider.Node))))
                    Hurt(collider, s);
                break;
            }
        found.Clear();
    }

    protected void Hurt(Collider player, EnemySkillArgs s) =>
        PlayerOf(player.Node)?.DoDamage(s.Damage(enemyInfo.Power), enemyInfo.Name, s.hitEffectIndex, s.attactType, 0);

    internal static RoleBase? PlayerOf(Node node) => node.Get<RoleBase>() ?? node.GetInParent<RoleBase>();

    /// <summary>Whether the player plays the role whose gear shrugs off blasts; one not yet set up plays the chosen role.</summary>
    internal static bool IsBlastproof(RoleBase? player)
    {
        string? code = player?.roleArgs?.Name;
        code ??= DataCenter.Instance.GetRoleInfo(RecorderCenter.Instance.GetStringVal(RecorderKey.SV_CurRole))?.Name;
        return code == EnemyEvents.BlastproofRole;
    }

    /// <summary>A flinch, unless the enemy is already striking or flinching.</summary>
    public virtual void Hit()
    {
        if (isAttackAniatmor() || isHurtAniatmor())
            return;
        myAnim.SetTrigger(Variants.Hurt[HxRandomUtil.Instance.Range(0, enemyInfo.RepelTypeNumber)]);
    }

    public virtual void HItDown() { }

    /// <summary>The contact volume touched the player. It has no effect of its own in any kind.</summary>
    public virtual void DoAttack(Node go) { }

    /// <summary>A volley's impact sound; only the kinds that fire volleys play it.</summary>
    public virtual void OpenBoomAudio(int index, Node pos) { }

    protected void PlaySkillBoom(int index, Node pos)
    {
        if (enemyskills[index].boomAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(enemyskills[index].boomAudio, pos);
    }

    public void ReayEffect(int a)
    {
        if (enemyskills[a].readyEffect is not { } ready)
            return;
        ready.SetActive(true);
        if (EffectParentForNull)
            ready.SetParent(null);
    }

    public void CloseReayEffect(int a) => StartRoutine(PutBack(enemyskills[a].readyEffect));

    public void CloseAttackEffect(int a) => StartRoutine(PutBack(enemyskills[a].effect));

    private IEnumerator<Wait> PutBack(Node? effect)
    {
        yield return Wait.Seconds(0.5f);
        if (effect is null)
            yield break;
        effect.SetActive(false);
        effect.SetParent(Node);
        int home = EffectS.IndexOf(effect);
        if (home >= 0)
            effect.SetPose(EffectStartTrans[home].Position, EffectStartTrans[home].Rotation);
    }

    public void ReadyAttackVidio(int i) => PlayReadySound(i);

    public void PlayerReadyAttackSound(int index) => PlayReadySound(index);

    public void PlayReadySound(int c)
    {
        if (enemyskills[c].readyAttackAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(enemyskills[c].readyAttackAudio, Node);
    }

    public void ShakeBoss(float time)
    {
        if (roleTarget is not null && dic < 30)
            HxEventCenter.Instance.SendEvent(EnemyEvents.ShakeCamera, time, 0.5f, Node.Position);
    }

    public void PlayVoxSound()
    {
        if (roleTarget is not null)
            enemy.PlayVoxSound();
    }

    public void OpenEyeEffect() => eyeEffect?.SetActive(true);

    public void CloseEyeEffect() => eyeEffect?.SetActive(false);

    public void OpenAttackCollider()
    {
        Debug.WriteLine("测试有没有调用");
        eca?.OpenCollider();
    }

    public void CloseAttackCollider() => eca?.CloseCollider();
}
