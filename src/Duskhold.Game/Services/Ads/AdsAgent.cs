/*
 * Puts the ad service behind static calls that do nothing when no service is present. Init takes
 * the service and subscribes to its reports. For a video, the caller adds its reward listener and
 * then calls ShowAdvertisement; OnReported later raises the reward event and clears the listeners.
 */
using Duskhold.Protocol;

namespace Duskhold.Game.Services;

/// <summary>Shows rewarded videos. Listen to the reward event first: every outcome of a request drops its listeners.</summary>
public static class AdsAgent
{
    private const string bannerName = "banner";

    /// <summary>Absent until <see cref="Init"/>, so no video is ready before.</summary>
    private static IAdMediation? sdk;

    /// <summary>
    /// The field is static and would outlive a reset of the process state, so it is dropped then
    /// and Init has to run again.
    /// </summary>
    static AdsAgent() => ProcessState.OnReset(() => sdk = null);

    private static string appKey => BuildSettings.Current.AdsAppKey;

    public static void Init()
    {
        sdk = Vendors.Ads;
        sdk?.Init(appKey);
        sdk?.ValidateIntegration();
        GetVideo();
        isCallbacks();
    }

    public static bool GetVideo() => sdk?.IsRewardedVideoAvailable == true;

    public static void ShowAdvertisement(string name)
    {
        Log.Info($"尝试播放广告：{name}");
        if (GetVideo())
        {
            sdk!.ShowRewardedVideo();
            return;
        }
        TipsMgr.Show(TipsType.VideoFailed, "1");
        // With no video to show, the waiting listener is dropped so that a later video does not
        // pay out for this request.
        EndRequest();
    }

    /// <summary>
    /// Goes to Vendors.Ads directly, so a pause is passed on even before Init.
    /// </summary>
    public static void OnApplicationPause(bool paused) => Vendors.Ads?.OnApplicationPause(paused);

    public static void LoadBanner() => sdk?.LoadBanner(bannerName);

    public static void DisplayBanner() => sdk?.DisplayBanner();

    public static void HideBanner() => sdk?.HideBanner();

    public static void DestroyBanner() => sdk?.DestroyBanner();

    public static void LoadInterstitial() => sdk?.LoadInterstitial();

    public static void ShowInterstitial()
    {
        if (sdk?.IsInterstitialReady == true)
            sdk.ShowInterstitial();
    }

    private static void isCallbacks()
    {
        // A second initialisation must not count each video twice.
        sdk?.Reported -= OnReported;
        sdk?.Reported += OnReported;
    }

    private static void OnReported(AdEvent report)
    {
        if (report is AdEvent.VideoClosed or AdEvent.VideoShowFailed)
            EndRequest();
        if (report != AdEvent.VideoRewarded)
            return;
        Log.Info("**********观看广告后回调************");
        HxEventCenter.Instance.SendEvent(Define.EvtId_Video_CallBack);
        // Must follow the event: clearing the listeners first would leave nobody to receive the
        // reward.
        EndRequest();
        RecorderCenter.Instance.IncreaseStatisticsValue(StatisticsKey.SK_LookAdTimes, 1);
        GetVideo();
    }

    private static void EndRequest() => HxEventCenter.Instance.RemoveAllListener(Define.EvtId_Video_CallBack);
}
