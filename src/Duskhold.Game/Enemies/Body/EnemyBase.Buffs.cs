namespace Duskhold.Game.Enemies;

// Buffs on an enemy. Only their start effect and sound show; the controllers read them through HasBuff.
public partial class EnemyBase
{
    /// <summary>How long a trap holds an enemy.</summary>
    public const float BrokenTendonTime = 3;

    public readonly List<BaseBuff> buffList = [];
    public readonly Dictionary<BuffType, BaseBuff> buffDic = [];
    public readonly List<BaseBuff> rmBuffList = [];
    public readonly Dictionary<BuffType, EftItem> buffPreDic = [];

    public void addBuff(BuffType type)
    {
        var buff = new BaseBuff(type, type == BuffType.BrokenTendon ? BrokenTendonTime : 0, this);
        if (buffDic.TryGetValue(type, out BaseBuff? old))
        {
            // The renewal takes the old one's place; the old one ends quietly so that its effect stays up.
            buffList[buffList.IndexOf(old)] = buff;
            buffDic[type] = buff;
        }
        else
        {
            buffList.Add(buff);
            buffDic.Add(type, buff);
        }
        buff.Start();
    }

    // Every step of every enemy asks, and nearly all have none: the list is already at hand, the table would not be.
    public bool HasBuff(BuffType type) => buffList.Count > 0 && buffDic.ContainsKey(type);

    public void updateBuff(float tick)
    {
        if (buffList.Count == 0)
            return;
        for (int i = 0; i < buffList.Count; i++)
        {
            if (buffList[i].Update(tick))
                rmBuffList.Add(buffList[i]);
        }
        for (int i = 0; i < rmBuffList.Count; i++)
            rmBuffList[i].End();
        rmBuffList.Clear();
    }

    public virtual void OnAddBuff(BaseBuff buff)
    {
        BuffData? row = DataCenter.Instance.buffDataDic.GetValueOrDefault(buff.Type);
        if (!string.IsNullOrEmpty(row?.StartEffectId) && !buffPreDic.ContainsKey(buff.Type))
        {
            if (EffectMgr.Instance.PlayCommonEft(row.StartEffectId, Node) is { } effect)
                buffPreDic.Add(buff.Type, effect);
        }
        if (!string.IsNullOrEmpty(row?.StartAudioId))
            AudioMgr.Instance.PlayAudio(row.StartAudioId, Node.Position);
    }

    public virtual void OnBuffMakeEffect(BaseBuff buff) { }

    public virtual void OnRemoveBuff(BaseBuff buff)
    {
        buffList.Remove(buff);
        buffDic.Remove(buff.Type);
        RecycleStartEffect(buff.Type);
    }

    private void RecycleStartEffect(BuffType type)
    {
        if (!buffPreDic.Remove(type, out EftItem? effect))
            return;
        EffectMgr.Instance.RecycleCommonEft(effect);
        effect.EftGo.SetActive(false);
    }

    /// <summary>Drops every buff and its effect without ending them, as a new life begins.</summary>
    private void ClearBuffs()
    {
        for (int i = 0; i < buffList.Count; i++)
            RecycleStartEffect(buffList[i].Type);
        buffList.Clear();
        buffDic.Clear();
        rmBuffList.Clear();
    }
}
