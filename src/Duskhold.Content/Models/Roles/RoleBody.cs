namespace Duskhold.Content.Models;

/// <summary>A physique that roles share, so that its battle clips are baked once.</summary>
internal sealed class RoleBody(Physique physique)
{
    public static readonly RoleBody Standard = new(Physique.Standard);
    public static readonly RoleBody Slender = new(Physique.Slender);
    public static readonly RoleBody Broad = new(Physique.Broad);
    public static readonly RoleBody Stout = new(Physique.Stout);

    public Skeleton Skeleton { get; } = new(physique);
    public AnimationGraph Battle => field ??= RoleAnimation.Battle(Skeleton);
}
