namespace Duskhold.Game.Combat;

/// <summary>The floating combat numbers.</summary>
public static partial class UseBattleFont
{
    public static void Init(Node parent) { }

    public static void UseFont(int dps, Vector3 pos, DPSType type, float times) { }
}
