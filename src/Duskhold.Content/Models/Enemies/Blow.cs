namespace Duskhold.Content.Models;

/// <summary>One attack of a kind, as its clip plays it.</summary>
public enum Blow
{
    /// <summary>A raking arm.</summary>
    Swipe,

    /// <summary>Both arms brought down, shaking the ground.</summary>
    Slam,

    /// <summary>A lunge with the teeth.</summary>
    Bite,

    /// <summary>A run into the player behind a shield, through the contact volume.</summary>
    Charge,

    /// <summary>A volley of projectiles.</summary>
    Volley,

    /// <summary>A lob that splashes where the player stood.</summary>
    Lob,

    /// <summary>A bomb planted under the player.</summary>
    Bomb,

    /// <summary>Balls of venom lobbed ahead.</summary>
    Venom,

    /// <summary>Thorns that burst from the ground under the player, one after another.</summary>
    Thorns,
}
