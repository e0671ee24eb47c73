/*
 * Builds the one-shot musical cues, each a Score given a tempo and a bar count, layered with Play,
 * then closed with Once and Room. The number after a part's volume is its steps per bar, and every
 * bar between the upright strokes must hold that many tokens. A dash holds a note, a dot is
 * silence and a plus stacks a chord; from counts bars from zero.
 */
using static Duskhold.Content.Sounds.Instruments;

namespace Duskhold.Content.Sounds;

/// <summary>Short pieces that open and close things.</summary>
public static class Stingers
{
    /// <summary>
    /// Twelve steps over four beats give triplets, so Brass opens with three notes on beat one. The
    /// F# turns the last chord major.
    /// </summary>
    public static Recipe Victory() =>
        new Score(132, 2)
            .Play(Brass, 0.5f, 12, "A3 A3 A3 D4 - - F4 - - G4 - - | A4+D5+F#4 - - - - - - - . . . .")
            .Play(Brass, 0.3f, 4, "D3 - Bb2+F3 C3+G3 | D3+A3 - - .")
            .Play(Tom, 0.8f, 12, "A2 A2 A2 D2 . . Bb1 . . C2 C2 C2 | D2 . . . . . . . . . . .")
            .Play(Cymbal, 0.25f, 1, ". x")
            .Once()
            .Room(0.35f, 1.8f);

    /// <summary>
    /// C#4 resolves onto D4+A3+F3, which keeps F natural and so ends in minor.
    /// </summary>
    public static Recipe Defeat() =>
        new Score(84, 2)
            .Play(Keys, 0.5f, 4, "A4 F4 E4 C#4 | D4+A3+F3 - . .")
            .Play(Pad, 0.2f, 2, "D3+Bb3 A2+G3 | D2+D3 .")
            .Play(Tom, 0.7f, 1, "D2 D2")
            .Once()
            .Room(0.45f, 2.2f);

    /// <summary>Drums and a swelling chord under a level's opening shot.</summary>
    public static Recipe Join(int transpose, Score.Instrument lead) =>
        new Score(96, 2, transpose)
            .Play(Tom, 0.9f, 8, "D2 . . D2 . . A2 A2 | D2 . . . . . . .")
            .Play(Brass, 0.3f, 2, "D2+A2 Eb2+Bb2 | D2+A2+D3 -")
            .Play(lead, 0.35f, 4, ". A4 Bb4 G4 | A4+D5 - . .")
            .Play(Cymbal, 0.15f, 1, ". x")
            .Once()
            .Room(0.45f, 2.2f);

    /// <summary>
    /// One four-beat bar at 80 lasts 3 seconds, so F5, at step four of eight, sounds after 1.5.
    /// </summary>
    public static Recipe Logo() =>
        new Score(80, 1)
            .Play(Pad, 0.2f, 1, "D3+A3+E4")
            .Play(Keys, 0.5f, 8, ". D4 A4 E5 F5 - - .")
            .Once()
            .Room(0.5f, 2.4f);

    /// <summary>The intro film's eight seconds: a lone tune, gathering drums, and the title's chord.</summary>
    public static Recipe Intro() =>
        new Score(120, 4)
            .Play(Pad, 0.2f, 1, "D3+A3 Bb2+F3 A2+E3 D2+D3+A3")
            .Play(Guitar, 0.45f, 4, "D4 A4 F4 E4 | D4 Bb4 F4 D4 | C#4 E4 A4 C#5 | D5 - - .")
            .Play(Tom, 0.7f, 8, "D2 . . . D2 . . D2 | A1 . A1 A1 A2 A2 A2 A2 | D2 . . . . . . .", from: 1)
            .Play(Brass, 0.35f, 2, "D2+A2+D3+F3 .", from: 3)
            .Play(Cymbal, 0.2f, 1, "x", from: 3)
            .Once()
            .Room(0.4f, 2.2f);
}
