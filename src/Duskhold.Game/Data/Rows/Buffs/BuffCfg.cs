namespace Duskhold.Game.Data;

/// <summary>A timed state, as the table writes it.</summary>
public sealed class BuffCfg
{
    public int Id;
    public string? StartEffectId;
    public string? StartAudioId;
    public string? EndEffectId;
    public string? EndAudioId;
    public float MaxTime;
    public float ChangeTime;
    public int Prop;
    public float Rate;
    public int AbsNum;
    public string? Excludes;
}
