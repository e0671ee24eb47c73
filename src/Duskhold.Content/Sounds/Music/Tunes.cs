/*
 * Builds the looping background music from layered Score patterns; a pattern shorter than its
 * score repeats beneath the longer ones, while from and to count bars from zero to bring layers in
 * and out. In Hub's 16 bars, Guitar plays its 8-bar pattern over Pad, then repeats it as Bass,
 * Keys and Rim join from bar 8. Hub, Title, Tutorial and Vending end in Loop and return a finished
 * Recipe. Day, Night and Defence return the open Score instead, leaving the ending to their
 * caller, who also chooses the transposition and, for Day and Night, the lead instrument.
 */
using static Duskhold.Content.Sounds.Instruments;

namespace Duskhold.Content.Sounds;

/// <summary>The looping music. All of it is written in D minor and grows from the same four notes: D, A, F, E.</summary>
public static class Tunes
{
    /// <summary>A guitar by the lamp.</summary>
    public static Recipe Hub() =>
        new Score(76, 16)
            .Play(
                Guitar,
                0.3f,
                8,
                "D3 A3 D4 F4 E4 D4 A3 F3 | Bb2 F3 Bb3 D4 F4 D4 Bb3 F3 | F2 C3 F3 A3 C4 A3 F3 C3 | C3 G3 C4 E4 D4 C4 G3 E3 |"
                    + "D3 A3 D4 F4 E4 D4 A3 F3 | G2 D3 G3 Bb3 D4 Bb3 G3 D3 | Bb2 F3 Bb3 D4 F4 D4 Bb3 F3 | A2 E3 A3 C#4 E4 C#4 A3 E3"
            )
            .Play(Pad, 0.06f, 1, "A3+F4 Bb3+F4 A3+F4 G3+E4 A3+F4 Bb3+G4 Bb3+F4 A3+E4")
            .Play(Bass, 0.22f, 1, "D2 Bb1 F2 C2 D2 G1 Bb1 A1", from: 8)
            .Play(
                Keys,
                0.3f,
                4,
                "D5 - A5 - | F5 - - E5 | C5 - - A4 | G4 - - . | D5 - A5 - | Bb5 - A5 G5 | F5 - D5 F5 | E5 - - .",
                from: 8
            )
            .Play(Rim, 0.07f, 8, ". . x . . . x o", from: 8)
            .Loop()
            .Room(0.35f, 2);

    /// <summary>
    /// Eight bars of four beats at 64 make a 30-second loop. Keys writes out all eight bars, Pad
    /// has four chords at one a bar and so goes round twice, and Tom has a single bar that repeats.
    /// A new pattern should divide evenly into eight bars, or the loop point will cut it short.
    /// Tom's last step and the next bar's first fall 0.47 seconds apart, which makes a double beat
    /// across each bar line. The closing C#5 over Pad's A chord pulls back to the D that starts the
    /// loop, so changing the last bar affects the join.
    /// </summary>
    public static Recipe Title() =>
        new Score(64, 8)
            .Play(Pad, 0.14f, 1, "D2+A2+F3 Bb1+Bb2+F3 G2+D3+Bb3 A2+E3+A3")
            .Play(
                Keys,
                0.4f,
                4,
                "D4 A4 F4 E4 | D4 - - . | D4 Bb4 G4 F4 | E4 - - . | D5 A4 F4 E4 | F4 - D4 . | G4 Bb4 D5 - | C#5 - - ."
            )
            .Play(Tom, 0.3f, 8, "D2 . . . . . . D2")
            .Loop()
            .Room(0.5f, 2.6f);

    /// <summary>Daylight: watchful, with room for gunfire.</summary>
    public static Score Day(int transpose, Score.Instrument lead) =>
        new Score(100, 16, transpose)
            .Play(
                Bass,
                0.36f,
                8,
                "D2 . . D2 . . D2 . | D2 . . D2 . . F2 E2 | Bb1 . . Bb1 . . Bb1 . | C2 . . C2 . . A1 C2"
            )
            .Play(Pad, 0.08f, 1, "D3+A3 D3+A3 D3+Bb3 E3+G3")
            .Play(Kick, 0.4f, 8, "x . . o . . x .")
            .Play(Hat, 0.08f, 8, "o x", from: 4)
            .Play(Rim, 0.18f, 8, ". . x . . . . o | . . x . . . x .", from: 4)
            .Play(Pulse, 0.13f, 16, "D4 . A3 D4 . A3 F4 . D4 . A3 D4 . E4 . A3", from: 4, to: 12)
            .Play(
                lead,
                0.27f,
                4,
                "D4 - A4 - | F4 - E4 . | D4 - F4 G4 | E4 - - . | D4 - A4 - | C5 - A4 . | Bb4 A4 F4 D4 | E4 - - .",
                from: 8
            );

    /// <summary>Darkness: a heartbeat, a drone and a semitone that will not settle.</summary>
    public static Score Night(int transpose, Score.Instrument lead) =>
        new Score(80, 12, transpose)
            .Play(Pad, 0.16f, 1, "D2+A2 D2+Bb2 D2+A2 Eb2+A2")
            .Play(Tom, 0.45f, 16, "D2 . . D2 . . . . . . . . . . . .")
            .Play(Choir, 0.09f, 1, "D4+F4 D4+G4 D4+F4 Eb4+A4", from: 4)
            .Play(Pulse, 0.16f, 8, "D3 D3 D3 Eb3 D3 D3 Ab2 A2", from: 4)
            .Play(Hat, 0.06f, 16, "x . o o", from: 8)
            .Play(
                lead,
                0.2f,
                4,
                "D5 . A5 . | F5 . . E5 | . . D5 . | Eb5 - . . | . . . . | . . . . | . . . . | . . . ."
            );

    /// <summary>Holding the line.</summary>
    public static Score Defence(int transpose) =>
        new Score(138, 16, transpose)
            .Play(Kick, 0.6f, 16, "x . . . . . x . x . . o . . . .")
            .Play(Snare, 0.4f, 16, ". . . . x . . . . . . . x . . . | . . . . x . . . . . . . x . o o")
            .Play(Hat, 0.12f, 8, "x o")
            .Play(Cymbal, 0.14f, 1, "x . . .")
            .Play(
                Bass,
                0.36f,
                8,
                "D2 D2 D2 D2 D2 D2 F2 E2 | D2 D2 D2 D2 D2 D2 C2 C2 | Bb1 Bb1 Bb1 Bb1 Bb1 Bb1 Bb1 Bb1 | C2 C2 C2 C2 A1 A1 A1 A1"
            )
            .Play(
                PowerChord,
                0.15f,
                8,
                "D3 - . D3 - . F3 E3 | D3 - . D3 - . C3 - | Bb2 - . Bb2 - . Bb2 . | C3 - . C3 A2 - - -",
                from: 4
            )
            .Play(Pulse, 0.14f, 16, "D4 A4 F4 A4", to: 8)
            .Play(
                Brass,
                0.2f,
                4,
                "D4 - A4 - | F4 - E4 - | D4 - F4 G4 | E4 - - . | D4 - A4 - | D5 - C5 A4 | Bb4 - A4 F4 | G4 - A4 -",
                from: 8
            );

    /// <summary>Steady and unthreatening, to learn by.</summary>
    public static Recipe Tutorial() =>
        new Score(92, 8)
            .Play(Bass, 0.3f, 4, "D2 . D2 . | F2 . F2 . | C2 . C2 . | G1 . A1 .")
            .Play(
                Guitar,
                0.25f,
                8,
                "D3 A3 F4 A3 E4 A3 D4 A3 | F3 C4 A4 C4 G4 C4 F4 C4 | C3 G3 E4 G3 D4 G3 C4 G3 | G2 D3 Bb3 D3 A2 E3 C#4 E3"
            )
            .Play(Rim, 0.12f, 4, ". x")
            .Play(Hat, 0.05f, 8, "x o")
            .Play(Flute, 0.16f, 2, "D5 A5 | F5 - | E5 G5 | D5 C#5", from: 4)
            .Loop()
            .Room(0.3f, 1.6f);

    /// <summary>The vending machine's cheerful jingle, which has outlived its customers.</summary>
    public static Recipe Vending() =>
        new Score(126, 4)
            .Play(
                MusicBox,
                0.5f,
                8,
                "F5 A5 C6 A5 F5 . C5 . | D5 F5 Bb5 F5 D5 . Bb4 . | C5 E5 G5 Bb5 A5 . G5 . | F5 . C5 . F5 . C5 E5"
            )
            .Play(Pulse, 0.5f, 4, "F3 C4 F3 C4 | Bb2 F3 Bb2 F3 | C3 G3 C3 G3 | F3 C3 F3 C3")
            .Loop();
}
