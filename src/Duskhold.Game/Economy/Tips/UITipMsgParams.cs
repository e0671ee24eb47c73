namespace Duskhold.Game.Economy;

/// <summary>What a floating tip says, and in which colour.</summary>
public sealed record UITipMsgParams(string showTxt, Color txtColor);
