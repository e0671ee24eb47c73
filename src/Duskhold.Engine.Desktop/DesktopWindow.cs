using Duskhold.Engine.Desktop.Input;
using Duskhold.Engine.Desktop.Rendering;
using Duskhold.Engine.Desktop.UI;
using Raylib_cs;

namespace Duskhold.Engine.Desktop;

/// <summary>The game's window. A process opens one, and uses it from the thread that opened it.</summary>
public sealed partial class DesktopWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly Renderer renderer;
    private readonly UiRenderer ui;
    private readonly InputDevices input;

    /// <summary>With no display or no OpenGL 3.3, says so in one line and ends the process with code 1.</summary>
    public DesktopWindow(string title, int width = Screen.ReferenceWidth, int height = Screen.ReferenceHeight)
    {
        SpriteCache.WarmUp();
        WindowOpener.Open(title, width, height);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new Renderer();
        ui = new UiRenderer(renderer.TextureId);
        input = new InputDevices();
        VisualEffects.Simulated = true;
        ReportSize();
    }

    /// <summary>Tells <see cref="Screen"/> the window's size, which a reset of the process state makes it forget.</summary>
    public void ReportSize() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>For measuring: frames no longer wait for the monitor.</summary>
    public void IgnoreRefreshRate() => Raylib.ClearWindowState(ConfigFlags.VSyncHint);

    /// <summary>Draws the scene as it stands and shows it.</summary>
    public void Draw()
    {
        Compose();
        Raylib.EndDrawing();
    }

    /// <summary>Like <see cref="Draw"/>, and saves the picture as a PNG.</summary>
    public void SavePicture(string path)
    {
        Compose();
        Snapshot.Save(path, Screen.Width, Screen.Height);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        VisualEffects.Simulated = false;
        Raylib.CloseWindow();
    }

    private void Compose()
    {
        Raylib.BeginDrawing();
        renderer.Draw();
        ui.Draw();
    }
}
