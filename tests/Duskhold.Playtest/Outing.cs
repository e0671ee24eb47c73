namespace Duskhold.Playtest;

/// <summary>Where a robustness run is played.</summary>
public enum Outing
{
    Hub,
    Story,
    Survival,
    Defence,
    Tutorial,

    /// <summary>A story level past the first chapter, on an account that has won the ones before it.</summary>
    LaterStory,
}
