namespace Duskhold.Game.Economy;

/// <summary>The daily sign-in window of the hub.</summary>
public sealed class SignWindow : BaseWindow;
