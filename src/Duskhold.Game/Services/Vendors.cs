namespace Duskhold.Game.Services;

/// <summary>The outside services that the host plugs in. One that is left out hears nothing and never answers.</summary>
public static class Vendors
{
    static Vendors() =>
        ProcessState.OnReset(() => (Publisher, Logger, Analytics, Attribution, Ads) = (null, null, null, null, null));

    public static IPublisherSdk? Publisher { get; set; }
    public static IAnalyticsLogger? Logger { get; set; }
    public static IMobileAnalytics? Analytics { get; set; }
    public static IAttribution? Attribution { get; set; }
    public static IAdMediation? Ads { get; set; }
}
