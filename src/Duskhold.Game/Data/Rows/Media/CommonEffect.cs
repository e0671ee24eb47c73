namespace Duskhold.Game.Data;

/// <summary>A pooled effect: its template is at Path + Id.</summary>
public sealed class CommonEffect
{
    public string Id = null!;
    public string Path = null!;
    public string? StartAudios;
    public float RecycleTime;
}
