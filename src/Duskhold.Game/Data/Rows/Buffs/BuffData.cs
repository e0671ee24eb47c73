/*
 * Turns a BuffCfg row into its typed form. Create casts the row's numbers to enums, which C# does
 * without checking that a value is defined, and splits Excludes into a list of buff types. Clone
 * gives a copy that can be changed without touching the source.
 */
namespace Duskhold.Game.Data;

/// <summary>A timed state's effects and times.</summary>
public sealed class BuffData
{
    public BuffType Type;
    public string? StartEffectId;
    public string? StartAudioId;
    public string? EndEffectId;
    public string? EndAudioId;
    public float MaxTime;

    /// <summary>Seconds between its repeated effects.</summary>
    public float ChangeTime;
    public RolePropType PropType;
    public float Rate;
    public int AbsNum;
    public List<BuffType> ExcludeList = [];

    public static BuffData Create(BuffCfg row) =>
        new()
        {
            Type = (BuffType)row.Id,
            StartEffectId = row.StartEffectId,
            StartAudioId = row.StartAudioId,
            EndEffectId = row.EndEffectId,
            EndAudioId = row.EndAudioId,
            MaxTime = row.MaxTime,
            ChangeTime = row.ChangeTime,
            PropType = (RolePropType)row.Prop,
            Rate = row.Rate,
            AbsNum = row.AbsNum,
            ExcludeList = [.. Cell.Parts(row.Excludes).Select(part => (BuffType)Cell.Int(part))],
        };

    public BuffData Clone()
    {
        var copy = (BuffData)MemberwiseClone();
        // MemberwiseClone copies only the reference to the list, so without this step an exclusion
        // added to the copy would also show up in the source.
        copy.ExcludeList = [.. ExcludeList];
        return copy;
    }
}
