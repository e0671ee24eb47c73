using System.Text;

namespace Duskhold.Engine.Storage;

/// <summary>Replaces a file so that a kill at any moment leaves the old contents or the new ones.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Where the system has file modes, only the user can read the result.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a draft cut short, which would only take more of the room that is missing.
            TryDelete(draft);
            throw;
        }
    }

    private static void TryDelete(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Moves an unreadable file out of the way under a name not yet taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var target = path + ".damaged";
        for (int n = 2; File.Exists(target); n++)
            target = $"{path}.damaged{n}";
        File.Move(path, target);
        return target;
    }
}
