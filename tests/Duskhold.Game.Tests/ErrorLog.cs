namespace Duskhold.Game.Tests;

/// <summary>
/// The errors logged from the moment it is made, with where each was logged from. Make it after the process state is
/// reset, which drops the log's listeners.
/// </summary>
public sealed class ErrorLog
{
    private readonly List<string> errors = [];

    public ErrorLog() =>
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message + "\n" + entry.StackTrace);
        };

    /// <summary>Fails the test, naming every error, if any was logged.</summary>
    public void AssertNone() => Assert.True(errors.Count == 0, string.Join('\n', errors));
}
