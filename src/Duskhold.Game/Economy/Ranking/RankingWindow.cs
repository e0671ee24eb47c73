namespace Duskhold.Game.Economy;

/// <summary>The ranking window of the hub: the survival boards beside the player's own records.</summary>
public sealed class RankingWindow : BaseWindow;
