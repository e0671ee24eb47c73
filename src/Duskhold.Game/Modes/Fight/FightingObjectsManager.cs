namespace Duskhold.Game.Modes;

/// <summary>The current fight: its player character and whether it runs.</summary>
public sealed partial class FightingObjectsManager : HxSingleton<FightingObjectsManager>
{
    public RoleBase? TheMainRole;
    public bool IsFighting;

    public override void Init() { }
}
