namespace Duskhold.Protocol;

/// <summary>A new player's role and weapon; no request carries it.</summary>
public sealed class PlayerCreateData
{
    public int RoleId;
    public int RoleLvl;
    public int WeaponId;
    public int WeaponLvl;
}
