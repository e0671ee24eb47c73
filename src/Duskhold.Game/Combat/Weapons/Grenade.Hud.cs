namespace Duskhold.Game.Combat;

// The one grenade that the grenade stick relaunches for every throw.
public partial class Grenade : Component
{
    public virtual void StartBoom(RoleBase thrower, Vector3 targetPos, GrenadeData? data) { }
}
