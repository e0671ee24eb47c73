namespace Duskhold.Game.Combat;

/// <summary>How shots reach the oil drums, which belong to the battle world.</summary>
public static class OilDrums
{
    /// <summary>Asks the drum's own component to blow up; a drum without one stays as it is.</summary>
    public static void BlowUp(Node drum) => drum.Send("DoDamageBoom");
}
