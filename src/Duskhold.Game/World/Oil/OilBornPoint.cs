/*
 * Holds one drum place: it takes a drum from the pool, marks itself occupied, and frees itself
 * when the drum reports through Recly. OilFactoryManager tests isNoUse and IsPlayerNear before
 * choosing a place for a refill, and ReclyOil lowers its count in return, so the flag and the
 * count move together.
 */
namespace Duskhold.Game.World;

/// <summary>One place for a drum on a map.</summary>
public sealed class OilBornPoint : Component
{
    /// <summary>No drum appears in the player's sight.</summary>
    public const float PlayerRadius = 40;

    private static readonly int playerMask = Layers.Mask(Layers.Player);

    public bool isNoUse = true;
    public OilFactoryManager? ofm;

    private Action<Node>? onRecly;
    private Action<Node>? onSound;

    public void Init(OilFactoryManager sd)
    {
        isNoUse = true;
        ofm = sd;
    }

    public bool IsPlayerNear() => Colliders.AnyInSphere(Node.Position, PlayerRadius, playerMask);

    public Node? SpawnOil(string name)
    {
        isNoUse = false;
        if (PoolBase.Instance.GetPool(name)?.SpawnAt(null, Node.Position) is not { } drum)
        {
            // A failed spawn takes the normal return path, which frees the place and cancels the
            // count the manager adds for this attempt.
            ReclyOil(null);
            return null;
        }
        if (drum.Get<OilBase>() is { } body)
        {
            body.Recly += onRecly ??= ReclyOil;
            body.playSound += onSound ??= PlaySound;
        }
        return drum;
    }

    public void ReclyOil(Node? sd)
    {
        isNoUse = true;
        PoolBase.Instance.SubUnSpawn(Define.Pool_Oil, sd);
        ofm?.SubOilNumber();
    }

    public void PlaySound(Node pos) => AudioMgr.Instance.PlayAudio(Define.Sound_OilBlast, pos.Position);
}
