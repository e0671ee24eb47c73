namespace Duskhold.Desktop.Services;

/// <summary>Rewarded videos that the game draws itself. One is ready whenever none is playing.</summary>
public sealed class HouseAds : IAdMediation
{
    private bool started;
    private AdClip? playing;

    public event Action<AdEvent>? Reported;

    public bool IsRewardedVideoAvailable => started && playing is null;

    public void Init(string appKey) => started = true;

    public void OnApplicationPause(bool paused) => playing?.Enabled = !paused;

    public void ShowRewardedVideo()
    {
        playing = AdClip.Show(Finish);
        Report(AdEvent.VideoAvailabilityChanged, AdEvent.VideoOpened, AdEvent.VideoStarted);
    }

    private void Finish(bool watched)
    {
        playing = null;
        if (watched)
            Report(AdEvent.VideoEnded, AdEvent.VideoRewarded);
        Report(AdEvent.VideoClosed, AdEvent.VideoAvailabilityChanged);
    }

    private void Report(params ReadOnlySpan<AdEvent> reports)
    {
        // Guarded one by one: a reward that throws must still be followed by the close.
        foreach (AdEvent report in reports)
            Log.Guard(() => Reported?.Invoke(report));
    }
}
