namespace Duskhold.Engine.UI;

/// <summary>How a partly filled visual is revealed.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Sweeps from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
