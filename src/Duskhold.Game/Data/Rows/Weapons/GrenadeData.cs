namespace Duskhold.Game.Data;

/// <summary>A grenade at one level.</summary>
public sealed class GrenadeData
{
    public int FunctionUnlockID;
    public int LV;

    /// <summary>Blast damage before the falloff.</summary>
    public int Prower;
    public float Range;
    public float FlySpeed;
    public string? Eff;
    public int HitOil;
    public int HitOwn;
    public int HitTeammate;
}
