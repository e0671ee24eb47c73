namespace Duskhold.Game.Combat;

/// <summary>Something that carries buffs: the player character or an enemy.</summary>
public interface IBuffOwner
{
    void OnAddBuff(BaseBuff buff);

    void OnRemoveBuff(BaseBuff buff);

    void OnBuffMakeEffect(BaseBuff buff);
}
