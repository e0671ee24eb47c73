namespace Duskhold.Engine.Desktop.Tests;

/// <summary>A test that opens a real window, which needs the display that ./test provides.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no X display; run ./test.";
    }
}
