namespace Duskhold.Content.Windows;

/// <summary>The layers of the hub's interface, back to front. Add to a value to order parts within a layer.</summary>
public enum HubDepth
{
    Menu = 100,
    Windows = 200,

    /// <summary>The shop opens over other windows.</summary>
    Shop = 300,
    ResourcesBar = 400,
    Dialogs = 500,
    Rewards = 600,
    Guides = 700,
}
