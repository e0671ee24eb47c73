namespace Duskhold.Game.Enemies;

/// <summary>A field prop. The player takes it by walking into it, if the character has room for one more.</summary>
public class PropBase : Component, IReusable, ITriggerListener
{
    public Node? minMap;
    public MaterialPropType type;

    /// <summary>Raised when the player takes the prop, with its kind, its node and where it lay.</summary>
    public event Action<MaterialPropType, Node, Node>? Pickup;

    public virtual void OnSpawn(object? args) => minMap?.SetActive(true);

    public virtual void OnUnSpawn() { }

    /// <summary>Hides the minimap icon while the prop lies inside a closed crate.</summary>
    public void CloseMinMap() => minMap?.SetActive(false);

    public void UnSpawn() => PoolBase.Instance.SubUnSpawn(type.ToString(), Node);

    public void OnEntered(Collider other)
    {
        // Only the player takes props; the pet fetches coins alone.
        if (other.Tag != Tags.Player || other.Node.GetInParent<RoleBase>() is not { } role)
            return;
        if (role.IsPickProp(type) == 0)
        {
            role.propMax();
            return;
        }
        Action<MaterialPropType, Node, Node>? taken = Pickup;
        Pickup = null;
        taken?.Invoke(type, Node, Node);
    }
}
