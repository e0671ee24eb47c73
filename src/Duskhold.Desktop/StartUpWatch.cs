namespace Duskhold.Desktop;

/// <summary>Logs the moment at which the player first sees the logo screen.</summary>
public sealed class StartUpWatch
{
    public const string Line = "The logo screen is on show.";

    private int logoFrames;

    /// <summary>A frame is drawn after its step, so the first one has been shown by the second call.</summary>
    public void AfterStep()
    {
        if (SceneLoader.Current == Define.SceneId_Logo && ++logoFrames == 2)
            Log.Info(Line);
    }
}
