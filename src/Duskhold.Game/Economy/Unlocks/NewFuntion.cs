namespace Duskhold.Game.Economy;

/// <summary>An unlock waiting to be announced.</summary>
public sealed record NewFuntion(FuntionUnlock fu, FunctionUnlocking data);
