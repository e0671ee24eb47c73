namespace Duskhold.Content.Templates;

/// <summary>What a weapon's shot effect does, and so which component its template carries.</summary>
internal enum ShotKind
{
    /// <summary>Straight projectiles, one or a fan.</summary>
    Volley,

    /// <summary>A shell that bursts on the first thing it meets.</summary>
    Explosive,

    /// <summary>A bolt that sticks and then bursts.</summary>
    StickyBolt,

    /// <summary>A rocket that finds its own target.</summary>
    Rocket,
    Beam,
    Chain,

    /// <summary>A reach carried with the shooter, like a saw's.</summary>
    Reach,
}
