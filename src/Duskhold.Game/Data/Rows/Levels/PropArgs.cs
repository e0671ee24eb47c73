namespace Duskhold.Game.Data;

/// <summary>How one kind of field prop refills on one map.</summary>
public sealed class PropArgs
{
    public string LevelName = null!;
    public string Name = null!;
    public int Index;

    /// <summary>The chance in percent that a refill places none.</summary>
    public int Rate;
    public int MaxNumber;
    public int UpdateNumber;
}
