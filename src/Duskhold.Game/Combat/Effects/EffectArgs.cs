namespace Duskhold.Game.Combat;

/// <summary>The numbers of one shot, made afresh for every shot and owned by the effect that receives them.</summary>
public sealed class EffectArgs
{
    public Node playerTransform = null!;

    /// <summary>The aim as Euler angles, for effects that take their direction from it.</summary>
    public Vector3 effectAngle;
    public int power;
    public int critRate;

    /// <summary>A critical hit's damage in percent of a normal one.</summary>
    public int critDps;
    public float recycleTime;

    /// <summary>The weapon's name: the effect's pool is this followed by "Effect".</summary>
    public string effectName = "";
    public int wallop;

    /// <summary>How many enemies one shot may hit.</summary>
    public int penetrateNum;
}
