using System.Runtime.Intrinsics;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Colours in the forms the shaders take.</summary>
internal static class Shades
{
    /// <summary>The same approximation of the sRGB curve as in the shaders.</summary>
    public static Vector3 Linear(this Color color) => color.Rgb() * color.Rgb();

    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static Vector4 Premultiplied(this Color color) => new(color.Rgb() * color.A, color.A);

    /// <summary>Four bytes, red first.</summary>
    public static uint Pack(Vector4 color)
    {
        Vector4 scaled = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32(scaled.AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
    }
}
