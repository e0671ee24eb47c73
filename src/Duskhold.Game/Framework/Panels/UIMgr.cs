namespace Duskhold.Game.Framework;

/// <summary>What every panel shares: movement times, the click lock, the day's sign-in state and the boards.</summary>
public sealed partial class UIMgr : HxSingleton<UIMgr>
{
    public float MainUITweenTimesX2 = 1;
    public float MainUITweenTimesX1 = 0.5f;

    /// <summary>A story level was just won, so the hub opens on the story window.</summary>
    public bool isFilmWin;

    /// <summary>The click lock: hub buttons ignore presses while windows move.</summary>
    public bool IsMainUITween { get; set; }

    /// <summary>How far edge controls keep from the screen's side, in pixels.</summary>
    public float UIX { get; private set; }

    /// <summary>The main window's width when it first started.</summary>
    public float UIWidth { get; private set; }

    private int pendingLocks;

    public override void Init()
    {
        Log.Info("---------UI管理初始化1");
        (float left, float right) = Screen.UnsafeMargins;
        UIX = left != 0 ? left : right;
        UIWidth = 0;
        HxEventCenter.Instance.AddListener(Define.EvtId_OnUserDataInited, GetSignData);
        HxEventCenter.Instance.AddListener<string>("UIMgr_SetRanking", SetRanking);
        Log.Info("---------UI管理初始化2");
    }

    /// <summary>Sets the click lock for <paramref name="num"/> units of time.</summary>
    /// <remarks>A shorter lock set during a longer one must not end the longer one early.</remarks>
    public void SetIsMainUITween(float num)
    {
        IsMainUITween = true;
        pendingLocks++;
        TimerMgr.Instance.SetTimeOut(MainUITweenTimesX2 * num + 0.02f, releaseLock);
    }

    public void SetUIWidth(float width)
    {
        if (UIWidth == 0)
            UIWidth = width;
    }

    private void releaseLock()
    {
        if (--pendingLocks == 0)
            IsMainUITween = false;
    }

    /// <summary>Makes every space a no-break space.</summary>
    public string SetStrReplace(string text) => text.Replace(' ', '\u00A0');
}
