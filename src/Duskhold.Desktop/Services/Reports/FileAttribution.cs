namespace Duskhold.Desktop.Services;

/// <summary>Keeps the attribution events in a file.</summary>
public sealed class FileAttribution(ReportFile file) : IAttribution
{
    public void Track(string token) => file.Write("track", token);
}
