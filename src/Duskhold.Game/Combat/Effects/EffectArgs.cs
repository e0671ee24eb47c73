namespace Duskhold.Game.Combat;

/// <summary>The numbers of one shot, made new for every shot and owned by the effect that receives them.</summary>
public sealed class EffectArgs
{
    public Node playerTransform = null!;
    public Vector3 effectAngle;
    public int power;
    public int critRate;
    public int critDps;
    public float recycleTime;
    public string effectName = "";
    public int wallop;
    public int penetrateNum;
}
