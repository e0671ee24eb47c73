namespace Duskhold.Game.Enemies;

/// <summary>One attack of an enemy template, named by the number its clips pass.</summary>
public sealed class EnemySkillArgs
{
    /// <summary>Centre of the hit sphere, and where the impact sounds.</summary>
    public Node skillPos = null!;
    public Node? readyEffect;
    public Node? effect;
    public int hitEffectIndex;

    /// <summary>Radius of the hit sphere.</summary>
    public float dic;

    /// <summary>Damage as a share of the monster's power.</summary>
    public float multiple = 1;

    /// <summary>Full width of the strike's cone in degrees.</summary>
    public float angle;

    /// <summary>What the blow does to the player besides the damage: 1 slows, 2 blinds, 3 stuns, 4 robs, 5 poisons.</summary>
    public int attactType;

    /// <summary>Camera shake in seconds; none at 0.</summary>
    public float snakTime;
    public string readyAttackAudio = "";
    public string boomAudio = "";

    /// <summary>The damage of one hit for a monster of the given power.</summary>
    public int Damage(int power) => (int)(multiple * power);
}
