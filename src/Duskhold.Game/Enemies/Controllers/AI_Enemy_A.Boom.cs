namespace Duskhold.Game.Enemies;

// The enemies that explode after death: they stand glowing while the fuse burns, then burst.
public sealed partial class AI_Enemy_A
{
    private void DieLit()
    {
        isDead = true;
        myAnim.Enabled = true;
        myAnim.SetBool("IsDead", true);
        enemyNav.Enabled = false;
        myCharCtrl.Enabled = false;
        isAttackMove = false;
        ChangeState(StateTypeEnum.EI, 0);
        if (smr is not null)
            smr.Rim = Color.Black;
        SelfBoom();
        if (IsGreatBomb)
            myAnim.SetTrigger("Dead");
    }

    /// <summary>The fuse: the body glows towards red, and bursts when it gets there.</summary>
    public void SelfBoom()
    {
        readyEffect?.SetActive(true);
        readyUIEffect?.SetActive(true);
        if (smr is null)
        {
            Tween.Delay(this, enemyInfo.SelfBoomTime, Boom);
            return;
        }
        SkinnedRenderer body = smr;
        Tween.To(body, "rim", () => body.Rim, rim => body.Rim = rim, red, enemyInfo.SelfBoomTime).Then(Boom);
    }

    public void Boom()
    {
        eyeEffect?.SetActive(false);
        readyEffect?.SetActive(false);
        readyUIEffect?.SetActive(false);
        if (smr is not null)
            smr.Enabled = false;
        bommEffect?.SetActive(true);
        if (roleTarget is not null && Vector3.Distance(Node.Position, roleTarget.Position) < 15)
            HxEventCenter.Instance.SendEvent(EnemyEvents.ShakeCamera, enemyInfo.BoomShakeTime, 1f, Node.Position);
        BoomSkll(IsGreatBomb ? 2 : 1);
    }

    /// <summary>The blast hurts the first player in reach, unless that player plays the blast-proof role.</summary>
    public void BoomSkll(int index)
    {
        EnemySkillArgs s = enemyskills[index];
        if (s.boomAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(s.boomAudio, s.skillPos);
        HitFirstPlayer(s.skillPos.Position, s, spareBlastproof: true);
    }
}
