namespace Duskhold.Game.Data;

/// <summary>The logged-in user's saved survival runs, one file per map.</summary>
public static class SnapshotFile
{
    /// <summary>Escaped, so that no id can lead out of the data folder.</summary>
    public static string PathOf(string levelKey) =>
        $"{DataFolder.Path}/{Uri.EscapeDataString(LocalStorage.UserId)}_{Uri.EscapeDataString(levelKey)}.txt";

    public static bool Exists(string levelKey) => File.Exists(PathOf(levelKey));

    public static void Write(BattleProgress run) => AtomicFile.WriteText(PathOf(run.LevelName), StoredJson.Write(run));

    /// <exception cref="InvalidDataException">The file is not a saved run.</exception>
    public static BattleProgress Read(string levelKey) =>
        StoredJson.Read<BattleProgress>(File.ReadAllText(PathOf(levelKey)))
        ?? throw new InvalidDataException($"The saved run of map {levelKey} cannot be read.");

    public static void Delete(string levelKey) => File.Delete(PathOf(levelKey));
}
