namespace Duskhold.Game.Enemies;

/// <summary>A volley: a group of projectiles that an enemy fires together, reused from attack to attack.</summary>
public sealed class EnemySkillA : Component
{
    public EnemyEffect[] effects = [];
    public int attackType;

    /// <summary>The monster named as the killer in the player's records.</summary>
    public string enemyName = "";

    /// <summary>Flight time of each projectile.</summary>
    public float reclyTime;
    public float speed;
    public int hitEffectIndex;

    /// <summary>The skill whose impact sound the projectiles play.</summary>
    public int index;
    public AI_EnemyAbs? enemy;

    /// <summary>Fires every projectile from the volley's origin; each keeps its own heading.</summary>
    public void Open(int hit, AI_EnemyAbs aie)
    {
        enemy ??= aie;
        foreach (EnemyEffect effect in effects)
        {
            effect.Node.LocalPosition = Vector3.Zero;
            effect.Node.SetActive(true);
            effect.Open(hit, attackType, enemyName, reclyTime, speed, hitEffectIndex, this);
        }
    }

    public void OpenBoomAudio(Node pos) => enemy?.OpenBoomAudio(index, pos);
}
