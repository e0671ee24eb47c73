namespace Duskhold.Game.Enemies;

/// <summary>A bomber: it strikes close by, plants a bomb under the player that goes off a moment later, and fires volleys.</summary>
public sealed class AI_Enemy_E : AI_EnemyAbs
{
    /// <summary>Seconds from planting a bomb to its blast.</summary>
    public const float BombFuse = 1.8f;

    /// <summary>The bomb placed under the player, and its explosion.</summary>
    public Node? effect1;
    public Node? effect1Boom;

    /// <summary>The volley of straight shots.</summary>
    public EnemySkillA? effect2;
    public Node? effect2R;

    public override void InitController(MonsterArgs ea)
    {
        base.InitController(ea);
        SetUpRanged(ea);
        // A bomb whose fuse was cut short when its bomber went back to the pool is not left lying about.
        effect1?.SetActive(false);
    }

    /// <summary>Called by the bomb clip.</summary>
    public void Attack1(int a)
    {
        if (roleTarget is null || effect1 is null || effect1Boom is null)
            return;
        if (enemyskills[a].readyAttackAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(enemyskills[a].readyAttackAudio, effect1);
        effect1.SetParent(null);
        effect1Boom.SetParent(null);
        effect1.Position = roleTarget.Position;
        effect1.SetActive(true);
        StartRoutine(Boom1(a));
    }

    /// <summary>The bomb goes off whether or not the bomber still hunts, or lives.</summary>
    private IEnumerator<Wait> Boom1(int a)
    {
        Node bomb = effect1!,
            blast = effect1Boom!;
        yield return Wait.Seconds(BombFuse);
        bomb.SetActive(false);
        blast.Position = bomb.Position;
        blast.SetActive(true);
        BoomSpere(bomb, a);
    }

    public void BoomSpere(Node pos, int index)
    {
        EnemySkillArgs s = enemyskills[index];
        if (s.snakTime > 0)
            HxEventCenter.Instance.SendEvent(EnemyEvents.ShakeCamera, s.snakTime, 1f, Node.Position);
        if (s.boomAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(s.boomAudio, pos);
        HitFirstPlayer(pos.Position, s);
    }

    /// <summary>Called by the volley clip.</summary>
    public void Attack2(int index)
    {
        if (effect2 is null)
            return;
        effect2.Node.SetParent(null);
        if (index >= 0 && index < enemyskills.Length)
            PlayReadySound(index);
        effect2R?.SetActive(true);
        effect2.Node.SetPose(Node.Position, Node.Rotation);
        effect2.Node.SetActive(true);
        effect2.Open(enemyInfo.Power, this);
    }

    public override void OpenBoomAudio(int index, Node pos) => PlaySkillBoom(index, pos);

    // Unlike the thrower, a bomber past its last day goes for good in story levels too.
    public override void Deading()
    {
        if (RecorderCenter.Instance.GetBloodstain() == 1)
            deadEffect?.SetActive(true);
        StartRoutine(Sink(Run.GameDay < enemyInfo.EndDay));
    }
}
