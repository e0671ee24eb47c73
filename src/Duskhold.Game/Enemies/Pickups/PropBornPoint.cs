namespace Duskhold.Game.Enemies;

/// <summary>One prop point of a level's factory.</summary>
public sealed class PropBornPoint : Component
{
    /// <summary>No refill lays a prop this close to the player, so props never pop up in sight.</summary>
    public const float PlayerRadius = 60;

    private static readonly int playerMask = Layers.Mask(Layers.Player);

    public PropFactoryManager? pfm;
    public bool noUse = true;

    private Action<MaterialPropType, Node, Node>? onPickup;

    public string PropName { get; private set; } = "";

    public void Init(PropFactoryManager m_pfm)
    {
        pfm = m_pfm;
        noUse = true;
    }

    public bool IsPlayerNear() => Colliders.AnyInSphere(Node.Position, PlayerRadius, playerMask);

    public Node? SpawnProp(string name)
    {
        if (PoolBase.Instance.GetPool(name)?.SpawnAt(null, Node.Position) is not { } prop)
            return null;
        noUse = false;
        PropName = name;
        if (prop.Get<PropBase>() is { } body)
            body.Pickup += onPickup ??= PickUpProp;
        return prop;
    }

    public void PickUpProp(MaterialPropType type, Node objiect, Node pos)
    {
        PoolBase.Instance.SubUnSpawn(type.ToString(), objiect);
        pfm?.UseProp(type, pos);
        noUse = true;
    }
}
