using System.Diagnostics;

namespace Duskhold.Journeys;

/// <summary>
/// Real faults of the file system under a game's folder, made with the system's own mounts and undone by disposing.
/// They need root, which the test machines have; elsewhere <see cref="CanFail"/> is false.
/// </summary>
internal sealed class Disk : IDisposable
{
    private readonly string folder;
    private string filler = "";

    private Disk(string folder) => this.folder = folder;

    public static bool CanFail => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>A small memory disk over the folder, which must hold nothing yet.</summary>
    public static Disk Small(string folder, int megabytes = 24)
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m,mode=700", "tmpfs", folder);
        return new Disk(folder);
    }

    /// <summary>The folder bound over itself, so that it can be made read-only while its files stay where they are.</summary>
    public static Disk Bound(string folder)
    {
        Run("mount", "--bind", folder, folder);
        return new Disk(folder);
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        filler = Path.Combine(folder, "filler");
        var block = new byte[64 << 10];
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, 1);
        try
        {
            for (int size = block.Length; size > 0; )
            {
                try
                {
                    stream.Write(block, 0, size);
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
