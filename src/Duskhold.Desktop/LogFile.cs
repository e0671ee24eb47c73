using System.Collections.Concurrent;

namespace Duskhold.Desktop;

/// <summary>Writes this run's log into the data folder, off the frame's thread. Errors also go to the terminal.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    private const long LargestSize = 4 << 20;

    private readonly BlockingCollection<LogEntry> waiting = new(boundedCapacity: 4096);
    private readonly Task writing;

    public LogFile(string folder)
    {
        writing = Task.Factory.StartNew(() => Write(Path.Combine(folder, FileName)), TaskCreationOptions.LongRunning);
        Log.Written += Take;
    }

    public void Dispose()
    {
        Log.Written -= Take;
        waiting.CompleteAdding();
        writing.Wait();
    }

    private void Take(LogEntry entry) => waiting.TryAdd(entry);

    private void Write(string path)
    {
        try
        {
            using var file = new StreamWriter(path) { AutoFlush = true };
            foreach (LogEntry entry in waiting.GetConsumingEnumerable())
            {
                string line =
                    $"{DateTime.Now:HH:mm:ss.fff} [{entry.Level}] {(entry.StackTrace is "" ? entry.Message : entry.StackTrace)}";
                if (entry.Level >= LogLevel.Error)
                    Console.Error.WriteLine(line);
                if (file.BaseStream.Length > LargestSize)
                    file.BaseStream.SetLength(0);
                file.WriteLine(line);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
