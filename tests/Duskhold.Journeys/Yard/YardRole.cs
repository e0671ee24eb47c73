namespace Duskhold.Journeys.Yard;

/// <summary>The test battle's player: a body with hit points, which reports them as the real character does.</summary>
public sealed class YardRole : RoleBase
{
    public string RoleId = "";
    public bool Invincible;
    public int Revives;

    public override void Init(string roleId) => RoleId = roleId;

    public override void InitFightProps()
    {
        HPScale = 0.82f;
        VitScale = 0.64f;
    }

    public override void StartInvincible() => Invincible = true;

    public override void Revive()
    {
        Revives++;
        HPScale = 1;
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_RevivePash);
    }

    /// <summary>Takes a hit as the real character reports one: the bar, the flash and, at nothing left, the fall.</summary>
    public void Hurt(float share)
    {
        if (Invincible)
            return;
        HPScale = MathF.Max(0, HPScale - share);
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_UpdateHp_0f, HPScale);
        HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_ShowDodamageAni);
        if (HPScale <= 0)
            HxEventCenter.Instance.SendEvent(Define.EvtId_UILevel_DeadIng_0i, 1);
    }
}
