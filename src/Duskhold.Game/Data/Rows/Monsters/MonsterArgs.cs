/*
 * Joins a MonsterConfig row and a MonsterLevelConfig row into one flat object. Create copies the
 * fields of both, and Clone copies an existing object; both finish in SplitAudios, which derives
 * the two audio lists from their text columns. The lists therefore belong to one object each,
 * while the texts remain the source they are built from.
 */
namespace Duskhold.Game.Data;

/// <summary>A monster at one level: its kind's row merged with the level's.</summary>
public sealed class MonsterArgs
{
    /// <summary>
    /// The same number as Type, cast once in Create; code that changes one later must change the
    /// other too.
    /// </summary>
    public MonsterType eType;
    public string Name = null!;
    public int GDKIndex;
    public int Type;
    public int EnemyType;
    public int IsPatrol;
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
    public int Level;
    public int Hp;
    public int Power;
    public float MoveSpeed;
    public float Radii;
    public float AngleSpeed;
    public int Gravity;
    public float AttackRate;
    public float AttackRange;
    public float AttackAngle;
    public int TrackDis;
    public int DropId;
    /// <summary>
    /// Neither this nor MaxNumber has a column in the two merged rows: Create starts them at 999
    /// and 1.
    /// </summary>
    public int EndDay;
    public int MaxNumber;

    /// <summary>
    /// Filled by SplitAudios; changing VoxAudios or HurtAudios afterwards does not update the
    /// lists.
    /// </summary>
    public List<string> VoxAudioList = [];
    public List<string> HurtAudioList = [];

    /// <summary>
    /// The name is taken from the kind and never compared with level.Name, so the caller must pass
    /// two rows of the same monster.
    /// </summary>
    public static MonsterArgs Create(MonsterConfig kind, MonsterLevelConfig level) =>
        new MonsterArgs
        {
            eType = (MonsterType)kind.Type,
            Name = kind.Name,
            GDKIndex = kind.GDKIndex,
            Type = kind.Type,
            EnemyType = kind.EnemyType,
            IsPatrol = kind.IsPatrol,
            Address = kind.Address,
            VoxAudios = kind.VoxAudios,
            HurtAudios = kind.HurtAudios,
            IsHide = kind.IsHide,
            IsLookAt = kind.IsLookAt,
            IsFirstAttack = kind.IsFirstAttack,
            IsSelfBoom = kind.IsSelfBoom,
            SelfBoomTime = kind.SelfBoomTime,
            BoomShakeTime = kind.BoomShakeTime,
            AttackTypeNumber = kind.AttackTypeNumber,
            DeadTypeNumber = kind.DeadTypeNumber,
            RepelTypeNumber = kind.RepelTypeNumber,
            HpOffset = kind.HpOffset,
            CritOffset = kind.CritOffset,
            CritScale = kind.CritScale,
            BloodColorIndex = kind.BloodColorIndex,
            ScaleValueTitle = kind.ScaleValueTitle,
            IsNotHit = kind.IsNotHit,
            Level = level.Level,
            Hp = level.Hp,
            Power = level.Power,
            MoveSpeed = level.MoveSpeed,
            Radii = level.Radii,
            AngleSpeed = level.AngleSpeed,
            Gravity = level.Gravity,
            AttackRate = level.AttackRate,
            AttackRange = level.AttackRange,
            AttackAngle = level.AttackAngle,
            TrackDis = level.TrackDis,
            DropId = level.DropId,
            EndDay = 999,
            MaxNumber = 1,
        }.SplitAudios();

    /// <summary>
    /// The memberwise copy still shares the source's lists until SplitAudios replaces them. They
    /// are rebuilt from the texts, so entries added to the source's lists by hand are not carried
    /// over.
    /// </summary>
    public static MonsterArgs Clone(MonsterArgs source) => ((MonsterArgs)source.MemberwiseClone()).SplitAudios();

    private MonsterArgs SplitAudios()
    {
        // The null! initialisers only silence the compiler, so a column that was never filled
        // arrives here as null and stops the load with the monster's name. An empty text passes
        // this check.
        if (VoxAudios is null || HurtAudios is null)
            throw new InvalidDataException($"Monster {Name} needs both VoxAudios and HurtAudios.");
        VoxAudioList = [.. Cell.Parts(VoxAudios)];
        HurtAudioList = [.. Cell.Parts(HurtAudios)];
        return this;
    }
}
