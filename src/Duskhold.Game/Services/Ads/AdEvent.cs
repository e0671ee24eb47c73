namespace Duskhold.Game.Services;

/// <summary>What the ad service reports, on the main thread.</summary>
public enum AdEvent
{
    VideoOpened,
    VideoClosed,
    VideoAvailabilityChanged,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoShowFailed,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
}
