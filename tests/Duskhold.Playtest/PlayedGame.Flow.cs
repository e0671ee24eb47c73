namespace Duskhold.Playtest;

public sealed partial class PlayedGame
{
    public RecorderCenter Record => RecorderCenter.Instance;
    public int Gold => Record.GetGold();
    public int Gems => Record.GetGem();
    public int Energy => Record.GetEnergy();

    /// <summary>Starts a game and plays it from the logos to the hub.</summary>
    public static PlayedGame InHub(PlayOptions? options = null)
    {
        var game = new PlayedGame(options);
        try
        {
            return game.ReachHub();
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Kills the game, starts it again on the same data and plays it to the hub.</summary>
    public PlayedGame Restart()
    {
        Launch();
        return ReachHub();
    }

    public PlayedGame ReachHub()
    {
        WaitUntil(() => SceneLoader.Current == Define.SceneId_MainCity, seconds: 90, "the hub");
        WaitUntil(() => !UIMgr.Instance.IsMainUITween, what: "the hub to take clicks");
        return this;
    }

    /// <summary>
    /// Touches away what the hub announces on arrival, one announcement after another, as a player would. The first
    /// may come a moment after the hub settles; the hub's guides wait for the last to go.
    /// </summary>
    public PlayedGame DismissAnnouncements(float seconds = 3)
    {
        for (float waited = 0; waited < seconds && !Announcing(); waited += 0.1f)
            Wait(0.1f);
        for (int i = 0; i < 10 && Announcing(); i++)
        {
            Wait(0.5f);
            Click("NewFunctionBG");
            Wait(0.5f);
        }
        return this;
    }

    private static bool Announcing() => Controls.Named("NewFunctionBG").Any(node => Controls.AimAt(node) is not null);
}
