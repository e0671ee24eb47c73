using Microsoft.Data.Sqlite;

namespace Duskhold.Server;

/// <summary>
/// The three survival boards, kept in memory and brought up to date by every write to the values they show, so that
/// asking for them costs the database nothing. Of equals, the older account leads.
/// </summary>
internal sealed class Boards : ICopy
{
    private const int Length = 50;

    // The bests, one board each, then the map of each best.
    private static readonly int[] bestKeys = [RecordKeys.BestKills, RecordKeys.BestHours, RecordKeys.BestScore];

    private static readonly Comparison<(int Best, long Account)> order = (a, b) =>
        a.Best != b.Best ? b.Best.CompareTo(a.Best) : a.Account.CompareTo(b.Account);

    private readonly List<Standing>[] boards =
    [
        [],
        [],
        [],
    ];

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
        var changes = new List<(long Account, int Key, object? Value)>();
        using (var rows = sql.Query("SELECT account, key, value FROM board_changes ORDER BY rowid"))
        {
            while (rows.Read())
                changes.Add((rows.GetInt64(0), rows.GetInt32(1), rows.GetValue(2)));
        }
        if (changes.Count == 0)
            return;
        sql.Execute("DELETE FROM board_changes");
        foreach (var account in changes.Select(change => change.Account).Distinct())
        {
            // A standing already shown changes in memory; another is read only if it now comes onto a board.
            var standing = Shown(account);
            foreach (var (_, key, value) in changes.Where(change => change.Account == account))
                standing = standing?.With(key, value);
            for (int board = 0; board < boards.Length; board++)
            {
                if (standing is null && ComesOn(board, account, changes))
                    standing = Read(sql, account);
                if (standing is not null)
                    Place(sql, board, account, standing);
            }
        }
        Show();
    }

    private Standing? Shown(long account)
    {
        foreach (var board in boards)
        {
            if (board.Find(standing => standing.Account == account) is { } shown)
                return shown;
        }
        return null;
    }

    private bool ComesOn(int board, long account, List<(long Account, int Key, object? Value)> changes)
    {
        long best = 0;
        foreach (var (changed, key, value) in changes)
        {
            if (changed == account && key == bestKeys[board])
                best = value as long? ?? 0;
        }
        var list = boards[board];
        return best > 0
            && (list.Count < Length || order(((int)best, account), (list[^1].Bests[board], list[^1].Account)) < 0);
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

    private void Place(Sql sql, int board, long account, Standing standing)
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
                return;
            }
            list.RemoveAt(at);
        }
        if (best <= 0 || list.Count == Length && order((best, account), (list[^1].Bests[board], list[^1].Account)) > 0)
            return;
        list.Add(standing);
        list.Sort((a, b) => order((a.Bests[board], a.Account), (b.Bests[board], b.Account)));
        if (list.Count > Length)
            list.RemoveAt(Length);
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

    private static Standing? Read(Sql sql, long account)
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
        return standing;
    }

    private void Show() => shown = [.. boards.Select(board => board.ToArray())];
}
