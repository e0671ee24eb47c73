namespace Duskhold.Game.Enemies;

/// <summary>An enemy's body: hit points, damage taken, death and kill records.</summary>
public partial class EnemyBase : Component, IBuffOwner, IReusable
{
    public Node hitPos = null!;
    public readonly List<BaseBuff> buffList = [];
    public readonly Dictionary<BuffType, BaseBuff> buffDic = [];

    public virtual void DoDamage(
        int damage,
        int wallop,
        Vector3 pos,
        float shakeTime,
        float shakeValue,
        bool isCrit,
        int AttackType,
        HitType hitType,
        int CritDps
    ) { }

    public MonsterArgs GetMonsterArgs() => null!;

    public bool IsLife() => false;

    public void ShowHitEff() { }

    public void addBuff(BuffType type) { }

    public bool HasBuff(BuffType type) => buffDic.ContainsKey(type);

    public void updateBuff(float tick) { }

    public void OnAddBuff(BaseBuff buff) { }

    public void OnRemoveBuff(BaseBuff buff) { }

    public void OnBuffMakeEffect(BaseBuff buff) { }

    public virtual void OnSpawn(object? args) { }

    public virtual void OnUnSpawn() { }
}
