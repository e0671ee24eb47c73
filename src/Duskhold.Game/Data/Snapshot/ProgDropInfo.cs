namespace Duskhold.Game.Data;

/// <summary>A coin on the ground in a saved run.</summary>
public sealed class ProgDropInfo
{
    public string model = "";
    public int dropId;
    public double PosX;
    public double PosY;
    public double PosZ;
    public double time;
    public int goldNum;
    public string monsterId = "";
    public int monsterLevel;
}
