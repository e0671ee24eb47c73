namespace Duskhold.Engine.Audio;

/// <summary>How the software mixer is to play one channel.</summary>
internal readonly record struct ChannelMix(float Left, float Right, float Pitch, float Muffle, bool Loops);
