/*
 * Holds what is the same for a monster kind at every level; MonsterArgs.Create merges it with a
 * level row. Both audio texts must be non-null by then, or that call throws.
 */
namespace Duskhold.Game.Data;

/// <summary>A monster kind.</summary>
public sealed class MonsterConfig
{
    public string Name = null!;
    public int GDKIndex;
    public int Type;
    public int EnemyType;
    public int IsPatrol;

    /// <summary>The places where it is met, joined by "#".</summary>
    public string Address = null!;
    public string VoxAudios = null!;
    public string HurtAudios = null!;
    public int IsHide;
    public int IsLookAt;
    public int IsFirstAttack;
    public int IsSelfBoom;
    public float SelfBoomTime;
    public float BoomShakeTime;
    public int AttackTypeNumber;
    public int DeadTypeNumber;
    public int RepelTypeNumber;
    public float HpOffset;
    public float CritOffset;
    public float CritScale;
    public int BloodColorIndex;
    public float ScaleValueTitle;
    public int IsNotHit;

    /// <summary>
    /// MonsterArgs.Create does not read these two lists; it splits VoxAudios and HurtAudios again,
    /// so changes made here do not reach the merged monster.
    /// </summary>
    public List<string> VoxAudioList = [];
    public List<string> HurtAudioList = [];
}
