using IOPath = System.IO.Path;

namespace Duskhold.Engine.Storage;

/// <summary>The folder that holds everything the program keeps, claimed by one running copy at a time.</summary>
public static class DataFolder
{
    private static string? path;
    private static FileStream? claim;

    static DataFolder() => ProcessState.OnReset(Close);

    /// <summary>The open folder, without a trailing separator.</summary>
    public static string Path => path ?? throw new InvalidOperationException("No data folder is open.");

    /// <summary>The system's per-user place for a program of this name.</summary>
    public static string DefaultFor(string programName) =>
        IOPath.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            programName
        );

    /// <summary>Claims the folder and loads its preferences. False when another copy is running on it.</summary>
    public static bool TryOpen(string folder)
    {
        Close();
        folder = IOPath.TrimEndingDirectorySeparator(IOPath.GetFullPath(folder));
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );

        // The system drops the lock with the process, so a crash leaves nothing to clean up.
        var lockFile = IOPath.Combine(folder, "running.lock");
        try
        {
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return false;
        }
        path = folder;
        Preferences.Open(IOPath.Combine(folder, "preferences.json"));
        return true;
    }

    /// <summary>Saves the preferences and gives the folder up.</summary>
    public static void Close()
    {
        if (claim is null)
            return;
        Preferences.Close();
        claim.Dispose();
        claim = null;
        path = null;
    }
}
