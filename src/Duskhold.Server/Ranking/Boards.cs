using Microsoft.Data.Sqlite;

namespace Duskhold.Server;

/// <summary>
/// The three survival boards, kept in memory and brought up to date by every write to the values they show, so that
/// asking for them costs the database nothing. Of equals, the older account leads.
/// </summary>
internal sealed class Boards : ICopy
{
    private const int Length = 50;

    // The bests, one board each.
    private static readonly int[] bestKeys = [RecordKeys.BestKills, RecordKeys.BestHours, RecordKeys.BestScore];

    private static readonly Comparison<(int Best, long Account)> order = (a, b) =>
        a.Best != b.Best ? b.Best.CompareTo(a.Best) : a.Account.CompareTo(b.Account);

    private readonly List<Standing>[] boards =
    [
        [],
        [],
        [],
    ];

    // Every standing read since the copy was loaded, kept as fresh as those shown: a player who rises and falls
    // around the last place is read only once.
    private readonly Dictionary<long, Standing> known = [];

    // What requests read: replaced whole, never changed.
    private volatile Standing[][] shown =
    [
        [],
        [],
        [],
    ];

    private bool isStale;

    public RankJsonList Read(string askerId)
    {
        var now = shown;
        return new RankJsonList
        {
            ranking_SurviveMaxKill = Rows(now[0]),
            ranking_SurviveMaxHours = Rows(now[1]),
            ranking_SurviveMaxScores = Rows(now[2]),
        };

        List<RankJsonData> Rows(Standing[] board) => [.. board.Select((standing, i) => standing.Row(i + 1, askerId))];
    }

    public void Load(Sql sql)
    {
        Watch(sql);
        known.Clear();
        for (int board = 0; board < boards.Length; board++)
            Rebuild(sql, board);
        Show();
    }

    public void Refresh(Sql sql)
    {
        try
        {
            if (isStale)
            {
                isStale = false;
                Load(sql);
            }
            Follow(sql);
        }
        catch (SqliteException)
        {
            // What was committed is on disk all the same; the copy is read whole at the next commit.
            isStale = true;
        }
    }

    private void Follow(Sql sql)
    {
        var changed = new Dictionary<long, List<(int Key, object? Value)>>();
        using (var rows = sql.Query("SELECT account, key, value FROM board_changes ORDER BY rowid"))
        {
            while (rows.Read())
            {
                long account = rows.GetInt64(0);
                if (!changed.TryGetValue(account, out var values))
                    changed[account] = values = [];
                values.Add((rows.GetInt32(1), rows.GetValue(2)));
            }
        }
        if (changed.Count == 0)
            return;
        sql.Execute("DELETE FROM board_changes");
        bool moved = false;
        foreach (var (account, values) in changed)
        {
            // A standing met before changes in memory; another is read only if it now comes onto a board.
            var standing = known.GetValueOrDefault(account);
            foreach (var (key, value) in values)
                standing = standing?.With(key, value);
            if (standing is not null)
                known[account] = standing;
            for (int board = 0; board < boards.Length; board++)
            {
                if (standing is null && ComesOn(board, account, values))
                    standing = Read(sql, account);
                if (standing is not null)
                    moved |= Place(sql, board, account, standing);
            }
        }
        if (moved)
            Show();
    }

    private bool ComesOn(int board, long account, List<(int Key, object? Value)> values)
    {
        long best = 0;
        foreach (var (key, value) in values)
        {
            if (key == bestKeys[board])
                best = value as long? ?? 0;
        }
        return best > 0 && Beats(board, (int)best, account);
    }

    /// <summary>Whether a best would be shown on the board as it stands, with room or ahead of its last.</summary>
    private bool Beats(int board, int best, long account)
    {
        var list = boards[board];
        return list.Count < Length || order((best, account), (list[^1].Bests[board], list[^1].Account)) < 0;
    }

    /// <summary>Notes each account whose shown values change, in the same transaction as the change.</summary>
    private static void Watch(Sql sql) =>
        sql.Execute(
            """
            CREATE TEMP TABLE IF NOT EXISTS board_changes (account INTEGER NOT NULL, key INTEGER NOT NULL, value);
            CREATE TEMP TRIGGER IF NOT EXISTS board_insert AFTER INSERT ON main.records
                WHEN new.key IN (7200, 7201, 7202, 7300, 7301, 7302, 11003)
                BEGIN INSERT INTO board_changes VALUES (new.account, new.key, new.value); END;
            CREATE TEMP TRIGGER IF NOT EXISTS board_update AFTER UPDATE ON main.records
                WHEN new.key IN (7200, 7201, 7202, 7300, 7301, 7302, 11003)
                BEGIN INSERT INTO board_changes VALUES (new.account, new.key, new.value); END;
            """
        );

    /// <returns>Whether the board changed.</returns>
    private bool Place(Sql sql, int board, long account, Standing standing)
    {
        var list = boards[board];
        int best = standing.Bests[board];
        int at = list.FindIndex(s => s.Account == account);
        if (at >= 0)
        {
            // A full board that loses a place, or lowers one, may now leave out someone stronger.
            if (list.Count == Length && best < list[at].Bests[board])
            {
                Rebuild(sql, board);
                return true;
            }
            list.RemoveAt(at);
        }
        if (best <= 0 || !Beats(board, best, account))
            return at >= 0;
        int place = 0;
        while (place < list.Count && order((list[place].Bests[board], list[place].Account), (best, account)) < 0)
            place++;
        list.Insert(place, standing);
        if (list.Count > Length)
            list.RemoveAt(Length);
        return true;
    }

    private void Rebuild(Sql sql, int board)
    {
        var leaders = new List<long>();
        // The range repeats the condition of the index "boards", which SQLite would not use otherwise.
        using (
            var rows = sql.Query(
                """
                SELECT account FROM records WHERE key BETWEEN 7200 AND 7202 AND key = ?1 AND value > 0
                ORDER BY value DESC, account LIMIT ?2
                """,
                bestKeys[board],
                Length
            )
        )
        {
            while (rows.Read())
                leaders.Add(rows.GetInt64(0));
        }
        boards[board].Clear();
        foreach (long account in leaders)
        {
            if (Read(sql, account) is { } standing)
                boards[board].Add(standing);
        }
    }

    private Standing? Read(Sql sql, long account)
    {
        using var rows = sql.Query(
            """
            SELECT a.user_id, r.key, r.value FROM accounts a
            LEFT JOIN records r ON r.account = a.id AND r.key IN (7200, 7201, 7202, 7300, 7301, 7302, 11003)
            WHERE a.id = ?1
            """,
            account
        );
        Standing? standing = null;
        while (rows.Read())
        {
            standing ??= Standing.Empty(account, rows.GetString(0));
            if (!rows.IsDBNull(1))
                standing = standing.With(rows.GetInt32(1), rows.GetValue(2));
        }
        if (standing is not null)
            known[account] = standing;
        return standing;
    }

    private void Show() => shown = [.. boards.Select(board => board.ToArray())];
}
