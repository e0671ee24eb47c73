namespace Duskhold.Game.Data;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignData
{
    public int Id;
    public int GDKIndex;
    public string IconKey = null!;
    public int RewardType;
    public string RewardId = null!;
    public int RewardNum;
}
