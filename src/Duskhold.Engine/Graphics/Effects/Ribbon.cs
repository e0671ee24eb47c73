namespace Duskhold.Engine.Graphics;

/// <summary>How a strip through a row of points looks: the common ground of lines and trails.</summary>
public abstract class Ribbon : Component
{
    public float Width { get; set; } = 0.15f;

    /// <summary>The width at a line's last point or a trail's tail; null keeps the first.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at a line's last point or a trail's tail; null keeps the first.</summary>
    public Color? EndColor { get; set; }

    public EffectLook Look { get; set; } = EffectLook.Beam;

    /// <summary>Adds light; otherwise it covers what is behind it.</summary>
    public bool Additive { get; set; } = true;

    /// <summary>Lies level instead of turning to the camera.</summary>
    public bool Level { get; set; }

    /// <summary>The metres after which the look repeats.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>Slides the look along the strip, in repeats.</summary>
    public float Scroll { get; set; }

    /// <summary>Keeps it sliding towards the end, in repeats a second.</summary>
    public float ScrollSpeed { get; set; }

    public abstract int PointCount { get; }

    /// <summary>A point in the world, and how far it is from the start (0) to the end (1) of the widths and colours.</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);
}
