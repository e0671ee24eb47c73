namespace Duskhold.Engine.Audio;

/// <summary>Plays a clip at its node. Sound keeps real time, so it goes on at time scale 0; deactivation stops it.</summary>
public sealed class SoundSource : Component
{
    /// <summary>How many of this source's voices are waiting or sounding.</summary>
    internal int Voices;

    /// <summary>The real time at which the last voice to start falls below hearing, into its clip's faint tail.</summary>
    internal double AudibleUntil;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Each play is detuned at random by up to this share.</summary>
    public float PitchVariation { get; set; }
    public bool Loop { get; set; }
    public bool PlayWhenEnabled { get; set; }

    /// <summary>How far from the listener it fades to silence. At 0 it has no place and is heard everywhere.</summary>
    public float Range { get; set; }
    public SoundGroup? Group { get; set; }

    public bool IsPlaying => Voices > 0;

    /// <summary>Playing, and not yet in the faint tail of its clip, where a new sound may take its place unheard.</summary>
    public bool IsAudible => IsPlaying && Time.UnscaledNow < AudibleUntil;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of whatever this source is playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
            SoundSystem.Start(this, Clip, delay, ownClip: true);
    }

    /// <summary>Plays a clip once, on top of whatever this source is playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (IsRunning)
            SoundSystem.Start(this, clip, 0, ownClip: false);
    }

    public void Stop()
    {
        if (IsPlaying)
            SoundSystem.Stop(this);
    }

    public Tween FadeTo(float volume, float seconds) =>
        Tween.To(this, "volume", () => Volume, value => Volume = value, volume, seconds);

    protected override void OnEnable()
    {
        if (SoundSystem.Output is not null)
            Clip?.Prepare();
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
