using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskhold.Engine.Desktop;

/// <summary>Opens Raylib's window, or says in one line why it cannot.</summary>
internal static unsafe class WindowOpener
{
    private static readonly string[] noDisplay = ["Failed to initialize GLFW", "Failed to determine Monitor"];

    // The numbers are the window library's codes for a missing API, version and pixel format.
    private static readonly string[] noOpenGl =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private static bool isOpening;

    public static void Open(string title, int width, int height)
    {
        // Raylib carries on into a crash when it has no window, so its own report is the only place to stop.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnReport);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        isOpening = true;
        Raylib.InitWindow(width, height, title);
        isOpening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnReport(int level, sbyte* format, sbyte* arguments)
    {
        if (!isOpening)
            return;
        string report = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? problem =
            noDisplay.Any(report.Contains) ? "no display was found"
            : noOpenGl.Any(report.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (problem is null)
            return;
        Console.Error.WriteLine($"Cannot open a window: {problem}.");
        Environment.Exit(1);
    }
}
