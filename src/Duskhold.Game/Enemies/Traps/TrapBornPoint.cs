/*
 * Spawns pooled traps at its own position and tracks whether the point is taken, reporting each
 * returned trap to the factory that counts them.
 */
namespace Duskhold.Game.Enemies;

/// <summary>One trap point of a level's factory.</summary>
public sealed class TrapBornPoint : Component
{
    /// <summary>No trap is laid under the player's feet.</summary>
    public const float PlayerRadius = 8;

    private static readonly int playerMask = Layers.Mask(Layers.Player);

    /// <summary>
    /// True while the point is free for a trap.
    /// </summary>
    public bool isNoUse = true;
    public TrapFactoryManager? ofm;

    private Action<Node>? onRecly;
    private Action<Node>? onSound;

    public void Init(TrapFactoryManager sd)
    {
        isNoUse = true;
        ofm = sd;
    }

    public bool IsPlayerNear() => Colliders.AnyInSphere(Node.Position, PlayerRadius, playerMask);

    public Node? SpawnTrap(string name)
    {
        isNoUse = false;
        if (PoolBase.Instance.GetPool(name)?.SpawnAt(null, Node.Position) is not { } trap)
        {
            // The factory counted this trap beforehand, so a failed spawn gives back both point
            // and count.
            ReclyTrap(null);
            return null;
        }
        if (trap.Get<TrapBase>() is { } body)
        {
            // The trap clears its events after recycling, so every spawn subscribes again, reusing
            // the cached delegates.
            body.Recly += onRecly ??= ReclyTrap;
            body.playSound += onSound ??= PlaySound;
        }
        return trap;
    }

    public void ReclyTrap(Node? sd)
    {
        isNoUse = true;
        PoolBase.Instance.SubUnSpawn(Define.Pool_Trap, sd);
        ofm?.SubTrapNumber();
    }

    public void PlaySound(Node pos) => AudioMgr.Instance.PlayAudio("SFX_Battle_BuffBlind_pfb", pos.Position);
}
