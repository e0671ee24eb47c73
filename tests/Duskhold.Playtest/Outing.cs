namespace Duskhold.Playtest;

/// <summary>Where a robustness run is played.</summary>
public enum Outing
{
    Hub,
    Story,
    Survival,
    Defence,
    Tutorial,
}
