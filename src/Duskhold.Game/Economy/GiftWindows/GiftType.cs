namespace Duskhold.Game.Economy;

/// <summary>What a box cell or the daily deal is doing.</summary>
public enum GiftType
{
    /// <summary>The deal was just claimed.</summary>
    IsOpen,
    CanOpen,

    /// <summary>Counting down; a video ends the wait.</summary>
    Start,

    /// <summary>Waiting, with no countdown.</summary>
    Wait,
    NotOwned,
}
