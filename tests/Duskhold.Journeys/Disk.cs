using System.ComponentModel;
using System.Diagnostics;

namespace Duskhold.Journeys;

/// <summary>
/// Real faults of the file system under a game's folder, made with the system's own mounts and undone by disposing.
/// They need the right to mount, which the test machines have; where a trial mount is refused <see cref="CanFail"/>
/// is false.
/// </summary>
internal sealed class Disk : IDisposable
{
    private static readonly Lazy<bool> canMount = new(TryAMount);

    private readonly string folder;
    private readonly long room;
    private string filler = "";

    private Disk(string folder, long room) => (this.folder, this.room) = (folder, room);

    public static bool CanFail => canMount.Value;

    /// <summary>A small memory disk over the folder, which must hold nothing yet.</summary>
    public static Disk Small(string folder, int megabytes = 24)
    {
        folder = Path.GetFullPath(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=700", "tmpfs", folder);
        if (!IsMemoryDisk(folder))
            throw new InvalidOperationException($"No memory disk was mounted on {folder}.");
        return new Disk(folder, (long)megabytes << 20);
    }

    /// <summary>The folder bound over itself, so that it can be made read-only while its files stay where they are.</summary>
    public static Disk Bound(string folder)
    {
        Run("mount", "--bind", folder, folder);
        return new Disk(folder, 0);
    }

    /// <summary>
    /// Takes every byte that is left on a memory disk, and never more than its size, so that a disk that is not
    /// mounted (or not this one) cannot lose a byte of the machine's own room.
    /// </summary>
    public void Fill()
    {
        if (room == 0 || !IsMemoryDisk(folder))
            throw new InvalidOperationException($"{folder} is not a memory disk: it is not filled.");
        filler = Path.Combine(folder, "filler");
        var block = new byte[64 << 10];
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, 1);
        try
        {
            for (int size = block.Length; size > 0 && stream.Position < room; )
            {
                try
                {
                    stream.Write(block, 0, (int)Math.Min(size, room - stream.Position));
                }
                catch (IOException)
                {
                    size /= 2;
                }
            }
        }
        finally
        {
            try
            {
                stream.Dispose();
            }
            catch (IOException) { }
        }
    }

    public void Free() => File.Delete(filler);

    public void ReadOnly(bool on) => Run("mount", "-o", $"remount,bind,{(on ? "ro" : "rw")}", folder);

    public void Dispose() => Run("umount", "-l", folder);

    // Whether the folder is itself the top of a memory disk now.
    private static bool IsMemoryDisk(string folder)
    {
        string point = folder
            .Replace("\\", "\\134")
            .Replace(" ", "\\040")
            .Replace("\t", "\\011")
            .Replace("\n", "\\012");
        string? top = null;
        foreach (string line in File.ReadLines("/proc/self/mountinfo"))
        {
            string[] fields = line.Split(' ');
            if (fields.Length > 4 && fields[4] == point)
                top = line;
        }
        return top is not null && top[(top.IndexOf(" - ", StringComparison.Ordinal) + 3)..].StartsWith("tmpfs ");
    }

    // Root alone is not enough: a container may refuse every mount.
    private static bool TryAMount()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return false;
        string trial = Directory.CreateTempSubdirectory("duskhold-trial-mount-").FullName;
        try
        {
            Run("mount", "-t", "tmpfs", "-o", "size=1m,mode=700", "tmpfs", trial);
            bool mounted = IsMemoryDisk(trial);
            Run("umount", trial);
            Directory.Delete(trial);
            return mounted;
        }
        catch (Exception e) when (e is InvalidOperationException or Win32Exception or IOException)
        {
            if (!IsMemoryDisk(trial))
                Directory.Delete(trial);
            return false;
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process tool = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
        )!;
        string error = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {error}");
    }
}
