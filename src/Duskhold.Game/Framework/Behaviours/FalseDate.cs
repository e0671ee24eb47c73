namespace Duskhold.Game.Framework;

/// <summary>One row of the sample ranking.</summary>
public sealed record FalseDate(
    int id,
    string playerName,
    int num,
    int sence,
    int integral,
    int time,
    int killMonsterNum
);
