namespace Duskhold.Game.Services;

/// <summary>The ad service. Banners and interstitials are optional: a service without them ignores those calls.</summary>
public interface IAdMediation
{
    event Action<AdEvent>? Reported;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady => false;

    void Init(string appKey);
    void ShowRewardedVideo();
    void OnApplicationPause(bool paused);

    void ValidateIntegration() { }

    /// <summary>Loads a banner as wide as the screen, for its bottom edge.</summary>
    void LoadBanner(string? placement) { }
    void DisplayBanner() { }
    void HideBanner() { }
    void DestroyBanner() { }
    void LoadInterstitial() { }
    void ShowInterstitial() { }
}
