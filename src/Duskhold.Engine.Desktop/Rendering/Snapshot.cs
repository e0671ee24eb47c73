/*
 * Reads the pixels of the bound framebuffer, turns them the right way up and writes them as a PNG,
 * so the window must be bound when Save is called.
 */
using SkiaSharp;

namespace Duskhold.Engine.Desktop.Rendering;

/// <summary>Saves what has been drawn into the window.</summary>
internal static unsafe class Snapshot
{
    public static void Save(string path, int width, int height)
    {
        var upsideDown = new uint[width * height];
        fixed (uint* first = upsideDown)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), upsideDown.Length);
        // OpenGL gives the bottom row first and the bitmap wants the top: with height 3, row 0
        // comes from row 2.
        for (int y = 0; y < height; y++)
            upsideDown.AsSpan((height - 1 - y) * width, width).CopyTo(pixels[(y * width)..]);

        // The full path is taken first, so a bare file name also has a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKPixmap pixmap = bitmap.PeekPixels();
        using SKData png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.AsSpan());
    }
}
