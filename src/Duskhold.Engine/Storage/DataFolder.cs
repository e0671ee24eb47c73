using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using IOPath = System.IO.Path;

namespace Duskhold.Engine.Storage;

/// <summary>The folder that holds everything the program keeps, claimed by one running copy at a time.</summary>
public static class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static string? path;
    private static FileStream? claim;
    private static Socket? claimedName;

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

    public static bool IsOpenOn(string folder) => path is not null && path == FullPath(folder);

    /// <summary>Claims the folder and loads its preferences. False when another copy is running on it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written, with the system's reason.</exception>
    public static bool TryOpen(string folder)
    {
        Close();
        folder = FullPath(folder);
        MakeFolder(folder);

        // The system drops both claims with the process, so a crash leaves nothing to clean up. The name outlives
        // the folder, so that a copy started after the folder was deleted cannot take the files that come back.
        if (!TryClaimName(folder, out Socket? name))
            return false;
        var lockFile = IOPath.Combine(folder, "running.lock");
        try
        {
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // An existing lock file opens even where nothing new can be made, as in a folder locked by the system.
            string probe = lockFile + ".probe";
            File.Create(probe).Dispose();
            File.Delete(probe);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            name?.Dispose();
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            claim = null;
            name?.Dispose();
            throw new IOException($"The data folder {folder} cannot be written: {e.Message}", e);
        }
        claimedName = name;
        path = folder;
        Preferences.Open(IOPath.Combine(folder, "preferences.json"));
        return true;
    }

    /// <summary>Makes the folder again if it has gone, for whatever is written into it next.</summary>
    public static void MakeFolder(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {folder} cannot be made: {e.Message}", e);
        }
    }

    /// <summary>Saves the preferences and gives the folder up.</summary>
    public static void Close()
    {
        if (claim is null)
            return;
        Preferences.Close();
        claim.Dispose();
        claimedName?.Dispose();
        (claim, claimedName, path) = (null, null, null);
    }

    private static string FullPath(string folder) => IOPath.TrimEndingDirectorySeparator(IOPath.GetFullPath(folder));

    // Another process has the lock; any other failure means that the folder cannot be written.
    private static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) == 32
        : OperatingSystem.IsMacOS() ? e.HResult == 35
        : e.HResult == 11;

    /// <summary>On Linux, a name in the sockets' abstract space that belongs to the folder's path while it is held.</summary>
    private static bool TryClaimName(string folder, out Socket? name)
    {
        name = null;
        if (!OperatingSystem.IsLinux())
            return true;
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(folder)))[..32];
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint("\0data-folder-" + hash));
            name = socket;
            return true;
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            return false;
        }
    }
}
