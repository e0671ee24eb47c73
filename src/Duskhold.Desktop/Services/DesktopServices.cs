namespace Duskhold.Desktop.Services;

/// <summary>The desktop's own accounts, reports and videos. Nothing they handle leaves the machine.</summary>
public static class DesktopServices
{
    public static string ReportFolder => Path.Combine(DataFolder.Path, "reports");

    /// <summary>Call once the data folder is open and before the first scene loads.</summary>
    public static void Install()
    {
        ReportFile Report(string name) => new(Path.Combine(ReportFolder, name + ".jsonl"));

        Vendors.Publisher = new LocalPublisher(new ProfileStore(DataFolder.Path), Report("game"));
        Vendors.Logger = new FileLogger(Report("analytics"), Report("crashes"));
        Vendors.Analytics = new FileAnalytics(Report("events"));
        Vendors.Attribution = new FileAttribution(Report("attribution"));
        Vendors.Ads = new HouseAds();
    }
}
