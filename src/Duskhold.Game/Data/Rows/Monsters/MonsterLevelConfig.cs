/*
 * Supplies the part of a MonsterArgs that varies by level; Create copies each field except Name,
 * which comes from the kind's row.
 */
namespace Duskhold.Game.Data;

/// <summary>A monster's numbers at one level.</summary>
public sealed class MonsterLevelConfig
{
    public string Name = null!;
    public int Level;
    public int Hp;
    public int Power;
    public float MoveSpeed;
    public float Radii;
    public float AngleSpeed;
    public int Gravity;
    public float AttackRate;
    public float AttackRange;
    public float AttackAngle;
    public int TrackDis;
    public int DropId;
}
