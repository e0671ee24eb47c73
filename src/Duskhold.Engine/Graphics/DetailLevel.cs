namespace Duskhold.Engine.Graphics;

/// <summary>How much work the renderer puts into a frame.</summary>
public enum DetailLevel
{
    /// <summary>Blob shadows, few lamps, hard edges.</summary>
    Low = 2,

    /// <summary>Real shadows and smoothed edges.</summary>
    Default = 3,

    /// <summary>Soft shadows.</summary>
    High = 4,
}
