namespace Duskhold.Engine.Audio;

/// <summary>A named state of a mixer: one setting for each of its groups, in their order.</summary>
public sealed record MixerSnapshot(string Name, GroupSetting[] Settings);
