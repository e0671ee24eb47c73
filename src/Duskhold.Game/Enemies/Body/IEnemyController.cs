namespace Duskhold.Game.Enemies;

/// <summary>
/// What the body asks of the controller that walks it. The body finds it on its own node, so any controller kind will
/// do; without one the body still takes damage, dies and drops.
/// </summary>
public interface IEnemyController
{
    /// <summary>Sets the controller up for a new life with the body's stats.</summary>
    void InitController(MonsterArgs ea);

    /// <summary>Starts the death; the controller later calls <see cref="EnemyBase.SubNumber"/> and gives the body back.</summary>
    void Dead();

    /// <summary>A flinch after a damaging hit.</summary>
    void Hit();

    /// <summary>A knock-back away from <paramref name="dir"/>, the blow's source, with strength <paramref name="a"/> above 0.</summary>
    void Repel(Vector3 dir, int a);

    /// <summary>True while the enemy emerges from hiding, when it cannot be hurt.</summary>
    bool isShowAnimator();

    /// <summary>Sends the enemy running for the level's escape point.</summary>
    void SetIsEscape();

    /// <summary>The enemy reached the escape zone.</summary>
    void Escape();

    void CloseEyeEffect();

    /// <summary>Starts the hunt; outside defence the controller's own search decides whom it hunts.</summary>
    bool FindPlayer(Node? player);
}
