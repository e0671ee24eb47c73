namespace Duskhold.Game.Combat;

// What the weapons and their shots ask of the role that carries them.
public partial class RoleBase
{
    /// <summary>The equipment bonus of one kind; the weapons read their clip and capacity bonuses here.</summary>
    public virtual int GetEquTypeNum(AdditionalTypeEnum type) => BagMgr.Instance.GetEquTypeNum((int)type);

    /// <summary>The node of the weapon in hand; the rocket leaves from its muzzle.</summary>
    public virtual Node? GetWeapon() => null;
}
