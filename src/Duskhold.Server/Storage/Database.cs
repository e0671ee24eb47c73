using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Duskhold.Server;

/// <summary>Runs units of work one after another on a thread of its own; each is on disk before its task completes.</summary>
/// <remarks>
/// Units that arrive together share a commit, so a busy server pays for one disk flush per batch. Each has its own
/// savepoint, so one that fails leaves nothing behind and takes no other with it.
/// </remarks>
internal sealed class Database : IDisposable
{
    private const int LargestBatch = 256;

    private readonly BlockingCollection<Job> jobs = [];
    private readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Thread worker;
    private readonly ICopy? copy;

    // SQLite's codes for a file that is not a database, or one whose pages are damaged.
    private const int NotADatabase = 26,
        Corrupt = 11;

    private readonly Action<string>? onSetAside;

    /// <param name="copy">Kept up to date with every commit.</param>
    /// <param name="onSetAside">
    /// Given, a file that is not a database is kept aside, a new one begun, and this hears of it; the game's own server
    /// does so, since its player's device holds the record. Null leaves such a file to stop the server, whose operator
    /// must decide.
    /// </param>
    public Database(string folder, ICopy? copy = null, Action<string>? onSetAside = null)
    {
        this.copy = copy;
        this.onSetAside = onSetAside;
        worker = new Thread(() => Work(folder)) { IsBackground = true, Name = "Database" };
        worker.Start();
    }

    /// <summary>Completes when the file is open, or fails with the reason why it cannot be.</summary>
    public Task Ready => ready.Task;

    public async Task<T> Run<T>(Func<Sql, T> work)
    {
        await Ready.ConfigureAwait(false);
        var job = new Job(sql => work(sql));
        jobs.Add(job);
        return (T)(await job.Task.ConfigureAwait(false))!;
    }

    public void Dispose()
    {
        jobs.CompleteAdding();
        worker.Join();
    }

    private void Work(string folder)
    {
        using var sql = Open(folder);
        if (sql is null)
            return;
        var batch = new List<Job>();
        foreach (var first in jobs.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < LargestBatch && jobs.TryTake(out var next))
                batch.Add(next);
            Commit(sql, batch);
            batch.Clear();
        }
    }

    private Sql? Open(string folder)
    {
        Sql? sql = null;
        try
        {
            // The file holds the user ids, which are the accounts' credentials.
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(
                    folder,
                    UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                );
            string file = Path.Combine(folder, "server.db");
            try
            {
                sql = Connect(file);
            }
            catch (SqliteException e) when (onSetAside is not null && e.SqliteErrorCode is NotADatabase or Corrupt)
            {
                // Kept for whoever can mend it; the game brings its player's record back from the device.
                string kept = SetAside(file);
                onSetAside?.Invoke($"The server's database could not be read ({e.Message}) and was kept as {kept}.");
                sql = Connect(file);
            }
            copy?.Load(sql);
            ready.SetResult();
            return sql;
        }
        catch (Exception e)
        {
            sql?.Dispose();
            ready.SetException(e);
            return null;
        }
    }

    private static Sql Connect(string file)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        var sql = new Sql(connection);
        try
        {
            connection.Open();
            Schema.Apply(sql);
            return sql;
        }
        catch
        {
            sql.Dispose();
            throw;
        }
    }

    /// <summary>Moves the file and its journal out of the way under a name not yet taken, and returns that name.</summary>
    private static string SetAside(string file)
    {
        var target = file + ".damaged";
        for (int n = 2; File.Exists(target); n++)
            target = $"{file}.damaged{n}";
        File.Move(file, target);
        foreach (string journal in (string[])["-wal", "-shm"])
        {
            if (File.Exists(file + journal))
                File.Move(file + journal, target + journal);
        }
        return target;
    }

    private void Commit(Sql sql, List<Job> batch)
    {
        try
        {
            sql.Execute("BEGIN IMMEDIATE");
            foreach (var job in batch)
                job.RunIn(sql);
            sql.Execute("COMMIT");
        }
        catch (SqliteException e)
        {
            sql.RollBack();
            foreach (var job in batch)
                job.TrySetException(e);
            return;
        }
        copy?.Refresh(sql);
        foreach (var job in batch)
            job.TrySetResult(job.Result);
    }

    private sealed class Job(Func<Sql, object?> work)
        : TaskCompletionSource<object?>(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public object? Result { get; private set; }

        public void RunIn(Sql sql)
        {
            sql.Execute("SAVEPOINT job");
            try
            {
                Result = work(sql);
            }
            catch (Exception e)
            {
                SetException(e);
                sql.Execute("ROLLBACK TO job");
            }
            sql.Execute("RELEASE job");
        }
    }
}
