namespace Duskhold.Server;

/// <summary>The survival boards, read straight from the players' records. Of equals, the older account leads.</summary>
internal static class Boards
{
    private const int Length = 50;
    private const int LongestName = 32;

    public static RankJsonList Read(Sql sql, string askerId)
    {
        long? asker = Accounts.Find(sql, askerId)?.Id;
        return new RankJsonList
        {
            ranking_SurviveMaxKill = Board(RecordKeys.BestKills),
            ranking_SurviveMaxHours = Board(RecordKeys.BestHours),
            ranking_SurviveMaxScores = Board(RecordKeys.BestScore),
        };

        List<RankJsonData> Board(int key) =>
            [.. Leaders(sql, key).Select((account, i) => Row(sql, account, i + 1, account == asker ? askerId : ""))];
    }

    private static List<long> Leaders(Sql sql, int key)
    {
        // The range repeats the condition of the index "boards", which SQLite would not use otherwise.
        using var rows = sql.Query(
            """
            SELECT account FROM records WHERE key BETWEEN 7200 AND 7202 AND key = ?1 AND value > 0
            ORDER BY value DESC, account LIMIT ?2
            """,
            key,
            Length
        );
        var accounts = new List<long>();
        while (rows.Read())
            accounts.Add(rows.GetInt64(0));
        return accounts;
    }

    private static RankJsonData Row(Sql sql, long account, int rank, string userId)
    {
        // Any player can store any name, and it is sent to all the others.
        var name = Records.ReadText(sql, account, RecordKeys.PlayerName);
        return new RankJsonData
        {
            id = (int)account,
            rank = rank,
            playerName = name[..Math.Min(name.Length, LongestName)],
            userId = userId,
            ranking_SurviveMaxKill = Records.ReadInt(sql, account, RecordKeys.BestKills),
            ranking_SurviveMaxHours = Records.ReadInt(sql, account, RecordKeys.BestHours),
            ranking_SurviveMaxScores = Records.ReadInt(sql, account, RecordKeys.BestScore),
            map_SurviveMaxKill = Records.ReadInt(sql, account, RecordKeys.BestKillsMap),
            map_SurviveMaxHours = Records.ReadInt(sql, account, RecordKeys.BestHoursMap),
            map_SurviveMaxScores = Records.ReadInt(sql, account, RecordKeys.BestScoreMap),
        };
    }
}
