namespace Duskhold.Game.Data;

/// <summary>The weight of a video reward.</summary>
public sealed class ADSConfig
{
    public string PropName = null!;
    public int Rate = 1;
}
