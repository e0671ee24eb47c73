namespace Duskhold.Game.Data;

/// <summary>The logged-in user's saved survival runs, one file per map.</summary>
public static class SnapshotFile
{
    // Runs that have ended although their file could not be removed: they are not offered again in this session.
    private static readonly HashSet<string> ended = [];

    static SnapshotFile() => ProcessState.OnReset(ended.Clear);

    /// <summary>Escaped, so that no id can lead out of the data folder.</summary>
    public static string PathOf(string levelKey) =>
        $"{DataFolder.Path}/{Uri.EscapeDataString(LocalStorage.UserId)}_{Uri.EscapeDataString(levelKey)}.txt";

    public static bool Exists(string levelKey) => !ended.Contains(PathOf(levelKey)) && File.Exists(PathOf(levelKey));

    /// <exception cref="IOException">The disk is full, the folder is gone or cannot be written.</exception>
    public static void Write(BattleProgress run)
    {
        string path = PathOf(run.LevelName);
        string text = StoredJson.Write(run);
        try
        {
            AtomicFile.WriteText(path, text);
        }
        catch (DirectoryNotFoundException)
        {
            // The folder was deleted while the game ran: it comes back with this run in it.
            DataFolder.MakeFolder(DataFolder.Path);
            AtomicFile.WriteText(path, text);
        }
        ended.Remove(path);
    }

    /// <exception cref="InvalidDataException">The file is not a saved run.</exception>
    public static BattleProgress Read(string levelKey) =>
        StoredJson.Read<BattleProgress>(File.ReadAllText(PathOf(levelKey)))
        ?? throw new InvalidDataException($"The saved run of map {levelKey} cannot be read.");

    /// <summary>Ends a saved run. A file that cannot be removed is only logged: the run's results must still show.</summary>
    public static void Delete(string levelKey)
    {
        string path = PathOf(levelKey);
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saved run of map {levelKey} could not be removed: {e.Message}");
            ended.Add(path);
        }
    }
}
