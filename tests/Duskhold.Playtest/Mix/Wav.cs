/*
 * Writes the 44-byte header and then the samples in one forward pass, so its sizes are computed
 * from the sample count beforehand.
 */
namespace Duskhold.Playtest;

/// <summary>Writes stereo samples as a 16-bit WAV file, which any player or meter reads.</summary>
public static class Wav
{
    public static void Write(string path, IReadOnlyList<float> stereo)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        int bytes = stereo.Count * 2;
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: four samples give 36 + 8 = 44.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * 4);
        writer.Write((short)4);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping first keeps a loud mix from overflowing the cast; -1 becomes -32767.
        foreach (float sample in stereo)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
