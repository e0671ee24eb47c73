namespace Duskhold.Game.Data;

/// <summary>A fight sound: its template is at Path + Id.</summary>
public sealed class AudioCfg
{
    public string Id = null!;
    public string Path = null!;

    /// <summary>The most voices it may have at once.</summary>
    public int MaxNum;
}
