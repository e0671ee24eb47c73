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

    /// <summary>
    /// The hub of an account far into the story with gold and gems to spend, a bag of gear and materials, and roles and
    /// guns to use and to buy, so that buying, upgrading, combining and equipping go through instead of being refused.
    /// </summary>
    WellOff,

    /// <summary>A survival night on the well-off account, on a map the seed chooses.</summary>
    LaterSurvival,

    /// <summary>A defence on the well-off account, on a map and at a difficulty the seed chooses, the top one endless.</summary>
    LaterDefence,

    /// <summary>The login screen a player returns to from the settings: its profiles, a new one, and its help.</summary>
    Login,
}
