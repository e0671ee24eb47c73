namespace Duskhold.Engine.Animation;

/// <summary>A clip as one state plays it: its place on the blend axis, and the tracks that pass the layer's mask.</summary>
internal sealed record Motion(float At, Clip Clip, Track[] Tracks, int[] Slots);
