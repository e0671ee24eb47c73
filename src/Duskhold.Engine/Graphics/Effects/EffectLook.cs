namespace Duskhold.Engine.Graphics;

/// <summary>The picture on a particle or along a line.</summary>
public enum EffectLook
{
    /// <summary>A glow that fades from its centre.</summary>
    Soft,

    /// <summary>A filled circle with a crisp edge.</summary>
    Disc,

    /// <summary>A faceted cloud, for smoke, dust and fire.</summary>
    Puff,

    /// <summary>A shaded shard, for debris and shell cases.</summary>
    Chunk,
    Ring,

    /// <summary>A spiked flash.</summary>
    Star,
    Splat,
    Plus,

    /// <summary>For lines: a bright core with soft sides.</summary>
    Beam,

    /// <summary>For lines: a band with crisp sides.</summary>
    Band,

    /// <summary>For lines: arrowheads that point towards the last point.</summary>
    Chevrons,

    /// <summary>For lines: a jagged electric arc.</summary>
    Arc,
}
