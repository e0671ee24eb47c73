namespace Duskhold.Content.Sounds;

/// <summary>A small step sequencer for music in four-four time.</summary>
public sealed class Score(float beatsPerMinute, int bars, int transpose = 0)
{
    /// <summary>The layers of one note of a given pitch, held for a given time.</summary>
    public delegate SoundLayer[] Instrument(float hz, float seconds);

    private readonly List<IEnumerable<SoundLayer>> tracks = [];

    public float Seconds => bars * Bar;

    private float Bar => 240 / beatsPerMinute;

    /// <summary>
    /// Adds a track whose pattern repeats from bar <paramref name="from"/> up to bar <paramref name="to"/>. A step is a
    /// note ("A2"), a chord ("A2+E3"), a drum hit ("x", or "o" for a soft one), a rest (".") or a tie ("-").
    /// </summary>
    public Score Play(Instrument instrument, float gain, int stepsPerBar, string pattern, int from = 0, int? to = null)
    {
        tracks.Add(Track(instrument, stepsPerBar, pattern, from, to ?? bars).Gain(gain));
        return this;
    }

    public Recipe Loop() => Recipe.Loop(Seconds, tracks.SelectMany(track => track)).Stereo();

    public Recipe Once() => Recipe.Of(tracks.SelectMany(track => track)).Stereo();

    private IEnumerable<SoundLayer> Track(Instrument instrument, int stepsPerBar, string pattern, int from, int to)
    {
        string[] steps = pattern.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        float stepTime = Bar / stepsPerBar;
        for (int i = 0; i < (to - from) * stepsPerBar; i++)
        {
            string step = steps[i % steps.Length];
            if (step is "." or "-")
                continue;
            int held = 1;
            while (steps[(i + held) % steps.Length] == "-")
                held++;
            foreach (string note in step.Split('+'))
            {
                float hz = note is "x" or "o" ? 0 : Note.Hz(note) * Note.Ratio(transpose);
                foreach (var layer in instrument(hz, held * stepTime).After(from * Bar + i * stepTime))
                    yield return layer.Gain(note == "o" ? 0.45f : 1);
            }
        }
    }
}
