using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskhold.Engine.Desktop;

/// <summary>Opens Raylib's window, or says in one line why it cannot.</summary>
internal static unsafe class WindowOpener
{
    public static void Open(string title, int width, int height)
    {
        // Raylib carries on into a crash when it has no window, so its own report is the only place to stop.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnReport);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnReport(int level, sbyte* format, sbyte* arguments)
    {
        string? problem = Marshal.PtrToStringUTF8((nint)format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to determine Monitor to center Window" =>
                "no display was found",
            "GLFW: Failed to initialize Window" => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is null)
            return;
        Console.Error.WriteLine($"Cannot open a window: {problem}.");
        Environment.Exit(1);
    }
}
