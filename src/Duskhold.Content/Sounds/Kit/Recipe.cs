namespace Duskhold.Content.Sounds;

/// <summary>A whole sound: its layers and the room they ring in. Its length is known without rendering it.</summary>
public sealed record Recipe(IEnumerable<SoundLayer> Layers, float LoopSeconds)
{
    private float RoomMix { get; init; }
    private float RoomSeconds { get; init; }
    private int Channels { get; init; } = 1;
    private float Squeeze { get; init; }
    private float Trim { get; init; }

    public bool Loops => LoopSeconds > 0;

    public static Recipe Of(params IEnumerable<SoundLayer> layers) => new(layers, 0);

    /// <summary>Whatever rings on past the end is folded onto the beginning, so the loop has no seam.</summary>
    public static Recipe Loop(float seconds, params IEnumerable<SoundLayer> layers) => new(layers, seconds);

    public Recipe Room(float mix, float seconds) => this with { RoomMix = mix, RoomSeconds = seconds };

    public Recipe Stereo() => this with { Channels = 2 };

    /// <summary>Sets the sound this many decibels under the level it is asked for, or that its peaks allow.</summary>
    public Recipe Headroom(float decibels) => this with { Trim = decibels };

    /// <summary>Holds everything louder than <paramref name="decibels"/> under its peak down to that level, room and all.</summary>
    public Recipe Compress(float decibels) => this with { Squeeze = decibels };

    public Recipe With(IEnumerable<SoundLayer> more) => this with { Layers = Layers.Concat(more) };

    public Recipe Tune(float ratio) => this with { Layers = Layers.Tune(ratio) };

    public SoundClip ToClip(string name, float decibels) =>
        new(
            name,
            Loops ? LoopSeconds : RingingTime(Layers),
            Channels,
            () => Render(name, decibels),
            Loops ? 0 : Audibility.Seconds(Layers, RoomMix, RoomSeconds)
        );

    private float RingingTime(IEnumerable<SoundLayer> layers) =>
        layers.Max(layer => layer.IsBed ? LoopSeconds + LayerRenderer.BedOverlap : layer.Start + layer.Length)
        + RoomSeconds * (Loops ? 1.2f : 0.6f)
        + 0.02f;

    private float[] Render(string name, float decibels)
    {
        var layers = Layers.ToList();
        var channels = Mix(layers, name.Aggregate(17u, (hash, letter) => hash * 31 + letter));
        for (int c = 0; c < channels.Length; c++)
        {
            if (RoomMix > 0)
                Reverb.Apply(channels[c], RoomMix, RoomSeconds, c);
        }
        if (Squeeze > 0)
            Compressor.Apply(channels, Squeeze);
        for (int c = 0; c < channels.Length; c++)
        {
            Finish(channels[c]);
            if (Loops)
                channels[c] = Fold(channels[c], Frames(LoopSeconds));
        }
        Loudness.Match(channels, decibels, Trim);

        var interleaved = new float[channels[0].Length * Channels];
        for (int i = 0; i < interleaved.Length; i++)
            interleaved[i] = channels[i % Channels][i / Channels];
        return interleaved;
    }

    private float[][] Mix(List<SoundLayer> layers, uint seed)
    {
        int frames = Frames(RingingTime(layers));
        var channels = Enumerable.Range(0, Channels).Select(_ => new float[frames]).ToArray();

        // Music plays the same few notes hundreds of times. Noise is always drawn afresh.
        var notes = new Dictionary<SoundLayer, float[]>();
        foreach (var layer in layers)
        {
            var timbre = layer.Timbre;
            if (layer.Wave >= Wave.Noise || !notes.TryGetValue(timbre, out var samples))
                notes[timbre] = samples = new LayerRenderer(layer, LoopSeconds, seed++).Render();
            for (int c = 0; c < Channels; c++)
            {
                float side = Channels == 1 ? 1 : MathF.Sqrt(1 + (c == 0 ? -layer.Side : layer.Side));
                float gain = layer.Level * side;
                var target = channels[c].AsSpan(Frames(layer.Start), samples.Length);
                for (int i = 0; i < samples.Length; i++)
                    target[i] += samples[i] * gain;
            }
        }
        return channels;
    }

    // Removes rumble too deep to hear and lands the last samples on zero.
    private static void Finish(float[] samples)
    {
        var floor = new Resonator();
        floor.Tune(24, 0.7f);
        float landing = Frames(0.02f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = floor.Filter(samples[i], Pass.High) * MathF.Min(1, (samples.Length - 1 - i) / landing);
    }

    private static float[] Fold(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (int i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return loop;
    }

    private static int Frames(float seconds) => (int)(seconds * SoundClip.SampleRate);
}
