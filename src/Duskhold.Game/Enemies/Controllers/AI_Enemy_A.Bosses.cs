namespace Duskhold.Game.Enemies;

// The ranged attacks and the teleport of the bosses 50010 and 51010.
public sealed partial class AI_Enemy_A
{
    /// <summary>Venom carriers moved across the ground, the bodies under them moved in height, and their splashes.</summary>
    public Node[] EffectDuYe01Pos_50001 = [];
    public Node[] EffectDuYe01_50001 = [];
    public Node[] EffectDuYe02_50001 = [];
    public Node[] EffectDuYeEndPos = [];

    /// <summary>Optional red marks where each venom ball will land, shown until it gets there.</summary>
    public Node[] EffectDuYeMarks = [];

    /// <summary>Flight time of each venom lob.</summary>
    public float[] timeOrSpeed = [];
    public Node? startPos;

    /// <summary>Thorn warning markers and the strikes that follow them.</summary>
    public Node[] EffectJinCiUI_50001 = [];
    public Node[] EffectJinCi_50001 = [];
    public float jinCiAgainTime = 0.6f;
    public float jinCi_UiToAttackTime = 0.8f;

    public Node? chuansongTarget;
    public Vector3 chuansongPos;
    public bool isRect;

    /// <summary>Seconds of being far away before a teleport.</summary>
    public float chuansongTime = 1;
    public float u_chuansongTime;
    public bool isChuansongIng;

    /// <summary>Teleport effects; entry 0 of the first marks the destination.</summary>
    public Node[] chuansongEffectA = [];
    public Node[] chuansongEffectB = [];

    /// <summary>A boss kept far from the player jumps to where the player stood when it last took a fix.</summary>
    public void ChuansongUpdate_50010()
    {
        if (roleTarget is null)
            return;
        if (isChuansongIng)
        {
            MoveStop();
            return;
        }
        if (roleTarget != chuansongTarget)
        {
            chuansongTarget = roleTarget;
            isRect = true;
        }
        if (isRect)
        {
            isRect = false;
            chuansongPos = roleTarget.Position;
            u_chuansongTime = 0;
        }
        if (Vector3.Distance(Node.Position, roleTarget.Position) > 100)
            u_chuansongTime += Time.Delta;
        if (u_chuansongTime >= chuansongTime && Vector3.Distance(roleTarget.Position, chuansongPos) > 10)
        {
            u_chuansongTime = 0;
            StartRoutine(Chuansong_50010());
        }
    }

    private IEnumerator<Wait> Chuansong_50010()
    {
        isRect = true;
        isChuansongIng = true;
        Node mark = chuansongEffectA[0];
        mark.SetParent(null);
        mark.SetPose(chuansongPos, Maths.Facing((roleTarget?.Position ?? chuansongPos) - chuansongPos));
        ShowAll(true, chuansongEffectA[0], chuansongEffectB[0], chuansongEffectA[1], chuansongEffectB[1]);
        yield return Wait.Seconds(0.5f);
        ShowAll(false, chuansongEffectB[0], chuansongEffectB[1]);
        yield return Wait.Seconds(0.5f);
        // A boss killed on the way stays where it fell.
        if (!isDead)
            Node.Position = chuansongPos;
        yield return Wait.Seconds(0.15f);
        isChuansongIng = false;
        ShowAll(true, chuansongEffectB[0], chuansongEffectB[1]);
        yield return Wait.Seconds(0.5f);
        ShowAll(false, chuansongEffectA[0], chuansongEffectA[1], chuansongEffectB[0], chuansongEffectB[1]);
    }

    /// <summary>Called by the venom clip: every carrier lobs a ball of venom towards its landing point.</summary>
    public void Attack2_50010(int index)
    {
        if (roleTarget is null)
            return;
        for (int i = 0; i < EffectDuYe01Pos_50001.Length; i++)
        {
            Vector3 end = EffectDuYeEndPos[i].Position;
            if (i > 0)
                end = new Vector3(Rng.Rules.Range(end.X - 2, end.X + 2), end.Y, Rng.Rules.Range(end.Z - 3, end.Z + 3));
            Node carrier = EffectDuYe01Pos_50001[i],
                body = EffectDuYe01_50001[i],
                splash = EffectDuYe02_50001[i];
            carrier.SetParent(null);
            carrier.SetActive(true);
            splash.SetParent(null);
            splash.Position = end;
            body.SetActive(true);
            Mark(EffectDuYeMarks, i, end);
            int n = i;
            float flight = timeOrSpeed[i];
            carrier.MoveTo(end, flight).Then(() => Boom_50010(n));
            body.MoveY(3, flight * 0.4f).Eased(Ease.OutQuad).Then(() => Move2Y_50010(n));
        }
    }

    public void Move2Y_50010(int theNum) =>
        EffectDuYe01_50001[theNum].MoveY(-2, timeOrSpeed[theNum] * 0.6f).Eased(Ease.InOutQuad);

    /// <summary>Venom lands: the carrier goes home and the splash hurts whoever stands in it.</summary>
    public void Boom_50010(int theNum)
    {
        Node carrier = EffectDuYe01Pos_50001[theNum],
            splash = EffectDuYe02_50001[theNum];
        // The boss fell while its venom was in flight: the venom has no home to go back to and hurts no one.
        if (Node.IsDestroyed)
        {
            carrier.Destroy();
            splash.Destroy();
            if (theNum < EffectDuYeMarks.Length)
                EffectDuYeMarks[theNum].Destroy();
            return;
        }
        EffectDuYe01_50001[theNum].LocalPosition = Vector3.Zero;
        if (theNum < EffectDuYeMarks.Length)
            EffectDuYeMarks[theNum].SetActive(false);
        carrier.SetActive(false);
        carrier.SetParent(Node);
        if (startPos is not null)
            carrier.Position = startPos.Position;
        splash.SetActive(true);
        SkillSpere_50010(splash, 1);
        StartRoutine(I_DuYeCloseEffect(splash));
    }

    private static IEnumerator<Wait> I_DuYeCloseEffect(Node splash)
    {
        yield return Wait.Seconds(2.5f);
        splash.SetActive(false);
    }

    /// <summary>An area blow with no cone and no shake.</summary>
    public void SkillSpere_50010(Node pos, int enemyskillsNum)
    {
        if (roleTarget is null)
            return;
        EnemySkillArgs s = enemyskills[enemyskillsNum];
        if (s.boomAudio.Length > 0)
            enemy.PlayReadyOrAttackSound(s.boomAudio, pos);
        HitFirstPlayer(pos.Position, s);
    }

    /// <summary>Called by the thorn clip: a string of strikes, each on the spot where the player stood when marked.</summary>
    public void Attack3_50010()
    {
        if (roleTarget is not null)
            StartRoutine(I_Attack3_50010());
    }

    private IEnumerator<Wait> I_Attack3_50010()
    {
        myAnim.SetBool("IsJinCi", true);
        for (int i = 0; i < EffectJinCi_50001.Length; i++)
        {
            StartRoutine(I_onceAtk(i));
            yield return Wait.Seconds(jinCiAgainTime);
            if (isDead)
            {
                myAnim.SetBool("IsJinCi", false);
                yield break;
            }
        }
        yield return Wait.Seconds(1);
        myAnim.SetBool("IsJinCi", false);
    }

    private IEnumerator<Wait> I_onceAtk(int i)
    {
        if (isDead || roleTarget is null)
            yield break;
        Node marker = EffectJinCiUI_50001[i],
            strike = EffectJinCi_50001[i];
        Vector3 at = roleTarget.Position;
        marker.SetParent(null);
        marker.Position = at;
        marker.SetActive(true);
        yield return Wait.Seconds(jinCi_UiToAttackTime);
        if (isDead)
            yield break;
        marker.SetActive(false);
        marker.SetParent(Node);
        strike.SetParent(null);
        strike.Position = at;
        strike.SetActive(true);
        SkillSpere_50010(strike, 2);
        yield return Wait.Seconds(2.5f);
        strike.SetActive(false);
    }

    /// <summary>Gathers every effect that the boss's attacks left in the world.</summary>
    public void AddDie_50010()
    {
        foreach (Node[] group in (Node[][])[EffectDuYe01Pos_50001, EffectDuYe02_50001, EffectJinCi_50001])
        foreach (Node effect in group)
            effect.SetParent(Node);
        foreach (Node[] group in (Node[][])[EffectJinCiUI_50001, chuansongEffectA, EffectDuYeMarks])
        foreach (Node effect in group)
        {
            effect.SetParent(Node);
            effect.SetActive(false);
        }
        foreach (Node effect in chuansongEffectB)
            effect.SetActive(false);
    }

    /// <summary>A boss back from its pool brings nothing of its last fight with it.</summary>
    private void PutAwayBossEffects()
    {
        AddDie_50010();
        foreach (Node[] group in (Node[][])[EffectDuYe01Pos_50001, EffectDuYe02_50001, EffectJinCi_50001])
        foreach (Node effect in group)
            effect.SetActive(false);
        for (int i = 0; i < EffectDuYe01Pos_50001.Length && startPos is not null; i++)
            EffectDuYe01Pos_50001[i].Position = startPos.Position;
    }

    private static void ShowAll(bool show, params ReadOnlySpan<Node> effects)
    {
        foreach (Node effect in effects)
            effect.SetActive(show);
    }
}
