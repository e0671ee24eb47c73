/*
 * Turns a note name into hertz by counting semitones from A4, which is 440.
 */
namespace Duskhold.Content.Sounds;

/// <summary>Reads note names such as "A4", "F#2" and "Bb3".</summary>
public static class Note
{
    public static float Hz(string name)
    {
        // The gaps are the sharps, so an index is a semitone: F#2 gives 5 + 1 - 9 - 24 = -27, or
        // about 92.5 Hz.
        int semitone = "C D EF G A B".IndexOf(name[0]);
        if (semitone < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"'{name}' is not a note.");
        semitone += name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return 440 * Ratio(semitone - 9 + (name[^1] - '4') * 12);
    }

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
