namespace Duskhold.Game.Framework;

/// <summary>One row of a board. The server gives <c>userId</c> only in the player's own row.</summary>
public sealed record RankingData(int id, int rank, string? playerName, string? userId, int mapIndex, int Score);
