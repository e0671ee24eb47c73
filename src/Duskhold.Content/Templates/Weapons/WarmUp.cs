namespace Duskhold.Content.Templates;

/// <summary>What a weapon shows while it fires.</summary>
internal enum WarmUp
{
    None,

    /// <summary>A red aiming line from the muzzle.</summary>
    Sight,

    /// <summary>Barrels glowing with heat.</summary>
    Spin,

    /// <summary>The jet of fire itself.</summary>
    Flame,

    /// <summary>A ring on the ground where the rockets will land.</summary>
    LockRing,
}
