/*
 * Plain data for the player's part of a saved run; SnapshotRanges brings many of its numbers back
 * into range.
 */
namespace Duskhold.Game.Data;

/// <summary>The player character in a saved run.</summary>
public sealed class ProgRoleInfo
{
    public string Name = "";
    public int Level;
    public bool isRevive;
    public int Hp;
    public int Fitness;
    public double HungerNum;
    public double HungerTime;
    /// <summary>
    /// Used as a switch: SnapshotRanges keeps 1 and turns other values into 0.
    /// </summary>
    public int IsHunger;
    public int DrinkNum;
    public int DrugNum;
    public int BatteryNum;
    public int GrenadeNum;
    public int FoodNum;
    public double PosX;
    public double PosY;
    public double PosZ;
    public int PickedGold;
    public int PickedGem;
    public string WeaponName1 = "";
    public int WeaponLevel1;
    /// <summary>
    /// SnapshotRanges clamps both qualities to 0 to 4, so 7 becomes 4.
    /// </summary>
    public int WeaponQulity1;
    public int WeaponClip1;
    public int WeaponCapacity1;
    public string WeaponName2 = "";
    public int WeaponLevel2;
    public int WeaponQulity2;
    public int WeaponClip2;
    public int WeaponCapacity2;
    public int CurWeaponIndex;
    public int LightPower;
    public List<BuffProg>? buffList;
}
