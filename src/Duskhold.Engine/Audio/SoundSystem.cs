using System.Runtime.InteropServices;

namespace Duskhold.Engine.Audio;

/// <summary>Keeps the time of every playing sound and, when there is an output, tells it what is heard from where.</summary>
public static class SoundSystem
{
    private const float FullVolumeShare = 0.15f;
    private const float WidestPan = 0.7f;
    private const float PanDistance = 14;

    private static readonly List<Voice> voices = [];

    static SoundSystem() =>
        ProcessState.OnReset(() =>
        {
            while (voices.Count > 0)
                End(voices.Count - 1, cut: true);
        });

    /// <summary>Set by the host that has a sound device. Without it nothing is synthesised or mixed.</summary>
    public static SoftwareMixer? Output { get; set; }

    internal static void Start(SoundSource source, SoundClip clip, float delay, bool ownClip)
    {
        float detune = source.PitchVariation > 0 ? Rng.Looks.Range(-source.PitchVariation, source.PitchVariation) : 0;
        var voice = new Voice(source, clip, ownClip, 1 + detune) { Seconds = -delay };
        voices.Add(voice);
        source.Voices++;
        double audible = voice.Loops
            ? double.PositiveInfinity
            : delay + clip.AudibleSeconds / MathF.Max(voice.Pitch, 0.01f);
        source.AudibleUntil = Math.Max(source.AudibleUntil, Time.UnscaledNow + audible);
    }

    internal static void Stop(SoundSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                End(i, cut: true);
        }
    }

    internal static void Advance()
    {
        (Vector3 Position, Vector3 Right) ears = Output is null ? default : SoundListener.Ears();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref Voice voice = ref CollectionsMarshal.AsSpan(voices)[i];
            if (Output is not null && voice.Seconds >= 0)
                Sound(Output, ref voice, ears.Position, ears.Right);

            voice.Seconds =
                voice.Seconds < 0
                    ? MathF.Min(voice.Seconds + Time.UnscaledDelta, 0)
                    : voice.Seconds + Time.UnscaledDelta * voice.Pitch;
            if (voice.Seconds < voice.Clip.Seconds)
                continue;
            if (voice.Loops)
                voice.Seconds %= voice.Clip.Seconds;
            else
                End(i, cut: false);
        }
    }

    private static void Sound(SoftwareMixer output, ref Voice voice, Vector3 ears, Vector3 right)
    {
        SoundSource source = voice.Source;
        GroupSetting group = source.Group?.Current ?? new(1);
        float gain = source.Volume * group.Volume;
        float pan = 0;
        if (source.Range > 0)
        {
            Vector3 offset = source.Node.Position - ears;
            float nearness = Maths.InverseLerp(source.Range, source.Range * FullVolumeShare, offset.Length());
            gain *= nearness * nearness;
            pan = Math.Clamp(Vector3.Dot(offset, right) / PanDistance, -1, 1) * WidestPan;
        }

        // Only what can be heard takes up a channel: a map holds many more fires than the mixer has channels.
        if (gain <= 0)
        {
            output.Release(voice.Channel);
            voice.Channel = 0;
            return;
        }
        var mix = new ChannelMix(
            gain * MathF.Sqrt(1 - pan),
            gain * MathF.Sqrt(1 + pan),
            voice.Pitch,
            group.Muffle,
            voice.Loops
        );
        if (voice.Channel == 0)
            voice.Channel = output.Start(voice.Clip, voice.Seconds, mix);
        else
            output.Adjust(voice.Channel, mix);
    }

    /// <param name="cut">False lets the device finish what it has left, since it runs a little behind the frames.</param>
    private static void End(int index, bool cut)
    {
        Voice voice = voices[index];
        if (cut)
            Output?.Release(voice.Channel);
        if (--voice.Source.Voices == 0)
            voice.Source.AudibleUntil = 0;
        voices[index] = voices[^1];
        voices.RemoveAt(voices.Count - 1);
    }

    private record struct Voice(SoundSource Source, SoundClip Clip, bool IsOwnClip, float Detune)
    {
        /// <summary>The place in the clip; below zero while a delay runs.</summary>
        public float Seconds;
        public long Channel;

        public readonly bool Loops => IsOwnClip && Source.Loop;
        public readonly float Pitch => MathF.Max(Source.Pitch, 0) * Detune;
    }
}
