namespace Duskhold.Engine.Desktop.UI;

/// <summary>What a node inherits from those above it while the interface is drawn.</summary>
internal record struct Pen(Matrix3x2 ToScreen, float CanvasScale)
{
    public float Alpha = 1;
    public float Brightness = 1;

    /// <summary>How much of the colour is drained, from 0 to 1.</summary>
    public float Grey;

    public readonly bool IsUpright => MathF.Abs(ToScreen.M12) + MathF.Abs(ToScreen.M21) < 1e-4f;

    /// <summary>Screen pixels per unit of the node.</summary>
    public readonly float Scale =>
        MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());

    /// <summary>The scale to rasterise at: exact at rest, and in coarse steps while a node grows or shrinks.</summary>
    public readonly float RasterScale =>
        CanvasScale * MathF.Pow(1.5f, Math.Clamp(MathF.Ceiling(MathF.Log(Scale / CanvasScale, 1.5f) - 0.2f), -1, 3));

    /// <summary>Upright and unscaled, so that texels can be laid on pixels.</summary>
    public readonly bool IsExact =>
        IsUpright && MathF.Abs(ToScreen.M11 - CanvasScale) + MathF.Abs(ToScreen.M22 - CanvasScale) < 1e-3f;

    /// <summary>Moves a rectangle's edges onto pixel boundaries, where that is possible.</summary>
    public readonly UiBounds Snap(UiBounds box)
    {
        if (!IsExact)
            return box;
        // The size is rounded by itself, so that a moving picture is not rasterised anew.
        Vector2 min =
            (Vector2.Round(box.Min * CanvasScale + ToScreen.Translation) - ToScreen.Translation) / CanvasScale;
        return new UiBounds(min, min + Vector2.Round(box.Size * CanvasScale) / CanvasScale);
    }

    /// <summary>The colour as the batch takes it: with the inherited state applied, and premultiplied.</summary>
    public readonly Vector4 Mix(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        rgb = Vector3.Lerp(rgb, new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f))), Grey) * Brightness;
        return new Vector4(rgb, 1) * Math.Clamp(color.A * Alpha, 0, 1);
    }
}
