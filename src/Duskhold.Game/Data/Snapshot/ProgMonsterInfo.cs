namespace Duskhold.Game.Data;

/// <summary>A living enemy in a saved run.</summary>
public sealed class ProgMonsterInfo
{
    public string Name = "";
    public int Level;
    public int Hp;
    public double PosX;
    public double PosY;
    public double PosZ;
}
