namespace Duskhold.Engine.Audio;

/// <summary>How a group sounds. <paramref name="Muffle"/> runs from 0, clear, to 1, as if through a wall.</summary>
public readonly record struct GroupSetting(float Volume, float Muffle = 0);
