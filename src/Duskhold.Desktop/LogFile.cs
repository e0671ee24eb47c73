using System.Collections.Concurrent;

namespace Duskhold.Desktop;

/// <summary>
/// Writes this run's log into the data folder, off the frame's thread, and keeps the run before's beside it. It
/// listens from the moment it is made, so that what start-up logs before the folder is known still reaches the file.
/// Errors also go to the terminal.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";

    private const long LargestSize = 4 << 20;
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    private readonly BlockingCollection<LogEntry> waiting = new(boundedCapacity: 4096);
    private Task? writing;

    public LogFile() => Log.Written += Take;

    /// <summary>Starts writing into the folder, the lines logged so far first.</summary>
    public void WriteInto(string folder) =>
        writing = Task.Factory.StartNew(() => Write(folder), TaskCreationOptions.LongRunning);

    public void Dispose()
    {
        Log.Written -= Take;
        waiting.CompleteAdding();
        writing?.Wait();
    }

    private void Take(LogEntry entry) => waiting.TryAdd(entry);

    private void Write(string folder)
    {
        string path = Path.Combine(folder, FileName);
        KeepPrevious(path, Path.Combine(folder, PreviousFileName));
        StreamWriter? file = null;
        DateTime retryAt = DateTime.MinValue;
        foreach (LogEntry entry in waiting.GetConsumingEnumerable())
        {
            string line =
                $"{DateTime.Now:HH:mm:ss.fff} [{entry.Level}] {(entry.StackTrace is "" ? entry.Message : entry.StackTrace)}";
            if (entry.Level >= LogLevel.Error)
                Console.Error.WriteLine(line);
            // A full disk or a folder gone for a while must not end the log for the rest of the run.
            if (file is null && DateTime.UtcNow < retryAt)
                continue;
            try
            {
                file ??= Open(path);
                if (file.BaseStream.Length > LargestSize)
                    file.BaseStream.SetLength(0);
                file.WriteLine(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The log cannot be written: {error.Message}");
                file?.Dispose();
                (file, retryAt) = (null, DateTime.UtcNow + RetryPause);
            }
        }
        file?.Dispose();
    }

    private static StreamWriter Open(string path)
    {
        DataFolder.MakeFolder(Path.GetDirectoryName(path)!);
        return new StreamWriter(path, append: true) { AutoFlush = true };
    }

    private static void KeepPrevious(string path, string previous)
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The previous log cannot be kept: {error.Message}");
        }
    }
}
