namespace Duskhold.Game.Enemies;

/// <summary>A thrower: it lobs its projectiles in an arc at the spot where the player stood, and they splash there.</summary>
public sealed class AI_Enemy_C : AI_EnemyAbs
{
    /// <summary>Shown as an attack starts.</summary>
    public Node? readyEffect;

    /// <summary>Projectile bodies, their carriers moved across the ground, and their splashes.</summary>
    public Node[] effectA = [];
    public Node[] effectAPos = [];
    public Node[] effectB = [];
    public Node? startPos;

    /// <summary>Seconds from a throw to its landing.</summary>
    public float timeOrSpeed = 1;

    /// <summary>Whether the attack clip throws at all.</summary>
    public bool isCurve = true;

    /// <summary>The projectile of the next throw; it moves on at each landing.</summary>
    public int effectIndex;

    /// <summary>Optional red marks, one per projectile, shown where it will land until it gets there.</summary>
    public Node[] landingMarks = [];

    public override void InitController(MonsterArgs ea)
    {
        base.InitController(ea);
        SetUpRanged(ea);
        readyEffect?.SetActive(false);
        for (int i = 0; i < effectA.Length; i++)
            effectAPos[i].SetActive(false);
        foreach (Node splash in effectB)
            splash.SetActive(false);
        foreach (Node mark in landingMarks)
            mark.SetActive(false);
        effectIndex = 0;
    }

    protected override void StartAttack(int variant)
    {
        readyEffect?.SetActive(true);
        base.StartAttack(variant);
    }

    /// <summary>Called by the attack clip: throws at the target's current position.</summary>
    public override void Attack(int i)
    {
        if (!isCurve || roleTarget is null)
            return;
        Vector3 end = roleTarget.Position;
        int n = effectIndex;
        Node carrier = effectAPos[n];
        carrier.SetParent(null);
        carrier.SetActive(true);
        effectB[n].SetParent(null);
        effectB[n].Position = end;
        effectA[n].SetActive(true);
        Mark(landingMarks, n, end);
        // A throw that takes a projectile still in the air starts its flight over; only the newest lands.
        Tween.KillAll(carrier);
        Tween.KillAll(effectA[n]);
        carrier.MoveTo(end, timeOrSpeed).Then(Boom);
        effectA[n].MoveY(3, timeOrSpeed * 0.4f).Eased(Ease.OutQuad).Then(Move2Y);
    }

    public void Move2Y() => effectA[effectIndex].MoveY(-1, timeOrSpeed * 0.6f).Eased(Ease.InOutQuad);

    /// <summary>The projectile lands, splashes and hurts whoever stands in the splash.</summary>
    public void Boom()
    {
        int n = effectIndex;
        Node carrier = effectAPos[n];
        if (n < landingMarks.Length)
            landingMarks[n].SetActive(false);
        // A thrower taken out of the fight while its lob was in the air has nowhere to take it back to.
        if (Node.IsDestroyed)
        {
            carrier.Destroy();
            effectB[n].Destroy();
            return;
        }
        carrier.SetActive(false);
        carrier.SetParent(Node);
        if (startPos is not null)
            carrier.Position = startPos.Position;
        effectA[n].LocalPosition = Vector3.Zero;
        effectB[n].SetActive(true);
        SkillSpere(effectB[n]);
        effectIndex = (effectIndex + 1) % effectA.Length;
    }

    /// <summary>An area blow of skill 0 around the point.</summary>
    public void SkillSpere(Node pos)
    {
        if (roleTarget is null)
            return;
        EnemySkillArgs s = enemyskills[0];
        if (s.boomAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(s.boomAudio, pos);
        HitFirstPlayer(pos.Position, s);
    }

    public override void Dead()
    {
        base.Dead();
        for (int i = 0; i < effectA.Length; i++)
            effectAPos[i].SetParent(Node);
        foreach (Node splash in effectB)
            splash.SetParent(Node);
        foreach (Node mark in landingMarks)
        {
            mark.SetActive(false);
            mark.SetParent(Node);
        }
    }
}
