namespace Duskhold.Game.Services;

/// <summary>The player's identity has been confirmed.</summary>
public sealed record RealNameSuccessInfo(string status, string message, string identityBirthday, string identityAge);
