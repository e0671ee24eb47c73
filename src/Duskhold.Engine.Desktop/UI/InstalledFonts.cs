namespace Duskhold.Engine.Desktop.UI;

/// <summary>The faces the window draws with, for laying out and checking text where no window is open.</summary>
public static class InstalledFonts
{
    public static IFontMetrics Open() => new SystemFonts();
}
