using System.Diagnostics.CodeAnalysis;
using Microsoft.Data.Sqlite;

namespace Duskhold.Server;

/// <summary>Runs constant statements with the parameters ?1, ?2 and so on, preparing each only once.</summary>
internal sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public int Execute([ConstantExpected] string statement, params ReadOnlySpan<object?> values) =>
        Bind(statement, values).ExecuteNonQuery();

    public SqliteDataReader Query([ConstantExpected] string statement, params ReadOnlySpan<object?> values) =>
        Bind(statement, values).ExecuteReader();

    /// <summary>The first column of the first row, or null when there is none.</summary>
    public object? Scalar([ConstantExpected] string statement, params ReadOnlySpan<object?> values) =>
        Bind(statement, values).ExecuteScalar();

    /// <summary>Ends the open transaction, unless an error has already made SQLite do so.</summary>
    public void RollBack()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            Execute("ROLLBACK");
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    [SuppressMessage("Security", "CA2100", Justification = "Every caller is held to a constant statement.")]
    private SqliteCommand Bind(string statement, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(statement, out var command))
        {
            prepared[statement] = command = new SqliteCommand(statement, connection);
            for (int i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }
}
