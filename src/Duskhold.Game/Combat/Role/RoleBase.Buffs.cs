/*
 * Keeps the role's active buffs and carries out what each kind does. addBuff and addBuffByProg
 * enter a buff in buffList, which updateBuff walks, and in buffDic, which answers lookups by kind,
 * and then start it. OnAddBuff, OnBuffMakeEffect and OnRemoveBuff turn a buff's stages into
 * effects, sounds, damage and tip events, and OnRemoveBuff takes it out of both collections.
 * Registration must come before Start, because a poison can tick at once, kill the role and bring
 * CloseAllBuff looking for it.
 */
namespace Duskhold.Game.Combat;

// The role's buffs: adding, refreshing, the frame update, and its reactions to each kind.
public partial class RoleBase
{
    public void addBuff(BuffType type)
    {
        if (currectHP < 1)
            return;
        // buffLevel shortens most debuffs: at level 2, blinding, dizziness and poison get 4 and
        // slowing gets 2, while a cut tendon keeps 1.5. Kinds not listed, such as StealMoney, get
        // 0.
        float duration = type switch
        {
            BuffType.GrowBlind or BuffType.Dizzy or BuffType.Poisoning => 6 - buffLevel,
            BuffType.BrokenTendon => 1.5f,
            BuffType.SubSpeed => 3 - 0.5f * buffLevel,
            _ => 0,
        };
        // A repeated debuff restarts the running one instead of stacking a second, and the
        // duration worked out above then goes unused.
        foreach (BaseBuff active in buffList)
        {
            if (active.Type != type)
                continue;
            active.ReStart();
            buffDic.TryAdd(type, active);
            return;
        }
        var buff = new BaseBuff(type, duration, this);
        buffDic[type] = buff;
        buffList.Add(buff);
        buff.Start();
    }

    /// <summary>A saved file can be edited: a buff kind the table does not know is dropped.</summary>
    public void addBuffByProg(BuffProg record)
    {
        if (Tables.GetBuffData((BuffType)record.Type) is null)
        {
            Log.Warning("没有这种状态：" + record.Type);
            return;
        }
        var buff = new BaseBuff((BuffType)record.Type, 0, this);
        // The record is applied before the buff is keyed and started, so both steps work from the
        // restored buff.
        buff.FromProg(record);
        buffDic[buff.Type] = buff;
        buffList.Add(buff);
        buff.Start();
    }

    /// <summary>Expired buffs leave after the walk, never during it.</summary>
    public void updateBuff(float tick)
    {
        for (int i = 0; i < buffList.Count; i++)
            if (buffList[i].Update(tick))
                rmBuffList.Add(buffList[i]);
        foreach (BaseBuff buff in rmBuffList)
            buff.End();
        rmBuffList.Clear();
    }

    public bool HasBuff(BuffType type) => buffDic.ContainsKey(type);

    /// <summary>Ends the dizziness, poison, slowing and blinding; a cut tendon and a theft run on.</summary>
    public virtual void CloseAllBuff()
    {
        foreach (
            BuffType type in (ReadOnlySpan<BuffType>)
                [BuffType.Dizzy, BuffType.Poisoning, BuffType.SubSpeed, BuffType.GrowBlind]
        )
            buffDic.GetValueOrDefault(type)?.Kill();
        // Code 0 goes out even when none of the four was active.
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 0);
    }

    public void OnAddBuff(BaseBuff buff)
    {
        BuffData row = buff.MyData;
        // Effects are held by kind, so adding a kind whose effect is still showing does not play a
        // second one.
        if (!string.IsNullOrEmpty(row.StartEffectId) && !buffPreDic.ContainsKey(buff.Type))
            buffPreDic[buff.Type] = (buff, EffectMgr.Instance.PlayCommonEft(row.StartEffectId, Node));
        if (!string.IsNullOrEmpty(row.StartAudioId))
            AudioMgr.Instance.PlayAudio(row.StartAudioId, Node.Position);
        switch (buff.Type)
        {
            case BuffType.GrowBlind:
                BuffTip(7, Define.Tip_GrowBlind, over: true);
                break;
            case BuffType.SubSpeed:
                updateMoveSpeed();
                BuffTip(9, Define.Tip_SubSpeed);
                break;
            case BuffType.Dizzy:
                BuffTip(5, Define.Tip_Chaos);
                break;
            case BuffType.Poisoning:
                BuffTip(3, Define.Tip_Poisoning);
                break;
            case BuffType.BrokenTendon:
                BuffTip(11, Define.Tip_BrokenTendon);
                break;
        }
    }

    /// <summary>
    /// Start codes are odd, and OnRemoveBuff sends the even number after each: poison shows 3 and
    /// ends with 4, slowing 9 and 10.
    /// </summary>
    private void BuffTip(int code, string textId, bool over = false)
    {
        Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, code);
        ShowMessage(textId, Color.Red, 1, 3, over);
    }

    public void OnRemoveBuff(BaseBuff buff)
    {
        // The buff leaves both collections first, so HasBuff already answers no when the speed is
        // worked out again below.
        buffList.Remove(buff);
        buffDic.Remove(buff.Type);
        if (!string.IsNullOrEmpty(buff.MyData.StartEffectId) && buffPreDic.Remove(buff.Type, out var shown))
        {
            // The effect may be null even though the kind was recorded, so there may be nothing to
            // recycle.
            if (shown.Effect is { } glow)
            {
                EffectMgr.Instance.RecycleCommonEft(glow);
                glow.EftGo.SetActive(false);
            }
        }
        switch (buff.Type)
        {
            case BuffType.GrowBlind:
                Bus.SendEvent(Define.EvtId_CloseGrowBlindWait);
                Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 8);
                break;
            case BuffType.SubSpeed:
                updateMoveSpeed();
                Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 10);
                break;
            case BuffType.Dizzy:
                Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 6);
                break;
            case BuffType.Poisoning:
                Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 4);
                break;
            case BuffType.BrokenTendon:
                Bus.SendEvent(Define.EvtId_ShowBuffTip_0i, 12);
                break;
        }
    }

    public void OnBuffMakeEffect(BaseBuff buff)
    {
        switch (buff.Type)
        {
            case BuffType.GrowBlind:
                Bus.SendEvent(Define.EvtId_OpenGrowBlind);
                break;
            case BuffType.Poisoning:
                // Attack type 0 adds no further debuff, and damage type 3 skips the dodge roll,
                // which only type 0 gets. CountDeath files a death from it under poisoning, unless
                // the stored name is god, Trap or Grenade.
                DoDamage(HP100, poisoningName, 5, 0, 3);
                break;
            case BuffType.StealMoney:
                StealGold();
                break;
        }
    }
}
