namespace Duskhold.Engine.Audio;

/// <summary>Groups of sources and the snapshots they are cross-faded between. It starts in its first snapshot.</summary>
public sealed class SoundMixer
{
    private readonly List<SoundGroup> groups = [];
    private readonly List<MixerSnapshot> snapshots = [];

    // Mixers are resources, which outlive a game.
    public SoundMixer() => ProcessState.OnReset(Restore);

    public SoundMixer AddGroup(string name, SoundGroup? parent = null)
    {
        groups.Add(new SoundGroup(name, parent));
        return this;
    }

    public SoundMixer AddSnapshot(string name, params GroupSetting[] settings)
    {
        snapshots.Add(new MixerSnapshot(name, settings));
        Restore();
        return this;
    }

    public SoundGroup Group(string name) => groups.First(group => group.Name == name);

    public MixerSnapshot Snapshot(string name) => snapshots.First(snapshot => snapshot.Name == name);

    /// <summary>Moves every group, from where it is now, to the weighted mean of the snapshots.</summary>
    public void BlendTo(ReadOnlySpan<MixerSnapshot> targets, ReadOnlySpan<float> weights, float seconds)
    {
        for (int group = 0; group < groups.Count; group++)
        {
            float volume = 0,
                muffle = 0,
                total = 0;
            for (int i = 0; i < targets.Length; i++)
            {
                volume += targets[i].Settings[group].Volume * weights[i];
                muffle += targets[i].Settings[group].Muffle * weights[i];
                total += weights[i];
            }
            if (total > 0)
                groups[group].BlendTo(new(volume / total, muffle / total), seconds);
        }
    }

    private void Restore()
    {
        if (snapshots.Count > 0)
            BlendTo([snapshots[0]], [1], 0);
    }
}
