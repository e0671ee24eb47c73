/*
 * Carries one wave as plain columns; its ID is the ID of the FuBen map that the wave belongs to.
 */
namespace Duskhold.Game.Data;

/// <summary>One wave of a defence map.</summary>
public sealed class FuBenType
{
    public string ID = null!;
    public int Level;
    public int PosIndex;
    public int Wave;
    public string Condition = null!;
    public float Delayed;
    public int IDNum;

    /// <summary>"name:level#name:level".</summary>
    public string MonsterID = null!;
    public string InitNum = null!;
}
