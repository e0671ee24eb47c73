namespace Duskhold.Engine.Storage;

/// <summary>Whole numbers and texts by key; changes reach the disk within a second, off the frame's thread.</summary>
/// <remarks>A key holds one type at a time, and reading it as the other gives the fallback.</remarks>
public static class Preferences
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(400);

    // Two locks, so that a frame that sets a value never waits for the disk.
    private static readonly Lock valuesLock = new();
    private static readonly Lock fileLock = new();
    private static readonly Timer saveTimer = new(_ => Flush());

    private static Dictionary<string, PreferenceValue> values = [];
    private static string? path;
    private static bool unsaved;
    private static bool saveIsFailing;

    static Preferences() => ProcessState.OnReset(Close);

    public static int GetInt(string key, int fallback = 0) => Find(key) is { Text: null } v ? v.Number : fallback;

    public static string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public static bool HasKey(string key) => Find(key) is not null;

    /// <summary>Every key held now, in no particular order.</summary>
    public static string[] Keys()
    {
        lock (valuesLock)
            return [.. values.Keys];
    }

    public static void SetInt(string key, int value) => Set(key, new PreferenceValue(value, null));

    public static void SetString(string key, string value) => Set(key, new PreferenceValue(0, value));

    public static void DeleteKey(string key)
    {
        lock (valuesLock)
        {
            if (values.Remove(key))
                SaveSoon();
        }
    }

    /// <summary>Changes made until the scope is disposed reach the disk all or none. Do not flush inside it.</summary>
    public static Lock.Scope Together() => valuesLock.EnterScope();

    /// <summary>Writes what has changed before returning, or everything when the file has gone from the disk.</summary>
    public static void Flush()
    {
        lock (fileLock)
        {
            KeyValuePair<string, PreferenceValue>[] snapshot;
            // Only this lock's holder changes the path. A file deleted under the game is written again from memory.
            bool isGone = path is not null && !File.Exists(path);
            lock (valuesLock)
            {
                if (!unsaved && !isGone || path is null)
                    return;
                unsaved = false;
                snapshot = [.. values];
            }
            Save(path, snapshot);
        }
    }

    internal static void Open(string file)
    {
        var stored = PreferenceFile.Read(file);
        if (stored is null)
            Log.Warning($"The preferences could not be read and were set aside as {AtomicFile.SetAside(file)}.");
        Replace(file, stored ?? []);
    }

    /// <summary>Saves and forgets everything; until a file is opened, values live in memory only.</summary>
    internal static void Close()
    {
        Flush();
        Replace(null, []);
    }

    private static void Replace(string? file, Dictionary<string, PreferenceValue> contents)
    {
        lock (fileLock)
            lock (valuesLock)
                (path, values, unsaved, saveIsFailing) = (file, contents, false, false);
    }

    private static PreferenceValue? Find(string key)
    {
        lock (valuesLock)
            return values.TryGetValue(key, out var value) ? value : null;
    }

    private static void Set(string key, PreferenceValue value)
    {
        lock (valuesLock)
        {
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            SaveSoon();
        }
    }

    // Only the first change arms the timer, so a stream of changes cannot put the save off.
    private static void SaveSoon()
    {
        if (unsaved)
            return;
        unsaved = true;
        saveTimer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
    }

    private static void Save(string file, KeyValuePair<string, PreferenceValue>[] snapshot)
    {
        try
        {
            try
            {
                PreferenceFile.Write(file, snapshot);
            }
            catch (DirectoryNotFoundException)
            {
                // The folder was deleted under the running game, which still holds everything in memory.
                DataFolder.MakeFolder(System.IO.Path.GetDirectoryName(file)!);
                PreferenceFile.Write(file, snapshot);
                Log.Warning("The data folder had gone and was made again.");
            }
            saveIsFailing = false;
        }
        catch (Exception e) when (PreferenceFile.IsFileError(e))
        {
            // A full disk may clear: keep trying, but say so only once.
            if (!saveIsFailing)
                Log.Error($"The preferences could not be saved: {e.Message}");
            saveIsFailing = true;
            lock (valuesLock)
                SaveSoon();
        }
    }
}
