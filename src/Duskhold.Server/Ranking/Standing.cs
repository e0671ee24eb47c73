namespace Duskhold.Server;

/// <summary>One account's place on the boards, as the boards show it.</summary>
internal sealed record Standing(long Account, string UserId, string Name, int[] Bests, int[] Maps)
{
    private const int LongestName = 32;

    public static Standing Empty(long account, string userId) => new(account, userId, "", new int[3], new int[3]);

    /// <summary>The standing with one stored value changed; values of other keys change nothing.</summary>
    public Standing With(int key, object? value)
    {
        if (key == RecordKeys.PlayerName)
        {
            // Any player can store any name, and it is sent to all the others.
            var name = value as string ?? "";
            return this with { Name = name[..Math.Min(name.Length, LongestName)] };
        }
        int number = value is long whole ? (int)whole : 0;
        if (key is >= RecordKeys.BestKills and <= RecordKeys.BestScore)
            return this with { Bests = Changed(Bests, key - RecordKeys.BestKills, number) };
        if (key is >= RecordKeys.BestKillsMap and <= RecordKeys.BestScoreMap)
            return this with { Maps = Changed(Maps, key - RecordKeys.BestKillsMap, number) };
        return this;
    }

    public RankJsonData Row(int rank, string askerId) =>
        new()
        {
            id = (int)Account,
            rank = rank,
            playerName = Name,
            // Only the asker learns a user id, its own: it is an account's credential.
            userId = UserId == askerId ? askerId : "",
            ranking_SurviveMaxKill = Bests[0],
            ranking_SurviveMaxHours = Bests[1],
            ranking_SurviveMaxScores = Bests[2],
            map_SurviveMaxKill = Maps[0],
            map_SurviveMaxHours = Maps[1],
            map_SurviveMaxScores = Maps[2],
        };

    private static int[] Changed(int[] values, int index, int value)
    {
        var copy = (int[])values.Clone();
        copy[index] = value;
        return copy;
    }
}
