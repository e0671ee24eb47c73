namespace Duskhold.Engine.Graphics;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Level, like a shock wave or a stain.</summary>
    Up,

    /// <summary>Drawn out along its motion, like a spark or a raindrop.</summary>
    Motion,
}
